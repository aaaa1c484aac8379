using System.Runtime.InteropServices;

namespace Ridgeguard.Engine;

/// <summary>
/// Key labels from the X server's keyboard layout (X11, or XWayland), read on a connection of its own: the symbol
/// each key gives in the layout group in use. Events on the connection are drained at each look, which keeps the
/// keyboard description up to date and tells of a new one.
/// </summary>
internal sealed unsafe class X11KeyLabels : PolledKeyLabels, IDisposable
{
    private const string X11 = "libX11.so.6";
    private const uint XkbUseCoreKbd = 0x0100;

    [DllImport(X11)] private static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport(X11)] private static extern int XCloseDisplay(IntPtr display);
    [DllImport(X11)] private static extern int XPending(IntPtr display);
    [DllImport(X11)] private static extern int XNextEvent(IntPtr display, byte* eventBuffer);
    [DllImport(X11)] private static extern nuint XkbKeycodeToKeysym(IntPtr display, uint keycode, int group, int level);
    [DllImport(X11)] private static extern int XkbGetState(IntPtr display, uint deviceSpec, byte* state);

    private IntPtr display;
    private int group = -1;

    private X11KeyLabels(IntPtr display) => this.display = display;

    /// <summary>Labels from the desktop's X server, or null where there is none to ask.</summary>
    public static X11KeyLabels? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            return display == IntPtr.Zero ? null : new X11KeyLabels(display);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    protected override bool LayoutChanged()
    {
        if (display == IntPtr.Zero) return false;
        bool changed = false;
        byte* buffer = stackalloc byte[256];
        while (XPending(display) > 0)
        {
            _ = XNextEvent(display, buffer);
            changed = true;
        }
        // The state record starts with the effective group (one byte); the rest is room to spare.
        byte* state = stackalloc byte[64];
        int now = XkbGetState(display, XkbUseCoreKbd, state) == 0 ? state[0] : 0;
        if (now != group) changed = true;
        group = now;
        return changed;
    }

    protected override int CharacterOf(KeyPositions.Position key) =>
        display == IntPtr.Zero ? 0 : CodePointOf(XkbKeycodeToKeysym(display, key.X11Code, Math.Max(0, group), 0));

    /// <summary>The character a key symbol stands for: Latin-1 symbols are their own code, Unicode ones carry it; others have none (0).</summary>
    public static int CodePointOf(nuint keysym)
    {
        if (keysym is >= 0x20 and <= 0x7E or >= 0xA0 and <= 0xFF) return (int)keysym;
        if (keysym is >= 0x0100_0000 and <= 0x0110_FFFF) return (int)(keysym - 0x0100_0000);
        return 0;
    }

    public void Dispose()
    {
        if (display == IntPtr.Zero) return;
        _ = XCloseDisplay(display);
        display = IntPtr.Zero;
    }
}
