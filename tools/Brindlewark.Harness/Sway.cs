using System.Globalization;
using System.Text;
using System.Text.Json;
using SkiaSharp;

namespace Brindlewark.Harness;

/// <summary>
/// Sway, headless and drawn on the CPU, with one output at a scale and a virtual pointer to use it with. It leaves the game's window
/// floating at its own size, in a frame with a title bar of its own.
/// </summary>
public sealed class Sway : WaylandDesktop
{
    /// <summary>Sway will not run as root, so there it runs as the user who owns nothing.</summary>
    private const string Unprivileged = "nobody";

    public Sway(float scale)
        : base(1280, 800)
    {
        var config = Path.Combine(Folder, "config");
        var mode = $"{MathF.Round(Width * scale)}x{MathF.Round(Height * scale)}";
        File.WriteAllText(config, $"""
            xwayland disable
            output * mode --custom {mode} scale {scale.ToString(CultureInfo.InvariantCulture)}
            for_window [title="^{Brindlewark.Desktop.Program.Title}$"] floating enable
            """);

        (string, string?)[] environment = [("HOME", Folder), ("WLR_BACKENDS", "headless"), ("WLR_RENDERER", "pixman")];
        if (System.Environment.UserName == "root")
        {
            HandFolderTo(Unprivileged);
            Start("setpriv", ["--reuid", Unprivileged, "--regid", "nogroup", "--clear-groups", "sway", "--config", config], environment);
        }
        else
        {
            Start("sway", ["--config", config], environment);
        }

        Pointer = new VirtualPointer(Path.Combine(Folder, Socket), (Width, Height));
    }

    public VirtualPointer Pointer { get; }

    /// <summary>Where the surface of a window of a title is in the layout, within sway's frame, or null while there is none.</summary>
    public SKRectI? FindWindow(string title)
    {
        using var tree = JsonDocument.Parse(Message("-t", "get_tree"));
        return Find(tree.RootElement);

        SKRectI? Find(JsonElement node)
        {
            if (node.TryGetProperty("pid", out _) && node.GetProperty("name").ValueKind == JsonValueKind.String &&
                node.GetProperty("name").GetString() == title)
            {
                var (frame, surface) = (Rect(node.GetProperty("rect")), Rect(node.GetProperty("window_rect")));
                return SKRectI.Create(frame.Left + surface.Left, frame.Top + surface.Top, surface.Width, surface.Height);
            }

            return node.GetProperty("nodes").EnumerateArray().Concat(node.GetProperty("floating_nodes").EnumerateArray())
                .Select(Find).FirstOrDefault(found => found is not null);
        }

        static SKRectI Rect(JsonElement rect) => SKRectI.Create(
            rect.GetProperty("x").GetInt32(), rect.GetProperty("y").GetInt32(), rect.GetProperty("width").GetInt32(),
            rect.GetProperty("height").GetInt32());
    }

    /// <summary>Sends sway a command, as swaymsg does, and returns its answer.</summary>
    public string Message(params string[] arguments) =>
        Encoding.UTF8.GetString(Run("swaymsg", ["--socket", Directory.GetFiles(Folder, "sway-ipc.*").Single(), .. arguments]));

    public override SKBitmap Capture() => SKBitmap.Decode(Run("grim", ["-s", "1", "-t", "png", "-"]));

    public override void Dispose()
    {
        Pointer.Dispose();
        base.Dispose();
    }
}
