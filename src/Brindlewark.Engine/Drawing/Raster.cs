using SkiaSharp;

namespace Brindlewark.Engine.Drawing;

/// <summary>Turns drawing into pixels.</summary>
internal static class Raster
{
    private const int BandHeight = 128;

    public static SKImage Draw(SKSizeI size, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(Layout(size));
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Shares a tall image out among the cores. <paramref name="draw"/> runs once for each band, on any thread.</summary>
    public static SKImage DrawInBands(SKSizeI size, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Layout(size));
        Parallel.For(0, (bitmap.Height + BandHeight - 1) / BandHeight, band =>
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(SKRect.Create(0, band * BandHeight, bitmap.Width, BandHeight));
            canvas.Clear();
            draw(canvas);
        });

        // An image shares the pixels of an immutable bitmap instead of copying them.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static SKImageInfo Layout(SKSizeI size) =>
        new(Math.Max(1, size.Width), Math.Max(1, size.Height), SKImageInfo.PlatformColorType, SKAlphaType.Premul);
}
