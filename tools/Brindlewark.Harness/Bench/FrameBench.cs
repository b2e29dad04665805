/*
 * Plays the same battle in two ways: with each frame committed and drawn, to time single frames,
 * and without drawing, to see how far game time outruns real time. Both enter through the gate,
 * warm up before measuring, and check afterwards that the battle was still the heavy one, so a run
 * that drifted throws instead of giving a reading.
 */
using System.Diagnostics;
using Brindlewark.Engine.Drawing;
using Brindlewark.Engine.Widgets;

namespace Brindlewark.Harness.Bench;

/// <summary>What the frames of the heavy battle cost, drawn and undrawn.</summary>
public static class FrameBench
{
    private const int WarmUpSeconds = 30, DrawnSeconds = 120, UndrawnSeconds = 1800, BackdropFrames = 500;

    public static IEnumerable<Reading> Drawn()
    {
        using var folder = TempFolder.With(HeavyBattle.Prepare);
        using var game = new DrawnGame(folder.Root);
        game.Player.Tap(HeavyBattle.Gate);
        game.Player.Wait(WarmUpSeconds);
        List<double> times = [];
        // Subscribing only now keeps the entry and the warm-up out of the times.
        game.FrameDrawn += times.Add;
        game.Player.Wait(DrawnSeconds);
        HeavyBattle.Check(game.Player);

        // The backdrop comes last, after the check, because it loads a scene of its own into the
        // game's host.
        var (median, rare, backdrop) = (times.Percentile(50), times.Percentile(99), BackdropAlone(game));
        return
        [
            new("heavy battle: frame, median", median, "ms", 3, $"{median / backdrop:0.0} times the background alone ({backdrop:0.00} ms)"),
            new("heavy battle: frame, 99th percentile", rare, "ms", 10, $"{rare / backdrop:0.0} times the background alone"),
        ];
    }

    public static Reading Undrawn()
    {
        var player = new HeadlessPlayer(HeavyBattle.Prepare);
        player.Tap(HeavyBattle.Gate);
        player.Wait(WarmUpSeconds);
        var watch = Stopwatch.StartNew();
        player.Wait(UndrawnSeconds);
        // Game seconds for each real second: 1800 played in 3 s give 600.
        var speed = UndrawnSeconds / watch.Elapsed.TotalSeconds;
        HeavyBattle.Check(player);
        return new Reading("heavy battle without drawing, to real time", speed, "x", 500) { IsFloor = true };
    }

    /// <summary>
    /// The index is rounded down: of 200 values, the 99th percentile is the one at 198. An empty
    /// collection or a percent of 100 throws, as the index is then past the end.
    /// </summary>
    internal static double Percentile(this IReadOnlyCollection<double> values, int percent) =>
        values.Order().ElementAt(values.Count * percent / 100);

    /// <summary>
    /// The median time to draw only the current stage's background, on the same canvas and window
    /// as the battle, as a yardstick for this machine.
    /// </summary>
    private static double BackdropAlone(DrawnGame game)
    {
        var host = game.Player.Host;
        host.Scene.Load("Backdrop", new Image { Sprite = StageManager.Ins.NowStage.Img, Covers = true });
        using var renderer = new Renderer(host);
        return Enumerable.Range(0, BackdropFrames).Select(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            renderer.Invalidate();
            renderer.Draw(game.Canvas, HeavyBattle.Window);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }).ToList().Percentile(50);
    }
}
