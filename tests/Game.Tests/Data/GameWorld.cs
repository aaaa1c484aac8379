using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.Data;

/// <summary>
/// A headless game in a fresh data folder with only a live data manager holding a fresh copy of the shipped content.
/// The world-time request is off. Disposing it destroys everything (the managers go with the runtime).
/// </summary>
public sealed class GameWorld : IDisposable
{
    private readonly TestGame game;

    public Runtime Runtime => game.Runtime;
    public TheDataManager Manager { get; }
    public DataPaths Paths => game.Paths;

    public GameWorld(int seed = 1, DataPaths? paths = null, bool startFrame = true, GameContent? content = null)
    {
        var builder = TestGame.Create(seed).WithData(startFrame);
        if (paths != null) builder.InFolder(paths);
        if (content != null) builder.WithContent(content);
        game = builder.Build();
        Manager = game.Data;
    }

    public string SavePath => Manager.SavePath;

    public static GameContent FreshContent() => TestGame.FreshContent();

    /// <summary>Set by a test that makes a component throw on purpose.</summary>
    public bool ExpectsComponentExceptions { set => game.ExpectsComponentExceptions = value; }

    public void Dispose() => game.Dispose();
}
