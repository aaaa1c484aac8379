namespace Ridgeguard.Engine;

/// <summary>
/// Scenes by name. A scene is built by code registered under its name; loading one destroys every root
/// object not kept with DontDestroyOnLoad, then runs the builder, at the end of the frame.
/// </summary>
public sealed class SceneManager
{
    private readonly Runtime runtime;
    private readonly Dictionary<string, Action<Scene>> builders = new();
    private readonly List<SceneLoad> loads = new();

    /// <summary>Called with the scene's name once it is up.</summary>
    public event Action<string>? loaded;

    public string activeName { get; private set; } = "";

    internal SceneManager(Runtime runtime) => this.runtime = runtime;

    public void RegisterScene(string name, Action<Scene> build) => builders[name] = build;
    public bool HasScene(string name) => builders.ContainsKey(name);

    /// <summary>The names of every registered scene.</summary>
    public IReadOnlyCollection<string> sceneNames => builders.Keys;

    public SceneLoad Load(string name, bool allowActivation = true)
    {
        if (!builders.ContainsKey(name)) throw new ArgumentException($"no scene named '{name}' is registered");
        var load = new SceneLoad(name) { allowSceneActivation = allowActivation };
        loads.Add(load);
        return load;
    }

    /// <summary>Runs at the end of every frame: advances background loads and brings up the ones allowed.</summary>
    internal void ProcessPending()
    {
        if (loads.Count == 0) return;
        var load = loads[0];
        if (load.progress < 0.9f)
        {
            load.progress = Math.Min(0.9f, load.progress + 0.45f);
            if (load.progress < 0.9f || !load.allowSceneActivation) return;
        }
        if (!load.allowSceneActivation) return;
        loads.RemoveAt(0);
        Activate(load.sceneName);
        load.progress = 1f;
        load.isDone = true;
    }

    /// <summary>Builds the scene at once (first scene of a run, and tests).</summary>
    public void LoadNow(string name)
    {
        if (!builders.ContainsKey(name)) throw new ArgumentException($"no scene named '{name}' is registered");
        Activate(name);
    }

    private void Activate(string name)
    {
        var roots = runtime.RootObjects;
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            if (i >= roots.Count) continue;
            var root = roots[i];
            if (!root.keepOnSceneLoad) root.DestroyNow();
        }
        activeName = name;
        builders[name](new Scene(name, runtime));
        loaded?.Invoke(name);
    }

    // ---- The running game's scenes --------------------------------------------------------

    private static SceneManager Current => Runtime.Current.Scenes;
    public static void Register(string name, Action<Scene> build) => Current.RegisterScene(name, build);
    public static void LoadScene(string name) => Current.Load(name);
    public static SceneLoad LoadSceneAsync(string name) => Current.Load(name, allowActivation: true);
    public static string activeSceneName => Current.activeName;
    public static bool HasRegistered(string name) => Current.HasScene(name);
}
