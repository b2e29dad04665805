/*
 * Tests the story dialogues: that each opens once per save, that its gift is paid once however it
 * ends, and how shown flags are rebuilt when they are lost. A fake window stands in for the screen
 * and counts its openings, and closing it runs the callback the manager left there. Restart
 * carries the save into a new run, reconnects the same window and pays owed gifts. Tests that
 * prepare stored values write them before FarceManager.Ins is first used in that run, since
 * loading reads them.
 */
using System.Text.Json;

namespace Brindlewark.Rules.Tests.Texts;

public class FarceManagerTests
{
    /// <summary>
    /// Lives as long as the test and not the run, so Openings adds up over restarts.
    /// </summary>
    private readonly StoryWindow window = new();
    private HeadlessRun run = new();

    public FarceManagerTests() => run.Run.Connect<IFarceWindow>(() => window);

    /// <summary>How much is held of what the second reincarnation's dialogue gives.</summary>
    private static (long Tickets, int Potions) Held =>
        (MaterialManager.Ins.GetCnt(MaterialType.MidCareerFreeTix), ItemManager.Ins.GetCnt(ItemDefine.POP_PORSION_A));

    [Fact]
    public void TheDialoguesUseEveryStoryLineOnceAndInOrder()
    {
        Lc.Init(SystemLanguage.English);
        // The pattern compares the enum's numeric values, so every key from Ttr1_0 to Rein3_13
        // counts as a story line, and a key added between them needs a dialogue.
        var storyKeys = Enum.GetValues<Lk>().Where(key => key is >= Lk.Ttr1_0 and <= Lk.Rein3_13);

        Assert.Equal(storyKeys.Select(Lc.Get), FarceDefine.Get().Values.SelectMany(lines => lines).Select(line => line.Msg));
    }

    [Fact]
    public void ADialogueOpensOncePerSaveInTheCurrentLanguage()
    {
        Lc.Init(SystemLanguage.English);
        // Creates the manager while English is installed, so the Japanese line expected below
        // proves that texts are looked up on opening.
        _ = FarceManager.Ins;
        Lc.Init(SystemLanguage.Japanese);
        FarceManager.Ins.Open(FarceTypes.Tutorial1);
        Restart();
        FarceManager.Ins.Open(FarceTypes.Tutorial1);

        var stored = SaveDataCtrl.GetString(FarceDefine.SAVE_FARCE, "");
        Assert.Equal(1, window.Openings);
        Assert.Equal((Talker.King, "じい"), (window.Lines[0].Takler, window.Lines[0].Msg[..2]));
        // One flag, twenty more and Rein3 make 22 stored flags, of which only the opened
        // dialogue's is true.
        Assert.Matches("""^\{"Tutorial1":true,("\w+":false,){20}"Rein3":false\}$""", stored);
    }

    [Theory]
    [InlineData("closed")]
    [InlineData("replaced")]
    [InlineData("cut off")]
    public void AGiftIsPaidExactlyOnceHoweverItsDialogueEnds(string ending)
    {
        (long, int)? heldAtFollowUp = null;
        FarceManager.Ins.Open(FarceTypes.Rein2, () => heldAtFollowUp = Held);
        // Opening alone pays nothing; the gift waits for the dialogue to end.
        Assert.Equal((0, 0), Held);

        Action end = ending switch
        {
            "closed" => window.Close,
            "replaced" => () => FarceManager.Ins.Open(FarceTypes.Area7Clear),
            _ => Restart,
        };
        end();
        Assert.Equal((2, 5), Held);
        // The follow-up runs only on closing, and by then the gift is already held. In the other
        // two cases it is not called, so the value stays null.
        Assert.Equal(ending == "closed" ? (2, 5) : null, heldAtFollowUp);

        // Going through the same dialogue again after a restart must add nothing to the 2 tickets
        // and 5 potions.
        Restart();
        FarceManager.Ins.Open(FarceTypes.Rein2);
        FarceManager.Ins.Open(FarceTypes.Area8Clear);
        window.Close();
        Assert.Equal((2, 5), Held);
    }

    [Fact]
    public void AfterRestoringAnOlderBackupTheGiftComesOnlyWithItsDialogue()
    {
        FarceManager.Ins.Open(FarceTypes.Rein2);
        // The restored flags lack Rein2 although its gift is still owed. Paying at the restart and
        // again at the dialogue would give (4, 10). Release1Month is no known dialogue and must be
        // gone after the next save.
        SaveDataCtrl.SetString(FarceDefine.SAVE_FARCE, """{"Rein1":true,"Release1Month":true}""");
        Restart();
        FarceManager.Ins.Open(FarceTypes.Rein2);
        window.Close();

        Assert.Equal((2, 5), Held);
        Assert.DoesNotContain("Release", SaveDataCtrl.GetString(FarceDefine.SAVE_FARCE, ""));
    }

    [Theory]
    [InlineData(null,                 "{}",                       "{}",                   null,         "")]
    [InlineData(null,                 "{}",                       "{}",                   "",           "Tutorial1")]
    [InlineData(null,                 """{"AllEnemyCnt":1}""",    "{}",                   null,         "Tutorial1")]
    [InlineData(null,                 "{}",                       """{"Employment":1}""", null,         "Tutorial1 Tutorial2")]
    [InlineData(null,                 """{"AllSolGetCnt":10}""",  "{}",                   null,         "Tutorial1 Tutorial2 Tutorial3 Tutorial4")]
    [InlineData(null,                 """{"MaxClearStage":11}""", "{}",                   "Area9Clear", "Tutorial1 Area1Clear Area2Clear Area9Clear")]
    [InlineData(null,                 """{"ReinCnt":2}""",        "{}",                   null,         "Tutorial1 Rein1 Rein2")]
    [InlineData("""{"Rein1":true}""", """{"ReinCnt":3}""",        """{"Employment":3}""", "",           "Rein1")]
    public void LostFlagsAreTakenFromTheMilestonesPassed(string? flags, string records, string buildings, string? owed, string shown)
    {
        // Records and buildings are written before the manager first loads. With no flags stored,
        // 10 soldiers gained yield Tutorial1 to Tutorial4, and an owed Area9Clear counts as shown
        // next to the areas cleared. Stored flags win: with Rein1 saved, a ReinCnt of 3 adds
        // nothing.
        SaveDataCtrl.SetString(RecodeDefine.SAVE_RECODE_LIST, records);
        SaveDataCtrl.SetString(BuildingDefine.SAVE_BUILDING, buildings);
        foreach (var (key, text) in new[] { (FarceDefine.SAVE_FARCE, flags), (FarceDefine.SAVE_FARCE_OWED, owed) })
        {
            if (text is not null)
            {
                SaveDataCtrl.SetString(key, text);
            }
        }

        Assert.Equal(shown, string.Join(' ', FarceDefine.Types.Where(FarceManager.Ins.IsShowed)));
        // Working out the flags must not write them back; the stored text stays as it was.
        Assert.Equal(flags ?? "", SaveDataCtrl.GetString(FarceDefine.SAVE_FARCE, ""));
    }

    [Fact]
    public void TheGiftOfADialogueCutOffBeforeTheFlagsWereLostIsPaidOnce()
    {
        FarceManager.Ins.PayOwedGifts();
        RecodeManager.Ins.AddCnt(RecodeTypes.ReinCnt, 2);
        FarceManager.Ins.Open(FarceTypes.Rein2);
        // Deleting goes past SaveDataCtrl, so the key must first be put in the form Crypt gives
        // it.
        run.Platform.Preferences.Delete(Crypt.Ins.En(FarceDefine.SAVE_FARCE));

        Restart();
        FarceManager.Ins.Open(FarceTypes.Rein2);
        window.Close();
        Restart();

        // One opening in total: after the loss, ReinCnt 2 already marks Rein2 as shown, so the
        // second Open does nothing and the gift comes from the owed list alone.
        Assert.Equal(((2, 5), 1), (Held, window.Openings));
    }

    [Fact]
    public void DamagedFlagsAreRefusedOnLoading()
    {
        SaveDataCtrl.SetString(FarceDefine.SAVE_FARCE, """{"Rein1":7}""");

        Assert.Throws<JsonException>(() => FarceManager.Ins);
    }

    /// <summary>
    /// The new run knows no window until it is connected, so that comes before the owed gifts are
    /// paid.
    /// </summary>
    private void Restart()
    {
        run = run.Restart();
        run.Run.Connect<IFarceWindow>(() => window);
        FarceManager.Ins.PayOwedGifts();
    }

    private sealed class StoryWindow : IFarceWindow
    {
        public Action? AfterCloseWin { get; set; }

        public List<Farce> Lines { get; private set; } = [];

        public int Openings { get; private set; }

        public void SetFarceList(List<Farce> lines) => Lines = lines;

        public void OpenWindow() => Openings++;

        public void Close() => AfterCloseWin?.Invoke();
    }
}
