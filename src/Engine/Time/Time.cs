namespace Ridgeguard.Engine;

/// <summary>The clocks of the running game.</summary>
public static class Time
{
    private static GameClock Clock => Runtime.Current.Clock;

    /// <summary>Seconds of game time this frame (scaled).</summary>
    public static float deltaTime => Clock.deltaTime;
    /// <summary>Seconds of real time this frame.</summary>
    public static float unscaledDeltaTime => Clock.unscaledDeltaTime;
    public static float timeScale { get => Clock.timeScale; set => Clock.timeScale = Math.Max(0f, value); }
    /// <summary>Game time since start (scaled).</summary>
    public static float time => (float)Clock.timeExact;
    public static float unscaledTime => (float)Clock.unscaledTimeExact;
    public static float realtimeSinceStartup => (float)Clock.unscaledTimeExact;
    /// <summary>The same in double precision (what the engine's waits of real time count in).</summary>
    public static double realtimeSinceStartupExact => Clock.unscaledTimeExact;
    public static float fixedDeltaTime { get => Clock.fixedDeltaTime; set => Clock.fixedDeltaTime = value; }
    public static int frameCount => Clock.frameCount;
}
