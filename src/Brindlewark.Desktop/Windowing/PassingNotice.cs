using Brindlewark.Engine.Drawing;
using SkiaSharp;

namespace Brindlewark.Desktop.Windowing;

/// <summary>One line in a small window that goes away by itself, so that it cannot hang a script as the system's box would.</summary>
internal static class PassingNotice
{
    private const int Milliseconds = 2500;
    private const float TextShare = 0.2f;

    private static readonly SKSize Size = new(480, 120);
    private static readonly SKColor Panel = new(0x33, 0x30, 0x4F);
    private static readonly SKColor TextColor = new(0xFF, 0xF6, 0xE0);

    public static unsafe void Show(Display display, string text)
    {
        using var window = new NativeWindow(display.Fit(Size), isResizable: false);
        var end = Environment.TickCount64 + Milliseconds;
        for (long left = Milliseconds; left > 0; left = end - Environment.TickCount64)
        {
            window.Draw((canvas, viewport) => Paint(canvas, viewport, text));
            SDL_Event e;
            if (SDL_WaitEventTimeout(&e, (int)left) && e.Type == SDL_EventType.SDL_EVENT_QUIT)
            {
                return;
            }
        }
    }

    private static SKRectI[] Paint(SKCanvas canvas, Viewport viewport, string text)
    {
        var area = SKRectI.Create(viewport.PixelWidth, viewport.PixelHeight);
        using var paint = new SKPaint { Color = TextColor };
        using var font = new SKFont(SKTypeface.Default, area.Height * TextShare);
        canvas.Clear(Panel);
        canvas.DrawText(text, area.MidX, area.MidY + (font.Metrics.CapHeight / 2), SKTextAlign.Center, font, paint);
        return [area];
    }
}
