/*
 * Collects lines of strokes for each part and lays them out as notes timed in seconds. Add and
 * AddChords append, so they belong before LayOut, which measures the section, repeats short lines
 * on request and asks ChordPitch to turn chord voices into pitches.
 */
namespace Brindlewark.Engine.Audio;

/// <summary>Lines of music that sound together over a row of chords. It lasts as long as its longest line.</summary>
internal sealed class Section
{
    private readonly Dictionary<Part, List<Stroke>> lines = [];
    private readonly List<Stroke> chords = [];

    public float Steps => lines.Values.Append(chords).Max(LengthOf);

    public void AddChords(List<Stroke> strokes) => chords.AddRange(strokes);

    public void Add(Part part, List<Stroke> strokes) => lines[part] = [.. lines.GetValueOrDefault(part, []), .. strokes];

    public IEnumerable<Note> LayOut(double start, double stepSeconds, bool repeatsShortLines)
    {
        foreach (var (part, line) in lines)
        {
            // In a section of 16 steps a line of 4 is played 4 times, while one of 5 gives 3.2 and
            // is refused. A line without length gives infinity or NaN, which are refused too.
            var repeats = repeatsShortLines ? Steps / LengthOf(line) : 1;
            if (!float.IsInteger(repeats))
            {
                throw new FormatException($"A line of '{part.Name}' does not fit its section.");
            }

            float step = 0;
            foreach (var stroke in Enumerable.Repeat(line, (int)repeats).SelectMany(strokes => strokes))
            {
                var seconds = stroke.Steps * stepSeconds * part.Hold;
                foreach (var pitch in stroke.Pitches.Concat(stroke.ChordVoices.Select(voice => ChordPitch(step, voice))))
                {
                    yield return new Note(part, start + (step * stepSeconds), seconds, pitch + (12 * part.Octave), stroke.Velocity);
                }

                step += stroke.Steps;
            }
        }
    }

    private static float LengthOf(List<Stroke> line) => line.Sum(stroke => stroke.Steps);

    private int ChordPitch(float step, int voice)
    {
        float end = 0;
        // The running end finds the chord under the step: with two chords of 4 steps, step 4 gets
        // the second, as 4 > 4 fails and 8 > 4 holds.
        var chord = chords.Find(stroke => (end += stroke.Steps) > step);
        return voice < chord?.Pitches.Length ? chord.Pitches[voice] : throw new FormatException($"No voice {voice + 1} at step {step}.");
    }
}
