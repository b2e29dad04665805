using Brindlewark.Engine.Drawing;
using Brindlewark.Screens.Kit;
using SkiaSharp;

namespace Brindlewark.Desktop.Tests;

/// <summary>
/// The real program played in step with a headless twin. The twin tells where a button is and what it looks like, and the button is
/// clicked once the window shows it so: however slow the machine or the server, no click comes early.
/// </summary>
internal sealed class TwinnedGame(GameProcess game, HeadlessPlayer twin, VirtualScreen screen) : IDisposable
{
    private const int SettlingSeconds = 2;

    /// <summary>How far a colour channel may be off, and the share of pixels that may be off by more, such as a caret's.</summary>
    private const int ChannelTolerance = 8;
    private const double StrayShare = 0.01;

    public GameProcess Game => game;

    /// <summary>Gives a data folder the save that a twin has now.</summary>
    public static void CopySave(HeadlessPlayer twin, TempFolder folder) =>
        SaveDatabase.Replace(folder.Save, ((MemoryPreferences)twin.Platform.Preferences).Entries);

    /// <summary>Waits until the window shows a node as the twin does.</summary>
    public void See(string path)
    {
        screen.Do("mousemove", "0", "0");
        twin.Host.Input.Leave();
        twin.Wait(SettlingSeconds);
        var viewport = game.Viewport;
        var area = SKRectI.Round(viewport.ToPixels.MapRect(twin.Find(path).Bounds));
        using var expected = SKBitmap.Decode(Renderer.CapturePng(twin.Host, viewport));
        try
        {
            Processes.WaitUntil(() => IsShown(expected, area), path);
        }
        catch (TimeoutException)
        {
            var file = Repository.PathOf($"artifacts/unseen-{path.Replace('/', '-')}.png");
            using var shown = screen.Capture();
            using var png = shown.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(file, png.ToArray());
            Assert.Fail($"The window never showed {path}; see {file}.");
        }
    }

    public void Tap(params string[] paths)
    {
        foreach (var path in paths)
        {
            See(path);

            // The window may have drawn a question the moment it came; a player reads it first.
            if (twin.Find(path) is AnswerButton)
            {
                Thread.Sleep(AnswerButton.DeafTime);
            }

            game.Tap(HeadlessPlayer.Centre(twin.Find(path)));
            twin.Tap(path);
        }
    }

    public void Type(string field, string text)
    {
        Tap(field);
        game.Type(text);
        twin.Host.Input.Type(text);
    }

    public void PressBack()
    {
        game.Press("Escape");
        twin.PressBack();
    }

    public void Dispose() => game.Dispose();

    private static bool AreAlike(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) <= ChannelTolerance;

    private bool IsShown(SKBitmap expected, SKRectI area)
    {
        var corner = game.Position;
        using var shown = screen.Capture();
        var strays = from x in Enumerable.Range(area.Left, area.Width)
                     from y in Enumerable.Range(area.Top, area.Height)
                     where !AreAlike(expected.GetPixel(x, y), shown.GetPixel(corner.X + x, corner.Y + y))
                     select x;
        return strays.Count() <= area.Width * area.Height * StrayShare;
    }
}
