using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Brindlewark.Server.Tests;

/// <summary>The real server program, listening on a free port of the loopback address.</summary>
internal sealed class HostProcess : IDisposable
{
    private const string Announcement = "Now listening on: ";

    private static readonly string Program = Path.Combine(AppContext.BaseDirectory, "Brindlewark.Server.Host.dll");

    private readonly Process process;
    private readonly string? runtimeConfig;

    public HostProcess(params string[] args)
        : this(null, args)
    {
    }

    /// <param name="threads">
    /// How many threads the server's pool holds, neither more nor fewer, as on a small machine; by default as many as the runtime
    /// chooses.
    /// </param>
    public HostProcess(int? threads, params string[] args)
    {
        if (threads is { } count)
        {
            runtimeConfig = Path.Combine(Path.GetTempPath(), $"brindlewark-host-{Guid.NewGuid():N}.runtimeconfig.json");
            var config = JsonNode.Parse(File.ReadAllText(Path.ChangeExtension(Program, ".runtimeconfig.json")))!;
            var properties = config["runtimeOptions"]!["configProperties"]!;
            properties["System.Threading.ThreadPool.MinThreads"] = count;
            properties["System.Threading.ThreadPool.MaxThreads"] = count;
            File.WriteAllText(runtimeConfig, config.ToJsonString());
        }

        process = Start(["--urls", "http://127.0.0.1:0", .. args], runtimeConfig: runtimeConfig);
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
        if (runtimeConfig is not null)
        {
            File.Delete(runtimeConfig);
        }
    }

    private static Process Start(string[] args, bool errorsToo = false, string? runtimeConfig = null)
    {
        string[] command = runtimeConfig is null ? [Program, .. args] : ["exec", "--runtimeconfig", runtimeConfig, Program, .. args];
        var start = new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true, RedirectStandardError = errorsToo };
        return Process.Start(start)!;
    }
}
