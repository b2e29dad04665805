namespace Brindlewark.Screens.Battle;

/// <summary>UNBUILT</summary>
public sealed class BtlView : Screen
{
    private BtlView()
        : base(new Node("BattleView") { Active = false }, MainScene.Ins.Views)
    {
    }

    public static BtlView Ins => GameRun.Single(() => new BtlView());

    public void Open(int stageNo) => Root.Active = true;

    public void Close()
    {
        Root.Active = false;
        TownView.Ins.Open();
    }

    public void ShowShortMsg(string msg)
    {
    }

    public void CanUseSkl()
    {
    }
}
