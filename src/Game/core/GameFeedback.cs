using Ridgeguard.Engine;

namespace Ridgeguard.Game.Core;

/// <summary>
/// What records and stores ask of the sound player, the screens and the services, for the game running on this
/// thread: each part answers once its owner is up (the sound player, the shell, the services), the null one before
/// that and in headless levels.
/// </summary>
public static class GameFeedback
{
    private static IGameSounds Sounds => Singleton<IGameSounds>.Value ?? NullGameFeedback.Shared;
    private static IShellMessages Shell => Singleton<IShellMessages>.Value ?? NullGameFeedback.Shared;
    private static IServiceReports Reports => Singleton<IServiceReports>.Value ?? NullGameFeedback.Shared;

    public static void Install(IGameSounds sounds) => Singleton<IGameSounds>.Value = sounds;
    public static void Install(IShellMessages shell) => Singleton<IShellMessages>.Value = shell;
    public static void Install(IServiceReports reports) => Singleton<IServiceReports>.Value = reports;

    public static void PlaySound(string soundId) => Sounds.PlaySound(soundId);
    public static void PlayClip(string? clipName) => Sounds.PlayClip(clipName);
    public static void PlayEnemyDeath(string? clipName) => Sounds.PlayEnemyDeath(clipName);
    public static void ShowNote(string noteKind) => Shell.ShowNote(noteKind);
    public static bool ShowMessage(string text) => Shell.ShowMessage(text);
    public static void ShowGiftgemEffect() => Shell.ShowGiftgemEffect();
    public static void OpenGemShop() => Shell.OpenGemShop();
    public static void AppendToSplashVersion(string text) => Shell.AppendToSplashVersion(text);
    public static void UnlockAchievement(string achievementId) => Reports.UnlockAchievement(achievementId);
    public static void ReportBuyItem(string itemName) => Reports.ReportBuyItem(itemName);
}
