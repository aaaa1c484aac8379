namespace Ridgeguard.Game.Services;

/// <summary>The play-games service as the game's records and end-of-level popups use it.</summary>
public interface IPlayServices
{
    void UnlockingAchievement(string _id);
    void PostingScoreToLeaderboard(int _score);
}

/// <summary>Where no play-games service runs: achievements and scores are not recorded.</summary>
public sealed class NullPlayServices : IPlayServices
{
    public static readonly NullPlayServices Shared = new();
    public void UnlockingAchievement(string _id) { }
    public void PostingScoreToLeaderboard(int _score) { }
}
