namespace Ridgeguard.Game.Services;

/// <summary>The analytics service: the events the game reports about purchases, buttons and watched videos.</summary>
public interface IAnalyticsService
{
    void PostEvent_BuyItemInShop(string itemName);
    void PostEvent_ClickButton(string buttonName);
    void PostEvent_VideoRewarded(string content);
}

/// <summary>Where no analytics service runs: events go nowhere.</summary>
public sealed class NullAnalyticsService : IAnalyticsService
{
    public static readonly NullAnalyticsService Shared = new();
    public void PostEvent_BuyItemInShop(string itemName) { }
    public void PostEvent_ClickButton(string buttonName) { }
    public void PostEvent_VideoRewarded(string content) { }
}
