namespace Brindlewark.Screens.Town;

/// <summary>UNBUILT</summary>
public sealed class TownView : Screen
{
    private TownView()
        : base(new Image(nameof(TownView)) { Sprite = RsrcCtrl.LoadImg("Bl/Town"), Covers = true }, MainScene.Ins.Views)
    {
    }

    public static TownView Ins => GameRun.Single(() => new TownView());

    public void Open()
    {
        Root.Active = true;
        AudioManager.Ins.PlayBgmTown();
    }

    public void Close() => Root.Active = false;
}
