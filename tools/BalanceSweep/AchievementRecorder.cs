using Ridgeguard.Game;

namespace Ridgeguard.BalanceSweep;

/// <summary>The play-games service of a profile carried through the campaign: keeps the achievements the game reports, in order.</summary>
public sealed class AchievementRecorder : IPlayServices
{
    private readonly List<string> unlocked = new();

    public IReadOnlyList<string> Unlocked => this.unlocked;

    public void UnlockingAchievement(string _id)
    {
        if (ThePlayServices.IsKnownAchievement(_id) && !this.unlocked.Contains(_id)) this.unlocked.Add(_id);
    }

    public void PostingScoreToLeaderboard(int _score) { }

    /// <summary>Makes this the running game's play-games service.</summary>
    public void Install() => GameServices.Current.PlayServices = this;
}
