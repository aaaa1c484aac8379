using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>A camera's mapping from world units (y up) to window pixels (y down) for one frame.</summary>
public readonly struct CameraView
{
    public readonly PixelRect viewport;
    public readonly float left, top;
    public readonly float pixelsPerUnit;
    public readonly float halfWidth, halfHeight;

    public CameraView(PixelRect viewport, Vector2 center, float halfHeight)
    {
        this.viewport = viewport;
        this.halfHeight = halfHeight;
        pixelsPerUnit = viewport.height / (2f * halfHeight);
        halfWidth = viewport.width / (2f * pixelsPerUnit);
        left = center.X - halfWidth;
        top = center.Y + halfHeight;
    }

    public Vector2 ToScreen(Vector2 world) =>
        new(viewport.x + (world.X - left) * pixelsPerUnit, viewport.y + (top - world.Y) * pixelsPerUnit);

    public Vector2 ToWorld(Vector2 screen) =>
        new(left + (screen.X - viewport.x) / pixelsPerUnit, top - (screen.Y - viewport.y) / pixelsPerUnit);

    /// <summary>World rectangle seen by the camera.</summary>
    public Rect WorldRect => new(left, top - 2 * halfHeight, 2 * halfWidth, 2 * halfHeight);
}
