using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>
/// Everything the autoplay bot does to the level goes through here, as a player's hand would: taps on the map
/// (gates, the hero, the rally flag) through the scripted pointer and the gameplay camera, and the operations the
/// in-level panel buttons run (two-tap build, unlock, upgrade, sell, the power-up and skill buttons).
/// The panel operations are called the way the panels call them; once the panels take taps, only this class changes.
/// </summary>
public sealed class AutoplayControls
{
    private readonly Runtime _runtime;
    private readonly ScriptedInput _input;

    public AutoplayControls(Runtime runtime)
    {
        _runtime = runtime;
        if (runtime.InputOverride is ScriptedInput scripted) _input = scripted;
        else
        {
            _input = new ScriptedInput();
            runtime.InputOverride = _input;
        }
    }

    /// <summary>True while taps are still queued (the next tap waits its turn).</summary>
    public bool IsTapping => _input.Pending > 0;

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
        _input.Tap(screen);
    }

    private static ThePrefabLevel? Level => ThePrefabLevel.Instance;

    /// <summary>The build panel's two taps on one tower button: pick, then build on the open position.</summary>
    public bool Build(ThePlayerPos pos, TheEnumManager.TOWER kind)
    {
        var level = Level;
        var entry = TheDataManager.Instance?.TOWER_DATA_MANAGER.Get(kind);
        if (level == null || entry?.objPrefab == null || pos.IS_LOCKED || pos.IsHide || pos.bWaitingToBuild) return false;
        int price = entry.DATA.GetBuildPrice();
        if (level.COIN < price) return false;
        level.COIN -= price;
        pos.Build(entry.DATA.fBuildingTime, entry.objPrefab);
        return true;
    }

    /// <summary>The unlock panel's two taps on a locked position.</summary>
    public bool Unlock(ThePlayerPos pos)
    {
        var level = Level;
        if (level == null || !pos.IS_LOCKED) return false;
        int price = MyMath.GetCoinPriceToUnlockBuildingPos(level.iLEVEL);
        if (level.COIN < price) return false;
        level.COIN -= price;
        pos.IS_LOCKED = false;
        Main_Gameplay.Instance?.GAME_EFFECT_MANAGER.ShowEffect(TheEnumManager.POOL.eff_smocking_of_build, pos.POS, 1f);
        CombatSound.Play(CombatSound.SFX_COIN);
        return true;
    }

    /// <summary>The tower panel's upgrade button: refused at the top level or without the coins.</summary>
    public bool Upgrade(TheDefender tower)
    {
        var level = Level;
        if (level == null || tower.isMaxLevel) return false;
        int price = tower.DATA.GetUpgradePrice(tower.eLevel);
        if (level.COIN < price) return false;
        level.COIN -= price;
        tower.Upgrade();
        return true;
    }

    public void Sell(TheDefender tower) => tower.Sell();

    /// <summary>The tower panel's call-soldier button; the flag goes where the next map tap lands.</summary>
    public void CallSoldiers(DefenderBarrack barrack) => barrack.AllowSetNewSoldierPos();

    /// <summary>The road gate's tap: the wave comes now (and pays the early-call gift).</summary>
    public void CallWave(CallingWave gate) => TapWorld(gate.POS);

    /// <summary>Selects the hero (a tap on it) and sends it to a point, as the controller's map tap does.</summary>
    public void MoveHero(Hero hero, Vector2 point)
    {
        hero.ClickedMe();
        Main_Gameplay.Instance?.GAME_EFFECT_MANAGER.ShowNewPosicon(point);
        hero.SetNewPos(point);
    }

    /// <summary>The hero panel's skill button: only a ready skill fires.</summary>
    public bool UseSkill(Hero.HeroSkill skill)
    {
        if (!skill.IsReady) return false;
        skill.Actived();
        return true;
    }

    /// <summary>The power-up button, then (for the targeted ones) the map tap that fires it at a point.</summary>
    public bool UsePowerUp(TheEnumManager.POWER_UP powerUp, Vector2 point)
    {
        var bar = TheSkillManager.Instance;
        var element = bar?.Get(powerUp);
        if (bar == null || element?.thisPowerUp == null || !element.isReady) return false;
        if (!element.thisPowerUp.IS_FREE && element.thisPowerUp.iCurrentValue <= 0) return false;
        float before = element.fCountTime;
        element.Choose(true);
        if (ReferenceEquals(bar.CURRENT_POWER_UP, element)) element.Actived(point);
        return element.fCountTime > before;
    }
}
