/*
 * Tests how score text becomes notes, error messages and rendered samples. Each test writes its
 * text through ScoreFolder, which turns semicolons into line breaks, and then loads or renders it
 * by name. The first two tests look at the parsed notes and the messages, the last two at the
 * samples themselves.
 */
using Brindlewark.Engine.Audio;

namespace Brindlewark.Engine.Tests.Audio;

public sealed class ScoreTests : IDisposable
{
    private readonly ScoreFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("tone C4:2 r F#4+Bb3:1 C5",                                      "60@0 66@4 58@4 72@5")]
    [InlineData("phrase up C4:1 D4; tone $up % | E4 // F4",                      "60@0 62@1 60@2 62@3 64@4")]
    [InlineData("section a; chords C3+G3:2 D3+A3; tone 1:1 2; loop a",           "48@0 55@1 50@2 57@3")]
    [InlineData("section a; tone C4:2; section b; tone D4; tone E4; loop b a b", "62@0 64@1 60@2 62@4 64@5")]
    public void NotationBecomesPitchesInTime(string text, string expected)
    {
        // With this time line in front, one step counts as 1 in Start. In the first case C4:2
        // fills 0 to 2, the rest takes over the length 2 and ends at 4, F#4 and Bb3 start together
        // there, and C5 follows at 5.
        var score = folder.Write("Tune", "time bpm=30 beat=2;" + text).Load("Tune");

        Assert.Equal(expected, string.Join(' ', score.Notes.Select(note => $"{note.Pitch}@{note.Start}")));
    }

    [Theory]
    [InlineData("time bar=4; tone C4:4 | D4:3",                "line 2: Bar 2 has 3 steps")]
    [InlineData("tone H4",                                     "'H4' is not a note")]
    [InlineData("tuba C4",                                     "'tuba' is not defined")]
    [InlineData("patch hiss noise atack=1",                    "Unknown option 'atack'")]
    [InlineData("chords C4+E4; tone 3",                        "No voice 3")]
    [InlineData("section a; chords C4:3; tone C4:2; loop a",   "does not fit")]
    public void AMistakeIsReportedWithItsPlace(string text, string expected)
    {
        var error = Assert.Throws<FormatException>(() => folder.Write("Tune", text).Load("Tune"));

        Assert.StartsWith("Tune.score", error.Message);
        Assert.Contains(expected, error.Message);
    }

    [Theory]
    [InlineData("partials levels=1,.3")]
    [InlineData("saw")]
    [InlineData("fm index=.5")]
    [InlineData("pluck")]
    public void EverySourceIsInTune(string source)
    {
        var text = $"patch voice {source} gain=.5 sustain=1 low=900; part lead voice; lead A5:24";
        var samples = folder.Write("Tune", text).Render("Tune").Samples.ToArray();

        // Takes one second of the first channel, past the first 1000 frames where the note sets
        // in. A5 is 880 Hz, so the wave must rise through zero 880 times, give or take one.
        var second = samples.Where((_, i) => i % Mixer.Channels == 0).Skip(1000).Take(Mixer.SampleRate).ToList();
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 }), 879, 881);
    }

    [Fact]
    public void ALoopBeginsAsItWouldCarryOn()
    {
        const string Text = "mix gain=.3 room=.5; patch pad fm sustain=1 release=.4; part pad pad; section a; pad C4:10 G4:10; loop a";
        var once = folder.Write("Once", Text).Render("Once").Samples.ToArray();
        var twice = folder.Write("Twice", Text + " a").Render("Twice").Samples.ToArray();

        Assert.Equal(once.Length * 2, twice.Length);
        // The second pass of "Twice" starts with the release and room of the first still sounding.
        // "Once" must already begin that way, to within 10 sample units, or the loop would be
        // heard to jump.
        var expected = twice.Skip(once.Length).Take(once.Length / 4);
        Assert.InRange(once.Zip(expected, (a, b) => Math.Abs(a - b)).Max(), 0, 10);
    }
}
