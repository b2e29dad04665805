using Brindlewark.Engine.Scene;
using Brindlewark.Screens.Kit;

namespace Brindlewark.Headless.Playthrough;

/// <summary>What a playthrough has done and when, and which screens it has seen.</summary>
/// <param name="pictureFolder">Receives a screenshot of each pile of windows and boxes, the first time it is seen.</param>
public sealed class Diary(Action<string> writeLine, string? pictureFolder = null)
{
    private const int PictureWidth = 540;

    private readonly HashSet<string> seenScreens = [], seenPiles = [];
    private HeadlessPlatform device = new();
    private DateTime chapterStart;

    internal DateTime Now => device.UtcNow;

    private static IEnumerable<Node> Screens => MainScene.Ins.Views.Children.Concat(MainScene.Ins.Windows.Children);

    private static IEnumerable<string> OpenScreens => Screens.Where(screen => screen.Active).Select(screen => screen.Name);

    internal void BeginChapter(string title, HeadlessPlatform platform)
    {
        (device, chapterStart) = (platform, platform.UtcNow);
        writeLine(title);
    }

    internal void Write(string entry) => writeLine($"  {Now - chapterStart:hh\\:mm\\:ss}  {entry}");

    /// <summary>Notes the screens that are open, without a picture: one may still be popping up.</summary>
    internal void Glance() => seenScreens.UnionWith(OpenScreens);

    internal void Look(HeadlessPlayer game)
    {
        device = game.Platform;
        Glance();
        if (pictureFolder is null)
        {
            return;
        }

        var boxes = MainScene.Ins.Canvas.Children.Where(node => node.Name == nameof(MessageWindow)).Select(_ => "Box");
        var pile = string.Join('-', OpenScreens.Concat(boxes)).Replace("Window", "");
        if (seenPiles.Add(pile))
        {
            Directory.CreateDirectory(pictureFolder);
            File.WriteAllBytes(Path.Combine(pictureFolder, $"{seenPiles.Count:D3}-{pile}.png"), game.Screenshot(PictureWidth));
        }
    }

    internal List<string> UnseenScreens() => [.. Screens.Select(screen => screen.Name).Except(seenScreens)];
}
