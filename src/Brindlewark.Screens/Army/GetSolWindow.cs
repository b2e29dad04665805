namespace Brindlewark.Screens.Army;

/// <summary>UNBUILT</summary>
public sealed class GetSolWindow : Window
{
    private GetSolWindow()
        : base(nameof(GetSolWindow), WindowShape.Full)
    {
    }

    public static GetSolWindow Ins => GameRun.Single(() => new GetSolWindow());
}
