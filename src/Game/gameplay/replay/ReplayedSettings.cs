using System.Globalization;
using Ridgeguard.Engine;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Gameplay;

/// <summary>
/// The settings a replay carries: the play options (early-call confirmation, text size and so where the buttons
/// are, pausing on focus loss, the palette, the normal game speed, the sound captions) and the chosen keys and pad buttons. Nothing else of the settings store is carried, so
/// a replay file cannot set anything else there.
/// </summary>
public static class ReplayedSettings
{
    public const int MaxTextLength = 32;

    public static readonly string[] NUMBERS =
    [
        PlayOptions.CONFIRM_EARLY_CALLS_KEY, PlayOptions.TEXT_SIZE_KEY, PlayOptions.PAUSE_ON_FOCUS_LOSS_KEY, PlayOptions.COLOUR_BLIND_KEY,
        PlayOptions.GAME_SPEED_KEY, PlayOptions.SOUND_CAPTIONS_KEY,
    ];

    public static readonly string[] TEXTS = BuildTexts();

    private static string[] BuildTexts()
    {
        int n = KeyBindings.ALL.Length;
        var keys = new string[2 * n];
        for (int i = 0; i < n; i++)
        {
            keys[i] = KeyBindings.SETTINGS_PREFIX + KeyBindings.ALL[i];
            keys[n + i] = PadBindings.SETTINGS_PREFIX + KeyBindings.ALL[i];
        }
        return keys;
    }

    public static int Count => NUMBERS.Length + TEXTS.Length;

    public static bool IsNumber(string key) => Array.IndexOf(NUMBERS, key) >= 0;
    public static bool Knows(string key) => IsNumber(key) || Array.IndexOf(TEXTS, key) >= 0;

    /// <summary>The carried settings the store holds, numbers written as invariant text.</summary>
    public static Dictionary<string, string> Read(SettingsStore store)
    {
        var found = new Dictionary<string, string>();
        foreach (string key in NUMBERS)
            if (store.HasKey(key)) found[key] = store.GetInt(key).ToString(CultureInfo.InvariantCulture);
        foreach (string key in TEXTS)
            if (store.HasKey(key)) found[key] = store.GetString(key);
        return found;
    }

    /// <summary>Makes the store hold exactly the carried settings (one left out goes back to its default).</summary>
    public static void Apply(SettingsStore store, IReadOnlyDictionary<string, string> carried)
    {
        foreach (string key in NUMBERS)
        {
            if (carried.TryGetValue(key, out string? text) && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n)) store.SetInt(key, n);
            else store.DeleteKey(key);
        }
        foreach (string key in TEXTS)
        {
            if (carried.TryGetValue(key, out string? text)) store.SetString(key, text);
            else store.DeleteKey(key);
        }
    }

    /// <summary>Null when the pair may be carried; otherwise what is wrong with it.</summary>
    public static string? Problem(string key, string value)
    {
        if (!Knows(key)) return $"the setting '{key}' is not one a replay carries";
        if (IsNumber(key)) return int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _) ? null : $"the setting '{key}' needs a number, not '{value}'";
        return value.Length <= MaxTextLength ? null : $"the setting '{key}' is {value.Length} characters long";
    }
}
