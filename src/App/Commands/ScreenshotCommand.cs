using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.App;

/// <summary>
/// <c>ridgeguard screenshot --scene NAME [--level N] [--frames K] [--popup NAME] [--mission-tab TAB] --out FILE.png</c>: one rendered frame of a
/// scene, saved as PNG; with <c>--popup</c> that popup is opened over the scene on its first frame.
/// </summary>
public static class ScreenshotCommand
{
    public const int DefaultFrames = 30;
    /// <summary>Written once the first frame is on the screen (start-up timings read it).</summary>
    public const string FirstFrameLine = "first frame: shown";

    public static int Run(CommandOptions options, TextWriter output, TextWriter error, StartupWork startup)
    {
        if (ScreenshotTarget.Resolve(options.Scene!, options.Out!, out string targetProblem) is not { } target)
        {
            error.WriteLine($"ridgeguard: {targetProblem}");
            return Program.ExitUsage;
        }
        string scene = target.Scene;
        bool inLevel = scene == GameplayScene.SCENE_NAME;
        if (inLevel && GameLaunch.CheckLevel(options.Level ?? 1) is string problem)
        {
            error.WriteLine($"ridgeguard: {problem}");
            return Program.ExitUsage;
        }
        using var platform = GameWindow.OpenOrExplain(error, options.DataDir);
        if (platform == null) return GameWindow.ExitNoWindow;
        if (startup.ContentProblem() is string contentProblem)
        {
            error.WriteLine(contentProblem);
            return 1;
        }
        using var runtime = new Runtime(platform, seed: options.Seed ?? 1, paths: DataPaths.ForUser(options.DataDir));
        if (options.WorkshopLevel != null && !OpenWorkshopLevel(options.WorkshopLevel, inLevel, error)) return 1;
        IAutoplay? bot = null;
        var stage = options.Stage == null ? null : ScreenshotStage.Parse(options.Stage);
        if (inLevel)
        {
            GameLaunch.InLevel(runtime, options.Level ?? 1, options.Difficulty, options.Seed);
            // The bot plays so that towers, enemies and effects are on screen; the gate caller loses the level soon.
            if (Main_Gameplay.Instance is { } gameplay && ThePrefabLevel.Instance is { } level)
            {
                bot = options.Bot == "gates" ? new GateCallerAutoplay() : new DefendingAutoplay();
                bot.Begin(gameplay, level);
            }
        }
        else GameLaunch.AtScene(runtime, scene);
        if (options.TextSize is int percent) runtime.TextScale = percent / 100f;
        string path = target.Path;
        int frames = options.Frames ?? DefaultFrames;
        int stepped = 0;
        void StepFrame()
        {
            runtime.Step(ScreenshotWait.Frame);
            if (++stepped == 1) output.WriteLine(FirstFrameLine);
        }
        // Without a frame count the picture shows the scene as a player first sees it whole (the splash's logo and button).
        if (options.Frames == null) ScreenshotWait.UntilShown(runtime, scene, StepFrame);
        int openAt = Math.Max(0, frames - ExtrasFrames);
        for (int i = 0; i < frames && !platform.ShouldClose; i++)
        {
            StepFrame();
            // Opened shortly before the capture, so what the scene loads first (ads, the map) is there when it opens.
            if (i == openAt && options.Popup != null)
            {
                foreach (var popup in CommandLine.PopupNames(options.Popup))
                    if (!OpenPopup(popup, error)) return Program.ExitUsage;
                if (options.ShopTab != null) ShowShopTab(options.ShopTab);
            }
            if (i == openAt) OpenExtras(options);
            if (i == openAt && options.CustomList) Main_LevelSelection.Instance?.CUSTOM_LEVELS?.Show();
            if (i == openAt && options.WorkshopVerdict) MainCode_Workshop.Instance?.PressVerdict();
            if (stage != null && Main_Gameplay.Instance is { } staged && ThePrefabLevel.Instance is { } stagedLevel)
            {
                // The moment is set once; from then on the bot no longer plays and the pointer rests on it.
                if (i == openAt)
                {
                    if (!stage.Apply(staged, stagedLevel, error)) return 1;
                    bot = null;
                }
                if (i >= openAt) stage.OnFrame(runtime, staged);
            }
            if (i == openAt + KEYS_AFTER && options.Keys != null) runtime.InputOverride = PressedKeys(options.Keys);
            if (i == openAt && options.MissionTab != null)
                MainCode_Mission.Instance?.MISSION_CONFIG_MANAGER.ShowPanel(Enum.Parse<MainCode_Mission.KIND_OF_MISSON>(options.MissionTab));
            if (i == openAt && options.EncyclopediaTab != null)
                MainCode_Encyclopedia.Instance?.thisPanelManager.Show(Enum.Parse<MainCode_Encyclopedia.PanelManager.PANEL>(options.EncyclopediaTab));
            if (bot == null || Main_Gameplay.Instance is not { } g || ThePrefabLevel.Instance is not { } l) continue;
            // A player would read and close the first level's how-to-play pages.
            if (TheUIManager.Instance is { } ui && ui.IsShowing(TheUIManager.SCREEN.tutorial)) ui.Hide(TheUIManager.SCREEN.tutorial);
            bot.OnFrame(g, l);
        }
        if (!platform.CaptureScreenshot(path))
        {
            error.WriteLine($"ridgeguard: the picture could not be saved to '{path}'");
            return 1;
        }
        output.WriteLine($"saved {path}");
        // A bare splash is what a start shows first: its pictures are noted for the next start.
        startup.FirstFrameDrawn(notePictures: scene == GameBoot.FIRST_SCENE && options.Popup == null && options.Ad == null);
        return 0;
    }

    /// <summary>The workshop opens with the level file (as far as it reads: a level in progress may break rules), or plays it.</summary>
    private static bool OpenWorkshopLevel(string file, bool play, TextWriter error)
    {
        try
        {
            var level = LevelTemplateJson.Load(file);
            var editor = new WorkshopEditor(level);
            // The wave with the most groups is the one shown, its card the fullest.
            int fullest = 0;
            for (int w = 1; w < level.waves.Count; w++) if (level.waves[w].groups.Count > level.waves[fullest].groups.Count) fullest = w;
            editor.SelectWave(fullest);
            WorkshopSession.Current = new WorkshopSession(editor) { Playing = play ? level : null };
            return true;
        }
        catch (LevelTemplateJson.LevelTemplateException e)
        {
            error.WriteLine($"ridgeguard: {e.Message}");
            return false;
        }
    }

    private static void ShowShopTab(string tab)
    {
        if (TheUIManager.Instance?.GetPopup(TheUIManager.SCREEN.shop) is Shop shop) shop.ShowPanel(Enum.Parse<Shop.KIND_OF_SHOP>(tab));
    }

    /// <summary>Opens a popup by its id name; says so when the game has no such popup.</summary>
    private static bool OpenPopup(string name, TextWriter error)
    {
        var id = Enum.Parse<TheUIManager.SCREEN>(name);
        var ui = TheUIManager.Instance;
        if (ui == null || ui.GetPopup(id) == null)
        {
            error.WriteLine($"ridgeguard: the game has no '{name}' popup");
            return false;
        }
        ui.Show(id);
        return true;
    }

    /// <summary>Frames after the popups open that the keys start, and frames each key takes.</summary>
    public const int KEYS_AFTER = 6, FRAMES_PER_KEY = 3;

    /// <summary>The keys and pad buttons (pad:South, pad:RightShoulder …) one after another, a pad plugged in first when one is named.</summary>
    private static ScriptedInput PressedKeys(string keys)
    {
        var script = new ScriptedInput();
        var names = keys.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (Array.Exists(names, n => n.StartsWith("pad:", StringComparison.Ordinal))) script.PlugPad().Idle(1);
        foreach (var name in names)
        {
            if (name.StartsWith("pad:", StringComparison.Ordinal) && Enum.TryParse<PadButton>(name[4..], out var button)) script.Pad(button);
            else script.Key(name).Idle(1);
            script.Idle(FRAMES_PER_KEY - 2);
        }
        return script;
    }

    /// <summary>How many frames before the capture the asked-for popup or house ad opens (its animations settle).</summary>
    public const int ExtrasFrames = 40;

    private static void OpenExtras(CommandOptions options)
    {
        if (options.Ad != null && Enum.TryParse<HouseAdShow.KIND>(options.Ad, out var kind) && HouseAdPlayer.Instance is { } player)
        {
            var settings = player.SETTINGS;
            float seconds = kind == HouseAdShow.KIND.rewarded ? settings.fRewardedSeconds : settings.fInterstitialSeconds;
            player.STAGE.Show(new HouseAdShow(kind, seconds, player.STAGE.NextPromotion()));
        }
    }
}
