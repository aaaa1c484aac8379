namespace Ridgeguard.Game.Level;

/// <summary>The rules a level must keep to be saved and played.</summary>
public enum LevelRule
{
    NoTitle,
    NoRoad,
    TooManyRoads,
    RoadTooShort,
    TooManyRoadPoints,
    RoadOffMap,
    NoSpot,
    TooManySpots,
    SpotOffMap,
    SpotOnRoad,
    SpotOutOfReach,
    SpotsOverlap,
    NoHeroPoint,
    HeroOffMap,
    SceneryOffMap,
    TooMuchScenery,
    CoinsOutOfRange,
    HeartsOutOfRange,
    NoWave,
    TooManyWaves,
    EmptyWave,
    TooManyGroups,
    GroupCountOutOfRange,
    GroupPauseOutOfRange,
    GroupRoadMissing,
}
