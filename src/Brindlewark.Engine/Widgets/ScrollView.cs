/*
 * Lays its content out at full height and moves it up by Scroll within its own clipped box. Each
 * layout sets contentHeight, from which Overhang, the scroll range and the thumb follow. Dragging
 * and the wheel only set Scroll, whose setter clamps it, and ContentOffset passes it on.
 */
using System.Numerics;
using Brindlewark.Engine.Drawing;
using Brindlewark.Engine.Scene;
using SkiaSharp;

namespace Brindlewark.Engine.Widgets;

/// <summary>Shows part of a content that may be taller than itself; dragging and the wheel move it.</summary>
public class ScrollView : Box
{
    private const float WheelStep = 80;
    private const float ThumbWidth = 6;

    private float contentHeight;
    private float grabbedAt;

    public ScrollView(string name = "")
        : base(name) => (TakesInput, ClipsChildren) = (true, true);

    /// <summary>How far the content is moved up.</summary>
    public float Scroll { get; set => Change(ref field, Math.Clamp(value, 0, Overhang)); }

    public bool CanScroll => Overhang > 0;

    public SKColor ThumbColor { get; init; } = SKColors.White.WithAlpha(110);

    protected internal override Vector2 ContentOffset => new(0, -Scroll);

    protected internal override SKRect PaintedArea => SKRect.Create(Size);

    private float Overhang => Math.Max(0, contentHeight - Size.Height);

    /// <summary>
    /// Remembers the content's height under the pointer. Pressing at 100 with Scroll 50 stores 150,
    /// and dragging to 70 then gives Scroll 80.
    /// </summary>
    protected internal override void OnPress(SKPoint point) => grabbedAt = point.Y + Scroll;

    protected internal override void OnDrag(SKPoint point) => Scroll = grabbedAt - point.Y;

    protected internal override bool OnWheel(float notches)
    {
        Scroll -= notches * WheelStep;
        return CanScroll;
    }

    protected internal override void Paint(Painter painter)
    {
        base.Paint(painter);
        if (CanScroll)
        {
            // Scales the content to the track between two margins. With a height of 212 and a
            // content of 400 it is 0.5: the thumb is 106 long and its top runs from 6 to 100.
            var shrink = (Size.Height - (2 * ThumbWidth)) / contentHeight;
            var thumb = SKRect.Create(Size.Width - ThumbWidth - 2, ThumbWidth + (Scroll * shrink), ThumbWidth, Size.Height * shrink);
            painter.FillRoundRect(thumb, ThumbWidth / 2, ThumbColor);
        }
    }

    protected override void ArrangeContent(SKRect area)
    {
        // Short content still fills the area, and taller content gets all the height it measures.
        var height = Math.Max(area.Height, MeasureContent(area.Width).Height);
        base.ArrangeContent(area with { Bottom = area.Top + height });
        // Size.Height includes the padding, so the content must too before Overhang compares them.
        contentHeight = height + Padding.Vertical;
        // Runs the clamp again, since the content or the box may have changed enough to put the
        // old position out of range.
        Scroll = Scroll;
        Redraw();
    }
}
