namespace Ridgeguard.Game;

/// <summary>
/// What the end-of-level popups ask of the advertising and play-games services. The services give these steps
/// their bodies in the other part of this class; until then no video is ready and nothing is reported.
/// </summary>
public static partial class VictoryServices
{
    public const string DOUBLE_GIFT_VIDEO_ID = "watch_ads_to_x2_vitory_gift";

    /// <summary>A rewarded video can be shown now.</summary>
    public static bool IsRewardedVideoReady()
    {
        bool ready = false;
        IsRewardedVideoReadyCore(ref ready);
        return ready;
    }

    public static void WatchRewardedVideo(string rewardId) => WatchRewardedVideoCore(rewardId);

    /// <summary>An interstitial between a finished level and the next screen, if allowed.</summary>
    public static void ShowFullAds() => ShowFullAdsCore();

    public static void PostScoreToLeaderboard(int score) => PostScoreToLeaderboardCore(score);

    static partial void IsRewardedVideoReadyCore(ref bool ready);
    static partial void WatchRewardedVideoCore(string rewardId);
    static partial void ShowFullAdsCore();
    static partial void PostScoreToLeaderboardCore(int score);
}
