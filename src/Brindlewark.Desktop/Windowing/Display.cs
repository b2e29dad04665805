using SkiaSharp;

namespace Brindlewark.Desktop.Windowing;

/// <summary>The connection to the system's screens.</summary>
internal sealed unsafe class Display : IDisposable
{
    /// <summary>Leaves room for the title bar and a little air.</summary>
    private const float ScreenShare = 0.9f;

    public Display()
    {
        SDL_SetAppMetadata(Program.Title, (string?)null, (string?)null);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL would settle for a driver that shows nothing.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartException($"There is no display to open a window on ({SDL_GetError()}).");
        }

        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            // X takes the changed rectangles straight from memory; OpenGL would present the whole window each time.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            X11Clicks.Install();
        }
    }

    /// <summary>A window size at the screen's scale, shrunk in proportion where the screen is too small for it.</summary>
    public SKSizeI Fit(SKSize size)
    {
        var screen = SDL_GetPrimaryDisplay();
        var scale = Math.Max(SDL_GetDisplayContentScale(screen), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(screen, &room))
        {
            scale = Math.Min(scale, ScreenShare * Math.Min(room.w / size.Width, room.h / size.Height));
        }

        return new SKSizeI((int)MathF.Round(size.Width * scale), (int)MathF.Round(size.Height * scale));
    }

    public void Dispose() => SDL_Quit();
}
