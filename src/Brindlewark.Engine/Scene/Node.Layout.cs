using SkiaSharp;

namespace Brindlewark.Engine.Scene;

public partial class Node
{
    private bool needsArranging = true;
    private float measuredFor = float.NaN;
    private SKSize measured;

    /// <summary>Null leaves it to the content, or to the parent where that stretches the node.</summary>
    public float? Width { get; set => ChangeLayout(ref field, value); }

    /// <inheritdoc cref="Width"/>
    public float? Height { get; set => ChangeLayout(ref field, value); }

    /// <summary>Sets both <see cref="Width"/> and <see cref="Height"/>.</summary>
    public float Side
    {
        init => Width = Height = value;
    }

    /// <summary>In a row or column: the node's share of the room that the others leave.</summary>
    public float Grow { get; set => ChangeLayout(ref field, value); }

    public Anchor Anchor { get; set => ChangeLayout(ref field, value); }

    public Insets Margin { get; set => ChangeLayout(ref field, value); }

    public Insets Padding { get; set => ChangeLayout(ref field, value); }

    public Flow Flow { get; init; }

    /// <summary>The space between the children of a row, column or grid.</summary>
    public float Gap { get; init; }

    /// <summary>Where the children of a row or column sit when they do not fill it.</summary>
    public Align Justify { get; init; }

    /// <summary>The size that the last layout gave the node.</summary>
    public SKSize Size => Frame.Size;

    /// <summary>Where the layout put the node within its parent.</summary>
    public SKRect Frame { get; private set; }

    /// <summary>The size the node would like, without its margin.</summary>
    internal SKSize Measure(float availableWidth)
    {
        if (Width is { } width && Height is { } height)
        {
            return new SKSize(width, height);
        }

        if (measuredFor != availableWidth)
        {
            var content = MeasureContent(Math.Max(0, (Width ?? availableWidth) - Padding.Horizontal));
            measured = new SKSize(Width ?? (content.Width + Padding.Horizontal), Height ?? (content.Height + Padding.Vertical));
            measuredFor = availableWidth;
        }

        return measured;
    }

    internal void Arrange(SKRect frame)
    {
        var isResized = frame.Size != Frame.Size;
        Frame = frame;
        if (isResized || needsArranging)
        {
            needsArranging = false;
            ArrangeContent(Padding.Shrink(SKRect.Create(frame.Size)));
        }
    }

    /// <summary>Drops every measurement below this node, as a change of font requires.</summary>
    internal void ForgetLayout()
    {
        foreach (var node in Descendants)
        {
            (node.needsArranging, node.measuredFor) = (true, float.NaN);
            node.Revision++;
        }

        Relayout();
    }

    protected internal void Relayout()
    {
        for (var node = this; node is not null; node = node.Active ? node.Parent : null)
        {
            (node.needsArranging, node.measuredFor) = (true, float.NaN);
            node.OwnTree?.RequestDrawing();
        }
    }

    protected virtual SKSize MeasureContent(float availableWidth) => Layouts.Measure(this, availableWidth);

    protected virtual void ArrangeContent(SKRect area) => Layouts.Arrange(this, area);

    /// <summary>The setter of a property that changes how much room the node takes.</summary>
    protected void ChangeLayout<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Revision++;
            Relayout();
        }
    }
}
