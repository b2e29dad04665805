namespace Brindlewark.Engine;

/// <summary>A uniform random generator. The same seed gives the same draws.</summary>
public class RandomSource(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A value from 0 to 1.</summary>
    public virtual float Value() => random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public virtual int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public float Range(float min, float max) => min + ((max - min) * Value());
}
