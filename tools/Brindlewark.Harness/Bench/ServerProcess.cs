using System.Diagnostics;

namespace Brindlewark.Harness.Bench;

/// <summary>The real server program over a data folder, listening on a free port of the loopback address.</summary>
internal sealed class ServerProcess : IDisposable
{
    private const string Announcement = "Now listening on: ";

    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="host">The built server program, run as <c>dotnet</c> runs it.</param>
    public ServerProcess(string host, string dataDir)
    {
        var watch = Stopwatch.StartNew();
        process = Processes.Start("dotnet", [host, "--urls", "http://127.0.0.1:0", "--data-dir", dataDir]);
        errors = process.StandardError.ReadToEndAsync();
        var listening = Task.Run(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (line.Split(Announcement).ElementAtOrDefault(1) is { } url)
                {
                    return new Uri(url);
                }
            }

            return null;
        });
        if (!listening.Wait(Processes.Patience) || listening.Result is not { } address)
        {
            Stop();
            throw new InvalidOperationException($"The server did not start. {errors.Result}");
        }

        (Url, Starting) = (address, watch.Elapsed);

        // Its log goes on being read, so that the server never waits for room to write it.
        _ = process.StandardOutput.ReadToEndAsync();
    }

    public Uri Url { get; } = null!;

    /// <summary>From the start of the program until it listens.</summary>
    public TimeSpan Starting { get; }

    public Usage Usage => Usage.Of(process.Id);

    public void Dispose()
    {
        Stop();
        process.Dispose();
    }

    private void Stop()
    {
        if (!process.HasExited)
        {
            process.Kill();
        }

        process.WaitForExit();
    }
}
