using Brindlewark.Engine.Scene;
using SkiaSharp;

namespace Brindlewark.Engine.Drawing;

/// <summary>How the canvas fits a screen: matched to its width if the screen is taller than 9:16, else to its height, and centred.</summary>
public readonly record struct Viewport(int PixelWidth, int PixelHeight)
{
    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => Math.Min(PixelWidth / SceneTree.Width, PixelHeight / SceneTree.Height);

    /// <summary>The pixels that show the canvas.</summary>
    public SKRectI Column
    {
        get
        {
            var (width, height) = ((int)MathF.Round(SceneTree.Width * Scale), (int)MathF.Round(SceneTree.Height * Scale));
            return SKRectI.Create((PixelWidth - width) / 2, (PixelHeight - height) / 2, width, height);
        }
    }

    public SKMatrix ToPixels => SKMatrix.CreateScaleTranslation(Scale, Scale, Column.Left, Column.Top);

    public SKPoint ToCanvas(SKPoint pixel) => new((pixel.X - Column.Left) / Scale, (pixel.Y - Column.Top) / Scale);
}
