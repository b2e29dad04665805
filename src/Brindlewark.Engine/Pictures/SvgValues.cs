/*
 * Looks up attributes and parses numbers, number lists and transforms, with a decimal point
 * whatever the machine's culture.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Brindlewark.Engine.Pictures;

/// <summary>Reads the values of SVG attributes.</summary>
internal static class SvgValues
{
    /// <summary>
    /// Matches the local name, ignoring any namespace, and gives null when the attribute is absent.
    /// </summary>
    public static string? Text(this XElement element, string name)
    {
        // Asking by XName would look the name up in a table that all threads share.
        var attribute = element.FirstAttribute;
        while (attribute is not null && attribute.Name.LocalName != name)
        {
            attribute = attribute.NextAttribute;
        }

        return attribute?.Value;
    }

    /// <summary>
    /// The fallback covers only a missing attribute; text that isn't a number throws.
    /// </summary>
    public static float Number(this XElement element, string name, float fallback = 0) =>
        element.Text(name) is { } text ? Parse(text) : fallback;

    /// <summary>
    /// Null or blank text gives an empty array.
    /// </summary>
    public static float[] Numbers(string? text) =>
        Array.ConvertAll(text?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [], Parse);

    /// <summary>
    /// Expects 0 to 1 and replaces the alpha: 0.5 gives 127.5, rounded to 128.
    /// </summary>
    public static SKColor WithOpacity(this SKColor color, float opacity) => color.WithAlpha((byte)MathF.Round(opacity * byte.MaxValue));

    /// <summary>A list of <c>translate</c>, <c>scale</c> and <c>rotate</c> steps.</summary>
    public static SKMatrix Transform(string? text)
    {
        var matrix = SKMatrix.Identity;
        foreach (var step in text?.Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) ?? [])
        {
            // Splitting at the closing bracket leaves "translate(3 4", which parts into the name
            // and its numbers.
            var parts = step.Split('(');
            // The last step acts first: "rotate(90) translate(5)" takes the origin to (5, 0), then
            // to (0, 5).
            matrix = matrix.PreConcat((parts[0], Numbers(parts[^1])) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                _ => throw new FormatException($"Not a transform: {step})"),
            });
        }

        return matrix;
    }

    private static float Parse(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
