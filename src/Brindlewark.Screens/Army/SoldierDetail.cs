/*
 * Shows either a soldier's facts or a hint, and Show switches between them. The constructor builds
 * the tree once and ends with Show(null), so a new card starts empty. Later calls only rewrite the
 * controls, matching ability lines and skill captions to the soldier's entries by index.
 */
namespace Brindlewark.Screens.Army;

/// <summary>The card "Detail" of every army screen: a soldier's portrait, level, abilities and skills, or a hint to pick one.</summary>
public sealed class SoldierDetail : Well
{
    /// <summary>
    /// Also the height of the top row, so the card keeps its size when the hint replaces the facts.
    /// The facts add up to it: 40 for the name, 34 for the level row and twice 29 for the abilities
    /// make 132.
    /// </summary>
    private const float PortraitSide = 132;

    private readonly Caption name = new("Name") { FontSize = Theme.LargeText, Outline = Theme.Ink, Wraps = false, Height = 40 };
    private readonly Caption lv = new("Lv") { Color = Theme.Trim, Wraps = false };
    private readonly Caption rein = new("Rein") { FontSize = Theme.SmallText, Color = Theme.QuietText, Wraps = false, Grow = 1 };
    private readonly Caption hint = Caption.Hint("Hint", Lk.SswTtl);
    private readonly AbilityLine[] abilities = [AbilityLine("Ability1"), AbilityLine("Ability2")];
    private readonly Caption[] skills = [SkillLines("Skl1Desc"), SkillLines("Skl2Desc")];
    private readonly Column facts;

    /// <param name="isPortraitTapped">Whether <see cref="Portrait"/> answers the pointer.</param>
    public SoldierDetail(bool isPortraitTapped = false)
        : base("Detail")
    {
        Portrait = new IconCell(PortraitSide, "Base") { TakesInput = isPortraitTapped };
        facts = new Column { Grow = 1, Children = { name, new Row { Gap = Theme.Gap, Height = 34, Children = { lv, rein } }, abilities } };
        Children.Add([new Row { Gap = Theme.Gap, Height = PortraitSide, Children = { Portrait, facts, hint } }, .. skills.Select(Plate)]);
        // Must stay last, because Show writes to Portrait and facts, which are assigned above.
        Show(null);
    }

    public IconCell Portrait { get; }

    /// <param name="sol">Null empties the card.</param>
    /// <param name="namesSlot">Marks a soldier of the formation with his slot's number, or else with the equipped mark.</param>
    public void Show(Soldier? sol, bool namesSlot = true)
    {
        Portrait.ShowSoldier(sol, "", namesSlot);
        (hint.Active, facts.Active) = (sol is null, sol is not null);
        (name.Text, lv.Text, rein.Text) = (sol?.Name ?? "", sol?.LvText ?? "", sol?.ReinText ?? "");
        name.Color = Theme.NameColor(sol?.Grade ?? Grades.N);
        foreach (var (index, line) in abilities.Index())
        {
            // A soldier with fewer than two abilities passes the default value here instead of
            // throwing.
            line.Show(sol?.Abs.ElementAtOrDefault(index));
        }

        foreach (var (index, lines) in skills.Index())
        {
            // Read by plain index, so a soldier must have entries 0 and 1 in Skills; one whose
            // BaseId is SKL_NONE is drawn in the quiet colour.
            var skill = sol?.Skills[index];
            (lines.Text, lines.Color) = (skill?.Desc ?? "", skill?.BaseId == SoldierDefine.SKL_NONE ? Theme.QuietText : Theme.Text);
        }
    }

    private static AbilityLine AbilityLine(string name) => new(name, Theme.GoodText, Theme.SmallText) { Height = 29 };

    private static Caption SkillLines(string name) => new(name) { FontSize = Theme.SmallText };

    private static Box Plate(Caption lines) => new() { Style = Theme.TextPlate, Height = 64, Padding = new(12, 2), Children = { lines } };
}
