namespace Brindlewark.Screens.Kit;

/// <summary>A dialog below "Window". The shell owns the frame; each window supplies only its title and its content.</summary>
public abstract class Window : Screen
{
    private const float RefreshSeconds = 0.5f;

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

    /// <summary>Makes a dialog as wide as a full window.</summary>
    protected void Widen() => (Win.Bg.Width, Body.Padding) = (DialogShell.FullWidth, Body.Padding with { Left = 24, Right = 24, Bottom = 24 });

    /// <summary>Repeats a refresh while the window is open, since the battle beneath it goes on earning gold and levels.</summary>
    protected void KeepFresh(Action refresh)
    {
        InvokeCtrl.Ins.Do(RefreshIfOpen, RefreshSeconds, isLoop: true);

        void RefreshIfOpen()
        {
            if (IsOpen)
            {
                refresh();
            }
        }
    }

    /// <summary>The window fills itself here.</summary>
    protected virtual void AfterOpenWindow()
    {
    }

    protected virtual void AfterCloseWindow()
    {
    }
}
