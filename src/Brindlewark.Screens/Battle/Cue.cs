namespace Brindlewark.Screens.Battle;

/// <summary>A short movement for show. Starting it only notes the time; an animator reads how far it has come when it is drawn.</summary>
public sealed class Cue(float seconds)
{
    private readonly FrameClock clock = GameRun.Current.Host.Clock;
    private double startTime = double.NegativeInfinity;

    /// <summary>From 0 at the start to 1 at the end, where it rests.</summary>
    public float Progress => (float)Math.Min((clock.Time - startTime) / seconds, 1);

    public float SecondsOver => (float)Math.Max(clock.Time - startTime - seconds, 0);

    public void Start() => startTime = clock.Time;

    /// <summary>Lets a running movement finish, so that a hail of starts makes a rhythm and not a flicker.</summary>
    public void StartIfOver()
    {
        if (Progress >= 1)
        {
            Start();
        }
    }
}
