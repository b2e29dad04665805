namespace Brindlewark.Screens.Army;

/// <summary>UNBUILT</summary>
public sealed class SoldierLvUpWindow : Window
{
    private SoldierLvUpWindow()
        : base(nameof(SoldierLvUpWindow), WindowShape.Full)
    {
    }

    public static SoldierLvUpWindow Ins => GameRun.Single(() => new SoldierLvUpWindow());

    public enum WinTypes { LvUp, Rein }

    public void SetWinType(WinTypes type) { }
}
