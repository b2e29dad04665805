/*
 * Declares the controls of the skill panel and joins them into one tree. The constructor calls
 * Layout once, since a second call would add the same controls again. From top to bottom stand the
 * skill list, the detail of the chosen skill, the points left, and the step button beside the
 * level-up button. Most captions start without text and are filled by UpdateSkillPanel.
 */
namespace Brindlewark.Screens.Army;

public sealed partial class SkillPanel
{
    /// <summary>
    /// The rows are made once, from the skills listed when the panel is constructed; a skill added
    /// to the list later gets no row.
    /// </summary>
    private readonly SkillRow[] rows = [.. SkillManager.Ins.GetList().Select(skill => new SkillRow(skill))];
    private readonly IconCell picture = IconCell.Still(132, "Frame");
    /// <summary>
    /// Shares the place beside the picture with hint: UpdateSkillDetal activates one of the two and
    /// hides the other.
    /// </summary>
    private readonly Column facts = new() { Grow = 1, Justify = Align.Center };
    private readonly Caption hint = Caption.Hint("Hint", Notice.SelectSkill);
    private readonly Caption name = new("Name") { FontSize = Theme.LargeText, Outline = Theme.Ink, Wraps = false };
    private readonly Caption lv = new("Lv") { Color = Theme.Trim, Wraps = false };
    private readonly Caption needSkp = new("NeedSkp") { Wraps = false };
    private readonly Caption desc = new("Desc") { FontSize = 24 };
    private readonly Caption skp = new("Skp") { FontSize = Theme.TitleText, Wraps = false };
    private readonly StepButton plusChangeBtn = CharaWindow.CreateStepButton();
    private readonly GameButton lvUpBtn = GameButton.Main("LvUpBtn");

    private static Row Named(Caption label, Caption value) => new() { Gap = 12, Children = { label, value } };

    private void Layout()
    {
        lvUpBtn.Grow = 1;
        var cost = Named(Caption.Quiet("NeedSkpText", Lk.NeedSkillPoint), needSkp);
        facts.Children.Add(name, Named(Caption.Quiet("", new(() => "Lv")), lv), cost);
        var detail = new Well("Detail")
        {
            Grow = 1,
            Children =
            {
                new Row { Gap = Theme.Gap, Children = { picture, facts, hint } },
                new Box { Style = Theme.TextPlate, Padding = new(12, 2), Grow = 1, Children = { desc } },
            },
        };
        var list = new Node("Vp") { Children = { new Column("ContV") { Gap = 6, Children = { rows } } } };
        Children.Add(
            new Well("Sv") { Padding = 12, Children = { list } },
            detail,
            new Row { Gap = Theme.Gap, Justify = Align.Center, Children = { Caption.Heading("SkpText", Lk.SkillPoint), skp } },
            new Row { Gap = 12, Children = { plusChangeBtn, lvUpBtn } });
    }
}
