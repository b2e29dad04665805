namespace Brindlewark.Screens.Kit;

/// <summary>A dialog below "Window". The shell owns the frame; each window supplies only its title and its content.</summary>
public abstract class Window : Screen
{
    private readonly WindowShape shape;

    protected Window(string winName, WindowShape shape)
        : base(new DialogShell(winName, shape) { Active = false }, MainScene.Ins.Windows)
    {
        this.shape = shape;
        (CloseBtn.Anchor, CloseBtn.Position, CloseBtn.Active) = (Anchor.TopRight, new(4, -24), shape != WindowShape.Bare);
        CloseBtn.OnTap(CloseWindow, AudioManager.Ins.PlaySeCancel);
        Win.Bg.Children.Add(CloseBtn);
    }

    public string WinName => Win.Name;

    protected DialogShell Win => (DialogShell)Root;

    protected Caption Ttl => Win.Ttl;

    /// <inheritdoc cref="DialogShell.Body"/>
    protected Node Body => Win.Body;

    protected GameButton CloseBtn { get; } = GameButton.Symbol("CloseBtn", "Cross", Theme.DangerButton);

    public void OpenWindow()
    {
        Win.Active = true;
        Win.BringToFront();
        AfterOpenWindow();
        if (shape != WindowShape.Bare)
        {
            ViewCtrl.ShakeUiScale(Win.Bg);
        }
    }

    public void CloseWindow()
    {
        Win.Active = false;
        AfterCloseWindow();
    }

    /// <summary>The window fills itself here.</summary>
    protected virtual void AfterOpenWindow()
    {
    }

    protected virtual void AfterCloseWindow()
    {
    }
}
