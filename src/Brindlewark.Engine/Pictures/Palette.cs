/*
 * Holds a table of colour replacements and applies it to SVG text before that text is parsed. Keys
 * ignore case, so #AABBCC also catches #aabbcc.
 */
using System.Text.RegularExpressions;

namespace Brindlewark.Engine.Pictures;

/// <summary>Colour swaps applied to the text of a drawing.</summary>
internal sealed partial class Palette
{
    private readonly Dictionary<string, string> swaps = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Reads <c>#from>#to</c> pairs and names of known palettes; a later entry wins.</summary>
    public static Palette Parse(string text, IReadOnlyDictionary<string, Palette> known)
    {
        var palette = new Palette();
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word.Split('>') is [var from, var to])
            {
                palette.swaps[from] = to;
                continue;
            }

            // A named palette is copied in at its place among the words, so words after it can
            // override its swaps.
            var named = known.GetValueOrDefault(word) ?? throw new FormatException($"No palette is called {word}.");
            foreach (var (colour, replacement) in named.swaps)
            {
                palette.swaps[colour] = replacement;
            }
        }

        return palette;
    }

    /// <summary>
    /// Each match is replaced once and the result is not looked up again: with #111111&gt;#222222
    /// and #222222&gt;#333333, #111111 ends as #222222. Colours without six hex digits stay as they
    /// are.
    /// </summary>
    public string Apply(string svg) =>
        swaps.Count == 0 ? svg : ColourPattern().Replace(svg, colour => swaps.GetValueOrDefault(colour.Value, colour.Value));

    [GeneratedRegex(@"#[0-9A-Fa-f]{6}\b")]
    private static partial Regex ColourPattern();
}
