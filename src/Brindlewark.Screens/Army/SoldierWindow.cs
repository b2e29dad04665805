namespace Brindlewark.Screens.Army;

/// <summary>UNBUILT</summary>
public sealed class SoldierWindow : Window
{
    private SoldierWindow()
        : base(nameof(SoldierWindow), WindowShape.Full)
    {
    }

    public static SoldierWindow Ins => GameRun.Single(() => new SoldierWindow());
}
