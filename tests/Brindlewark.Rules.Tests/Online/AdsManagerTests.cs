/*
 * Checks when AdsManager may play a video, what it pays and when it loads again. FakeAdverts
 * stands behind IAdvertService and answers each call at once through its events, while OnlineRun
 * moves the time and collects the boxes and boosts. ScriptedRandom fixes the draw. The service is
 * connected in the constructor, before a test first reaches AdsManager.
 */
using static Brindlewark.Rules.Online.AdsManager.MovieTypes;

namespace Brindlewark.Rules.Tests.Online;

public class AdsManagerTests
{
    private readonly ScriptedRandom random = new();
    private readonly FakeAdverts adverts = new();
    private readonly OnlineRun run;

    public AdsManagerTests()
    {
        run = new OnlineRun(random: random);
        run.Run.Connect<IAdvertService>(() => adverts);
    }

    private static long Diamonds => MaterialManager.Ins.GetCnt(MaterialType.Diamond);

    [Theory]
    [InlineData("watched", 20, 300)]
    [InlineData("failed",  5,  30)]
    [InlineData("closed",  5,  30)]
    public void EachVideoPaysOnceAndDiamondsWaitForOk(string ending, int diamonds, int boostSeconds)
    {
        Assert.False(AdsManager.Ins.CanPlayMovie);
        run.Wait(5);
        random.Next(0.999f);
        adverts.Ending = ending;

        AdsManager.Ins.PlayMovie(Diamond);
        AdsManager.Ins.PlayMovie(ExpAndGold);

        // The boost is not held back like this, but the diamonds are added only when the box is
        // accepted. The restart then proves that they were saved.
        Assert.Equal(0, Diamonds);
        Assert.Single(run.Boxes).Accept!();
        run.Restart();
        Assert.Equal((diamonds, 2), (Diamonds, RecodeManager.Ins.GetCnt(RecodeTypes.AllShowMovie)));
        Assert.Equal([boostSeconds], run.Boosts);
    }

    [Fact]
    public void WithAdvertsRemovedTheRewardComesWithoutTheService()
    {
        SaveDataCtrl.SetBool(AdsManager.SAVE_DEL_ADS, true);

        AdsManager.Ins.PlayMovie(ExpAndGold);
        // Six seconds pass the point at which the other tests see a first load, so zero loads
        // means that the service was left alone.
        run.Wait(6);

        Assert.Equal((300, 0), (Assert.Single(run.Boosts), adverts.Loads));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(7, 2)]
    [InlineData(2, 1)]
    [InlineData(203, 1)]
    [InlineData(500, 1)]
    public void OnlyAPassingLoadErrorIsRetriedFiveMinutesLater(int error, int loads)
    {
        adverts.LoadError = error;
        Assert.False(AdsManager.Ins.CanPlayMovie);

        // The first load comes a few seconds after the start, so a retry 300 seconds later falls
        // between 304 and 306 seconds.
        run.Wait(304);
        Assert.Equal(1, adverts.Loads);
        run.Wait(2);
        Assert.Equal(loads, adverts.Loads);
    }

    private sealed class FakeAdverts : IAdvertService
    {
        public event Action<string>? PrepareSucceeded;
        public event Action<string, int>? PrepareFailed;
        public event Action<string, string>? FinishedPlaying, FailedPlaying, Closed;

        public string Ending { get; set; } = "";

        public int? LoadError { get; set; }

        public int Loads { get; private set; }

        public bool IsPrepared { get; private set; }

        public void Load()
        {
            Loads++;
            if (LoadError is { } error)
            {
                PrepareFailed?.Invoke("app", error);
                return;
            }

            IsPrepared = true;
            PrepareSucceeded?.Invoke("app");
        }

        public void Play()
        {
            // Cleared before the events, so a handler that asks sees the advert as used up.
            IsPrepared = false;
            (Ending switch { "watched" => FinishedPlaying, "failed" => FailedPlaying, _ => null })?.Invoke("app", "network");
            // Closed follows every ending, so a watched video raises two events and must still pay
            // once. The "closed" ending raises this one alone.
            Closed?.Invoke("app", "network");
        }

        public void Release() => IsPrepared = false;
    }
}
