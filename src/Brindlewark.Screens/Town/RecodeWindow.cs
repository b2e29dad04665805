namespace Brindlewark.Screens.Town;

/// <summary>UNBUILT</summary>
public sealed class RecodeWindow : Window
{
    private RecodeWindow()
        : base(nameof(RecodeWindow), WindowShape.Full)
    {
    }

    public static RecodeWindow Ins => GameRun.Single(() => new RecodeWindow());
}
