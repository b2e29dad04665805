using Brindlewark.Headless.Shots;
using Brindlewark.Screens.Battle;

namespace Brindlewark.Harness.Soak;

/// <summary>Leaves a battle running: nothing may pile up. It weighs the whole process, so nothing else may run beside it.</summary>
public static class BattleSoak
{
    private const int Quarters = 4, SamplesPerQuarter = 24;
    private const double SecondsPerDrawing = 5;
    private const double Megabyte = 1024 * 1024;

    /// <summary>The slack of each is what the average of a quarter may rise by through chance alone.</summary>
    private static readonly Gauge[] Gauges =
    [
        new("nodes", Slack: 100, host => host.Scene.Root.Descendants.Count()),
        new("routines", Slack: 10, host => host.Clock.RoutineCount),
        new("tweens", Slack: 5, host => host.Clock.Tweens.Count),
        new("MB of heap", Slack: 1, _ => GC.GetTotalMemory(forceFullCollection: true) / Megabyte),
        new("MB in all", Slack: 24, _ => Environment.WorkingSet / Megabyte),
    ];

    /// <summary>A late army on the last stage and on one where every blow kills, then a new king who falls again and again.</summary>
    public static SoakReport Run(TimeSpan length)
    {
        const int EasyStage = 21, HopelessStage = 10;
        SoakReport[] reports =
        [
            Fight("winning", LateGame.Prepare, StageDefine.StageCount, length),
            Fight("farming", LateGame.Prepare, EasyStage, length),
            Fight("losing", () => Saves.BeforeBoss(HopelessStage, Saves.Early), HopelessStage, length),
        ];
        return new SoakReport(
            string.Join('\n', reports.Select(report => report.Summary)),
            [.. reports.SelectMany(report => report.Faults)]);
    }

    private static SoakReport Fight(string name, Action save, int stageNo, TimeSpan length)
    {
        var player = new HeadlessPlayer(save);
        using var spectator = new Spectator(player.Host);
        var before = Fights();
        var quarters = Enumerable.Range(0, Quarters).Select(_ => Quarter()).ToList();
        var fights = Fights() - before;

        // The first quarter fills the bag and the caches.
        var rises = Gauges.Where((gauge, i) => quarters[^1][i] > quarters[1][i] + gauge.Slack);
        var courses = Gauges.Select((gauge, i) => $"\n  {gauge.Name}: {string.Join(", ", quarters.Select(quarter => $"{quarter[i]:N1}"))}");
        return new SoakReport(
            $"{length.TotalHours:0.##} h {name}, {fights:N0} fights; the averages of its quarters:{string.Concat(courses)}",
            [.. rises.Select(gauge => $"The {gauge.Name} grow while {name}."), .. Invariants.Broken()]);

        double[] Quarter()
        {
            var sums = new double[Gauges.Length];
            for (var sample = 0; sample < SamplesPerQuarter; sample++)
            {
                // For half of the time the chests are left lying.
                SettingManager.Ins.SetAutoGet(sample < SamplesPerQuarter / 2);
                Watch(player, spectator, stageNo, length / Quarters / SamplesPerQuarter);
                sums = [.. sums.Zip(Gauges, (sum, gauge) => sum + (gauge.Read(player.Host) / SamplesPerQuarter))];
            }

            return sums;
        }
    }

    private static void Watch(HeadlessPlayer player, Spectator spectator, int stageNo, TimeSpan length)
    {
        for (var left = length.TotalSeconds; left > 0; left -= SecondsPerDrawing)
        {
            // The last boss ends the battle with the story.
            if (!BtlView.Ins.IsOpen)
            {
                player.LeaveWindows();
                player.EnterStage(stageNo);
            }

            player.Wait(Math.Min(left, SecondsPerDrawing));
            spectator.Draw();
        }
    }

    private static long Fights() => RecodeManager.Ins.GetCnt(RecodeTypes.AllEnemyCnt) + RecodeManager.Ins.GetCnt(RecodeTypes.AllDieCnt);

    private sealed record Gauge(string Name, double Slack, Func<GameHost, double> Read);
}
