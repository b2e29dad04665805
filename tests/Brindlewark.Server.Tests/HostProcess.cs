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

    /// <summary>Runs a command to its end and returns its exit code and what it wrote to the standard error.</summary>
    public static (int ExitCode, string Errors) Run(params string[] args)
    {
        using var command = Start(args, errorsToo: true);
        var errors = command.StandardError.ReadToEndAsync();
        command.StandardOutput.ReadToEnd();
        command.WaitForExit();
        return (command.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static Process Start(string[] args, bool errorsToo = false)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Brindlewark.Server.Host.dll");
        var start = new ProcessStartInfo("dotnet", [program, .. args]) { RedirectStandardOutput = true, RedirectStandardError = errorsToo };
        return Process.Start(start)!;
    }
}
