/*
 * Draws shapes, pictures and texts for one node at a time, through two caches of finished images.
 * A frame calls Begin first, which sets the canvas and scale; then Expect may gather pictures and
 * RasteriseExpected make them together. Aim must come before each node's drawing calls, as they
 * share its matrix and opacity. Images missing from the caches are made on the spot.
 */
using Brindlewark.Engine.Pictures;
using Brindlewark.Engine.Platform;
using Brindlewark.Engine.Text;
using SkiaSharp;

namespace Brindlewark.Engine.Drawing;

/// <summary>
/// What a node paints with, in its own coordinates. Pictures and texts are rasterised once at their size on screen and then copied
/// to whole pixels; only while a node is scaled or turned are they resampled.
/// </summary>
public sealed class Painter(PictureLibrary library, IErrorLog errors) : IDisposable
{
    /// <summary>Bytes at one pixel to the unit, where a picture of the whole canvas takes 3.5 MB.</summary>
    private const int PictureBudget = 24 << 20, TextBudget = 5 << 20;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKPaint imagePaint = new();
    private readonly List<SizedPicture> expected = [];
    /// <summary>
    /// Begin replaces these caches with ones that have a real budget, once it knows the scale.
    /// </summary>
    private RasterCache<SizedPicture> pictures = new(0);
    private RasterCache<TextStyle> texts = new(0);
    private SKCanvas canvas = null!;
    private SKMatrix matrix;
    private float alpha;
    private float scale;

    /// <summary>
    /// True if the node is only moved, so that images made at the canvas scale match the screen
    /// pixel for pixel.
    /// </summary>
    private bool IsPlain => matrix.SkewX == 0 && Math.Abs(matrix.ScaleX - scale) < 1e-4 && Math.Abs(matrix.ScaleY - scale) < 1e-4;

    public void FillRoundRect(SKRect rect, float radius, SKColor color)
    {
        if (color.Alpha == 0 || rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        paint.Color = color.WithAlpha((byte)(color.Alpha * alpha));
        // A radius beyond half the shorter side is cut down: 50 on a box of 100 by 20 becomes 10.
        radius = Math.Clamp(radius, 0, Math.Min(rect.Width, rect.Height) / 2);
        if (IsPlain)
        {
            // The rectangle is mapped to pixels here, so the canvas must not transform it again.
            canvas.ResetMatrix();
            canvas.DrawRoundRect(SKRectI.Round(matrix.MapRect(rect)), radius * scale, radius * scale, paint);
        }
        else
        {
            canvas.SetMatrix(in matrix);
            canvas.DrawRoundRect(rect, radius, radius, paint);
        }
    }

    public void FillOval(SKRect rect, SKColor color)
    {
        paint.Color = color.WithAlpha((byte)(color.Alpha * alpha));
        canvas.SetMatrix(in matrix);
        canvas.DrawOval(rect, paint);
    }

    public void DrawPicture(PictureStyle style, SKRect rect)
    {
        var picture = new SizedPicture(style, Pixels(rect.Size));
        // The cache owns the image and may dispose of it on a later Add, so it is copied right
        // away and not kept.
        Copy(pictures.Find(picture) ?? pictures.Add(picture, Rasterise(picture)), rect.Location);
    }

    public void Dispose()
    {
        pictures.Dispose();
        texts.Dispose();
        paint.Dispose();
        imagePaint.Dispose();
    }

    internal void DrawText(TextStyle style, TextBlock block, SKPoint topLeft)
    {
        // The image is larger than the text box on each side, and is moved up and left by as much
        // to keep the text in place. A font size of 32 gives a bleed of 7 and an image 14 units
        // wider and higher.
        var bleed = TextStyle.Bleed(style.FontSize);
        Copy(texts.Find(style) ?? Rasterise(style, block, style.Size + new SKSize(2 * bleed, 2 * bleed)), topLeft - new SKPoint(bleed, bleed));
    }

    internal void Begin(SKCanvas target, float pixelsPerUnit)
    {
        canvas = target;
        // Images of the old scale are useless now, and the key of a text does not hold the scale,
        // so a stale one would be found. The budget grows with the area: at scale 2 it is four
        // times as large.
        if (scale != pixelsPerUnit)
        {
            scale = pixelsPerUnit;
            pictures.Dispose();
            texts.Dispose();
            pictures = new((long)(PictureBudget * scale * scale));
            texts = new((long)(TextBudget * scale * scale));
        }
    }

    /// <summary>Takes note of a picture that this frame is going to draw.</summary>
    internal void Expect(PictureStyle style, SKSize size)
    {
        var picture = new SizedPicture(style, Pixels(size));
        // Find also marks a cached picture as recently used, which helps it outlast the additions
        // to come. The second test keeps a key from being rasterised and added twice.
        if (pictures.Find(picture) is null && !expected.Contains(picture))
        {
            expected.Add(picture);
        }
    }

    /// <summary>A window that opens brings dozens of new pictures, which are quicker made side by side than as each is drawn.</summary>
    internal void RasteriseExpected()
    {
        // A single picture gains nothing here and is left to DrawPicture.
        if (expected.Count > 1)
        {
            var images = new SKImage[expected.Count];
            // Rasterise runs on several threads at once, so it must leave the caches alone. Each
            // run writes only its own slot, and the pictures are added afterwards on the calling
            // thread.
            Parallel.For(0, images.Length, i => images[i] = Rasterise(expected[i]));
            for (var i = 0; i < images.Length; i++)
            {
                pictures.Add(expected[i], images[i]);
            }
        }

        expected.Clear();
    }

    /// <summary>
    /// Holds until the next call. The matrix leads from the node's units to pixels, with the canvas
    /// scale included.
    /// </summary>
    internal void Aim(SKMatrix toPixels, float opacity) => (matrix, alpha) = (toPixels, Math.Clamp(opacity, 0, 1));

    private SKSizeI Pixels(SKSize size) => new((int)MathF.Round(size.Width * scale), (int)MathF.Round(size.Height * scale));

    // A picture that fails to load is reported once and stays blank.
    private SKImage Rasterise(SizedPicture picture)
    {
        SKImage? image = null;
        errors.Guard(() =>
        {
            using var drawing = library.Load(picture.Style.Sprite.Path);
            image = Raster.DrawInBands(picture.Size, target => picture.Style.Draw(target, drawing, picture.Size));
        });
        // An empty size still yields an image of one blank pixel. It is cached like any other, so
        // the load is not tried again at each drawing.
        return image ?? Raster.Draw(SKSizeI.Empty, _ => { });
    }

    private SKImage Rasterise(TextStyle style, TextBlock block, SKSize size) =>
        texts.Add(style, Raster.Draw(Pixels(size), target => style.Draw(target, block, scale)));

    private void Copy(SKImage image, SKPoint topLeft)
    {
        imagePaint.Color = SKColors.White.WithAlpha((byte)(byte.MaxValue * alpha));
        if (IsPlain)
        {
            // Landing on a whole pixel lets the image be copied unblurred.
            var pixel = matrix.MapPoint(topLeft);
            canvas.ResetMatrix();
            canvas.DrawImage(image, MathF.Round(pixel.X), MathF.Round(pixel.Y), SKSamplingOptions.Default, imagePaint);
        }
        else
        {
            // The image has scale pixels to the unit, so it is first shrunk to units and moved to
            // its corner, and then follows the node's matrix.
            canvas.SetMatrix(matrix.PreConcat(SKMatrix.CreateScaleTranslation(1 / scale, 1 / scale, topLeft.X, topLeft.Y)));
            canvas.DrawImage(image, 0, 0, Smooth, imagePaint);
        }
    }

    private sealed record SizedPicture(PictureStyle Style, SKSizeI Size);
}
