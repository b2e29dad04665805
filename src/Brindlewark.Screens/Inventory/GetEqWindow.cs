namespace Brindlewark.Screens.Inventory;

/// <summary>UNBUILT</summary>
public sealed class GetEqWindow : Window
{
    private GetEqWindow()
        : base(nameof(GetEqWindow), WindowShape.Full)
    {
    }

    public static GetEqWindow Ins => GameRun.Single(() => new GetEqWindow());

    public enum Types { Get, Fusion }

    public void SetData(Types type, Equipment eq) { }
}
