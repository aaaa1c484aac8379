using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Units;

/// <summary>
/// The barrack: keeps a squad of soldiers on the road near it, refills it after a death, replaces it with
/// stronger soldiers on an upgrade and moves its rally point where the player plants the flag.
/// </summary>
public partial class DefenderBarrack : TheDefender
{
    public const float FIRST_SPAWN_STEP = 1f;
    public const float REFILL_STEP = 5f;
    public const float UPGRADE_SPAWN_STEP = 2f;
    public const float RALLY_TAP_DELAY = 0.3f;
    public const float STANDING_SPREAD = 0.5f;
    public const float RALLY_SPREAD = 1f;
    public const float ROAD_SEARCH_START = 100f;

    public int iNumberSoldierToBorn = 3;
    public List<Soldier> LIST_SOLDIER = new();
    public Vector2 vSoldierStandingPos;
    public float fDelayTime;
    public bool bAllowSetNewSoldierPos;
    public Soldier? _tempSoldier;

    private bool countingRallyDelay;
    private bool barrackSubscribed;
    private LevelContext? barrackHeard;
    private readonly List<SpawnRoutine> spawns = new();

    /// <summary>A running spawn routine: waits its step, then brings a soldier every step until the squad is full.</summary>
    private struct SpawnRoutine
    {
        public float step;
        public float due;
        public bool waitedFirst;
    }

    /// <summary>The squad size: the bought soldier-count upgrade's value, otherwise 3.</summary>
    public int iNUMBER_SOLDIER_TOBORN =>
        UpgradeData.BoughtValue(TheEnumManager.UPGRADE.BarackTower_3To4_soldiers) is float v ? (int)v : iNumberSoldierToBorn;

    public bool IS_SQUAD_FULL => LIST_SOLDIER.Count >= iNUMBER_SOLDIER_TOBORN;

    /// <summary>How many spawn routines run now.</summary>
    public int RUNNING_SPAWN_ROUTINES => spawns.Count;

    public override void Init()
    {
        TheDataManager.DebugLog("SOLDIER INIT");
        vSoldierStandingPos = GetNearestRoadPoint(Level?.Controller, POS2);
        StartSpawn(FIRST_SPAWN_STEP);
    }

    /// <summary>
    /// The nearest point of any road of the level, skipping each road's first point; (100, 100) when no road
    /// point lies within 100 units.
    /// </summary>
    public static Vector2 GetNearestRoadPoint(ThePrefabLevel? level, Vector2 from)
    {
        float best = ROAD_SEARCH_START;
        var result = new Vector2(ROAD_SEARCH_START, ROAD_SEARCH_START);
        if (level == null) return result;
        for (int r = 0; r < level.LIST_ROAD.Count; r++)
        {
            var road = level.LIST_ROAD[r];
            for (int i = 1; i < road.LIST_ROAD.Count; i++)
            {
                float d = Vector2.Distance(road.LIST_ROAD[i], from);
                if (d < best)
                {
                    best = d;
                    result = road.LIST_ROAD[i];
                }
            }
        }
        return result;
    }

    /// <summary>Starts a spawn routine; none starts while the level is not being played.</summary>
    public void StartSpawn(float step)
    {
        if (Level == null || !Level.IsPlaying) return;
        spawns.Add(new SpawnRoutine { step = step, due = Time.time + step, waitedFirst = false });
    }

    public void StopAllSpawns() => spawns.Clear();

    protected override void Update()
    {
        base.Update();
        RunSpawns();
        RunRallyFlag();
    }

    private void RunSpawns()
    {
        float now = Time.time + 1e-5f;
        for (int i = spawns.Count - 1; i >= 0; i--)
        {
            var routine = spawns[i];
            if (now < routine.due) continue;
            if (IS_SQUAD_FULL) { spawns.RemoveAt(i); continue; }
            if (routine.waitedFirst)
            {
                SpawnSoldier();
                if (IS_SQUAD_FULL) { spawns.RemoveAt(i); continue; }
            }
            routine.waitedFirst = true;
            routine.due += routine.step;
            spawns[i] = routine;
        }
    }

    private void SpawnSoldier()
    {
        var pool = Level?.Characters?.BRRACK_SOLDIER_POOL.GetUnitPool(eLevel);
        var soldier = pool?.GetSoldier();
        if (soldier == null) return;
        _tempSoldier = soldier;
        var p = POS;
        soldier.transform.position = new Vector3(p.X, p.Y, 0f);
        soldier.Init(this);
        soldier.vStandingPos = vSoldierStandingPos + GameRandom.insideUnitCircle * STANDING_SPREAD;
        soldier.SetStatus(Human.STATUS.move);
        LIST_SOLDIER.Add(soldier);
        soldier.gameObject.SetActive(true);
    }

    /// <summary>A soldier of this barrack fell: it leaves the squad and a refill starts when the squad is short.</summary>
    public void HandleHumanDie(Human human)
    {
        if (human is not Soldier soldier || !LIST_SOLDIER.Remove(soldier)) return;
        if (!IS_SQUAD_FULL) StartSpawn(REFILL_STEP);
    }

    public override void Upgrade()
    {
        if (isMaxLevel) return;
        base.Upgrade();
        StopAllSpawns();
        KillSquad();
        StartSpawn(UPGRADE_SPAWN_STEP);
    }

    public override void Sell()
    {
        KillSquad();
        base.Sell();
    }

    private void KillSquad()
    {
        while (LIST_SOLDIER.Count > 0)
        {
            var soldier = LIST_SOLDIER[0];
            soldier.Die();
            if (LIST_SOLDIER.Count > 0 && ReferenceEquals(LIST_SOLDIER[0], soldier)) LIST_SOLDIER.RemoveAt(0);
        }
    }

    /// <summary>The call-soldier button: the next map tap, a moment from now, plants the rally flag.</summary>
    public void AllowSetNewSoldierPos()
    {
        fDelayTime = RALLY_TAP_DELAY;
        countingRallyDelay = true;
        bAllowSetNewSoldierPos = false;
    }

    private void RunRallyFlag()
    {
        if (countingRallyDelay)
        {
            fDelayTime -= Time.deltaTime;
            if (fDelayTime <= 0f)
            {
                countingRallyDelay = false;
                bAllowSetNewSoldierPos = true;
            }
            return;
        }
        if (!bAllowSetNewSoldierPos || !Input.GetMouseButtonDown(0)) return;
        var play = Level?.Play ?? NullLevelPlay.Shared;
        var point = play.ScreenToWorld(Input.mousePosition);
        SetRallyPoint(point);
    }

    /// <summary>The rally tap: inside the barrack's range it moves the squad there, outside it shows the not-allowed mark.</summary>
    public void SetRallyPoint(Vector2 point)
    {
        bAllowSetNewSoldierPos = false;
        var effects = Level?.Effects;
        if (!MyMath.CheckInRange(point, POS2, fRange))
        {
            effects?.ShowWrongIcon(point);
            return;
        }
        effects?.ShowFlag(point);
        vSoldierStandingPos = point;
        for (int i = 0; i < LIST_SOLDIER.Count; i++)
        {
            var soldier = LIST_SOLDIER[i];
            soldier.vStandingPos = point + GameRandom.insideUnitCircle * RALLY_SPREAD;
            if (soldier.eStatus != Human.STATUS.attack) soldier.SetStatus(Human.STATUS.move);
        }
    }

    /// <summary>After the mage-bonus step, every soldier is refreshed: values, full hit points, its blow timer.</summary>
    public override void HandleOnUpdatedDefenseListInGameplay(TheDefender changed)
    {
        base.HandleOnUpdatedDefenseListInGameplay(changed);
        for (int i = 0; i < LIST_SOLDIER.Count; i++)
        {
            var soldier = LIST_SOLDIER[i];
            if (soldier != null && !soldier.isDestroyed) soldier.Init(this, keepEnemy: true);
        }
    }

    protected override void OnGameoverStop() => StopAllSpawns();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (barrackSubscribed) return;
        barrackSubscribed = true;
        barrackHeard = Level;
        if (barrackHeard != null) barrackHeard.Events.OnHumanDie += HandleHumanDie;
    }

    protected override void OnDisable()
    {
        if (barrackSubscribed)
        {
            barrackSubscribed = false;
            if (barrackHeard != null) barrackHeard.Events.OnHumanDie -= HandleHumanDie;
            barrackHeard = null;
        }
        base.OnDisable();
    }

    public override void PlayTowerVoice() => CombatSound.Play(CombatSound.VOICE_BARRACK);

    /// <summary>Its soldiers' kills are the barrack's: their blows are credited to it.</summary>
    protected override void AddKillTo(ThePlayerData.StorageDataWatcher watcher) =>
        watcher.iTotalDetroyedEnemy_byTowerBarract += 1;
}
