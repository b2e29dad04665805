namespace Brindlewark.Screens.Online;

/// <summary>UNBUILT</summary>
public sealed class RankingWindow : Window
{
    private RankingWindow()
        : base(nameof(RankingWindow), WindowShape.Full)
    {
    }

    public static RankingWindow Ins => GameRun.Single(() => new RankingWindow());
}
