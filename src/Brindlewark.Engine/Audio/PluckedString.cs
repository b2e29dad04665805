namespace Brindlewark.Engine.Audio;

/// <summary>A string as a delay line that loses its highs on every round (Karplus-Strong).</summary>
internal sealed class PluckedString
{
    private const float PluckPoint = 0.18f;
    private const float Scrape = 0.15f;

    private readonly float[] line;
    private readonly float tuning;
    private int position;
    private float previous;
    private float previousAverage;
    private float previousTuned;

    public PluckedString(float hertz, Noise noise)
    {
        // Averaging delays by half a sample, and an all-pass makes up the fraction that the line cannot.
        var period = (Mixer.SampleRate / hertz) - 0.5f;
        line = new float[Math.Max(2, (int)(period - 0.5f))];
        var fraction = period - line.Length;
        tuning = (1 - fraction) / (1 + fraction);

        for (var i = 0; i < line.Length; i++)
        {
            var along = (float)i / line.Length;
            line[i] = (2 * Math.Min(along / PluckPoint, (1 - along) / (1 - PluckPoint))) + (Scrape * noise.Next());
        }

        var mean = line.Average();
        foreach (ref var sample in line.AsSpan())
        {
            sample -= mean;
        }
    }

    public void Fill(Span<float> chunk)
    {
        foreach (ref var sample in chunk)
        {
            sample = line[position];
            var average = (sample + previous) / 2;
            previousTuned = (tuning * (average - previousTuned)) + previousAverage;
            (previous, previousAverage) = (sample, average);
            line[position] = previousTuned;
            position = position + 1 == line.Length ? 0 : position + 1;
        }
    }
}
