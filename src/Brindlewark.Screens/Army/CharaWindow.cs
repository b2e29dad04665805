namespace Brindlewark.Screens.Army;

/// <summary>UNBUILT</summary>
public sealed class CharaWindow : Window
{
    private CharaWindow()
        : base(nameof(CharaWindow), WindowShape.Full)
    {
    }

    public static CharaWindow Ins => GameRun.Single(() => new CharaWindow());
}
