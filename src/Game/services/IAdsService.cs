namespace Ridgeguard.Game.Services;

/// <summary>The advertising service: interstitials between screens and rewarded videos for a named reward.</summary>
public interface IAdsService
{
    /// <summary>A rewarded video can be started now.</summary>
    bool isReadyRewardedVideoAd();

    /// <summary>
    /// Starts a rewarded video; the reward named by <paramref name="_id"/> is paid when it was watched to the end.
    /// False when no video could be shown (none ready, or the show failed at once).
    /// </summary>
    bool WatchRewardedVideo(string _id);

    /// <summary>Shows an interstitial now if one is allowed.</summary>
    void ShowFullAds();

    /// <summary>The same as <see cref="ShowFullAds"/>, at most once per program run.</summary>
    void ShowFullAdsOneTimeInGame();
}

/// <summary>Where no advertising service runs: no video is ever ready and nothing is shown.</summary>
public sealed class NullAdsService : IAdsService
{
    public static readonly NullAdsService Shared = new();
    public bool isReadyRewardedVideoAd() => false;
    public bool WatchRewardedVideo(string _id) => false;
    public void ShowFullAds() { }
    public void ShowFullAdsOneTimeInGame() { }
}
