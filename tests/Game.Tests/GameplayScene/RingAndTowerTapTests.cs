using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

/// <summary>A map ring opens where it can be used, and a tower takes a tap wherever it is drawn.</summary>
public class RingAndTowerTapTests
{
    /// <summary>Building spots on the edges of the view, beside the HUD's corners and its bottom bars.</summary>
    public static readonly TheoryData<float, float> EdgeSpots = new()
    {
        { 7.6f, -3.1f },   // bottom right, above the power-up bar and the crystal button
        { 2.5f, -2.8f },   // bottom, above the power-up bar
        { -7.6f, -2.8f },  // bottom left, above the hero panel
        { 0f, -4.6f },     // bottom edge
        { -6.5f, 3.7f },   // top left, under the status board
        { 7.8f, 3.6f },    // top right, under speed, pause and gems
    };

    private static SceneFixture WithSpotAt(Vector2 spot) =>
        new(shape: d => d.spots.Add(new LevelTemplateData.SpotData { pos = spot }), hero: TheEnumManager.HERO_ID.soldier_mercenary);

    [Theory]
    [MemberData(nameof(EdgeSpots))]
    public void The_ring_of_an_edge_spot_opens_on_screen_and_clear_of_the_HUD(float x, float y)
    {
        var spot = new Vector2(x, y);
        using var scene = WithSpotAt(spot);
        scene.Frames(2);
        TheSkillManager.Instance!.VIEW.ShowPanel(true);
        scene.Frames(1);
        scene.Tap(spot);
        var ring = (RectTransform)scene.Gameplay.BUILD_DEFENDER_UI.objBuildDefender!.transform;
        Assert.True(ring.gameObject.activeSelf);

        var drawn = ring.GetCanvasRect();
        Assert.True(drawn.xMin >= 0 && drawn.yMin >= 0 && drawn.xMax <= Canvas.ReferenceWidth && drawn.yMax <= Canvas.ReferenceHeight, $"ring {drawn} off screen");
        var hud = scene.Gameplay.PANEL_PLACER!.HudAreas();
        Assert.NotEmpty(hud);
        foreach (var area in hud) Assert.False(drawn.Overlaps(area), $"ring {drawn} over the HUD at {area}");

        // Its buttons take their taps where they are drawn, and the tap circle follows the ring.
        var archer = scene.BuildButton(TheEnumManager.TOWER.archer);
        var centre = scene.Gameplay.thisMainCamera!.CanvasToWorldPoint(drawn.center);
        Assert.Equal(centre.X, scene.Gameplay.BUILD_DEFENDER_UI.tranCircleCollider2D!.position.X, 3);
        Assert.Equal(centre.Y, scene.Gameplay.BUILD_DEFENDER_UI.tranCircleCollider2D.position.Y, 3);
        archer.buBuild!.Click();
        archer.buBuild.Click();
        Assert.True(scene.Spot(spot).bWaitingToBuild);
    }

    private static TheDefender BuildArcher(SceneFixture scene, TheEnumManager.LEVEL level)
    {
        var tower = scene.BuildArcher();
        scene.Gameplay.ClickedTower(tower);
        while (tower.eLevel < level) scene.Gameplay.DEFENDER_PROPERTIES_UI.buUpgrade!.Click();
        scene.Tap(SceneFixture.OpenMap);
        Assert.False(scene.Gameplay.DEFENDER_PROPERTIES_UI.IsShowing);
        return tower;
    }

    [Theory]
    [InlineData(TheEnumManager.LEVEL.level_1, 0.9f)]
    [InlineData(TheEnumManager.LEVEL.level_4, 0.9f)]
    [InlineData(TheEnumManager.LEVEL.level_4, 0.6f)]
    public void A_tap_on_the_towers_upper_body_opens_its_panel(TheEnumManager.LEVEL level, float heightShare)
    {
        using var scene = new SceneFixture(coins: 100000);
        var tower = BuildArcher(scene, level);
        float top = Ridgeguard.Game.Art.TowerArt.BodyTop("archer", (int)level + 1);
        var upper = tower.POS2 + new Vector2(0.3f, top * heightShare);
        Assert.True(Vector2.Distance(upper, tower.POS2) > TheDefender.TAP_RADIUS);

        scene.Tap(upper);
        Assert.True(scene.Gameplay.DEFENDER_PROPERTIES_UI.IsShowing);
        Assert.Same(tower, scene.Gameplay.DEFENDER_PROPERTIES_UI.CURRENT_TOWER);

        scene.Tap(tower.POS2 + new Vector2(0f, top + 0.3f));
        Assert.False(scene.Gameplay.DEFENDER_PROPERTIES_UI.IsShowing);
    }

    [Fact]
    public void A_tower_drawn_over_a_spot_behind_it_takes_the_tap_there()
    {
        var behind = SceneFixture.FreeSpot + new Vector2(0f, 1.25f);
        using var scene = new SceneFixture(coins: 100000, shape: d => d.spots.Add(new LevelTemplateData.SpotData { pos = behind }));
        var tower = BuildArcher(scene, TheEnumManager.LEVEL.level_4);
        var tap = new Vector2(behind.X, behind.Y - 0.5f);
        Assert.True(tower.IsUnder(tap) && Vector2.Distance(tap, behind) < ThePlayerPos.TAP_RADIUS);

        scene.Tap(tap);
        Assert.Same(tower, scene.Gameplay.DEFENDER_PROPERTIES_UI.CURRENT_TOWER);
        Assert.False(scene.Gameplay.BUILD_DEFENDER_UI.IsShowing);
    }
}
