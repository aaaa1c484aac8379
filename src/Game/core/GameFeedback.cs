namespace Ridgeguard.Game;

/// <summary>
/// What records and stores ask of the screens, the sound player and the services: play a sound, open a message,
/// burst gems, report an achievement or a purchase. The other part of this class, written with the sound player,
/// the popups and the services, gives each step its body; until then a step does nothing.
/// </summary>
public static partial class GameFeedback
{
    /// <summary>Plays a sound of the sound player by its id ("sfx_click", "sfx_back", "sfx_coin" …).</summary>
    public static void PlaySound(string soundId) => PlaySoundCore(soundId);

    /// <summary>Plays a record's own clip by name once (voices, skill sounds).</summary>
    public static void PlayClip(string? clipName) { if (!string.IsNullOrEmpty(clipName)) PlayClipCore(clipName); }

    /// <summary>An enemy's death sound: its own clip, or the generic enemy death sound when it has none.</summary>
    public static void PlayEnemyDeath(string? clipName) => PlayEnemyDeathCore(clipName);

    /// <summary>Opens the message popup with a message kind ("not_enought_gem", "unlocked_new_hero" …).</summary>
    public static void ShowNote(string noteKind) => ShowNoteCore(noteKind);

    /// <summary>Starts the gem-burst effect over the screen.</summary>
    public static void ShowGiftgemEffect() => ShowGiftgemEffectCore();

    /// <summary>Reports an achievement (by its id name, e.g. "achievement_first_blood") as complete.</summary>
    public static void UnlockAchievement(string achievementId) => UnlockAchievementCore(achievementId);

    /// <summary>Reports a shop purchase of an item to analytics.</summary>
    public static void ReportBuyItem(string itemName) => ReportBuyItemCore(itemName);

    /// <summary>Debug mode: appends a text to the splash screen's version label.</summary>
    public static void AppendToSplashVersion(string text) => AppendToSplashVersionCore(text);

    static partial void AppendToSplashVersionCore(string text);
    static partial void PlaySoundCore(string soundId);
    static partial void PlayClipCore(string clipName);
    static partial void PlayEnemyDeathCore(string? clipName);
    static partial void ShowNoteCore(string noteKind);
    static partial void ShowGiftgemEffectCore();
    static partial void UnlockAchievementCore(string achievementId);
    static partial void ReportBuyItemCore(string itemName);
}
