using System.Xml.Linq;
using SkiaSharp;

namespace Brindlewark.Engine.Pictures;

/// <summary>What an SVG element hands down to those within it. Fill and stroke are a colour, a link to a gradient, or none.</summary>
internal readonly record struct SvgStyle(string Fill, string Stroke, float StrokeWidth, SKStrokeJoin Join, SKStrokeCap Cap)
{
    public const string None = "none";

    public static readonly SvgStyle Initial = new("#000", None, 1, SKStrokeJoin.Miter, SKStrokeCap.Butt);

    public SvgStyle With(XElement element) => new(
        element.Text("fill") ?? Fill,
        element.Text("stroke") ?? Stroke,
        element.Number("stroke-width", StrokeWidth),
        element.Text("stroke-linejoin") is { } join ? Enum.Parse<SKStrokeJoin>(join, ignoreCase: true) : Join,
        element.Text("stroke-linecap") is { } cap ? Enum.Parse<SKStrokeCap>(cap, ignoreCase: true) : Cap);
}
