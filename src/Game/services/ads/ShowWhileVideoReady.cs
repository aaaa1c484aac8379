using Ridgeguard.Engine;

namespace Ridgeguard.Game.Services;

/// <summary>Shows its objects only while a rewarded video can be watched, so an offer of a video never leads nowhere.</summary>
public sealed class ShowWhileVideoReady : GameBehaviour
{
    public List<GameObject> LIST_SHOWN = new();

    private bool? shown;

    protected override void OnEnable() => shown = null;

    protected override void Update()
    {
        bool ready = GameServices.Current.Ads.isReadyRewardedVideoAd();
        if (shown == ready) return;
        shown = ready;
        for (int i = 0; i < LIST_SHOWN.Count; i++) LIST_SHOWN[i].SetActive(ready);
    }
}
