using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.Data;

/// <summary>
/// A headless runtime in a fresh data folder with a live data manager holding a fresh copy of the shipped content. The world-time
/// request is off. Disposing it destroys everything and clears the singletons.
/// </summary>
public sealed class GameWorld : IDisposable
{
    public Runtime Runtime { get; }
    public TheDataManager Manager { get; }
    public DataPaths Paths { get; }

    public GameWorld(int seed = 1, DataPaths? paths = null, bool startFrame = true, GameContent? content = null)
    {
        Environment.SetEnvironmentVariable(TheDataManager.TimeManager.EndpointVariable, "off");
        Environment.SetEnvironmentVariable(SaveKeySetting.EnvironmentVariable, null);
        Paths = paths ?? DataPaths.Temporary();
        Runtime = new Runtime(seed: seed, paths: Paths);
        var holder = new GameObject(nameof(TheDataManager));
        Manager = holder.AddComponent<TheDataManager>();
        // Each world gets its own copy of the records, so a test that changes one leaves the others alone.
        Manager.ApplyContent(content ?? FreshContent());
        if (startFrame) Runtime.Step(1f / 60f);
    }

    public string SavePath => Manager.SavePath;

    public static GameContent FreshContent() => GameContent.Load(Path.Combine(Content.Root, "data"));

    public void Dispose()
    {
        Runtime.Dispose();
        TheDataManager.Instance = null;
        TheGameplayAnalytics.Instance = null;
        TheObjPoolingManager.Instance = null;
    }
}
