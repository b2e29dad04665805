/*
 * Opens each book from the menu and compares its texts with records, play time or medal counts
 * planted by the test. These are set through the game's managers or written straight into the
 * save, and the results are read back from the screen. Closing a window or restarting the game
 * separates what is stored from what only the open window remembers.
 */
namespace Brindlewark.Screens.Tests.Town;

/// <summary>The achievements, the records and the medal book.</summary>
public class BookTests
{
    private readonly HeadlessPlayer player = new(Saves.Early);

    /// <summary>
    /// Each tier pays 10 diamonds more than the last: 1,200 kills allow four claims, 10 + 20 + 30 +
    /// 40 = 100, and ten claims make 550. After the tenth the reward label still moves on to 110,
    /// while the need shows no number.
    /// </summary>
    [Theory]
    [InlineData(19,         0,  0,   "19/20",        "× 10")]
    [InlineData(1200,       4,  100, "1,200/5,000",  "× 50")]
    [InlineData(10_000_000, 10, 550, "10000000/---", "× 110")]
    public void EachClaimPaysOneTierAndIsRemembered(long kills, int claims, long diamonds, string progress, string nextReward)
    {
        const string Row = "AchiveWindow/Bg/Sv/Cont/1";
        RecodeManager.Ins.SetCnt(RecodeTypes.AllEnemyCnt, kills);
        OpenFromMenu(player, "AcvBtn");
        player.Tap([.. Enumerable.Repeat($"{Row}/GetBtn", claims)]);

        // Reading the window in a restarted game shows that the claims were saved.
        var restarted = player.Restart();
        OpenFromMenu(restarted, "AcvBtn");

        Assert.Equal((progress, nextReward), (restarted.Text($"{Row}/NeedVal"), restarted.Text($"{Row}/GetBtn/Cnt")));
        Assert.Equal((false, claims == 10), (restarted.CanTap($"{Row}/GetBtn"), restarted.IsShown($"{Row}/MaxImg")));
        Assert.Equal(diamonds, MaterialManager.Ins.GetCnt(MaterialType.Diamond));
    }

    [Fact]
    public void ATierReachedWhileTheWindowIsOpenCanBeClaimed()
    {
        OpenFromMenu(player, "AcvBtn");
        // Twenty is what the first tier needs, and the open window has to notice it by itself, as
        // it is not opened again.
        RecodeManager.Ins.SetCnt(RecodeTypes.AllEnemyCnt, 20);

        player.Wait(1);

        Assert.True(player.CanTap("AchiveWindow/Bg/Sv/Cont/1/GetBtn"));
    }

    [Fact]
    public void TheRecordsLeaveOutTheDeathsAndCanBeShared()
    {
        const string Bg = "RecodeWindow/Bg";
        // 100,000 seconds are 27 hours (97,200), 46 minutes (2,760) and 40 seconds.
        Cdm.Ins.PlayTime = 100_000;
        RecodeManager.Ins.SetCnt(RecodeTypes.AllSetGemCnt, 1234);
        OpenFromMenu(player, "RecodeBtn");

        player.Tap($"{Bg}/RightBtn", $"{Bg}/TwBtn");
        player.Frame();

        Assert.Equal(("[Play Time]: 27:46:40", "2 / 2"), (player.Text($"{Bg}/PlayTime"), player.Text($"{Bg}/PageNo")));
        Assert.Equal("1,234", player.Text($"{Bg}/Sv/Cont/AllSetGemCnt/Cnt"));
        Assert.Single(player.Platform.Shared);
    }

    [Fact]
    public void AMedalStaysSelectedAcrossPagesButNotAcrossOpenings()
    {
        const string Bg = "MdlWindow/Bg";
        OpenFromMenu(player, "MdlBtn");

        player.Tap($"{Bg}/Sv/Cont/2", $"{Bg}/RightBtn");
        // The selection belongs to medal 2, so medal 14 on the next page must not take it over.
        Assert.False(player.Find($"{Bg}/Sv/Cont/14/Img").IsAnimating);
        player.Tap($"{Bg}/LeftBtn");
        Assert.Equal((true, "???"), (player.Find($"{Bg}/Sv/Cont/2/Img").IsAnimating, player.Text($"{Bg}/Desc/Text")));

        player.Tap($"{Bg}/CloseBtn", "MenuWindow/Bg/Bl/MdlBtn");
        Assert.Equal((false, ""), (player.Find($"{Bg}/Sv/Cont/2/Img").IsAnimating, player.Text($"{Bg}/Desc/Text")));
    }

    /// <summary>
    /// Counts work as if held to 0 to 20 for the first medal and 0 to 10 for the second. The rates
    /// fit a total of 2,100: 30 of them are 1.43%, 20 are 0.95% and 7 are 0.33%.
    /// </summary>
    [Theory]
    [InlineData(2_000_000_000, 2_000_000_000, "1.43", "20/20", "HP + 100")]
    [InlineData(int.MaxValue,  -3,            "0.95", "20/20", "HP + 100")]
    [InlineData(int.MinValue,  7,             "0.33", "0/20",  "???")]
    public void AMedalCountThatNoGameCouldHoldWorksAsTheNearestThatItCould(int first, int second, string rate, string cnt, string desc)
    {
        const string Bg = "MdlWindow/Bg", Status = "CharaWindow/Bg/StatusPanel/Status/S1";
        var sane = new HeadlessPlayer(() => Medals(Math.Clamp(first, 0, 20), Math.Clamp(second, 0, 10)));
        sane.Tap("CommonView/CharaBtn");
        // The texts are copied now, before the second player starts a game of its own.
        var saneStatus = Texts(sane, Status);

        var player = new HeadlessPlayer(() => Medals(first, second));
        OpenFromMenu(player, "MdlBtn");
        player.Tap($"{Bg}/Sv/Cont/1");
        Assert.Equal($"Complete rate {rate}%", player.Text($"{Bg}/CompText"));
        Assert.Equal((cnt, desc), (player.Text($"{Bg}/Sv/Cont/1/Cnt"), player.Text($"{Bg}/Desc/Text")));

        player.Tap($"{Bg}/CloseBtn", "MenuWindow/Bg/CloseBtn", "CommonView/CharaBtn");
        Assert.Equal(saneStatus, Texts(player, Status));

        static void Medals(int first, int second)
        {
            Saves.Early();
            // The JSON goes straight into the save, so the impossible counts are there when the
            // game loads.
            SaveDataCtrl.SetString(MdlDefine.SAVE_MDL_CNT, $$"""{"1":{{first}},"2":{{second}},"3":0}""");
        }

        static List<string> Texts(HeadlessPlayer player, string path) =>
            [.. player.Find(path).Descendants.OfType<Label>().Select(label => label.Text)];
    }

    private static void OpenFromMenu(HeadlessPlayer player, string entry) => player.Tap("CommonView/MenuBtn", $"MenuWindow/Bg/Bl/{entry}");
}
