namespace Brindlewark.Screens.Inventory;

/// <summary>UNBUILT</summary>
public sealed class BagWindow : Window
{
    private BagWindow()
        : base(nameof(BagWindow), WindowShape.Full)
    {
    }

    public static BagWindow Ins => GameRun.Single(() => new BagWindow());
}
