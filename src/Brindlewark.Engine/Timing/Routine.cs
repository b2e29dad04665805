namespace Brindlewark.Engine.Timing;

/// <summary>The handle of a step sequence that resumes on later frames.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private double due;
    private bool isRealTime;

    internal Routine(IEnumerator<Wait> steps, double now)
    {
        this.steps = steps;
        due = now;
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal bool IsDue(FrameClock clock) => IsRunning && Now(clock) >= due - FrameClock.Tolerance;

    internal void Resume(FrameClock clock)
    {
        // Frames seldom end on the due time. Carrying the lateness over keeps a one-second loop from drifting.
        var lateness = Now(clock) - due;
        try
        {
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
        }
        catch
        {
            Stop();
            throw;
        }

        isRealTime = steps.Current.IgnoresTimeScale;
        due = Now(clock) + Math.Max(0, steps.Current.Duration - lateness);
    }

    private double Now(FrameClock clock) => isRealTime ? clock.RealTime : clock.Time;
}
