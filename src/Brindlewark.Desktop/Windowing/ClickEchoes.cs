namespace Brindlewark.Desktop.Windowing;

/// <summary>Tells a click from the copy of it that a window system hands on through another device.</summary>
/// <remarks>
/// Each press and release is heard twice: from the device that made it and from the pointer that the device drives. The second
/// hearing of an event, of the same kind, button and time, made by the same device but heard through the other, is the copy,
/// whenever it comes and whatever came between. Its point tells nothing: a copy held back is handed on where the pointer is by
/// then. Each hearing pairs with one other at most, so even two clicks in one millisecond stay two, and every double click, drag
/// and held press is left whole.
/// </remarks>
internal sealed class ClickEchoes
{
    /// <summary>How long, by the window system's clock, an event waits for its copy: longer than a window manager holds one back.</summary>
    private const int Milliseconds = 10_000;

    /// <summary>How many events may wait for their copies at once, some thirty clicks.</summary>
    private const int Remembered = 64;

    private readonly List<Hearing> waiting = [];

    /// <summary>Whether an event of a button is a copy of one already passed on, to be ignored.</summary>
    /// <param name="time">When the event happened, by the window system's clock in milliseconds, which may wrap round.</param>
    /// <param name="device">The device that it was heard from: the one that made it, or the pointer that this drives.</param>
    /// <param name="source">The device that made it.</param>
    public bool IsEcho(bool isPress, int button, uint time, int device, int source)
    {
        // What has waited longer than a window manager holds a copy back will have none.
        waiting.RemoveAll(heard => unchecked((int)(time - heard.Time)) > Milliseconds);
        var original = waiting.FindIndex(heard =>
            heard.IsPress == isPress && heard.Button == button && heard.Time == time && heard.Source == source && heard.Device != device);
        if (original >= 0)
        {
            waiting.RemoveAt(original);
            return true;
        }

        if (waiting.Count == Remembered)
        {
            waiting.RemoveAt(0);
        }

        waiting.Add(new Hearing(isPress, button, time, device, source));
        return false;
    }

    private readonly record struct Hearing(bool IsPress, int Button, uint Time, int Device, int Source);
}
