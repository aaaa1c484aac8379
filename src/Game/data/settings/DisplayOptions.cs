using Ridgeguard.Engine;

namespace Ridgeguard.Game.Data;

/// <summary>
/// The player's display choices and the world-time switch, kept in the settings store: full screen (the window's
/// own state, remembered at once), waiting for the screen's refresh, the frame cap, and whether the game may ask the
/// world-time service for today's date (the daily gift needs it).
/// </summary>
public static class DisplayOptions
{
    public const string WORLD_TIME_KEY = "world_time";

    private static IWindowDisplay Display => Runtime.Current.Platform.Display;

    /// <summary>Whether there is a window whose full screen and pacing the player can change.</summary>
    public static bool HasWindow => Display.HasWindow;

    public static bool FullScreen
    {
        get => Display.HasWindow ? Display.IsFullScreen : Application.settings.GetInt(WindowPlacement.FULL_SCREEN_KEY, 0) == 1;
        set
        {
            Display.SetFullScreen(value);
            Application.settings.SetInt(WindowPlacement.FULL_SCREEN_KEY, value ? 1 : 0);
        }
    }

    public static bool VSync
    {
        get => FramePacing.VSync(Application.settings);
        set
        {
            FramePacing.SetVSync(Application.settings, value);
            Apply();
        }
    }

    /// <summary>Frames per second at most; 0 for no cap.</summary>
    public static int FrameCap
    {
        get => FramePacing.FrameCap(Application.settings);
        set
        {
            FramePacing.SetFrameCap(Application.settings, value);
            Apply();
        }
    }

    /// <summary>On unless the player switched it off; read at the next start.</summary>
    public static bool WorldTime
    {
        get => Application.settings.GetInt(WORLD_TIME_KEY, 1) != 0;
        set => Application.settings.SetInt(WORLD_TIME_KEY, value ? 1 : 0);
    }

    /// <summary>Puts the frame pacing into effect.</summary>
    public static void Apply()
    {
        Application.targetFrameRate = FrameCap;
        Display.SetVSync(VSync);
    }
}
