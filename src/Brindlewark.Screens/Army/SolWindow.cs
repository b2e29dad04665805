namespace Brindlewark.Screens.Army;

/// <summary>UNBUILT</summary>
public sealed class SolWindow : Window
{
    private SolWindow()
        : base(nameof(SolWindow), WindowShape.Full)
    {
    }

    public static SolWindow Ins => GameRun.Single(() => new SolWindow());

    public void SetWinType(SolWinTypes type) { }
}
