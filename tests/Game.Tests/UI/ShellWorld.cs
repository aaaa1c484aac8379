using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.UI;

/// <summary>A test platform that remembers captures and opened links and folders.</summary>
public sealed class ShellPlatform : IPlatform
{
    private readonly NullPlatform inner;
    private readonly IAudioDevice? audio;

    public ShellPlatform(int width = 1280, int height = 720, IAudioDevice? audio = null)
    {
        inner = new NullPlatform(width, height);
        this.audio = audio;
    }

    public readonly List<string> Links = new();
    public readonly List<string> Folders = new();
    public readonly List<string> Files = new();
    /// <summary>Whether opening a file works on this computer.</summary>
    public bool FileOpens = true;
    /// <summary>The window's full screen and pacing as the game set them.</summary>
    public RecordingDisplay Window { get; } = new();
    public IWindowDisplay Display => Window;
    public readonly List<string> Captures = new();

    public int ScreenWidth => inner.ScreenWidth;
    public int ScreenHeight => inner.ScreenHeight;
    public bool ShouldClose => false;
    public IInputSource Input => inner.Input;
    public ScriptedInput Script => inner.Script;
    public IAudioDevice Audio => audio ?? inner.Audio;
    /// <summary>The keyboard layout the player has (US labels unless a test gives another).</summary>
    public IKeyLabels KeyLabels { get; set; } = UsKeyLabels.Instance;
    public void Render(Runtime runtime) => inner.Render(runtime);
    public void Resize(int w, int h) => inner.Resize(w, h);

    public bool CaptureScreenshot(string pngPath)
    {
        File.WriteAllBytes(pngPath, new byte[] { 0x89, 0x50, 0x4E, 0x47 });
        Captures.Add(pngPath);
        return true;
    }

    /// <summary>What this computer does with links: open them, or (no opener) hold them on the clipboard or nothing.</summary>
    public LinkOutcome LinkAnswer = LinkOutcome.Opened;

    public LinkOutcome OpenUrl(string url)
    {
        Links.Add(url);
        return LinkAnswer;
    }
    public void OpenFolder(string path) => Folders.Add(path);
    public bool OpenFile(string path)
    {
        Files.Add(path);
        return FileOpens;
    }
    public void Dispose() { }
}

/// <summary>A window's display that keeps what the game asked of it.</summary>
public sealed class RecordingDisplay : IWindowDisplay
{
    public bool HasWindow => true;
    public bool IsFullScreen { get; set; }
    public bool? VSyncAsked;
    public void SetFullScreen(bool on) => IsFullScreen = on;
    public void SetVSync(bool on) => VSyncAsked = on;
    public WindowPlacement Placement => WindowPlacement.Default with { FullScreen = IsFullScreen };
}

/// <summary>A popup of another screen, standing in for dialogs built elsewhere (pause, shop, victory...).</summary>
public sealed class StandInPopup : Popup { }

/// <summary>
/// A headless game with the data manager, the UI manager with every popup, the play services and sharing, and the
/// shell's scenes, in a fresh data folder, plus empty stand-in scenes and popups for the screens of other parts.
/// Counts the popup events. Disposing ends the game (its managers go with its runtime).
/// </summary>
public sealed class ShellWorld : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly TestGame game;

    public Runtime Runtime => game.Runtime;
    public ShellPlatform Platform { get; }
    public DataPaths Paths => game.Paths;
    /// <summary>The sounds started, when the world was made with audio.</summary>
    public Ridgeguard.Game.Tests.Audio.RecordingAudioDevice Sounds { get; } = new();
    public TheDataManager Data { get; }
    public TheUIManager UI { get; }
    public int ShowEvents, HideEvents, StartSceneEvents;

    public static readonly string[] StandInScenes = { "Gameplay", "Upgrade", "Mission", "Complete" };

    public ShellWorld(DataPaths? paths = null, int width = 1280, int height = 720, bool withAudio = false,
        TheUIManager.SCREEN[]? standInPopups = null, string firstScene = "LevelSelection", string timeEndpoint = "off",
        Action<TheDataManager>? beforeLoad = null)
    {
        Platform = new ShellPlatform(width, height, withAudio ? Sounds : null);
        var builder = TestGame.Create(seed: 1).OnPlatform(Platform).WithUi().WithTimeEndpoint(timeEndpoint);
        if (paths != null) builder.InFolder(paths);
        if (withAudio) builder.WithAudio();
        // A test may change how the profile is stored before the first frame loads it.
        if (beforeLoad != null) builder.BeforeLoad(beforeLoad);
        game = builder.Build();
        Data = game.Data;
        UI = game.UI;
        foreach (var id in standInPopups ?? new[] { TheUIManager.SCREEN.pause, TheUIManager.SCREEN.victory, TheUIManager.SCREEN.gameover })
            AddStandIn(id);
        ShellBoot.RegisterScenes();
        foreach (var name in StandInScenes)
            if (!Runtime.Scenes.HasScene(name)) SceneManager.Register(name, scene => _ = new GameObject(name + " root"));
        TheEventManager.Instance.OnShowPopup += CountShow;
        TheEventManager.Instance.OnHidePopup += CountHide;
        TheEventManager.Instance.OnStartScene += CountStart;
        Runtime.Scenes.LoadNow(firstScene);
        UI.thisSceneManager.eCurrentScene = Enum.Parse<TheUIManager.MySceneManager.SCENE>(firstScene);
        Runtime.Step(Frame);
        ShowEvents = HideEvents = StartSceneEvents = 0;
    }

    /// <summary>Set by a test that makes a component throw on purpose.</summary>
    public bool ExpectsComponentExceptions { set => game.ExpectsComponentExceptions = value; }

    public Popup AddStandIn(TheUIManager.SCREEN id)
    {
        var root = UiKit.PopupRoot(UI.PopupParent, "StandIn_" + id);
        var popup = root.gameObject.AddComponent<StandInPopup>();
        popup.ePopup = id;
        return UI.AddPopup(popup);
    }

    private void CountShow() => ShowEvents++;
    private void CountHide() => HideEvents++;
    private void CountStart() => StartSceneEvents++;

    public void Step(int frames = 1) => Runtime.StepFrames(frames, Frame);
    public void StepSeconds(float seconds) => Runtime.StepSeconds(seconds, Frame);

    /// <summary>Loads a scene at once (with the game's pictures drawn) as if the switcher had opened it, and runs its first frame.</summary>
    public void ShowScene(TheUIManager.MySceneManager.SCENE scene)
    {
        GameBoot.DrawArt();
        Runtime.Scenes.LoadNow(TheUIManager.MySceneManager.SceneName(scene));
        UI.thisSceneManager.eCurrentScene = scene;
        Step();
    }

    public void Back()
    {
        Platform.Script.Back();
        Step();
    }

    /// <summary>Steps until the scene switch has finished (the new scene is up and the curtain has cleared).</summary>
    public void FinishSwitch(int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames && (UI.thisSceneManager.isLoadingScene || UI.IsShowing(TheUIManager.SCREEN.loading) || UI.IsShowing(TheUIManager.SCREEN.loading_scene)); i++)
            Step();
    }

    public void Dispose()
    {
        TheEventManager.Instance.OnShowPopup -= CountShow;
        TheEventManager.Instance.OnHidePopup -= CountHide;
        TheEventManager.Instance.OnStartScene -= CountStart;
        game.Dispose();
    }
}
