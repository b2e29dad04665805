namespace Brindlewark.Screens.Story;

/// <summary>UNBUILT</summary>
public sealed class HelpWindow : Window
{
    private HelpWindow()
        : base(nameof(HelpWindow), WindowShape.Full)
    {
    }

    public static HelpWindow Ins => GameRun.Single(() => new HelpWindow());
}
