using System.Runtime.InteropServices;

namespace Plumora.Desktop.Tests.Fixtures;

/// <summary>The one duty of a window manager that the tests need, and that xdotool cannot do.</summary>
internal static class WindowManager
{
    private const string Library = "libX11.so.6";

    /// <summary>Sends a window what a click on its close button would.</summary>
    public static void AskToClose(string displayName, nint window)
    {
        const int ClientMessage = 33;
        const int WordsInAnEvent = 24;
        const int BitsPerItem = 32;

        nint display = XOpenDisplay(displayName);
        var message = new nint[WordsInAnEvent];
        message[0] = ClientMessage;
        message[4] = window;
        message[5] = XInternAtom(display, "WM_PROTOCOLS", onlyIfExists: false);
        message[6] = BitsPerItem;
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", onlyIfExists: false);
        Assert.NotEqual(0, XSendEvent(display, window, propagate: false, mask: 0, message));
        _ = XCloseDisplay(display);
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);
}
