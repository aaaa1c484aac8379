using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Gameplay;

/// <summary>
/// A simple, sensible player for headless runs: plans a mix of towers on the building positions that see the
/// most road, then spends each coin on the next tower or on the upgrade that adds the most damage per coin,
/// calls waves (early when the map is clear), plants the barracks' flags on the road, keeps the hero at the
/// front with its skills, and fires power-ups at bosses and crowds (the heavy ones wait for a coming boss).
/// Every action goes through <see cref="AutoplayControls"/>.
/// </summary>
public sealed class DefendingAutoplay : IAutoplay
{
    public const float THINK_PERIOD = 0.25f;
    public const float POWER_UP_PERIOD = 1f;
    public const float CROWD_RADIUS = 1.2f;
    public const int CROWD_SIZE = 4;
    public const int EARLY_CALL_MAX_ENEMIES = 0;
    public const float EARLY_CALL_MIN_WAIT = 3f;
    /// <summary>The longest the bot leaves a shown gate alone, whatever it is waiting for.</summary>
    public const float MAX_GATE_WAIT = 30f;

    private AutoplayControls controls = null!;
    private readonly List<ThePlayerPos> spots = new();
    private TowerValuation value = null!;
    private readonly Dictionary<ThePlayerPos, TheEnumManager.TOWER> plan = new();
    /// <summary>Towers standing before an upgrade may come ahead of a new tower.</summary>
    public const int OPENING_TOWERS = 3;
    private static readonly TheEnumManager.TOWER[] BuildOrder =
    {
        TheEnumManager.TOWER.archer, TheEnumManager.TOWER.barrack, TheEnumManager.TOWER.archer,
        TheEnumManager.TOWER.mage, TheEnumManager.TOWER.turret, TheEnumManager.TOWER.archer,
        TheEnumManager.TOWER.barrack, TheEnumManager.TOWER.mage, TheEnumManager.TOWER.turret,
    };
    private readonly HashSet<DefenderBarrack> flagged = new();
    private Main_Gameplay gameplay = null!;
    private float nextThink;
    private float nextPowerUp;
    private float gateShownAt = -1f;
    private bool heroPlaced;

    /// <summary>The hand the bot plays with.</summary>
    public AutoplayControls Controls => controls;

    /// <summary>Towers built, upgrades bought, waves called and power-ups used so far.</summary>
    public int Builds, Upgrades, Calls, PowerUps, Skills;

    public void Begin(Main_Gameplay gameplay, ThePrefabLevel level)
    {
        this.gameplay = gameplay;
        controls = new AutoplayControls(Runtime.Current);
        if (TheSkillManager.Instance == null) TheSkillManager.CreateHeadless(gameplay.LEVEL_CONTEXT);
        level.GetComponentsInChildren(spots, true);
        this.value = new TowerValuation(level);
        spots.Sort((a, b) => this.value.Cover(b.POS, 2.5f).CompareTo(this.value.Cover(a.POS, 2.5f)));
        for (int i = 0; i < spots.Count; i++)
        {
            var kind = BuildOrder[i % BuildOrder.Length];
            if (kind == TheEnumManager.TOWER.barrack && this.value.DistanceToRoad(spots[i].POS) > 2f) kind = TheEnumManager.TOWER.archer;
            plan[spots[i]] = kind;
        }
    }

    public void OnFrame(Main_Gameplay gameplay, ThePrefabLevel level)
    {
        controls.Tick();
        if (gameplay.GAME_STATUS.eStatus != Main_Gameplay.GameStatus.STATUS.playing) return;
        float now = Time.time;
        if (controls.IsBusy || now < nextThink) return;
        nextThink = now + THINK_PERIOD;
        CallWaves(level, now);
        if (!controls.IsBusy) Spend(level);
        if (!controls.IsBusy) CommandHero(level);
        if (now >= nextPowerUp && !controls.IsBusy)
        {
            nextPowerUp = now + POWER_UP_PERIOD;
            FirePowerUps(level);
        }
    }

    private void CallWaves(ThePrefabLevel level, float now)
    {
        if (controls.IsBusy) return;
        var gates = level.CALLING_WAVE_MANAGER.LIST_CALLING_WAVE;
        CallingWave? shown = null;
        for (int i = 0; i < gates.Count; i++)
            if (gates[i].gameObject.activeInHierarchy) { shown = gates[i]; break; }
        if (shown == null) { gateShownAt = -1f; return; }
        if (gateShownAt < 0f) gateShownAt = now;
        bool first = level.CURRENT_WAVE != null && level.CURRENT_WAVE.iIndex == 0;
        // The first wave waits until the opening towers stand, while the coins can still buy one; and no gate
        // waits for ever, so a level the bot cannot afford to open still goes on.
        bool waitedLongEnough = now - gateShownAt >= MAX_GATE_WAIT;
        if (first && !waitedLongEnough && this.gameplay.TOWER_IN_GAMEPLAY.LIST.Count < OpeningTowers(level) && CanStillBuild(level)) return;
        int onMap = TheCharacterInGameplayManager.Instance?.iTotalEnemyInGameplay ?? 0;
        if (!first && !waitedLongEnough && (onMap > EARLY_CALL_MAX_ENEMIES || now - gateShownAt < EARLY_CALL_MIN_WAIT)) return;
        if (!controls.CallWave(shown)) return;
        Calls++;
        gateShownAt = -1f;
    }

    /// <summary>The opening: the first wave waits for two towers (or one when the coins buy no more).</summary>
    private int OpeningTowers(ThePrefabLevel level)
    {
        if (this.opening > 0) return this.opening;
        this.opening = level.COIN >= 150 ? 2 : 1;
        return this.opening;
    }

    private int opening;

    /// <summary>True while a tower is being built or the coins pay for some planned tower on a free position.</summary>
    private bool CanStillBuild(ThePrefabLevel level)
    {
        var catalogue = TheDataManager.Instance?.TOWER_DATA_MANAGER;
        if (catalogue == null) return false;
        for (int i = 0; i < spots.Count; i++)
        {
            var spot = spots[i];
            if (spot.bWaitingToBuild) return true;
            if (spot.IS_LOCKED || spot.IsHide || controls.GaveUpOn(spot)) continue;
            var data = catalogue.Get(plan[spot])?.DATA;
            if (data != null && level.COIN >= data.GetBuildPrice()) return true;
        }
        return false;
    }

    /// <summary>
    /// The next free position (in order of road seen) gets its planned tower, unless an upgrade adds more damage
    /// per coin; the bot waits for the coins of the better of the two rather than buying something worse.
    /// </summary>
    private void Spend(ThePrefabLevel level)
    {
        var catalogue = TheDataManager.Instance?.TOWER_DATA_MANAGER;
        if (catalogue == null) return;
        ThePlayerPos? next = null;
        for (int i = 0; i < spots.Count && next == null; i++)
        {
            var spot = spots[i];
            if (!spot.IS_LOCKED && !spot.IsHide && !spot.bWaitingToBuild && !controls.GaveUpOn(spot)) next = spot;
        }
        float buildValue = 0f;
        if (next != null)
        {
            var data = catalogue.Get(plan[next])?.DATA;
            if (data != null) buildValue = this.value.Worth(data, TheEnumManager.LEVEL.level_1, next.POS) / Math.Max(1, data.GetBuildPrice());
        }
        var towers = this.gameplay.TOWER_IN_GAMEPLAY.LIST;
        TheDefender? upgrade = null;
        float upgradeValue = 0f;
        for (int i = 0; i < towers.Count; i++)
        {
            var tower = towers[i];
            if (tower.isMaxLevel || controls.GaveUpOn(tower)) continue;
            float gain = this.value.Worth(tower.DATA, tower.eLevel + 1, tower.POS2) - this.value.Worth(tower.DATA, tower.eLevel, tower.POS2);
            float value = gain / Math.Max(1, tower.DATA.GetUpgradePrice(tower.eLevel));
            if (upgrade == null || value > upgradeValue) { upgrade = tower; upgradeValue = value; }
        }
        bool preferUpgrade = upgrade != null && (next == null || (towers.Count >= OPENING_TOWERS && upgradeValue > buildValue));
        if (preferUpgrade)
        {
            if (controls.Upgrade(upgrade!)) Upgrades++;
        }
        else if (next != null)
        {
            if (controls.Build(next, plan[next])) Builds++;
        }
        if (next == null && upgrade == null)
            for (int i = 0; i < spots.Count; i++)
                if (spots[i].IS_LOCKED && controls.Unlock(spots[i])) break;
        PlantFlags(level);
    }

    private int FreeSpots()
    {
        int free = 0;
        for (int i = 0; i < spots.Count; i++)
            if (!spots[i].IS_LOCKED && !spots[i].IsHide && !spots[i].bWaitingToBuild) free++;
        return free;
    }

    /// <summary>Each barrack once: its call-soldier button, then a tap on the road point nearest to it.</summary>
    private void PlantFlags(ThePrefabLevel level)
    {
        if (controls.IsBusy) return;
        var towers = this.gameplay.TOWER_IN_GAMEPLAY.LIST;
        for (int i = 0; i < towers.Count; i++)
        {
            if (towers[i] is not DefenderBarrack barrack || flagged.Contains(barrack)) continue;
            flagged.Add(barrack);
            controls.PlantFlag(barrack, NearestRoadPoint(level, barrack.POS2, out _));
            return;
        }
    }

    private void CommandHero(ThePrefabLevel level)
    {
        var heroes = this.gameplay.HERO_IN_GAMEPLAY_MANAGER.LIST_HERO;
        if (heroes.Count == 0) { heroPlaced = false; return; }
        var hero = heroes[0];
        if (!heroPlaced && level.LIST_ROAD.Count > 0)
        {
            heroPlaced = controls.MoveHero(hero, FrontPoint(level));
            return;
        }
        // A boss is the one enemy that must not get through: the hero goes to meet it.
        var boss = FindBoss();
        if (boss != null && hero.ATTACKING_ENEMY != boss && !hero.bForcedmove && boss.ATTACKING_HUMAN == null)
            controls.MoveHero(hero, boss.POS);
        if (hero.ATTACKING_ENEMY == null || hero.eStatus != Human.STATUS.attack) return;
        var skills = hero.HERO_SKILL_MANAGER._list;
        for (int i = 0; i < skills.Count; i++)
        {
            var skill = skills[i];
            if (skill.SKILL_DATA == null || skill.SKILL_DATA.eSkillId == Hero.SKILL.normal) continue;
            if (controls.UseSkill(skill)) { Skills++; return; }
        }
    }

    /// <summary>
    /// Extra hearts and coins as soon as they load (hearts early widen the margin for three stars); the bomb, the
    /// fire rain and the freeze on a boss, or else on a crowd.
    /// </summary>
    private void FirePowerUps(ThePrefabLevel level)
    {
        if (controls.UsePowerUp(TheEnumManager.POWER_UP.more_heart, Vector2.Zero)) PowerUps++;
        if (controls.UsePowerUp(TheEnumManager.POWER_UP.more_coin, Vector2.Zero)) PowerUps++;
        var boss = FindBoss();
        Vector2 point;
        if (boss != null) point = boss.POS;
        else if (!FindCrowd(out point)) return;
        // With a boss still to come, the heavy power-ups wait for it (the bomb too, once the end is near).
        bool bossComing = boss == null && level.iNumberOfBoss > 0;
        bool nearTheEnd = level.CURRENT_WAVE != null && level.CURRENT_WAVE.iIndex >= level.MAX_WAVE - 2;
        if (bossComing && nearTheEnd) return;
        if (controls.UsePowerUp(TheEnumManager.POWER_UP.tiny_bomb, point)) PowerUps++;
        if (bossComing) return;
        if (controls.UsePowerUp(TheEnumManager.POWER_UP.fire_rain, point)) PowerUps++;
        if (controls.UsePowerUp(TheEnumManager.POWER_UP.freeze, point)) PowerUps++;
    }

    private static TheEnemy? FindBoss()
    {
        var enemies = TheCharacterInGameplayManager.Instance?.LIST_ENEMY_ON_GAMEPLAY;
        if (enemies == null) return null;
        for (int i = 0; i < enemies.Count; i++)
            if (enemies[i].IS_BOSS && !enemies[i].thisHearth.isDie) return enemies[i];
        return null;
    }

    /// <summary>The enemy with the most living neighbours (a boss always counts as a crowd).</summary>
    private static bool FindCrowd(out Vector2 point)
    {
        point = default;
        var enemies = TheCharacterInGameplayManager.Instance?.LIST_ENEMY_ON_GAMEPLAY;
        if (enemies == null) return false;
        int best = 0;
        for (int i = 0; i < enemies.Count; i++)
        {
            var a = enemies[i];
            if (a.thisHearth.isDie) continue;
            int count = a.IS_BOSS ? CROWD_SIZE : 0;
            for (int j = 0; j < enemies.Count; j++)
                if (!enemies[j].thisHearth.isDie && MyMath.CheckInRange(a.POS, enemies[j].POS, CROWD_RADIUS)) count++;
            if (count > best) { best = count; point = a.POS; }
        }
        return best >= CROWD_SIZE;
    }

    /// <summary>A point 60 % along the first road: where the hero meets enemies after the towers have worn them down.</summary>
    private static Vector2 FrontPoint(ThePrefabLevel level)
    {
        var road = level.LIST_ROAD[0].LIST_ROAD;
        float total = 0f;
        for (int i = 1; i < road.Count; i++) total += Vector2.Distance(road[i - 1], road[i]);
        float goal = total * 0.6f;
        for (int i = 1; i < road.Count; i++)
        {
            float d = Vector2.Distance(road[i - 1], road[i]);
            if (goal <= d && d > 0f) return Vector2.Lerp(road[i - 1], road[i], goal / d);
            goal -= d;
        }
        return road[^1];
    }

    /// <summary>The nearest point on any road's polyline (not only its corners).</summary>
    private static Vector2 NearestRoadPoint(ThePrefabLevel level, Vector2 from, out float distance)
    {
        distance = float.MaxValue;
        var best = from;
        foreach (var road in level.LIST_ROAD)
            for (int i = 1; i < road.LIST_ROAD.Count; i++)
            {
                var a = road.LIST_ROAD[i - 1];
                var ab = road.LIST_ROAD[i] - a;
                float t = ab.LengthSquared() > 0f ? Math.Clamp(Vector2.Dot(from - a, ab) / ab.LengthSquared(), 0f, 1f) : 0f;
                var p = a + ab * t;
                float d = Vector2.Distance(p, from);
                if (d < distance) { distance = d; best = p; }
            }
        return best;
    }
}
