namespace Ridgeguard.Game.Core;

/// <summary>The messages and effects records and stores ask of the screens; answered by the shell once it is up.</summary>
public interface IShellMessages
{
    /// <summary>Opens the message popup with a message kind ("not_enought_gem", "unlocked_new_hero" …).</summary>
    void ShowNote(string noteKind);
    /// <summary>Shows a free text in the message popup; false while the popup does not exist yet.</summary>
    bool ShowMessage(string text);
    /// <summary>Starts the gem-burst effect over the screen.</summary>
    void ShowGiftgemEffect();
    /// <summary>Opens the shop on its gems tab (a gem board tapped).</summary>
    void OpenGemShop();
    /// <summary>Debug mode: appends a text to the splash screen's version label.</summary>
    void AppendToSplashVersion(string text);
}
