/*
 * Paints its style over the node's full size and reports the areas that this paint touches and
 * hides.
 */
using Brindlewark.Engine.Drawing;
using Brindlewark.Engine.Scene;
using SkiaSharp;

namespace Brindlewark.Engine.Widgets;

/// <summary>A panel painted behind its children.</summary>
public class Box(string name = "") : Node(name)
{
    public BoxStyle? Style { get; set => Change(ref field, value); }

    protected internal override SKRect PaintedArea => Style is null ? SKRect.Empty : SKRect.Create(Size);

    /// <summary>
    /// Half the radius clears the rounded corners, whose arcs cut in by only about 0.29 of it. A
    /// sunk face leaves its top strip bare.
    /// </summary>
    protected internal override SKRect OpaqueArea =>
        Style is { Fill.Alpha: byte.MaxValue, Sink: 0 } ? ((Insets)(Style.Radius / 2)).Shrink(SKRect.Create(Size)) : SKRect.Empty;

    protected internal override void Paint(Painter painter) => Style?.Paint(painter, SKRect.Create(Size));
}
