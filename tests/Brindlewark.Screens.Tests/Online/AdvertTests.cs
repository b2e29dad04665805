/*
 * Plays through the adverts that a treasure button in the common view leads to, on a game with
 * scripted random numbers. Each test begins with Start, which waits for the offer, taps it and
 * agrees, and then moves the game's clock relative to AdvertWindow.Seconds. What the player gets
 * is read from the message box, the diamond count and the length of the boost.
 */
namespace Brindlewark.Screens.Tests.Online;

public class AdvertTests
{
    private const string Advert = "AdvertWindow/Bg";

    private readonly ScriptedRandom random = new();
    private readonly HeadlessPlayer player;

    public AdvertTests() => player = new HeadlessPlayer(Saves.Early, random: random);

    private static long Diamonds => MaterialManager.Ins.GetCnt(MaterialType.Diamond);

    [Theory]
    [InlineData("TreasureD", true,  20, 0)]
    [InlineData("TreasureD", false, 5,  0)]
    [InlineData("TreasureE", true,  0,  300)]
    [InlineData("TreasureE", false, 0,  30)]
    public void ATreasurePaysOnceInFullWhenWatchedAndALittleWhenClosedEarly(string offer, bool isWatched, int diamonds, int boostSeconds)
    {
        Start(offer);
        random.Next(0.999f);
        // Half a second is left after this wait and the countdown reads 1, so it rounds up.
        player.Wait(AdvertWindow.Seconds - 0.5);
        Assert.Equal(("Reward in 1 sec", null), (player.Text($"{Advert}/Countdown/Text"), player.Message));
        Assert.False(player.CanTap("CommonView/BagBtn"));

        if (!isWatched)
        {
            player.Tap($"{Advert}/CloseBtn");
        }

        player.WaitUntil(() => player.Message is not null, atMostSeconds: 1);
        var paidAt = player.Host.Clock.Time;
        player.Ok();
        // Without a boost the flag is already clear and the wait ends at once, which gives
        // TreasureD its 0 seconds.
        player.WaitUntil(() => !TempData.IsOnExpTreasure, atMostSeconds: 400);
        Assert.Equal(boostSeconds, player.Host.Clock.Time - paidAt, tolerance: 1);

        // Another full advert length passes to show that no second payment or box follows.
        player.Wait(AdvertWindow.Seconds);
        Assert.Equal((diamonds, null, false), (Diamonds, player.Message, player.IsShown(Advert)));
    }

    [Fact]
    public void TheTradersTakeTurnsAndEachGetsToItsSloganInTime()
    {
        // The fourth advert meets the first trader again, so the three take turns in a circle.
        foreach (var trader in (string[])["The Blacksmith", "The Church", "The Item Shop", "The Blacksmith"])
        {
            Start("TreasureD");
            player.Wait(AdvertWindow.Seconds - 2);
            Assert.Equal((trader, Vector2.Zero), (player.Text($"{Advert}/Slogan/0"), player.Find($"{Advert}/Slogan").Position));
            // This passes the end of the advert by 0.1 seconds, so the reward box is there for Ok.
            player.Wait(2.1);
            player.Ok();
        }
    }

    [Fact]
    public void QuittingDuringAnAdvertEndsItWithoutAnotherBox()
    {
        Start("TreasureD");
        player.Wait(AdvertWindow.Seconds - 1);
        player.PressBack();
        player.Yes();
        player.WaitUntil(() => player.Platform.HasQuit);

        Assert.Equal((Lc.Get(Lk.MW_MSG_APP_EXIT_NOW), false), (player.Message, player.IsShown(Advert)));
    }

    private void Start(string offer)
    {
        player.WaitUntil(() => player.IsShown($"CommonView/{offer}"), atMostSeconds: 250);
        player.Tap($"CommonView/{offer}");
        player.Yes();
    }
}
