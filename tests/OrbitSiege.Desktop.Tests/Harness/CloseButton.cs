/*
 * Asks a window to close by writing an X11 client message by hand and sending it through Xlib.
 * Press opens a connection of its own to the named display for each call and closes it after
 * sending.
 */
using System.Runtime.InteropServices;

namespace OrbitSiege.Desktop.Tests;

/// <summary>Sends the message that a window manager sends for its close button, which xdotool cannot.</summary>
internal static unsafe partial class CloseButton
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;

    public static void Press(string displayName, nint window)
    {
        var display = XOpenDisplay(displayName);
        if (display == 0)
            throw new TestFailure($"The display {displayName} is gone.");

        // An event is 24 machine words, whichever kind it is.
        var message = stackalloc nint[24];
        // Indexes count 64-bit words: 0 is the event type, 4 the window, 5 the message type, 6 the
        // format and 7 the first data item. Format 32 marks the data as long items.
        message[0] = ClientMessage;
        message[4] = window;
        message[5] = XInternAtom(display, "WM_PROTOCOLS", 0);
        message[6] = 32;
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        // With an empty event mask the message goes to the client that created the window.
        XSendEvent(display, window, 0, 0, message);
        // Closing also flushes the event, which may still be waiting in Xlib's buffer.
        XCloseDisplay(display);
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial void XSendEvent(nint display, nint window, int propagate, nint mask, nint* message);

    [LibraryImport(Library)]
    private static partial void XCloseDisplay(nint display);
}
