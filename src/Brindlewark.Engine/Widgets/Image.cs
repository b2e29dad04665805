using Brindlewark.Engine.Drawing;
using Brindlewark.Engine.Pictures;
using Brindlewark.Engine.Scene;
using SkiaSharp;

namespace Brindlewark.Engine.Widgets;

/// <summary>A picture fitted into the node. Each size and colouring is rasterised anew, so animate its scale and alpha, not those.</summary>
public class Image(string name = "") : Node(name)
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>For opaque backdrops: the picture fills the node and is cropped.</summary>
    public bool Covers { get; init; }

    /// <summary>Multiplies the picture's colours.</summary>
    public SKColor Tint { get; set => Change(ref field, value); } = SKColors.White;

    /// <summary>Is laid over the picture's shape, as strongly as its alpha says.</summary>
    public SKColor Overlay { get; set => Change(ref field, value); }

    protected internal override SKRect PaintedArea => Sprite is null ? SKRect.Empty : SKRect.Create(Size);

    protected internal override SKRect OpaqueArea => Covers && Tint.Alpha == byte.MaxValue ? PaintedArea : SKRect.Empty;

    private PictureStyle Style => new(Sprite!.Value, Covers, Tint, Overlay);

    internal override void Announce(Painter painter) => painter.Expect(Style, Size);

    protected internal override void Paint(Painter painter) => painter.DrawPicture(Style, PaintedArea);
}
