namespace Ridgeguard.Engine;

/// <summary>The player's frame pacing, kept in the settings store: waiting for the screen's refresh, and a frame cap.</summary>
public static class FramePacing
{
    public const string VSYNC_KEY = "vsync";
    public const string FRAME_CAP_KEY = "frame_cap";

    /// <summary>The caps offered, in the order a press steps through them; 0 is no cap (the screen's refresh with vsync on).</summary>
    public static readonly int[] Caps = { 60, 120, 0, 30 };
    public const int DefaultCap = 60;

    public static bool VSync(SettingsStore store) => store.GetInt(VSYNC_KEY, 1) != 0;
    public static void SetVSync(SettingsStore store, bool on) => store.SetInt(VSYNC_KEY, on ? 1 : 0);

    /// <summary>The stored cap when it is one of <see cref="Caps"/>, else the default.</summary>
    public static int FrameCap(SettingsStore store)
    {
        int cap = store.GetInt(FRAME_CAP_KEY, DefaultCap);
        return Array.IndexOf(Caps, cap) >= 0 ? cap : DefaultCap;
    }

    public static void SetFrameCap(SettingsStore store, int cap) =>
        store.SetInt(FRAME_CAP_KEY, Array.IndexOf(Caps, cap) >= 0 ? cap : DefaultCap);

    public static int NextCap(int cap) => Caps[(Array.IndexOf(Caps, cap) + 1) % Caps.Length];
}
