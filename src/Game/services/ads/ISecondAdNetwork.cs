namespace Ridgeguard.Game.Services;

/// <summary>How a placement of the second ad network ended.</summary>
public enum ShowResult { Failed, Skipped, Finished }

/// <summary>
/// The second ad network: an interstitial placement and a rewarded placement, each ready or not. Only the rewarded
/// show reports how it ended.
/// </summary>
public interface ISecondAdNetwork
{
    string Tag { get; }
    string InterstitialPlacement { get; }
    string RewardedPlacement { get; }

    void Initialize(string gameId);
    bool IsInitialized { get; }
    bool IsReady(string placementId);
    void Show(string placementId, Action<ShowResult>? onResult = null);
}
