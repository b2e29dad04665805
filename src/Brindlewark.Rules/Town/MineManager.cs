using static Brindlewark.Rules.Inventory.MaterialType;

namespace Brindlewark.Rules.Town;

/// <summary>The mine's income, which also grows while the game is closed. Its count starts when this is first asked for.</summary>
public sealed class MineManager
{
    public const string MINE_GET_TIME = "MINE_GET_TIME";

    private const int UnitSeconds = 30, MaxUnits = 2880;

    // The calendar is consulted once per run; from then on only time that really passes counts.
    private readonly DateTime runStart = TempData.StartPlayTime.Ticks == 0 ? GameRun.Current.StartTime : InUtc(TempData.StartPlayTime);
    private DateTime getTime;

    private MineManager() => CountFrom(InUtc(SaveDataCtrl.GetDateTime(MINE_GET_TIME, Now)));

    public static MineManager Ins => GameRun.Single(() => new MineManager());

    public static IReadOnlyList<MaterialType> Products { get; } = [Wood, Stone, Iron, Glass];

    /// <summary>What a collection would pay of each material now.</summary>
    public long NowCnt => Math.Clamp((long)((Now - getTime).TotalSeconds / UnitSeconds), 0, MaxUnits) * MineLv;

    /// <summary>The most that <see cref="NowCnt"/> can reach at the mine's level.</summary>
    public long NaxCnt => MaxUnits * MineLv;

    private static int MineLv => BuildingManager.Ins.GetBl(BuildingTypes.Mine).Lv;

    private DateTime Now => runStart + GameRun.Current.Platform.Clock.Elapsed;

    public bool CanGet() => NowCnt > 0;

    /// <summary>Collects everything, and returns how much of each material that was.</summary>
    public long Get()
    {
        var cnt = NowCnt;
        if (cnt > 0)
        {
            MaterialManager.Ins.Receive(Products.Select(type => new Mtrl(type, cnt)));
            CountFrom(Now);
        }

        return cnt;
    }

    private static DateTime InUtc(DateTime time) =>
        time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : DateTime.SpecifyKind(time, DateTimeKind.Utc);

    private void CountFrom(DateTime time) => SaveDataCtrl.SetDateTime(MINE_GET_TIME, getTime = time);
}
