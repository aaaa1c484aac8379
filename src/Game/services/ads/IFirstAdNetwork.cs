namespace Ridgeguard.Game.Services;

/// <summary>
/// The first ad network: a bottom banner, interstitials and rewarded videos. Its notifications arrive on the game
/// thread as plain events of the handles it gives out.
/// </summary>
public interface IFirstAdNetwork
{
    /// <summary>The short name the analytics put before a video's reward id.</summary>
    string Tag { get; }

    void Initialize(string appId);

    /// <summary>A banner of the standard size at the bottom of the screen.</summary>
    IBannerView CreateBanner(string unitId);

    /// <summary>A new interstitial handle; each one is loaded and shown once.</summary>
    IInterstitialAd CreateInterstitial(string unitId);

    /// <summary>The network's one rewarded-video object.</summary>
    IRewardedVideoAd RewardedVideo { get; }
}

public interface IBannerView
{
    void LoadAd(AdRequest request);
    void Show();
    void Hide();
    bool IsLoaded { get; }
    bool IsShown { get; }
}

public interface IInterstitialAd
{
    event Action? OnAdOpening;
    event Action? OnAdClosed;
    void LoadAd(AdRequest request);
    bool IsLoaded();
    void Show();
}

public interface IRewardedVideoAd
{
    event Action? OnAdRewarded;
    event Action? OnAdClosed;
    event Action? OnAdOpening;
    event Action? OnAdLoaded;
    void LoadAd(AdRequest request, string unitId);
    bool IsLoaded();
    void Show();
}
