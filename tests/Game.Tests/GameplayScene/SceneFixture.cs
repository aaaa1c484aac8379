using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

/// <summary>
/// The gameplay scene with its real panels and popups, headless, on a small level built in the test:
/// one straight road with a gate at its start, a free building position and a locked one.
/// </summary>
internal sealed class SceneFixture : IDisposable
{
    public const int FIXTURE_LEVEL = 901;
    public const float DT = HeadlessLevel.DT;
    public static readonly Vector2 FreeSpot = new(0f, 1.6f);
    public static readonly Vector2 LockedSpot = new(3f, -1.6f);
    public static readonly Vector2 OpenMap = new(-3f, -2.5f);

    private readonly TestGame game;
    public Runtime Runtime => game.Runtime;
    public readonly Main_Gameplay Gameplay;
    public readonly ThePrefabLevel Level;
    public readonly TheUIManager Ui;

    public static LevelTemplateData Data(int maxWave = 2)
    {
        var road = new List<Vector2>();
        for (int i = 0; i < 5; i++) road.Add(new Vector2(-8f + 4f * i, 0f));
        var data = new LevelTemplateData
        {
            level = FIXTURE_LEVEL,
            maxWave = maxWave,
            land = TheEnumManager.LAND.glass,
            enemies = new List<TheEnumManager.ENEMY_ID> { TheEnumManager.ENEMY_ID.creepy },
            roads = new List<List<Vector2>> { road },
        };
        data.gates.Add(new LevelTemplateData.GateData { pos = road[0] + new Vector2(0.4f, 0f) });
        data.spots.Add(new LevelTemplateData.SpotData { pos = FreeSpot });
        data.spots.Add(new LevelTemplateData.SpotData { pos = LockedSpot, locked = true });
        return data;
    }

    /// <param name="shape">changes the level's data before it is built (more waves, bosses, kinds)</param>
    public SceneFixture(int levelIndex = 3, int coins = 5000, int seed = 3, TheEnumManager.HERO_ID? hero = null,
        Action<LevelTemplateData>? shape = null)
    {
        TheUIManager? ui = null;
        var data = Data();
        shape?.Invoke(data);
        game = TestGame.Create(seed).WithLevel(FIXTURE_LEVEL, data, _ =>
        {
            var profile = TheDataManager.Instance!.PLAYER_DATA;
            profile.LEVEL.iCURRENT_LEVEL = levelIndex;
            profile.eDifficuft = TheEnumManager.DIFFICUFT.Normal;
            if (hero is TheEnumManager.HERO_ID id)
            {
                profile.HERO.Add(id);
                profile.HERO.SetEquipHero(id, true);
            }
            ui = BareInterface();
        }).Build();
        Ui = ui!;
        Gameplay = game.Gameplay;
        Level = game.Level;
        Level.COIN = coins;
    }

    /// <summary>An interface manager on its own canvas with no popups: the level's panels build their own.</summary>
    private static TheUIManager BareInterface()
    {
        var uiObject = GameObject.CreateUI("TheUIManager");
        uiObject.SetActive(false);
        var canvas = uiObject.AddComponent<Canvas>();
        var ui = uiObject.AddComponent<TheUIManager>();
        ui.thisCanvas = canvas;
        uiObject.SetActive(true);
        return ui;
    }

    /// <summary>Set by a test that makes a component throw on purpose.</summary>
    public bool ExpectsComponentExceptions { set => game.ExpectsComponentExceptions = value; }

    public void Frames(int n) => Runtime.StepFrames(n, DT);
    public void Seconds(float seconds) => Runtime.StepSeconds(seconds, DT);

    public void Until(Func<bool> condition, float maxSeconds = 60f) =>
        HeadlessLevel.Until(Runtime, condition, maxSeconds);

    /// <summary>A map tap at a world point, then the frames that let its deferred half run.</summary>
    public void Tap(Vector2 world)
    {
        Gameplay.HandleTap(world);
        Frames(3);
    }

    public ThePlayerPos Spot(Vector2 at)
    {
        foreach (var pos in Level.GetComponentsInChildrenList<ThePlayerPos>())
            if (Vector2.Distance(pos.POS, at) < 0.01f) return pos;
        throw new InvalidOperationException("no building position at " + at);
    }

    public Hero? Hero => Gameplay.HERO_IN_GAMEPLAY_MANAGER.LIST_HERO.FirstOrDefault();

    public CallingWave Gate => Level.CALLING_WAVE_MANAGER.LIST_CALLING_WAVE[0];

    /// <summary>A power-up chosen and waiting for its target: loaded first, with stock to spend.</summary>
    public TheSkillManager.SupportElement ChoosePowerUp(TheEnumManager.POWER_UP powerUp)
    {
        var bar = TheSkillManager.Instance!;
        var element = bar.Get(powerUp)!;
        TheDataManager.Instance!.PLAYER_DATA.POWER_UP.Get(powerUp).iValue = 3;
        Until(() => element.isReady, 120f);
        element.Choose(true);
        Assert.Same(element, bar.CURRENT_POWER_UP);
        return element;
    }

    /// <summary>An archer built on the free spot by its two taps, once it stands.</summary>
    public TheDefender BuildArcher()
    {
        Tap(FreeSpot);
        var archer = BuildButton(TheEnumManager.TOWER.archer);
        archer.buBuild!.Click();
        archer.buBuild.Click();
        TheDefender? tower = null;
        Until(() => (tower = Gameplay.TOWER_IN_GAMEPLAY.LIST.FirstOrDefault()) != null, 30f);
        return tower!;
    }

    public Main_Gameplay.BuildDefenderUI.UiElement BuildButton(TheEnumManager.TOWER tower) =>
        Gameplay.BUILD_DEFENDER_UI.LIST_UI.First(e => e.eTower == tower);

    public void Dispose() => game.Dispose();
}

internal static class ComponentListExtensions
{
    public static List<T> GetComponentsInChildrenList<T>(this Component root) where T : class
    {
        var list = new List<T>();
        root.gameObject.GetComponentsInChildren(list, true);
        return list;
    }
}
