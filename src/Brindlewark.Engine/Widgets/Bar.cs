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
        if (Value > 0 && FillStyle is { } fill)
        {
            // A fill too short for its rounding is made lower as well, or its corners would stick out of the track's.
            var width = Math.Max(track.Width * Value, fill.Radius);
            var inset = Math.Max(Math.Min(fill.Radius, track.Height / 2) - (width / 2), 0);
            fill.Paint(painter, new SKRect(track.Left, track.Top + inset, track.Left + width, track.Bottom - inset));
        }
    }
}
