namespace Ridgeguard.Game.Tests.Services;

/// <summary>An advertising service that records what the game asked of it; its readiness is set by the test.</summary>
internal sealed class RecordingAds : IAdsService
{
    public bool Ready;
    public readonly List<string> Watched = new();
    public int FullAds;

    public bool isReadyRewardedVideoAd() => Ready;
    public bool WatchRewardedVideo(string _id)
    {
        Watched.Add(_id);
        return Ready;
    }
    public void ShowFullAds() => FullAds++;
    public void ShowFullAdsOneTimeInGame() => FullAds++;
}

/// <summary>An analytics service that keeps the events it was sent.</summary>
internal sealed class RecordingAnalytics : IAnalyticsService
{
    public readonly List<string> Events = new();

    public void PostEvent_BuyItemInShop(string itemName) => Events.Add("buy:" + itemName);
    public void PostEvent_ClickButton(string buttonName) => Events.Add("click:" + buttonName);
    public void PostEvent_VideoRewarded(string content) => Events.Add("video:" + content);
}
