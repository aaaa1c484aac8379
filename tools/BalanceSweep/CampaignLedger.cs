namespace Ridgeguard.BalanceSweep;

/// <summary>What a player carried through the campaign has spent and been given so far, beside the profile itself.</summary>
public sealed class CampaignLedger
{
    public int GemsSpent;
    public int CrystalsSpent;
    public int DailyGifts;
    public int PowerUpsBought;
    public int HeroLevels;
    /// <summary>Levels played, replays included: a day of play is a fixed number of them.</summary>
    public int LevelsPlayed;
}
