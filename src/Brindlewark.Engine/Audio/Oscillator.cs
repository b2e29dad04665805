/*
 * Generates the tone of one layer, chunk by chunk. The constructor prepares the starting phase and
 * any string, then Fill turns the frequency into a step per sample and passes it to the method for
 * the layer's source. Phases are counted in turns from 0 to 1 and carry over, so chunks must be
 * filled in order to join smoothly while the pitch moves. A plucked string is the exception: it
 * keeps the pitch it was built with.
 */
namespace Brindlewark.Engine.Audio;

/// <summary>The raw tone of a layer, kept clear of frequencies that would alias.</summary>
internal sealed class Oscillator
{
    private const int TableSize = 4096;
    /// <summary>
    /// In turns per sample; at half a turn and above, a tone would fold back to a lower one.
    /// </summary>
    private const float HighestStep = 0.45f;

    private static readonly float[] SineTable = [.. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    private readonly Layer layer;
    private readonly Noise noise;
    private readonly PluckedString? plucked;
    private float phase;
    private float modulatorPhase;

    public Oscillator(Layer layer, float hertz, int seed)
    {
        this.layer = layer;
        noise = new Noise(seed);
        plucked = layer.Source == SourceKind.Pluck ? new PluckedString(hertz, noise) : null;

        // Saws that start in step would swell and cancel alike on every note.
        phase = layer.Source == SourceKind.Saw ? Math.Abs(noise.Next()) : 0;
    }

    public void Fill(Span<float> chunk, float hertz, float time)
    {
        var step = Math.Min(hertz / Mixer.SampleRate, HighestStep);
        switch (layer.Source)
        {
            case SourceKind.Partials:
                FillPartials(chunk, step);
                break;
            case SourceKind.Saw:
                FillSaw(chunk, step);
                break;
            case SourceKind.Fm:
                // The index is in radians, and dividing by tau makes it turns, as Sine expects. It
                // is held for the whole chunk.
                FillFm(chunk, step, layer.Index * MathF.Exp(-time / layer.Mellow) / MathF.Tau);
                break;
            case SourceKind.Pluck:
                plucked?.Fill(chunk);
                break;
            case SourceKind.Noise:
                noise.Fill(chunk);
                break;
        }
    }

    /// <summary>
    /// The mask wraps whole turns because the table size is a power of two. It holds below zero
    /// too: -0.25 turns is index -1024, which becomes 3072, three quarters of a turn.
    /// </summary>
    private static float Sine(float turns) => SineTable[(int)(turns * TableSize) & (TableSize - 1)];

    private void FillPartials(Span<float> chunk, float step)
    {
        chunk.Clear();
        // Harmonics that would reach the limit are left out: at a step of 0.1 only the first four
        // can sound.
        for (var harmonic = 1; harmonic <= layer.Partials.Count && harmonic * step < HighestStep; harmonic++)
        {
            var level = layer.Partials[harmonic - 1];
            for (var i = 0; i < chunk.Length; i++)
            {
                chunk[i] += level * Sine(harmonic * (phase + (i * step)));
            }
        }

        // Dropping whole turns changes no harmonic, since each is a whole multiple of the phase.
        phase = (phase + (chunk.Length * step)) % 1;
    }

    /// <summary>The jump of the saw is rounded off over the samples on either side of it (PolyBLEP).</summary>
    private void FillSaw(Span<float> chunk, float step)
    {
        for (var i = 0; i < chunk.Length; i++)
        {
            var sample = (2 * phase) - 1;
            // Right after the jump this lifts -1 to 0, and right before it the other branch lowers
            // 1 to 0, so both sides meet.
            if (phase < step)
            {
                var nearness = 1 - (phase / step);
                sample += nearness * nearness;
            }
            else if (phase > 1 - step)
            {
                var nearness = 1 - ((1 - phase) / step);
                sample -= nearness * nearness;
            }

            chunk[i] = sample;
            phase += phase + step < 1 ? step : step - 1;
        }
    }

    private void FillFm(Span<float> chunk, float step, float depth)
    {
        var modulatorStep = step * layer.Ratio;
        for (var i = 0; i < chunk.Length; i++)
        {
            chunk[i] = Sine(phase + (i * step) + (depth * Sine(modulatorPhase + (i * modulatorStep))));
        }

        phase = (phase + (chunk.Length * step)) % 1;
        modulatorPhase = (modulatorPhase + (chunk.Length * modulatorStep)) % 1;
    }
}
