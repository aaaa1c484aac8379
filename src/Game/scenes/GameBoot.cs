using Ridgeguard.Engine;
using Ridgeguard.Game.Audio;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Services;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Scenes;

/// <summary>
/// Creates the long-lived managers a level needs (the data manager with the catalogues and profile, and
/// the difficulty adjustment) and registers the level loader. The first scene of the game does this
/// once; headless runs and tests call it on their own runtime.
/// </summary>
public static class GameBoot
{
    public const string MANAGERS_NAME = "Managers";
    /// <summary>Long enough for the managers' first frames and the difficulty adjustment's delayed load.</summary>
    public const float SETTLE_SECONDS = 1.2f;

    /// <summary>The managers' object, kept across scene loads.</summary>
    public static GameObject CreateManagers(bool paintBackdrops)
    {
        LevelTemplateLoader.Register(paintBackdrops);
        var managers = new GameObject(MANAGERS_NAME);
        GameObject.DontDestroyOnLoad(managers);
        if (TheDataManager.Instance == null) managers.AddComponent<TheDataManager>();
        if (TheGameplayAnalytics.Instance == null) managers.AddComponent<TheGameplayAnalytics>();
        ServicesBoot.Install(GameContent.Shared);
        return managers;
    }

    /// <summary>
    /// The whole game before its first scene: the managers above, the audio manager, the UI manager with every
    /// popup (built over the first frames with <paramref name="popupsOverFirstFrames"/>), the play services and
    /// sharing, and every scene registered under its name.
    /// </summary>
    public static TheUIManager CreateGame(bool paintBackdrops = true, bool popupsOverFirstFrames = false)
    {
        DrawArt();
        CreateManagers(paintBackdrops);
        LanguageChoice.Apply();
        var audio = TheAudioManager.Create();
        var ui = ShellBoot.CreateShellManagers(popupsOverFirstFrames);
        PlayOptions.Apply();
        DisplayOptions.Apply();
        audio.IsPausePopupShowing = () => ui.IsShowing(TheUIManager.SCREEN.pause);
        audio.IsAnyPopupShowing = () => ui.IsShowing();
        RegisterScenes();
        return ui;
    }

    /// <summary>Declares every named picture of the game once per process; each is drawn the first time it is asked for.</summary>
    public static void DrawArt()
    {
        lock (artGate)
        {
            if (artDrawn) return;
            Art.GameArt.DrawAll(Sprites.Sink);
            artDrawn = true;
        }
    }

    private static readonly object artGate = new();
    private static bool artDrawn;

    /// <summary>Every scene of the game under the name of its scene id.</summary>
    public static void RegisterScenes()
    {
        ShellBoot.RegisterScenes();
        GameplayScene.Register();
    }

    /// <summary>Starts the game on a runtime whose platform draws: the managers, then the splash screen.</summary>
    public static void StartGame(Runtime runtime, string firstScene = FIRST_SCENE)
    {
        runtime.MakeCurrent();
        CreateGame(paintBackdrops: true, popupsOverFirstFrames: true);
        if (TheAudioManager.Instance is { } audio) audio.MUSIC.bStartsWhenReady = true;
        HouseAdScreen.Attach();
        runtime.Scenes.loaded += MakeTheRestPastTheSplash;
        var scene = Enum.TryParse<TheUIManager.MySceneManager.SCENE>(firstScene, out var id) ? id : TheUIManager.MySceneManager.SCENE.Splash;
        if (TheUIManager.Instance != null) TheUIManager.Instance.thisSceneManager.eCurrentScene = scene;
        runtime.Scenes.LoadNow(firstScene);
    }

    public const string FIRST_SCENE = "Splash";

    /// <summary>
    /// The splash shows a few pictures and plays no sound, so it waits for neither: once the game goes past it, the
    /// pictures not drawn yet and every sound clip are made on worker threads (levels then never stop to draw a
    /// new enemy the first time it walks in). Anything asked for earlier is made on its own at once.
    /// </summary>
    private static void MakeTheRestPastTheSplash(string scene)
    {
        if (scene == FIRST_SCENE || !Runtime.HasCurrent) return;
        Runtime.Current.Scenes.loaded -= MakeTheRestPastTheSplash;
        GameAudioClips.PrewarmOnce();
        Sprites.Atlas.BakeDeclaredInBackground();
    }

    /// <summary>
    /// Headless start-up on the given runtime: managers made, their first frames run (the profile is
    /// loaded, the difficulty adjustment has read it), level loader registered without backdrop pictures.
    /// </summary>
    public static GameObject CreateHeadless(Runtime runtime)
    {
        runtime.MakeCurrent();
        var managers = CreateManagers(paintBackdrops: false);
        runtime.StepSeconds(SETTLE_SECONDS);
        return managers;
    }
}
