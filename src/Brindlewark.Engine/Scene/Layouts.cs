/*
 * Sizes and places a node's children in two passes. Measure works out the size the content would
 * like by asking each child in turn; Arrange later gives the active children their frames within
 * the area the node received. Rows and columns divide their length through Share, and Place then
 * fits each child into its slot. Children anchored at Point stand outside the flow and add nothing
 * to the measured size.
 */
using SkiaSharp;

namespace Brindlewark.Engine.Scene;

/// <summary>The arithmetic of stacks, rows and columns.</summary>
internal static class Layouts
{
    public static SKSize Measure(Node node, float width)
    {
        var children = node.Children.Where(child => child.Active && child.Anchor != Anchor.Point).ToList();
        if (children.Count == 0)
        {
            return SKSize.Empty;
        }

        var gaps = node.Gap * (children.Count - 1);
        // These sizes assume the full width. A row measures its heights again at the shared
        // widths, because a narrower child may need to be taller.
        var sizes = children.ConvertAll(child => MeasureWithMargin(child, width));
        return node.Flow switch
        {
            Flow.Row => new SKSize(
                Math.Min(width, sizes.Sum(size => size.Width) + gaps),
                children.Zip(Share(children, Flow.Row, width - gaps, width), MeasureWithMargin).Max(size => size.Height)),
            Flow.Column => new SKSize(sizes.Max(size => size.Width), sizes.Sum(size => size.Height) + gaps),
            _ => new SKSize(sizes.Max(size => size.Width), sizes.Max(size => size.Height)),
        };
    }

    public static void Arrange(Node node, SKRect area)
    {
        foreach (var child in node.Children)
        {
            if (child.Active && (node.Flow == Flow.Stack || child.Anchor == Anchor.Point))
            {
                Place(child, area);
            }
        }

        if (node.Flow != Flow.Stack)
        {
            ArrangeLine(node, area);
        }
    }

    public static SKSize MeasureWithMargin(Node node, float width) =>
        node.Measure(Math.Max(0, width - node.Margin.Horizontal)) + new SKSize(node.Margin.Horizontal, node.Margin.Vertical);

    /// <summary>Puts a node into the room given to it, by its anchor.</summary>
    public static void Place(Node node, SKRect room, Flow flow = Flow.Stack)
    {
        if (node.Anchor == Anchor.Point)
        {
            // The frame is centred on the parent's origin, so neither the room nor the margin
            // plays a part.
            var size = node.Measure(SceneTree.Width);
            node.Arrange(SKRect.Create(-size.Width / 2, -size.Height / 2, size.Width, size.Height));
            return;
        }

        room = node.Margin.Shrink(room);
        var (alignX, alignY) = Alignment(node.Anchor);
        // A set size wins; otherwise a stretched axis, or the direction of the line, fills the
        // room, and anything else takes its measured size up to the room. The width comes first
        // because the height is measured at it.
        var width = node.Width ?? (alignX is null || flow == Flow.Row ? room.Width : Math.Min(node.Measure(room.Width).Width, room.Width));
        var height = node.Height ?? (alignY is null || flow == Flow.Column ? room.Height : Math.Min(node.Measure(width).Height, room.Height));
        // A null alignment counts as centred in Slack, which matters when a node on a stretching
        // axis has a set size.
        node.Arrange(SKRect.Create(room.Left + Slack(alignX, room.Width - width), room.Top + Slack(alignY, room.Height - height), width, height));
    }

    /// <summary>How much of the spare room lies before something so aligned.</summary>
    public static float Slack(Align? align, float spare) => align switch
    {
        Align.Start => 0,
        Align.End => spare,
        _ => spare / 2,
    };

    private static void ArrangeLine(Node node, SKRect area)
    {
        var children = node.Children.Where(child => child.Active && child.Anchor != Anchor.Point).ToList();
        var room = (node.Flow == Flow.Row ? area.Width : area.Height) - (node.Gap * (children.Count - 1));
        var lengths = Share(children, node.Flow, room, area.Width);
        // Growing children use up the spare room, so Justify shows its effect when none of them
        // grows.
        var at = Slack(node.Justify, room - lengths.Sum());
        foreach (var (child, length) in children.Zip(lengths))
        {
            var slot = node.Flow == Flow.Row
                ? SKRect.Create(area.Left + at, area.Top, length, area.Height)
                : SKRect.Create(area.Left, area.Top + at, area.Width, length);
            Place(child, slot, node.Flow);
            at += length + node.Gap;
        }
    }

    /// <summary>
    /// Each child's length along the line. Growing children share what is left; when room is short, those without a set size give
    /// way.
    /// </summary>
    private static float[] Share(List<Node> children, Flow flow, float room, float width)
    {
        // Lengths include the margins, which Place takes off again inside the slot.
        var lengths = children.Select(Wanted).ToArray();
        var spare = room - lengths.Sum();
        // Spare room is split by Grow, a shortage by length among children without a set size.
        // Lengths of 90 and 60 in a room of 100 are 50 short, so they lose 30 and 20 and end at 60
        // and 40.
        var weights = children.Select((child, i) => spare >= 0 ? child.Grow : IsRigid(child) ? 0 : lengths[i]).ToArray();
        var total = weights.Sum();
        // A total of 0 means nothing can grow or give way; the lengths then stay as wanted and no
        // division by zero occurs.
        for (var i = 0; i < lengths.Length && total > 0; i++)
        {
            lengths[i] = Math.Max(0, lengths[i] + (spare * weights[i] / total));
        }

        return lengths;

        bool IsRigid(Node child) => (flow == Flow.Row ? child.Width : child.Height) is not null;

        float Wanted(Node child) =>
            child.Grow > 0 ? 0 : flow == Flow.Row ? MeasureWithMargin(child, width).Width : MeasureWithMargin(child, width).Height;
    }

    private static (Align? X, Align? Y) Alignment(Anchor anchor) => anchor switch
    {
        Anchor.Center => (Align.Center, Align.Center),
        Anchor.Left => (Align.Start, null),
        Anchor.Right => (Align.End, null),
        Anchor.Top => (null, Align.Start),
        Anchor.Bottom => (null, Align.End),
        Anchor.TopLeft => (Align.Start, Align.Start),
        Anchor.TopRight => (Align.End, Align.Start),
        Anchor.BottomLeft => (Align.Start, Align.End),
        Anchor.BottomRight => (Align.End, Align.End),
        _ => (null, null),
    };
}
