/*
 * Declares the controls of the status panel and stacks them in three blocks: the king with his
 * equipment, the pages of battle values, and the rows for spending points. Layout is called once
 * by the constructor; UpdateStatusPanel later writes the values.
 */
namespace Brindlewark.Screens.Army;

public sealed partial class StatusPanel
{
    /// <summary>
    /// The order must match WornPieces, which yields weapon, armor, shield and then the
    /// accessories, since cells and pieces are paired by position.
    /// </summary>
    private static readonly string[] SlotNames = ["Weapon", "Armor", "Shild", "Acce1", "Acce2", "Acce3"];

    private readonly Image figure = new() { Side = 128 };
    private readonly Caption name = new("Name") { FontSize = Theme.TitleText, Outline = Theme.Ink, Wraps = false };
    private readonly Caption lv = new("Lv") { FontSize = Theme.LargeText, Color = Theme.Trim, Wraps = false };
    private readonly Caption exp = new("Exp") { FontSize = 24, Wraps = false };
    private readonly IconCell[] slots = [.. SlotNames.Select(slot => IconCell.Still(98, slot))];
    private readonly StatPages pages = new() { Grow = 1 };
    private readonly Caption stp = new("Stp") { FontSize = Theme.TitleText, Wraps = false, Grow = 1 };
    private readonly StepButton plusChangeBtn = CharaWindow.CreateStepButton();

    /// <summary>
    /// The first argument is the stat that the row reads from the king and raises on a tap; the
    /// rest are labels.
    /// </summary>
    private readonly BaseStatRow[] baseStats =
    [
        new(State.Str, Lk.STR, Lk.ATK),
        new(State.Int, Lk.INT, Lk.MP),
        new(State.Vit, Lk.VIT, Lk.HP, Lk.DEF),
        new(State.Dex, Lk.DEX, Lk.HIT, Lk.AVO),
        new(State.Luk, Lk.LUK, Lk.CC),
    ];

    /// <summary>
    /// The fixed label width makes the values after "Lv" and "EXP" start at the same place.
    /// </summary>
    private static Row Named(string label, Caption value) =>
        new() { Children = { new Caption { Text = label, FontSize = Theme.SmallText, Color = Theme.QuietText, Width = 60 }, value } };

    private void Layout()
    {
        plusChangeBtn.Height = Theme.TouchSide;
        var facts = new Column { Grow = 1, Justify = Align.Center, Children = { name, Named("Lv", lv), Named("EXP", exp) } };
        var general = new Box("General")
        {
            Style = Theme.RaisedBox,
            Flow = Flow.Column,
            Padding = new(12, 8, 12, 16),
            Gap = 4,
            Children =
            {
                new Row { Gap = Theme.Gap, Children = { figure, facts } },
                new Grid { Columns = slots.Length, Children = { slots } },
            },
        };
        // The points caption grows, which pushes the step button to the end of the row.
        var points = new Row { Gap = Theme.Gap, Children = { Caption.Heading("StpText", Lk.StatusPoint), stp, plusChangeBtn } };
        Children.Add(general, pages, new Well("StatusUp") { Gap = 4, Children = { points, baseStats } });
    }
}
