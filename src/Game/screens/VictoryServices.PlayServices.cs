/*
 * Forwards victory scores to ThePlayServices; without an instance, the score is dropped.
 */
namespace Ridgeguard.Game;

public static partial class VictoryServices
{
    static partial void PostScoreToLeaderboardCore(int score) => ThePlayServices.Instance?.PostingScoreToLeaderboard(score);
}
