using Brindlewark.Engine.Drawing;
using Brindlewark.Engine.Scene;
using SkiaSharp;

namespace Brindlewark.Engine.Widgets;

/// <summary>A gauge that fills its box from the left.</summary>
public class Bar(string name = "") : Box(name)
{
    /// <summary>From 0 to 1.</summary>
    public float Value { get; set => Change(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); }

    public BoxStyle? FillStyle { get; set => Change(ref field, value); }

    protected internal override void Paint(Painter painter)
    {
        base.Paint(painter);
        var track = ((Insets)(Style?.OutlineWidth + Style?.BorderWidth ?? 0)).Shrink(SKRect.Create(Size));
        if (Value > 0)
        {
            FillStyle?.Paint(painter, track with { Right = track.Left + Math.Max(track.Width * Value, FillStyle.Radius) });
        }
    }
}
