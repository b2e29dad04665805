/*
 * Parses words into a table, lets a callback take values out of it by name, and rejects whatever
 * remains. The callback must ask for every option it knows before it returns, even one it then
 * ignores.
 */
using System.Globalization;

namespace Brindlewark.Engine.Audio;

/// <summary>The name=value words of one line. Each is taken as it is read, so that a misspelt one is left over.</summary>
internal sealed class Options
{
    private readonly Dictionary<string, string> values = [];

    private Options(IEnumerable<string> words)
    {
        foreach (var word in words)
        {
            // A word without exactly one equals sign fails here, and so does a name given twice.
            if (word.Split('=') is not [var name, var value] || !values.TryAdd(name, value))
            {
                throw new FormatException($"'{word}' is not a new name=value.");
            }
        }
    }

    public static T Read<T>(IEnumerable<string> words, Func<Options, T> build)
    {
        var options = new Options(words);
        var result = build(options);
        return options.values.Count == 0 ? result : throw new FormatException($"Unknown option '{options.values.Keys.First()}'.");
    }

    /// <summary>
    /// The invariant culture keeps "0.5" the same number whatever the machine's language.
    /// </summary>
    public static float Parse(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public float Number(string name, float fallback) => values.Remove(name, out var text) ? Parse(text) : fallback;

    public float[] Numbers(string name, float[] fallback) =>
        values.Remove(name, out var text) ? [.. text.Split(',').Select(Parse)] : fallback;
}
