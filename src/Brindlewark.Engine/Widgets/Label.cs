using Brindlewark.Engine.Drawing;
using Brindlewark.Engine.Scene;
using Brindlewark.Engine.Text;
using SkiaSharp;

namespace Brindlewark.Engine.Widgets;

/// <summary>Plain text that wraps, then shrinks, so that it never leaves its box.</summary>
public class Label(string name = "") : Node(name)
{
    private (int Revision, SKSize Box, FontSet Font, TextBlock Block)? fitted;

    public string Text { get; set => ChangeLayout(ref field, value); } = "";

    public float FontSize { get; set => ChangeLayout(ref field, value); } = 26;

    public bool Wraps { get; init; } = true;

    public SKColor Color { get; set => Change(ref field, value); } = SKColors.White;

    public SKColor Outline { get; set => Change(ref field, value); }

    public Align Align { get; set => Change(ref field, value); }

    public Align VerticalAlign { get; init; } = Align.Center;

    /// <summary>Shows only so many UTF-16 units of the text while keeping the room of all of it, as a typewriter does.</summary>
    public int Shown { get; set => Change(ref field, value); } = int.MaxValue;

    /// <summary>The lines as they were fitted to the node's size at the last layout.</summary>
    public TextBlock Block
    {
        get
        {
            var (box, font) = (TextArea.Size, Font);
            if (fitted is not { } last || last.Revision != Revision || last.Box != box || last.Font != font)
            {
                fitted = (Revision, box, font, TextBlock.Fit(Text, font, FontSize, box, Wrapping));
            }

            return fitted.Value.Block;
        }
    }

    /// <summary>Where the lines lie, in canvas units.</summary>
    public SKRect TextBounds => ToCanvas.MapRect(BlockArea);

    protected internal override SKRect PaintedArea =>
        Text.Length == 0 ? SKRect.Empty : SKRect.Inflate(BlockArea, TextStyle.Bleed(Block.FontSize), TextStyle.Bleed(Block.FontSize));

    private FontSet Font => Tree?.Font ?? throw new InvalidOperationException($"{this} is not in a scene.");

    private Wrapping Wrapping => !Wraps ? Wrapping.None : Align == Align.Center ? Wrapping.Balanced : Wrapping.Greedy;

    private SKRect TextArea => Padding.Shrink(SKRect.Create(Size));

    private SKRect BlockArea
    {
        get
        {
            var (area, size) = (TextArea, Block.Size);
            var slack = new SKPoint(Layouts.Slack(Align, area.Width - size.Width), Layouts.Slack(VerticalAlign, area.Height - size.Height));
            return SKRect.Create(area.Location + slack, size);
        }
    }

    protected internal override void Paint(Painter painter) =>
        painter.DrawText(new TextStyle(Text, Shown, Font, Block.FontSize, Block.Size, Align, Color, Outline), Block, BlockArea.Location);

    protected override SKSize MeasureContent(float availableWidth) =>
        TextBlock.Fit(Text, Font, FontSize, new SKSize(availableWidth, float.PositiveInfinity), Wrapping).Size;
}
