/*
 * Checks how elapsed time becomes mined material. The count starts from a first look, a collection
 * or a saved time; a test then moves the platform's clock and reads the result. Pass lets real
 * time go by, while changing UtcNow turns the calendar, which counts across a restart but not
 * within a run.
 */
namespace Brindlewark.Rules.Tests.Town;

public class MineManagerTests
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    private HeadlessRun run = new();

    public MineManagerTests() => Saves.Built(BuildingTypes.Mine, 1);

    /// <summary>
    /// A unit takes 30 seconds and is multiplied by the level: 10,800 seconds make 360 units, times
    /// 3 is 1,080. Two days at level 10 would make 57,600, but the count stops after one day, at
    /// 2,880 times 10.
    /// </summary>
    [Theory]
    [InlineData(1,  29,     0)]
    [InlineData(1,  59,     1)]
    [InlineData(3,  10800,  1080)]
    [InlineData(10, 172800, 28800)]
    public void ACollectionPaysWholeUnitsAtTheCurrentLevelAndDropsTheRest(int lv, int seconds, long each)
    {
        run.Platform.Pass(Hour);
        Assert.False(MineManager.Ins.CanGet());
        run.Platform.Pass(TimeSpan.FromSeconds(seconds));
        BuildingManager.Ins.GetBl(BuildingTypes.Mine).SetLv(lv);

        MineManager.Ins.Get();

        // Only a count that had nothing to pay runs on.
        run.Platform.Pass(TimeSpan.FromSeconds(1));
        run.Restart();
        // In the first row 29 + 1 seconds complete a unit; in the second the 29 left over were
        // dropped, so 1 more is not enough.
        Assert.Equal(each == 0, MineManager.Ins.CanGet());
        Assert.All(MineManager.Products, type => Assert.Equal(each, MaterialManager.Ins.GetCnt(type)));
    }

    [Fact]
    public void ACollectionNearTheTopOfACountStopsThere()
    {
        MaterialManager.Ins.Receive(MineManager.Products.Select(type => new Mtrl(type, long.MaxValue - 100)));
        MineManager.Ins.Get();
        run.Platform.Pass(Hour);

        Assert.Equal(120, MineManager.Ins.Get());
        run.Restart();
        Assert.All(MineManager.Products, type => Assert.Equal(long.MaxValue, MaterialManager.Ins.GetCnt(type)));
        Assert.Equal(long.MaxValue, RecodeManager.Ins.GetCnt(RecodeTypes.AllMaterial));
    }

    [Fact]
    public void SettingTheCalendarDuringARunChangesNothing()
    {
        MineManager.Ins.Get();
        run = run.Restart();

        run.Platform.UtcNow += Hour;
        Assert.Equal(0, MineManager.Ins.NowCnt);

        run.Platform.UtcNow -= 5 * Hour;
        run.Platform.Pass(Hour);
        Assert.Equal(120, MineManager.Ins.NowCnt);
    }

    [Fact]
    public void ACalendarSetBackBetweenRunsPaysNoHourTwice()
    {
        MineManager.Ins.Get();
        // Select is lazy, so the steps run in order when ToList asks for them. Going back two
        // hours and forward again only reaches a time already paid for, hence 0 twice.
        var paid = new[] { 2, -2, 2, 1 }.Select(hours =>
        {
            run.Platform.UtcNow += hours * Hour;
            run = run.Restart();
            return MineManager.Ins.Get();
        });

        Assert.Equal([240, 0, 0, 120], paid.ToList());
    }

    [Fact]
    public void TheServersTimeOverrulesTheCalendar()
    {
        var start = run.Platform.UtcNow;
        SaveDataCtrl.SetDateTime(MineManager.MINE_GET_TIME, start.ToLocalTime());
        run.Platform.UtcNow += 20 * Hour;
        run.Restart();

        TempData.StartPlayTime = start + Hour;

        Assert.Equal(120, MineManager.Ins.NowCnt);
    }
}
