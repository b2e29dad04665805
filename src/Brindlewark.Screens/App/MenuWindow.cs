namespace Brindlewark.Screens.App;

/// <summary>UNBUILT</summary>
public sealed class MenuWindow : Window
{
    private MenuWindow()
        : base(nameof(MenuWindow), WindowShape.Full)
    {
    }

    public static MenuWindow Ins => GameRun.Single(() => new MenuWindow());
}
