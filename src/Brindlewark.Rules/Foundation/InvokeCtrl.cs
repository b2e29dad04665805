namespace Brindlewark.Rules.Foundation;

/// <summary>Delayed and repeated actions. The game waits by scheduling, never by blocking.</summary>
public sealed class InvokeCtrl
{
    private readonly FrameClock clock = GameRun.Current.Host.Clock;

    private InvokeCtrl()
    {
    }

    public static InvokeCtrl Ins => GameRun.Single(() => new InvokeCtrl());

    public Routine Do(IEnumerator<Wait> routine) => clock.Start(routine);

    /// <summary>Runs the action after the wait, never inside this call; with <paramref name="isLoop"/>, again after every further wait.</summary>
    public Routine Do(Action action, float waitTime = 0, bool isLoop = false) => Do(Delay(action, waitTime, isLoop));

    /// <summary>Calls the predicate at once, and again after every wait for as long as it answers true.</summary>
    public Routine Do(Func<bool> predicate, float waitTime) => Do(Poll(predicate, waitTime));

    public void Stop(Routine? handle) => handle?.Stop();

    public void StopCoroutine(ref Routine? handle)
    {
        Stop(handle);
        handle = null;
    }

    private static IEnumerator<Wait> Delay(Action action, float waitTime, bool isLoop)
    {
        do
        {
            yield return Wait.Seconds(waitTime);
            action();
        }
        while (isLoop);
    }

    private static IEnumerator<Wait> Poll(Func<bool> predicate, float waitTime)
    {
        while (predicate())
        {
            yield return Wait.Seconds(waitTime);
        }
    }
}
