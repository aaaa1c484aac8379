using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Gameplay;

/// <summary>The in-level panels of the gameplay scene and how taps open and close them.</summary>
public partial class Main_Gameplay
{
    /// <summary>Depth of a panel's tap-catching circle: one unit toward the viewer, in front of the map.</summary>
    public const float PANEL_CIRCLE_DEPTH = -1f;

    public GameplayUI GAMEPLAY_UI = new();
    public DefenderPropertiesUI DEFENDER_PROPERTIES_UI = new();
    public BuildDefenderUI BUILD_DEFENDER_UI = new();
    public UnlockBuildingPosUI UNLOCK_BUILDING_POS = new();
    public PowerUpsUI POWER_UP_UI = new();
    public CombatInfoUI COMBAT_INFO_UI = new();
    public HeroUI HERO_UI = new();

    /// <summary>
    /// Puts map panels and cards over world points on the canvas (on screen, off the HUD); set by the scene builder.
    /// Without it a panel stays where it is and keeps the point.
    /// </summary>
    public MapPanelPlacer? PANEL_PLACER;

    private void AwakePanels()
    {
        GAMEPLAY_UI.owner = this;
        BUILD_DEFENDER_UI.owner = this;
        UNLOCK_BUILDING_POS.owner = this;
        DEFENDER_PROPERTIES_UI.owner = this;
        HERO_UI.owner = this;
        HERO_UI.Active(false);
        POINTER_HINTS.owner = this;
        LEVEL_CURSOR.owner = this;
        WAVE_PREVIEW_UI.owner = this;
    }

    private void InitPanels()
    {
        GAMEPLAY_UI.Init();
        DEFENDER_PROPERTIES_UI.Init();
        BUILD_DEFENDER_UI.Init();
        POWER_UP_UI.Init();
        COMBAT_INFO_UI.Init();
        HERO_UI.Init();
        UNLOCK_BUILDING_POS.Init();
    }

    private void EnablePanels()
    {
        HERO_UI.Enable(LEVEL_CONTEXT.Events);
        SOUND_CAPTIONS.Enable(LEVEL_CONTEXT.Events);
    }

    private void DisablePanels()
    {
        HERO_UI.Disable(LEVEL_CONTEXT.Events);
        SOUND_CAPTIONS.Disable(LEVEL_CONTEXT.Events);
    }

    private void UpdatePanels()
    {
        HERO_UI.Update();
        LEVEL_CURSOR.Update();
        SOUND_CAPTIONS.Update();
        POINTER_HINTS.Update();
        GAMEPLAY_UI.RefreshSpeedLook();
        KeyboardShortcuts.Handle(this);
    }

    /// <summary>
    /// Once the level is won or lost nothing more is built, upgraded, sold, unlocked or fired: the figures of its
    /// result stand as the player saw them at the decision.
    /// </summary>
    public static bool IsLevelDecided => Instance != null && Instance.GAME_STATUS.IsDecided;

    /// <summary>At the decision the map's panels close, so no offer stays open under the result.</summary>
    internal void CloseMapPanels()
    {
        BUILD_DEFENDER_UI.Hide();
        DEFENDER_PROPERTIES_UI.Hide();
        UNLOCK_BUILDING_POS.Hide();
        COMBAT_INFO_UI.Active(false);
        WAVE_PREVIEW_UI.Hide(evenPinned: true);
        var bar = TheSkillManager.Instance;
        if (bar != null && bar.CURRENT_POWER_UP != null) bar.ResetNow();
    }

    private void OnTapOutsideColliders(Vector2 point)
    {
        if (HERO_UI.IsReady) GAME_EFFECT_MANAGER.ShowWrongIcon(point);
        if (SelectedPowerUp != null) GAME_EFFECT_MANAGER.ShowWrongIcon(point);
        BUILD_DEFENDER_UI.Hide();
        DEFENDER_PROPERTIES_UI.Hide();
        UNLOCK_BUILDING_POS.Hide();
    }

    private void OnDeferredBackgroundTap(Vector2 point)
    {
        var powerUp = SelectedPowerUp;
        if (powerUp != null)
        {
            powerUp.Actived(point);
        }
        else if (HERO_UI.IsReady && HERO_UI.CURRENT_HERO != null)
        {
            GAME_EFFECT_MANAGER.ShowNewPosicon(point);
            HERO_UI.CURRENT_HERO.SetNewPos(point);
            HERO_UI.Reset();
        }
        UNLOCK_BUILDING_POS.Hide();
        BUILD_DEFENDER_UI.Hide();
        DEFENDER_PROPERTIES_UI.Hide();
        COMBAT_INFO_UI.Active(false);
        // A tap elsewhere on the map lets go of a gate's pinned card; the tap that pinned it keeps it.
        var pinnedGate = WAVE_PREVIEW_UI.SHOWN_FOR;
        if (pinnedGate == null || !MyMath.CheckInRange(point, pinnedGate.POS, CallingWave.TAP_RADIUS)) WAVE_PREVIEW_UI.Hide(evenPinned: true);
    }

    private void OnTowerPosClaimed(ThePlayerPos pos)
    {
        if (pos.IS_LOCKED) UNLOCK_BUILDING_POS.Active(pos);
        else BUILD_DEFENDER_UI.Active(pos);
        DEFENDER_PROPERTIES_UI.Hide();
        COMBAT_INFO_UI.Active(false);
    }

    /// <summary>A tower claimed the tap: its panel opens.</summary>
    private void OnTowerClaimed(TheDefender tower)
    {
        DEFENDER_PROPERTIES_UI.Active(tower);
        BUILD_DEFENDER_UI.Hide();
        UNLOCK_BUILDING_POS.Hide();
        COMBAT_INFO_UI.Show(tower);
    }

    /// <summary>A hero claimed the tap: it becomes the controlled hero, waiting for where to go.</summary>
    private void OnHeroClaimed(Hero hero)
    {
        HERO_UI.SetHero(hero, true);
        BUILD_DEFENDER_UI.Hide();
        DEFENDER_PROPERTIES_UI.Hide();
        UNLOCK_BUILDING_POS.Hide();
    }

    /// <summary>
    /// Where a panel button is drawn, in window pixels (its centre), or null while it is hidden: the autoplay bot
    /// and tests tap there as a player would.
    /// </summary>
    public static Vector2? ScreenPointOf(Button? button)
    {
        if (button == null || !button.gameObject.activeInHierarchy || button.transform is not RectTransform rt) return null;
        return rt.GetScreenRect().center;
    }

    /// <summary>The power-up waiting for a target point, if any.</summary>
    public static TheSkillManager.SupportElement? SelectedPowerUp => TheSkillManager.Instance?.CURRENT_POWER_UP;

    /// <summary>Shows a map panel at a world point; returns where its centre is.</summary>
    internal Vector2 PlacePanel(GameObject? panel, Vector2 world)
    {
        if (panel == null) return world;
        panel.SetActive(true);
        return PANEL_PLACER != null ? PANEL_PLACER.Over(panel, world) : world;
    }

    /// <summary>Switches a panel's tap-catching circle on at a world point, in front of the map.</summary>
    internal void PlaceTapCircle(Transform? circle, Vector2 world)
    {
        if (circle == null) return;
        circle.position = new Vector3(world.X, world.Y, PANEL_CIRCLE_DEPTH);
        circle.gameObject.SetActive(true);
    }
}
