using SkiaSharp;

namespace Brindlewark.Desktop.Windowing;

/// <summary>Tells a click from the copy of it that a window system may hand on a moment later.</summary>
/// <remarks>
/// A copy is a press that comes after a release of the same button, at the same point, and is stamped at most a few milliseconds
/// after it; the copy's release goes with it. No hand presses again so soon, so every double click and drag is left whole.
/// </remarks>
internal sealed class ClickEchoes
{
    /// <summary>The longest time from a release to a press that is taken for the same click.</summary>
    public const int Milliseconds = 3;

    private const float SamePoint = 1;

    private (int Button, SKPoint Point, uint Time)? lastRelease;
    private int? echoingButton;

    /// <summary>Whether an event of a button is a copy of one already passed on, to be ignored with its release.</summary>
    /// <param name="time">When the event happened, by the window system's clock in milliseconds, which may wrap round.</param>
    public bool IsEcho(bool isPress, int button, SKPoint point, uint time)
    {
        if (!isPress)
        {
            if (echoingButton == button)
            {
                echoingButton = null;
                return true;
            }

            lastRelease = (button, point, time);
            return false;
        }

        // A copy is stamped with its click's own time, which comes before the release that it follows.
        if (lastRelease is var (lastButton, lastPoint, lastTime) && lastButton == button
            && SKPoint.Distance(point, lastPoint) <= SamePoint && unchecked((int)(time - lastTime)) <= Milliseconds)
        {
            echoingButton = button;
            return true;
        }

        return false;
    }
}
