using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Ui;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    protected override void Update()
    {
        UpdatePanels();
        // The report counts the time the level is fought, not the time its result stays on screen.
        if (GAME_STATUS.eStatus != GameStatus.STATUS.loading) BATTLE_RECORDER.Tick(GAME_STATUS.IsDecided ? 0f : Time.deltaTime, ThePrefabLevel.Instance);
        if (!Input.GetMouseButtonDown(0)) return;
        // A tap on a widget belongs to the widget, never also to the map.
        if (EventSystem.current.pointerConsumedThisFrame) return;
        HandleTap(ScreenToWorld(Input.mousePosition));
    }

    /// <summary>A tap at a world point: the background's taps go to whoever claims them, the rest close the panels.</summary>
    public void HandleTap(Vector2 worldPoint)
    {
        vInputMouse = worldPoint;
        towerTakingTap = null;
        if (POPUPS.IsShowing() || GAME_STATUS.IsDecided) return;

        string tag = GetTagColliderClicked(vInputMouse);
        if (tag == TAB_BG_COLLIDER)
        {
            bTouchBackground = true;
            LEVEL_CONTEXT.Events.PostEvent_OnClickBG(vInputMouse);
            Invoke(ProcessPlayerInput, DEFERRED_TAP_DELAY);
        }
        else if (tag == TAB_NOTHING)
        {
            OnTapOutsideColliders(vInputMouse);
        }
    }

    /// <summary>Screen pixels to a world point through the scene's camera.</summary>
    public Vector2 ScreenToWorld(Vector2 screen)
    {
        var camera = thisMainCamera ?? Camera.main;
        if (camera != null) return camera.ScreenToWorldPoint(screen);
        return screen;
    }

    /// <summary>The tag of the front-most tap collider under a world point, or "nothing".</summary>
    public string GetTagColliderClicked(Vector2 point)
    {
        m_raycastHit = Physics2D.OverlapPoint(point, _raycastLayer);
        return m_raycastHit != null ? m_raycastHit.tag : TAB_NOTHING;
    }

    /// <summary>The deferred half of a background tap: nobody claimed it, so it is the map's.</summary>
    public void ProcessPlayerInput()
    {
        if (!bTouchBackground) return;
        OnDeferredBackgroundTap(vInputMouse);
    }

    /// <summary>The tower the current tap fell on: its picture covers a building position behind it.</summary>
    private TheDefender? towerTakingTap;

    /// <summary>A building position claimed the tap, unless a tower drawn over it took the tap.</summary>
    public void ClickTowerPos(ThePlayerPos pos)
    {
        bTouchBackground = false;
        if (towerTakingTap != null) return;
        OnTowerPosClaimed(pos);
    }

    /// <summary>A tower claimed the tap: its panel opens (the panels do that part). Of two, the one in front wins.</summary>
    public void ClickedTower(TheDefender tower)
    {
        bTouchBackground = false;
        if (towerTakingTap != null && towerTakingTap.POS.Y <= tower.POS.Y) return;
        towerTakingTap = tower;
        OnTowerClaimed(tower);
    }

    /// <summary>A hero claimed the tap: the hero panel takes it as the controlled hero.</summary>
    public void ClickedHero(Hero hero)
    {
        bTouchBackground = false;
        OnHeroClaimed(hero);
    }

    /// <summary>A road gate was tapped: the wave starts now and the gift is paid. The tap stays unclaimed.</summary>
    public void ClickedRoadmask(CallingWave gate)
    {
        var level = ThePrefabLevel.Instance;
        if (level == null || GAME_STATUS.IsDecided) return;
        // A player who asked to confirm calls sees the wave first; the second tap on the same gate calls it.
        if (PlayOptions.ConfirmEarlyCalls && !(WAVE_PREVIEW_UI.isPinned && ReferenceEquals(WAVE_PREVIEW_UI.SHOWN_FOR, gate)))
        {
            WAVE_PREVIEW_UI.Show(gate, pin: true);
            return;
        }
        WAVE_PREVIEW_UI.Hide(evenPinned: true);
        level.CURRENT_WAVE?.Load();
        level.GetGiftcoinWhenStartEarlyWave(gate);
        TheEventManager.Instance.PostEvent_OnStartEarlyWave();
    }
}
