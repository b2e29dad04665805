using System.Diagnostics;
using Brindlewark.Desktop.Services;
using Brindlewark.Desktop.Storage;
using Brindlewark.Desktop.Windowing;
using Brindlewark.Engine.Drawing;
using Brindlewark.Engine.Timing;
using Brindlewark.Rules.Online;
using SkiaSharp;

namespace Brindlewark.Desktop;

/// <summary>
/// Drives the game until it quits: input, a frame, the frame's writes, then the pixels that changed. A quit lets the answers on
/// their way come in first.
/// </summary>
internal sealed class GameLoop(
    GameHost host, NativeWindow window, SaveFile save, DesktopDevice device, HttpClientTransport http, Speakers speakers) : IDisposable
{
    /// <summary>Waking up costs more than a frame that draws nothing, so at rest the frames are run this many at a time.</summary>
    private const int FramesAtRest = 3;

    /// <summary>The game rests once there has been nothing to draw and no input for so long.</summary>
    private static readonly TimeSpan RestDelay = TimeSpan.FromSeconds(1);

    /// <summary>The longest a quit waits for answers: a request's own time-out, and a second for the last look at it and its callback.</summary>
    private static readonly TimeSpan LongestWaitForAnswers = Communication.TimeOut + TimeSpan.FromSeconds(1);

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private readonly Renderer renderer = new(host);
    private readonly WindowInput input = new(window, host);
    private TimeSpan lastStir, lastFrame, due;
    private bool isMinimised, isHidden;

    private TimeSpan Period => TimeSpan.FromSeconds(1.0 / host.TargetFrameRate);

    private bool IsAtRest => watch.Elapsed - lastStir > RestDelay;

    public void Run()
    {
        (lastFrame, due) = (watch.Elapsed, watch.Elapsed);
        while (!device.IsQuitting)
        {
            Step();
        }

        TakeAnswersOnTheirWay();
        host.Shutdown();
    }

    public void Dispose() => renderer.Dispose();

    /// <summary>
    /// The server may have handed out a gift or counted a restore whose answer is still on its way. Out of sight and silent, the game
    /// takes such answers as if it were still open, and commits what they bring, but sends nothing more. Another quit changes nothing.
    /// </summary>
    private void TakeAnswersOnTheirWay()
    {
        http.StopSending();
        if (http.OpenCount == 0)
        {
            return;
        }

        window.Hide();
        speakers.Pause();
        isHidden = true;
        for (var end = watch.Elapsed + LongestWaitForAnswers; http.OpenCount > 0 && watch.Elapsed < end;)
        {
            Step();
        }
    }

    private void Step()
    {
        var now = watch.Elapsed;
        Advance(now - lastFrame);
        lastFrame = now;
        save.Commit();
        input.FollowFocus();
        KeepScreenAwake(host.KeepsScreenAwake && !isMinimised && !isHidden);
        if (!isMinimised && !isHidden)
        {
            host.Platform.Errors.Guard(() => window.Draw(Paint));
        }

        // A late frame moves the schedule on, rather than being made up for.
        due = (now - due > Period ? now : due) + Period;
        HandleEventsUntil(due);
    }

    private static void KeepScreenAwake(bool isAwake)
    {
        if (SDL_ScreenSaverEnabled() == isAwake)
        {
            _ = isAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    private void Advance(TimeSpan passed)
    {
        var frames = (int)Math.Clamp(Math.Round(passed / Period), 1, FramesAtRest);
        for (var i = 0; i < frames; i++)
        {
            host.Frame(Math.Min((float)passed.TotalSeconds, FrameClock.LongestFrame) / frames);
        }
    }

    private IReadOnlyList<SKRectI> Paint(SKCanvas canvas, Viewport viewport)
    {
        var repainted = renderer.Draw(canvas, viewport);
        lastStir = repainted.Count > 0 ? watch.Elapsed : lastStir;
        return repainted;
    }

    private unsafe void HandleEventsUntil(TimeSpan due)
    {
        SDL_Event e;
        while (SDL_WaitEventTimeout(&e, MillisecondsUntil(IsAtRest ? due + ((FramesAtRest - 1) * Period) : due)))
        {
            lastStir = watch.Elapsed;
            Handle(e);
        }
    }

    private int MillisecondsUntil(TimeSpan time) => (int)Math.Max(Math.Ceiling((time - watch.Elapsed).TotalMilliseconds), 0);

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                device.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                renderer.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                renderer.Invalidate();
                break;
            default:
                input.Handle(e);
                break;
        }
    }

    private void SetMinimised(bool value)
    {
        if (isMinimised != value)
        {
            host.SetPaused(isMinimised = value);
        }
    }
}
