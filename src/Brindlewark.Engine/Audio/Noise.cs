namespace Brindlewark.Engine.Audio;

/// <summary>White noise from -1 to 1 that is the same on every run (xorshift).</summary>
internal sealed class Noise(int seed)
{
    private uint state = unchecked((uint)seed * 2654435761) | 1;

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return unchecked((int)state) / (float)int.MaxValue;
    }

    public void Fill(Span<float> chunk)
    {
        foreach (ref var sample in chunk)
        {
            sample = Next();
        }
    }
}
