using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Gameplay;

/// <summary>
/// What a won level pays: worked out from the hearts left and recorded in the profile on the frame the level is
/// decided, then saved at once, before any popup, reveal or replay file, so a crash, a closed window or a stop
/// signal from that frame on keeps the victory. The victory popup only shows it.
/// </summary>
public sealed class VictoryResult
{
    public int iStar;
    public int iGiftgem;
    public int iGiftCrytal;

    /// <summary>
    /// Stars, gems, crystals and score into the live profile (stars, gems and crystals not in debug mode), the
    /// score to the leaderboard, the campaign achievements, then a save.
    /// </summary>
    public static VictoryResult Record()
    {
        var data = TheDataManager.Instance;
        var profile = data?.PLAYER_DATA;
        var level = ThePrefabLevel.Instance;
        var d = profile?.eDifficuft ?? TheEnumManager.DIFFICUFT.Easy;
        int L = profile?.LEVEL.iCURRENT_LEVEL ?? 0;
        int stars = MyMath.GetVictoryStar(level?.iCurrentHeart ?? 0, level?.iOriginalHeart ?? 0);
        var result = new VictoryResult
        {
            iStar = stars,
            iGiftgem = MyMath.GetVictoryGem(d, stars),
            iGiftCrytal = MyMath.GetVictoryCrytal(d, stars),
        };
        if (profile == null) return result;
        profile.iPlayerScore += MyMath.GetPlayerScore(d, stars);
        if (data!.eMode != TheDataManager.MODE.debug)
        {
            profile.LEVEL.Set(d, L, stars);
            profile.iPlayerGem += result.iGiftgem;
            profile.iPlayerCrytal += result.iGiftCrytal;
            data.SaveWonLevel();
        }
        else data.SaveDataPlayer();
        VictoryServices.PostScoreToLeaderboard(profile.iPlayerScore);
        Victory.ReportAchievements(level, profile);
        return result;
    }
}
