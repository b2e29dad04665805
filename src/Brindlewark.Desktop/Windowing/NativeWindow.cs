/*
 * Opens a window and puts pictures in it through the pixel memory that SDL keeps for the window.
 * Draw wraps that memory in a Skia surface, lets the caller paint straight into it, then has SDL
 * show the changed rectangles; Show instead copies a finished bitmap in and lets SDL convert its
 * colours. The Skia surface is kept between frames for as long as the memory and size stay the
 * same. Pointer positions and the text input area are converted between the system's window units
 * and the canvas by way of pixels.
 */
using Brindlewark.Engine.Drawing;
using SkiaSharp;

namespace Brindlewark.Desktop.Windowing;

/// <summary>A window of the system, whose own pixels Skia draws on.</summary>
internal sealed unsafe class NativeWindow : IDisposable
{
    private const int IconSize = 128;
    private const int LeastWidth = 180, LeastHeight = 320;

    private readonly SDL_Window* handle;
    private SKSurface? surface;
    /// <summary>
    /// The memory address and size that the cached surface was made for; a difference in either
    /// makes Draw wrap the memory afresh.
    /// </summary>
    private (nint Pixels, Viewport Viewport) surfaceKey;

    public NativeWindow(SKSizeI size, bool isResizable)
    {
        var flags = SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (isResizable ? SDL_WindowFlags.SDL_WINDOW_RESIZABLE : 0);
        handle = SDL_CreateWindow(Program.Title, size.Width, size.Height, flags);
        // The pixel surface is asked for at once, so that a window without one fails here with a
        // message instead of leaving Draw with nothing to paint on.
        if (handle is null || SDL_GetWindowSurface(handle) is null)
        {
            throw new StartException($"The window could not be opened ({SDL_GetError()}).", $"{Program.Title} could not open its window.");
        }

        if (isResizable)
        {
            SDL_SetWindowMinimumSize(handle, LeastWidth, LeastHeight);
        }
    }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new Viewport(width, height);
        }
    }

    /// <summary>Pixels to one of the units that the system places windows and the pointer in.</summary>
    private float Density => SDL_GetWindowPixelDensity(handle);

    /// <summary>
    /// Window units become pixels first, then canvas units: at a density of 2, x = 100 is pixel 200
    /// before the viewport maps it.
    /// </summary>
    public SKPoint ToCanvas(float x, float y) => Viewport.ToCanvas(new SKPoint(x * Density, y * Density));

    /// <summary>Lets <paramref name="paint"/> draw, and shows the rectangles that it returns.</summary>
    public void Draw(Func<SKCanvas, Viewport, IReadOnlyList<SKRectI>> paint)
    {
        // Asked for on each frame, because SDL replaces the surface when the window changes size
        // and the old pixels are then no longer valid. Without a surface the frame is skipped and
        // paint is not called.
        var target = SDL_GetWindowSurface(handle);
        if (target is null)
        {
            return;
        }

        var viewport = new Viewport(target->w, target->h);
        if (surface is null || surfaceKey != (target->pixels, viewport))
        {
            surface?.Dispose();
            // Skia draws in SDL's own memory and does not own it, so the layout and pitch must
            // match SDL's exactly.
            var layout = new SKImageInfo(target->w, target->h, ColorTypeOf(target->format), SKAlphaType.Premul);
            (surface, surfaceKey) = (SKSurface.Create(layout, target->pixels, target->pitch), (target->pixels, viewport));
        }

        Present(paint(surface.Canvas, viewport));
    }

    /// <summary>Refuses a display whose colours Skia cannot draw on, before the game starts rather than at its first frame.</summary>
    public void RequireColourFormat()
    {
        if (SDL_GetWindowSurface(handle) is var target && target is not null)
        {
            _ = ColorTypeOf(target->format);
        }
    }

    /// <summary>Shows a whole picture of the window's size, in whatever colours the display has.</summary>
    public void Show(SKBitmap picture)
    {
        var target = SDL_GetWindowSurface(handle);
        // Borrows the bitmap's pixels without copying them. They are read as four bytes a pixel,
        // blue first on a little-endian machine, with the last byte ignored, so the picture must
        // be Bgra8888.
        var source = SDL_CreateSurfaceFrom(
            picture.Width, picture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, picture.GetPixels(), picture.RowBytes);
        if (target is not null && source is not null && SDL_BlitSurface(source, null, target, null))
        {
            SDL_UpdateWindowSurface(handle);
        }

        SDL_DestroySurface(source);
    }

    public void SetIcon(SKPicture picture)
    {
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        // Stretches each axis by itself to fill the icon: a picture 64 wide is scaled by 2 across.
        // The matrix does not move the picture.
        using var image = SKImage.FromPicture(picture, bitmap.Info.Size, SKMatrix.CreateScale(
            IconSize / picture.CullRect.Width, IconSize / picture.CullRect.Height));
        // Converts to unpremultiplied alpha, which is how SDL reads ARGB pixels.
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(handle, icon);
        // SDL keeps a copy of the icon, so both the wrapper and the bitmap under it can go.
        SDL_DestroySurface(icon);
    }

    /// <summary>Asks for typed text; an input method shows its candidates beside that area of the canvas.</summary>
    public void StartTyping(SKRect area)
    {
        // The reverse of ToCanvas: canvas to pixels, then divided by the density into the window
        // units that SDL expects.
        var rect = ToRect(SKRectI.Round(Viewport.ToPixels.PostConcat(SKMatrix.CreateScale(1 / Density, 1 / Density)).MapRect(area)));
        SDL_SetTextInputArea(handle, &rect, 0);
        SDL_StartTextInput(handle);
    }

    public void StopTyping() => SDL_StopTextInput(handle);

    public void Hide() => SDL_HideWindow(handle);

    public void Dispose()
    {
        // Goes before the window, whose memory it draws in.
        surface?.Dispose();
        SDL_DestroyWindow(handle);
    }

    /// <summary>
    /// SDL names the channels from the highest bits down and Skia by their order in memory, so on a
    /// little-endian machine XRGB8888 is Bgra8888. X and A formats share an entry, as the window's
    /// alpha is not needed.
    /// </summary>
    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB2101010 => SKColorType.Bgra1010102,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new StartException(
            $"The display's colour format {format} is not supported.",
            $"{Program.Title} cannot draw in this display's colours.\n\n" +
                "Please set the display to 24-bit or 32-bit colour, then start the game again."),
    };

    private static SDL_Rect ToRect(SKRectI rect) => new() { x = rect.Left, y = rect.Top, w = rect.Width, h = rect.Height };

    private void Present(IReadOnlyList<SKRectI> changed)
    {
        if (changed.Count == 0)
        {
            return;
        }

        // Lies on the stack and grows with the list, so paint should return few rectangles.
        var rects = stackalloc SDL_Rect[changed.Count];
        for (var i = 0; i < changed.Count; i++)
        {
            rects[i] = ToRect(changed[i]);
        }

        SDL_UpdateWindowSurfaceRects(handle, rects, changed.Count);
    }
}
