/*
 * Compares the picture handed to the platform with a screenshot as decoded pixels, so a difference
 * in how the two PNG files are encoded does not matter.
 */
using SkiaSharp;

namespace Brindlewark.Screens.Tests.Online;

public class SharingTests
{
    [Fact]
    public void TheKingsScreenSharesAPictureOfItself()
    {
        var player = new HeadlessPlayer(Saves.Early);
        player.Tap("CommonView/CharaBtn");
        player.Wait(2);

        player.Tap("CharaWindow/Bg/TwBtn");

        using var shared = SKBitmap.Decode(Assert.Single(player.Platform.Shared).Png);
        using var screen = SKBitmap.Decode(player.Screenshot());
        Assert.True(screen.Pixels.SequenceEqual(shared.Pixels));
    }
}
