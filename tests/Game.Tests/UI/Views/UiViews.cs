/*
 * Builds the table of named views that the interface tests walk; each entry is a recipe that opens
 * nothing until it is called. Screen and PopupOverMap run on a ShellWorld, Level and PopupInLevel
 * on a SceneFixture. All four create a world, set text scale and language, bring up the view, and
 * hand back an OpenedView that owns the world from then on.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.GameplaySceneTests;
using SCENE = Ridgeguard.Game.Ui.TheUIManager.MySceneManager.SCENE;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.UI.Views;

/// <summary>
/// Every screen and popup of the game, each opened through the real scenes and popup list: the campaign's screens
/// over a fresh profile, the popups over the level map, the level and its end-of-level popups over a small level.
/// </summary>
public static class UiViews
{
    /// <summary>Seconds a view is left to settle: popups ease in, the victory reveals its stars and gifts.</summary>
    private const float SETTLE_SECONDS = 5f;

    /// <summary>
    /// Tests find a view here with Single on its name, so two views sharing a name would make each
    /// lookup of that name throw.
    /// </summary>
    public static readonly IReadOnlyList<UiView> All = Build();

    private static List<UiView> Build()
    {
        var views = new List<UiView>();
        // Gameplay is left out because Level opens it further down, on a SceneFixture.
        foreach (var scene in Enum.GetValues<SCENE>())
            if (scene != SCENE.Gameplay) views.Add(Screen(scene.ToString(), scene));
        // The callback delays reading Instance until the scene has been shown; building the table
        // opens no scene.
        views.Add(Screen("Encyclopedia enemies", SCENE.Encyclopedia, () => MainCode_Encyclopedia.Instance!.thisPanelManager.Show(MainCode_Encyclopedia.PanelManager.PANEL.enemies)));
        views.Add(Screen("Encyclopedia tips", SCENE.Encyclopedia, () => MainCode_Encyclopedia.Instance!.thisPanelManager.Show(MainCode_Encyclopedia.PanelManager.PANEL.tips)));
        // The loop variable is fresh on each pass, so each stored recipe keeps its own kind
        // although it runs much later.
        foreach (var kind in Enum.GetValues<MainCode_Mission.KIND_OF_MISSON>())
            views.Add(Screen("Mission " + kind, SCENE.Mission, () => MainCode_Mission.Instance!.MISSION_CONFIG_MANAGER.ShowPanel(kind)));
        views.Add(Screen("Hero info", SCENE.Hero, () => MainCode_Hero.Instance!.PROPERTIES_MANAGER.buInfoPanel!.Click()));

        // The set works twice: it keeps these popups out of the loop over the map, and it feeds
        // the loop at the end that opens them in a level.
        var inLevel = new HashSet<SCREEN> { SCREEN.victory, SCREEN.gameover, SCREEN.pause, SCREEN.battle_report };
        foreach (var (id, _) in GamePopups.All)
            if (!inLevel.Contains(id)) views.Add(PopupOverMap(id.ToString(), id));
        foreach (var note in Enum.GetValues<Note.NOTE>())
            views.Add(PopupOverMap("note " + note, SCREEN.note, () => Note.Instance!.ShowContent(note)));
        views.Add(PopupOverMap("note world time off", SCREEN.note, () => Note.Instance!.ShowContent(Setting.WORLD_TIME_OFF_NOTE)));
        foreach (var tab in Enum.GetValues<Shop.KIND_OF_SHOP>())
            views.Add(PopupOverMap("shop " + tab, SCREEN.shop, () => Shop.Instance!.ShowPanel(tab)));

        views.Add(Level("Gameplay", _ => { }));
        views.Add(Level("Gameplay build ring", scene => scene.Tap(SceneFixture.FreeSpot)));
        views.Add(Level("Gameplay tower panel", scene =>
        {
            var tower = scene.BuildArcher();
            scene.Gameplay.ClickedTower(tower);
            scene.Frames(3);
        }));
        foreach (var id in inLevel) views.Add(PopupInLevel(id));
        return views;
    }

    /// <summary>
    /// The optional step runs once the scene is shown but before the settling time, so whatever it
    /// opens has those seconds to ease in too.
    /// </summary>
    private static UiView Screen(string name, SCENE scene, Action? then = null) => new(name, (percent, language) =>
    {
        var w = new ShellWorld();
        try
        {
            // A percent of 125 becomes a scale of 1.25. Scale and language are set before the
            // scene is shown, so it comes up with both already in force.
            w.Runtime.TextScale = percent / 100f;
            Words.Use(language);
            w.ShowScene(scene);
            then?.Invoke();
            w.StepSeconds(SETTLE_SECONDS);
            // The roots are passed as a function, so each read of Roots walks the runtime afresh
            // instead of keeping the list from the moment of opening.
            return new OpenedView(w, () => Shown(w.Runtime));
        }
        catch
        {
            // Only a successful open passes the world to an OpenedView that disposes of it; after
            // a failure it has to be released here before the error goes on to the test.
            w.Dispose();
            throw;
        }
    });

    /// <summary>
    /// The name gets the prefix "popup ", so the id setting is looked up as "popup setting".
    /// </summary>
    private static UiView PopupOverMap(string name, SCREEN id, Action? then = null) => new("popup " + name, (percent, language) =>
    {
        var w = new ShellWorld();
        try
        {
            w.Runtime.TextScale = percent / 100f;
            Words.Use(language);
            w.ShowScene(SCENE.LevelSelection);
            w.UI.Show(id);
            // The popup gets one step before the callback reaches for it through its Instance.
            w.Step();
            then?.Invoke();
            w.StepSeconds(SETTLE_SECONDS);
            // The popup is the only root, so the level map behind it is not judged again with each
            // popup.
            return new OpenedView(w, () => new[] { w.UI.GetPopup(id)!.transform });
        }
        catch
        {
            w.Dispose();
            throw;
        }
    });

    private static UiView Level(string name, Action<SceneFixture> then) => new(name, (percent, language) =>
    {
        var scene = new SceneFixture();
        try
        {
            scene.Runtime.TextScale = percent / 100f;
            Words.Use(language);
            // A level gets three frames and no settling time, so a callback that needs more, like
            // the one for the tower panel, steps the scene itself.
            scene.Frames(3);
            then(scene);
            return new OpenedView(scene, () => Shown(scene.Runtime));
        }
        catch
        {
            scene.Dispose();
            throw;
        }
    });

    private static UiView PopupInLevel(SCREEN id) => new("popup " + id + " (in a level)", (percent, language) =>
    {
        var scene = new SceneFixture();
        try
        {
            scene.Runtime.TextScale = percent / 100f;
            Words.Use(language);
            scene.Frames(3);
            scene.Ui.Show(id);
            scene.Seconds(SETTLE_SECONDS);
            return new OpenedView(scene, () => new[] { scene.Ui.GetPopup(id)!.transform });
        }
        catch
        {
            scene.Dispose();
            throw;
        }
    });

    /// <summary>What is on the screen: every active object of the scene and the interface over it.</summary>
    private static IEnumerable<Transform> Shown(Runtime runtime)
    {
        // Only the root is tested for being active; inactive objects below an active root are left
        // for the callers to filter.
        foreach (var root in runtime.RootObjects)
            if (root.activeInHierarchy && !root.isTemplate) yield return root.transform;
    }
}
