namespace Brindlewark.Engine.Timing;

/// <summary>What a routine yields: how long it sleeps. It never resumes within the same frame.</summary>
public readonly record struct Wait(float Duration, bool IgnoresTimeScale)
{
    public static Wait Seconds(float seconds) => new(seconds, false);

    public static Wait RealSeconds(float seconds) => new(seconds, true);
}
