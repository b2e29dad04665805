/*
 * Exercises what the game does over time, whatever screen is open: quitting, treasure offers, the
 * gold boost, the record upload and the play time. Tests let simulated seconds pass with Wait and
 * look just before and just after a deadline, so their figures belong together and must change
 * together.
 */
namespace Brindlewark.Screens.Tests.App;

public class GmTests
{
    private const string Diamonds = "CommonView/TreasureD", Boost = "CommonView/TreasureE";

    [Fact]
    public void TheBackKeyAsksOnceAndYesQuitsThreeSecondsLater()
    {
        var player = new HeadlessPlayer(Saves.Early);
        player.PressBack();
        // The second press must not stack a second question, or one No would leave a message
        // behind.
        player.PressBack();
        player.No();
        Assert.Null(player.Message);

        player.PressBack();
        player.Yes();
        // Taken once the quit is confirmed, because the play time must stand still during the
        // three seconds; 2.8 and 3.1 lie on either side of them.
        var playTime = Cdm.Ins.PlayTime;
        player.Wait(2.8);
        Assert.Equal((Lc.Get(Lk.MW_MSG_APP_EXIT_NOW), false), (player.Message, player.Platform.HasQuit));

        player.Wait(0.3);
        Assert.True(player.Platform.HasQuit);
        Assert.Equal(playTime, Cdm.Ins.PlayTime);
    }

    [Fact]
    public void AnOfferHoldsItsTimerAndIsDestroyedWhenTaken()
    {
        var player = WithoutAdverts();
        player.Wait(119);
        Assert.False(player.IsShown(Diamonds));

        // The offer is left standing for minutes, and that time must not count towards its return,
        // which comes about 240 seconds after it is taken.
        player.Wait(500);
        player.Tap(Diamonds);
        player.Yes();
        player.Ok();
        Assert.InRange(MaterialManager.Ins.GetCnt(MaterialType.Diamond), 5, 20);
        Assert.Null(player.TryFind(Diamonds));

        player.Wait(238);
        Assert.False(player.IsShown(Diamonds));
        player.Wait(3);
        Assert.True(player.IsShown(Diamonds) && player.IsShown(Boost));
    }

    /// <summary>
    /// The second boost comes at 100 seconds. With 300 seconds it runs to 400; with 30 it would end
    /// at 130, so the first one's end at 300 holds.
    /// </summary>
    [Theory]
    [InlineData(300, 400)]
    [InlineData(30, 300)]
    public void ASecondBoostSharesTheCountdownAndNeverShortensIt(int second, int endsAt)
    {
        var player = WithoutAdverts();
        var plain = ChTmpData.GoldUp;
        CommonView.Ins.AfterEagTreadure(300, "");
        player.Wait(100);
        CommonView.Ins.AfterEagTreadure(second, "");

        // This stops 2 seconds before the end, and the next wait goes half a second past it.
        player.Wait(endsAt - 100 - 2);
        Assert.Equal(plain + 3, ChTmpData.GoldUp);

        player.Wait(2.5);
        Assert.Equal(plain, ChTmpData.GoldUp);
        Assert.False(player.IsShown("CommonView/Down/ExpGoldTime"));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void TheRecordIsUploadedAfterThreeHoursOnlyWithTheRankingOn(bool isOn, int uploads)
    {
        var player = new HeadlessPlayer(Saves.Early);
        Cdm.Ins.CanUseRanking = isOn;
        // One second more than three hours.
        player.Wait(10801);
        player.Tap("CommonView/MenuBtn");

        Assert.Equal(uploads, ((ScriptedHttpClient)player.Platform.Http).Sent.Count(request => request.Url.Contains("RecordPut")));
        Assert.Equal(isOn, player.IsShown("MenuWindow/Bg/Bl/RankingBtn"));
    }

    [Fact]
    public void APlayTimeAtItsLargestStaysThereAndSound()
    {
        var player = new HeadlessPlayer(() =>
        {
            Saves.Early();
            // The next second counted would wrap to a negative number if the play time did not
            // stop here. It is set while the save is prepared, so the player starts with it.
            Cdm.Ins.PlayTime = int.MaxValue;
        });
        player.Wait(2);

        Assert.Equal(int.MaxValue, Cdm.Ins.PlayTime);
        Assert.Empty(SaveCheck.FindDamaged());
    }

    private static HeadlessPlayer WithoutAdverts() => new(() =>
    {
        Saves.Early();
        AdsManager.Ins.SetAdsDel(true);
    });
}
