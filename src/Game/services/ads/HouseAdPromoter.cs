/*
 * Builds the content of each house ad from the game's data tables. The constructor draws a random
 * starting subject; each call to Next then moves round the subjects, asking Make for a promotion
 * and passing on to the following subject when a catalogue has nothing to offer. Make draws an
 * entry through Pick and joins it to a heading text and a picture name. The random source belongs
 * to the caller, and HouseAdStage uses the same one for its load and show chances, so a pick here
 * shifts those later draws.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Art;

namespace Ridgeguard.Game.Services;

/// <summary>
/// Chooses what the next house ad promotes: the four subjects take turns, each time with a random entry of the
/// game's own catalogues (a hero, a tower at its top level, a tip, an enemy of the encyclopedia).
/// </summary>
public sealed class HouseAdPromoter
{
    private readonly RandomSource random;
    private readonly IReadOnlyDictionary<HouseAdPromotion.SUBJECT, string> headings;
    private int turn;

    public HouseAdPromoter(RandomSource random, IReadOnlyDictionary<HouseAdPromotion.SUBJECT, string> headings)
    {
        this.random = random;
        this.headings = headings;
        turn = random.Range(0, SubjectCount);
    }

    /// <summary>
    /// The cast in Next relies on the enum values running from 0 without gaps.
    /// </summary>
    private static readonly int SubjectCount = Enum.GetValues<HouseAdPromotion.SUBJECT>().Length;

    public HouseAdPromotion Next()
    {
        var data = TheDataManager.Instance;
        if (data == null) return HouseAdPromotion.Empty;
        // One try per subject at most, so empty catalogues end in Empty instead of an endless
        // loop.
        for (int attempt = 0; attempt < SubjectCount; attempt++)
        {
            // The turn moves on even when Make finds nothing. With four subjects, turn 3 gives
            // encyclopedia and turn 4 wraps to hero.
            var subject = (HouseAdPromotion.SUBJECT)(turn++ % SubjectCount);
            var promotion = Make(subject, data);
            if (promotion != null) return promotion;
        }
        return HouseAdPromotion.Empty;
    }

    private HouseAdPromotion? Make(HouseAdPromotion.SUBJECT subject, TheDataManager data)
    {
        // A subject without a heading key still gets its ad, with an empty heading.
        string heading = headings.TryGetValue(subject, out var h) ? Words.Text(h) : "";
        switch (subject)
        {
            case HouseAdPromotion.SUBJECT.hero:
            {
                var hero = Pick(data.HERO_DATA_MANAGER._list, static x => x.isHero);
                return hero == null ? null
                    : new(subject, heading, hero.DATA.strName, hero.DATA.strContent, ArtNames.Portrait(hero._id.ToString()));
            }
            case HouseAdPromotion.SUBJECT.tower:
            {
                var tower = Pick(data.TOWER_DATA_MANAGER._list, static _ => true);
                if (tower == null) return null;
                // Three content keys give top 2 and the icon of level 3; no keys give top -1, an
                // empty body and the icon of level 1.
                int top = tower.DATA.ContentKeys.Length - 1;
                return new(subject, heading, tower.DATA.strName, top >= 0 ? tower.DATA.GetContent((TheEnumManager.LEVEL)top) : "",
                    ArtNames.TowerIcon(tower.eTower.ToString(), Math.Max(1, top + 1)));
            }
            case HouseAdPromotion.SUBJECT.tip:
            {
                var tip = Pick(data.TIP_MANAGER._list, static _ => true);
                return tip == null ? null : new(subject, heading, tip.strTitle, tip.strContent, tip.sprIcon);
            }
            default:
            {
                var enemy = Pick(data.ENEMY_DATA_MANAGER._list, static _ => true);
                return enemy == null ? null
                    : new(subject, heading, enemy.DATA.strName, enemy.DATA.strContent, ArtNames.EnemyIcon(enemy._id.ToString()));
            }
        }
    }

    private T? Pick<T>(List<T> list, Func<T, bool> allowed) where T : class
    {
        // Counting first allows a draw among the allowed entries without a temporary list. With
        // three allowed and chosen 1, the first allowed entry lowers it to 0 and the second is
        // returned.
        int count = 0;
        for (int i = 0; i < list.Count; i++) if (allowed(list[i])) count++;
        if (count == 0) return null;
        int chosen = random.Range(0, count);
        for (int i = 0; i < list.Count; i++)
            if (allowed(list[i]) && chosen-- == 0) return list[i];
        return null;
    }
}
