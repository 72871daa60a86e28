using System.Runtime.InteropServices;

namespace Korvane.Desktop.Tests;

/// <summary>
/// What a desktop's close button does: it asks the window's program to close it. The virtual display has no window manager,
/// and xdotool can only destroy a window, so the request is sent through the X library.
/// </summary>
internal static unsafe partial class CloseButton
{
    private const int ClientMessage = 33;
    private const int LongsInAnEvent = 24;

    public static void Press(string display, ulong window)
    {
        var connection = XOpenDisplay(display);
        Assert.True(connection != 0, $"No display {display} to press a close button on.");
        try
        {
            var request = new CloseRequest
            {
                Type = ClientMessage,
                Window = window,
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", onlyIfExists: 0),
                Format = 32,
                Protocol = (long)XInternAtom(connection, "WM_DELETE_WINDOW", onlyIfExists: 0),
            };
            Assert.NotEqual(0, XSendEvent(connection, window, propagate: 0, eventMask: 0, &request));
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(nint display, ulong window, int propagate, long eventMask, CloseRequest* sent);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    /// <summary>The X library's client message, padded to the size of any of its events.</summary>
    [StructLayout(LayoutKind.Explicit, Size = LongsInAnEvent * sizeof(long))]
    private struct CloseRequest
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(32)]
        public ulong Window;

        [FieldOffset(40)]
        public ulong MessageType;

        [FieldOffset(48)]
        public int Format;

        /// <summary>The first of the message's five longs.</summary>
        [FieldOffset(56)]
        public long Protocol;
    }
}
