/*
 * Turns a WorkshopEditor's level into objects on screen, building the picture anew on each call of
 * Show instead of patching the last one. World sprites and lines hang under one throwaway object
 * and the overlay's knobs, pins and words under another, so dropping those two clears the old
 * picture. The ground alone outlives a call and is repainted when the land changes. The overlay
 * must be set before Show runs. Without a camera, world points are used as canvas points
 * unchanged.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

/// <summary>
/// Draws the level being made: the terrain's ground, each walked road, the skull gate at its start and its exit,
/// the building spots, scenery and the hero's point in the world; the placed road points and the broken rules' words
/// on the overlay, where the map shows them. Redrawn after each change, never per frame.
/// </summary>
public sealed class WorkshopMapView : GameBehaviour
{
    /// <summary>
    /// The edge line is wider than the face by 0.25, so a rim of 0.125 world units shows on either
    /// side of the road.
    /// </summary>
    public const float ROAD_WIDTH = 1.05f, ROAD_EDGE = 1.3f;
    public const int ROAD_ORDER = -900, SPOT_ORDER_OFFSET = -500;
    private static readonly Color RoadEdge = new(0.45f, 0.32f, 0.18f, 1f);
    private static readonly Color RoadFace = new(0.86f, 0.74f, 0.52f, 1f);
    private static readonly Color ChosenKnob = new(1f, 0.84f, 0.3f, 1f);
    private static readonly Color OtherKnob = new(1f, 0.96f, 0.86f, 0.8f);
    private static readonly Color FaultTint = new(1f, 0.45f, 0.4f, 1f);
    private static readonly Color FaultWell = new(0.45f, 0.05f, 0.03f, 0.85f);
    /// <summary>
    /// The boxes below are offsets from a point on the map, in canvas units: a knob sits on its
    /// point, the road's number 22 above it, a fault's words 46 below.
    /// </summary>
    private static readonly Box KnobBox = Box.Square(0, 0, 22);
    private static readonly Box KnobNumberBox = new(0, 22, 80, 24);
    private static readonly Box HeroPinBox = new(0, 22, 44, 44);
    private static readonly Box ExitBox = new(0, 30, 90, 30);
    private static readonly Box FaultWordsBox = new(0, -46, 250, 44);
    private const float FAULT_TEXT = 18f;

    public Camera? thisCamera;
    public RectTransform? overlay;
    private GameObject? world;
    private RectTransform? marks;
    private SpriteRenderer? ground;
    /// <summary>
    /// The land last painted, null until the first painting; ShowGround compares against it.
    /// </summary>
    private TheEnumManager.LAND? groundLand;

    /// <summary>Whether the ground is painted (a real window) or left out (headless tests).</summary>
    public bool paintGround = true;

    /// <summary>The canvas point (origin bottom-left) over a world point of the map.</summary>
    public Vector2 CanvasOf(Vector2 world) => thisCamera != null ? thisCamera.WorldToCanvasPoint(world) : world;

    public void Show(WorkshopEditor editor)
    {
        var d = editor.Level;
        if (world != null) GameObject.Destroy(world);
        if (marks != null) GameObject.Destroy(marks.gameObject);
        world = new GameObject("WorkshopWorld");
        world.transform.SetParent(transform, false);
        marks = UiKit.Stretch(overlay!, "objMarks");

        ShowGround(d.land);
        for (int r = 0; r < d.roads.Count; r++) ShowRoad(editor, r);
        // A spot is matched to a fault by exact coordinates, so it is tinted only when the fault
        // carries the very same position as the spot.
        var faultyAt = new HashSet<Vector2>();
        foreach (var fault in editor.Faults) if (fault.At is { } at) faultyAt.Add(at);
        for (int i = 0; i < d.spots.Count; i++)
        {
            var sr = Sprite("Spot_" + i, LevelArt.Spot(d.land), d.spots[i].pos, MyMath.GetOrderLayer(d.spots[i].pos.Y) + SPOT_ORDER_OFFSET);
            if (faultyAt.Contains(d.spots[i].pos)) sr.color = FaultTint;
        }
        for (int i = 0; i < d.scenery.Count; i++)
            Sprite("Scenery_" + i, LevelArt.Find(SceneryArt.Of(d.scenery[i].kind.ToString(), d.land.ToString())), d.scenery[i].pos, MyMath.GetOrderLayer(d.scenery[i].pos.Y));
        for (int i = 0; i < d.heroPositions.Count; i++)
            UiKit.Icon(marks, "imaHero_" + i, UiIcons.Shield, At(HeroPinBox, d.heroPositions[i]));
        ShowFaults(editor);
    }

    /// <summary>
    /// The ground hangs on this view's own transform and not on the throwaway world object, which
    /// is why it survives the clearing in Show.
    /// </summary>
    private void ShowGround(TheEnumManager.LAND land)
    {
        if (!paintGround) return;
        if (ground == null)
        {
            var go = new GameObject("Ground");
            go.transform.SetParent(transform, false);
            ground = go.AddComponent<SpriteRenderer>();
            ground.sortingOrder = LevelTemplateBuilder.BACKDROP_ORDER;
        }
        // The same land is not fetched twice, but if the last fetch gave no sprite, the next call
        // tries again even for the same land.
        if (groundLand == land && ground.sprite != null) return;
        groundLand = land;
        ground.sprite = LevelArt.Ground(land);
    }

    private void ShowRoad(WorkshopEditor editor, int r)
    {
        var d = editor.Level;
        var road = d.roads[r];
        bool chosen = r == editor.SelectedRoad;
        // A line needs two points, and the exit reads the last one. A road with fewer walked
        // points gets no line, gate or exit, yet its placed knobs are still drawn below, so a road
        // begun with one tap is visible.
        if (road.Count >= 2)
        {
            Line("RoadEdge_" + r, road, ROAD_EDGE, RoadEdge, ROAD_ORDER);
            // One order above the edge (-899 against -900), so that the face covers the middle of
            // the edge and leaves the rim.
            Line("Road_" + r, road, ROAD_WIDTH, RoadFace, ROAD_ORDER + 1);
            var gate = EntrancePlacement.On(road);
            // One order lower than its height on the map gives, so that something standing at the
            // same height is drawn over the gate.
            Sprite("Entrance_" + r, LevelArt.GateEntrance(), gate, MyMath.GetOrderLayer(gate.Y) - 1);
            UiKit.Label(marks!, "txtExit_" + r, "EXIT", At(ExitBox, road[^1]), TextStyle.Outlined(20, Palette.Cream));
        }
        // Knobs follow the points the maker placed, not the walked points the line is drawn
        // through; the two lists may differ in length.
        var placed = editor.PlacedPoints(r);
        for (int j = 0; j < placed.Count; j++)
        {
            var knob = UiKit.Image(marks!, $"imaKnob_{r}_{j}", UiSkin.Round, At(KnobBox, placed[j]), chosen ? ChosenKnob : OtherKnob);
            knob.preserveAspect = true;
        }
        if (placed.Count > 0)
            UiKit.Label(marks!, "txtRoad_" + r, string.Format(WorkshopWords.RoadNumber, r + 1), At(KnobNumberBox, placed[0]),
                TextStyle.Outlined(18, chosen ? Palette.Gold : Palette.Cream));
    }

    /// <summary>Each broken rule that is broken somewhere is told right there, under the point.</summary>
    private void ShowFaults(WorkshopEditor editor)
    {
        // Counts only the faults that have a place, so the names run on without gaps when others
        // are skipped.
        int n = 0;
        foreach (var fault in editor.Faults)
        {
            if (fault.At is not { } at) continue;
            var well = UiKit.Image(marks!, "imaFault_" + n, UiSkin.Row, At(FaultWordsBox, at), FaultWell, sliced: true);
            UiKit.Label(well.rectTransform, "txtFault", fault.Words, new Box(0, 0, FaultWordsBox.W - 16, FaultWordsBox.H - 6),
                new TextStyle(FAULT_TEXT, Palette.Cream, Bold: true));
            n++;
        }
    }

    /// <summary>A box of the overlay placed over a world point (the overlay stretches over the whole canvas).</summary>
    private Box At(Box box, Vector2 worldPoint)
    {
        var c = CanvasOf(worldPoint);
        // Words near the map's edge stay on the map.
        var low = CanvasOf(new Vector2(-LevelTemplateData.VIEW_HALF_WIDTH, -LevelTemplateData.VIEW_HALF_HEIGHT));
        var high = CanvasOf(new Vector2(LevelTemplateData.VIEW_HALF_WIDTH, LevelTemplateData.VIEW_HALF_HEIGHT));
        // The box's centre keeps half its width from both map edges. With edges at 100 and 1000, a
        // box 250 wide over a point at 120 moves to 225. The inner Max matters when the map is
        // narrower than the box: edges at 100 and 300 would give limits of 225 and 175, and
        // Math.Clamp throws when the lower limit exceeds the upper. Height is not limited.
        float x = Math.Clamp(c.X + box.X, low.X + box.W / 2f, Math.Max(low.X + box.W / 2f, high.X - box.W / 2f));
        // Anchored bottom-left because CanvasOf measures from that corner.
        return new Box(x, c.Y + box.Y, box.W, box.H, Anchor.BottomLeft, CentredOnAnchor: true);
    }

    /// <summary>
    /// Needs the world object Show has just made, so call it only from within Show's run.
    /// </summary>
    private SpriteRenderer Sprite(string name, Sprite? sprite, Vector2 at, int order)
    {
        var go = new GameObject(name);
        go.transform.SetParent(world!.transform, false);
        go.transform.localPosition = new Vector3(at.X, at.Y, 0f);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        sr.sortingOrder = order;
        return sr;
    }

    private void Line(string name, List<Vector2> points, float width, Color color, int order)
    {
        var go = new GameObject(name);
        go.transform.SetParent(world!.transform, false);
        var line = go.AddComponent<LineRenderer>();
        line.positionCount = points.Count;
        for (int i = 0; i < points.Count; i++) line.SetPosition(i, new Vector3(points[i].X, points[i].Y, 0f));
        line.widthMultiplier = width;
        line.color = color;
        line.sortingOrder = order;
    }
}
