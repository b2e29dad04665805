using System.Diagnostics;
using Brindlewark.Harness.Soak;

namespace Brindlewark.Dev;

/// <summary>Tries to hurt the game, in all five ways or in one, and prints what came of it.</summary>
internal static class SoakCommand
{
    private const int Steps = 1_000_000, Kills = 200, BattleHours = 24;

    /// <summary>Null if the arguments name no soak.</summary>
    public static int? Run(string[] arguments) => arguments switch
    {
        // The battle comes first, while the process is still as small as the game's own.
        [] => new[] { "battle", "monkey", "kills", "damage", "gifts" }.Max(name => Run([name])),
        ["monkey"] => Print("monkey", () => MonkeySoak.Run(Steps / MonkeySoak.StepsPerSeed)),
        ["monkey", var text] when int.TryParse(text, out var seed) && seed >= 0 => Print("monkey", () => MonkeySoak.Run(seeds: 1, seed)),
        ["kills"] => Print("kills", () => KillSoak.Run(Kills)),
        ["damage"] => Print("damage", () => DamageSoak.Run()),
        ["gifts"] => Print("gifts", () => GiftsSoak.Run()),
        ["battle"] => Print("battle", () => BattleSoak.Run(TimeSpan.FromHours(BattleHours))),
        _ => null,
    };

    private static int Print(string name, Func<SoakReport> soak)
    {
        Console.WriteLine($"== {name}");
        var watch = Stopwatch.StartNew();
        var report = soak();
        Console.WriteLine(report);
        Console.WriteLine($"{report.Faults.Count} faults in {watch.Elapsed.TotalSeconds:N0} s");
        return report.Faults.Count == 0 ? 0 : 1;
    }
}
