using System.Text.Json;

namespace Brindlewark.Rules.Tests.Texts;

public class FarceManagerTests
{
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
        var storyKeys = Enum.GetValues<Lk>().Where(key => key is >= Lk.Ttr1_0 and <= Lk.Rein3_13);

        Assert.Equal(storyKeys.Select(Lc.Get), FarceDefine.Get().Values.SelectMany(lines => lines).Select(line => line.Msg));
    }

    [Fact]
    public void ADialogueOpensOncePerSaveInTheCurrentLanguage()
    {
        Lc.Init(SystemLanguage.English);
        _ = FarceManager.Ins;
        Lc.Init(SystemLanguage.Japanese);
        FarceManager.Ins.Open(FarceTypes.Tutorial1);
        Restart();
        FarceManager.Ins.Open(FarceTypes.Tutorial1);

        var stored = SaveDataCtrl.GetString(FarceDefine.SAVE_FARCE, "");
        Assert.Equal(1, window.Openings);
        Assert.Equal((Talker.King, "じい"), (window.Lines[0].Takler, window.Lines[0].Msg[..2]));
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
        Assert.Equal((0, 0), Held);

        Action end = ending switch
        {
            "closed" => window.Close,
            "replaced" => () => FarceManager.Ins.Open(FarceTypes.Area7Clear),
            _ => Restart,
        };
        end();
        Assert.Equal((2, 5), Held);
        Assert.Equal(ending == "closed" ? (2, 5) : null, heldAtFollowUp);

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
        SaveDataCtrl.SetString(FarceDefine.SAVE_FARCE, """{"Rein1":true,"Release1Month":true}""");
        Restart();
        FarceManager.Ins.Open(FarceTypes.Rein2);
        window.Close();

        Assert.Equal((2, 5), Held);
        Assert.DoesNotContain("Release", SaveDataCtrl.GetString(FarceDefine.SAVE_FARCE, ""));
    }

    [Fact]
    public void DamagedFlagsAreRefusedOnLoading()
    {
        SaveDataCtrl.SetString(FarceDefine.SAVE_FARCE, """{"Rein1":7}""");

        Assert.Throws<JsonException>(() => FarceManager.Ins);
    }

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
