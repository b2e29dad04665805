namespace Brindlewark.Screens.Town;

/// <summary>UNBUILT</summary>
public sealed class AchiveWindow : Window
{
    private AchiveWindow()
        : base(nameof(AchiveWindow), WindowShape.Full)
    {
    }

    public static AchiveWindow Ins => GameRun.Single(() => new AchiveWindow());
}
