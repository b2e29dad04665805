/*
 * Starts the server for a test and blocks in the constructor until the server has printed its
 * address, so Url is set once the object exists.
 */
using System.Diagnostics;

namespace Brindlewark.Desktop.Tests;

/// <summary>./serve on a free port of the loopback address, with a data folder of its own.</summary>
internal sealed class ServeProcess : IDisposable
{
    private const string Announcement = "Now listening on: ";

    private readonly TempFolder folder = new();
    private readonly Process process;

    public ServeProcess(params string[] options)
    {
        process = Scripts.Start("serve", ["--urls", "http://127.0.0.1:0", "--data-dir", folder.Root, .. options]);
        // Read in the background, so that a full error pipe cannot stall the server while the loop
        // waits on its output.
        var errors = process.StandardError.ReadToEndAsync();
        while (Url.Length == 0)
        {
            var line = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"The server ended: {errors.Result}");
            // A line without the announcement has no second part, which leaves Url empty and the
            // loop reading on.
            Url = line.Split(Announcement).ElementAtOrDefault(1) ?? "";
        }
    }

    public string Url { get; } = "";

    public void Gift(string gameId, string entry) => Scripts.Run("serve", "gift", "--data-dir", folder.Root, gameId, entry);

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        folder.Dispose();
    }
}
