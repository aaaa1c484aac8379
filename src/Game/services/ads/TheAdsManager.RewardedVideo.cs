/*
 * Runs a rewarded video from request to payment. WatchRewardedVideo stores the reward id in
 * strIDRewaredVideo and shows the video; the first network answers through the event handlers that
 * Init subscribes, the second through HandleShowResult. Both paths start the same coroutine with
 * the stored id, and it pays through RewardedVideoPayment and announces the success. The opened
 * and closed events posted here reach the rest of the game, and the closed one also starts this
 * class's interstitial lock.
 */
using System.Collections;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Services;

public sealed partial class TheAdsManager
{
    public void RequestRewardedVideo()
    {
        if (m_RewardBasedVideo == null) return;
        m_RewardBasedVideo.LoadAd(NewRequest(), strRewardedVideoId);
    }

    /// <summary>
    /// Mirrors the four subscriptions made in Init and is called from OnDestroy; a handler added
    /// there needs its removal here, or the network's video object keeps calling a destroyed
    /// manager.
    /// </summary>
    private void UnsubscribeRewardedVideo()
    {
        if (m_RewardBasedVideo == null) return;
        m_RewardBasedVideo.OnAdRewarded -= HandleRewardBasedVideoRewarded;
        m_RewardBasedVideo.OnAdClosed -= HandleRewardBasedVideoClosed;
        m_RewardBasedVideo.OnAdOpening -= HandleRewardBasedVideoOpened;
        m_RewardBasedVideo.OnAdLoaded -= HandleRewardBasedVideoLoaded;
    }

    /// <summary>
    /// Tests the networks in the order WatchRewardedVideo picks them, so the two must change
    /// together. ShowWhileVideoReady calls this on every update, so it only asks and never starts a
    /// load.
    /// </summary>
    public bool isReadyRewardedVideoAd()
    {
        if (bUseFirstNetwork && m_RewardBasedVideo != null && m_RewardBasedVideo.IsLoaded()) return true;
        var second = SecondNetwork;
        return bUseSecondNetwork && second != null && second.IsReady(second.RewardedPlacement);
    }

    /// <summary>A show of the second network that failed before it began (it answers at once).</summary>
    private bool showFailed;

    /// <summary>
    /// Starts a rewarded video for a reward id, from the first network if it has one, else from the second; false
    /// when none could be shown.
    /// </summary>
    public bool WatchRewardedVideo(string _id)
    {
        if (bUseFirstNetwork && m_RewardBasedVideo != null && m_RewardBasedVideo.IsLoaded())
        {
            strIDRewaredVideo = _id;
            m_RewardBasedVideo.Show();
            ReportStart(FirstNetwork!.Tag, _id);
            return true;
        }
        // The first network had nothing to show, so a load is asked for to serve a later call;
        // this call goes on to the second network.
        RequestRewardedVideo();
        var second = SecondNetwork;
        if (!bUseSecondNetwork || second == null || !second.IsReady(second.RewardedPlacement)) return false;
        // Id and flag are set before Show because its callback can run inside the call:
        // HandleShowResult reads the id and may set the flag.
        strIDRewaredVideo = _id;
        showFailed = false;
        second.Show(second.RewardedPlacement, HandleShowResult);
        if (showFailed) return false;
        TheEventManager.Instance.PostEvent_OnAdsOpened();
        ReportStart(second.Tag, _id);
        return true;
    }

    /// <summary>
    /// AnalyticsReport counts a value containing " + " as a started video and one without it as
    /// paid, so the separator must stay.
    /// </summary>
    private static void ReportStart(string networkTag, string id) =>
        GameServices.Current.Analytics.PostEvent_VideoRewarded(networkTag + " + " + id);

    public void HandleRewardBasedVideoRewarded() => StartCoroutine(IeVideoAdsSeccefull(strIDRewaredVideo));

    public void HandleRewardBasedVideoClosed()
    {
        RequestRewardedVideo();
        TheEventManager.Instance.PostEvent_OnAdsClosed();
    }

    public void HandleRewardBasedVideoOpened() => TheEventManager.Instance.PostEvent_OnAdsOpened();

    public void HandleRewardBasedVideoLoaded() => TheEventManager.Instance.PostEvent_OnRewaredVideoLoaded();

    /// <summary>How the second network's rewarded placement ended.</summary>
    public void HandleShowResult(ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Failed:
                Log.Info("Video failed to show");
                showFailed = true;
                break;
            case ShowResult.Skipped:
                Log.Info("Video was skipped - Do NOT reward the player");
                break;
            case ShowResult.Finished:
                StartCoroutine(IeVideoAdsSeccefull(strIDRewaredVideo));
                break;
        }
        TheEventManager.Instance.PostEvent_OnAdsClosed();
    }

    /// <summary>Pays the reward named by the id's ending, 0.8 s of game time after the video was watched.</summary>
    private IEnumerator IeVideoAdsSeccefull(string _id)
    {
        yield return waitPay;
        var data = TheDataManager.Instance;
        var profile = data?.PLAYER_DATA;
        // Counted before Pay, whose gem and gift branches save the player data, so that save
        // includes the new count.
        if (profile != null) profile.DATA_WATCHER.iWatchedVideoRewarded += 1;

        if (!RewardedVideoPayment.Pay(_id, data)) yield return null;

        var ui = TheUIManager.Instance;
        ui?.Show(TheUIManager.SCREEN.note);
        Note.Instance?.ShowContent(Note.NOTE.rewarded_video_congratulation);
        TheEventManager.Instance.PostEvent_OnAdsSuccess();
        GameServices.Current.Analytics.PostEvent_VideoRewarded(_id);
        strIDRewaredVideo = "";
    }
}
