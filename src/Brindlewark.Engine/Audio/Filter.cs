/*
 * Filters one continuous signal in place, as a low-pass or a band-pass. The two states carry over
 * from chunk to chunk, so a signal needs its own instance and its chunks in order.
 */
namespace Brindlewark.Engine.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
internal sealed class Filter
{
    private const float LowestHertz = 20;
    private const float HighestHertz = 0.4f * Mixer.SampleRate;

    private float bandState;
    private float lowState;

    public void Process(Span<float> chunk, float hertz, float resonance, bool isBandPass)
    {
        // The upper clamp keeps the argument below half of pi, where the tangent would run off to
        // infinity.
        var slope = MathF.Tan(MathF.PI * Math.Clamp(hertz, LowestHertz, HighestHertz) / Mixer.SampleRate);
        var damping = 1 / resonance;
        var scale = 1 / (1 + (slope * (slope + damping)));
        foreach (ref var sample in chunk)
        {
            var band = scale * (bandState + (slope * (sample - lowState)));
            var low = lowState + (slope * band);
            bandState = (2 * band) - bandState;
            lowState = (2 * low) - lowState;
            sample = isBandPass ? band * damping : low;
        }
    }
}
