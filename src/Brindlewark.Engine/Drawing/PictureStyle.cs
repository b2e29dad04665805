using Brindlewark.Engine.Pictures;
using SkiaSharp;

namespace Brindlewark.Engine.Drawing;

/// <summary>Everything but the size that decides the pixels of a picture.</summary>
/// <param name="Covers">Fills the box and is cropped, instead of fitting inside it.</param>
/// <param name="Tint">Multiplies the colours.</param>
/// <param name="Overlay">Is laid over the picture's shape, as strongly as its alpha says.</param>
public readonly record struct PictureStyle(Sprite Sprite, bool Covers, SKColor Tint, SKColor Overlay)
{
    internal void Draw(SKCanvas canvas, SKPicture picture, SKSizeI size)
    {
        var (across, down) = (size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        var scale = Covers ? Math.Max(across, down) : Math.Min(across, down);
        canvas.Translate((size.Width - (picture.CullRect.Width * scale)) / 2, (size.Height - (picture.CullRect.Height * scale)) / 2);
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
        if (Tint != SKColors.White)
        {
            canvas.DrawColor(Tint, SKBlendMode.Modulate);
        }

        if (Overlay.Alpha > 0)
        {
            canvas.DrawColor(Overlay, SKBlendMode.SrcATop);
        }
    }
}
