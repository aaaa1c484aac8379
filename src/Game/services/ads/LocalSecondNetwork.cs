/*
 * Keeps two ad placements stocked and plays them on the shared house ad stage. Initialize starts a
 * load for each; an answer either marks the placement ready or queues another load after the retry
 * wait. Show uses up the ready ad, and the next load starts when that ad closes or fails by
 * chance. The waiting is counted down by the stage's Tick, so loads progress only while the stage
 * is ticked.
 */
namespace Ridgeguard.Game.Services;

/// <summary>
/// The second local ad network: an interstitial placement and a rewarded placement that load themselves after
/// initialisation, retry after a failed load and load again after every show. A rewarded show ends finished when
/// watched to the end, skipped when closed early, failed when it could not be shown.
/// </summary>
public sealed class LocalSecondNetwork : ISecondAdNetwork
{
    private readonly HouseAdStage stage;
    private readonly AdsSettings settings;
    private readonly Dictionary<string, bool> ready = new();
    /// <summary>
    /// Placements with a load under way, retry wait included; this holds each one to a single
    /// pending load.
    /// </summary>
    private readonly HashSet<string> loading = new();

    public LocalSecondNetwork(HouseAdStage stage, AdsSettings settings)
    {
        this.stage = stage;
        this.settings = settings;
    }

    public string Tag => settings.Second.strTag;
    public string InterstitialPlacement => settings.Second.strInterstitialPlacement;
    public string RewardedPlacement => settings.Second.strRewardedPlacement;
    public string GameId { get; private set; } = "";
    public bool IsInitialized { get; private set; }

    public void Initialize(string gameId)
    {
        if (IsInitialized) return;
        GameId = gameId ?? "";
        IsInitialized = true;
        LoadPlacement(InterstitialPlacement, 0f);
        LoadPlacement(RewardedPlacement, 0f);
    }

    public bool IsReady(string placementId) => IsInitialized && ready.TryGetValue(placementId, out bool r) && r;

    public void Show(string placementId, Action<ShowResult>? onResult = null)
    {
        // A placement refused because another ad is showing stays ready, since its flag is cleared
        // only below.
        if (!IsReady(placementId) || stage.IsShowing)
        {
            onResult?.Invoke(ShowResult.Failed);
            return;
        }
        ready[placementId] = false;
        if (stage.Chance(settings.Second.fShowFailRate))
        {
            LoadPlacement(placementId, 0f);
            onResult?.Invoke(ShowResult.Failed);
            return;
        }
        // A ready placement other than the rewarded one plays as an interstitial.
        bool rewardedPlacement = placementId == RewardedPlacement;
        var kind = rewardedPlacement ? HouseAdShow.KIND.rewarded : HouseAdShow.KIND.interstitial;
        float seconds = rewardedPlacement ? settings.fRewardedSeconds : settings.fInterstitialSeconds;
        var show = new HouseAdShow(kind, seconds, stage.NextPromotion())
        {
            onClosed = toTheEnd =>
            {
                // The reload is queued before the caller hears the result. The stage has already
                // cleared its current ad by then, so the callback may show another ready placement
                // at once.
                LoadPlacement(placementId, 0f);
                onResult?.Invoke(toTheEnd ? ShowResult.Finished : ShowResult.Skipped);
            },
        };
        // The result needs no check: IsShowing was tested above, and nothing since has put an ad
        // on the stage.
        stage.Show(show);
    }

    private void LoadPlacement(string placementId, float wait)
    {
        // An empty placement id is not loaded and so never becomes ready.
        if (placementId.Length == 0 || !loading.Add(placementId)) return;
        stage.Load(wait + settings.Second.fLoadSeconds, settings.Second.fFillRate, filled =>
        {
            // Must come before the retry, or LoadPlacement would find the id still listed and drop
            // the new load. With a retry wait of 10 and a load delay of 1, the next answer comes
            // about 11 seconds later.
            loading.Remove(placementId);
            if (filled) ready[placementId] = true;
            else LoadPlacement(placementId, settings.Second.fRetrySeconds);
        });
    }
}
