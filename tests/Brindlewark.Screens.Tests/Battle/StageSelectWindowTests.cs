/*
 * Checks which stages can be tapped, and that a stage button opens the stage of the area on its
 * page.
 */
namespace Brindlewark.Screens.Tests.Battle;

public class StageSelectWindowTests
{
    private const string Bg = "StageSelectWindow/Bg";

    [Fact]
    public void StagesAreOpenUpToTheFrontierAndAButtonFollowsTheAreaOfItsPage()
    {
        var player = new HeadlessPlayer(() => Saves.BeforeBoss(53, Saves.Early));
        StageSelectWindow.Ins.OpenWindow();
        player.Tap($"{Bg}/RightBtn", $"{Bg}/RightBtn");
        // Area 11, button 4 is stage (11 - 1) * 5 + 4 = 54, one past the frontier at 53.
        Assert.Equal(("54", false), (player.Text($"{Bg}/Sv/Cont/11/4/No"), player.CanTap($"{Bg}/Sv/Cont/11/4")));

        player.Tap($"{Bg}/Sv/Cont/11/3");

        Assert.Equal((53, true, false), (StageManager.Ins.StageNo, BtlView.Ins.IsOpen, StageSelectWindow.Ins.IsOpen));
        player.Tap("BattleView/Bg/GateBtn");
        Assert.Equal("1 / 4", player.Text($"{Bg}/PageNo"));
    }
}
