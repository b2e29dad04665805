using System.Diagnostics;
using Brindlewark.Desktop.Services;
using Brindlewark.Desktop.Storage;
using Brindlewark.Desktop.Windowing;
using Brindlewark.Engine.Drawing;

namespace Brindlewark.Desktop;

/// <summary>Drives the game until it quits: input, a frame, the frame's writes, then the pixels that changed.</summary>
internal sealed class GameLoop(GameHost host, NativeWindow window, SaveFile save, DesktopDevice device) : IDisposable
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private readonly Renderer renderer = new(host);
    private readonly WindowInput input = new(window, host);
    private bool isMinimised;

    public void Run()
    {
        var lastFrame = watch.Elapsed;
        var due = lastFrame;
        while (!device.IsQuitting)
        {
            var now = watch.Elapsed;
            host.Frame((float)(now - lastFrame).TotalSeconds);
            lastFrame = now;
            save.Commit();
            input.FollowFocus();
            KeepScreenAwake(host.KeepsScreenAwake && !isMinimised);
            if (!isMinimised)
            {
                host.Platform.Errors.Guard(() => window.Draw(renderer.Draw));
            }

            // A late frame moves the schedule on, rather than being made up for.
            var period = TimeSpan.FromSeconds(1.0 / host.TargetFrameRate);
            due = (now - due > period ? now : due) + period;
            HandleEventsUntil(due);
        }

        host.Shutdown();
    }

    public void Dispose() => renderer.Dispose();

    private static void KeepScreenAwake(bool isAwake)
    {
        if (SDL_ScreenSaverEnabled() == isAwake)
        {
            _ = isAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    private unsafe void HandleEventsUntil(TimeSpan due)
    {
        SDL_Event e;
        while (SDL_WaitEventTimeout(&e, (int)Math.Max(Math.Ceiling((due - watch.Elapsed).TotalMilliseconds), 0)))
        {
            Handle(e);
        }
    }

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
