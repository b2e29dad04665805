/*
 * Follows the story from the naming of the king through the prologue to the first dialogue, which
 * FarceWindow shows, and then tests the dialogue and help windows by themselves. Restart opens the
 * next run on the stored data of the last, so a test can quit at a chosen point and look at what
 * comes back. The gift of 50 gold and 50 iron, read through Purse, tells whether the first
 * dialogue paid once, twice or not at all.
 */
namespace Brindlewark.Screens.Tests.Story;

public class StoryTests
{
    private const string NameWindow = "PrologueWindow/NameWindow";

    private static (long Gold, long Iron) Purse => (MaterialManager.Ins.GetCnt(MaterialType.Gold), MaterialManager.Ins.GetCnt(MaterialType.Iron));

    [Fact]
    public void ANewGameIsNamedReadAndOpensTheTownWithItsGift()
    {
        var player = new HeadlessPlayer();
        // The name field is still empty, so the name is refused and the prologue stays shut.
        player.Tap($"{NameWindow}/OkBtn");
        Assert.Equal(Lc.Get(Lk.PrologueNameNg), player.Text($"{NameWindow}/Msg"));
        Assert.False(player.IsShown("PrologueWindow/Bg/CloseBtn"));

        // The tag and the {0} have to come out as plain text, and the name is cut after eight
        // characters, the crown counting as one though it takes two UTF-16 units.
        player.NameTheKing("<b>{0}王👑 and more");
        player.TurnProloguePages(7);
        Assert.Equal((Lc.Get(Lk.Prologue7), "BgmPrologue"), (player.Text("PrologueWindow/Bg/Msg"), player.Platform.Music.Looping));

        player.TurnProloguePages(2);
        player.WaitUntil(() => player.IsShown("FarceWindow"));
        player.ReadStory();

        Assert.Equal("<b>{0}王👑", player.Text("CommonView/Down/Name"));
        Assert.Equal(((50, 50), false, "BgmTown"), (Purse, Cdm.Ins.CanUseRanking, player.Platform.Music.Looping));
    }

    [Fact]
    public void APastedNameKeepsWhatANameCanHoldAndALongerSavedOneIsDrawnCut()
    {
        var marked = "e" + new string('\u0301', 100_000);
        var player = new HeadlessPlayer();
        player.NameTheKing(marked + "wen");

        player = player.Restart();
        // The letter keeps nine of its combining marks, ten code points together, and the letters
        // after it survive.
        Assert.Equal(marked[..10] + "wen", CharaManager.Ins.Chara.Name);

        // A name as an older game stored it: kept whole, but drawn no longer than a name typed now.
        var joined = string.Join('\u200D', Enumerable.Repeat("👍", 50_000));
        player = new HeadlessPlayer(() =>
        {
            Saves.Early();
            CharaManager.Ins.SetName(joined);
        });
        player.Tap("CommonView/CharaBtn");

        // Joiners turn the thumbs into one character, which is cut at ten code points: five thumbs
        // of two UTF-16 units and five joiners of one make 15.
        var shown = joined[..15];
        Assert.Equal(joined, CharaManager.Ins.Chara.Name);
        Assert.Equal((shown, shown), (player.Text("CommonView/Down/Name"), player.Text("CharaWindow/Bg/StatusPanel/General/Name")));
    }

    [Fact]
    public void QuittingBeforeOrDuringTheFirstDialogueLosesNeitherItNorItsGift()
    {
        var player = new HeadlessPlayer();
        player.NameTheKing("Barnaby");

        player = player.Restart();
        Assert.True(player.IsShown("FarceWindow"));

        // After two more restarts, the first of them in mid-dialogue, the gift is there exactly
        // once.
        player = player.Restart().Restart();
        Assert.False(player.IsShown("FarceWindow"));
        Assert.Equal((50, 50), Purse);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameQuitSoonAfterTheKingWasNamedTakesNoPartInTheRankings(bool isSwitchStored)
    {
        // In one case the switch is already on before the game starts, and the checks below expect
        // it to be off all the same.
        var player = new HeadlessPlayer(isSwitchStored ? () => Cdm.Ins.CanUseRanking = true : null);
        player.Type($"{NameWindow}/NameInputField", "Barnaby");
        player.Tap($"{NameWindow}/OkBtn");
        // Only a second passes between naming and quitting, so the prologue is not read.
        player.Wait(1);

        player = player.Restart();
        Assert.True(player.IsShown("FarceWindow"));
        player.ReadStory();
        player = player.Restart();

        player.Tap("CommonView/MenuBtn");
        Assert.Equal((false, false), (Cdm.Ins.CanUseRanking, player.IsShown("MenuWindow/Bg/Bl/RankingBtn")));
        Assert.Equal((50, 50), Purse);
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("unreadable")]
    public void TheFirstDialogueAndItsGiftDoNotComeAgainWhenTheFlagsAreLost(string loss)
    {
        var player = new HeadlessPlayer();
        player.NameTheKing("Barnaby");
        player.TurnProloguePages(9);
        player.WaitUntil(() => player.IsShown("FarceWindow"));
        player.ReadStory();

        // Preferences are stored under encoded keys, so the flags can be reached on the platform
        // only by Crypt's form of the name.
        var key = Crypt.Ins.En(FarceDefine.SAVE_FARCE);
        Action lose = loss == "deleted" ? () => player.Platform.Preferences.Delete(key) : () => player.Platform.Preferences.Set(key, "garbage");
        lose();
        player = player.Restart();

        Assert.False(player.IsShown("FarceWindow"));
        // A second gift would make this 100 and 100.
        Assert.Equal((50, 50), Purse);
    }

    [Fact]
    public void ATapCompletesTheLineAndTheNextOneMovesOn()
    {
        var player = new HeadlessPlayer(Saves.Early);
        FarceWindow.Ins.SetFarceList([new(Talker.King, "Onward, to glory!"), new(Talker.Stewart, "Boots, sire.")]);
        FarceWindow.Ins.OpenWindow();
        var king = player.Find<Label>("FarceWindow/Bg/MsgK/Text");
        player.Wait(0.2);
        // Five letters in 0.2 seconds are 25 a second, so the line of 17 would need about 0.7
        // seconds by itself.
        Assert.Equal(5, king.Shown);

        player.Tap("FarceWindow/Bg");
        player.Wait(1);
        // The sound count stays at 5, one for each letter typed before the tap; the letters that
        // the tap fills in make none.
        Assert.Equal((17, 5), (king.Shown, player.Platform.Effects.TimesPlayed("SeMsg")));

        player.Tap("FarceWindow/Bg");
        Assert.Equal(("Onward, to glory!", "Boots, sire."), (king.Text, player.Text("FarceWindow/Bg/MsgS/Text")));
    }

    [Fact]
    public void EveryLineAndPageFitsItsBoxInEveryLanguage()
    {
        foreach (var language in Headless.Shots.Shot.Languages)
        {
            var player = new HeadlessPlayer(Saves.Early, new HeadlessPlatform { Language = language });
            foreach (var line in FarceManager.Ins.GetDic().Values.SelectMany(lines => lines))
            {
                // A list of one puts each line on the screen directly, without taps through the
                // lines before it.
                FarceWindow.Ins.SetFarceList([line]);
                FarceWindow.Ins.OpenWindow();
                Assert.Empty(LayoutCheck.Faults(player));
            }

            foreach (var page in HelpManager.Ins.GetList())
            {
                MessageWindow.Ins.ShowOkWindow(page.Ttl, page.Desc);
                Assert.Empty(LayoutCheck.Faults(player));
                player.Ok();
            }
        }
    }

    [Fact]
    public void TheHelpWindowPagesAndKeepsItsPage()
    {
        const string Bg = "HelpWindow/Bg";
        var player = new HeadlessPlayer(Saves.Early);
        player.Tap("CommonView/MenuBtn", "MenuWindow/Bg/Bl/HelpBtn");
        Assert.False(player.CanTap($"{Bg}/LeftBtn"));

        player.Tap($"{Bg}/RightBtn", $"{Bg}/RightBtn", $"{Bg}/RightBtn", $"{Bg}/Sv/Cont/Portion");
        Assert.Equal(Lc.GetHeDesc(HelpTypes.Portion), player.Text($"{Bg}/TextArea/Vp/Cont/Desc"));
        Assert.Equal(3, player.Find($"{Bg}/Sv/Cont").Children.Count(cell => cell.Active));
        Assert.False(player.CanTap($"{Bg}/RightBtn"));

        player.Tap($"{Bg}/CloseBtn", "MenuWindow/Bg/Bl/HelpBtn");
        // The page survives closing, but the chosen topic does not, so the description is empty.
        Assert.Equal(("4 / 4", ""), (player.Text($"{Bg}/PageNo"), player.Text($"{Bg}/TextArea/Vp/Cont/Desc")));
    }
}
