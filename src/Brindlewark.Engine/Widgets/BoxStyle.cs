using Brindlewark.Engine.Drawing;
using SkiaSharp;

namespace Brindlewark.Engine.Widgets;

/// <summary>The look of a rounded panel: from the outside in, an outline, a border and the face. Parts left transparent are left out.</summary>
public sealed record BoxStyle(SKColor Fill, float Radius = 0)
{
    private const float TallFace = 96, RimGloss = 8;

    public SKColor Outline { get; init; }

    public float OutlineWidth { get; init; }

    public SKColor Border { get; init; }

    public float BorderWidth { get; init; }

    /// <summary>The side of a raised face, seen below it.</summary>
    public SKColor Lip { get; init; }

    public float LipHeight { get; init; }

    /// <summary>How far the top edge is pushed down, as on a pressed button.</summary>
    public float Sink { get; init; }

    /// <summary>A sheen on the upper half of the face. A tall card has it only along the rim, clear of its text.</summary>
    public SKColor Gloss { get; init; }

    public void Paint(Painter painter, SKRect rect)
    {
        rect.Top += Sink;
        var radius = Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2);
        foreach (var (color, width) in (ReadOnlySpan<(SKColor, float)>)[(Outline, OutlineWidth), (Border, BorderWidth)])
        {
            painter.FillRoundRect(rect, radius, color);
            rect.Inflate(-width, -width);
            radius -= width;
        }

        painter.FillRoundRect(rect, radius, Lip);
        rect.Bottom -= LipHeight;
        painter.FillRoundRect(rect, radius, Fill);
        var (inset, height) = rect.Height > TallFace ? (RimGloss, RimGloss) : (4, (rect.Height / 2) - 3);
        painter.FillRoundRect(SKRect.Create(rect.Left + inset, rect.Top + 3, rect.Width - (2 * inset), height), radius - 3, Gloss);
    }
}
