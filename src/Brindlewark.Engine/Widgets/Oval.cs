using Brindlewark.Engine.Drawing;
using Brindlewark.Engine.Scene;
using SkiaSharp;

namespace Brindlewark.Engine.Widgets;

/// <summary>A filled ellipse, such as a shadow on the ground.</summary>
public sealed class Oval(string name = "") : Node(name)
{
    public SKColor Color { get; set => Change(ref field, value); }

    protected internal override SKRect PaintedArea => SKRect.Create(Size);

    protected internal override void Paint(Painter painter) => painter.FillOval(PaintedArea, Color);
}
