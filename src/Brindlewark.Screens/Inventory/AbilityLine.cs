namespace Brindlewark.Screens.Inventory;

/// <summary>One ability slot of a piece: a bead and the ability's text, both faded while the slot is empty.</summary>
public sealed class AbilityLine : Node
{
    private const float EmptyAlpha = 0.45f;

    private readonly Box bead = new() { Side = 14, Rotation = 45, Margin = new(4, 0) };
    private readonly Caption text;
    private readonly Color color;

    public AbilityLine(string name, Color color, float fontSize)
    {
        (this.color, Flow, Gap) = (color, Flow.Row, Theme.SmallGap);
        text = new Caption(name) { FontSize = fontSize, Wraps = false, Grow = 1 };
        bead.Style = new BoxStyle(color, 3);
        Children.Add(bead, text);
    }

    /// <summary>Null shows nothing at all.</summary>
    public void Show(Ability? ability)
    {
        var isEmpty = ability?.AbType == AbType.None;
        (text.Text, text.Color) = (ability?.Desc ?? "", isEmpty ? Theme.QuietText : color);
        Alpha = ability is null ? 0 : isEmpty ? EmptyAlpha : 1;
    }
}
