using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.Combat;

/// <summary>
/// A tiny level played headless: one straight road from x = −8 to x = 8 along y = 0, a gate at its start and a
/// few building positions beside it; the game is playing once the fixture is made. Towers, enemies and heroes
/// are placed by the tests; time runs in fixed 60 Hz frames.
/// </summary>
internal sealed class CombatFixture : IDisposable
{
    public const int FIXTURE_LEVEL = 901;
    public const float DT = HeadlessLevel.DT;

    private readonly TestGame game;
    public Runtime Runtime => game.Runtime;
    public readonly Main_Gameplay Gameplay;
    public readonly ThePrefabLevel Level;
    public readonly TheCharacterInGameplayManager Characters;
    public readonly TheSkillManager Bar;
    public readonly TheDataManager Data;

    public static readonly Vector2[] Spots = { new(0f, 1.5f), new(3f, 1.5f), new(-3f, -1.5f) };

    public CombatFixture(int seed = 5, TheEnumManager.ENEMY_ID roster = TheEnumManager.ENEMY_ID.creepy,
        Action<TheDataManager>? beforeScene = null, List<Vector2>? road = null, int coins = 5000)
    {
        game = TestGame.Create(seed).WithLevel(FIXTURE_LEVEL, Template(roster, road), _ =>
        {
            var data = TheDataManager.Instance!;
            data.PLAYER_DATA.LEVEL.iCURRENT_LEVEL = 3;
            data.PLAYER_DATA.eDifficuft = TheEnumManager.DIFFICUFT.Easy;
            TheGameplayAnalytics.Instance!.iNUMBER_SPAWNED_ENEMIES_EACH_WAVE = 5;
            beforeScene?.Invoke(data);
        }).Build();
        Data = game.Data;
        Gameplay = game.Gameplay;
        Characters = game.Characters;
        Level = game.Level;
        Bar = TheSkillManager.Instance ?? TheSkillManager.CreateHeadless(Gameplay.LEVEL_CONTEXT);
        Level.COIN = coins;
    }

    private static LevelTemplateData Template(TheEnumManager.ENEMY_ID roster, List<Vector2>? road)
    {
        var data = new LevelTemplateData
        {
            level = FIXTURE_LEVEL,
            maxWave = 3,
            land = TheEnumManager.LAND.glass,
            enemies = new List<TheEnumManager.ENEMY_ID> { roster, TheEnumManager.ENEMY_ID.raven, TheEnumManager.ENEMY_ID.dire },
            roads = new List<List<Vector2>> { road ?? Road() },
        };
        data.walkable.polygons.Add(new List<Vector2> { new(-8.5f, -4.5f), new(8.5f, -4.5f), new(8.5f, 4.5f), new(-8.5f, 4.5f) });
        data.gates.Add(new LevelTemplateData.GateData { pos = data.roads[0][0] + new Vector2(0.4f, 0f) });
        foreach (var spot in Spots) data.spots.Add(new LevelTemplateData.SpotData { pos = spot });
        return data;
    }

    /// <summary>Set by a test that makes a component throw on purpose.</summary>
    public bool ExpectsComponentExceptions { set => game.ExpectsComponentExceptions = value; }

    public static List<Vector2> Road() => new() { new(-8f, 0f), new(-4f, 0f), new(0f, 0f), new(4f, 0f), new(8f, 0f) };

    public void Frames(int n) => Runtime.StepFrames(n, DT);

    public void Seconds(float seconds) => Runtime.StepSeconds(seconds, DT);

    public void Until(Func<bool> condition, float maxSeconds = 60f) =>
        HeadlessLevel.Until(Runtime, condition, maxSeconds);

    /// <summary>Seconds of game time until the condition holds.</summary>
    public float TimeUntil(Func<bool> condition, float maxSeconds = 60f)
    {
        float start = Time.time;
        Until(condition, maxSeconds);
        return Time.time - start;
    }

    /// <summary>A tower of a kind standing at a point (as its building position spawns it), after its first frame.</summary>
    public T Tower<T>(TheEnumManager.TOWER kind, Vector2 at, TheEnumManager.LEVEL level = TheEnumManager.LEVEL.level_1) where T : TheDefender
    {
        var template = Data.TOWER_DATA_MANAGER.Get(kind)!.objPrefab!;
        var copy = Gameplay.LEVEL_CONTEXT.Make(template, new Vector3(at.X, at.Y, 0f));
        copy.SetActive(true);
        Frames(1);
        var tower = copy.GetComponent<T>()!;
        int coins = Level.COIN;
        while (tower.eLevel < level) tower.Upgrade();
        Level.COIN = coins;
        return tower;
    }

    /// <summary>An enemy of a kind put on the road and switched on; with <paramref name="hold"/> it stands at the point.</summary>
    public TheEnemy Enemy(TheEnumManager.ENEMY_ID id, Vector2 at, bool hold = true,
        TheEnemy.SPECIAL_STATUS status = TheEnemy.SPECIAL_STATUS.normal)
    {
        var pool = Characters.ENEMY_POOL.GetUnitPool(id) ?? throw new InvalidOperationException($"no pool for {id}");
        var enemy = pool.GetEnemy()!;
        enemy.SetRoad(Level.LIST_ROAD[0]);
        enemy.SetSpecialStatus(status);
        enemy.gameObject.SetActive(true);
        if (hold) Hold(enemy, at);
        return enemy;
    }

    /// <summary>Keeps an enemy standing at a point (it walks only in its move status).</summary>
    public static void Hold(TheEnemy enemy, Vector2 at)
    {
        enemy.POS = at;
        enemy.SetStatus(TheEnemy.STATUS.attack);
    }

    public Hero Hero(TheEnumManager.HERO_ID id = TheEnumManager.HERO_ID.soldier_mercenary)
    {
        var hero = Gameplay.HERO_IN_GAMEPLAY_MANAGER.ReviveHero(id)!;
        Frames(2);
        return hero;
    }

    /// <summary>Marks a star upgrade bought, with its effect value when given.</summary>
    public void Buy(TheEnumManager.UPGRADE upgrade, float? value = null)
    {
        var record = Data.UPGRADE_MANAGER.Get(upgrade)!;
        if (value is float v)
        {
            record.isPercent = false;
            record.iValue = v;
        }
        Data.PLAYER_DATA.UPGRADE.Get(upgrade).isUpgraded = true;
    }

    public void Dispose() => game.Dispose();
}
