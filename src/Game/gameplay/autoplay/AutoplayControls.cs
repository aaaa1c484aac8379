using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Gameplay;

/// <summary>
/// Everything the autoplay bot does to the level goes through here, as a player's hand would: scripted pointer taps
/// at screen positions, through the gameplay camera for map points (building positions, towers, gates, the hero,
/// the rally point, power-up targets) and at the panel buttons where they are drawn (the two-tap build, unlock,
/// upgrade, call-soldier, skill and power-up buttons). An action is a short sequence of taps played one after the
/// other over the coming frames; <see cref="Tick"/> plays them. In a scene built without panels the same
/// operations the buttons run are called directly instead.
/// </summary>
public sealed class AutoplayControls
{
    /// <summary>Frames given to a tap's consequences (the deferred map tap, a panel opening) before the next tap.</summary>
    public const int SETTLE_FRAMES = 3;
    /// <summary>Frames between the call-soldier button and the rally tap (the barrack waits 0.3 s for it).</summary>
    public const int RALLY_WAIT_FRAMES = 24;

    private enum StepKind { World, Button, Wait }

    private readonly struct Step
    {
        public readonly StepKind kind;
        public readonly Vector2 world;
        public readonly Func<Button?>? button;
        public readonly int frames;

        public Step(StepKind kind, Vector2 world, Func<Button?>? button, int frames)
        {
            this.kind = kind;
            this.world = world;
            this.button = button;
            this.frames = frames;
        }
    }

    /// <summary>After this many actions on a position or tower found no panel, the bot leaves it alone.</summary>
    public const int GIVE_UP_AFTER = 3;

    private readonly ScriptedInput input;
    private readonly Queue<Step> steps = new();
    private int waiting;
    private object? target;
    private readonly Dictionary<object, int> failures = new();
    /// <summary>The level each tower was at when its last upgrade was tapped, to notice taps that changed nothing.</summary>
    private readonly Dictionary<TheDefender, TheEnumManager.LEVEL> upgradeTapped = new();
    /// <summary>Positions whose build was tapped; one still free when asked again did not take the tap.</summary>
    private readonly HashSet<ThePlayerPos> buildTapped = new();

    /// <summary>True once actions on this position or tower kept finding no panel (a panel or the HUD covers it).</summary>
    public bool GaveUpOn(object target) => failures.TryGetValue(target, out int n) && n >= GIVE_UP_AFTER;

    /// <summary>Actions that stopped because a panel or button was not where it should be.</summary>
    public int Aborted { get; private set; }

    public AutoplayControls(Runtime runtime)
    {
        if (runtime.InputOverride is ScriptedInput scripted) input = scripted;
        else
        {
            input = new ScriptedInput();
            runtime.InputOverride = input;
        }
    }

    /// <summary>True while an action is still being played (the next one waits its turn).</summary>
    public bool IsBusy => input.Pending > 0 || steps.Count > 0 || waiting > 0;

    /// <summary>Kept for callers that only care about queued taps.</summary>
    public bool IsTapping => IsBusy;

    /// <summary>Plays the next tap of the current action; call once per frame.</summary>
    public void Tick()
    {
        if (input.Pending > 0) return;
        if (waiting > 0) { waiting--; return; }
        if (!steps.TryDequeue(out var step)) return;
        switch (step.kind)
        {
            case StepKind.Wait:
                waiting = step.frames;
                break;
            case StepKind.World:
                TapWorld(step.world);
                waiting = SETTLE_FRAMES;
                break;
            case StepKind.Button:
                var at = Main_Gameplay.ScreenPointOf(step.button!());
                if (at is not Vector2 screen)
                {
                    steps.Clear();
                    Aborted++;
                    if (this.target != null) failures[this.target] = failures.GetValueOrDefault(this.target) + 1;
                    return;
                }
                input.Tap(screen);
                waiting = SETTLE_FRAMES;
                break;
        }
    }

    /// <summary>A tap on the map at a world point, through the camera the gameplay controller reads taps with.</summary>
    public void TapWorld(Vector2 world)
    {
        var camera = Main_Gameplay.Instance?.thisMainCamera ?? Camera.main;
        Vector2 screen = world;
        if (camera != null)
        {
            var s = camera.WorldToScreenPoint(new Vector3(world.X, world.Y, 0f));
            screen = new Vector2(s.X, s.Y);
        }
        input.Tap(screen);
    }

    private void Begin(object target) => this.target = target;

    private void World(Vector2 point) => steps.Enqueue(new Step(StepKind.World, point, null, 0));
    private void Press(Func<Button?> button) => steps.Enqueue(new Step(StepKind.Button, default, button, 0));
    private void Wait(int frames) => steps.Enqueue(new Step(StepKind.Wait, default, null, frames));

    private static Main_Gameplay? Gameplay => Main_Gameplay.Instance;
    private static ThePrefabLevel? Level => ThePrefabLevel.Instance;
    private static bool HasPanels => Gameplay?.BUILD_DEFENDER_UI.objBuildDefender != null;

    /// <summary>The two-tap build: the position opens the build panel, the tower's button is tapped twice.</summary>
    public bool Build(ThePlayerPos pos, TheEnumManager.TOWER kind)
    {
        var level = Level;
        var entry = TheDataManager.Instance?.TOWER_DATA_MANAGER.Get(kind);
        if (IsBusy || level == null || entry?.objPrefab == null || pos.IS_LOCKED || pos.IsHide || pos.bWaitingToBuild || GaveUpOn(pos)) return false;
        int price = entry.DATA.GetBuildPrice();
        if (level.COIN < price) return false;
        if (!HasPanels)
        {
            level.COIN -= price;
            pos.Build(entry.DATA.fBuildingTime, entry.objPrefab);
            return true;
        }
        if (!buildTapped.Add(pos))
        {
            failures[pos] = failures.GetValueOrDefault(pos) + 1;
            if (GaveUpOn(pos)) return false;
        }
        Begin(pos);
        World(pos.POS);
        Func<Button?> button = () => Gameplay?.BUILD_DEFENDER_UI.IsShowing == true ? Gameplay.BUILD_DEFENDER_UI.GetButton(kind) : null;
        Press(button);
        Press(button);
        return true;
    }

    /// <summary>The unlock panel's two taps on a locked position.</summary>
    public bool Unlock(ThePlayerPos pos)
    {
        var level = Level;
        if (IsBusy || level == null || !pos.IS_LOCKED || GaveUpOn(pos)) return false;
        int price = MyMath.GetCoinPriceToUnlockBuildingPos(level.iLEVEL);
        if (level.COIN < price) return false;
        if (!HasPanels)
        {
            level.COIN -= price;
            pos.IS_LOCKED = false;
            return true;
        }
        Begin(pos);
        World(pos.POS);
        Func<Button?> button = () => Gameplay?.UNLOCK_BUILDING_POS.IsShowing == true ? Gameplay.UNLOCK_BUILDING_POS.buUnlock : null;
        Press(button);
        Press(button);
        return true;
    }

    /// <summary>The tower opens its panel; the upgrade button is refused at the top level or without the coins.</summary>
    public bool Upgrade(TheDefender tower)
    {
        var level = Level;
        if (IsBusy || level == null || tower.isMaxLevel || GaveUpOn(tower)) return false;
        int price = tower.DATA.GetUpgradePrice(tower.eLevel);
        if (level.COIN < price) return false;
        if (!HasPanels)
        {
            level.COIN -= price;
            tower.Upgrade();
            return true;
        }
        // An upgrade tapped before at this same level did not take: count it, so a tower whose button never answers is left alone.
        if (upgradeTapped.TryGetValue(tower, out var tappedAt) && tappedAt == tower.eLevel)
        {
            failures[tower] = failures.GetValueOrDefault(tower) + 1;
            if (GaveUpOn(tower)) return false;
        }
        upgradeTapped[tower] = tower.eLevel;
        Begin(tower);
        World(tower.POS2);
        Press(() => Gameplay?.DEFENDER_PROPERTIES_UI.CURRENT_TOWER == tower ? Gameplay.DEFENDER_PROPERTIES_UI.buUpgrade : null);
        return true;
    }

    /// <summary>The tower opens its panel and its sell button is tapped.</summary>
    public bool Sell(TheDefender tower)
    {
        if (IsBusy) return false;
        if (!HasPanels) { tower.Sell(); return true; }
        Begin(tower);
        World(tower.POS2);
        Press(() => Gameplay?.DEFENDER_PROPERTIES_UI.CURRENT_TOWER == tower ? Gameplay.DEFENDER_PROPERTIES_UI.buSell : null);
        return true;
    }

    /// <summary>The barrack's panel, its call-soldier button, then the map tap that plants the flag.</summary>
    public bool PlantFlag(DefenderBarrack barrack, Vector2 point)
    {
        if (IsBusy) return false;
        Begin(barrack);
        if (HasPanels)
        {
            World(barrack.POS2);
            Press(() => Gameplay?.DEFENDER_PROPERTIES_UI.CURRENT_TOWER == barrack ? Gameplay.DEFENDER_PROPERTIES_UI.buCallSoldier : null);
        }
        else barrack.AllowSetNewSoldierPos();
        Wait(RALLY_WAIT_FRAMES);
        World(point);
        return true;
    }

    /// <summary>The road gate's tap: the wave comes now (and pays the early-call gift).</summary>
    public bool CallWave(CallingWave gate)
    {
        this.target = null;
        if (IsBusy) return false;
        World(GateTapPoint(gate));
        return true;
    }

    /// <summary>Where the bot may tap a gate, as fractions of its tap radius: the centre first, then around it.</summary>
    private static readonly Vector2[] GateTapOffsets =
    {
        new(0f, 0f), new(0.5f, 0f), new(-0.5f, 0f), new(0f, 0.5f), new(0f, -0.5f),
        new(0.6f, 0.6f), new(-0.6f, 0.6f), new(0.6f, -0.6f), new(-0.6f, -0.6f),
        new(0.85f, 0f), new(-0.85f, 0f), new(0f, 0.85f), new(0f, -0.85f),
    };

    /// <summary>
    /// A point of the gate's tap circle that lands on the map's background (a gate at the map's edge, or under a
    /// tower, takes no tap at its centre), as a player would aim at the visible part of the gate.
    /// </summary>
    private static Vector2 GateTapPoint(CallingWave gate)
    {
        var gameplay = Gameplay;
        var centre = gate.POS;
        if (gameplay == null) return centre;
        for (int i = 0; i < GateTapOffsets.Length; i++)
        {
            var point = centre + GateTapOffsets[i] * CallingWave.TAP_RADIUS;
            if (gameplay.GetTagColliderClicked(point) == Main_Gameplay.TAB_BG_COLLIDER && !UnderWidget(point)) return point;
        }
        return centre;
    }

    /// <summary>True where a panel button (the hero panel's fold button, say) lies over the map and takes the tap.</summary>
    private static bool UnderWidget(Vector2 world)
    {
        var camera = Main_Gameplay.Instance?.thisMainCamera ?? Camera.main;
        if (camera == null) return false;
        var s = camera.WorldToScreenPoint(new Vector3(world.X, world.Y, 0f));
        return EventSystem.current.IsOverUI(new Vector2(s.X, s.Y));
    }

    /// <summary>A tap on the hero selects it; the next map tap sends it there.</summary>
    public bool MoveHero(Hero hero, Vector2 point)
    {
        this.target = null;
        if (IsBusy) return false;
        if (Gameplay?.HERO_UI.objPopUp == null)
        {
            hero.ClickedMe();
            hero.SetNewPos(point);
            return true;
        }
        World(hero.POS);
        World(point);
        return true;
    }

    /// <summary>The hero panel's skill button: only a ready skill fires.</summary>
    public bool UseSkill(Hero.HeroSkill skill)
    {
        this.target = null;
        if (IsBusy || !skill.IsReady) return false;
        var ui = Gameplay?.HERO_UI;
        Button? button = null;
        if (ui != null)
            for (int i = 0; i < ui.LIST_SKILL_UI.Count; i++)
                if (ui.LIST_SKILL_UI[i].HERO_SKILL == skill) button = ui.LIST_SKILL_UI[i].buSkill;
        if (Main_Gameplay.ScreenPointOf(button) == null)
        {
            skill.Actived();
            return true;
        }
        Press(() => button);
        return true;
    }

    /// <summary>The power-up button (unfolding the bar first when it is folded), then the map tap for a targeted one.</summary>
    public bool UsePowerUp(TheEnumManager.POWER_UP powerUp, Vector2 point)
    {
        this.target = null;
        var bar = TheSkillManager.Instance;
        var element = bar?.Get(powerUp);
        if (IsBusy || bar == null || element?.thisPowerUp == null || !element.isReady) return false;
        if (!element.thisPowerUp.IS_FREE && element.thisPowerUp.iCurrentValue <= 0) return false;
        var button = FindButton("bu_" + powerUp);
        if (button == null)
        {
            element.Choose(true);
            if (ReferenceEquals(bar.CURRENT_POWER_UP, element)) element.Actived(point);
            return true;
        }
        if (!bar.bUIShowing) Press(() => FindButton("buCallSupport"));
        Press(() => FindButton("bu_" + powerUp));
        if (!element.thisPowerUp.bRIGHT_AWAY) World(point);
        return true;
    }

    private readonly Dictionary<string, Button?> buttons = new();

    private Button? FindButton(string name)
    {
        if (this.buttons.TryGetValue(name, out var known) && known != null && !known.isDestroyed) return known;
        var found = FindIn(name);
        this.buttons[name] = found;
        return found;
    }

    /// <summary>A button by its object's name anywhere in the scene, shown or folded away.</summary>
    private static Button? FindIn(string name)
    {
        var roots = Runtime.Current.RootObjects;
        for (int i = 0; i < roots.Count; i++)
        {
            var t = roots[i].name == name ? roots[i].transform : roots[i].transform.FindDeep(name);
            var button = t?.GetComponent<Button>();
            if (button != null) return button;
        }
        return null;
    }
}
