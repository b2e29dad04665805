namespace Brindlewark.Screens.Inventory;

/// <summary>"TargetAb": one button for each random ability of a piece, of which the player chooses one to work on.</summary>
public sealed class AbilityPicker : Node
{
    private readonly Caption abName = new("AbName") { FontSize = Theme.SmallText, Align = Align.End, Wraps = false, Grow = 1 };
    private readonly GameButton[] buttons =
    [
        .. Enumerable.Range(1, EquipmentDefine.EQ_AB_CNT)
            .Select(no => new GameButton($"Ab{no}Btn") { Height = 76, FontSize = Theme.SmallText }),
    ];

    public AbilityPicker(Phrase heading)
        : base("TargetAb")
    {
        (Flow, Gap) = (Flow.Column, 4);
        Children.Add(
            new Row { Height = 32, Gap = Theme.Gap, Children = { Caption.SmallHeading("Text", heading), abName } },
            new Grid { Columns = buttons.Length, Gap = Theme.SmallGap, Children = { buttons } });
        foreach (var (no, button) in buttons.Index())
        {
            button.Clicked += () => Picked?.Invoke(no);
        }
    }

    public event Action<int>? Picked;

    public void Show(Equipment? piece, int? chosenNo)
    {
        abName.Text = chosenNo is { } chosen ? piece?.Abs[chosen].Desc ?? "" : "";
        foreach (var (no, button) in buttons.Index())
        {
            var ability = piece?.Abs[no];
            button.Caption.Text = ability is null ? "—" : KeepSignWithValue(ability.Desc);
            (button.Interactable, button.IsChosen) = (ability is { AbType: not AbType.None }, no == chosenNo);
        }
    }

    // The buttons are narrow, and a line that ends in a sign reads like a hyphen.
    private static string KeepSignWithValue(string desc) =>
        desc.Replace("+ ", "+", StringComparison.Ordinal).Replace("- ", "−", StringComparison.Ordinal);
}
