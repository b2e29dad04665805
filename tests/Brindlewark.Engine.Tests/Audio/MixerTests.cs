/*
 * Tests the Mixer by pulling samples out of it by hand. The constructor writes three small scores
 * into a temporary folder and gives the mixer that folder and a callback that collects errors.
 * Read and IsHeard go through Rendered first, so clips are loaded before samples are taken, and
 * each read carries on where the last one ended.
 */
using Brindlewark.Engine.Audio;

namespace Brindlewark.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly ScoreFolder folder = new();
    private readonly List<Exception> errors = [];
    private readonly Mixer mixer;

    public MixerTests()
    {
        folder.Write("Loop", "mix gain=.4; section a; tone A4:10 r:10; loop a");
        folder.Write("Low", "mix gain=.2; tone A3:10");
        folder.Write("High", "mix gain=.2; tone E5:10");
        mixer = new Mixer(folder.Root, errors.Add);
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task MusicLoopsRestartsAndStops()
    {
        mixer.Music.Play("Loop");
        // The reads follow on from each other: the tone sounds before 0.55 s, 0.55 to 0.95 s holds
        // only the rest, and by 1.55 s the loop has brought the tone back.
        Assert.Equal((true, false, true), (await IsHeard(0.55), await IsHeard(0.4), await IsHeard(0.6)));

        mixer.Music.Play("Loop");
        Assert.True(await IsHeard(0.1));

        mixer.Music.Stop();
        // Sound may still trail off in this quarter second, so it is read and dropped before
        // silence is demanded.
        await Read(0.25);
        Assert.False(await IsHeard(1));
    }

    [Fact]
    public async Task EffectsSoundTogetherOnceAtTheirOwnVolume()
    {
        mixer.Music.Volume = 0;
        mixer.Effects.Volume = 0.5f;
        mixer.Effects.PlayOneShot("Low");
        mixer.Effects.PlayOneShot("High");

        // Two different effects at half volume add up to the same 0.14 peak that "Low" reaches
        // alone in the next test.
        Assert.Equal(0.14, (await Read(0.6)).Max(), 0.01);
        Assert.False(await IsHeard(1));
    }

    [Fact]
    public async Task FiftyOfOneEffectAreNoLouderThanOne()
    {
        for (var i = 0; i < 50; i++)
        {
            mixer.Effects.PlayOneShot("Low");
        }

        Assert.Equal(0.14, (await Read(0.6)).Max(), 0.01);
    }

    [Fact]
    public async Task FiftyLoudEffectsOverMusicNeitherClipNorGrowLoud()
    {
        mixer.Music.Play("Loop");
        for (var i = 0; i < 50; i++)
        {
            folder.Write($"Loud{i}", "tone A4:10");
            mixer.Effects.PlayOneShot($"Loud{i}");
        }

        Assert.InRange((await Read(0.1)).Max(Math.Abs), 0.4, 0.8);
        Assert.InRange((await Read(0.3)).Max(Math.Abs), 0.4, 0.6);
    }

    [Fact]
    public async Task NothingIsLoadedBeforeADeviceReadsAndABadClipIsReportedOnce()
    {
        mixer.Effects.PlayOneShot("Missing");
        await Task.Delay(50);
        Assert.Empty(errors);

        Assert.False(await IsHeard(0.1));
        mixer.Effects.PlayOneShot("Missing");
        await Rendered();
        Assert.IsType<FileNotFoundException>(Assert.Single(errors));
    }

    [Fact]
    public async Task ReadingAllocatesNothing()
    {
        mixer.Music.Play("Loop");
        mixer.Effects.PlayOneShot("Low");
        var buffer = await Read(0.4);

        // No await stands between the two counts, which are kept per thread, and the read above
        // has already done the loading.
        var before = GC.GetAllocatedBytesForCurrentThread();
        mixer.Read(buffer);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Task Rendered()
    {
        // The empty read takes no samples but starts the loading that WhenRendered then waits for.
        mixer.Read([]);
        return mixer.WhenRendered();
    }

    private async Task<float[]> Read(double seconds)
    {
        await Rendered();
        var buffer = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Read(buffer);
        return buffer;
    }

    private async Task<bool> IsHeard(double seconds) => (await Read(seconds)).Max() > 0.05;
}
