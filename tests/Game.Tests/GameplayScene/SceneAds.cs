namespace Ridgeguard.Game.Tests.GameplaySceneTests;

/// <summary>The game's own ad networks in a level fixture, made to fill at once with short videos.</summary>
internal static class SceneAds
{
    /// <summary>Steps until a rewarded video can be watched; a load asked for at start-up may still be on its way.</summary>
    public static TheAdsManager VideoReady(SceneFixture scene, float videoSeconds = 1f)
    {
        var settings = HouseAdPlayer.Instance!.SETTINGS;
        settings.First.fFillRate = 1f;
        settings.First.fLoadSeconds = 0.1f;
        settings.fRewardedSeconds = videoSeconds;
        settings.fInterstitialSeconds = 0.1f;
        var ads = TheAdsManager.Instance!;
        scene.Until(() => { ads.RequestRewardedVideo(); return ads.isReadyRewardedVideoAd(); }, 10f);
        return ads;
    }
}
