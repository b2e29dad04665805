/*
 * Turns the words of a line into strokes, one bar at a time. Read collects strokes until a bar
 * line closes the bar, which is when its length is checked and "%" can begin to repeat it. Strokes
 * after the last bar line are not returned, so the caller must end its words with one.
 */
using System.Text.RegularExpressions;

namespace Brindlewark.Engine.Audio;

/// <summary>Reads a line of music, such as "C4:2 E4 r:1 G4+C5:3! | %".</summary>
internal static partial class Notation
{
    public const string BarLine = "|";

    private const string RepeatBar = "%";
    /// <summary>
    /// The index of a letter is its distance from C in semitones, with a space for each black key:
    /// E is 4, F is 5.
    /// </summary>
    private const string Scale = "C D EF G A B";
    private const int MiddleC = 60;
    private const float Accented = 1.3f;
    private const float Soft = 0.6f;

    /// <param name="barSteps">The length that every bar must have; 0 for free time.</param>
    public static List<Stroke> Read(IEnumerable<string> words, int barSteps)
    {
        List<List<Stroke>> bars = [];
        List<Stroke> bar = [];
        float steps = 1;
        foreach (var word in words)
        {
            // With no finished bar to repeat, the sign falls through to ReadStroke, which rejects
            // it.
            if (word == RepeatBar && bars.Count > 0)
            {
                bar.AddRange(bars[^1]);
            }
            else if (word != BarLine)
            {
                bar.Add(ReadStroke(word, steps));
                steps = bar[^1].Steps;
            }
            else if (bar.Count > 0)
            {
                if (barSteps > 0 && bar.Sum(stroke => stroke.Steps) is var length && length != barSteps)
                {
                    throw new FormatException($"Bar {bars.Count + 1} has {length} steps, not {barSteps}.");
                }

                bars.Add(bar);
                bar = [];
            }
        }

        return [.. bars.SelectMany(strokes => strokes)];
    }

    private static Stroke ReadStroke(string word, float previousSteps)
    {
        // A rest matches without any pitch or voice, so its stroke has two empty lists but still
        // takes up its steps.
        if (StrokePattern().Match(word) is not { Success: true, Groups: var groups })
        {
            throw new FormatException($"'{word}' is not a note.");
        }

        return new Stroke(
            [.. groups["pitch"].Captures.Select(pitch => ReadPitch(pitch.Value))],
            [.. groups["voice"].Captures.Select(voice => voice.Value[0] - '1')],
            groups["steps"].Success ? Options.Parse(groups["steps"].Value) : previousSteps,
            word[^1] switch { '!' => Accented, '?' => Soft, _ => 1 });
    }

    /// <summary>
    /// "Bb3" gives 60 - 12 + 11 - 1 = 58. The pattern has already ensured a letter first and the
    /// octave digit last.
    /// </summary>
    private static int ReadPitch(string name) => name == "x"
        ? MiddleC
        : MiddleC + (12 * (name[^1] - '4')) + Scale.IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 };

    [GeneratedRegex(@"^(r|(((?<pitch>x|[A-G][#b]?[0-8])|(?<voice>[1-9]))\+?)+)(:(?<steps>[0-9.]+))?[!?]?$")]
    private static partial Regex StrokePattern();
}
