using System.Diagnostics;

namespace Brindlewark.Server.Tests;

/// <summary>The real server program, listening on a free port of the loopback address.</summary>
internal sealed class HostProcess : IDisposable
{
    private const string Announcement = "Now listening on: ";

    private readonly Process process;

    public HostProcess(params string[] args)
    {
        process = Start(["--urls", "http://127.0.0.1:0", .. args]);
        while (Url.Length == 0)
        {
            var line = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The server did not start.");
            Url = line.Split(Announcement).ElementAtOrDefault(1) ?? "";
        }
    }

    public string Url { get; } = "";

    /// <summary>Runs a command to its end and returns its exit code.</summary>
    public static int Run(params string[] args)
    {
        using var command = Start(args);
        command.WaitForExit();
        return command.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static Process Start(string[] args)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Brindlewark.Server.Host.dll");
        return Process.Start(new ProcessStartInfo("dotnet", [program, .. args]) { RedirectStandardOutput = true })!;
    }
}
