using Ridgeguard.Game.Services;

namespace Ridgeguard.Game.Ui;

/// <summary>What the end-of-level popups ask of the advertising and play-games services.</summary>
public static class VictoryServices
{
    public const string DOUBLE_GIFT_VIDEO_ID = "watch_ads_to_x2_vitory_gift";

    /// <summary>A rewarded video can be shown now.</summary>
    public static bool IsRewardedVideoReady() => GameServices.Current.Ads.isReadyRewardedVideoAd();

    public static void WatchRewardedVideo(string rewardId) => GameServices.Current.Ads.WatchRewardedVideo(rewardId);

    /// <summary>An interstitial between a finished level and the next screen, if allowed.</summary>
    public static void ShowFullAds() => GameServices.Current.Ads.ShowFullAds();

    public static void PostScoreToLeaderboard(int score) => GameServices.Current.PlayServices.PostingScoreToLeaderboard(score);
}
