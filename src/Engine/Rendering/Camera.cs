using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>
/// An orthographic camera looking down the z axis at its object's position. The view is
/// 2 × <see cref="orthographicSize"/> world units high; its width follows the viewport's aspect.
/// </summary>
public sealed class Camera : GameBehaviour
{
    /// <summary>Half the view height in world units (5: a 16:9 view is 17.78 x 10 units).</summary>
    public float orthographicSize = 5f;
    /// <summary>Viewport as fractions of the window, origin at the bottom-left.</summary>
    public Rect rect = new(0, 0, 1, 1);
    /// <summary>The viewport is narrowed to this aspect ratio with bars (0 = fill the rect).</summary>
    public float letterboxAspect = Letterbox.GameAspect;
    /// <summary>Cameras draw in increasing depth order.</summary>
    public float depth;
    public bool clearColor = true;
    public Color backgroundColor = new(0.1f, 0.12f, 0.1f, 1f);
    /// <summary>Object layers this camera draws (bit per layer).</summary>
    public int cullingMask = -1;

    internal long sequence = RenderWorld.NextSequence();

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        sequence = RenderWorld.NextSequence();
    }

    /// <summary>The camera tagged "MainCamera", else the first enabled camera by depth.</summary>
    public static Camera? main => RenderWorld.Current.MainCamera();

    protected override void OnEnable() => RenderWorld.Of(this).AddCamera(this);
    protected override void OnDisable() => RenderWorld.Of(this).RemoveCamera(this);

    /// <summary>Viewport in window pixels (top-left origin) for a window of the given size.</summary>
    public PixelRect PixelRectFor(int screenWidth, int screenHeight)
    {
        int x = (int)MathF.Round(rect.x * screenWidth);
        int w = (int)MathF.Round(rect.width * screenWidth);
        int h = (int)MathF.Round(rect.height * screenHeight);
        int y = (int)MathF.Round((1f - rect.y - rect.height) * screenHeight);
        return Letterbox.Fit(new PixelRect(x, y, w, h), letterboxAspect);
    }

    public PixelRect pixelRect
    {
        get { var w = RenderWorld.Of(this); return PixelRectFor(w.screenWidth, w.screenHeight); }
    }

    public float aspect { get { var p = pixelRect; return p.height > 0 ? p.width / (float)p.height : Letterbox.GameAspect; } }

    public CameraView ViewFor(int screenWidth, int screenHeight)
    {
        var p = transform.position;
        return new CameraView(PixelRectFor(screenWidth, screenHeight), new Vector2(p.X, p.Y), orthographicSize);
    }

    public CameraView view { get { var w = RenderWorld.Of(this); return ViewFor(w.screenWidth, w.screenHeight); } }

    /// <summary>World point to window pixels (x right, y down); z carries the world z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var s = view.ToScreen(new Vector2(world.X, world.Y));
        return new Vector3(s.X, s.Y, world.Z);
    }

    /// <summary>Window pixels (y down) to the world point on the z = 0 plane.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var w = view.ToWorld(new Vector2(screen.X, screen.Y));
        return new Vector3(w.X, w.Y, 0);
    }

    public Vector2 ScreenToWorldPoint(Vector2 screen) => view.ToWorld(screen);

    /// <summary>Whether a window pixel lies inside this camera's viewport (outside the bars).</summary>
    public bool ContainsScreenPoint(Vector2 screen)
    {
        var p = pixelRect;
        return screen.X >= p.x && screen.X < p.x + p.width && screen.Y >= p.y && screen.Y < p.y + p.height;
    }

    /// <summary>The world rectangle in view.</summary>
    public Rect worldRect => view.WorldRect;

    /// <summary>World units per canvas unit: the reference canvas spans the camera's view from bottom to top.</summary>
    public float worldUnitsPerCanvasUnit => 2f * orthographicSize / Canvas.ReferenceHeight;

    /// <summary>The world point under a point of the reference canvas (canvas units, origin bottom-left, y up).</summary>
    public Vector2 CanvasToWorldPoint(Vector2 canvasPoint)
    {
        var centre = new Vector2(Canvas.ReferenceWidth / 2f, Canvas.ReferenceHeight / 2f);
        var p = transform.position;
        return new Vector2(p.X, p.Y) + (canvasPoint - centre) * worldUnitsPerCanvasUnit;
    }

    /// <summary>The point of the reference canvas (origin bottom-left) over a world point; the inverse of <see cref="CanvasToWorldPoint"/>.</summary>
    public Vector2 WorldToCanvasPoint(Vector2 world)
    {
        var centre = new Vector2(Canvas.ReferenceWidth / 2f, Canvas.ReferenceHeight / 2f);
        var p = transform.position;
        return centre + (world - new Vector2(p.X, p.Y)) / worldUnitsPerCanvasUnit;
    }
}
