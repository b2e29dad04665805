/*
 * Enters a new run, registers a factory for each interface the rules call, and then starts the
 * loading scene.
 */
namespace Brindlewark.Screens.App;

/// <summary>Starts the game on an engine, and connects the rules to the screens they call.</summary>
public static class Game
{
    public static GameRun Start(GameHost host, BuildSettings settings)
    {
        var run = new GameRun(host, settings).Enter();
        run.Connect<ILocalizer>(() => new AllScreens());
        run.Connect<IMessageWindow>(() => MessageWindow.Ins);
        run.Connect<IFarceWindow>(() => FarceWindow.Ins);
        run.Connect<IHud>(() => CommonView.Ins);
        run.Connect<IAdvertService>(() => TownAdverts.Ins);
        run.Connect<IBtlView>(() => BtlView.Ins);
        // One BtlView answers for three interfaces, so they share its state.
        run.Connect<IDropView>(() => BtlView.Ins);
        run.Connect<IArmyView>(() => BtlView.Ins);
        run.Connect<IPotionView>(() => BtlView.Ins.Potions);
        run.Connect<IPotionTimers>(() => PotionTimers.Ins);
        // Comes last, because the scene leads on to code that needs these connections.
        LoadingScene.Start(host);
        return run;
    }
}
