using Brindlewark.Engine.Drawing;
using Brindlewark.Engine.Scene;
using SkiaSharp;

namespace Brindlewark.Engine.Widgets;

/// <summary>A whole number from 0 to <see cref="Max"/>, set by dragging a knob.</summary>
public class Slider : Node
{
    private const float TrackHeight = 20;
    private const float KnobSide = 44;

    private float turned;

    public Slider(string name = "")
        : base(name) => TakesInput = true;

    /// <summary>Raised by dragging and by setting <see cref="Value"/> alike.</summary>
    public event Action<int>? Changed;

    public int Max { get; set => Change(ref field, value); } = 10;

    /// <summary>A disabled slider is dimmed and ignores the pointer.</summary>
    public bool Interactable
    {
        get;
        set => Alpha = (field = value) ? 1 : Button.DisabledAlpha;
    } = true;

    public BoxStyle? TrackStyle { get; init; }

    public BoxStyle? FillStyle { get; init; }

    public BoxStyle? KnobStyle { get; init; }

    public int Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, Max);
            if (field != value)
            {
                Change(ref field, value);
                Changed?.Invoke(value);
            }
        }
    }

    protected internal override bool KeepsDrag => true;

    protected internal override SKRect PaintedArea => SKRect.Create(Size);

    private float Travel => Size.Width - KnobSide;

    protected internal override void OnPress(SKPoint point) => OnDrag(point);

    protected internal override void OnDrag(SKPoint point) => MoveTo((int)MathF.Round((point.X - (KnobSide / 2)) / Travel * Max));

    // A touchpad sends many small turns, and a step takes a whole notch of them, as a wheel's notch does.
    protected internal override bool OnWheel(float notches)
    {
        turned += notches;
        var whole = MathF.Truncate(turned);
        turned -= whole;
        MoveTo(Value + (int)Math.Clamp(whole, -Max, Max));
        return true;
    }

    protected internal override void Paint(Painter painter)
    {
        var track = SKRect.Create(0, (Size.Height - TrackHeight) / 2, Size.Width, TrackHeight);
        var knob = SKRect.Create(Travel * Value / Math.Max(Max, 1), (Size.Height - KnobSide) / 2, KnobSide, KnobSide);
        TrackStyle?.Paint(painter, track);
        FillStyle?.Paint(painter, track with { Right = knob.MidX });
        KnobStyle?.Paint(painter, knob);
    }

    private void MoveTo(int value) => Value = Interactable ? value : Value;
}
