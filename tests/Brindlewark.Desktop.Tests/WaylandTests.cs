using System.Text.Json;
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
    /// <summary>Sway scales what the game draws to the output's scale, and the picture of it back, which blurs it a little.</summary>
    private const int Blur = 1;
    private const double MostStrays = 0.05;

    private const string StrPlus = "CharaWindow/Bg/StatusPanel/StatusUp/StrPlusBtn";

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
        AssertSavedWhole();
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    [InlineData(2f)]
    public void UnderSwayATapLandsWhereItIsDrawnAndCountsOnceAtTheOutputsScaleAndACloseEndsItWithTheSaveWhole(float scale)
    {
        var twin = KingWithPoints();
        using var sway = new Sway(scale);
        using var game = new GameProcess(null, folder, environment: sway.Environment).WaitUntilPlaying();
        var before = Points(folder.Read(CharaDefine.SAVE_CHARA)!);

        Tap(sway, twin, "CommonView/CharaBtn", StrPlus);
        game.WaitFor(CharaDefine.SAVE_CHARA, king => Points(king) != before);
        using (var shown = sway.Capture())
        {
            WindowPicture.Keep(shown, $"sway-at-scale-{scale}");
        }

        // Whatever a copy of the tap would do, it would have done it by the next second of play.
        game.WaitUntilPlaying();
        sway.Message($"[title=\"^{Program.Title}$\"]", "kill");
        Assert.Equal((0, ""), game.WaitForExit());
        Assert.Equal((before.Str + 1, before.Stp - 1), Points(folder.Read(CharaDefine.SAVE_CHARA)!));
        AssertSavedWhole();
    }

    /// <summary>
    /// A wheel's notch is 15 of the compositor's units and moves the music's volume one step down; a touchpad sends the same
    /// scroll as many small movements with no notches, here one and a half notches in ten, which move it one step too.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 15f)]
    [InlineData(true, 10, 1.5f)]
    public void UnderSwayAScrollMovesAVolumeByTheWholeNotchesItAddsUpTo(bool isTouchpad, int movements, float units)
    {
        var twin = new HeadlessPlayer(Saves.Early);
        TwinnedGame.CopySave(twin, folder);
        using var sway = new Sway(1);
        using var game = new GameProcess(null, folder, environment: sway.Environment).WaitUntilPlaying();
        Tap(sway, twin, "CommonView/SettingBtn");
        PointAt(sway, twin, "SettingWindow/Bg/Vol/BgmSld");

        sway.Pointer.Scroll(Enumerable.Repeat(units, movements), isTouchpad);
        game.WaitFor(SettingManager.SAVE_BGM_VOL, _ => true);
        game.WaitUntilPlaying();

        Assert.Equal("4", folder.Read(SettingManager.SAVE_BGM_VOL));
    }

    private void AssertSavedWhole()
    {
        Assert.NotNull(folder.Read(LeaveBonus.SAVE_LEAVE_TIME));
        Assert.Equal(SaveDatabase.Read(folder.Save), SaveDatabase.Read(folder.PathOf("save.last-good.db")));
        Assert.False(File.Exists(folder.PathOf("errors.log")));
    }

    private static (long Str, int Stp) Points(string king)
    {
        using var json = JsonDocument.Parse(king);
        return (json.RootElement.GetProperty("_str").GetInt64(), json.RootElement.GetProperty("_stp").GetInt32());
    }

    /// <summary>Taps each node once the window shows it as the twin does, with the virtual pointer.</summary>
    private static void Tap(Sway sway, HeadlessPlayer twin, params string[] paths)
    {
        foreach (var path in paths)
        {
            PointAt(sway, twin, path);
            sway.Pointer.Click();
            twin.Tap(path);
        }
    }

    /// <summary>Moves the virtual pointer onto a node once the window shows it as the twin does.</summary>
    private static void PointAt(Sway sway, HeadlessPlayer twin, string path)
    {
        var (window, viewport) = (SKRectI.Empty, default(Viewport));
        var expected = new SKBitmap();
        var area = SKRectI.Empty;
        sway.Pointer.MoveTo(0, 0);
        try
        {
            // The window may still be settling into its place and size.
            Processes.WaitUntil(
                () =>
                {
                    if (sway.FindWindow(Program.Title) is not { Width: > 0 } found)
                    {
                        return false;
                    }

                    if (found.Size != window.Size)
                    {
                        expected.Dispose();
                        (window, viewport) = (found, new Viewport(found.Width, found.Height));
                        expected = Picture(twin, viewport);
                        area = SKRectI.Round(viewport.ToPixels.MapRect(twin.Find(path).Bounds));
                    }

                    window = found;
                    using var shown = sway.Capture();
                    return WindowPicture.IsShown(shown, expected, window.Location, area, Blur, MostStrays);
                },
                path);
        }
        catch (TimeoutException)
        {
            using var shown = sway.Capture();
            var name = $"unseen-under-sway-{path.Replace('/', '-')}";
            WindowPicture.Keep(shown, name);
            WindowPicture.Keep(expected, name + "-expected");
            var strays = WindowPicture.StrayShare(shown, expected, window.Location, area, Blur);
            Assert.Fail($"The window never showed {path} ({strays:P1} of its pixels astray); see artifacts/{name}.png.");
        }
        finally
        {
            expected.Dispose();
        }

        var point = viewport.ToPixels.MapPoint(HeadlessPlayer.Centre(twin.Find(path)));
        sway.Pointer.MoveTo(window.Left + point.X, window.Top + point.Y);
    }

    /// <summary>A king with points to spend.</summary>
    private HeadlessPlayer KingWithPoints()
    {
        var twin = new HeadlessPlayer(() =>
        {
            Saves.Early();
            CharaManager.Ins.SetExp(CharaDefine.ExpList[4]);
        });
        TwinnedGame.CopySave(twin, folder);
        return twin;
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
