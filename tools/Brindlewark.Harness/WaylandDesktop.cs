using System.Diagnostics;
using SkiaSharp;

namespace Brindlewark.Harness;

/// <summary>A headless Wayland compositor of its own, with no X server anywhere for a program to fall back on.</summary>
public abstract class WaylandDesktop : IDisposable
{
    private Process? compositor;

    protected WaylandDesktop(int width, int height)
    {
        (Width, Height) = (width, height);

        // A short path, since a socket's path has little room.
        Folder = Directory.CreateTempSubdirectory("brindlewark-wayland-").FullName;
    }

    /// <summary>The size of the layout of outputs, in the compositor's own units.</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>What a program needs in its environment to open its windows here, and nowhere else.</summary>
    public (string, string?)[] Environment => [("DISPLAY", null), ("WAYLAND_DISPLAY", Socket), ("XDG_RUNTIME_DIR", Folder)];

    /// <summary>The compositor's runtime folder, which holds its sockets.</summary>
    protected string Folder { get; }

    protected string Socket { get; set; } = "";

    /// <summary>A picture of the whole output, one pixel to a unit of the layout.</summary>
    public abstract SKBitmap Capture();

    public virtual void Dispose()
    {
        if (compositor is { } running)
        {
            running.Signal("TERM");
            if (!running.WaitForExit(Processes.Patience))
            {
                running.Kill();
            }

            running.Dispose();
        }

        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>Starts the compositor and waits for its socket.</summary>
    protected void Start(string program, IEnumerable<string> arguments, params (string, string?)[] environment)
    {
        compositor = Processes.Start(program, arguments, [("DISPLAY", null), ("WAYLAND_DISPLAY", null), ("XDG_RUNTIME_DIR", Folder), .. environment]);
        _ = compositor.StandardOutput.ReadToEndAsync();
        var log = compositor.StandardError.ReadToEndAsync();
        Processes.WaitUntil(() => compositor.HasExited || FindSocket() is not null, program);
        Socket = compositor.HasExited ? throw new IOException($"{program} did not start: {log.Result}") : FindSocket()!;
    }

    /// <summary>Runs a client of this compositor and returns what it wrote, failing unless it succeeded.</summary>
    protected byte[] Run(string program, IEnumerable<string> arguments, string? workingFolder = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = workingFolder ?? Folder,
        };
        foreach (var (name, value) in Environment)
        {
            start.Environment[name] = value;
        }

        using var client = Process.Start(start)!;
        var errors = client.StandardError.ReadToEndAsync();
        using var output = new MemoryStream();
        client.StandardOutput.BaseStream.CopyTo(output);
        client.WaitForExit();
        return client.ExitCode == 0 ? output.ToArray() : throw new IOException($"{program} failed: {errors.Result}");
    }

    /// <summary>Lets a compositor that must not run as root have the runtime folder.</summary>
    protected void HandFolderTo(string user)
    {
        using var chown = Processes.Start("chown", ["-R", user, Folder]);
        chown.WaitForExit();
    }

    private string? FindSocket() =>
        Directory.EnumerateFiles(Folder, "wayland-*").Select(Path.GetFileName).FirstOrDefault(name => !name!.EndsWith(".lock"));
}
