using Ridgeguard.Engine;
using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Services;

/// <summary>
/// The outside services the game talks to, set at boot. Each running game has its own record, so a test's
/// runtime leaves nothing behind for the next one; a service that is absent stays its null implementation.
/// </summary>
public sealed class GameServices
{
    public IAdsService Ads { get; set; } = NullAdsService.Shared;
    public IAnalyticsService Analytics { get; set; } = NullAnalyticsService.Shared;
    public IPlayServices PlayServices { get; set; } = NullPlayServices.Shared;

    /// <summary>The services of the game running on this thread; with no game running, a record of null services.</summary>
    public static GameServices Current
    {
        get
        {
            if (!Runtime.HasCurrent) return new GameServices();
            var slots = Runtime.Current.Singletons;
            var services = slots.Get<GameServices>();
            if (services == null)
            {
                services = new GameServices();
                slots.Set(services);
                GameFeedback.Install(new ServiceReports(services));
            }
            return services;
        }
    }
}
