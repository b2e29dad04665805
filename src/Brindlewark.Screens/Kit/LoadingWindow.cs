namespace Brindlewark.Screens.Kit;

/// <summary>Blocks the screen with a one-line message while a server request runs.</summary>
public sealed class LoadingWindow : Window
{
    private const string DefaultMsg = "Loading...";
    private const float StepsPerSecond = 4;

    private readonly Caption ttl = new("Ttl") { FontSize = Theme.LargeText, Align = Align.Center };
    private string msg = DefaultMsg;

    private LoadingWindow()
        : base(nameof(LoadingWindow), WindowShape.Dialog)
    {
        Win.Ribbon.Destroy();
        (CloseBtn.Active, Win.Bg.Width, Body.Padding) = (false, 400, 32);
        Body.Children.Add(new Image { Side = 128, Animator = new Animator(Walk) }, ttl);
    }

    public static LoadingWindow Ins => GameRun.Single(() => new LoadingWindow());

    public void SetMsg(string message) => msg = message;

    public void SetDefalt() => msg = DefaultMsg;

    protected override void AfterOpenWindow() => ttl.Text = msg;

    private static void Walk(Node king, float time) => ((Image)king).Sprite = ImgCtrl.GetCh(0, (int)(time * StepsPerSecond) % 2);
}
