using System.Text.RegularExpressions;
using SkiaSharp;

namespace Brindlewark.Engine.Pictures;

/// <summary>A picture composed of others: layers drawn first to last, each recoloured and placed.</summary>
internal sealed partial class Recipe(string body, Dictionary<string, Palette> palettes)
{
    /// <summary>Read when asked for, since a file holds many more recipes than a window shows.</summary>
    public IEnumerable<Layer> Layers => body.Split(" + ").Select(layer => ParseLayer(layer.Trim(), palettes));

    internal sealed record Layer(string Path, Palette Palette, SKMatrix Placement);

    /// <summary>Reads a recipe file, whose lines are <c>palette name = #from>#to ...</c> or <c>Name = Path [palettes] {transform} + ...</c>.</summary>
    public static IEnumerable<(string Name, Recipe Recipe)> ParseAll(IEnumerable<string> lines)
    {
        var palettes = new Dictionary<string, Palette>();
        foreach (var line in lines.Select(line => line.Trim()).Where(line => line.Length > 0 && !line.StartsWith("//", StringComparison.Ordinal)))
        {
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
        var match = LayerPattern().Match(text);
        return match.Success
            ? new Layer(Part("path"), Palette.Parse(Part("palette"), palettes), SvgValues.Transform(Part("placement")))
            : throw new FormatException($"Not a layer: {text}");

        string Part(string name) => match.Groups[name].Value;
    }

    [GeneratedRegex(@"^(?<path>[\w/-]+)\s*(\[(?<palette>[^\]]*)\])?\s*(\{(?<placement>[^}]*)\})?$")]
    private static partial Regex LayerPattern();
}
