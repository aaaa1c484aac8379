using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.Monkey;

/// <summary>
/// The whole game started as a player starts it (splash first, every popup, every scene), without a window, in a
/// data folder of its own that goes when the game is disposed. Input comes from a script the monkey fills.
/// </summary>
internal sealed class MonkeyGame : IDisposable
{
    public const float Frame = 1f / 60f;
    public const int Width = 1280, Height = 720;

    public Runtime Runtime { get; }
    public NullPlatform Platform { get; }
    public DataPaths Paths { get; }
    /// <summary>Error lines the game wrote since the last look, oldest first.</summary>
    public List<string> Errors { get; } = new();

    private readonly List<Selectable> found = new();
    private readonly List<Collider2D> colliders = new();

    public MonkeyGame(int seed)
    {
        Environment.SetEnvironmentVariable(TheDataManager.TimeManager.EndpointVariable, "off");
        Environment.SetEnvironmentVariable(SaveKeySetting.EnvironmentVariable, null);
        Log.Sink = Hear;
        Paths = DataPaths.Temporary();
        PlayedProfile.Write(Paths, PlayedProfile.LevelsWonFor(seed, GameContent.Shared.GameConfig.TOTAL_LEVEL_IN_GAME));
        Platform = new NullPlatform(Width, Height);
        // The bot taps through the same script as the monkey, so neither's taps are lost to the other.
        Runtime = new Runtime(Platform, seed, Paths) { InputOverride = Platform.Script };
        if (PlayedProfile.StartsInLastLevel(seed)) StartInLevel(GameContent.Shared.GameConfig.TOTAL_LEVEL_IN_GAME);
        else GameBoot.StartGame(Runtime, GameBoot.FIRST_SCENE);
    }

    /// <summary>As "play --level N" starts the game: the managers, one frame to read the profile, then the level.</summary>
    private void StartInLevel(int level)
    {
        Runtime.MakeCurrent();
        GameBoot.CreateGame(paintBackdrops: true);
        HouseAdScreen.Attach();
        Runtime.Step(Frame);
        TheDataManager.Instance!.PLAYER_DATA.LEVEL.iCURRENT_LEVEL = level - 1;
        TheUIManager.Instance!.thisSceneManager.eCurrentScene = TheUIManager.MySceneManager.SCENE.Gameplay;
        Runtime.Scenes.LoadNow(GameplayScene.SCENE_NAME);
    }

    private void Hear(Log.Level level, string line)
    {
        if (level == Log.Level.Error) Errors.Add(line);
    }

    public TheUIManager? UI => TheUIManager.Instance;
    public TheDataManager? Data => TheDataManager.Instance;
    public TheUIManager.MySceneManager.SCENE Scene => UI?.thisSceneManager.eCurrentScene ?? TheUIManager.MySceneManager.SCENE.Splash;

    /// <summary>A scene switch is under way, or its curtain is still up.</summary>
    public bool Switching
    {
        get
        {
            var ui = UI;
            return ui != null && (ui.thisSceneManager.isLoadingScene || ui.IsShowing(TheUIManager.SCREEN.loading_scene)
                || SceneManager.activeSceneName != TheUIManager.MySceneManager.SceneName(ui.thisSceneManager.eCurrentScene));
        }
    }

    public void Step(int frames)
    {
        for (int i = 0; i < frames && !Runtime.QuitRequested; i++) OneFrame();
    }

    /// <summary>Runs after every frame the monkey steps (the checks that must see the very frame something happens).</summary>
    public Action? AfterFrame { get; set; }

    private void OneFrame()
    {
        Runtime.Step(Frame);
        AfterFrame?.Invoke();
    }

    private IAutoplay? bot;
    private Main_Gameplay? botLevel;

    /// <summary>Steps with the game's own bot defending the level on screen (a fresh bot for each level).</summary>
    public void Defend(int frames)
    {
        for (int i = 0; i < frames && !Runtime.QuitRequested; i++)
        {
            OneFrame();
            var gameplay = Main_Gameplay.Instance;
            var level = ThePrefabLevel.Instance;
            if (gameplay == null || gameplay.isDestroyed || level == null || level.isDestroyed) continue;
            if (!ReferenceEquals(gameplay, botLevel))
            {
                botLevel = gameplay;
                bot = new DefendingAutoplay();
                bot.Begin(gameplay, level);
            }
            bot!.OnFrame(gameplay, level);
        }
        // The bot's last taps are played out before the monkey's next event.
        for (int i = 0; i < 120 && Platform.Script.Pending > 0 && !Runtime.QuitRequested; i++) OneFrame();
    }

    /// <summary>Steps until the switch under way has finished, at most the given frames.</summary>
    public void SettleSwitch(int maxFrames)
    {
        for (int i = 0; i < maxFrames && Switching && !Runtime.QuitRequested; i++) OneFrame();
    }

    /// <summary>Every button (and slider, field…) a tap on its centre would reach now, with its path.</summary>
    public List<(string path, Vector2 at)> Tappables()
    {
        var result = new List<(string, Vector2)>();
        var events = EventSystem.current;
        var roots = Runtime.RootObjects;
        for (int r = 0; r < roots.Count; r++)
        {
            var root = roots[r];
            if (root.isDestroyed || !root.activeInHierarchy) continue;
            found.Clear();
            root.GetComponentsInChildren(found, includeInactive: false);
            foreach (var s in found)
            {
                if (!s.enabled || !s.IsInteractable() || s.transform is not RectTransform rt) continue;
                var rect = rt.GetScreenRect();
                var centre = new Vector2(rect.x + rect.width / 2, rect.y + rect.height / 2);
                if (centre.X < 0 || centre.Y < 0 || centre.X >= Platform.ScreenWidth || centre.Y >= Platform.ScreenHeight) continue;
                if (events.SelectableAt(centre) != s) continue;
                result.Add((PathOf(s.transform), centre));
            }
        }
        return result;
    }

    /// <summary>Where the tappable with that path is now, if it is there.</summary>
    public bool Find(string path, out Vector2 at)
    {
        foreach (var (p, c) in Tappables())
            if (p == path) { at = c; return true; }
        at = default;
        return false;
    }

    /// <summary>Things in the world that take taps (spots, towers, gates, units), as window points with their names.</summary>
    public List<(string name, Vector2 at)> WorldTargets()
    {
        var result = new List<(string, Vector2)>();
        var camera = Camera.main;
        if (camera == null) return result;
        var roots = Runtime.RootObjects;
        for (int r = 0; r < roots.Count; r++)
        {
            var root = roots[r];
            if (root.isDestroyed || !root.activeInHierarchy) continue;
            colliders.Clear();
            root.GetComponentsInChildren(colliders, includeInactive: false);
            foreach (var c in colliders)
            {
                if (!c.enabled) continue;
                var p = c.transform.position;
                var screen = camera.WorldToScreenPoint(new Vector3(p.X + c.offset.X, p.Y + c.offset.Y, p.Z));
                if (screen.X < 0 || screen.Y < 0 || screen.X >= Platform.ScreenWidth || screen.Y >= Platform.ScreenHeight) continue;
                result.Add((c.gameObject.name, new Vector2(screen.X, screen.Y)));
            }
        }
        return result;
    }

    /// <summary>The object's names from its root down; a name shared with a sibling carries its place among them.</summary>
    public static string PathOf(Transform t)
    {
        var parts = new List<string>();
        for (Transform? at = t; at != null; at = at.parent)
        {
            string name = at.gameObject.name;
            if (at.parent is { } parent)
            {
                int same = 0;
                for (int i = 0; i < parent.childCount; i++) if (parent.GetChild(i).gameObject.name == name) same++;
                if (same > 1) name += "[" + at.GetSiblingIndex() + "]";
            }
            parts.Add(name);
        }
        parts.Reverse();
        return string.Join('/', parts);
    }

    public void Dispose()
    {
        try { Runtime.Dispose(); }
        finally
        {
            Log.Sink = null!;
            Paths.RemoveTemporary("the monkey's");
        }
    }
}
