namespace Brindlewark.Screens.Story;

/// <summary>UNBUILT</summary>
public sealed class PrologueWindow : Window
{
    private PrologueWindow()
        : base(nameof(PrologueWindow), WindowShape.Full)
    {
    }

    public static PrologueWindow Ins => GameRun.Single(() => new PrologueWindow());
}
