namespace Brindlewark.Engine.Audio;

/// <summary>The loudness of a layer over the life of a note.</summary>
internal static class Envelope
{
    /// <summary>A decay falls by this many powers of e (26 dB) in its stated time, and is inaudible after twice that.</summary>
    private const float DecayRate = 3;

    public static float Length(Layer layer, double held)
    {
        var released = (float)held + layer.Release;
        return layer.Sustain > 0 ? released : Math.Min(released, layer.Attack + (2.5f * layer.Decay));
    }

    public static float Level(Layer layer, float held, float time)
    {
        var level = time < layer.Attack
            ? MathF.Sin(time / layer.Attack * MathF.PI / 2)
            : float.Lerp(layer.Sustain, 1, MathF.Exp(-DecayRate * (time - layer.Attack) / layer.Decay));
        var unreleased = time <= held ? 1 : Math.Max(0, 1 - ((time - held) / layer.Release));
        return level * unreleased * unreleased;
    }
}
