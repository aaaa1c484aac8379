using System.Collections;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Services;

/// <summary>
/// The game's one contact with the advertising service. It drives two ad networks (the second serves when the
/// first has nothing loaded), allows an interstitial at the game's three moments but never within 30 s of the
/// last ad's close, starts rewarded videos for a named reward and pays the reward once a video was watched.
/// </summary>
public sealed partial class TheAdsManager : GameBehaviour, IAdsService
{
    public static TheAdsManager? Instance { get => Singleton<TheAdsManager>.Value; set => Singleton<TheAdsManager>.Value = value; }

    public const float INIT_DELAY = 0.2f;
    public const float LOCK_SECONDS = 30f;
    public const float PAY_DELAY = 0.8f;

    /// <summary>Which networks are used (configuration).</summary>
    public bool bUseFirstNetwork = true;
    public bool bUseSecondNetwork = true;
    /// <summary>The first network's test device; empty means none.</summary>
    public string strTestDeviceId = "";

    public string strAppId = "";
    public string strBannerId = "";
    public string strInterstitialId = "";
    public string strRewardedVideoId = "";
    public string strSecondGameId = "";

    public IBannerView? m_BannerView;
    public IInterstitialAd? m_InterstitialAd;
    public IRewardedVideoAd? m_RewardBasedVideo;

    /// <summary>The networks, set by the boot before the first frame.</summary>
    public IFirstAdNetwork? FirstNetwork;
    public ISecondAdNetwork? SecondNetwork;

    private bool bIsLockedRewarded;
    public bool bIS_LOCKED_REWARED => bIsLockedRewarded;
    public bool bIsInit;
    public bool isShowingBannger;
    public string strIDRewaredVideo = "";
    public bool bShowOneTime;

    private bool isDuplicate;
    private bool subscribedToClosed;
    private Coroutine? lockCountdown;
    private readonly WaitForSecondsRealtime waitLock = new(LOCK_SECONDS);
    private readonly WaitForSeconds waitPay = new(PAY_DELAY);

    protected override void Awake()
    {
        if (!LongLivedManager.Claim(this)) isDuplicate = true;
    }

    protected override void Start()
    {
        if (isDuplicate) return;
        Invoke(Init, INIT_DELAY);
    }

    protected override void OnDestroy()
    {
        if (isDuplicate) return;
        if (subscribedToClosed) TheEventManager.Instance.OnAdsClosed -= HandleOnAdsClosed;
        subscribedToClosed = false;
        UnsubscribeRewardedVideo();
        if (m_InterstitialAd != null) UnsubscribeInterstitial(m_InterstitialAd);
        if (Instance == this) Instance = null;
        if (GameServices.Current.Ads == this) GameServices.Current.Ads = NullAdsService.Shared;
    }

    private AdRequest NewRequest() => new(strTestDeviceId);

    /// <summary>Initialises the networks that are used, once.</summary>
    public void Init()
    {
        if (bIsInit) return;
        bIsInit = true;
        var info = TheDataManager.Instance?.INFO_GAME_MANAGER.CURRENT;
        if (bUseFirstNetwork && FirstNetwork != null)
        {
            strAppId = info?.strAdAppId ?? "";
            strBannerId = info?.strAdBannerId ?? "";
            strInterstitialId = info?.strAdInterstitialId ?? "";
            strRewardedVideoId = info?.strAdRewardedVideoId ?? "";
            FirstNetwork.Initialize(strAppId);
            RequestBanner();
            HideBanner();
            RequestInterstitial();
            m_RewardBasedVideo = FirstNetwork.RewardedVideo;
            m_RewardBasedVideo.OnAdRewarded += HandleRewardBasedVideoRewarded;
            m_RewardBasedVideo.OnAdClosed += HandleRewardBasedVideoClosed;
            m_RewardBasedVideo.OnAdOpening += HandleRewardBasedVideoOpened;
            m_RewardBasedVideo.OnAdLoaded += HandleRewardBasedVideoLoaded;
            RequestRewardedVideo();
        }
        if (bUseSecondNetwork && SecondNetwork != null)
        {
            strSecondGameId = info?.strSecondAdGameId ?? "";
            SecondNetwork.Initialize(strSecondGameId);
        }
        TheEventManager.Instance.OnAdsClosed += HandleOnAdsClosed;
        subscribedToClosed = true;
    }

    // ----- banner -----

    public void RequestBanner()
    {
        if (FirstNetwork == null) return;
        m_BannerView = FirstNetwork.CreateBanner(strBannerId);
        m_BannerView.LoadAd(NewRequest());
    }

    public void ShowBanner()
    {
        if (m_BannerView == null) return;
        m_BannerView.Show();
        isShowingBannger = true;
    }

    public void HideBanner()
    {
        if (m_BannerView == null) return;
        m_BannerView.Hide();
        isShowingBannger = false;
    }

    // ----- interstitials -----

    public void RequestInterstitial()
    {
        if (FirstNetwork == null) return;
        if (m_InterstitialAd != null) UnsubscribeInterstitial(m_InterstitialAd);
        m_InterstitialAd = FirstNetwork.CreateInterstitial(strInterstitialId);
        m_InterstitialAd.OnAdOpening += HandleOnAdOpened;
        m_InterstitialAd.OnAdClosed += HandleOnAdClosed;
        m_InterstitialAd.LoadAd(NewRequest());
    }

    private void UnsubscribeInterstitial(IInterstitialAd ad)
    {
        ad.OnAdOpening -= HandleOnAdOpened;
        ad.OnAdClosed -= HandleOnAdClosed;
    }

    /// <summary>An interstitial now, unless the lock after the last ad refuses it.</summary>
    public void ShowFullAds()
    {
        if (bIsLockedRewarded) return;
        if (bUseFirstNetwork && m_InterstitialAd != null && m_InterstitialAd.IsLoaded())
        {
            ShowInterstitial();
            return;
        }
        if (bUseFirstNetwork) RequestInterstitial();
        var second = SecondNetwork;
        if (bUseSecondNetwork && second != null && second.IsReady(second.InterstitialPlacement))
            second.Show(second.InterstitialPlacement);
    }

    /// <summary>The level map's chance, once per program run; spent even when nothing is shown.</summary>
    public void ShowFullAdsOneTimeInGame()
    {
        if (bShowOneTime) return;
        bShowOneTime = true;
        ShowFullAds();
    }

    public void ShowInterstitial()
    {
        if (m_InterstitialAd != null && m_InterstitialAd.IsLoaded()) m_InterstitialAd.Show();
    }

    public void ShowInterstitiall(float _timeDelay) => StartCoroutine(IEShowInterstitial(_timeDelay));

    private IEnumerator IEShowInterstitial(float _timeDelay)
    {
        yield return new WaitForSecondsRealtime(_timeDelay);
        ShowInterstitial();
    }

    public void HandleOnAdOpened() => TheEventManager.Instance.PostEvent_OnAdsOpened();

    public void HandleOnAdClosed()
    {
        RequestInterstitial();
        TheEventManager.Instance.PostEvent_OnAdsClosed();
    }

    /// <summary>Every ad's close locks interstitials for 30 s of real time; a later close starts the count again.</summary>
    public void HandleOnAdsClosed()
    {
        bIsLockedRewarded = true;
        if (lockCountdown != null) StopCoroutine(lockCountdown);
        lockCountdown = StartCoroutine(IeUnlockAfterCountdown());
    }

    private IEnumerator IeUnlockAfterCountdown()
    {
        yield return waitLock;
        bIsLockedRewarded = false;
        lockCountdown = null;
    }
}
