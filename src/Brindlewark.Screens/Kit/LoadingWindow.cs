/*
 * Shows a one-line message in a single shared window. The message waits in msg and reaches the
 * caption only when the window opens, so SetMsg and SetDefalt must be called before OpenWindow. It
 * also outlasts the window: after OpenConnecting, the next opening shows the connecting text again
 * unless another message is set.
 */
namespace Brindlewark.Screens.Kit;

/// <summary>Blocks the screen with a one-line message while a server request runs.</summary>
public sealed class LoadingWindow : Window
{
    private const string DefaultMsg = "Loading...";

    private readonly Caption ttl = new("Ttl") { FontSize = Theme.LargeText, Align = Align.Center };
    private string msg = DefaultMsg;

    private LoadingWindow()
        : base(nameof(LoadingWindow), WindowShape.Dialog)
    {
        Win.Ribbon.Destroy();
        (CloseBtn.Active, Win.Bg.Width, Body.Padding) = (false, 400, 32);
        Body.Children.Add(new WalkingKing(128), ttl);
    }

    public static LoadingWindow Ins => GameRun.Single(() => new LoadingWindow());

    public void SetMsg(string message) => msg = message;

    public void SetDefalt() => msg = DefaultMsg;

    public void OpenConnecting()
    {
        SetMsg(Lc.Get(Lk.RnkwConnecting));
        OpenWindow();
    }

    protected override void AfterOpenWindow() => ttl.Text = msg;
}
