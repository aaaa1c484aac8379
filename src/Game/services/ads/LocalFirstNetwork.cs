namespace Ridgeguard.Game.Services;

/// <summary>
/// The first local ad network. Its banner loads but no screen of the game shows it; its interstitials run a short
/// card that may be closed once its countdown ends; its rewarded video runs about fifteen seconds and pays only
/// when watched to the end.
/// </summary>
public sealed class LocalFirstNetwork : IFirstAdNetwork
{
    private readonly HouseAdStage stage;
    private readonly AdsSettings settings;
    private readonly LocalRewardedVideoAd rewarded;

    public LocalFirstNetwork(HouseAdStage stage, AdsSettings settings)
    {
        this.stage = stage;
        this.settings = settings;
        rewarded = new LocalRewardedVideoAd(this);
    }

    public string Tag => settings.First.strTag;
    public string AppId { get; private set; } = "";
    public bool IsInitialized { get; private set; }
    /// <summary>The test-device id of the last load request (empty when it carried none).</summary>
    public string LastTestDeviceId { get; private set; } = "";
    public int LoadRequests { get; private set; }

    public void Initialize(string appId)
    {
        AppId = appId ?? "";
        IsInitialized = true;
    }

    public IBannerView CreateBanner(string unitId) => new LocalBannerView(this);

    public IInterstitialAd CreateInterstitial(string unitId) => new LocalInterstitialAd(this);

    public IRewardedVideoAd RewardedVideo => rewarded;

    /// <summary>A load answers after the network's delay; before initialisation every load comes back empty.</summary>
    private void Load(AdRequest request, Action<bool> done)
    {
        LoadRequests++;
        LastTestDeviceId = request.strTestDeviceId;
        stage.Load(settings.First.fLoadSeconds, IsInitialized ? settings.First.fFillRate : 0f, done);
    }

    private sealed class LocalBannerView(LocalFirstNetwork network) : IBannerView
    {
        public bool IsLoaded { get; private set; }
        public bool IsShown { get; private set; }
        public void LoadAd(AdRequest request) => network.Load(request, filled => IsLoaded = filled);
        public void Show() => IsShown = true;
        public void Hide() => IsShown = false;
    }

    private sealed class LocalInterstitialAd(LocalFirstNetwork network) : IInterstitialAd
    {
        private bool loaded;
        public event Action? OnAdOpening;
        public event Action? OnAdClosed;

        public void LoadAd(AdRequest request) => network.Load(request, filled => loaded = filled);
        public bool IsLoaded() => loaded;

        public void Show()
        {
            if (!loaded) return;
            var show = new HouseAdShow(HouseAdShow.KIND.interstitial, network.settings.fInterstitialSeconds, network.stage.NextPromotion())
            {
                onOpened = () => OnAdOpening?.Invoke(),
                onClosed = _ => OnAdClosed?.Invoke(),
            };
            if (network.stage.Show(show)) loaded = false;
        }
    }

    private sealed class LocalRewardedVideoAd(LocalFirstNetwork network) : IRewardedVideoAd
    {
        private bool loaded;
        private bool loading;
        public event Action? OnAdRewarded;
        public event Action? OnAdClosed;
        public event Action? OnAdOpening;
        public event Action? OnAdLoaded;

        public void LoadAd(AdRequest request, string unitId)
        {
            // One video at a time: a request while one is on its way or ready changes nothing.
            if (loading || loaded) return;
            loading = true;
            network.Load(request, filled =>
            {
                loading = false;
                loaded = filled;
                if (filled) OnAdLoaded?.Invoke();
            });
        }

        public bool IsLoaded() => loaded;

        public void Show()
        {
            if (!loaded) return;
            var show = new HouseAdShow(HouseAdShow.KIND.rewarded, network.settings.fRewardedSeconds, network.stage.NextPromotion())
            {
                onOpened = () => OnAdOpening?.Invoke(),
                onRewardEarned = () => OnAdRewarded?.Invoke(),
                onClosed = _ => OnAdClosed?.Invoke(),
            };
            if (network.stage.Show(show)) loaded = false;
        }
    }
}
