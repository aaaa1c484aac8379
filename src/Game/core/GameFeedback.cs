namespace Ridgeguard.Game;

/// <summary>
/// What records and stores ask of the screens, the sound player and the services: play a sound, open a message,
/// burst gems, report an achievement or a purchase. The sound steps live beside the sound player
/// (ui/audio/GameFeedback.Audio.cs), the shell's steps beside the popups (ui/GameFeedback.Shell.cs).
/// </summary>
public static partial class GameFeedback
{
    /// <summary>Reports a shop purchase of an item to analytics.</summary>
    public static void ReportBuyItem(string itemName) => GameServices.Current.Analytics.PostEvent_BuyItemInShop(itemName);
}
