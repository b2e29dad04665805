/*
 * Runs a sketch under a countdown bar and tells the caller how it ended. Play opens the window,
 * then starts the sketch's routine and an eight-second tween. If the tween runs out, Finish sets
 * isWatched and closes the window; the close button closes it directly and leaves isWatched false.
 * Both ways end in AfterCloseWindow, which tidies up and reports.
 */
namespace Brindlewark.Screens.Online;

/// <summary>Plays one advert over the whole screen, with the seconds until its reward and a button to leave early.</summary>
public sealed class AdvertWindow : Window
{
    public const int Seconds = 8;

    private readonly Node screen = new();
    private readonly Gauge countdown = new("Countdown", Theme.Mp) { Grow = 1, Height = 44 };
    private Action<bool>? after;
    private Routine? acting;
    private bool isWatched;

    private AdvertWindow()
        : base(nameof(AdvertWindow), WindowShape.Bare)
    {
        (CloseBtn.Active, CloseBtn.Anchor, CloseBtn.Position) = (true, Anchor.Center, default);
        var bar = new Box
        {
            Style = new BoxStyle(Theme.Raised),
            Anchor = Anchor.Top,
            Height = Theme.HeaderHeight,
            Flow = Flow.Row,
            Padding = new(24, 0),
            Gap = 24,
            Children = { Caption.Heading("Ttl", Notice.Advert), countdown, CloseBtn },
        };
        Body.Children.Add(screen, bar);
    }

    public static AdvertWindow Ins => GameRun.Single(() => new AdvertWindow());

    /// <param name="afterClose">Is told whether the advert was watched to its end.</param>
    public void Play(AdvertSketch sketch, Action<bool> afterClose)
    {
        (after, isWatched) = (afterClose, false);
        screen.Children.Add(sketch);
        OpenWindow();
        acting = InvokeCtrl.Ins.Do(sketch.Act());
        ViewCtrl.Tweens.Start(this, nameof(Play), Seconds, ShowProgress, Finish);
    }

    protected override void AfterCloseWindow()
    {
        // Left running after an early exit, the tween would still reach Finish and report a second
        // time, now as watched.
        ViewCtrl.Tweens.Stop(this, nameof(Play));
        InvokeCtrl.Ins.StopCoroutine(ref acting);
        screen.Children.Clear();
        // Comes last, so the callback finds the tween, the routine and the sketch already gone.
        after?.Invoke(isWatched);
    }

    /// <summary>
    /// Rounded up, so the label starts at 8, reads 4 at half time and shows 0 only when progress
    /// reaches 1.
    /// </summary>
    private void ShowProgress(float progress) =>
        (countdown.Value, countdown.Caption.Text) = (progress, Lc.Format(Notice.AdvertRewardIn, MathF.Ceiling(Seconds * (1 - progress))));

    private void Finish()
    {
        isWatched = true;
        CloseWindow();
    }
}
