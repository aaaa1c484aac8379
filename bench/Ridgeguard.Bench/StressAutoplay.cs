using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.Bench;

/// <summary>
/// The stress player: a tower on every building position raised to its fourth level (the four kinds in turn),
/// every wave called as soon as its gate shows, the hero sent to the front, and every power-up fired at the
/// thickest crowd the moment it has loaded. It plays through the same controls as the autoplay bot.
/// </summary>
internal sealed class StressAutoplay : IAutoplay
{
    private static readonly TheEnumManager.TOWER[] Kinds =
        { TheEnumManager.TOWER.archer, TheEnumManager.TOWER.turret, TheEnumManager.TOWER.mage, TheEnumManager.TOWER.barrack };

    private AutoplayControls controls = null!;
    private readonly List<ThePlayerPos> spots = new();
    private readonly TheEnumManager.POWER_UP[] powerUps = Enum.GetValues<TheEnumManager.POWER_UP>();
    private bool placedHero;
    private readonly bool towersOnly;

    /// <param name="towersOnly">only build and raise the towers: no waves called, no hero sent, no power-ups</param>
    public StressAutoplay(bool towersOnly = false) => this.towersOnly = towersOnly;

    /// <summary>Every building position holds a tower and every tower stands at its top level.</summary>
    public bool TowersDone(Main_Gameplay gameplay)
    {
        for (int i = 0; i < spots.Count; i++)
            if (spots[i].IS_LOCKED || (!spots[i].IsHide && !spots[i].bWaitingToBuild && !this.controls.GaveUpOn(spots[i]))) return false;
        var towers = gameplay.TOWER_IN_GAMEPLAY.LIST;
        for (int i = 0; i < towers.Count; i++)
            if (!towers[i].isMaxLevel) return false;
        return towers.Count > 0 && !this.controls.IsBusy;
    }

    /// <summary>True while the player's taps of an action are being played (and their effects settle).</summary>
    public bool IsActing => this.controls != null && this.controls.IsBusy;

    public void Begin(Main_Gameplay gameplay, ThePrefabLevel level)
    {
        this.controls = new AutoplayControls(Runtime.Current);
        if (TheSkillManager.Instance == null) TheSkillManager.CreateHeadless(gameplay.LEVEL_CONTEXT);
        level.GetComponentsInChildren(spots, true);
        // Enough stock for every use of the run, set once (each change of the stock saves the profile).
        var bar = TheSkillManager.Instance;
        if (bar != null)
            foreach (var element in bar.thisSupportUI._list)
                if (element.thisPowerUp != null) element.thisPowerUp.iCurrentValue = 100000;
    }

    public void OnFrame(Main_Gameplay gameplay, ThePrefabLevel level)
    {
        this.controls.Tick();
        if (gameplay.GAME_STATUS.eStatus != Main_Gameplay.GameStatus.STATUS.playing) return;
        // The stress run is about cost, not survival: coins and hearts never run short.
        if (level.COIN < 100000) level.COIN = 1000000;
        if (level.iCurrentHeart < 100000) level.iCurrentHeart = 1000000;
        if (this.controls.IsBusy) return;

        for (int i = 0; i < spots.Count; i++)
        {
            var spot = spots[i];
            if (spot.IS_LOCKED) { if (this.controls.Unlock(spot)) return; }
            else if (!spot.IsHide && !spot.bWaitingToBuild && !this.controls.GaveUpOn(spot) && this.controls.Build(spot, Kinds[i % Kinds.Length])) return;
        }
        var towers = gameplay.TOWER_IN_GAMEPLAY.LIST;
        for (int i = 0; i < towers.Count; i++)
            if (!towers[i].isMaxLevel && this.controls.Upgrade(towers[i])) return;
        if (this.towersOnly) return;

        var gates = level.CALLING_WAVE_MANAGER.LIST_CALLING_WAVE;
        for (int i = 0; i < gates.Count; i++)
            if (gates[i].gameObject.activeInHierarchy) { this.controls.CallWave(gates[i]); return; }

        var heroes = gameplay.HERO_IN_GAMEPLAY_MANAGER.LIST_HERO;
        if (heroes.Count == 0) placedHero = false;
        else if (!placedHero && level.LIST_ROAD.Count > 0)
        {
            var road = level.LIST_ROAD[0];
            placedHero = this.controls.MoveHero(heroes[0], road.GetPos(road.iTotalPoint * 2 / 3));
            return;
        }
        else if (heroes[0].ATTACKING_ENEMY != null)
        {
            var skills = heroes[0].HERO_SKILL_MANAGER._list;
            for (int i = 1; i < skills.Count; i++)
                if (this.controls.UseSkill(skills[i])) return;
        }

        var target = Crowd();
        for (int i = 0; i < powerUps.Length; i++)
            if (this.controls.UsePowerUp(powerUps[i], target)) return;
    }

    private readonly List<TheEnemy> byEntry = new();

    /// <summary>The middle one of the enemies in play, counted in the order they entered.</summary>
    private Vector2 Crowd()
    {
        var enemies = TheCharacterInGameplayManager.Instance?.LIST_ENEMY_ON_GAMEPLAY;
        if (enemies == null || enemies.Count == 0) return Vector2.Zero;
        byEntry.Clear();
        byEntry.AddRange(enemies);
        byEntry.Sort(TheEnemy.ByEntry);
        return byEntry[byEntry.Count / 2].POS;
    }
}
