using System.Diagnostics;

namespace Brindlewark.Harness;

/// <summary>An X server of its own, on whichever display is free.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280, Height = 800;

    private readonly Process server =
        Processes.Start("Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", "-noreset"]);

    public VirtualScreen() => Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd()));

    public string Name { get; }

    /// <summary>Runs xdotool on this screen and returns what it printed.</summary>
    public string Do(params string[] arguments)
    {
        using var xdotool = Processes.Start("xdotool", arguments, ("DISPLAY", Name), ("LC_ALL", "C.UTF-8"));
        return xdotool.StandardOutput.ReadToEnd().Trim();
    }

    public void Dispose()
    {
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
    }
}
