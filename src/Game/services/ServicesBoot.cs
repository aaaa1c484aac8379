using Ridgeguard.Engine;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Services;

/// <summary>
/// Makes the advertising and analytics managers with the two local ad networks and the local event log, and
/// installs them as the game's services. The window, headless runs and tests all start the same services.
/// </summary>
public static class ServicesBoot
{
    public const string ADS_NAME = "Ads";

    /// <summary>Once per game; a second call leaves the running managers in place.</summary>
    public static void Install(GameContent content)
    {
        var services = GameServices.Current;
        if (TheAdsManager.Instance == null) CreateAds(content.Ads.WithOverrides(Application.settings));
        if (TheAnalyticsManager.Instance == null) CreateAnalytics(content.Analytics.WithOverrides(Application.settings));
        if (TheAdsManager.Instance != null) services.Ads = TheAdsManager.Instance;
        if (TheAnalyticsManager.Instance != null) services.Analytics = TheAnalyticsManager.Instance;
    }

    private static void CreateAds(AdsSettings settings)
    {
        var go = new GameObject(ADS_NAME);
        var player = go.AddComponent<HouseAdPlayer>();
        player.SETTINGS = settings;
        player.STAGE = new HouseAdStage(settings.Headings);
        var ads = go.AddComponent<TheAdsManager>();
        ads.bUseFirstNetwork = settings.First.bUse;
        ads.bUseSecondNetwork = settings.Second.bUse;
        ads.strTestDeviceId = TheDataManager.Instance?.INFO_GAME_MANAGER.CURRENT?.strTestDeviceIds ?? "";
        ads.FirstNetwork = new LocalFirstNetwork(player.STAGE, settings);
        ads.SecondNetwork = new LocalSecondNetwork(player.STAGE, settings);
    }

    private static void CreateAnalytics(AnalyticsSettings settings)
    {
        var go = new GameObject(TheAnalyticsManager.OBJECT_NAME);
        var analytics = go.AddComponent<TheAnalyticsManager>();
        analytics.Service = settings.bEnabled
            ? new LocalEventLog(Path.Combine(Application.persistentDataPath, settings.strFileName), settings.iMaxFileBytes)
            : DisabledAnalyticsBackend.Shared;
    }
}
