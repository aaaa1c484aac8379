/*
 * Opens a second X connection, subscribes it to raw button events on the root window and tallies
 * them on request. TryOpen does the whole setup and hands out a watcher only when each checked
 * step succeeded. From then on events queue up on the connection until Drain empties it, so each
 * call reports just what arrived since the one before. Dispose closes the connection and zeroes
 * the handle, after which Drain yields zero counts.
 */
using System.Runtime.InteropServices;

namespace Ridgeguard.Engine;

/// <summary>
/// Watches the X server's raw pointer buttons on a connection of its own. The window library reads button
/// state once per frame, so a click whose press and release both land between two frames (a touchpad tap)
/// never shows there; this watcher sees it. Where X11 or its input extension is missing it stays switched off.
/// </summary>
internal sealed unsafe class X11ClickWatcher : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Xi = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int XI_RawButtonPress = 15;
    private const int XI_RawButtonRelease = 16;
    private const int XIAllDevices = 0;
    private const int LeftButton = 1;
    private const int RightButton = 3;

    /// <summary>
    /// Mirrors Xlib's struct field by field, since Drain lays it over the raw event bytes; nuint
    /// stands for C's unsigned long, and a changed order or width would shift each later field.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XGenericEventCookie
    {
        public int type;
        public nuint serial;
        public int send_event;
        public IntPtr display;
        public int extension;
        public int evtype;
        public uint cookie;
        public IntPtr data;
    }

    /// <summary>
    /// Only the leading fields of the raw event, up to the button number in detail; it is read
    /// through a pointer, so what follows in memory can be left out.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XIRawEventHead
    {
        public int type;
        public nuint serial;
        public int send_event;
        public IntPtr display;
        public int extension;
        public int evtype;
        public nuint time;
        public int deviceid;
        public int sourceid;
        public int detail;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int deviceid;
        public int mask_len;
        public byte* mask;
    }

    [DllImport(X11)] private static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport(X11)] private static extern int XCloseDisplay(IntPtr display);
    [DllImport(X11)] private static extern IntPtr XDefaultRootWindow(IntPtr display);
    [DllImport(X11)] private static extern int XQueryExtension(IntPtr display, [MarshalAs(UnmanagedType.LPStr)] string name, out int opcode, out int firstEvent, out int firstError);
    [DllImport(X11)] private static extern int XPending(IntPtr display);
    [DllImport(X11)] private static extern int XNextEvent(IntPtr display, byte* eventBuffer);
    [DllImport(X11)] private static extern int XGetEventData(IntPtr display, XGenericEventCookie* cookie);
    [DllImport(X11)] private static extern void XFreeEventData(IntPtr display, XGenericEventCookie* cookie);
    [DllImport(X11)] private static extern int XFlush(IntPtr display);
    [DllImport(Xi)] private static extern int XIQueryVersion(IntPtr display, ref int major, ref int minor);
    [DllImport(Xi)] private static extern int XISelectEvents(IntPtr display, IntPtr window, XIEventMask* masks, int count);

    /// <summary>
    /// Owned by this watcher; zero means closed.
    /// </summary>
    private IntPtr display;
    private int inputOpcode;

    private X11ClickWatcher(IntPtr display, int opcode)
    {
        this.display = display;
        inputOpcode = opcode;
    }

    /// <summary>A watcher on the desktop's X server, or null where there is none to watch.</summary>
    public static X11ClickWatcher? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return null;
            int major = 2, minor = 0;
            // The extension must be present before its version is asked for. XIQueryVersion
            // returns 0 on success, here for version 2.0 or later; on failure the connection is
            // closed at once because no watcher will own it.
            if (XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0 || XIQueryVersion(display, ref major, ref minor) != 0)
            {
                _ = XCloseDisplay(display);
                return null;
            }
            byte* bits = stackalloc byte[3];
            bits[0] = 0; bits[1] = 0; bits[2] = 0;
            // One bit per event number, eight to a byte: 15 sets bit 7 of byte 1 and 16 sets bit 0
            // of byte 2, so three bytes are the least that hold both.
            bits[XI_RawButtonPress >> 3] |= (byte)(1 << (XI_RawButtonPress & 7));
            bits[XI_RawButtonRelease >> 3] |= (byte)(1 << (XI_RawButtonRelease & 7));
            var mask = new XIEventMask { deviceid = XIAllDevices, mask_len = 3, mask = bits };
            _ = XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
            // Xlib buffers requests; flushing sends the subscription now instead of at the first
            // Drain.
            _ = XFlush(display);
            return new X11ClickWatcher(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Presses and releases of the left, right and middle buttons since the last call (each may come once per device).</summary>
    public struct Counts
    {
        public int LeftPresses, LeftReleases, RightPresses, RightReleases;
    }

    /// <summary>Counts the button presses and releases the server reported since the last call.</summary>
    public void Drain(out Counts counts)
    {
        counts = default;
        if (display == IntPtr.Zero) return;
        // Xlib writes a whole XEvent here, 192 bytes on 64-bit systems, so the buffer must not
        // shrink below that.
        byte* buffer = stackalloc byte[256];
        // XNextEvent blocks on an empty queue; asking XPending first keeps the caller from
        // waiting.
        while (XPending(display) > 0)
        {
            _ = XNextEvent(display, buffer);
            var cookie = (XGenericEventCookie*)buffer;
            // Extensions share the generic event type, so the opcode found in TryOpen tells
            // XInput's events from the others.
            if (cookie->type != GenericEvent || cookie->extension != inputOpcode) continue;
            // The cookie's data pointer is valid only after this succeeds, and until
            // XFreeEventData.
            if (XGetEventData(display, cookie) == 0) continue;
            var raw = (XIRawEventHead*)cookie->data;
            bool press = cookie->evtype == XI_RawButtonPress, release = cookie->evtype == XI_RawButtonRelease;
            if (raw->detail == LeftButton)
            {
                if (press) counts.LeftPresses++;
                else if (release) counts.LeftReleases++;
            }
            else if (raw->detail == RightButton)
            {
                if (press) counts.RightPresses++;
                else if (release) counts.RightReleases++;
            }
            // Pairs with the successful XGetEventData above, also for buttons that were not
            // counted; a continue added before it would leak the event data.
            XFreeEventData(display, cookie);
        }
    }

    public void Dispose()
    {
        // Makes a second Dispose harmless, as closing the same display twice would not be.
        if (display == IntPtr.Zero) return;
        _ = XCloseDisplay(display);
        display = IntPtr.Zero;
    }
}
