namespace Ridgeguard.Engine;

/// <summary>The clocks of one run. Real time here is the sum of the frame times given to the runtime, so runs replay.</summary>
public sealed class GameClock
{
    public float timeScale = 1f;
    public float fixedDeltaTime = 0.02f;
    public float deltaTime { get; private set; }
    public float unscaledDeltaTime { get; private set; }
    public double timeExact { get; private set; }
    public double unscaledTimeExact { get; private set; }
    public int frameCount { get; private set; }

    /// <summary>Puts the clocks where a recorded run had them, so a replayed level sees the same times.</summary>
    public void Restore(ClockReading reading)
    {
        timeScale = Math.Max(0f, reading.TimeScale);
        timeExact = reading.Time;
        unscaledTimeExact = reading.UnscaledTime;
        frameCount = reading.FrameCount;
    }

    public ClockReading Read() => new(timeExact, unscaledTimeExact, frameCount, timeScale);

    internal void Advance(float dt)
    {
        if (dt < 0 || float.IsNaN(dt)) dt = 0;
        unscaledDeltaTime = dt;
        deltaTime = dt * Math.Max(0f, timeScale);
        timeExact += deltaTime;
        unscaledTimeExact += dt;
        frameCount++;
    }
}
