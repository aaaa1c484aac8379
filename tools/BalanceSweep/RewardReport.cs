/*
 * Turns the progress records of carried-profile campaigns into one Markdown text, all appended to
 * a single StringBuilder in a fixed order. Tables writes the mission and achievement table first,
 * then one balance section per difficulty, then the first-hero check on the Easy records. A player
 * is a seed within one difficulty, so Cell groups records by seed and looks for the first level at
 * which a test holds. Median and Spread condense the players' figures. Records may arrive in any
 * order, because the code sorts or filters wherever order matters.
 */
using System.Text;
using Ridgeguard.Game;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.BalanceSweep;

/// <summary>
/// The tables of a campaign played on one carried profile per difficulty and seed: for every mission and achievement
/// how many players reached it and at which level (median, then the earliest and latest), the gems, crystals and
/// stars earned along the way, when each hero was bought and the star rows paid for, and the first hero's price
/// against a player who won the first two Easy levels with two stars and watched no video.
/// </summary>
public static class RewardReport
{
    /// <summary>
    /// Levels that get a row in the balance table, 0 being the visit before level 1. Other levels
    /// are left out of that table only; the "bought after level" lines search the records of all
    /// levels.
    /// </summary>
    public static readonly int[] BALANCE_ROWS = [0, 1, 2, 3, 5, 7, 10, 12, 15, 20, 25, 30, 35, 40, 45];

    /// <summary>
    /// The order of the difficulties sets both the columns of the first table and the sequence of
    /// the balance sections.
    /// </summary>
    public static string Tables(IReadOnlyList<ProgressRecord> records, IReadOnlyList<DIFFICUFT> difficulties, GameContent content)
    {
        var sb = new StringBuilder();
        Reach(sb, records, difficulties, content);
        sb.AppendLine();
        foreach (var d in difficulties) Balances(sb, records.Where(r => r.Difficulty == d).ToList(), d, content);
        FirstHero(sb, records.Where(r => r.Difficulty == DIFFICUFT.Easy).ToList(), content);
        return sb.ToString();
    }

    private static void Reach(StringBuilder sb, IReadOnlyList<ProgressRecord> records, IReadOnlyList<DIFFICUFT> difficulties, GameContent content)
    {
        sb.Append("| Mission or achievement | gems |");
        foreach (var d in difficulties) sb.Append($" {d}: players, level |");
        sb.AppendLine();
        sb.Append("|---|---|");
        foreach (var _ in difficulties) sb.Append("---|");
        sb.AppendLine();
        var missions = content.Missions._list;
        for (int i = 0; i < missions.Count; i++)
        {
            // The position in the mission list serves as the mission's id, and MissionCell looks
            // for it in each record's Missions. The two must keep the same numbering or the counts
            // land on the wrong rows.
            int id = i;
            sb.Append($"| {missions[i].GetRequestContent()} | {missions[i].iGIFTGEM} |");
            foreach (var d in difficulties) sb.Append(' ').Append(MissionCell(records, d, missions[i], id)).Append(" |");
            sb.AppendLine();
        }
        foreach (var (achievement, title, detail) in ThePlayServices.ACHIEVEMENTS)
        {
            sb.Append($"| {title} ({detail}) | - |");
            foreach (var d in difficulties) sb.Append(' ').Append(Cell(records, d, r => r.Achievements.Contains(achievement))).Append(" |");
            sb.AppendLine();
        }
    }

    /// <summary>A level mission counts only on its own difficulty; a video mission cannot move, these players watch none.</summary>
    private static string MissionCell(IReadOnlyList<ProgressRecord> records, DIFFICUFT d, MissionData mission, int id)
    {
        if (mission is MissionData_Level level && level.eDifficuft != d) return "-";
        if (mission.eMission == MISSION.watched_video_rewards) return "no videos";
        return Cell(records, d, r => r.Missions.Contains(id));
    }

    /// <summary>"reached/players, median level (earliest-latest)" of the first level after which the test holds.</summary>
    private static string Cell(IReadOnlyList<ProgressRecord> records, DIFFICUFT d, Func<ProgressRecord, bool> reached)
    {
        // One group per seed, so two chains with the same seed and difficulty would merge into one
        // player.
        var chains = records.Where(r => r.Difficulty == d).GroupBy(r => r.Seed).ToList();
        if (chains.Count == 0) return "-";
        var levels = new List<int>();
        foreach (var chain in chains)
        {
            // Sorted by level because the records come back from parallel workers in no set order.
            // Level 0 counts too, so something gained before the first level shows as 0.
            var first = chain.OrderBy(r => r.Level).FirstOrDefault(reached);
            if (first != null) levels.Add(first.Level);
        }
        if (levels.Count == 0) return $"0/{chains.Count}";
        // The levels cover only the players who got there. With three seeds, two reaching it after
        // levels 4 and 6 and one never, the cell reads "2/3, 4 (4-6)", the median being the lower
        // middle value.
        return $"{levels.Count}/{chains.Count}, {Median(levels)} ({levels.Min()}-{levels.Max()})";
    }

    private static void Balances(StringBuilder sb, List<ProgressRecord> records, DIFFICUFT d, GameContent content)
    {
        if (records.Count == 0) return;
        // Counted over the whole difficulty, so a chain that ended early stays in the denominator
        // of "cleared". If one of three players drops out at level 5, row 7 can show at most 2/3,
        // while its medians and spreads cover just the two still playing.
        int players = records.Select(r => r.Seed).Distinct().Count();
        // Each difficulty is matched to one kind of star, and the sum below is the price of all
        // upgrades paid in that kind.
        var star = d switch { DIFFICUFT.Normal => KIND_OF_STAR.blue, DIFFICUFT.Hard => KIND_OF_STAR.yellow, _ => KIND_OF_STAR.white };
        int row = content.Upgrades._list.Where(u => u.eKindOfStar == star).Sum(u => u.iStarRequest);
        sb.AppendLine($"{d}, {players} players: earned so far (victories, missions, daily gifts; minimum / median / maximum), the {star} stars won and spent (the {star} row costs {row}), heroes owned, crystal purchases (hero and skill levels) and power-up packs bought:");
        sb.AppendLine();
        sb.AppendLine("| After level | cleared | gems earned | gems left | crystals earned | crystals left | stars won / spent | heroes | hero and skill levels | power-up packs |");
        sb.AppendLine("|---|---|---|---|---|---|---|---|---|---|");
        foreach (int level in BALANCE_ROWS)
        {
            var at = records.Where(r => r.Level == level).ToList();
            // No chain has a record for this level, so the row is dropped; Spread below could not
            // take an empty list.
            if (at.Count == 0) continue;
            sb.AppendLine($"| {level} | {at.Count(r => r.Cleared)}/{players} | {Spread(at, r => r.GemsEarned)} | {Median(at.Select(r => r.Gems))} | " +
                $"{Spread(at, r => r.CrystalsEarned)} | {Median(at.Select(r => r.Crystals))} | {Median(at.Select(r => r.Stars))} / {Median(at.Select(r => r.StarsSpent))} | " +
                $"{Median(at.Select(r => r.Heroes.Length))} | {Median(at.Select(r => r.HeroLevels))} | {Median(at.Select(r => r.PowerUpsBought))} |");
        }
        sb.AppendLine();
        var chains = records.GroupBy(r => r.Seed).ToList();
        foreach (var pack in content.Packs._list.OfType<IAPdata_Hero>().OrderBy(p => p.iGEM_PRICE))
        {
            // Heroes holds the numeric value of the hero id, hence the cast before the lookup.
            int hero = (int)pack.eHeroId;
            sb.AppendLine($"- {pack.strName} ({pack.iGEM_PRICE} gems) bought after level: {Cell(records, d, r => r.Heroes.Contains(hero))}");
        }
        // Judged by the total of stars spent reaching the row's cost, not by which upgrades were
        // bought.
        sb.AppendLine($"- the whole {star} row of star upgrades ({row} stars) bought after level: {Cell(records, d, r => r.StarsSpent >= row)}");
        var powerUps = content.PowerUps._list.Where(p => !p.IS_FREE).Select(p => $"{p.strName} {p.iPriceInShop}").ToList();
        // Takes each chain's record with the highest level, so a player who was stopped early adds
        // the count from the last visit made.
        sb.AppendLine($"- power-up packs (gems: {string.Join(", ", powerUps)}) bought once every hero is owned, by the last level: " +
            Median(chains.Select(c => c.MaxBy(r => r.Level)!.PowerUpsBought)));
        sb.AppendLine();
    }

    private static void FirstHero(StringBuilder sb, List<ProgressRecord> easy, GameContent content)
    {
        // The cheapest hero pack counts as the first hero; with no hero pack there is nothing to
        // compare and the section is left out.
        var first = content.Packs._list.OfType<IAPdata_Hero>().OrderBy(p => p.iGEM_PRICE).FirstOrDefault();
        if (first == null) return;
        // Only a gem gift in first place adds to the sum; an empty list or another kind of gift
        // counts as 0.
        int gift = content.DailyGifts._list.Count > 0 && content.DailyGifts._list[0] is DailyGiftData_Gem g ? g.GIFT_VALUE : 0;
        int twoStars = MyMath.GetVictoryGem(DIFFICUFT.Easy, 2);
        int start = content.GameConfig.iFISRT_GEM;
        // With, say, 100 starting gems, 50 per two-star win and a gift of 20, this gives 100 + 2 x
        // 50 + 20 = 220. Mission gems are not part of it, so the measured figures below can
        // differ.
        int total = start + 2 * twoStars + gift;
        sb.AppendLine($"First hero, {first.strName}, {first.iGEM_PRICE} gems. Levels 1 and 2 won on Easy with 2 stars each, no video: " +
            $"{start} first gems + 2 x {twoStars} + {gift} (first daily gift) = {total} gems: {(total >= first.iGEM_PRICE ? "affordable" : "NOT affordable")}.");
        // Without Easy records for level 2 only the calculated line above is written.
        var afterTwo = easy.Where(r => r.Level == 2).ToList();
        if (afterTwo.Count > 0)
            sb.AppendLine($"Measured on Easy after level 2, gems in hand before buying: {string.Join(", ", afterTwo.OrderBy(r => r.Seed).Select(r => r.GemsAtVisit))}; " +
                $"affordable for {afterTwo.Count(r => r.GemsAtVisit >= first.iGEM_PRICE)}/{afterTwo.Count} players.");
    }

    /// <summary>
    /// Needs at least one record, since Min and Max throw on an empty list; Balances skips empty
    /// rows first.
    /// </summary>
    private static string Spread(List<ProgressRecord> at, Func<ProgressRecord, int> value)
    {
        var values = at.Select(value).ToList();
        return $"{values.Min()} / {Median(values)} / {values.Max()}";
    }

    /// <summary>The middle value (the lower of the two middle ones for an even count, so it is always a value some player had).</summary>
    public static int Median(IEnumerable<int> values)
    {
        var sorted = values.Order().ToList();
        // Integer division picks the lower middle: for 2, 4, 6, 9 the index is (4 - 1) / 2 = 1,
        // giving 4. An empty input gives 0.
        return sorted.Count == 0 ? 0 : sorted[(sorted.Count - 1) / 2];
    }
}
