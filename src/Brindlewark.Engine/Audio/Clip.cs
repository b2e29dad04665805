namespace Brindlewark.Engine.Audio;

/// <summary>Interleaved 16-bit stereo. One thread may play its beginning while another still writes the rest.</summary>
public sealed class Clip
{
    private short[] samples = [];
    private volatile int written;
    private volatile bool isComplete;

    public bool IsComplete => isComplete;

    /// <summary>As much as has been written.</summary>
    public ReadOnlySpan<short> Samples
    {
        get
        {
            // The count is read first: once it is above zero, the array is the final one.
            var count = written;
            return samples.AsSpan(0, count);
        }
    }

    public void WriteWav(Stream stream)
    {
        const int HeaderBytesAfterSize = 36;
        const int FormatBytes = 16;
        const short Pcm = 1;
        const short FrameBytes = Mixer.Channels * sizeof(short);

        using var writer = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        var dataBytes = Samples.Length * sizeof(short);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write((short)Mixer.Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * FrameBytes);
        writer.Write(FrameBytes);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        writer.Write(System.Runtime.InteropServices.MemoryMarshal.AsBytes(Samples));
    }

    internal void Reserve(int frames) => samples = new short[frames * Mixer.Channels];

    internal void Append(ReadOnlySpan<float> block)
    {
        var target = samples.AsSpan(written, block.Length);
        for (var i = 0; i < block.Length; i++)
        {
            target[i] = (short)MathF.Round(Math.Clamp(block[i], -1, 1) * short.MaxValue);
        }

        written += block.Length;
    }

    internal void Complete() => isComplete = true;
}
