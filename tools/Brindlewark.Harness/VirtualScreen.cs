using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brindlewark.Harness;

/// <summary>An X server of its own, on whichever display is free.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280, Height = 800;

    /// <summary>A picture has more colours in a line than a blank window and the pointer have.</summary>
    private const int FewColors = 16;

    private readonly TempFolder pixelFolder = new();
    private readonly Process server;
    private Process? windowManager;

    public VirtualScreen()
        : this(Height)
    {
    }

    internal VirtualScreen(int height)
    {
        server = Processes.Start(
            "Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{height}x24", "-fbdir", pixelFolder.Root, "-nolisten", "tcp", "-noreset"]);
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd()));
    }

    public string Name { get; }

    /// <summary>Whether something is drawn across the middle of the screen.</summary>
    public bool ShowsPicture
    {
        get
        {
            using var pixels = File.OpenHandle(pixelFolder.PathOf("Xvfb_screen0"));
            var line = new int[Width];
            RandomAccess.Read(pixels, MemoryMarshal.AsBytes(line.AsSpan()), RandomAccess.GetLength(pixels) / 2);
            return line.Distinct().Count() > FewColors;
        }
    }

    public void StartWindowManager()
    {
        windowManager = Processes.Start("openbox", [], ("DISPLAY", Name));
        Processes.WaitUntil(() => Do("get_num_desktops").Length > 0, "the window manager");
    }

    /// <summary>Runs xdotool on this screen and returns what it printed.</summary>
    public string Do(params string[] arguments)
    {
        using var xdotool = Processes.Start("xdotool", arguments, ("DISPLAY", Name), ("LC_ALL", "C.UTF-8"));
        return xdotool.StandardOutput.ReadToEnd().Trim();
    }

    public void Dispose()
    {
        windowManager?.Kill();
        windowManager?.Dispose();
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        pixelFolder.Dispose();
    }
}
