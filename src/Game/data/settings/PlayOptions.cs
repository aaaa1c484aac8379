using Ridgeguard.Engine;

namespace Ridgeguard.Game.Data;

/// <summary>The player's choices of how the game plays, kept in the settings store of the data folder.</summary>
public static class PlayOptions
{
    public const string CONFIRM_EARLY_CALLS_KEY = "confirm_early_calls";
    public const string COLOUR_BLIND_KEY = "colour_blind_palette";
    public const string TEXT_SIZE_KEY = "text_size_percent";
    public const string PAUSE_ON_FOCUS_LOSS_KEY = "pause_on_focus_loss";
    public static readonly int[] TEXT_SIZES = { 100, 125, 150 };
    public const string GAME_SPEED_KEY = "game_speed_percent";
    public const string SOUND_CAPTIONS_KEY = "sound_captions";
    /// <summary>The level's speed when the fast button is off, in percent: the slower ones leave more time to think.</summary>
    public static readonly int[] GAME_SPEEDS = { 100, 75, 50 };

    /// <summary>Colours that keep their meaning for the common kinds of colour blindness.</summary>
    public static bool ColourBlindPalette
    {
        get => Application.settings.GetInt(COLOUR_BLIND_KEY, 0) != 0;
        set => Application.settings.SetInt(COLOUR_BLIND_KEY, value ? 1 : 0);
    }

    /// <summary>Text size in percent: one of 100, 125, 150.</summary>
    public static int TextSizePercent
    {
        get
        {
            int stored = Application.settings.GetInt(TEXT_SIZE_KEY, 100);
            return Array.IndexOf(TEXT_SIZES, stored) >= 0 ? stored : 100;
        }
        set => Application.settings.SetInt(TEXT_SIZE_KEY, Array.IndexOf(TEXT_SIZES, value) >= 0 ? value : 100);
    }

    /// <summary>The next text size step, wrapping round to 100 %.</summary>
    public static int NextTextSize(int percent)
    {
        int at = Array.IndexOf(TEXT_SIZES, percent);
        return TEXT_SIZES[(at + 1) % TEXT_SIZES.Length];
    }

    /// <summary>A level pauses when the window loses focus or is minimised (on unless the player turns it off).</summary>
    public static bool PauseOnFocusLoss
    {
        get => Application.settings.GetInt(PAUSE_ON_FOCUS_LOSS_KEY, 1) != 0;
        set => Application.settings.SetInt(PAUSE_ON_FOCUS_LOSS_KEY, value ? 1 : 0);
    }

    /// <summary>A first tap on a waiting gate shows its next wave; only a second tap calls it.</summary>
    public static bool ConfirmEarlyCalls
    {
        get => Application.settings.GetInt(CONFIRM_EARLY_CALLS_KEY, 0) != 0;
        set => Application.settings.SetInt(CONFIRM_EARLY_CALLS_KEY, value ? 1 : 0);
    }

    /// <summary>The level's normal speed in percent: one of 100, 75, 50 (the fast button still doubles 100 %).</summary>
    public static int GameSpeedPercent
    {
        get
        {
            int stored = Application.settings.GetInt(GAME_SPEED_KEY, 100);
            return Array.IndexOf(GAME_SPEEDS, stored) >= 0 ? stored : 100;
        }
        set => Application.settings.SetInt(GAME_SPEED_KEY, Array.IndexOf(GAME_SPEEDS, value) >= 0 ? value : 100);
    }

    /// <summary>The next normal speed, round again to 100 % after the slowest.</summary>
    public static int NextGameSpeed(int percent) => GAME_SPEEDS[(Array.IndexOf(GAME_SPEEDS, percent) + 1) % GAME_SPEEDS.Length];

    /// <summary>The sounds that tell something (a wave starting, a heart lost, a boss arriving) are also written on screen.</summary>
    public static bool SoundCaptions
    {
        get => Application.settings.GetInt(SOUND_CAPTIONS_KEY, 0) != 0;
        set => Application.settings.SetInt(SOUND_CAPTIONS_KEY, value ? 1 : 0);
    }

    /// <summary>Puts the reading options into effect: the text size of every label.</summary>
    public static void Apply() => Runtime.Current.TextScale = TextSizePercent / 100f;
}
