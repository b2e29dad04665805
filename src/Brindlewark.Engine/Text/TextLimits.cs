using System.Globalization;

namespace Brindlewark.Engine.Text;

/// <summary>
/// The bounds of what a player writes. A character as the reader sees it keeps a few code points, and a text a number of UTF-16 units,
/// so that no paste of marks or joiners that all fall on one character can make a line tall, long or slow to draw.
/// </summary>
public static class TextLimits
{
    /// <summary>Enough for any emoji sequence, joined and with skin tones, or a letter with several accents.</summary>
    public const int MostCodePoints = 10;

    /// <summary>The characters as the reader sees them, each cut to <see cref="MostCodePoints"/>.</summary>
    public static List<string> Characters(string text) =>
        [.. StringInfo.ParseCombiningCharacters(text).Select(start => Cut(StringInfo.GetNextTextElement(text, start)))];

    /// <summary>The whole characters of a text that fit in a length of UTF-16 units, each cut as in <see cref="Characters"/>.</summary>
    public static string Cut(string text, int length)
    {
        var kept = new System.Text.StringBuilder();
        foreach (var character in Characters(text))
        {
            if (kept.Length + character.Length > length)
            {
                break;
            }

            kept.Append(character);
        }

        return kept.ToString();
    }

    private static string Cut(string character)
    {
        for (var (i, points) = (0, 0); i < character.Length; i++)
        {
            var isSecondHalf = i > 0 && char.IsSurrogatePair(character[i - 1], character[i]);
            if (!isSecondHalf && ++points > MostCodePoints)
            {
                return character[..i];
            }
        }

        return character;
    }
}
