using Ridgeguard.Engine;
using Ridgeguard.Game.Screens;
using Ridgeguard.Game.Services;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Scenes;

/// <summary>
/// The UI shell's part of the start-up: the dialog skin, the UI manager on its own canvas with every popup,
/// the gem burst and frame-rate label, the play services and sharing managers, and the shell's scenes.
/// </summary>
public static class ShellBoot
{
    public const string UI_MANAGER_NAME = "TheUIManager";
    public const string SERVICES_NAME = "Services";

    /// <summary>
    /// Makes the UI manager and the services once; later calls return the live manager. With
    /// <paramref name="popupsOverFirstFrames"/> the popups are built one per frame once the first frame is drawn
    /// (or when first asked for) instead of now.
    /// </summary>
    public static TheUIManager CreateShellManagers(bool popupsOverFirstFrames = false)
    {
        RegisterFlagPictures();
        if (TheUIManager.Instance != null) return TheUIManager.Instance;
        UiSkin.Ensure();

        var root = GameObject.CreateUI(UI_MANAGER_NAME);
        root.SetActive(false);
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingOrder = TheUIManager.CanvasSortingOrder;
        var ui = root.AddComponent<TheUIManager>();
        ui.thisCanvas = canvas;
        if (popupsOverFirstFrames) GamePopups.RegisterAllOverFirstFrames(ui);
        else GamePopups.RegisterAll(ui);
        ui.objEffGiftgem = GemBurst.Build(root.transform);
        ui.txtFPS = TheUIManager.BuildFrameRateLabel(root.transform);
        root.SetActive(true);

        var services = new GameObject(SERVICES_NAME);
        GameObject.DontDestroyOnLoad(services);
        services.AddComponent<ThePlayServices>();
        services.AddComponent<TheSharingManager>();
        return ui;
    }

    /// <summary>Flag pictures load by resource path ("flags/" + country key) from the baked art.</summary>
    public static void RegisterFlagPictures() =>
        Runtime.Current.ResourceProviders.Register(MainCode_Profile.FlagManager.ResourceFolder,
            static path => Sprites.TryGet(path, out var flag) ? flag : null);

    /// <summary>Registers the scenes built by the shell and the campaign screens.</summary>
    public static void RegisterScenes()
    {
        SceneManager.Register(TheUIManager.MySceneManager.SceneName(TheUIManager.MySceneManager.SCENE.Splash), s => SplashScene.Build(s));
        SceneManager.Register(TheUIManager.MySceneManager.SceneName(TheUIManager.MySceneManager.SCENE.LevelSelection), s => LevelSelectionScene.Build(s));
        SceneManager.Register(TheUIManager.MySceneManager.SceneName(TheUIManager.MySceneManager.SCENE.Upgrade), s => UpgradeScene.Build(s));
        SceneManager.Register(TheUIManager.MySceneManager.SceneName(TheUIManager.MySceneManager.SCENE.Encyclopedia), s => EncyclopediaScene.Build(s));
        HeroScene.Register();
        SceneManager.Register(TheUIManager.MySceneManager.SceneName(TheUIManager.MySceneManager.SCENE.Mission), s => MissionScene.Build(s));
        SceneManager.Register(TheUIManager.MySceneManager.SceneName(TheUIManager.MySceneManager.SCENE.Profile), s => ProfileScene.Build(s));
        SceneManager.Register(TheUIManager.MySceneManager.SceneName(TheUIManager.MySceneManager.SCENE.DailyGift), s => DailyGiftScene.Build(s));
        SceneManager.Register(TheUIManager.MySceneManager.SceneName(TheUIManager.MySceneManager.SCENE.Complete), s => CompleteScene.Build(s));
        SceneManager.Register(TheUIManager.MySceneManager.SceneName(TheUIManager.MySceneManager.SCENE.Workshop), s => WorkshopScene.Build(s));
    }
}
