using Brindlewark.Desktop.Windowing;
using SkiaSharp;

namespace Brindlewark.Desktop.Tests;

public sealed class ClickEchoesTests
{
    /// <summary>
    /// "D" is a press of the left button and "U" its release, "d" and "u" the right button's, at the time in milliseconds that
    /// follows; "*" puts it at another point. On X each event comes twice, from the pointer and from the device under it, and a
    /// window manager may hold the pointer's copies back.
    /// </summary>
    [Theory]
    [InlineData("D0 D0 U0 U0",                     "D0 D0 U0 U0")]                     // copies that overlap, which SDL merges
    [InlineData("D0 U0 D0 U0",                     "D0 U0")]                           // a click let through after its copy
    [InlineData("D0 U2 D0 U2",                     "D0 U2")]                           // the same, held 2 ms
    [InlineData("D0 U0 D60 U60",                   "D0 U0 D60 U60")]                   // a double click
    [InlineData("D0 U0 D0 U0 D60 U60 D60 U60",     "D0 U0 D60 U60")]                   // a double click, each click let through late
    [InlineData("D0 U0 D0* U0*",                   "D0 U0 D0* U0*")]                   // a press at another point
    [InlineData("D0 U0 d0 u0",                     "D0 U0 d0 u0")]                     // another button
    [InlineData("D0* U400 D460 U470",              "D0* U400 D460 U470")]              // a drag, then a click where it ended
    [InlineData("D4294967290 U4294967290 D50 U50", "D4294967290 U4294967290 D50 U50")] // a double click as the clock wraps round
    [InlineData("D4294967295 U0 D4294967295 U0",   "D4294967295 U0")]                  // a click let through late as it wraps
    public void APressSoonAfterAReleaseAtTheSamePointIsACopyOfTheClickAndGoesWithItsRelease(string events, string passed)
    {
        var echoes = new ClickEchoes();

        var kept = events.Split(' ').Where(token => !echoes.IsEcho(
            isPress: char.ToUpperInvariant(token[0]) == 'D',
            button: char.IsUpper(token[0]) ? 1 : 3,
            point: token.EndsWith('*') ? new SKPoint(200, 340) : new SKPoint(200, 300),
            time: uint.Parse(token[1..].TrimEnd('*'))));

        Assert.Equal(passed, string.Join(' ', kept));
    }
}
