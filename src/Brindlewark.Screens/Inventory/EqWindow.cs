namespace Brindlewark.Screens.Inventory;

/// <summary>UNBUILT</summary>
public sealed class EqWindow : Window
{
    private EqWindow()
        : base(nameof(EqWindow), WindowShape.Full)
    {
    }

    public static EqWindow Ins => GameRun.Single(() => new EqWindow());

    public void SetWinType(EqWinTypes type) { }
}
