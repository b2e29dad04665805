using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brindlewark.Harness;

/// <summary>Asks the X server itself where a window is. Under a window manager, xdotool counts the frame round a window twice.</summary>
internal static partial class XServer
{
    private const string Library = "libX11.so.6";

    /// <summary>Where the window's top left corner is on the screen.</summary>
    public static unsafe SKPointI PositionOf(string display, string window)
    {
        // By default, Xlib ends the process at an error, such as a window that has just gone.
        _ = XSetErrorHandler(&Ignore);
        var connection = XOpenDisplay(display);
        if (connection == 0)
        {
            throw new IOException($"The display {display} cannot be opened.");
        }

        try
        {
            return XTranslateCoordinates(connection, nuint.Parse(window), XDefaultRootWindow(connection), 0, 0, out var x, out var y, out _)
                ? new SKPointI(x, y)
                : throw new IOException($"The window {window} is not on the display {display}.");
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Ignore(nint display, nint error) => 0;

    [LibraryImport(Library)]
    private static unsafe partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XTranslateCoordinates(
        nint display, nuint from, nuint to, int x, int y, out int toX, out int toY, out nuint child);
}
