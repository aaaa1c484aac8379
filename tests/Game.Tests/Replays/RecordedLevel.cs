namespace Ridgeguard.Game.Tests.Replays;

/// <summary>A level recorded once for the tests that watch or list a replay: the defending bot's game of level 2.</summary>
public static class RecordedLevel
{
    public static readonly Lazy<ReplayFile> Two = new(() => LevelSimulation.Run(new LevelSimulation.Settings
    {
        Level = 2,
        Seed = 7,
        Record = true,
        Autoplay = new DefendingAutoplay(),
    }).Replay!);
}
