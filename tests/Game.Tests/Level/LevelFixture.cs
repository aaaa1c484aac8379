using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.Level;

/// <summary>Records what the level tells its panel.</summary>
internal sealed class RecordingHud : IGameplayHud
{
    public readonly List<string> WaveTexts = new();
    public readonly List<int> HeartTexts = new();
    public readonly List<int> CoinTexts = new();
    public int LostHeartMarks;
    public readonly List<bool> WaveBoards = new();
    public void SetWaveText(string text) => WaveTexts.Add(text);
    public void SetHeartText(int hearts) => HeartTexts.Add(hearts);
    public void ShowLostHeart() => LostHeartMarks++;
    public void SetCoinText(int coins) => CoinTexts.Add(coins);
    public void ShowWaveBoard(bool lastWave) => WaveBoards.Add(lastWave);
}

/// <summary>
/// A small level built in the test and played in a headless gameplay scene: one straight road from left to
/// right (or the roads given), a gate at each road start and a few building positions.
/// </summary>
internal sealed class LevelFixture : IDisposable
{
    public const int FIXTURE_LEVEL = 900;
    public const float DT = HeadlessLevel.DT;

    private readonly TestGame game;
    public Runtime Runtime => game.Runtime;
    public readonly Main_Gameplay Gameplay;
    public readonly ThePrefabLevel Level;
    public readonly TheCharacterInGameplayManager Characters;
    public readonly RecordingHud Hud = new();
    public readonly HeadlessGameplayPopups Popups = new();

    public static List<Vector2> StraightRoad(float y = 0f, float fromX = -8f, float toX = 8f, int points = 5)
    {
        var list = new List<Vector2>();
        for (int i = 0; i < points; i++) list.Add(new Vector2(fromX + (toX - fromX) * i / (points - 1), y));
        return list;
    }

    public static LevelTemplateData Data(int maxWave = 3, TheEnumManager.ENEMY_ID enemy = TheEnumManager.ENEMY_ID.creepy,
        List<List<Vector2>>? roads = null, int bosses = 0, TheEnumManager.ENEMY_ID[]? roster = null)
    {
        var data = new LevelTemplateData
        {
            level = FIXTURE_LEVEL,
            maxWave = maxWave,
            bosses = bosses,
            land = TheEnumManager.LAND.glass,
            enemies = roster != null ? roster.ToList() : new List<TheEnumManager.ENEMY_ID> { enemy },
            roads = roads ?? new List<List<Vector2>> { StraightRoad() },
        };
        foreach (var road in data.roads)
            data.gates.Add(new LevelTemplateData.GateData { pos = road[0] + new Vector2(0.4f, 0f) });
        data.spots.Add(new LevelTemplateData.SpotData { pos = new Vector2(0f, 1.5f) });
        data.spots.Add(new LevelTemplateData.SpotData { pos = new Vector2(2f, -1.5f), locked = true });
        return data;
    }

    /// <param name="levelIndex">the profile's level index during the run (formulas of play read it)</param>
    public LevelFixture(LevelTemplateData data, int enemiesPerUnitWave = 5, int seed = 7, int levelIndex = 3,
        Action<Runtime>? beforeScene = null)
    {
        game = TestGame.Create(seed).WithLevel(FIXTURE_LEVEL, data, g =>
        {
            var dataManager = TheDataManager.Instance!;
            dataManager.PLAYER_DATA.LEVEL.iCURRENT_LEVEL = levelIndex;
            dataManager.PLAYER_DATA.eDifficuft = TheEnumManager.DIFFICUFT.Easy;
            TheGameplayAnalytics.Instance!.iNUMBER_SPAWNED_ENEMIES_EACH_WAVE = enemiesPerUnitWave;
            beforeScene?.Invoke(g.Runtime);
        }, gameplay =>
        {
            gameplay.HUD = Hud;
            gameplay.POPUPS = Popups;
        }, untilPlaying: false).Build();
        Gameplay = game.Gameplay;
        Characters = game.Characters;
        Level = game.Level;
    }

    /// <summary>Set by a test that makes a component throw on purpose.</summary>
    public bool ExpectsComponentExceptions { set => game.ExpectsComponentExceptions = value; }

    public EnemyConfigData Record(TheEnumManager.ENEMY_ID id) => TheDataManager.Instance!.ENEMY_DATA_MANAGER.Get(id)!.DATA!;

    public float SpeedOf(TheEnumManager.SPEED speed) => TheDataManager.Instance!.SPEED_CONFIG.GetSpeed(speed)!.fSpeed;

    public void Frames(int n) => Runtime.StepFrames(n, DT);

    public void Seconds(float seconds) => Runtime.StepSeconds(seconds, DT);

    /// <summary>Steps until the condition holds; fails after the given game seconds.</summary>
    public void Until(Func<bool> condition, float maxSeconds = 600f) =>
        HeadlessLevel.Until(Runtime, condition, maxSeconds);

    /// <summary>The level is built and playing: the waves exist and the first wave's gates are up.</summary>
    public LevelFixture Playing()
    {
        HeadlessLevel.UntilPlaying(Runtime, Gameplay);
        return this;
    }

    /// <summary>
    /// Takes an enemy of a kind from the pools and starts a run with it as a unit wave would, then puts it at
    /// a point. Before the level plays (the first frames) enemies stand where they are put.
    /// </summary>
    public TheEnemy Spawn(TheEnumManager.ENEMY_ID id, Vector2 at, TheEnemy.SPECIAL_STATUS status = TheEnemy.SPECIAL_STATUS.normal)
    {
        var enemy = Characters.ENEMY_POOL.GetEnemy(id)!;
        enemy.SetRoad(Level.LIST_ROAD[0]);
        enemy.SetSpecialStatus(status);
        enemy.gameObject.SetActive(true);
        enemy.POS = at;
        return enemy;
    }

    /// <summary>The scene has run its first frame (pools made) and the level is not playing yet.</summary>
    public LevelFixture PoolsReady()
    {
        Frames(1);
        return this;
    }

    public CallingWave Gate(int i = 0) => Level.CALLING_WAVE_MANAGER.LIST_CALLING_WAVE[i];

    public List<CallingWave> ShownGates() =>
        Level.CALLING_WAVE_MANAGER.LIST_CALLING_WAVE.Where(g => g.gameObject.activeSelf).ToList();

    /// <summary>A tap on the map at a world point, as the gameplay controller receives it.</summary>
    public void Tap(Vector2 world) => Gameplay.HandleTap(world);

    public List<TheEnemy> InPlay => Characters.LIST_ENEMY_ON_GAMEPLAY;

    public void Dispose() => game.Dispose();
}
