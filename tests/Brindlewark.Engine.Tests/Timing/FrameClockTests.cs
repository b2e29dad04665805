/*
 * Tests the FrameClock's fixed steps, routines and tweens by advancing it frame by frame without
 * real time passing. The class is itself the clock's error log and collects what is reported,
 * while a callback from the constructor counts the fixed steps. Run plays the frames and Repeat
 * supplies endless routines.
 */
using Brindlewark.Engine.Platform;
using Brindlewark.Engine.Timing;

namespace Brindlewark.Engine.Tests.Timing;

public class FrameClockTests : IErrorLog
{
    private readonly List<Exception> reported = [];
    private readonly FrameClock clock;
    private int steps;

    public FrameClockTests()
    {
        clock = new FrameClock(this);
        clock.EveryFixedStep(() => steps++);
    }

    void IErrorLog.Report(Exception exception) => reported.Add(exception);

    [Theory]
    [InlineData(30)]
    [InlineData(7)]
    [InlineData(144)]
    public void GameTimeDoesNotDependOnTheFrameRate(int rate)
    {
        var ticks = 0;
        clock.Start(Repeat(Wait.Seconds(1), () => ticks++));

        // At 50 steps a second this makes about 5025. The extra half second keeps the hundredth
        // tick clear of rounding.
        Run(100.5f, rate);

        Assert.InRange(steps, 5020, 5030);
        Assert.Equal(100, ticks);
    }

    [Fact]
    public void ASuspendIsNotCaughtUp()
    {
        clock.Advance(3600);

        // Of the whole hour at most 17 steps, about a third of a second, are made up.
        Assert.InRange(steps, 1, 17);
    }

    [Fact]
    public void AtTimeScaleZeroOnlyRealWaitsEnd()
    {
        var (scaled, real) = (0, 0);
        clock.Start(Repeat(Wait.Seconds(1), () => scaled++));
        clock.Start(Repeat(Wait.RealSeconds(1), () => real++));
        clock.TimeScale = 0;

        Run(3.5f);

        Assert.Equal((0, 0, 3), (steps, scaled, real));
    }

    [Fact]
    public void AnExceptionIsReportedAndEverythingElseGoesOn()
    {
        var ticks = 0;
        clock.Start(Repeat(Wait.Seconds(1), () => throw new InvalidOperationException()));
        clock.Start(Repeat(Wait.Seconds(1), () => ticks++));

        Run(3.5f);

        Assert.Single(reported);
        // The routine that threw is dropped after its one report, and the other keeps ticking.
        Assert.Equal((3, 1), (ticks, clock.RoutineCount));
    }

    [Fact]
    public void TheLatestTweenOfAChannelWinsAndEndsExactly()
    {
        var (value, completions) = (0f, 0);
        clock.Tweens.Start(this, "value", 2, t => value = -t, () => completions++);
        clock.Tweens.Start(this, "value", 1, t => value = t, () => completions++);

        Run(3);

        // The second tween takes over the same owner and channel, so the first neither writes its
        // negative values nor completes.
        Assert.Equal((1f, 1, 0), (value, completions, clock.Tweens.Count));
    }

    private static IEnumerator<Wait> Repeat(Wait wait, Action action)
    {
        while (true)
        {
            // The wait comes first, so nothing happens at time zero.
            yield return wait;
            action();
        }
    }

    private void Run(float seconds, int rate = 30)
    {
        // A part of a frame counts as a whole one: 100.5 s at 7 a second gives 704 frames.
        for (var frame = 0; frame < seconds * rate; frame++)
        {
            clock.Advance(1f / rate);
        }
    }
}
