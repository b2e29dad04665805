using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brindlewark.Harness;

/// <summary>An X server of its own, on whichever display is free.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280, Height = 800;

    /// <summary>A picture has more colours in a line than a blank window has.</summary>
    private const int FewColors = 16;

    private const int FifteenBits = 15;

    private readonly TempFolder pixelFolder = new();
    private readonly Process server;
    private readonly int height, depth;
    private Process? windowManager;

    public VirtualScreen()
        : this(Height)
    {
    }

    internal VirtualScreen(int height, int depth = 24)
    {
        (this.height, this.depth) = (height, depth);
        string[] picture = ["-screen", "0", $"{Width}x{height}x{depth}", "-fbdir", pixelFolder.Root, "-nocursor"];
        server = Processes.Start("Xvfb", ["-displayfd", "1", .. picture, "-nolisten", "tcp", "-noreset"]);
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd()));
    }

    public string Name { get; }

    /// <summary>A screen of 15 bits a pixel, five to a colour, as a remote desktop may have.</summary>
    public static VirtualScreen InFifteenBitColour() => new(Height, FifteenBits);

    /// <summary>Whether something is drawn across the middle of the screen.</summary>
    public bool ShowsPicture
    {
        get
        {
            using var pixels = File.OpenHandle(PixelFile);
            var line = new int[Width];
            RandomAccess.Read(pixels, MemoryMarshal.AsBytes(line.AsSpan()), RandomAccess.GetLength(pixels) / 2);
            return line.Distinct().Count() > FewColors;
        }
    }

    /// <summary>The server keeps the screen in this file, which ends with the pixels.</summary>
    private string PixelFile => pixelFolder.PathOf("Xvfb_screen0");

    public SKBitmap Capture()
    {
        var bitmap = new SKBitmap(Width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var file = File.OpenRead(PixelFile);
        if (depth != FifteenBits)
        {
            file.Seek(-bitmap.ByteCount, SeekOrigin.End);
            file.ReadExactly(bitmap.GetPixelSpan());
            return bitmap;
        }

        var pixels = new ushort[Width * height];
        file.Seek(-pixels.Length * sizeof(ushort), SeekOrigin.End);
        file.ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan()));
        var colours = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var i = 0; i < pixels.Length; i++)
        {
            colours[i] = 0xFF000000 | (Widen(pixels[i] >> 10) << 16) | (Widen(pixels[i] >> 5) << 8) | Widen(pixels[i]);
        }

        return bitmap;

        static uint Widen(int fiveBits) => (uint)(((fiveBits & 31) << 3) | ((fiveBits & 31) >> 2));
    }

    public void StartWindowManager()
    {
        windowManager = Processes.Start("openbox", [], ("DISPLAY", Name));
        Processes.WaitUntil(() => Do("get_num_desktops").Length > 0, "the window manager");
    }

    /// <summary>Holds the window manager still for a while, as a busy or swapping desktop would, while something happens.</summary>
    /// <remarks>The window manager wakes when the time is up, whether or not the action is done by then.</remarks>
    public void WhileWindowManagerStalled(TimeSpan stall, Action action)
    {
        var manager = windowManager!;
        manager.Signal("STOP");
        var waking = Task.Delay(stall).ContinueWith(_ => manager.Signal("CONT"), TaskScheduler.Default);
        try
        {
            action();
        }
        finally
        {
            waking.Wait();
        }
    }

    /// <summary>Runs xdotool on this screen and returns what it printed.</summary>
    public string Do(params string[] arguments) => Run("xdotool", arguments);

    /// <summary>Runs an X client on this screen and returns what it printed.</summary>
    public string Run(string program, params string[] arguments)
    {
        using var client = Processes.Start(program, arguments, ("DISPLAY", Name), ("LC_ALL", "C.UTF-8"));
        return client.StandardOutput.ReadToEnd().Trim();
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
