/*
 * Plays one Monkey for each seed, side by side through Trials, and sums up the results. The games
 * share one PictureCheck, so a picture that one has loaded is skipped by the others. A game adds
 * its counts only after Play returns, so a failed seed appears among the faults but not in the
 * totals.
 */
using System.Collections.Concurrent;
using Brindlewark.Screens.Kit;

namespace Brindlewark.Harness.Soak;

/// <summary>Random play over many seeds: no exception, no window that cannot be left, no broken rule, nothing unsaved.</summary>
public static class MonkeySoak
{
    public const int StepsPerSeed = 5000;

    public static SoakReport Run(int seeds, int firstSeed = 1, int steps = StepsPerSeed)
    {
        var pictures = new PictureCheck();
        var done = new ConcurrentBag<(HashSet<string> Seen, int Restarts, int WaysOut, int Drawings)>();
        var faults = Trials.Run(Enumerable.Range(firstSeed, seeds).Select(seed => new Game(seed)), game =>
        {
            using var monkey = new Monkey(game.Seed, pictures);
            monkey.Play(steps);
            done.Add((monkey.Seen, monkey.Restarts, monkey.WaysOut, monkey.Drawings));
        });

        var windows = typeof(Window).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Window)) && !type.IsAbstract).ToList();
        // Matches class names against node names, so a window counts as reached only if its node
        // bears its class name.
        var unseen = windows.Select(type => type.Name).Except(done.SelectMany(game => game.Seen)).ToList();
        return new SoakReport(
            $"{done.Count * steps:N0} steps over {done.Count} seeds, with {done.Sum(game => game.Restarts):N0} restarts, " +
            $"{done.Sum(game => game.WaysOut):N0} ways out, {done.Sum(game => game.Drawings):N0} frames drawn " +
            $"and {pictures.Count} pictures loaded; of {windows.Count} windows never reached: " +
            string.Join(", ", unseen.DefaultIfEmpty("none")),
            faults);
    }

    /// <summary>
    /// Trials prints this record before a fault, as in "Game { Seed = 7 }", which tells the seed to
    /// replay.
    /// </summary>
    private sealed record Game(int Seed);
}
