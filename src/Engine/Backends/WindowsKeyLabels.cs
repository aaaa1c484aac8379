using System.Runtime.InteropServices;

namespace Ridgeguard.Engine;

/// <summary>
/// Key labels from the Windows keyboard layout of the game's thread: each key's scan code is turned into the
/// layout's virtual key and that into the character it types unshifted.
/// </summary>
internal sealed class WindowsKeyLabels : PolledKeyLabels
{
    private const uint MAPVK_VSC_TO_VK = 1;
    private const uint MAPVK_VK_TO_CHAR = 2;

    [DllImport("user32.dll")] private static extern uint MapVirtualKeyW(uint code, uint mapType);
    [DllImport("user32.dll")] private static extern IntPtr GetKeyboardLayout(uint threadId);

    private IntPtr layout;

    public static WindowsKeyLabels? TryOpen() => OperatingSystem.IsWindows() ? new WindowsKeyLabels() : null;

    protected override bool LayoutChanged()
    {
        var now = GetKeyboardLayout(0);
        bool changed = now != layout;
        layout = now;
        return changed;
    }

    protected override int CharacterOf(KeyPositions.Position key)
    {
        uint virtualKey = MapVirtualKeyW(key.ScanCode, MAPVK_VSC_TO_VK);
        if (virtualKey == 0) return 0;
        uint c = MapVirtualKeyW(virtualKey, MAPVK_VK_TO_CHAR);
        // The top bit marks a dead key (an accent waiting for its letter): its mark is still what the key shows.
        return (int)(c & 0xFFFF);
    }
}
