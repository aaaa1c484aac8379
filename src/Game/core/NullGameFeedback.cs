namespace Ridgeguard.Game.Core;

/// <summary>The feedback of a game with no sound player, shell or services: nothing is played, shown or reported.</summary>
public sealed class NullGameFeedback : IGameSounds, IShellMessages, IServiceReports
{
    public static readonly NullGameFeedback Shared = new();

    public void PlaySound(string soundId) { }
    public void PlayClip(string? clipName) { }
    public void PlayEnemyDeath(string? clipName) { }
    public void ShowNote(string noteKind) { }
    public bool ShowMessage(string text) => false;
    public void ShowGiftgemEffect() { }
    public void OpenGemShop() { }
    public void AppendToSplashVersion(string text) { }
    public void UnlockAchievement(string achievementId) { }
    public void ReportBuyItem(string itemName) { }
}
