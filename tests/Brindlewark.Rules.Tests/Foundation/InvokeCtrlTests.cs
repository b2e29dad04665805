/*
 * Checks delayed and repeated actions against the run's own clock, which moves only with Wait. Do
 * schedules the work and returns a handle for stopping it, and a predicate is repeated for as long
 * as it answers true.
 */
namespace Brindlewark.Rules.Tests.Foundation;

public class InvokeCtrlTests
{
    private readonly HeadlessRun run = new();

    [Fact]
    public void AnActionRunsOnALaterFrameUnlessStopped()
    {
        var ran = new List<string>();
        InvokeCtrl.Ins.Do(() => ran.Add("kept"));
        var handle = InvokeCtrl.Ins.Do(() => ran.Add("stopped"), 1, isLoop: true);
        Assert.Empty(ran);

        // Stopping also sets the caller's handle to null.
        InvokeCtrl.Ins.StopCoroutine(ref handle);
        run.Wait(3);

        Assert.Equal(["kept"], ran);
        Assert.Null(handle);
    }

    [Fact]
    public void APredicateIsAskedAtOnceAndThenUntilItAnswersFalse()
    {
        var times = new List<double>();
        InvokeCtrl.Ins.Do(
            () =>
            {
                times.Add(Math.Round(run.Host.Clock.Time, 2));
                return times.Count < 4;
            },
            1);
        // The fourth answer is false, so the remaining seconds must add no further time.
        run.Wait(10);

        Assert.Equal([0, 1, 2, 3], times);
    }
}
