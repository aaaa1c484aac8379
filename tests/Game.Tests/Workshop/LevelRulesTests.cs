/*
 * Checks LevelRules against one small good level, broken in one way at a time, and against the
 * campaign levels. Each row of Broken names a break, the rule it must trigger and the exact words
 * shown to the player; Break applies it to a fresh level and refreshes the derived data before the
 * check runs. The campaign tests load the shipped files, which must keep the same rules and come
 * back from the writer character for character.
 */
using System.Numerics;

namespace Ridgeguard.Game.Tests.Workshop;

/// <summary>The rules the workshop tells its maker, each broken alone on an otherwise good level.</summary>
public class LevelRulesTests
{
    /// <summary>
    /// The first text selects the case in Break. A row whose text has no case there leaves the
    /// level good, and its test fails for want of a fault.
    /// </summary>
    public static TheoryData<string, LevelRule, string> Broken() => new()
    {
        { "no title", LevelRule.NoTitle, "Give the level a title." },
        { "no road", LevelRule.NoRoad, "The level needs at least one road: pick ROAD and tap the map." },
        { "five roads", LevelRule.TooManyRoads, "A level has at most 4 roads." },
        { "a road of one point", LevelRule.RoadTooShort, "Road 2 needs a second point." },
        { "a road off the map", LevelRule.RoadOffMap, "Road 1 runs off the map." },
        { "no spot", LevelRule.NoSpot, "Place at least one building spot." },
        { "a spot off the map", LevelRule.SpotOffMap, "This building spot is off the map (or under the top panel)." },
        { "a spot on the road", LevelRule.SpotOnRoad, "This building spot stands on the road." },
        { "a spot far from every road", LevelRule.SpotOutOfReach, "No tower on this spot would reach a road." },
        { "two spots on one place", LevelRule.SpotsOverlap, "This building spot overlaps another one." },
        { "no hero point", LevelRule.NoHeroPoint, "Place the hero's point: pick HERO and tap the map." },
        { "negative coins", LevelRule.CoinsOutOfRange, "Starting coins must be from 1 to 100000." },
        { "too many hearts", LevelRule.HeartsOutOfRange, "Starting hearts must be from 1 to 100." },
        { "no wave", LevelRule.NoWave, "Compose at least one wave: press + WAVE." },
        { "an empty wave", LevelRule.EmptyWave, "Wave 2 sends no enemies: add a group." },
        { "a group of none", LevelRule.GroupCountOutOfRange, "Wave 1: a group sends 1 to 200 enemies." },
        { "a group down a missing road", LevelRule.GroupRoadMissing, "Wave 1 sends enemies down road 3, which is not drawn." },
        { "scenery off the map", LevelRule.SceneryOffMap, "This scenery stands off the map." },
    };

    private static void Break(LevelTemplateData d, string how)
    {
        switch (how)
        {
            // A title of blanks counts as no title.
            case "no title": d.title = " "; break;
            case "no road": d.roadPoints.Clear(); d.roads.Clear(); break;
            case "five roads":
                // Four short roads join the one in Small to make five, one over the limit. They
                // lie half a unit apart, from y -4 to -2.5, and each has two points so that no
                // other road rule breaks.
                for (int i = 0; i < 4; i++) d.roadPoints.Add(new List<Vector2> { new(-8f, -4f + i * 0.5f), new(-7f, -4f + i * 0.5f) });
                break;
            case "a road of one point": d.roadPoints.Add(new List<Vector2> { new(0f, -4f) }); break;
            case "a road off the map": d.roadPoints[0].Add(new Vector2(12f, 0f)); break;
            case "no spot": d.spots.Clear(); break;
            // Still counted as off the map, although only slightly too high, because the top panel
            // covers that strip.
            case "a spot off the map": d.spots[0].pos = new Vector2(-3f, 4.4f); break;
            case "a spot on the road": d.spots[1].pos = new Vector2(0f, 0.2f); break;
            case "a spot far from every road": d.spots[1].pos = new Vector2(0f, -4.3f); break;
            case "two spots on one place": d.spots[1].pos = d.spots[0].pos + new Vector2(0.3f, 0f); break;
            case "no hero point": d.heroPositions.Clear(); break;
            case "negative coins": d.coins = -5; break;
            case "too many hearts": d.hearts = 500; break;
            case "no wave": d.waves.Clear(); d.enemies.Clear(); break;
            // Indexes start at 0 and the words count from 1, so waves[1] is told as wave 2.
            case "an empty wave": d.waves[1].groups.Clear(); break;
            case "a group of none": d.waves[0].groups[0].count = 0; break;
            // Road index 2 is told as road 3; Small has just road 0.
            case "a group down a missing road": d.waves[0].groups[0].road = 2; break;
            case "scenery off the map": d.scenery[0].pos = new Vector2(0f, -7f); break;
        }
        // Brings the derived data in line with the edit, as Small does after building, so the
        // check does not judge stale roads.
        LevelDerivation.Refresh(d);
    }

    [Fact]
    public void The_small_level_keeps_every_rule() => Assert.Empty(LevelRules.Check(WorkshopLevels.Small()));

    [Theory]
    [MemberData(nameof(Broken))]
    public void Each_broken_rule_is_told_in_words(string how, LevelRule rule, string words)
    {
        var d = WorkshopLevels.Small();
        Break(d, how);
        var faults = LevelRules.Check(d);
        // Exactly one fault of the expected rule may appear. The last assertion then rules out
        // side faults, so a break that also violates a second rule fails here.
        var fault = Assert.Single(faults, f => f.Rule == rule);
        Assert.Equal(words, fault.Words);
        Assert.All(faults, f => Assert.Equal(rule, f.Rule));
    }

    [Fact]
    public void A_broken_spot_is_told_where_it_stands()
    {
        var d = WorkshopLevels.Small();
        d.spots[1].pos = new Vector2(0f, 0.2f);
        // Single also proves that the misplaced spot is the one fault, and its position must come
        // back unchanged so that it can be marked on the map.
        Assert.Equal(new Vector2(0f, 0.2f), Assert.Single(LevelRules.Check(d)).At);
    }

    [Theory]
    [MemberData(nameof(CampaignLevels))]
    public void Every_campaign_level_keeps_the_workshops_rules(int n) =>
        Assert.Empty(LevelRules.Check(LevelTemplateJson.Load(LevelTemplateLoader.FileOf(n))));

    /// <summary>The generator and the workshop write through one writer: a campaign file read and written again is the same file.</summary>
    [Theory]
    [MemberData(nameof(CampaignLevels))]
    public void Every_campaign_level_writes_back_as_the_generator_wrote_it(int n)
    {
        string file = LevelTemplateLoader.FileOf(n);
        var level = LevelTemplateJson.Load(file);
        // Refreshing a generated level must change nothing, or opening and saving it would alter
        // the file.
        LevelDerivation.Refresh(level);
        Assert.Equal(File.ReadAllText(file), LevelTemplateJson.Write(level));
    }

    /// <summary>
    /// The second argument is a count, so this gives levels 1 to 45.
    /// </summary>
    public static IEnumerable<object[]> CampaignLevels() => Enumerable.Range(1, 45).Select(n => new object[] { n });
}
