/*
 * Checks that fixed panels of the level's interface are backed by colliders that catch taps before
 * the map does. Each data row pairs a panel under the canvas with its shield under the colliders
 * object. The panel's rectangle is read in canvas units, and points just inside and outside it go
 * through HitAt, which asks the physics what lies there.
 */
using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

public class TapShieldTests
{
    [Theory]
    [InlineData("StatusBoard", "StatusBoardShield")]
    [InlineData("TopButtons", "TopButtonsShield")]
    [InlineData("GemBoard", "GemBoardShield")]
    [InlineData("FreeGemBoard", "FreeGemBoardShield")]
    [InlineData("objHeroPanel", "HeroPanelShield")]
    [InlineData("objPowerUps", "PowerUpPanelShield")]
    [InlineData("CallSupport", "CallSupportShield")]
    public void A_fixed_panel_is_shielded_from_map_taps_over_exactly_its_own_rectangle(string panelName, string shieldName)
    {
        using var scene = new SceneFixture();
        var camera = scene.Gameplay.thisMainCamera!;
        var canvas = GameObject.Find(GameplayScene.CANVAS_NAME)!.transform;
        var panel = (RectTransform)canvas.Find(panelName)!;
        var shield = GameObject.Find(HudKit.COLLIDERS_NAME)!.transform.Find(shieldName)!.gameObject;
        // An inactive collider cannot be found by the physics query, so the shield is switched on
        // whatever state the scene left it in.
        shield.SetActive(true);

        var r = panel.GetCanvasRect();
        // Tolerances in canvas units: for a left edge at 100, the shield must be hit at 102 and
        // missed at 94. Two opposite corners are probed from inside, the left and top sides from
        // outside.
        const float inside = 2f, outside = 6f;
        Assert.Same(shield, HitAt(camera, new Vector2(r.xMin + inside, r.yMin + inside)));
        Assert.Same(shield, HitAt(camera, new Vector2(r.xMax - inside, r.yMax - inside)));
        Assert.NotSame(shield, HitAt(camera, new Vector2(r.xMin - outside, r.center.Y)));
        Assert.NotSame(shield, HitAt(camera, new Vector2(r.center.X, r.yMax + outside)));
    }

    /// <summary>
    /// The shift turns the layer number into a mask, so colliders on other layers are ignored.
    /// Where nothing is hit the result is null, which also counts as not being the shield.
    /// </summary>
    private static GameObject? HitAt(Camera camera, Vector2 canvasPoint) =>
        Physics2D.OverlapPoint(camera.CanvasToWorldPoint(canvasPoint), 1 << Main_Gameplay.TAP_LAYER)?.gameObject;
}
