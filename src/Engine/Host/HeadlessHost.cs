namespace Ridgeguard.Engine;

/// <summary>Runs a runtime without a window at a fixed time step.</summary>
public static class HeadlessHost
{
    /// <param name="until">checked after every frame; true ends the run early</param>
    /// <returns>the number of frames run</returns>
    public static int Run(Runtime runtime, int frames, float dt = 1f / 60f, Func<bool>? until = null)
    {
        int n = 0;
        while (n < frames && !runtime.QuitRequested)
        {
            runtime.Step(dt);
            n++;
            if (until != null && until()) break;
        }
        return n;
    }
}
