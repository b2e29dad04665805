using System.Diagnostics;

namespace Brindlewark.Harness;

/// <summary>Starts other programs and waits for what they do.</summary>
public static class Processes
{
    /// <summary>Generous, since it is only ever used up by a run that fails.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Starts a program with its output captured. A variable without a value is taken out of its environment.</summary>
    public static Process Start(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }

    public static void WaitUntil(Func<bool> condition, string what, int everyMilliseconds = 50)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(everyMilliseconds))
        {
            if (watch.Elapsed > Patience)
            {
                throw new TimeoutException($"Waited in vain for {what}.");
            }
        }
    }

    public static void Signal(this Process process, string signal)
    {
        using var kill = Start("sh", ["-c", $"kill -{signal} {process.Id}"]);
        kill.WaitForExit();
    }
}
