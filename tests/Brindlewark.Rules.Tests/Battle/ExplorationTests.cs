/*
 * Checks Exploration from setting out to the reward. Start, Check and Claim answer through
 * callbacks, which run.Await turns into results, and the time comes from the scripted server
 * reply, not from the device. Check must have seen the end before Claim pays. Restart stands for
 * the game closing, and shows what had been saved by then.
 */
using static Brindlewark.Rules.Inventory.MaterialType;

namespace Brindlewark.Rules.Tests.Battle;

public class ExplorationTests
{
    private static readonly DateTime SetOut = new(2031, 2, 3, 4, 5, 6, DateTimeKind.Utc);

    private readonly ScriptedRandom random = new();
    private OnlineRun run;

    /// <summary>
    /// The run shares the random field, so a test can queue draws after the game has started.
    /// </summary>
    public ExplorationTests() => run = new OnlineRun(random: random);

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void AnAreaOpensWhenItsLastStageIsBeaten(int maxStageNo, bool isOpen)
    {
        SaveDataCtrl.SetInt(StageDefine.SAVE_MAX_STAGE_NO, maxStageNo);

        Assert.Equal(isOpen, Exploration.Ins.CanExplore(1));
    }

    /// <summary>
    /// Position 2.5 gives the 4 hours of position 2, and -1, which is off the scale, gives 12
    /// hours.
    /// </summary>
    [Theory]
    [InlineData(0,    "30m")]
    [InlineData(2.5f, "4h")]
    [InlineData(3.5f, "12h")]
    [InlineData(-1,   "12h")]
    public void TheSliderPicksADuration(float position, string text) => Assert.Equal(text, ExploreDuration.At(position).Text);

    /// <summary>
    /// The trip lasts 14400 seconds, so 9000 gone leave 5400, or 01:30:00. At exactly 14400 it is
    /// not over yet, and a server clock set back by a day leaves 28 hours.
    /// </summary>
    [Theory]
    [InlineData(9000,  "01:30:00")]
    [InlineData(14400, "00:00:00")]
    [InlineData(-86400, "1.04:00:00")]
    public void UntilTheServersClockSaysItIsOverItCanOnlyBeCancelled(int secondsGone, string left)
    {
        Start(areaNo: 1, position: 2);
        // Two days pass on the device, which must not bring the end any closer.
        run.Platform.Pass(TimeSpan.FromDays(2));

        Assert.False(Check(secondsGone));
        Assert.Null(Claim());
        Assert.EndsWith($"\n{left}", Assert.Single(run.Boxes).Message);
        run.Boxes[0].Accept!();
        run.Restart();
        Assert.Equal((false, 0, 0), (Cdm.Ins.IsExplore, Cdm.Ins.ExploreTime, Cdm.Ins.ExploreAreaNo));
    }

    [Fact]
    public void ItPaysExactlyOnceWheneverTheGameEnds()
    {
        Start(areaNo: 1, position: 0);
        Assert.True(Check(1801));
        Exploration.Ins.Claim(_ => Assert.Fail("The game ended first."));
        // The game ends before the claim has answered, so nothing may have been paid and the trip
        // must still be there to claim.
        run.Wait(0.9);
        run = run.Restart();

        Assert.True(Cdm.Ins.IsExplore);
        Assert.True(Check(1900));
        var reward = Claim()!;
        Assert.Null(Claim());
        run.Restart();

        Assert.False(Cdm.Ins.IsExplore);
        Assert.InRange(reward.Treasures, 15, 25);
        // The totals equal this one reward, so the broken-off claim added nothing. The 3 are the
        // pieces the bag held from the start.
        Assert.Equal((reward.Exp, reward.Treasures + 3), (CharaManager.Ins.Chara.Exp, EquipmentManager.Ins.EqSize));
        Assert.All([Gold, Wood, Stone, Iron, Glass], type => Assert.Equal(reward.GetCnt(type), MaterialManager.Ins.GetCnt(type)));
    }

    [Fact]
    public void HalfAnHourIsSixtyFightsScaledByTheirLuck()
    {
        Start(areaNo: 1, position: 0);
        Check(1801);
        // This loads the equipment before the draws are queued, so that its own draws cannot use
        // up the script.
        EquipmentManager.Ins.Save();

        // Luck 0.3745 on stage 1, whose enemies are worth 2 experience, 20 gold and 1 material.
        random.Next([.. Enumerable.Repeat<float[]>([0.5f, 0, 0], 60).SelectMany(fight => fight), 0]);
        var reward = Claim()!;

        Assert.Equal((60, 60 * 17, 60, 15), (reward.Exp, reward.GetCnt(Gold), reward.GetCnt(Iron), reward.Treasures));
    }

    [Theory]
    [InlineData(4, 5,  false, 5)]
    [InlineData(5, -2, true,  0)]
    public void GlassBeginsInTheFifthAreaAndTreasuresStopAtAFullBag(int areaNo, int room, bool hasGlass, int treasures)
    {
        // Fills the bag until only room places are left. With -2 it is overfilled by two, and the
        // reward must then hold 0 treasures, not a negative number.
        while (EquipmentManager.Ins.MaxBagSize - EquipmentManager.Ins.EqSize > room)
        {
            Given.Piece(1083);
        }

        Start(areaNo, position: 4);
        Check(43201);
        var reward = Claim()!;

        Assert.Equal((hasGlass, treasures), (reward.GetCnt(Glass) > 0, reward.Treasures));
    }

    private void Start(int areaNo, int position)
    {
        // The clock is set before Start asks for it, so that SetOut is the moment from which the
        // later seconds count.
        SetServerClock(0);
        Assert.True(run.Await<bool>(after => Exploration.Ins.Start(areaNo, ExploreDuration.At(position), after)));
    }

    private bool Check(int secondsGone)
    {
        SetServerClock(secondsGone);
        return run.Await<bool>(Exploration.Ins.Check);
    }

    private ExploreReward? Claim() => run.Await<ExploreReward?>(Exploration.Ins.Claim);

    /// <summary>
    /// The script stays in force for later requests until it is replaced. The O format writes the
    /// time in full with its UTC mark, so it is read back as the same moment.
    /// </summary>
    private void SetServerClock(int secondsGone) =>
        run.Http.Script = transfer => transfer.Reply($"0;1.0.0;;{SetOut.AddSeconds(secondsGone):O}");
}
