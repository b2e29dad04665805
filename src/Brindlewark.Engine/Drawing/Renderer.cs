/*
 * Turns the scene into a flat list of items in painting order and compares it with the last
 * frame's to find what to repaint. Draw lays out the scene, collects the items, drops the hidden
 * ones, gathers damage, prepares pictures and then repaints each damaged rectangle. Items of the
 * last frame stay in a dictionary by node, so the same renderer must serve the same surface from
 * frame to frame.
 */
using Brindlewark.Engine.Pictures;
using Brindlewark.Engine.Platform;
using Brindlewark.Engine.Scene;
using SkiaSharp;

namespace Brindlewark.Engine.Drawing;

/// <summary>Draws the scene onto a surface that keeps its pixels between frames, repainting only what has changed.</summary>
public sealed class Renderer(GameHost host) : IDisposable
{
    /// <summary>Antialiasing and rounding to whole pixels reach this far beyond a node.</summary>
    private const int Fringe = 2;

    /// <summary>Only panels of this share of the canvas are worth testing others against.</summary>
    private const float OccluderShare = 0.1f;

    private static readonly SKColor Backdrop = new(0x1B, 0x17, 0x2B);

    private readonly Painter painter = new(new PictureLibrary(Path.Combine(host.Platform.AssetRoot, "Sprites")), host.Platform.Errors);
    private readonly List<Item> items = [];
    private readonly List<SKRectI> occluders = [];
    private readonly DamageList damage = new();
    private Dictionary<Node, Item> shown = [];
    private Dictionary<Node, Item> shownBefore = [];
    /// <summary>
    /// Null until the first drawing and after Invalidate; it then differs from any viewport, which
    /// forces a full repaint.
    /// </summary>
    private Viewport? drawnViewport;
    private bool isAnimating;

    /// <summary>The scene as it looks now.</summary>
    public static byte[] CapturePng(GameHost host, Viewport viewport)
    {
        using var renderer = new Renderer(host);
        using var surface = SKSurface.Create(new SKImageInfo(viewport.PixelWidth, viewport.PixelHeight));
        renderer.Draw(surface.Canvas, viewport);
        // The drawing above cleared the request flag, so without this a renderer for the screen
        // could miss changes.
        host.Scene.RequestDrawing();
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Makes the next drawing a whole one, for when the surface has lost its pixels.</summary>
    public void Invalidate() => drawnViewport = null;

    /// <summary>Returns the rectangles that were repainted, which are none when nothing has changed.</summary>
    public IReadOnlyList<SKRectI> Draw(SKCanvas canvas, Viewport viewport)
    {
        // The list returned is the renderer's own and is emptied here, so callers must read it
        // before they draw again.
        damage.Clear();
        if (viewport != drawnViewport)
        {
            drawnViewport = viewport;
            damage.Add(SKRectI.Create(viewport.PixelWidth, viewport.PixelHeight));
        }
        else if (!host.Scene.NeedsDrawing && !isAnimating)
        {
            return damage.Rects;
        }

        items.Clear();
        isAnimating = false;
        host.Scene.UpdateLayout();
        Collect(host.Scene.Root, viewport.ToPixels, 1, viewport.Column);
        // Cleared only after layout and poses, as this frame already shows whatever they
        // requested.
        host.Scene.NeedsDrawing = false;
        DropCovered(viewport.Column);
        // Has to precede FindDamage, where nodes are given the painter and need its current scale
        // and caches.
        painter.Begin(canvas, viewport.Scale);
        FindDamage();
        painter.RasteriseExpected();
        foreach (var rect in damage.Rects)
        {
            Repaint(canvas, rect);
        }

        return damage.Rects;
    }

    public void Dispose() => painter.Dispose();

    private void Collect(Node node, SKMatrix toPixels, float alpha, SKRectI clip)
    {
        // Poses come before the node's alpha, matrix and revision are read, so they count in this
        // frame. A node that is invisible for now is posed as well and can fade back in.
        if (node.Animator is { IsOn: true })
        {
            isAnimating = true;
            host.Platform.Errors.Guard((node, host.Clock.Time), static state => state.node.Animator!.Pose(state.node, state.Time));
        }

        alpha *= node.Alpha;
        // An invisible node hides its whole subtree, whose animators are not reached either.
        if (alpha <= 0)
        {
            return;
        }

        toPixels = toPixels.PreConcat(node.ToParent);
        if (node.PaintedArea is { Width: > 0, Height: > 0 } area)
        {
            var bounds = SKRectI.Intersect(clip, SKRectI.Inflate(SKRectI.Round(toPixels.MapRect(area)), Fringe, Fringe));
            // The opaque area stays empty for a translucent or turned node. A turned one would map
            // to its bounding box, whose corners it does not cover.
            var opaque = alpha < 1 || toPixels.SkewX != 0 ? default : SKRectI.Intersect(clip, SKRectI.Round(toPixels.MapRect(node.OpaqueArea)));
            if (bounds is { Width: > 0, Height: > 0 })
            {
                items.Add(new Item(node, node.Revision, toPixels, alpha, clip, bounds, opaque));
            }
        }

        clip = node.ClipsChildren ? SKRectI.Intersect(clip, SKRectI.Round(toPixels.MapRect(SKRect.Create(node.Size)))) : clip;
        foreach (var child in node.Children)
        {
            if (child.Active)
            {
                Collect(child, toPixels, alpha * node.ContentAlpha, clip);
            }
        }
    }

    /// <summary>Forgets what lies wholly behind a large opaque panel, so that its changes cost nothing.</summary>
    private void DropCovered(SKRectI column)
    {
        occluders.Clear();
        // Goes from the topmost item down, so the occluders gathered so far lie in front of the
        // item tested. On a column of 1080 by 1920 an occluder needs more than 207,360 pixels.
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (IsCovered(item.Bounds))
            {
                // A dropped item is also missing from the shown ones, so it counts as new and is
                // repainted once its cover goes away.
                items.RemoveAt(i);
            }
            else if (item.Opaque.Width * item.Opaque.Height > column.Width * column.Height * OccluderShare)
            {
                occluders.Add(item.Opaque);
            }
        }
    }

    private bool IsCovered(SKRectI bounds)
    {
        foreach (var occluder in occluders)
        {
            if (occluder.Contains(bounds))
            {
                return true;
            }
        }

        return false;
    }

    private void FindDamage()
    {
        (shown, shownBefore) = (shownBefore, shown);
        foreach (var item in items)
        {
            shown[item.Node] = item;
            // Removing what is still there leaves only the nodes that have gone, whose old places
            // are repainted below.
            var wasShown = shownBefore.Remove(item.Node, out var before);
            if (!wasShown || !item.LooksLike(before))
            {
                // The old bounds are included so that a node that moved is wiped from where it
                // was.
                damage.Add(wasShown ? SKRectI.Union(item.Bounds, before.Bounds) : item.Bounds);
                // Gives changed nodes the painter ahead of RasteriseExpected, so that pictures
                // they note there are made in one batch.
                item.Node.Announce(painter);
            }
        }

        foreach (var gone in shownBefore.Values)
        {
            damage.Add(gone.Bounds);
        }

        shownBefore.Clear();
    }

    private void Repaint(SKCanvas canvas, SKRectI rect)
    {
        // Painting can begin at the topmost item that fills the rectangle, as it hides those
        // below. With none the index is -1, and the backdrop is laid down first.
        var first = items.FindLastIndex(item => item.Opaque.Contains(rect));
        canvas.Save();
        canvas.ClipRect(rect);
        if (first < 0)
        {
            canvas.Clear(Backdrop);
        }

        for (var i = Math.Max(first, 0); i < items.Count; i++)
        {
            var item = items[i];
            if (item.Bounds.IntersectsWith(rect))
            {
                // The painter leaves its own matrix on the canvas. Restoring after each item keeps
                // the next clip, which is in pixels, from being transformed by it.
                canvas.Save();
                canvas.ClipRect(item.Clip);
                painter.Aim(item.ToPixels, item.Alpha);
                item.Node.Paint(painter);
                canvas.Restore();
            }
        }

        canvas.Restore();
    }

    /// <summary>One node as it appears in one frame.</summary>
    private readonly record struct Item(Node Node, int Revision, SKMatrix ToPixels, float Alpha, SKRectI Clip, SKRectI Bounds, SKRectI Opaque)
    {
        /// <summary>
        /// The revision stands for the node's own content; the other values catch changes that come
        /// from its ancestors, such as a parent that moves or fades.
        /// </summary>
        public bool LooksLike(Item other) =>
            Revision == other.Revision && Bounds == other.Bounds && Alpha == other.Alpha && ToPixels == other.ToPixels;
    }
}
