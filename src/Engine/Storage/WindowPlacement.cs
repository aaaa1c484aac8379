namespace Ridgeguard.Engine;

/// <summary>
/// Where the game window was and how big, kept in the settings store so the next start opens it there. The
/// position is that of the window's inside (without the desktop's frame); no position means "let the desktop place it".
/// </summary>
public readonly record struct WindowPlacement(int? X, int? Y, int Width, int Height, bool FullScreen)
{
    public const string X_KEY = "window_x", Y_KEY = "window_y", WIDTH_KEY = "window_width", HEIGHT_KEY = "window_height";
    public const string FULL_SCREEN_KEY = "full_screen";

    public const int DefaultWidth = 1280, DefaultHeight = 720;
    public const int MinWidth = 854, MinHeight = 480;
    /// <summary>No screen is larger: a bigger stored size is a broken value.</summary>
    public const int MaxSide = 16384;
    /// <summary>The middle of the window's top strip this wide and high must lie on a screen for the player to reach the window.</summary>
    public const int GripWidth = 120, GripHeight = 40;

    public static readonly WindowPlacement Default = new(null, null, DefaultWidth, DefaultHeight, false);

    /// <summary>
    /// The stored placement; a size out of bounds (or not a number) falls back to the default size and
    /// <paramref name="sizeStored"/> is then false; a position stored only in part, or far off any screen, to none.
    /// </summary>
    public static WindowPlacement Read(SettingsStore store, out bool sizeStored)
    {
        const int absent = int.MinValue;
        int width = store.GetInt(WIDTH_KEY, absent), height = store.GetInt(HEIGHT_KEY, absent);
        sizeStored = width >= MinWidth && width <= MaxSide && height >= MinHeight && height <= MaxSide;
        if (!sizeStored) (width, height) = (DefaultWidth, DefaultHeight);
        int? x = null, y = null;
        int sx = store.GetInt(X_KEY, absent), sy = store.GetInt(Y_KEY, absent);
        if (sx != absent && sy != absent && Math.Abs(sx) <= MaxSide * 4 && Math.Abs(sy) <= MaxSide * 4) (x, y) = (sx, sy);
        return new WindowPlacement(x, y, width, height, store.GetInt(FULL_SCREEN_KEY, 0) == 1);
    }

    public static WindowPlacement Read(SettingsStore store) => Read(store, out _);

    public void Write(SettingsStore store)
    {
        if (X is int x && Y is int y)
        {
            store.SetInt(X_KEY, x);
            store.SetInt(Y_KEY, y);
        }
        store.SetInt(WIDTH_KEY, Math.Clamp(Width, MinWidth, MaxSide));
        store.SetInt(HEIGHT_KEY, Math.Clamp(Height, MinHeight, MaxSide));
        store.SetInt(FULL_SCREEN_KEY, FullScreen ? 1 : 0);
    }

    /// <summary>
    /// The placement moved onto the screens there are now (a monitor unplugged or rearranged since it was stored):
    /// kept when the window's title bar lies on a screen, else centred on the first screen; never larger than the
    /// screen it ends on. A window with no place yet is centred on the first screen.
    /// </summary>
    public WindowPlacement FitOnto(IReadOnlyList<Rect> screens)
    {
        if (screens.Count == 0) return this;
        int width = Width, height = Height;
        if (X is int x && Y is int y)
        {
            for (int i = 0; i < screens.Count; i++)
            {
                var s = screens[i];
                if (!s.Contains(new System.Numerics.Vector2(x + Math.Min(width, GripWidth) / 2f, y + GripHeight / 2f))) continue;
                width = Math.Min(width, (int)s.width);
                height = Math.Min(height, (int)s.height);
                return this with { Width = width, Height = height };
            }
        }
        var first = screens[0];
        width = Math.Min(width, (int)first.width);
        height = Math.Min(height, (int)first.height);
        return this with
        {
            X = (int)first.x + ((int)first.width - width) / 2,
            Y = (int)first.y + ((int)first.height - height) / 2,
            Width = width,
            Height = height,
        };
    }
}
