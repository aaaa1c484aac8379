/*
 * Helpers shared by the engine tests: components that record or break their callbacks, and a
 * disposable runtime wrapper. A test creates TestRuntime first, adds objects, steps frames and
 * then reads journals or Logs.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Engine.Tests.Core;

/// <summary>A behaviour that writes each callback it receives into a shared journal.</summary>
internal class Probe : GameBehaviour
{
    /// <summary>
    /// Private to this probe until a test replaces it with a list shared by several.
    /// </summary>
    public List<string> journal = new();
    public string label = "p";

    protected override void Awake() => journal.Add(label + ".Awake");
    protected override void OnEnable() => journal.Add(label + ".OnEnable");
    protected override void Start() => journal.Add(label + ".Start");
    protected override void Update() => journal.Add(label + ".Update");
    protected override void OnDisable() => journal.Add(label + ".OnDisable");
    protected override void OnDestroy() => journal.Add(label + ".OnDestroy");
}

/// <summary>
/// Counts before throwing, so updates shows how often it was called even though no call completes.
/// </summary>
internal sealed class Thrower : GameBehaviour
{
    public int updates;
    protected override void Update()
    {
        updates++;
        throw new InvalidOperationException("boom");
    }
}

/// <summary>A fresh runtime on this thread for one test, with log lines captured.</summary>
internal sealed class TestRuntime : IDisposable
{
    public readonly Runtime Runtime;
    public readonly List<string> Logs = new();
    public readonly ScriptedInput Script = new();

    public TestRuntime(int seed = 1)
    {
        Runtime = new Runtime(seed: seed);
        // Input comes from the script instead of real devices.
        Runtime.InputOverride = Script;
        Log.Sink = (level, msg) => Logs.Add($"{level}: {msg}");
    }

    public void Frames(int n) => Runtime.StepFrames(n);

    public void Dispose()
    {
        // The runtime goes first, so anything logged during its shutdown still reaches Logs.
        Runtime.Dispose();
        Log.Sink = null!;
    }
}
