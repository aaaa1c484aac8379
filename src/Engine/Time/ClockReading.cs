namespace Ridgeguard.Engine;

/// <summary>The clocks of a run at one moment (a recorded level's start).</summary>
public readonly record struct ClockReading(double Time, double UnscaledTime, int FrameCount, float TimeScale);
