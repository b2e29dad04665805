namespace Brindlewark.Engine.Audio;

/// <summary>One source of a patch with its envelope, pitch movement and filter. Times are seconds, pitch offsets semitones.</summary>
public sealed class Layer
{
    internal Layer(SourceKind source, Options options)
    {
        Source = source;
        Gain = options.Number("gain", 1);
        Pan = options.Number("pan", 0);
        Attack = options.Number("attack", 0.003f);
        Decay = options.Number("decay", 1);
        Sustain = options.Number("sustain", 0);
        Release = options.Number("release", 0.1f);
        Hertz = options.Number("hz", 0);
        Tune = options.Number("tune", 0);
        Bend = options.Number("bend", 0);
        Settle = options.Number("settle", 0.05f);
        Glide = options.Number("glide", 0);
        Vibrato = options.Number("vibrato", 0);
        Tremolo = options.Number("tremolo", 0);
        Rate = options.Number("rate", 5);
        LowPass = options.Number("low", 0);
        BandPass = options.Number("band", 0);
        Resonance = options.Number("q", 0.7f);
        Open = options.Number("open", 0);
        Sweep = options.Number("sweep", 0);
        Partials = options.Numbers("levels", [1]);
        Ratio = options.Number("ratio", 1);
        Index = options.Number("index", 1);
        Mellow = options.Number("mellow", 0.3f);
    }

    public SourceKind Source { get; }
    public float Gain { get; }
    public float Pan { get; }

    public float Attack { get; }
    public float Decay { get; }
    public float Sustain { get; }
    public float Release { get; }

    /// <summary>A fixed frequency for drums; 0 follows the note.</summary>
    public float Hertz { get; }
    public float Tune { get; }

    /// <summary>How far off pitch a note starts, before it settles.</summary>
    public float Bend { get; }
    public float Settle { get; }

    /// <summary>Semitones a second.</summary>
    public float Glide { get; }
    public float Vibrato { get; }
    public float Tremolo { get; }
    public float Rate { get; }

    public float LowPass { get; }
    public float BandPass { get; }
    public float Resonance { get; }

    /// <summary>Octaves by which the filter rises with the envelope.</summary>
    public float Open { get; }

    /// <summary>Octaves a second.</summary>
    public float Sweep { get; }

    public IReadOnlyList<float> Partials { get; }

    public float Ratio { get; }
    public float Index { get; }

    /// <summary>The time in which frequency modulation dies down.</summary>
    public float Mellow { get; }
}
