using Brindlewark.Engine.Scene;
using Brindlewark.Headless.Shots;
using Brindlewark.Screens.Kit;
using Brindlewark.Screens.Story;

namespace Brindlewark.Harness.Bench;

/// <summary>From the tap to the drawn frame, the first time a window opens. Each shot is reached in a fresh process.</summary>
public static class OpeningBench
{
    /// <summary>The command by which this program calls <see cref="Report"/> in a fresh copy of itself.</summary>
    public const string ChildCommand = "bench-shot";

    private const int Target = 33;

    public static IEnumerable<Reading> Measure()
    {
        var openings = Shot.All.SelectMany(InFreshProcess).ToList();
        var worstFirst = openings.GroupBy(opening => opening.Window, (_, all) => all.MaxBy(opening => opening.Milliseconds)!)
            .OrderByDescending(opening => opening.Milliseconds).ToList();
        _ = new HeadlessPlayer(Saves.Early);

        // The prologue is not tapped open: it follows the splash.
        var unopened = Windows().Select(window => window.Name)
            .Except([nameof(PrologueWindow), .. worstFirst.Select(opening => opening.Window)]).ToList();
        var coverage = unopened.Count == 0 ? "every window" : $"no shot opens {string.Join(", ", unopened)}";
        var median = worstFirst.ConvertAll(opening => opening.Milliseconds).Percentile(50);
        return
        [
            new($"first opening, median of {worstFirst.Count} windows", median, "ms", Target, coverage),
            .. worstFirst.Where((opening, place) => place == 0 || opening.Milliseconds > Target).Select((opening, place) => new Reading(
                $"first opening, {(place == 0 ? "worst: " : "")}{opening.Window}", opening.Milliseconds, "ms", Target, opening.Shot)),
        ];
    }

    /// <summary>Reaches a shot from the save in a folder, and prints each window as it first appears with the time of that frame.</summary>
    public static int Report(string shotName, string dataDir)
    {
        using var game = new DrawnGame(dataDir);
        List<string> lines = [];
        var seen = Windows().Where(window => window.Active).Select(window => window.Name).ToHashSet();
        game.FrameDrawn += milliseconds => lines.AddRange(
            Windows().Where(window => window.Active && seen.Add(window.Name)).Select(window => $"{window.Name} {milliseconds}"));
        var shot = Shot.All.Single(shot => shot.Name == shotName);

        // The splash and the town have been up for a while before anybody taps.
        game.Player.Wait(1);
        shot.Reach(game.Player);
        game.Player.Frame();
        lines.ForEach(Console.WriteLine);
        return 0;
    }

    private static IEnumerable<Node> Windows() =>
        MainScene.Ins.Windows.Children.Concat(MainScene.Ins.Canvas.Children).OfType<DialogShell>();

    private static List<Opening> InFreshProcess(Shot shot)
    {
        using var folder = TempFolder.With(shot.Save);
        using var child = Processes.Start("dotnet", [Environment.GetCommandLineArgs()[0], ChildCommand, shot.Name, folder.Root]);
        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        return child.ExitCode == 0
            ? [.. lines.Select(line => line.Split(' ')).Select(parts => new Opening(parts[0], double.Parse(parts[1]), shot.Name))]
            : throw new InvalidOperationException($"{shot.Name} was not reached: {child.StandardError.ReadToEnd()}");
    }

    private sealed record Opening(string Window, double Milliseconds, string Shot);
}
