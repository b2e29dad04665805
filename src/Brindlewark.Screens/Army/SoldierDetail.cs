namespace Brindlewark.Screens.Army;

/// <summary>The card "Detail" of every army screen: a soldier's portrait, level, abilities and skills, or a prompt to pick one.</summary>
public sealed class SoldierDetail : Box
{
    private const float PortraitSide = 132;
    private const float SkillHeight = 64;

    private readonly Caption name = new("Name") { FontSize = Theme.LargeText, Outline = Theme.Ink, Wraps = false, Height = 40 };
    private readonly Caption lv = new("Lv") { Color = Theme.Trim, Wraps = false };
    private readonly Caption rein = new("Rein") { FontSize = Theme.SmallText, Color = Theme.QuietText, Wraps = false, Grow = 1 };
    private readonly Caption[] abilities = [AbilityLine("Ability1"), AbilityLine("Ability2")];
    private readonly Caption[] skills = [SkillLines("Skl1Desc"), SkillLines("Skl2Desc")];
    private readonly Column skillList;

    private readonly Column prompt = new("Prompt")
    {
        Justify = Align.Center,
        Gap = Theme.SmallGap,
        Children =
        {
            new Image { Sprite = ImgCtrl.GetIcon("Soldier"), Side = PortraitSide, Alpha = 0.5f },
            new Caption("Text", Lk.SswTtl) { Color = Theme.QuietText, Align = Align.Center },
        },
    };

    /// <param name="isPortraitTapped">Whether <see cref="Portrait"/> answers the pointer.</param>
    public SoldierDetail(bool isPortraitTapped = false)
        : base("Detail")
    {
        (Style, Padding, Height) = (Theme.RaisedBox, new Insets(12, 12, 12, 16), 300);
        Portrait = new IconCell(PortraitSide, "Base") { TakesInput = isPortraitTapped };
        var training = new Row { Gap = Theme.Gap, Height = 34, Children = { lv, rein } };
        var facts = new Column { Grow = 1, Children = { name, training, abilities } };
        Header = new Row { Gap = Theme.Gap, Height = PortraitSide, Anchor = Anchor.Top, Children = { Portrait, facts } };
        skillList = new Column { Gap = 4, Anchor = Anchor.Bottom, Children = { skills.Select(Recessed) } };
        Children.Add(Header, skillList, prompt);
        Show(null);
    }

    public IconCell Portrait { get; }

    /// <summary>The portrait and the texts beside it. A window may add something at its right end.</summary>
    public Row Header { get; }

    /// <param name="sol">Null empties the card.</param>
    /// <param name="namesSlot">Marks a soldier of the formation with his slot's number, or else with the equipped mark.</param>
    public void Show(Soldier? sol, bool namesSlot = true)
    {
        Portrait.ShowSoldier(sol, "", namesSlot);
        (name.Text, lv.Text, rein.Text) = (sol?.Name ?? "", sol?.LvText ?? "", sol?.ReinText ?? "");
        name.Color = sol is null or { Grade: Grades.N } ? Theme.Text : Theme.GradeColor(sol.Grade);
        foreach (var (index, line) in abilities.Index())
        {
            var ability = sol?.Abs.ElementAtOrDefault(index);
            line.Text = ability?.Desc ?? "";
            line.Color = ability?.AbType == AbType.None ? Theme.QuietText : Theme.GoodText;
        }

        foreach (var (index, lines) in skills.Index())
        {
            var skill = sol?.Skills[index];
            lines.Text = skill?.Desc ?? "";
            lines.Color = skill?.BaseId == SoldierDefine.SKL_NONE ? Theme.QuietText : Theme.Text;
        }

        prompt.Active = sol is null;
        Header.Active = skillList.Active = sol is not null;
    }

    private static Caption AbilityLine(string name) => new(name) { FontSize = Theme.SmallText, Wraps = false, Height = 29 };

    private static Caption SkillLines(string name) => new(name) { FontSize = Theme.SmallText };

    private static Box Recessed(Caption lines) =>
        new() { Style = Theme.WellBox, Height = SkillHeight, Padding = new(12, 2), Children = { lines } };
}
