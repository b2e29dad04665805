namespace Brindlewark.Engine.Audio;

/// <summary>Adds reverb from eight delay lines that feed one another, and takes any constant offset out of the result.</summary>
internal sealed class Room
{
    private const float Brightness = 0.55f;
    private const float WetGain = 0.35f;
    private const float OffsetTracking = MathF.Tau * 15 / Mixer.SampleRate;

    /// <summary>Keeps a dying ring out of the denormal numbers, which are slow.</summary>
    private const float Floor = 1e-15f;

    /// <summary>Primes, so that the echoes do not fall together.</summary>
    private static readonly int[] Delays = [809, 1049, 1321, 1613, 1949, 2311, 2749, 3217];

    private readonly float[][] lines = [.. Delays.Select(delay => new float[delay])];
    private readonly int[] positions = new int[Delays.Length];
    private readonly float[] echoes = new float[Delays.Length];
    private readonly float[] feedbacks;
    private float leftOffset;
    private float rightOffset;

    /// <param name="seconds">The time in which the ring falls by 60 dB; 0 for no reverb.</param>
    public Room(float seconds) => feedbacks = [.. Delays.Select(delay => MathF.Pow(0.001f, delay / (seconds * Mixer.SampleRate)))];

    public void Process(float[] stereo, float[] send)
    {
        for (var i = 0; i < send.Length; i++)
        {
            Circulate(send[i] + Floor);
            var left = stereo[2 * i] + (WetGain * (echoes[0] - echoes[2] + echoes[5] - echoes[7])) + Floor;
            var right = stereo[(2 * i) + 1] + (WetGain * (echoes[1] - echoes[3] + echoes[4] - echoes[6])) + Floor;
            leftOffset += OffsetTracking * (left - leftOffset);
            rightOffset += OffsetTracking * (right - rightOffset);
            stereo[2 * i] = left - leftOffset;
            stereo[(2 * i) + 1] = right - rightOffset;
        }
    }

    private void Circulate(float input)
    {
        float sum = 0;
        for (var k = 0; k < lines.Length; k++)
        {
            echoes[k] += Brightness * ((lines[k][positions[k]] * feedbacks[k]) - echoes[k]);
            sum += echoes[k];
        }

        // A Householder reflection: every line feeds every other and no energy is gained.
        var shared = input - (2 * sum / lines.Length);
        for (var k = 0; k < lines.Length; k++)
        {
            lines[k][positions[k]] = echoes[k] + shared;
            positions[k] = positions[k] + 1 == lines[k].Length ? 0 : positions[k] + 1;
        }
    }
}
