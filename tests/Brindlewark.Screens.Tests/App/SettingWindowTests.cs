/*
 * Opens the settings window on a new player before each test and works its controls by tap and
 * wheel. The checks look at the label, at the platform's own volume or font and, after a restart,
 * at what was saved. A setting has to reach the label and the platform without the window being
 * closed.
 */
using SkiaSharp;

namespace Brindlewark.Screens.Tests.App;

public class SettingWindowTests
{
    private const string Bg = "SettingWindow/Bg";

    private readonly HeadlessPlayer player = new(Saves.Early);

    public SettingWindowTests()
    {
        player.Tap("CommonView/SettingBtn");
        player.Wait(0.3);
    }

    [Fact]
    public void VolumesAndSwitchesApplyAtOnceAndSurviveARestart()
    {
        var slider = player.Find($"{Bg}/Vol/BgmSld").Bounds;
        // One pixel inside the left edge stands for volume 0.
        player.TapAt(new SKPoint(slider.Left + 1, slider.MidY));
        player.Tap($"{Bg}/Etc/SkipGate");
        Assert.Equal(("0", 0f), (player.Text($"{Bg}/Vol/Bgm"), player.Platform.Music.Volume));

        var restarted = player.Restart();

        // The effects were not touched and stay at 0.5, which is also the 5 that the scroll rows
        // start from.
        Assert.Equal((0f, 0.5f), (restarted.Platform.Music.Volume, restarted.Platform.Effects.Volume));
        Assert.True(restarted.Find<Toggle>($"{Bg}/Etc/SkipGate").IsOn);
        Assert.False(restarted.Find<Toggle>($"{Bg}/Etc/EffTgl").IsOn);
    }

    /// <summary>A wheel sends a whole notch at a time; a touchpad a fraction, many times over.</summary>
    [Theory]
    [InlineData(10, 0.15f, 6)]
    [InlineData(10, -0.15f, 4)]
    [InlineData(4, 0.3f, 6)]
    [InlineData(2, 0.5f, 6)]
    [InlineData(3, 1f, 8)]
    [InlineData(2, -1f, 3)]
    [InlineData(1, 3f, 8)]
    public void AScrollMovesAVolumeByTheWholeNotchesItAddsUpTo(int events, float notches, int volume)
    {
        var slider = player.Find($"{Bg}/Vol/SeSld");
        // The fractions have to add up from one event to the next: 10 times 0.15 is 1.5, of which
        // the one whole notch moves the volume from 5 to 6 and the half moves nothing. No frame
        // runs between the events.
        for (var i = 0; i < events; i++)
        {
            player.Host.Input.Wheel(HeadlessPlayer.Centre(slider), notches);
        }

        player.Frame();
        Assert.Equal(($"{volume}", volume / 10f), (player.Text($"{Bg}/Vol/Se"), player.Platform.Effects.Volume));
    }

    [Fact]
    public void ALanguageSwitchChangesTheFontAndEveryScreenAtOnce()
    {
        player.Tap($"{Bg}/Lng/Ch");

        Assert.Equal("Fonts/Chinese", player.Host.Scene.FontName);
        Assert.Equal(Lc.Get(Lk.Setting), player.Text($"{Bg}/Ttl"));
        // The bag button lies on the screen behind the window, so this shows that open screens are
        // rewritten without being reopened.
        Assert.Equal(Lc.Get(Lk.Bag), player.Text("CommonView/BagBtn/Text"));
        Assert.False(player.Find<Toggle>($"{Bg}/Lng/En").IsOn);
    }

    [Fact]
    public void TheBackdropTakesNoTapsThrough()
    {
        Assert.False(player.CanTap("CommonView/BagBtn"));

        player.Tap($"{Bg}/CloseBtn");

        Assert.Equal("SeCancel", player.Platform.Effects.LastOneShot);
        Assert.True(player.CanTap("CommonView/BagBtn"));
    }
}
