/*
 * Parses recipe text into named recipes, and each recipe into layers of path, palette and
 * placement. ParseAll works through the lines in order, because a palette is known only to lines
 * below its definition. It leaves a recipe's body unparsed, so a malformed layer or unknown
 * palette throws when Layers is enumerated, not when the file is read. Layers parses again on each
 * enumeration.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Brindlewark.Engine.Pictures;

/// <summary>A picture composed of others: layers drawn first to last, each recoloured and placed.</summary>
internal sealed partial class Recipe(string body, Dictionary<string, Palette> palettes)
{
    /// <summary>Read when asked for, since a file holds many more recipes than a window shows.</summary>
    public IEnumerable<Layer> Layers => body.Split(" + ").Select(layer => ParseLayer(layer.Trim(), palettes));

    /// <summary>
    /// Path starts at the library's root, not at the recipe's folder. Placement maps the layer into
    /// the space of the recipe that holds it.
    /// </summary>
    internal sealed record Layer(string Path, Palette Palette, SKMatrix Placement);

    /// <summary>
    /// Reads a recipe file, whose lines are <c>palette name = #from>#to ...</c> or <c>Name = Path [palettes] {transform} + ...</c>.
    /// </summary>
    public static IEnumerable<(string Name, Recipe Recipe)> ParseAll(IEnumerable<string> lines)
    {
        // Recipes hold on to this dictionary for later parsing, so it is replaced and never
        // changed once a recipe has it.
        var palettes = new Dictionary<string, Palette>();
        foreach (var line in lines.Select(line => line.Trim()).Where(line => line.Length > 0 && !line.StartsWith("//", StringComparison.Ordinal)))
        {
            // Only the first equals sign splits the line; both halves are trimmed.
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var name, var body])
            {
                throw new FormatException($"Not a recipe: {line}");
            }

            if (name.StartsWith("palette ", StringComparison.Ordinal))
            {
                // A copy, so that the recipes above keep the palettes that they knew.
                palettes = new(palettes) { [name["palette ".Length..].Trim()] = Palette.Parse(body, palettes) };
            }
            else
            {
                yield return (name, new Recipe(body, palettes));
            }
        }
    }

    private static Layer ParseLayer(string text, Dictionary<string, Palette> palettes)
    {
        // For "Parts/hat [red] {scale(2)}" the groups are Parts/hat, red and scale(2). A missing
        // palette or placement gives an empty group, which becomes a palette without swaps or the
        // identity matrix.
        var match = LayerPattern().Match(text);
        return match.Success
            ? new Layer(
                match.Groups["path"].Value,
                Palette.Parse(match.Groups["palette"].Value, palettes),
                ParsePlacement(match.Groups["placement"].Value))
            : throw new FormatException($"Not a layer: {text}");
    }

    private static SKMatrix ParsePlacement(string text)
    {
        var placement = SKMatrix.Identity;
        foreach (Match step in StepPattern().Matches(text))
        {
            var numbers = step.Groups[2].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
                .ToArray();
            // PreConcat makes the step written last act first: "translate(10) scale(2)" takes x =
            // 3 to 6, then to 16.
            placement = placement.PreConcat((step.Groups[1].Value, numbers) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                _ => throw new FormatException($"Not a transform: {step.Value}"),
            });
        }

        return placement;
    }

    /// <summary>
    /// Paths may hold word characters, slashes and hyphens; a dot or space in one fails the match.
    /// </summary>
    [GeneratedRegex(@"^(?<path>[\w/-]+)\s*(\[(?<palette>[^\]]*)\])?\s*(\{(?<placement>[^}]*)\})?$")]
    private static partial Regex LayerPattern();

    [GeneratedRegex(@"(\w+)\(([^)]*)\)")]
    private static partial Regex StepPattern();
}
