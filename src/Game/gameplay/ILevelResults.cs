namespace Ridgeguard.Game.Gameplay;

/// <summary>Keeps what a won level earned, once, on the frame it is decided.</summary>
public interface ILevelResults
{
    VictoryResult RecordVictory();
}

/// <summary>A campaign level's result: stars, gems and crystals into the profile (see <see cref="VictoryResult.Record"/>).</summary>
public sealed class CampaignLevelResults : ILevelResults
{
    public static readonly CampaignLevelResults Shared = new();

    public VictoryResult RecordVictory() => VictoryResult.Record();
}
