namespace Brindlewark.Screens.Online;

/// <summary>UNBUILT</summary>
public sealed class ExploreWindow : Window
{
    private ExploreWindow()
        : base(nameof(ExploreWindow), WindowShape.Full)
    {
    }

    public static ExploreWindow Ins => GameRun.Single(() => new ExploreWindow());
}
