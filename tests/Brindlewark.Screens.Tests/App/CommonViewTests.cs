/*
 * Drives the counters, bars and menu button that CommonView shows, and compares them with exact
 * amounts. A test changes a manager or taps, lets simulated time pass so that the display can
 * catch up, and then reads the text on the screen.
 */
namespace Brindlewark.Screens.Tests.App;

public class CommonViewTests
{
    private readonly HeadlessPlayer player = new(Saves.Early);

    [Fact]
    public void ACounterCountsToTheExactAmount()
    {
        MaterialManager.Ins.AddCnt(MaterialType.Gold, 9_999_999_999, true);
        player.Wait(0.5);
        Assert.NotEqual("9,999,999,999", player.Text("CommonView/Up/Gold/Cnt"));

        // This arrives while the counter is still running, so it has to take a new target. Near
        // ten billion a float moves in steps of 1,024, so a count that ended on one would miss the
        // 499.
        MaterialManager.Ins.AddCnt(MaterialType.Gold, -500, true);
        player.Wait(1);
        Assert.Equal("9,999,999,499", player.Text("CommonView/Up/Gold/Cnt"));
    }

    [Theory]
    [InlineData(long.MaxValue, "9,223,372,036,854,775,807")]
    [InlineData(long.MinValue, "-9,223,372,036,854,775,808")]
    public void ACounterThatPassesTheEndOfItsTypeStopsThere(long add, string shown)
    {
        MaterialManager.Ins.AddCnt(MaterialType.Gold, add, true);
        // The second addition passes the end of a long: unchecked, twice long.MaxValue would wrap
        // to -2 and twice long.MinValue to 0.
        MaterialManager.Ins.AddCnt(MaterialType.Gold, add, true);
        player.Wait(1);

        Assert.Equal(shown, player.Text("CommonView/Up/Gold/Cnt"));
    }

    [Fact]
    public void SeveralLevelsAtOnceAreAnnouncedOnceAndHpStopsAtZero()
    {
        CommonView.Ins.UpdateDownItem(-1_000_000, 0, 1000);
        player.Wait(0.3);

        Assert.True(CharaManager.Ins.Chara.Lv > 2);
        Assert.Equal($"Lv {CharaManager.Ins.Chara.Lv}", player.Text("CommonView/Down/Lv"));
        Assert.Equal(1, player.Platform.Effects.TimesPlayed("SeLvUp"));
        Assert.Equal(0, player.Find<Bar>("CommonView/Down/HpBar").Value);
    }

    [Fact]
    public void AMailOpensOnlyAfterYes()
    {
        player.Tap("CommonView/MenuBtn", "MenuWindow/Bg/Bl/MailEtcBtn");
        player.No();
        Assert.Empty(player.Platform.OpenedLinks);

        // The menu stays open after a No, so the mail button is tapped again without reopening it.
        player.Tap("MenuWindow/Bg/Bl/MailEtcBtn");
        player.Yes();
        Assert.StartsWith("mailto:", Assert.Single(player.Platform.OpenedLinks));
    }
}
