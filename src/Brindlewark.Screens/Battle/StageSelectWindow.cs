namespace Brindlewark.Screens.Battle;

/// <summary>UNBUILT</summary>
public sealed class StageSelectWindow : Window
{
    private StageSelectWindow()
        : base(nameof(StageSelectWindow), WindowShape.Full)
    {
    }

    public static StageSelectWindow Ins => GameRun.Single(() => new StageSelectWindow());
}
