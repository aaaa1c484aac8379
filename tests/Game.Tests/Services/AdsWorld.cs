using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.UI;

namespace Ridgeguard.Game.Tests.Services;

/// <summary>
/// The shell with the game's own ad networks set to always fill after half a second, interstitials that run
/// a tenth of a second and rewarded videos of two seconds, and counters of the ad events.
/// </summary>
internal sealed class AdsWorld : IDisposable
{
    public const float LoadSeconds = 0.5f;
    public const float VideoSeconds = 2f;

    public readonly ShellWorld Shell;
    public readonly TheAdsManager Ads;
    public readonly HouseAdStage Stage;
    public readonly AdsSettings Settings;
    public readonly RecordingAnalytics Analytics = new();
    public int Opened, Closed, Succeeded, Loaded;

    public AdsWorld(bool first = true, bool second = true, Action<AdsSettings>? configure = null, bool withAudio = false)
    {
        Shell = new ShellWorld(withAudio: withAudio);
        VideoReward.iAdsIndex = 0;
        Ads = TheAdsManager.Instance!;
        Stage = HouseAdPlayer.Instance!.STAGE;
        Settings = HouseAdPlayer.Instance!.SETTINGS;
        Settings.First.fFillRate = 1f;
        Settings.First.fLoadSeconds = LoadSeconds;
        Settings.Second.fFillRate = 1f;
        Settings.Second.fLoadSeconds = LoadSeconds;
        Settings.Second.fShowFailRate = 0f;
        Settings.fInterstitialSeconds = 0.1f;
        Settings.fRewardedSeconds = VideoSeconds;
        configure?.Invoke(Settings);
        Ads.bUseFirstNetwork = first;
        Ads.bUseSecondNetwork = second;
        GameServices.Current.Analytics = Analytics;
        TheEventManager.Instance.OnAdsOpened += CountOpened;
        TheEventManager.Instance.OnAdsClosed += CountClosed;
        TheEventManager.Instance.OnAdsSuccess += CountSucceeded;
        TheEventManager.Instance.OnRewardedVideoAdsLoaded += CountLoaded;
        // Initialised 0.2 s after the first frame; the first loads answer half a second later.
        Shell.StepSeconds(1f);
    }

    public ThePlayerData Profile => Shell.Data.PLAYER_DATA;
    public Runtime Runtime => Shell.Runtime;

    private void CountOpened() => Opened++;
    private void CountClosed() => Closed++;
    private void CountSucceeded() => Succeeded++;
    private void CountLoaded() => Loaded++;

    /// <summary>Real seconds passing while the game itself stands still (as under a popup).</summary>
    public void StepRealSeconds(float seconds)
    {
        float scale = Time.timeScale;
        Time.timeScale = 0f;
        Shell.StepSeconds(seconds);
        Time.timeScale = scale;
    }

    /// <summary>Watches a video to its end and lets the 0.8 s payment delay pass.</summary>
    public void WatchToTheEnd(string id)
    {
        Ads.WatchRewardedVideo(id);
        Shell.StepSeconds(VideoSeconds + TheAdsManager.PAY_DELAY + 0.2f);
    }

    public void Dispose()
    {
        TheEventManager.Instance.OnAdsOpened -= CountOpened;
        TheEventManager.Instance.OnAdsClosed -= CountClosed;
        TheEventManager.Instance.OnAdsSuccess -= CountSucceeded;
        TheEventManager.Instance.OnRewardedVideoAdsLoaded -= CountLoaded;
        Shell.Dispose();
    }
}
