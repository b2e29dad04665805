namespace Brindlewark.Engine.Timing;

/// <summary>Curves from 0 to 1 over a progress from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    /// <summary>Overshoots a little before it settles.</summary>
    public static float OutBack(float t) => 1 + (2.7f * MathF.Pow(t - 1, 3)) + (1.7f * MathF.Pow(t - 1, 2));

    /// <summary>Swings from 0 to 1 and back once in each period.</summary>
    public static float Wave(float time, float period) => 0.5f - (0.5f * MathF.Cos(time * MathF.Tau / period));
}
