namespace Ridgeguard.Engine;

/// <summary>What a scene builder receives: the scene's name and the runtime it builds into.</summary>
public sealed class Scene
{
    public string name { get; }
    public Runtime runtime { get; }

    internal Scene(string name, Runtime runtime)
    {
        this.name = name;
        this.runtime = runtime;
    }
}
