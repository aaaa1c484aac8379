/*
 * Assembles a level's object tree from data that is already loaded, without checking it again.
 * Build creates the root and its ThePrefabLevel component, copies the level's numbers onto it,
 * then lets one helper per concern hang its objects below the root. The helpers share nothing but
 * the root and the data, and what an object needs from its siblings is handed over as direct
 * references on its component. Drawing order comes either from an object's ground Y or from fixed
 * bases, so sprites standing on the ground sort among themselves while signs use a range of their
 * own.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Gameplay;
using static Ridgeguard.Game.Core.TemplateParts;

namespace Ridgeguard.Game.Level;

/// <summary>
/// Turns a level template's data into the level's object tree: the controller, the map background that
/// takes taps, roads, building positions, gates, the walkable area and the backdrop picture.
/// </summary>
public static class LevelTemplateBuilder
{
    /// <summary>
    /// Names the object that carries the tap collider; the visible picture is a separate child
    /// called "Backdrop".
    /// </summary>
    public const string BACKGROUND_NAME = "Background";
    public const float SPOT_SPRITE_DEPTH = 0f;
    /// <summary>Behind everything else so that any other tap collider wins.</summary>
    public const float BACKGROUND_DEPTH = 50f;
    public const int BACKDROP_ORDER = -1000;
    /// <summary>
    /// Base order for signs drawn over the road. The users here spread from 19999 (path marker) to
    /// 20002 (hammer), so a changed offset must keep that stacking.
    /// </summary>
    public const int ROAD_MARK_ORDER = 20000;

    /// <summary>Builds the level as a template (never runs); the gameplay scene spawns a copy.</summary>
    public static GameObject Build(LevelTemplateData data, bool paintBackdrop = true)
    {
        var root = GameObject.CreateTemplate(data.Name);
        var level = root.AddComponent<ThePrefabLevel>();
        level.eLand = data.land;
        level.iNumberOfBoss = data.bosses;
        level.MAX_WAVE = data.maxWave;
        // The roster is copied, so later edits to data.enemies don't reach the level. The composed
        // waves below are handed over by reference and stay shared with the data.
        level.LIST_ENEMY_IN_LEVEL = new List<TheEnumManager.ENEMY_ID>(data.enemies);
        level.AUTHORED_COINS = data.coins;
        level.AUTHORED_HEARTS = data.hearts;
        // With no composed waves the component keeps its own initial value instead of receiving an
        // empty list.
        if (data.waves.Count > 0) level.COMPOSED_WAVES = data.waves;

        // Passing false drops both the picture and the ambience, but the tap background below is
        // still built.
        if (paintBackdrop)
        {
            AddBackdrop(root, data);
            LevelAmbience.Add(root, data);
        }
        AddBackground(root);
        AddRoads(root, data);
        AddSpots(root, data);
        AddGates(root, data);
        AddWalkable(root, data);
        AddHeroPositions(root, data);
        AddScenery(root, data);
        return root;
    }

    /// <summary>The pictures its maker stood on the ground, drawn in depth order like everything standing there.</summary>
    private static void AddScenery(GameObject root, LevelTemplateData data)
    {
        // Leaves no empty "Scenery" holder behind, whereas the roads, building positions, gates
        // and hero points get their holder even when their list is empty.
        if (data.scenery.Count == 0) return;
        var holder = Child(root, "Scenery", Vector2.Zero);
        for (int i = 0; i < data.scenery.Count; i++)
        {
            var piece = data.scenery[i];
            var go = Child(holder, "Scenery_" + i, piece.pos);
            var sr = go.AddComponent<SpriteRenderer>();
            // The picture is looked up by kind and land together, so one kind can look different
            // from land to land.
            sr.sprite = LevelArt.Find(SceneryArt.Of(piece.kind.ToString(), data.land.ToString()));
            sr.sortingOrder = MyMath.GetOrderLayer(piece.pos.Y);
        }
    }

    private static void AddBackdrop(GameObject root, LevelTemplateData data)
    {
        var sprite = LevelArt.Backdrop(data);
        // A level without a backdrop picture simply gets no such child.
        if (sprite == null) return;
        var go = Child(root, "Backdrop", Vector2.Zero, BACKGROUND_DEPTH);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        sr.sortingOrder = BACKDROP_ORDER;
    }

    private static void AddBackground(GameObject root)
    {
        var go = Child(root, BACKGROUND_NAME, Vector2.Zero, BACKGROUND_DEPTH);
        go.tag = Main_Gameplay.TAB_BG_COLLIDER;
        go.layer = Main_Gameplay.TAP_LAYER;
        var box = go.AddComponent<BoxCollider2D>();
        // Twice the half extents, 17.7778 by 10 units around the origin, so the collider covers
        // the whole view.
        box.size = new Vector2(LevelTemplateData.VIEW_HALF_WIDTH * 2f, LevelTemplateData.VIEW_HALF_HEIGHT * 2f);
    }

    private static void AddRoads(GameObject root, LevelTemplateData data)
    {
        var holder = Child(root, "Roads", Vector2.Zero);
        for (int i = 0; i < data.roads.Count; i++)
        {
            var roadGo = Child(holder, "Road_" + i, Vector2.Zero);
            var points = data.roads[i];
            // The points become children in walking order before isRoad is attached, so the
            // component is added to a road that is already complete.
            for (int j = 0; j < points.Count; j++) Child(roadGo, "P_" + j, points[j]);
            roadGo.AddComponent<isRoad>();
        }
    }

    private static void AddSpots(GameObject root, LevelTemplateData data)
    {
        var holder = Child(root, "BuildingPos", Vector2.Zero);
        for (int i = 0; i < data.spots.Count; i++)
        {
            var spot = data.spots[i];
            var go = Child(holder, "Pos_" + i, spot.pos, SPOT_SPRITE_DEPTH);
            var sr = go.AddComponent<SpriteRenderer>();
            sr.sprite = LevelArt.Spot(data.land);
            // Puts the spot 500 below whatever stands at the same Y: where scenery there gets
            // order n, the spot gets n - 500 and its lock n - 499.
            sr.sortingOrder = MyMath.GetOrderLayer(spot.pos.Y) - 500;

            // Created for open spots too; whether the spot is locked travels only in pos.isLocked
            // further down.
            var locked = Child(go, "Locked", Vector2.Zero);
            var lockSr = locked.AddComponent<SpriteRenderer>();
            lockSr.sprite = LevelArt.Lock(data.land);
            lockSr.sortingOrder = sr.sortingOrder + 1;

            var bar = Child(go, "BuildingTime", new Vector2(0f, 0.55f));
            var barBack = bar.AddComponent<SpriteRenderer>();
            barBack.sprite = LevelArt.BarBack();
            barBack.sortingOrder = ROAD_MARK_ORDER;
            var fillSprite = LevelArt.BarFill();
            // Moves the fill's origin left by half the sprite's width, so it starts at the left
            // end of a bar centred on its parent.
            var fill = Child(bar, "Fill", new Vector2(-LevelArt.HalfWidthOf(fillSprite), 0f));
            var fillSr = fill.AddComponent<SpriteRenderer>();
            fillSr.sprite = fillSprite;
            fillSr.sortingOrder = ROAD_MARK_ORDER + 1;

            var hammer = Child(go, "Hummer", new Vector2(0.25f, 0.3f));
            var hammerSr = hammer.AddComponent<SpriteRenderer>();
            hammerSr.sprite = LevelArt.Hammer();
            hammerSr.sortingOrder = ROAD_MARK_ORDER + 2;

            // Attached last because it takes references to the renderer and the three children
            // made above.
            var pos = go.AddComponent<ThePlayerPos>();
            pos.isLocked = spot.locked;
            pos.thisRender = sr;
            pos.objLocked = locked;
            pos.objBuildingTime = bar;
            pos.objHummer = hammer;
        }
    }

    private static void AddGates(GameObject root, LevelTemplateData data)
    {
        var holder = Child(root, "Gates", Vector2.Zero);
        for (int i = 0; i < data.roads.Count; i++)
        {
            // The skull gate the enemies come through stands at each road start, whether its call button shows or not,
            // moved along the road until the whole arch is on screen.
            var start = EntrancePlacement.On(data.roads[i]);
            // Hangs below the root, not below the "Gates" holder, so that holder's children are
            // only the gates. Entrances are counted by roads and gates by data.gates, and the two
            // counts may differ.
            var entrance = Child(root, "Entrance_" + i, start);
            var entranceSr = entrance.AddComponent<SpriteRenderer>();
            entranceSr.sprite = LevelArt.GateEntrance();
            entranceSr.sortingOrder = MyMath.GetOrderLayer(start.Y) - 1;
        }
        for (int i = 0; i < data.gates.Count; i++)
        {
            var gate = data.gates[i];
            var go = Child(holder, "Gate_" + i, gate.pos);
            go.tag = Main_Gameplay.TAB_ROADMASK;
            var sr = go.AddComponent<SpriteRenderer>();
            sr.sprite = LevelArt.GateNoCount();
            sr.sortingOrder = ROAD_MARK_ORDER;

            var textGo = Child(go, "txtTime", new Vector2(0f, 0.05f));
            var text = textGo.AddComponent<WorldText>();
            text.fontSize = 0.36f;
            text.sortingOrder = ROAD_MARK_ORDER + 1;

            // Sorted one below the gate icon and created inactive; CallingWave receives its
            // transform as tranEffectMove.
            var marker = Child(go, "PathMarker", Vector2.Zero);
            var markerSr = marker.AddComponent<SpriteRenderer>();
            markerSr.sprite = LevelArt.PathMarker();
            markerSr.sortingOrder = ROAD_MARK_ORDER - 1;
            marker.SetActive(false);

            var calling = go.AddComponent<CallingWave>();
            calling.fTimeDelay = gate.delay;
            calling.thisSpriteRenderer = sr;
            // CallingWave gets both icons, while the renderer starts out with the one without a
            // count.
            calling.sprIcon_count = LevelArt.GateCount();
            calling.sprIcon_nocount = LevelArt.GateNoCount();
            calling.txtTime = text;
            calling.tranEffectMove = marker.transform;
        }
    }

    private static void AddWalkable(GameObject root, LevelTemplateData data)
    {
        var go = Child(root, "Nav", Vector2.Zero);
        var area = go.AddComponent<NavArea>();
        // List<T> is invariant, so the polygons are re-added one by one to get the element type
        // needed. Only the outer list is new; the point lists are still those of the data.
        var polygons = new List<IReadOnlyList<Vector2>>(data.walkable.polygons.Count);
        for (int i = 0; i < data.walkable.polygons.Count; i++) polygons.Add(data.walkable.polygons[i]);
        // The area spans exactly the view, from (-8.8889, -5) to (8.8889, 5), even where a polygon
        // reaches beyond it.
        var half = new Vector2(LevelTemplateData.VIEW_HALF_WIDTH, LevelTemplateData.VIEW_HALF_HEIGHT);
        area.Build(-half, half, data.walkable.cell, polygons);
    }

    private static void AddHeroPositions(GameObject root, LevelTemplateData data)
    {
        var holder = Child(root, "SoliderPos", Vector2.Zero);
        for (int i = 0; i < data.heroPositions.Count; i++) Child(holder, "Hero_" + i, data.heroPositions[i]);
    }
}
