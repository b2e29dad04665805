using SkiaSharp;

namespace Brindlewark.Harness;

/// <summary>Weston's desktop, headless: a compositor that draws no title bars, on a plain background with no panel.</summary>
public sealed class Weston : WaylandDesktop
{
    public static readonly SKColor Background = new(0x30, 0x50, 0x70);

    public Weston(int width, int height)
        : base(width, height)
    {
        var config = Path.Combine(Folder, "weston.ini");
        File.WriteAllText(config, $"""
            [core]
            idle-time=0

            [shell]
            panel-position=none
            background-image=
            background-color=0xff{(uint)Background & 0xFFFFFF:x6}
            locking=false
            animation=none
            """);

        // Its screenshooter answers only with the debugging protocol on.
        Start("weston", [
            "--backend=headless-backend.so", "--use-pixman", $"--width={width}", $"--height={height}", "--socket=wayland-0", "--debug",
            $"--config={config}",
        ]);
    }

    public override SKBitmap Capture()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Folder, "screenshot")).FullName;
        try
        {
            Run("weston-screenshooter", [], folder);
            return SKBitmap.Decode(Directory.GetFiles(folder, "*.png").Single());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
