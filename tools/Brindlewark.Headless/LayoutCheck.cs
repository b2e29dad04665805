/*
 * Measures the scene as it is currently laid out and yields a sentence for each fault in
 * legibility, overlap, overflow or button size. Faults first narrows the scene to what is visible,
 * then runs the four queries over that list.
 */
using Brindlewark.Engine.Scene;
using Brindlewark.Engine.Widgets;
using Brindlewark.Screens.Kit;
using SkiaSharp;

namespace Brindlewark.Headless;

/// <summary>Finds what a player would frown at: squeezed or overlapping text, things that stick out, targets too small to hit.</summary>
public static class LayoutCheck
{
    /// <summary>A long text may shrink, but not below this.</summary>
    private const float SmallestLegibleText = 17;
    /// <summary>
    /// A node may stick out by this much on each side, and a button may fall this far short of
    /// Theme.TouchSide.
    /// </summary>
    private const float Forgiven = 1;

    public static IEnumerable<string> Faults(HeadlessPlayer player)
    {
        // Must come first, because the sizes and positions read below are results of the layout.
        player.Host.Scene.UpdateLayout();

        // Popups that drift about are placed by their centre and may cross anything.
        var shown = player.Host.Scene.Root.Descendants
            .Where(node => node.ActiveInHierarchy && node.Ancestors.Prepend(node).All(link => link.Alpha > 0 && link.Anchor != Anchor.Point))
            .ToList();
        // Each pair of labels is compared once. Both rectangles lose 3 on every side, so texts
        // that run into each other by less than 6 still pass.
        var labels = shown.OfType<Label>().Where(label => label.Text.Length > 0).ToList();
        return
        [
            .. from label in labels
               where label.Block.FontSize < SmallestLegibleText
               select $"{label.Path} is shrunk to {label.Block.FontSize}: {label.Text}",
            .. from pair in labels.SelectMany((label, i) => labels.Skip(i + 1).Select(other => (label, other)))
               where ScreenOf(pair.label) == ScreenOf(pair.other) && Shrunk(pair.label.TextBounds, 3).IntersectsWith(Shrunk(pair.other.TextBounds, 3))
               select $"{pair.label.Path} overlaps {pair.other.Path}",
            .. from node in shown
               where node.Parent is { } parent and not ScrollView && (parent.Flow != Flow.Stack || parent is Grid) && node.Position == default
                   && !SKRect.Create(parent.Size).Contains(Shrunk(node.Frame, Forgiven))
               select $"{node} sticks out of its parent",
            .. from button in shown.OfType<Button>()
               where button.TakesInput && Math.Min(button.Size.Width, button.Size.Height) < Theme.TouchSide - Forgiven
               select $"{button.Path} is too small to tap",
        ];
    }

    private static SKRect Shrunk(SKRect rect, float by) => SKRect.Inflate(rect, -by, -by);

    /// <summary>
    /// The outermost link with a name of its own: BagWindow for BagWindow/Bg/CloseBtn. Labels of
    /// different screens may thus cover each other. Last throws if no link qualifies.
    /// </summary>
    private static Node ScreenOf(Node node) => node.Ancestors.Prepend(node).Last(link => link.Name is not ("" or "Canvas" or "Window"));
}
