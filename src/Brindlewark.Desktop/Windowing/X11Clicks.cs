using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brindlewark.Desktop.Windowing;

/// <summary>Keeps SDL from taking one click on X for two.</summary>
/// <remarks>
/// SDL hears each button both from the pointer that X shows and from the device under it, and merges the two only while they
/// overlap. A window manager that holds the pointer's presses for itself, to focus and raise the window it was clicked in, lets them
/// through a moment later, or, when it is busy, after the device's events of further clicks, and then at the point where the pointer
/// is by then. A click whose press and release came together, as a script, a remote desktop or an accessibility tool sends one, has
/// by then been heard whole from the device, and the held copy would make a second click. Only X's own times and devices tell the
/// copy: it keeps the time of its event and names the device that made it, while SDL stamps each event when it reads it, which
/// after a busy frame is the same moment for a real double click as well.
/// </remarks>
internal static unsafe partial class X11Clicks
{
    private const int GenericEventType = 35, XIButtonPress = 4, XIButtonRelease = 5;

    /// <summary>The buttons that turn the wheel, whose notches may well come a millisecond apart.</summary>
    private const int FirstWheelButton = 4, LastWheelButton = 7;

    private static readonly ClickEchoes Echoes = new();
    private static int inputExtension = -1;

    /// <summary>Takes effect on the events that SDL reads from then on. SDL reads them on the game's thread.</summary>
    public static void Install() => SDL_SetX11EventHook(&Hear, 0);

    /// <returns>Whether SDL is to handle the event.</returns>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Hear(nint userData, nint xEvent)
    {
        var cookie = (GenericEventCookie*)xEvent;
        var head = cookie->Head;
        if (head.Type != GenericEventType || head.EventType is not (XIButtonPress or XIButtonRelease) || cookie->Data == 0)
        {
            return true;
        }

        if (inputExtension < 0 && !XQueryExtension(head.Display, "XInputExtension", out inputExtension, out _, out _))
        {
            inputExtension = 0;
        }

        var button = (DeviceEvent*)cookie->Data;
        return head.Extension != inputExtension || button->Detail is >= FirstWheelButton and <= LastWheelButton
            || !Echoes.IsEcho(head.EventType == XIButtonPress, button->Detail, (uint)button->Time, button->DeviceId, button->SourceId);
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(nint display, string name, out int majorOpcode, out int firstEvent, out int firstError);

    /// <summary>What every event of an extension starts with, as Xlib lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct GenericEvent
    {
        public readonly int Type;
        public readonly nuint Serial;
        public readonly int SendEvent;
        public readonly nint Display;
        public readonly int Extension;
        public readonly int EventType;
    }

    /// <summary>An extension's event as SDL hands it on, with the extension's own part read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct GenericEventCookie
    {
        public readonly GenericEvent Head;
        public readonly uint Cookie;
        public readonly nint Data;
    }

    /// <summary>The start of an input device's event: the device that it came through, and the one that made it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct DeviceEvent
    {
        public readonly GenericEvent Head;
        public readonly nuint Time;
        public readonly int DeviceId;
        public readonly int SourceId;
        public readonly int Detail;
    }
}
