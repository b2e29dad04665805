/*
 * Works the king's window, which the constructor opens in the new game that the base class has
 * made. The tests give points, experience or a soldier through the managers and then tap, so they
 * also show that the window follows changes made outside it. Expected texts are read from the
 * status, skill and HP displays.
 */
namespace Brindlewark.Screens.Tests.Army;

public class CharaWindowTests : ArmyScreenTest
{
    private const string Bg = "CharaWindow/Bg", Skills = $"{Bg}/SkillPanel";
    private const string Points = $"{Bg}/StatusPanel/StatusUp", Values = $"{Bg}/StatusPanel/Status";

    public CharaWindowTests() => Player.Tap("CommonView/CharaBtn");

    [Fact]
    public void PointsGainedWhileTheScreenIsOpenAreSpentUpToTheStep()
    {
        Assert.False(Player.CanTap($"{Points}/VitPlusBtn"));
        CharaManager.Ins.SetExp(CharaDefine.ExpList[4]);
        Player.Wait(1);

        // The change button sets the step to 10. The new level brings 12 points: strength takes 10
        // and vitality the 2 that are left, so a step larger than the rest spends the rest.
        Player.Tap($"{Points}/PlusChangeBtn", $"{Points}/StrPlusBtn", $"{Points}/VitPlusBtn");

        Assert.Equal(("10", "2", "0"), (Player.Text($"{Points}/Str"), Player.Text($"{Points}/Vit"), Player.Text($"{Points}/Stp")));
        Assert.Equal(("+10", false), (Player.Text($"{Points}/LukPlusBtn/Text"), Player.CanTap($"{Points}/LukPlusBtn")));
        // Vitality raises the maximum HP, and the bar outside the window must show the same figure
        // as the status page.
        Assert.EndsWith($"/ {Player.Text($"{Values}/S1/Hp")}", Player.Text("CommonView/Down/HpBar/Text"));
    }

    [Fact]
    public void TheArrowsStopAtBothEndsAndEveryOpeningStartsOnTheFirstPage()
    {
        Army.Equip(0, Hire(ability: AbType.GoldPercent).Id);
        Player.Tap($"{Bg}/BtnList/StatusBtn", $"{Values}/S2Btn");
        Assert.Equal((true, "+50%"), (Player.IsShown($"{Values}/S2"), Player.Text($"{Values}/S2/Gold")));

        // S2Btn goes one page on and S1Btn one page back, so S2Btn is off on the third page and
        // S1Btn on the first.
        Player.Tap($"{Values}/S2Btn");
        Assert.Equal((true, false), (Player.IsShown($"{Values}/S3"), Player.CanTap($"{Values}/S2Btn")));

        Player.Tap($"{Bg}/CloseBtn", "CommonView/CharaBtn");
        Assert.Equal((true, false), (Player.IsShown($"{Values}/S1"), Player.CanTap($"{Values}/S1Btn")));
    }

    [Fact]
    public void ASkillRisesByTheLevelsThatThePointsPayForAndIsNotSelectedOnReturn()
    {
        // The dearest skill is taken so that the 1 point left after two levels cannot pay for a
        // third, although the step is 10.
        var skill = SkillManager.Ins.GetList().MaxBy(skill => skill.NeedSkp)!;
        SkillManager.Ins.AddSkp((2 * skill.NeedSkp) + 1);
        Player.Tap($"{Bg}/BtnList/SkillBtn", $"{Skills}/Sv/Vp/ContV/{skill.Id}", $"{Skills}/PlusChangeBtn", $"{Skills}/LvUpBtn");

        Assert.Equal(("Lv 2", "1"), (Player.Text($"{Skills}/Sv/Vp/ContV/{skill.Id}/Lv"), Player.Text($"{Skills}/Skp")));
        Assert.False(Player.CanTap($"{Skills}/LvUpBtn"));

        Player.Tap($"{Bg}/BtnList/StatusBtn", $"{Bg}/BtnList/SkillBtn");
        // Coming back clears the selection but keeps the step.
        Assert.Equal(("", "+ 10"), (Player.Text($"{Skills}/Detail/Name"), Player.Text($"{Skills}/LvUpBtn/Text")));
    }
}
