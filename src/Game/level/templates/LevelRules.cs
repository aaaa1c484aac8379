/*
 * Walks through a level's title, roads, building spots, hero points, scenery, starting numbers and
 * waves, and gathers the faults in that order. It does not stop at the first fault and changes
 * nothing in the level; an empty list means no rule checked here is broken. Sizes come from
 * LevelLimits and distances from LevelLayoutRules. The walked roads are judged as they stand, so
 * after placed points move, LevelDerivation.Refresh has to run first or the old roads are checked.
 */
using System.Numerics;
using L = Ridgeguard.Game.Level.LevelLimits;
using R = Ridgeguard.Game.Level.LevelLayoutRules;

namespace Ridgeguard.Game.Level;

/// <summary>
/// Checks a level the way the content checks check the campaign's: roads and building positions on the map, the
/// positions off the road and within a tower's reach of it, at least one road, numbers above zero, sizes bounded.
/// Each broken rule comes back in words, with the place on the map where it is broken.
/// The words are the workshop's, kept together here.
/// </summary>
public static class LevelRules
{
    public static List<LevelFault> Check(LevelTemplateData d)
    {
        var faults = new List<LevelFault>();
        void Fault(LevelRule rule, string words, Vector2? at = null) => faults.Add(new LevelFault(rule, words, at));

        // Only a level of the workshop has a title; the campaign's are named by their numbers.
        if (d.IsCustom || d.author.Length > 0 || d.coins > 0 || d.hearts > 0 || d.waves.Count > 0)
        {
            // A title made only of spaces counts as missing.
            if (d.title.Trim().Length == 0) Fault(LevelRule.NoTitle, "Give the level a title.");
        }
        // The length is taken untrimmed, so spaces at the ends count, and a title that is too long
        // is reported under NoTitle too.
        if (d.title.Length > L.MAX_TITLE_LENGTH) Fault(LevelRule.NoTitle, $"A title has at most {L.MAX_TITLE_LENGTH} letters.");

        if (d.roads.Count == 0) Fault(LevelRule.NoRoad, "The level needs at least one road: pick ROAD and tap the map.");
        if (d.roads.Count > L.MAX_ROADS) Fault(LevelRule.TooManyRoads, $"A level has at most {L.MAX_ROADS} roads.");
        for (int i = 0; i < d.roads.Count; i++)
        {
            var road = d.roads[i];
            // A single point marks where the fault is; a road with no points has no place to show.
            if (road.Count < 2) Fault(LevelRule.RoadTooShort, $"Road {i + 1} needs a second point.", road.Count > 0 ? road[0] : null);
            // Walked and placed points have separate limits, 120 and 40, and passing either one is
            // a fault. The index test comes first because roadPoints may be shorter than roads.
            if (road.Count > L.MAX_ROAD_POINTS || (i < d.roadPoints.Count && d.roadPoints[i].Count > L.MAX_PLACED_ROAD_POINTS))
                Fault(LevelRule.TooManyRoadPoints, $"Road {i + 1} has more than {L.MAX_PLACED_ROAD_POINTS} points.");
            // Only the first point off the map is reported, so a road gives at most one such
            // fault.
            for (int j = 0; j < road.Count; j++)
                if (!LevelTemplateData.InsideView(road[j]))
                {
                    Fault(LevelRule.RoadOffMap, $"Road {i + 1} runs off the map.", road[j]);
                    break;
                }
        }

        // Distances are measured only to roads with at least one stretch between two points;
        // shorter ones already have their fault.
        var walked = new List<List<Vector2>>();
        foreach (var road in d.roads) if (road.Count >= 2) walked.Add(road);
        if (d.spots.Count == 0) Fault(LevelRule.NoSpot, "Place at least one building spot.");
        if (d.spots.Count > L.MAX_SPOTS) Fault(LevelRule.TooManySpots, $"A level has at most {L.MAX_SPOTS} building spots.");
        for (int i = 0; i < d.spots.Count; i++)
        {
            var p = d.spots[i].pos;
            // A spot off the map skips its remaining tests, but later spots are still compared
            // with it.
            if (!LevelTemplateData.InsideView(p, R.SPOT_MARGIN) || p.Y > R.SPOT_MAX_Y)
            {
                Fault(LevelRule.SpotOffMap, "This building spot is off the map (or under the top panel).", p);
                continue;
            }
            // With no walkable road there is no distance to judge, and the road faults above
            // already tell the maker why.
            if (walked.Count > 0)
            {
                float road = RoadGeometry.DistanceToRoads(p, walked);
                // Both ends of the band from 1.15 to 2.1 pass: a spot 1.0 from the nearest road
                // stands on it, one at 2.5 is out of reach.
                if (road < R.SPOT_MIN_ROAD_DISTANCE) Fault(LevelRule.SpotOnRoad, "This building spot stands on the road.", p);
                else if (road > R.TOWER_REACH) Fault(LevelRule.SpotOutOfReach, "No tower on this spot would reach a road.", p);
            }
            // Looking only at earlier spots reports a pair once, at the later spot, and the break
            // keeps it to one overlap fault per spot.
            for (int j = 0; j < i; j++)
                if (Vector2.Distance(d.spots[j].pos, p) < R.SPOT_MIN_SPACING)
                {
                    Fault(LevelRule.SpotsOverlap, "This building spot overlaps another one.", p);
                    break;
                }
        }

        if (d.heroPositions.Count == 0) Fault(LevelRule.NoHeroPoint, "Place the hero's point: pick HERO and tap the map.");
        foreach (var p in d.heroPositions)
            if (!LevelTemplateData.InsideView(p)) Fault(LevelRule.HeroOffMap, "The hero's point is off the map.", p);
        if (d.scenery.Count > L.MAX_SCENERY) Fault(LevelRule.TooMuchScenery, $"A level has at most {L.MAX_SCENERY} pieces of scenery.");
        foreach (var s in d.scenery)
            if (!LevelTemplateData.InsideView(s.pos)) Fault(LevelRule.SceneryOffMap, "This scenery stands off the map.", s.pos);

        // No coins or hearts named (0) plays with the campaign's numbers, as the campaign's files do.
        if (d.coins < 0 || d.coins > L.MAX_COINS) Fault(LevelRule.CoinsOutOfRange, $"Starting coins must be from 1 to {L.MAX_COINS}.");
        if (d.hearts < 0 || d.hearts > L.MAX_HEARTS) Fault(LevelRule.HeartsOutOfRange, $"Starting hearts must be from 1 to {L.MAX_HEARTS}.");
        // A roster of enemies is enough without composed waves, which is how LevelAuthoring fills
        // a level.
        if (d.waves.Count == 0 && d.enemies.Count == 0) Fault(LevelRule.NoWave, "Compose at least one wave: press + WAVE.");
        if (d.waves.Count > L.MAX_WAVES) Fault(LevelRule.TooManyWaves, $"A level has at most {L.MAX_WAVES} waves.");
        for (int w = 0; w < d.waves.Count; w++)
        {
            var groups = d.waves[w].groups;
            if (groups.Count == 0) Fault(LevelRule.EmptyWave, $"Wave {w + 1} sends no enemies: add a group.");
            if (groups.Count > L.MAX_GROUPS_PER_WAVE) Fault(LevelRule.TooManyGroups, $"Wave {w + 1} has more than {L.MAX_GROUPS_PER_WAVE} groups.");
            foreach (var g in groups)
            {
                if (g.count < 1 || g.count > L.MAX_GROUP_COUNT) Fault(LevelRule.GroupCountOutOfRange, $"Wave {w + 1}: a group sends 1 to {L.MAX_GROUP_COUNT} enemies.");
                // Written as a negated range so that a pause that is not a number is caught: every
                // comparison with NaN is false, so testing for too small or too large would let it
                // through.
                if (!(g.pause >= L.MIN_GROUP_PAUSE && g.pause <= L.MAX_GROUP_PAUSE))
                    Fault(LevelRule.GroupPauseOutOfRange, $"Wave {w + 1}: a pause lasts {L.MIN_GROUP_PAUSE} to {L.MAX_GROUP_PAUSE} seconds.");
                // Road numbers count from 0 here and from 1 in the words: with two roads, a group
                // on road 2 is told that road 3 is not drawn. With no roads at all, NoRoad already
                // covers it.
                if (d.roads.Count > 0 && (g.road < 0 || g.road >= d.roads.Count)) Fault(LevelRule.GroupRoadMissing, $"Wave {w + 1} sends enemies down road {g.road + 1}, which is not drawn.");
            }
        }
        return faults;
    }
}
