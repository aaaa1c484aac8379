using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Gameplay;

/// <summary>
/// Puts the map panels and cards of the gameplay canvas over world points: inside the screen and off the fixed HUD
/// panels, whose tap shields tell where they are (a hidden panel's shield is off, so it leaves its place free).
/// </summary>
public sealed class MapPanelPlacer
{
    private readonly Camera camera;
    private readonly List<BoxCollider2D> shields = new();
    private readonly List<Rect> hud = new();

    public MapPanelPlacer(Camera camera, Transform shieldParent)
    {
        this.camera = camera;
        shieldParent.gameObject.GetComponentsInChildren(shields, true);
    }

    /// <summary>The HUD's rectangles on the canvas as they stand now.</summary>
    public IReadOnlyList<Rect> HudAreas()
    {
        hud.Clear();
        float perWorld = 1f / camera.worldUnitsPerCanvasUnit;
        for (int i = 0; i < shields.Count; i++)
        {
            var shield = shields[i];
            if (shield == null || !shield.gameObject.activeInHierarchy) continue;
            var p = shield.transform.position;
            var centre = camera.WorldToCanvasPoint(new Vector2(p.X, p.Y));
            hud.Add(PanelPlacement.RectAt(centre, shield.size * perWorld));
        }
        return hud;
    }

    /// <summary>Centres a panel over a world point, moved only as far as the screen and the HUD need; returns its centre.</summary>
    public Vector2 Over(GameObject panel, Vector2 world)
    {
        if (panel.transform is not RectTransform rt) return world;
        var at = PanelPlacement.ClearOf(camera.WorldToCanvasPoint(world), rt.sizeDelta, HudAreas());
        return Put(rt, at);
    }

    /// <summary>Sets a card beside a round spot of the map (a gate), toward the map's middle where it fits.</summary>
    public Vector2 Beside(GameObject card, Vector2 world, float worldRadius)
    {
        if (card.transform is not RectTransform rt) return world;
        var centre = camera.WorldToCanvasPoint(world);
        float r = worldRadius / camera.worldUnitsPerCanvasUnit;
        var keepOut = new Rect(centre.X - r, centre.Y - r, 2f * r, 2f * r);
        var toward = new Vector2(Canvas.ReferenceWidth / 2f, Canvas.ReferenceHeight / 2f) - centre;
        var at = PanelPlacement.Beside(keepOut, rt.sizeDelta, toward, HudAreas());
        return Put(rt, at);
    }

    private Vector2 Put(RectTransform rt, Vector2 canvasCentre)
    {
        var middle = new Vector2(Canvas.ReferenceWidth / 2f, Canvas.ReferenceHeight / 2f);
        var offset = canvasCentre - middle;
        new Box(offset.X, offset.Y, rt.sizeDelta.X, rt.sizeDelta.Y).Apply(rt);
        return camera.CanvasToWorldPoint(canvasCentre);
    }
}
