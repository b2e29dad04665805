/*
 * Builds a score from lines of text. Read can be called for several sources in turn and keeps
 * adding to the same tables, so a later source can use the patches of an earlier one; ToScore
 * comes last. ReadLine acts on the first word of a line and looks names up at once, so anything
 * must be defined above the line that uses it. Format errors gain the name of their source on the
 * way out.
 */
namespace Brindlewark.Engine.Audio;

/// <summary>Reads the text of patches and scores, line by line. The format is described beside the scores.</summary>
public sealed class ScoreReader
{
    private readonly Dictionary<string, List<Layer>> patches = [];
    private readonly Dictionary<string, Part> parts = [];
    private readonly Dictionary<string, List<string>> phrases = [];
    private readonly Dictionary<string, Section> sections = [];
    private readonly List<Section> form = [];
    /// <summary>
    /// Collects the music of the lines being read. It starts out unnamed, so a piece without
    /// sections needs no heading.
    /// </summary>
    private Section section = new();
    private (double StepSeconds, int BarSteps) time = (0.05, 0);
    private (float Gain, float Room) mix = (1, 0);
    private string source = "";

    public void Read(string sourceName, IEnumerable<string> lines)
    {
        source = sourceName;
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                ReadLine(line.Split("//")[0].Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException error)
            {
                throw new FormatException($"{source}, line {index + 1}: {error.Message}", error);
            }
        }
    }

    public Score ToScore()
    {
        // Without a loop line, the current section alone is the piece, and it plays once.
        var isLoop = form.Count > 0;
        List<Note> notes = [];
        double start = 0;
        try
        {
            foreach (var played in isLoop ? form : [section])
            {
                // The step length is the one in force after the last line, so it applies to the
                // whole piece. The bar length, by contrast, is used as each line is read.
                notes.AddRange(played.LayOut(start, time.StepSeconds, repeatsShortLines: isLoop));
                start += played.Steps * time.StepSeconds;
            }
        }
        catch (FormatException error)
        {
            throw new FormatException($"{source}: {error.Message}", error);
        }

        // Notes were added section by section, not in order of time. The sort is stable, so notes
        // that start together keep their order.
        return new Score([.. notes.OrderBy(note => note.Start)], start, isLoop, mix.Gain, mix.Room);
    }

    private static T Find<T>(Dictionary<string, T> named, string name) =>
        named.TryGetValue(name, out var value) ? value : throw new FormatException($"'{name}' is not defined.");

    /// <summary>
    /// Makes a new list instead of growing the old one, so a part keeps the layers its patch had
    /// when the part was read.
    /// </summary>
    private static void Extend<T>(Dictionary<string, List<T>> named, string name, List<T> more) =>
        named[name] = [.. named.GetValueOrDefault(name, []), .. more];

    private static Part ReadPart(string name, List<Layer> layers, Options options) => new(
        name,
        layers,
        options.Number("gain", 1),
        options.Number("pan", 0),
        options.Number("reverb", 0.3f),
        (int)options.Number("octave", 0),
        options.Number("hold", 1));

    /// <summary>
    /// The defaults give 60 / 120 / 4 = 0.125 seconds a step.
    /// </summary>
    private static (double, int) ReadTime(Options options) =>
        (60.0 / options.Number("bpm", 120) / options.Number("beat", 4), (int)options.Number("bar", 0));

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["patch", var name, var kind, .. var rest]:
                var sourceKind = Enum.TryParse<SourceKind>(kind, ignoreCase: true, out var parsed)
                    ? parsed
                    : throw new FormatException($"'{kind}' is not a source.");
                // Another line with the same patch name adds a layer to it.
                Extend(patches, name, [Options.Read(rest, options => new Layer(sourceKind, options))]);
                break;
            case ["part", var name, var patch, .. var rest]:
                parts[name] = Options.Read(rest, options => ReadPart(name, Find(patches, patch), options));
                break;
            case ["time", .. var rest]:
                time = Options.Read(rest, ReadTime);
                break;
            case ["mix", .. var rest]:
                mix = Options.Read(rest, options => (options.Number("gain", 1), options.Number("room", 0)));
                break;
            case ["phrase", var name, .. var rest]:
                // Phrases are stored already expanded, so one can contain earlier ones, and each
                // of its lines closes a bar.
                Extend(phrases, name, Expand(rest));
                break;
            case ["section", var name]:
                sections[name] = section = new Section();
                break;
            case ["loop", .. var names]:
                form.AddRange(names.Select(name => Find(sections, name)));
                break;
            case ["chords", .. var rest]:
                section.AddChords(Notation.Read(Expand(rest), time.BarSteps));
                break;
            // This must stay the last case, as it matches any first word. A keyword with too few
            // words also ends up here, and is looked up as a part.
            case [var name, .. var rest]:
                section.Add(Find(parts, name), Notation.Read(Expand(rest), time.BarSteps));
                break;
        }
    }

    /// <summary>Puts phrases in place of their names. The end of a line is also the end of a bar.</summary>
    private List<string> Expand(string[] words) =>
        [.. words.SelectMany(word => word.StartsWith('$') ? Find(phrases, word[1..]) : [word]), Notation.BarLine];
}
