/*
 * Keeps running tweens in a list for stepping and in a dictionary that finds the current one by
 * target and channel. Stopping a tween removes its key at once but only marks it in the list,
 * which Advance sweeps after its loop. Callbacks may therefore start or stop tweens while the list
 * is being walked.
 */
using Brindlewark.Engine.Platform;

namespace Brindlewark.Engine.Timing;

/// <summary>Drives values over time. A target has one tween to a channel, so the latest always wins and none pile up.</summary>
public sealed class Tweens(IErrorLog errors)
{
    private readonly List<Tween> running = [];
    private readonly Dictionary<(object Target, string Channel), Tween> latest = [];

    public int Count => running.Count;

    /// <summary>Calls <paramref name="step"/> with 0 now and with the progress on every frame, ending with exactly 1.</summary>
    public void Start(object target, string channel, float seconds, Action<float> step, Action? completed = null)
    {
        Stop(target, channel);
        // Nothing is registered for a length of zero or less, which also keeps the progress from
        // being divided by zero.
        if (seconds <= 0)
        {
            step(1);
            completed?.Invoke();
            return;
        }

        var tween = new Tween((target, channel), seconds, step, completed);
        running.Add(tween);
        latest[tween.Key] = tween;
        step(0);
    }

    public void Stop(object target, string channel)
    {
        if (latest.Remove((target, channel), out var tween))
        {
            tween.IsOver = true;
        }
    }

    internal void Advance(float seconds)
    {
        // The count is taken beforehand, so a tween started by a callback gets its first advance
        // on the next call.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            errors.Guard((tweens: this, tween: running[i], seconds), static state => state.tweens.Advance(state.tween, state.seconds));
        }

        running.RemoveAll(tween => tween.IsOver);
    }

    private void Advance(Tween tween, float seconds)
    {
        if (tween.IsOver)
        {
            return;
        }

        tween.Elapsed += seconds;
        if (tween.Elapsed < tween.Seconds - FrameClock.Tolerance)
        {
            tween.Step(tween.Elapsed / tween.Seconds);
            return;
        }

        // Stopped before the callbacks run, so that a tween they start on the same key is not the
        // one removed.
        Stop(tween.Key.Target, tween.Key.Channel);
        tween.Step(1);
        tween.Completed?.Invoke();
    }

    private sealed record Tween((object Target, string Channel) Key, float Seconds, Action<float> Step, Action? Completed)
    {
        public float Elapsed { get; set; }

        public bool IsOver { get; set; }
    }
}
