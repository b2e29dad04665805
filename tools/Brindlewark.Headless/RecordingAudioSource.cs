/*
 * Stands in for sound by keeping one count per clip, shared by Play and PlayOneShot, and the
 * latest clip of each kind.
 */
using Brindlewark.Engine.Platform;

namespace Brindlewark.Headless;

/// <summary>A silent audio source that counts what it was asked to play.</summary>
public sealed class RecordingAudioSource : IAudioSource
{
    private readonly Dictionary<string, int> counts = [];

    public float Volume { get; set; } = 1;

    public string? Looping { get; private set; }

    public string? LastOneShot { get; private set; }

    /// <summary>
    /// Gives 0 for a clip never played, so both play methods can count up without a prior entry.
    /// </summary>
    public int TimesPlayed(string clip) => counts.GetValueOrDefault(clip);

    public void Play(string clip)
    {
        Looping = clip;
        counts[clip] = TimesPlayed(clip) + 1;
    }

    public void Stop() => Looping = null;

    public void PlayOneShot(string clip)
    {
        LastOneShot = clip;
        counts[clip] = TimesPlayed(clip) + 1;
    }
}
