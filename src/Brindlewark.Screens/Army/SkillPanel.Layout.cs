namespace Brindlewark.Screens.Army;

public sealed partial class SkillPanel
{
    private readonly Image img = new("Img");
    private readonly Row header = new() { Gap = Theme.Gap };
    private readonly Caption name = new("Name") { FontSize = Theme.TitleText, Outline = Theme.Ink, Wraps = false };
    private readonly Caption lv = new("Lv") { FontSize = Theme.LargeText, Color = Theme.Trim, Wraps = false };
    private readonly Caption needSkp = new("NeedSkp") { FontSize = Theme.LargeText, Wraps = false };
    private readonly Caption desc = new("Desc");
    private readonly Caption prompt = new("Prompt", Notice.SelectSkill) { Color = Theme.QuietText, Align = Align.Center };
    private readonly SkillRow[] rows = [.. SkillManager.Ins.GetList().Select(skill => new SkillRow(skill))];
    private readonly Caption skp = new("Skp") { FontSize = Theme.TitleText, Wraps = false };
    private readonly StepButton plusChangeBtn = CharaWindow.CreateStepButton();
    private readonly GameButton lvUpBtn = new("LvUpBtn") { Look = Theme.MainButton, FontSize = Theme.LargeText, Grow = 1 };

    private static Row Named(Caption label, Caption value) => new() { Gap = 12, Children = { label, value } };

    private void Layout()
    {
        var cost = Named(Caption.Quiet("NeedSkpText", Lk.NeedSkillPoint), needSkp);
        header.Children.Add(
            new Box("Frame") { Style = Theme.WellBox, Side = 132, Padding = 8, Children = { img } },
            new Column { Grow = 1, Justify = Align.Center, Children = { name, Named(Caption.Quiet("", new(() => "Lv")), lv), cost } });
        var detail = new Box("Detail")
        {
            Style = Theme.RaisedBox,
            Flow = Flow.Column,
            Padding = new(12, 12, 12, 16),
            Gap = Theme.SmallGap,
            Grow = 1,
            Children = { header, new Box { Style = Theme.WellBox, Padding = new(Theme.Gap, 4), Grow = 1, Children = { desc, prompt } } },
        };
        var list = new Node("Vp") { Children = { new Column("ContV") { Gap = 6, Children = { rows } } } };
        Children.Add(
            detail,
            new Well("Sv") { Padding = 12, Children = { list } },
            new Row { Gap = Theme.Gap, Justify = Align.Center, Children = { Caption.Heading("SkpText", Lk.SkillPoint), skp } },
            new Row { Gap = Theme.SmallGap, Children = { plusChangeBtn, lvUpBtn } });
    }
}
