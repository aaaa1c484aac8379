namespace Ridgeguard.Game.Core;

/// <summary>What records report to the outside services; answered by the game's services once they are set.</summary>
public interface IServiceReports
{
    /// <summary>Reports an achievement (by its id name, e.g. "achievement_first_blood") as complete.</summary>
    void UnlockAchievement(string achievementId);
    /// <summary>Reports a shop purchase of an item to analytics.</summary>
    void ReportBuyItem(string itemName);
}
