namespace Brindlewark.Screens.Town;

/// <summary>UNBUILT</summary>
public sealed class MdlWindow : Window
{
    private MdlWindow()
        : base(nameof(MdlWindow), WindowShape.Full)
    {
    }

    public static MdlWindow Ins => GameRun.Single(() => new MdlWindow());
}
