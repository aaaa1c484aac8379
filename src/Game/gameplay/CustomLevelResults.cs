using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Gameplay;

/// <summary>
/// A workshop level's result: its stars, kept per level apart from the campaign's. It pays no gems or crystals and
/// moves no campaign progress, so a level anyone can make cannot buy the campaign's upgrades.
/// </summary>
public sealed class CustomLevelResults(CustomLevelStars? stars, string hash, TheEnumManager.DIFFICUFT difficulty) : ILevelResults
{
    public VictoryResult RecordVictory()
    {
        var level = ThePrefabLevel.Instance;
        int won = MyMath.GetVictoryStar(level?.iCurrentHeart ?? 0, level?.iOriginalHeart ?? 0);
        stars?.Keep(hash, difficulty, won);
        return new VictoryResult { iStar = won };
    }
}
