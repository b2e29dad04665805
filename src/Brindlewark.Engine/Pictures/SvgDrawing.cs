/*
 * Parses an SVG text and paints it on a Skia canvas. The constructor checks the attributes of the
 * whole tree and indexes ids, so a link may point to an element further down; unsupported shapes
 * are refused only when they are traced. Drawing recurses from the root: Draw sets up placement,
 * clip and opacity, then DrawContent descends into children or paints a shape. One paint and one
 * outline cache serve all calls, so an instance must not draw on two threads at once.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Brindlewark.Engine.Pictures;

/// <summary>
/// The part of SVG that the pictures are written in: shapes, groups, uses, clips and gradients. Anything else is refused, so that a
/// drawing never looks different here than in an editor.
/// </summary>
internal sealed class SvgDrawing : IDisposable
{
    /// <summary>
    /// Compared by local name, so a namespace prefix doesn't matter.
    /// </summary>
    private static readonly HashSet<string> KnownAttributes =
    [
        "xmlns", "viewBox", "id", "href", "transform", "clip-path", "opacity",
        "d", "x", "y", "width", "height", "cx", "cy", "r", "rx", "ry",
        "fill", "stroke", "stroke-width", "stroke-linejoin", "stroke-linecap",
        "gradientUnits", "x1", "y1", "x2", "y2", "offset", "stop-color", "stop-opacity",
    ];

    private readonly XElement root;
    private readonly Dictionary<string, XElement> byId = [];
    /// <summary>
    /// Outlines in each shape's own coordinates, without its transform, so several uses can share
    /// one. They belong to this object until Dispose.
    /// </summary>
    private readonly Dictionary<XElement, SKPath> outlines = [];
    private readonly SKPaint paint = new() { IsAntialias = true };

    public SvgDrawing(string svg)
    {
        root = XElement.Parse(svg);
        foreach (var element in root.DescendantsAndSelf())
        {
            for (var attribute = element.FirstAttribute; attribute is not null; attribute = attribute.NextAttribute)
            {
                if (!KnownAttributes.Contains(attribute.Name.LocalName))
                {
                    throw new FormatException($"The attribute {attribute.Name} is not supported.");
                }
            }

            if (element.Text("id") is { } id)
            {
                // The first element with an id keeps it; later duplicates are ignored.
                byId.TryAdd(id, element);
            }
        }

        // "0 0 64 32" gives bounds 64 wide and 32 high; another origin or count of numbers is
        // refused.
        Bounds = SvgValues.Numbers(root.Text("viewBox")) is [0, 0, var width, var height]
            ? SKRect.Create(width, height)
            : throw new FormatException("A drawing needs a viewBox that begins at 0 0.");
    }

    public SKRect Bounds { get; }

    public void Draw(SKCanvas canvas) => Draw(canvas, root, SvgStyle.Initial);

    public void Dispose()
    {
        foreach (var outline in outlines.Values)
        {
            outline.Dispose();
        }

        paint.Dispose();
    }

    /// <summary>
    /// The x and y of a use shift its content before its transform acts: x = 5 under scale(2) moves
    /// it by 10.
    /// </summary>
    private static SKMatrix Placement(XElement element) => element.Name.LocalName == "use"
        ? SvgValues.Transform(element.Text("transform")).PreConcat(SKMatrix.CreateTranslation(element.Number("x"), element.Number("y")))
        : SvgValues.Transform(element.Text("transform"));

    private static SKPath Trace(XElement shape)
    {
        if (shape.Name.LocalName == "path")
        {
            return SKPath.ParseSvgPathData(shape.Text("d") ?? "") ?? throw new FormatException($"Not a path: {shape}");
        }

        using var builder = new SKPathBuilder();
        // rx falls back to r, and ry to rx and then r, so a circle with r = 5 gets 5 for both and
        // a rect with only rx = 4 gets round corners of 4 by 4.
        var (radiusX, radiusY) = (shape.Number("rx", shape.Number("r")), shape.Number("ry", shape.Number("rx", shape.Number("r"))));
        switch (shape.Name.LocalName)
        {
            case "circle" or "ellipse":
                builder.AddOval(SKRect.Create(shape.Number("cx") - radiusX, shape.Number("cy") - radiusY, 2 * radiusX, 2 * radiusY));
                break;
            case "rect":
                var box = SKRect.Create(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height"));
                // A corner can't exceed half the side: rx = 10 on a width of 12 becomes 6.
                builder.AddRoundRect(box, Math.Min(radiusX, box.Width / 2), Math.Min(radiusY, box.Height / 2));
                break;
            default:
                throw new FormatException($"The element {shape.Name.LocalName} is not supported.");
        }

        return builder.Detach();
    }

    private void Draw(SKCanvas canvas, XElement element, SvgStyle inherited)
    {
        // Definitions paint nothing where they stand; they take effect through links.
        if (element.Name.LocalName is "defs" or "clipPath" or "linearGradient" or "radialGradient")
        {
            return;
        }

        // RestoreToCount returns to this depth, undoing the matrix, the clip and the opacity layer
        // together.
        var depth = canvas.Save();
        canvas.Concat(Placement(element));
        if (element.Text("clip-path") is { } clip)
        {
            Clip(canvas, Referenced(clip));
        }

        // The element is painted into a layer that is faded as a whole, so overlapping children
        // don't show through each other. Opacity is therefore not part of the inherited style.
        if (element.Number("opacity", 1) is var opacity and < 1)
        {
            using var veil = new SKPaint { Color = SKColors.White.WithOpacity(opacity) };
            canvas.SaveLayer(veil);
        }

        DrawContent(canvas, element, inherited.With(element));
        canvas.RestoreToCount(depth);
    }

    private void DrawContent(SKCanvas canvas, XElement element, SvgStyle style)
    {
        switch (element.Name.LocalName)
        {
            case "svg" or "g":
                foreach (var child in element.Elements())
                {
                    Draw(canvas, child, style);
                }

                break;
            case "use":
                Draw(canvas, Referenced(element.Text("href")), style);
                break;
            default:
                (paint.StrokeWidth, paint.StrokeJoin, paint.StrokeCap) = (style.StrokeWidth, style.Join, style.Cap);
                Paint(canvas, Outline(element), SKPaintStyle.Fill, style.Fill);
                // The stroke comes second so that it lies over the fill. A width of zero is turned
                // into none, since Skia would draw a hairline.
                Paint(canvas, Outline(element), SKPaintStyle.Stroke, style.StrokeWidth > 0 ? style.Stroke : SvgStyle.None);
                break;
        }
    }

    private void Paint(SKCanvas canvas, SKPath outline, SKPaintStyle part, string ink)
    {
        if (ink == SvgStyle.None)
        {
            return;
        }

        // Shader colours are multiplied by the paint's alpha, so opaque black leaves a gradient
        // unchanged.
        using var gradient = ink.StartsWith("url(", StringComparison.Ordinal)
            ? SvgGradient.Shader(Referenced(ink), outline.TightBounds)
            : null;
        (paint.Style, paint.Shader, paint.Color) = (part, gradient, gradient is null ? SKColor.Parse(ink) : SKColors.Black);
        canvas.DrawPath(outline, paint);
    }

    private void Clip(SKCanvas canvas, XElement clipPath)
    {
        // Single throws unless the clip path has exactly one child.
        var child = clipPath.Elements().Single();
        var shape = child.Name.LocalName == "use" ? Referenced(child.Text("href")) : child;
        // A copy, because Transform changes the path in place and the outline is cached for other
        // draws.
        using var area = new SKPath(Outline(shape));
        area.Transform(shape == child ? Placement(shape) : Placement(child).PreConcat(Placement(shape)));
        canvas.ClipPath(area, antialias: true);
    }

    private SKPath Outline(XElement shape) => outlines.TryGetValue(shape, out var outline) ? outline : outlines[shape] = Trace(shape);

    /// <summary>The element that <c>#id</c> or <c>url(#id)</c> names.</summary>
    private XElement Referenced(string? link) =>
        byId.GetValueOrDefault(link?[(link.IndexOf('#') + 1)..].TrimEnd(')') ?? "") ?? throw new FormatException($"There is no {link}.");
}
