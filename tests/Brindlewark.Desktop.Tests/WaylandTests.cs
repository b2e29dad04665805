using Brindlewark.Engine.Drawing;
using Brindlewark.Engine.Scene;
using SkiaSharp;

namespace Brindlewark.Desktop.Tests;

/// <summary>
/// The real program on Wayland desktops with no X server to fall back on: under weston, which draws no title bars, so the window
/// library must draw one, and under sway, used with a virtual pointer at the output's scale.
/// </summary>
public sealed class WaylandTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void UnderACompositorThatDrawsNoTitleBarsTheWindowHasItsOwnAndASignalEndsItWithTheSaveWhole()
    {
        // Room for the canvas at its own size, so that the window opens at that size.
        using var weston = new Weston(1000, 1500);
        var twin = new HeadlessPlayer();
        using var game = new GameProcess(null, folder, environment: weston.Environment).WaitUntilPlaying();

        using var expected = Picture(twin, new Viewport((int)SceneTree.Width, (int)SceneTree.Height));
        var (desktop, shown) = WaitForGame(weston, expected);
        using (desktop)
        {
            WindowPicture.Keep(desktop, "weston-window");
            Assert.NotNull(WindowPicture.FindTitleBar(desktop, shown, Weston.Background));
        }

        Assert.Equal((0, ""), game.Stop());
        Assert.NotNull(folder.Read(LeaveBonus.SAVE_LEAVE_TIME));
        Assert.Equal(SaveDatabase.Read(folder.Save), SaveDatabase.Read(folder.PathOf("save.last-good.db")));
        Assert.False(File.Exists(folder.PathOf("errors.log")));
    }

    /// <summary>Waits until the desktop shows the game's pixels, and returns the picture with where it shows them.</summary>
    private static (SKBitmap Desktop, SKRectI Game) WaitForGame(WaylandDesktop desktop, SKBitmap expected)
    {
        var (picture, found) = ((SKBitmap?)null, (SKRectI?)null);
        Processes.WaitUntil(
            () =>
            {
                picture?.Dispose();
                picture = desktop.Capture();
                return (found = WindowPicture.FindGame(picture, expected)) is not null;
            },
            "the game's window");
        return (picture!, found!.Value);
    }

    private static SKBitmap Picture(HeadlessPlayer twin, Viewport viewport)
    {
        twin.Host.Input.Leave();
        twin.Wait(2);
        return SKBitmap.Decode(Renderer.CapturePng(twin.Host, viewport));
    }
}
