using Brindlewark.Engine.Text;
using SkiaSharp;

namespace Brindlewark.Desktop.Windowing;

/// <summary>A few lines in a small window that goes away by itself, so that it cannot hang a script as the system's box would.</summary>
internal sealed class PassingNotice
{
    private const float FontSize = 24, Margin = 30;

    /// <summary>The widths of a window for more than one line, which grows as tall as they need.</summary>
    private const float LeastWideWidth = 640, MostWideWidth = 960;

    /// <summary>How far below the middle of a line its baseline lies, in font sizes.</summary>
    private const float BaselineDrop = 0.37f;

    /// <summary>A slow reader's pace, for someone who did not expect to read anything.</summary>
    private const double WordsPerSecond = 3;

    /// <summary>In milliseconds: often enough for a click or a key to end it at once.</summary>
    private const int LookEvery = 10;

    private static readonly SKSize OneLine = new(480, 120);
    private static readonly TimeSpan LeastTime = TimeSpan.FromSeconds(2.5);
    private static readonly SKColor Panel = new(0x33, 0x30, 0x4F);
    private static readonly SKColor TextColor = new(0xFF, 0xF6, 0xE0);

    private readonly string text;
    private readonly FontSet font = new(FontSet.Standard);
    private readonly TextBlock block;

    public PassingNotice(string text)
    {
        this.text = text;
        var words = text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
        Time = TimeSpan.FromSeconds(Math.Max(LeastTime.TotalSeconds, words.Length / WordsPerSecond));
        (block, Size) = (Lay(OneLine.Width), OneLine);
        if (block is not { Lines.Count: 1, FontSize: FontSize })
        {
            // A long path, which has no space to break at, widens the window rather than shrinking every line.
            var width = MathF.Ceiling(Math.Clamp((words.Max(word => font.Measure(word)) * FontSize) + (2 * Margin), LeastWideWidth, MostWideWidth));
            block = Lay(width);
            Size = new SKSize(width, Math.Max(OneLine.Height, MathF.Ceiling(block.Size.Height + (2 * Margin))));
        }
    }

    /// <summary>The window's size before the screen's scale.</summary>
    public SKSize Size { get; }

    public TimeSpan Time { get; }

    /// <summary>Whether some font draws every character. Without one the window would say nothing, and only puzzle the player.</summary>
    public bool IsReadable => text.EnumerateRunes().All(character => character.Value == '\n' || font.Draws(character));

    /// <summary>Shows the notice until its time is up, or until the player closes it, clicks it or presses Escape or Enter.</summary>
    public unsafe void Show(Display display)
    {
        using var window = new NativeWindow(display.Fit(Size), isResizable: false);
        SKBitmap? picture = null;
        try
        {
            var end = Environment.TickCount64 + (long)Time.TotalMilliseconds;
            for (var left = end - Environment.TickCount64; left > 0; left = end - Environment.TickCount64)
            {
                var viewport = window.Viewport;
                if (picture?.Width != viewport.PixelWidth || picture.Height != viewport.PixelHeight)
                {
                    picture?.Dispose();
                    picture = Picture(new SKSizeI(viewport.PixelWidth, viewport.PixelHeight));
                }

                window.Show(picture);

                // Looked at rather than waited for: SDL wakes a wait by sending an event to the window, and one sent as the
                // notice closes now and then reached a window already gone, which X then reported on the terminal.
                SDL_Event e;
                while (SDL_PollEvent(&e))
                {
                    if (EndsIt(e))
                    {
                        return;
                    }
                }

                SDL_Delay((uint)Math.Min(left, LookEvery));
            }
        }
        finally
        {
            picture?.Dispose();
        }
    }

    /// <summary>The notice as a window of so many pixels shows it.</summary>
    public SKBitmap Picture(SKSizeI pixels)
    {
        var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = TextColor, IsAntialias = true };
        var scale = pixels.Width / Size.Width;
        var top = (Size.Height - block.Size.Height) / 2;
        canvas.Clear(Panel);
        for (var i = 0; i < block.Lines.Count; i++)
        {
            var line = block.Lines[i];
            var (x, y) = ((Size.Width - line.Width) / 2, top + (block.FontSize * (((i + 0.5f) * TextBlock.LineSpacing) + BaselineDrop)));
            font.Draw(canvas, text.AsSpan(line.Start, line.Length), new SKPoint(x * scale, y * scale), block.FontSize * scale, paint);
        }

        return bitmap;
    }

    private static bool EndsIt(SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP => true,
        SDL_EventType.SDL_EVENT_KEY_DOWN => e.key.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER,
        _ => false,
    };

    private TextBlock Lay(float width) =>
        TextBlock.Fit(text, font, FontSize, new SKSize(width - (2 * Margin), float.PositiveInfinity), Wrapping.Balanced);
}
