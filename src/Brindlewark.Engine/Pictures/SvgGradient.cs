/*
 * Builds a shader from a gradient element's stops and geometry, filling in missing attributes and
 * leaving disposal to the caller.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Brindlewark.Engine.Pictures;

/// <summary>Turns SVG's linear and radial gradients into shaders.</summary>
internal static class SvgGradient
{
    /// <param name="box">The bounds of the painted shape, which a gradient is measured in unless it says otherwise.</param>
    public static SKShader Shader(XElement gradient, SKRect box)
    {
        var stops = gradient.Elements().ToList();
        // A stop without a colour is opaque black, and its opacity replaces the colour's own
        // alpha.
        var colors = stops.ConvertAll(stop => SKColor.Parse(stop.Text("stop-color") ?? "#000").WithOpacity(stop.Number("stop-opacity", 1)));
        float[] offsets = [.. stops.Select(stop => stop.Number("offset"))];
        // By default coordinates are fractions of the box: with left 10 and width 40, cx = 0.5
        // lands at 30. An uneven box stretches a radial gradient into an ellipse.
        var space = gradient.Text("gradientUnits") == "userSpaceOnUse"
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);
        return gradient.Name.LocalName == "radialGradient"
            ? SKShader.CreateRadialGradient(
                Point("cx", "cy", 0.5f, 0.5f), gradient.Number("r", 0.5f), [.. colors], offsets, SKShaderTileMode.Clamp, space)
            : SKShader.CreateLinearGradient(
                Point("x1", "y1", 0, 0), Point("x2", "y2", 1, 0), [.. colors], offsets, SKShaderTileMode.Clamp, space);

        SKPoint Point(string x, string y, float usualX, float usualY) => new(gradient.Number(x, usualX), gradient.Number(y, usualY));
    }
}
