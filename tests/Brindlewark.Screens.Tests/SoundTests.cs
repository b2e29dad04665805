/*
 * Calls each public Play method of AudioManager, notes which clip it starts, and then checks the
 * rendered samples of those clips for loudness, clicks and looping.
 */
using Brindlewark.Engine.Audio;
using Brindlewark.Engine.Platform;

namespace Brindlewark.Screens.Tests;

public class SoundTests
{
    [Fact]
    public void EverySoundThatTheGamePlaysIsHeardWithoutClippingOrAClick()
    {
        var platform = new HeadlessRun().Platform;
        var clips = new List<(string Name, bool IsMusic)>();
        // Methods are found by name, so a new one is covered too; it must take no parameters, as
        // none are passed.
        foreach (var method in typeof(AudioManager).GetMethods().Where(method => method.Name.StartsWith("Play")))
        {
            // With the earlier music stopped, Looping is set only if this method starts music
            // itself.
            AudioManager.Ins.StopBgm();
            method.Invoke(AudioManager.Ins, null);
            clips.Add((platform.Music.Looping ?? platform.Effects.LastOneShot!, platform.Music.Looping is not null));
        }

        var library = new ScoreLibrary(Path.Combine(PlatformServices.DefaultAssetRoot, "Audio"));
        // Duplicates stay in the list, so a clip fails if no method plays it or if two do.
        Assert.Equal(library.Names, clips.Select(clip => clip.Name).Order());
        Assert.Empty(clips.AsParallel().SelectMany(clip => Faults(library, clip.Name, clip.IsMusic)));
    }

    private static IEnumerable<string> Faults(ScoreLibrary library, string name, bool isMusic)
    {
        var samples = library.Render(name).Samples.ToArray();
        var peak = Math.Max(samples.Max(), -samples.Min()) / (double)short.MaxValue;
        // The first sample is compared with the same channel's last one, and 0.02 of 32,767 allows
        // a step of about 655.
        var jump = Math.Abs(samples[0] - samples[^Mixer.Channels]) / (double)short.MaxValue;
        (bool IsFaulty, string Fault)[] checks =
        [
            (peak < 0.05,                           "is too quiet to hear"),
            (peak > 0.5,                            "drives the limiter by itself"),
            (jump > 0.02,                           "clicks at its ends"),
            (library.Load(name).IsLoop != isMusic,  isMusic ? "does not loop" : "loops"),
        ];
        return checks.Where(check => check.IsFaulty).Select(check => $"{name} {check.Fault}");
    }
}
