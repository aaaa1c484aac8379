using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Services;

/// <summary>The services' answers to what records report: achievements to the play services, purchases to analytics.</summary>
public sealed class ServiceReports(GameServices services) : IServiceReports
{
    public void UnlockAchievement(string achievementId) => services.PlayServices.UnlockingAchievement(achievementId);
    public void ReportBuyItem(string itemName) => services.Analytics.PostEvent_BuyItemInShop(itemName);
}
