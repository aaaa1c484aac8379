namespace Ridgeguard.Game;

/// <summary>The shell's answers to what records and stores ask for: messages, the gem burst, achievements, the splash label.</summary>
public static partial class GameFeedback
{
    /// <summary>Opens the message popup with a message kind ("not_enought_gem", "unlocked_new_hero" …).</summary>
    public static void ShowNote(string noteKind)
    {
        if (!Enum.TryParse<Note.NOTE>(noteKind, out var kind))
        {
            TheDataManager.DebugLog("unknown message kind: " + noteKind);
            return;
        }
        TheUIManager.Instance?.Show(TheUIManager.SCREEN.note);
        Note.Instance?.ShowContent(kind);
    }

    /// <summary>Starts the gem-burst effect over the screen.</summary>
    public static void ShowGiftgemEffect() => TheUIManager.Instance?.ShowGiftgemEffect();

    /// <summary>Shows a free text in the message popup; false while the popup does not exist yet.</summary>
    public static bool ShowMessage(string text)
    {
        var ui = TheUIManager.Instance;
        if (ui == null) return false;
        ui.Show(TheUIManager.SCREEN.note);
        if (Note.Instance == null) return false;
        Note.Instance.ShowContent(text);
        return true;
    }

    /// <summary>Reports an achievement (by its id name, e.g. "achievement_first_blood") as complete.</summary>
    public static void UnlockAchievement(string achievementId) => GameServices.Current.PlayServices.UnlockingAchievement(achievementId);

    /// <summary>Debug mode: appends a text to the splash screen's version label.</summary>
    public static void AppendToSplashVersion(string text) => MainCode_Slash.instance?.AppendToVersion(text);
}
