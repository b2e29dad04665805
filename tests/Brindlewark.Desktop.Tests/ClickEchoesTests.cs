using Brindlewark.Desktop.Windowing;

namespace Brindlewark.Desktop.Tests;

public sealed class ClickEchoesTests
{
    private const int Pointer = 2, Mouse = 8, Touchpad = 9;

    /// <summary>
    /// "D" is a press of the left button and "U" its release, "d" and "u" the right button's, at the time in milliseconds that
    /// follows, as heard from the mouse; "'" marks one heard from the pointer that the mouse drives, "~" one made on the touchpad.
    /// On X each event comes twice, from the device and from the pointer, and a window manager may hold the pointer's back, past
    /// later clicks, and hand them on wherever the pointer then is.
    /// </summary>
    [Theory]
    [InlineData("D0 D0' U0 U0'",                                   "D0 U0")]                           // heard from both at once
    [InlineData("D0 U0 D0' U0'",                                   "D0 U0")]                           // a click let through after its copy
    [InlineData("D0 U2 D0' U2'",                                   "D0 U2")]                           // the same, held 2 ms
    [InlineData("D0 U0 D60 U60",                                   "D0 U0 D60 U60")]                   // a double click
    [InlineData("D0 U0 D0' U0' D60 U60 D60' U60'",                 "D0 U0 D60 U60")]                   // the same, each click let through late
    [InlineData("D0 U0 D5 U5 D0' U0' D5' U5'",                     "D0 U0 D5 U5")]                     // a double click 5 ms apart, let through late
    [InlineData("D0 D0' U0 U0' D5 D5' U5 U5'",                     "D0 U0 D5 U5")]                     // the same, heard from both at once
    [InlineData("D0 U30 D80 U110 D0' U30' D80' U110'",             "D0 U30 D80 U110")]                 // two clicks, both let through late
    [InlineData("D0 U0 D1 U1 D0' U0' D1' U1'",                     "D0 U0 D1 U1")]                     // two clicks in one burst
    [InlineData("D0 U0 D0 U0 D0' U0' D0' U0'",                     "D0 U0 D0 U0")]                     // two clicks in one millisecond
    [InlineData("D0 U30 d100 u130 D0' U30' d100' u130'",           "D0 U30 d100 u130")]                // a click let through after another button's
    [InlineData("D0 U30 D80 D0' U30' D80' U900 U900'",             "D0 U30 D80 U900")]                 // a click and a press held through the wait
    [InlineData("D0 D0' U400 U400' D460 U470 D460' U470'",         "D0 U400 D460 U470")]               // a drag, then a click where it ended
    [InlineData("D0 U0 D0~ U0~ D0' U0' D0~' U0~'",                 "D0 U0 D0~ U0~")]                   // two devices clicked at once
    [InlineData("D4294967290 U4294967290 D50 U50",                 "D4294967290 U4294967290 D50 U50")] // a double click as the clock wraps round
    [InlineData("D4294967295 U0 D4294967295' U0'",                 "D4294967295 U0")]                  // a click let through late as it wraps
    [InlineData("D4294967295 U0 D5 U5 D4294967295' U0' D5' U5'",   "D4294967295 U0 D5 U5")]            // two clicks as it wraps, both let through late
    public void AnEventHeardAgainThroughAnotherDeviceIsACopy(string events, string passed)
    {
        var echoes = new ClickEchoes();

        var kept = events.Split(' ').Where(token =>
        {
            var source = token.Contains('~') ? Touchpad : Mouse;
            return !echoes.IsEcho(
                isPress: char.ToUpperInvariant(token[0]) == 'D',
                button: char.IsUpper(token[0]) ? 1 : 3,
                time: uint.Parse(token[1..].TrimEnd('\'', '~')),
                device: token.EndsWith('\'') ? Pointer : source,
                source: source);
        });

        Assert.Equal(passed, string.Join(' ', kept));
    }
}
