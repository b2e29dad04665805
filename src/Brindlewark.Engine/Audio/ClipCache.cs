namespace Brindlewark.Engine.Audio;

/// <summary>Hands out clips at once and has them rendered in the background.</summary>
internal sealed class ClipCache(ScoreLibrary library, Action<Exception>? onError)
{
    private static readonly TimeSpan UntilFadedOut = TimeSpan.FromSeconds(1);

    private readonly TaskCompletionSource allowed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Dictionary<string, (WeakReference<Clip> Clip, Task<Clip?> Kept)> entries = [];

    public void AllowRendering() => allowed.TrySetResult();

    public Clip Get(string name)
    {
        lock (entries)
        {
            if (!entries.TryGetValue(name, out var entry) || !entry.Clip.TryGetTarget(out var clip))
            {
                clip = new Clip();
                entries[name] = (new WeakReference<Clip>(clip), RenderWhenAllowed(name, clip));
            }

            return clip;
        }
    }

    public Task WhenRendered()
    {
        lock (entries)
        {
            return Task.WhenAll(entries.Values.Select(entry => entry.Kept));
        }
    }

    /// <summary>The game makes so little garbage that the collector would not come for those megabytes by itself.</summary>
    private static async Task FreeEarlierLoop()
    {
        await Task.Delay(UntilFadedOut).ConfigureAwait(false);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>The result keeps the clip alive. A loop takes megabytes, so it is left to be collected once it stops playing.</summary>
    private async Task<Clip?> RenderWhenAllowed(string name, Clip clip)
    {
        await allowed.Task.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        try
        {
            var score = library.Load(name);
            Synthesiser.Render(score, clip);
            if (!score.IsLoop)
            {
                return clip;
            }

            _ = FreeEarlierLoop();
            return null;
        }
        catch (Exception error)
        {
            clip.Complete();
            onError?.Invoke(error);
            return clip;
        }
    }
}
