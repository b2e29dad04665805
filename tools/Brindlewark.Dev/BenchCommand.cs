/*
 * Measures the parts named on the command line, or all of them if none is named, and prints each
 * reading. An unknown name ends the run with 2 before anything is built or measured. Measuring is
 * deferred twice: a part starts only when the loop reaches it, and a build starts only when a part
 * asks for its path.
 */
using Brindlewark.Dev.Packaging;
using Brindlewark.Harness.Bench;

namespace Brindlewark.Dev;

/// <summary>Prints how light the game is, beside the targets. A miss is a measurement like any other, not a failure.</summary>
internal static class BenchCommand
{
    public static int Run(string[] parts)
    {
        // Launch and running share this one build, and a run without them never makes it.
        var release = new Lazy<string>(() => Path.Combine(PackageCommand.Build(ReleaseTarget.Named("linux-x64")), "Brindlewark"));
        var server = new Lazy<string>(PackageCommand.BuildServer);
        (string Name, Func<IEnumerable<Reading>> Measure)[] all =
        [
            ("frames", FrameBench.Drawn),
            ("headless", () => [FrameBench.Undrawn()]),
            ("windows", OpeningBench.Measure),
            ("launch", () => ProgramBench.Launching(release.Value)),
            ("running", () => ProgramBench.Running(release.Value)),
            ("server", () => ServerBench.Measure(server.Value)),
        ];
        if (parts.Except(all.Select(part => part.Name)).Any())
        {
            Console.Error.WriteLine($"Choose from {string.Join(", ", all.Select(part => part.Name))}.");
            return 2;
        }

        foreach (var reading in all.Where(part => parts is [] || parts.Contains(part.Name)).SelectMany(part => part.Measure()))
        {
            Console.WriteLine(reading);
        }

        return 0;
    }
}
