namespace Brindlewark.Engine.Audio;

/// <summary>A position in a clip that is sounding.</summary>
internal sealed class Playback(Clip clip, bool isLoop)
{
    private const float FadeInStep = 1 / (0.01f * Mixer.SampleRate);
    private const float LoopFadeOutStep = 1 / (0.2f * Mixer.SampleRate);
    private const float ShotFadeOutStep = 1 / (0.015f * Mixer.SampleRate);

    // A loop begins amid the ring of its own ending, so it is faded in.
    private float level = isLoop ? 0 : 1;
    private float step = FadeInStep;
    private int position;

    public Clip Clip => clip;

    public bool IsLoop => isLoop;

    public bool IsFading => step < 0;

    public int Frame => position / Mixer.Channels;

    public void FadeOut() => step = isLoop ? -LoopFadeOutStep : -ShotFadeOutStep;

    /// <summary>Returns false when there is nothing more to play.</summary>
    public bool AddTo(Span<float> block)
    {
        var isComplete = clip.IsComplete;
        var samples = clip.Samples;
        if (!isComplete && samples.Length < position + block.Length)
        {
            return !IsFading;
        }

        for (var i = 0; i + 1 < block.Length; i += Mixer.Channels)
        {
            if (position == samples.Length)
            {
                if (!isLoop || samples.IsEmpty)
                {
                    return false;
                }

                position = 0;
            }

            level = Math.Clamp(level + step, 0, 1);
            var scale = level / short.MaxValue;
            block[i] += samples[position++] * scale;
            block[i + 1] += samples[position++] * scale;
        }

        return level > 0;
    }
}
