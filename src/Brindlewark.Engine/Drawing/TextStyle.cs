using Brindlewark.Engine.Scene;
using Brindlewark.Engine.Text;
using SkiaSharp;

namespace Brindlewark.Engine.Drawing;

/// <summary>Everything that decides the pixels of a text, given the box it was fitted to.</summary>
internal sealed record TextStyle(string Text, int Shown, FontSet Font, float FontSize, SKSize Size, Align Align, SKColor Color, SKColor Outline)
{
    private const float OutlineWidth = 0.22f;

    /// <summary>How far below the middle of a line its baseline lies, in font sizes.</summary>
    private const float BaselineDrop = 0.37f;

    /// <summary>Room around the text for outlines and descenders.</summary>
    public static float Bleed(float fontSize) => MathF.Ceiling(fontSize * 0.2f);

    public void Draw(SKCanvas canvas, TextBlock block, float scale)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = FontSize * OutlineWidth * scale };
        if (Outline.Alpha > 0)
        {
            (paint.Style, paint.Color) = (SKPaintStyle.Stroke, Outline);
            DrawLines(canvas, block, scale, paint);
        }

        (paint.Style, paint.Color) = (SKPaintStyle.Fill, Color);
        DrawLines(canvas, block, scale, paint);
    }

    private void DrawLines(SKCanvas canvas, TextBlock block, float scale, SKPaint paint)
    {
        for (var i = 0; i < block.Lines.Count && block.Lines[i].Start < Shown; i++)
        {
            var line = block.Lines[i];
            var x = Bleed(FontSize) + Layouts.Slack(Align, Size.Width - line.Width);
            var y = Bleed(FontSize) + (FontSize * (((i + 0.5f) * TextBlock.LineSpacing) + BaselineDrop));
            Font.Draw(
                canvas,
                Text.AsSpan(line.Start, Math.Min(line.Length, Shown - line.Start)),
                new SKPoint(x * scale, y * scale),
                FontSize * scale,
                paint);
        }
    }
}
