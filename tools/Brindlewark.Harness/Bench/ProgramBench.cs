/*
 * Measures the built game from outside, as a separate process on a virtual screen, and yields the
 * results lazily as readings. Running keeps one game alive through town, heavy battle and
 * minimised battle, so its steps depend on their order and each reading inherits the state left by
 * the one before. Launching starts a new game in a new folder for each sample and times it until a
 * picture shows. CPU and disk rates come from the difference between two usage samples, memory
 * from the later sample alone.
 */
using System.Diagnostics;

namespace Brindlewark.Harness.Bench;

/// <summary>What the real program takes from the machine, as the system counts it, with its mixer running.</summary>
public static class ProgramBench
{
    /// <summary>On a screen this tall, the game's window opens at 540 by 960.</summary>
    private const int ScreenHeight = 1067;
    private const int Launches = 5;
    /// <summary>
    /// Usage counts memory in kilobytes and writes in bytes, so one division by 1024 gives MB for
    /// the first and KB for the second.
    /// </summary>
    private const double Megabyte = 1024, Kilobyte = 1024;

    /// <summary>Long enough for the music to be synthesised and the hot code to be compiled.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(20);

    /// <summary>The first offer comes two minutes after the start, and stays.</summary>
    private static readonly TimeSpan UntilOffer = TimeSpan.FromMinutes(2) - Settling - Watching;

    public static IEnumerable<Reading> Running(string program)
    {
        using var screen = new VirtualScreen(ScreenHeight);
        screen.StartWindowManager();
        using var folder = TempFolder.With(HeavyBattle.Prepare);
        using var game = new GameProcess(screen, folder, program: program).WaitUntilPlaying();
        // The tap below uses coordinates worked out headlessly, which fit only a window of this
        // size.
        if (game.Viewport != HeavyBattle.Window)
        {
            throw new InvalidOperationException($"The window is {game.Viewport}.");
        }

        yield return new("town, still: CPU, share of one core", Watch(game).CpuPercent, "%", 2);
        // The first watch took 20 + 20 s, so these 80 s reach two minutes, and the next watch
        // settles for 20 s more before it samples.
        Thread.Sleep(UntilOffer);
        var town = Watch(game);
        yield return new("town, an advert's offer bobbing: CPU", town.CpuPercent, "%", 2);
        yield return new("town: resident memory", town.End.ResidentKilobytes / Megabyte, "MB", 150);

        var gate = new HeadlessPlayer(HeavyBattle.Prepare).Find(HeavyBattle.Gate).Bounds;
        game.Tap(new(gate.MidX, gate.MidY));
        var battle = WatchBattle(game, folder);
        yield return new("heavy battle: CPU, share of one core", battle.CpuPercent, "%", 10);
        var peak = $"{battle.End.PeakKilobytes / Megabyte:0} MB at the peak";
        yield return new("heavy battle: resident memory", battle.End.ResidentKilobytes / Megabyte, "MB", 150, peak);
        yield return new("heavy battle: written to disk", battle.BytesPerSecond / Kilobyte, "KB/s", 100);

        game.Minimise();
        yield return new("minimised battle: CPU, share of one core", WatchBattle(game, folder).CpuPercent, "%", 2);
    }

    public static IEnumerable<Reading> Launching(string program)
    {
        using var screen = new VirtualScreen(ScreenHeight);
        foreach (var (name, save) in new (string, Action)[] { ("new", Saves.None), ("late", LateGame.Prepare) })
        {
            // The list runs the launches once; left lazy, the minimum, maximum and percentile
            // would each launch the game again.
            var seconds = Enumerable.Range(0, Launches).Select(_ => Launch(program, screen, save)).ToList();
            var spread = $"{seconds.Min():0.00} to {seconds.Max():0.00} s";
            yield return new($"launch to splash, {name} save", seconds.Percentile(50), "s", 0.5, spread);
        }
    }

    private static double Launch(string program, VirtualScreen screen, Action save)
    {
        using var folder = TempFolder.With(save);
        // Launches share the screen, so a picture left by the last game would end the timing at
        // once.
        Processes.WaitUntil(() => !screen.ShowsPicture, "an empty screen");
        var watch = Stopwatch.StartNew();
        using var game = new GameProcess(screen, folder, program: program);
        Processes.WaitUntil(() => screen.ShowsPicture, "the splash", everyMilliseconds: 2);
        return watch.Elapsed.TotalSeconds;
    }

    private static Spell WatchBattle(GameProcess game, TempFolder folder)
    {
        // The king is read after the watch, so a later change shows that the battle outlasted the
        // measured span.
        var spell = Watch(game);
        var king = folder.Read(CharaDefine.SAVE_CHARA);

        // Only a battle that still runs goes on changing the king.
        game.WaitFor(CharaDefine.SAVE_CHARA, later => later != king);
        return spell;
    }

    private static Spell Watch(GameProcess game)
    {
        Thread.Sleep(Settling);
        var start = Usage.Of(game.Id);
        Thread.Sleep(Watching);
        return new Spell(start, Usage.Of(game.Id));
    }

    private sealed record Spell(Usage Start, Usage End)
    {
        /// <summary>
        /// For example, 0.4 CPU seconds over the 20 s watched give 2%; two fully busy cores would
        /// give 200%.
        /// </summary>
        public double CpuPercent => 100 * (End.CpuSeconds - Start.CpuSeconds) / Watching.TotalSeconds;

        public double BytesPerSecond => (End.WrittenBytes - Start.WrittenBytes) / Watching.TotalSeconds;
    }
}
