using Brindlewark.Engine.Platform;

namespace Brindlewark.Engine.Timing;

/// <summary>Game time. Each frame runs the fixed steps, the per-frame callbacks, the due routines and the tweens, in that order.</summary>
public sealed class FrameClock(IErrorLog errors)
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame, such as the one after a suspend, counts only this much, so nothing races to catch up.</summary>
    public const float LongestFrame = 1f / 3;

    /// <summary>Forgives the rounding in a sum of frame lengths.</summary>
    internal const double Tolerance = 1e-5;

    private readonly List<Action> fixedStepCallbacks = [];
    private readonly List<Action> frameCallbacks = [];
    private readonly List<Routine> routines = [];
    private double unsteppedTime;

    public float TimeScale { get; set; } = 1;

    /// <summary>The length of the current frame in game seconds.</summary>
    public float DeltaTime { get; private set; }

    public double Time { get; private set; }

    /// <summary>Like <see cref="Time"/>, but not scaled.</summary>
    public double RealTime { get; private set; }

    public Tweens Tweens { get; } = new(errors);

    public int RoutineCount => routines.Count;

    public void EveryFixedStep(Action callback) => fixedStepCallbacks.Add(callback);

    public void EveryFrame(Action callback) => frameCallbacks.Add(callback);

    /// <summary>Runs a routine up to its first wait, and the rest of it on later frames.</summary>
    public Routine Start(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps, Time);
        routines.Add(routine);
        Resume(routine);
        return routine;
    }

    public void Advance(float seconds)
    {
        seconds = Math.Clamp(seconds, 0, LongestFrame);
        DeltaTime = seconds * TimeScale;
        Time += DeltaTime;
        RealTime += seconds;

        // Whatever starts during this frame waits for the next one.
        var waiting = routines.Count;
        for (unsteppedTime += DeltaTime; unsteppedTime >= FixedStep - Tolerance; unsteppedTime -= FixedStep)
        {
            RunAll(fixedStepCallbacks);
        }

        RunAll(frameCallbacks);
        for (var i = 0; i < waiting; i++)
        {
            if (routines[i].IsDue(this))
            {
                Resume(routines[i]);
            }
        }

        routines.RemoveAll(routine => !routine.IsRunning);

        // Time may have been stopped during this frame, and a box opened with it must not freeze part of the way into its pop.
        Tweens.Advance(seconds * TimeScale);
    }

    private void RunAll(List<Action> callbacks)
    {
        for (var i = 0; i < callbacks.Count; i++)
        {
            errors.Guard(callbacks[i]);
        }
    }

    private void Resume(Routine routine) => errors.Guard((routine, clock: this), static state => state.routine.Resume(state.clock));
}
