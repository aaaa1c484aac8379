namespace Ridgeguard.Game;

/// <summary>The shell's answers to what records and stores ask for: messages, the gem burst, achievements, the splash label.</summary>
public static partial class GameFeedback
{
    static partial void ShowNoteCore(string noteKind)
    {
        if (!Enum.TryParse<Note.NOTE>(noteKind, out var kind))
        {
            TheDataManager.DebugLog("unknown message kind: " + noteKind);
            return;
        }
        TheUIManager.Instance?.Show(TheUIManager.SCREEN.note);
        Note.Instance?.ShowContent(kind);
    }

    static partial void ShowGiftgemEffectCore() => TheUIManager.Instance?.ShowGiftgemEffect();

    static partial void UnlockAchievementCore(string achievementId) => ThePlayServices.Instance?.UnlockingAchievement(achievementId);

    static partial void AppendToSplashVersionCore(string text) => MainCode_Slash.instance?.AppendToVersion(text);
}
