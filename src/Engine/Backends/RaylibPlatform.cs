using System.Numerics;
using SkiaSharp;
using R = Raylib_cs;

namespace Ridgeguard.Engine;

/// <summary>
/// The game window: a resizable Raylib window (1280x720 by default, titled with the product's name), drawing the scene
/// straight to the screen, with the mouse as the pointer. A screenshot draws the current scene once more into an
/// off-screen frame and saves that.
/// </summary>
public sealed class RaylibPlatform : IPlatform
{
    private readonly RaylibDrawSink sink = new();
    private readonly RaylibInput input = new();
    private readonly RaylibWindowDisplay display;
    private readonly IKeyLabels keyLabels;
    private readonly string graphics;
    private PointerCursor cursorShown = PointerCursor.Arrow;
    private readonly IAudioDevice audio;
    private R.RenderTexture2D frame;
    private bool hasFrame;
    private Runtime? shown;
    private int fps = -1;
    private bool disposed;

    public RaylibPlatform(RaylibPlatformOptions? options = null)
    {
        var o = options ?? new RaylibPlatformOptions();
        // Raylib does not survive opening a window without a display: say so instead of crashing.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            throw new InvalidOperationException("there is no display to open the game window on (run it under xvfb-run for screenshots)");
        R.Raylib.SetTraceLogLevel(R.TraceLogLevel.Warning);
        var flags = (R.ConfigFlags)0;
        if (o.Resizable) flags |= R.ConfigFlags.ResizableWindow;
        if (o.VSync) flags |= R.ConfigFlags.VSyncHint;
        if (o.Hidden) flags |= R.ConfigFlags.HiddenWindow;
        // A Mac sizes windows in points and draws a high-resolution screen's pixels only when asked.
        if (OperatingSystem.IsMacOS()) flags |= R.ConfigFlags.HighDpiWindow;
        R.Raylib.SetConfigFlags(flags);
        var stored = o.Placement ?? WindowPlacement.Default;
        bool sized = o.Placement != null && o.PlacementSizeStored;
        R.Raylib.InitWindow(sized ? stored.Width : o.Width, sized ? stored.Height : o.Height, o.Title);
        if (!R.Raylib.IsWindowReady()) throw new InvalidOperationException("the game window could not be opened (is there a display?)");
        R.Raylib.SetExitKey(R.KeyboardKey.Null);
        float scale = ScreenScale();
        R.Raylib.SetWindowMinSize((int)(o.MinWidth * scale), (int)(o.MinHeight * scale));
        // Elsewhere windows are sized in the screen's pixels: a first window on a 2x screen opens twice as large.
        if (!sized) stored = stored with { Width = (int)(o.Width * scale), Height = (int)(o.Height * scale) };
        display = new RaylibWindowDisplay(stored);
        if (!o.Hidden) display.PlaceAtStart(stored);
        graphics = GraphicsInfo.Describe();
        Log.Info($"window {ScreenWidth}x{ScreenHeight} at scale {scale:0.##} on a {MonitorSize()} screen; {graphics}");
        audio = OpenAudio(o);
        keyLabels = (IKeyLabels?)X11KeyLabels.TryOpen() ?? (IKeyLabels?)WindowsKeyLabels.TryOpen() ?? UsKeyLabels.Instance;
    }

    public IKeyLabels KeyLabels => keyLabels;

    /// <summary>The desktop's scale for the window's screen (2 on a "200 %" screen); 1 on a Mac, which scales by itself.</summary>
    private static float ScreenScale()
    {
        if (OperatingSystem.IsMacOS()) return 1f;
        var dpi = R.Raylib.GetWindowScaleDPI();
        float scale = Math.Max(dpi.X, dpi.Y);
        return float.IsFinite(scale) && scale >= 1f ? Math.Min(scale, 4f) : 1f;
    }

    private static string MonitorSize()
    {
        int monitor = R.Raylib.GetCurrentMonitor();
        return $"{R.Raylib.GetMonitorWidth(monitor)}x{R.Raylib.GetMonitorHeight(monitor)}";
    }

    public IWindowDisplay Display => display;

    public IReadOnlyList<string> CrashFacts =>
    [
        $"graphics: {graphics}",
        $"window: {ScreenWidth}x{ScreenHeight}{(display.IsFullScreen ? " (full screen)" : "")} on a {MonitorSize()} screen, scale {ScreenScale():0.##}",
    ];

    /// <summary>
    /// Picks the sound device: silent when sound is off, else the options' own factory, else
    /// Raylib. A factory that throws or returns null also ends in the silent device, so missing
    /// sound does not stop the window from opening.
    /// </summary>
    private static IAudioDevice OpenAudio(RaylibPlatformOptions o)
    {
        IAudioDevice Silent() => o.CreateSilentAudio?.Invoke() ?? new SilentAudioDevice();
        if (!o.Sound) return Silent();
        try
        {
            var device = o.CreateAudio != null ? o.CreateAudio() : RaylibAudioDevice.TryOpen();
            if (device != null) return device;
        }
        catch (Exception e)
        {
            Log.Warning($"no sound output: {e.Message}");
        }
        return Silent();
    }

    public int ScreenWidth => R.Raylib.GetScreenWidth();
    public int ScreenHeight => R.Raylib.GetScreenHeight();
    public bool ShouldClose => R.Raylib.WindowShouldClose();
    public IInputSource Input => input;
    public IAudioDevice Audio => audio;
    /// <summary>Quads drawn in the last frame.</summary>
    public int LastQuadCount => sink.QuadCount;

    /// <summary>Draws the window's icon with SkiaSharp (a square of <paramref name="size"/> pixels).</summary>
    public void SetWindowIcon(int size, Action<SKCanvas> draw)
    {
        // Skia draws with premultiplied alpha but the icon needs straight alpha, so ReadPixels
        // converts on the way out: half-transparent red held as (128, 0, 0, 128) becomes (255, 0,
        // 0, 128).
        using var premul = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(premul))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
        }
        var straight = new byte[size * size * 4];
        unsafe
        {
            // Raylib gets a raw pointer to the array, so it stays pinned until SetWindowIcon has
            // returned.
            fixed (byte* p = straight)
            {
                premul.PeekPixels().ReadPixels(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul), (IntPtr)p, size * 4);
                var image = new R.Image { Data = p, Width = size, Height = size, Mipmaps = 1, Format = R.PixelFormat.UncompressedR8G8B8A8 };
                R.Raylib.SetWindowIcon(image);
            }
        }
    }

    public void Render(Runtime runtime)
    {
        // F11, or Alt+Enter, switches between the window and the whole screen.
        bool alt = R.Raylib.IsKeyDown(R.KeyboardKey.LeftAlt) || R.Raylib.IsKeyDown(R.KeyboardKey.RightAlt);
        if (input.KeyPressedThisFrame(R.KeyboardKey.F11) || (alt && input.KeyPressedThisFrame(R.KeyboardKey.Enter))) display.Toggle();
        display.Track();
        if (runtime.Cursor != cursorShown)
        {
            cursorShown = runtime.Cursor;
            R.Raylib.SetMouseCursor(cursorShown == PointerCursor.Hand ? R.MouseCursor.PointingHand : R.MouseCursor.Default);
        }
        if (runtime.TargetFrameRate != fps)
        {
            fps = runtime.TargetFrameRate;
            R.Raylib.SetTargetFPS(Math.Max(0, fps));
        }
        shown = runtime;
        R.Raylib.BeginDrawing();
        DrawScene(runtime);
        R.Raylib.EndDrawing();
    }

    /// <summary>
    /// Shared by the window and the screenshot; the caller must already have begun drawing or
    /// texture mode, which decides where the pixels go.
    /// </summary>
    private void DrawScene(Runtime runtime)
    {
        R.Raylib.ClearBackground(R.Color.Black);
        // Must match the premultiplied colours the sink sends; ordinary alpha blending would apply
        // alpha twice and darken soft edges.
        R.Raylib.BeginBlendMode(R.BlendMode.AlphaPremultiply);
        // Mirrored sprites and lines wind the other way round: draw both faces.
        R.Rlgl.DisableBackfaceCulling();
        sink.BeginFrame();
        try { RenderWorld.For(runtime).Render(sink); }
        finally
        {
            // Runs even when the scene throws, so no scissor or blend mode leaks into the next
            // drawing.
            sink.EndFrame();
            R.Raylib.EndBlendMode();
        }
    }

    /// <summary>Draws the scene as it is now into the off-screen frame (made or resized to the window).</summary>
    private void DrawOffScreen(Runtime runtime)
    {
        // A window size of 0 would make an invalid render texture, so each side is at least 1.
        int w = Math.Max(1, ScreenWidth), h = Math.Max(1, ScreenHeight);
        if (!hasFrame || frame.Texture.Width != w || frame.Texture.Height != h)
        {
            if (hasFrame) R.Raylib.UnloadRenderTexture(frame);
            frame = R.Raylib.LoadRenderTexture(w, h);
            R.Raylib.SetTextureFilter(frame.Texture, R.TextureFilter.Point);
            hasFrame = true;
        }
        R.Raylib.BeginTextureMode(frame);
        // Texture mode ends even after an exception; otherwise later frames would go into the
        // texture instead of the window.
        try { DrawScene(runtime); }
        finally { R.Raylib.EndTextureMode(); }
    }

    public bool CaptureScreenshot(string pngPath)
    {
        if (shown == null)
        {
            Log.Warning($"no frame drawn yet: no screenshot written to {pngPath}");
            return false;
        }
        try
        {
            DrawOffScreen(shown);
            string dir = Path.GetDirectoryName(Path.GetFullPath(pngPath)) ?? ".";
            PrivateFolder.Create(dir);
            var image = R.Raylib.LoadImageFromTexture(frame.Texture);
            R.Raylib.ImageFlipVertical(ref image);
            R.Raylib.ImageFormat(ref image, R.PixelFormat.UncompressedR8G8B8);
            // Written under a name no one can guess, then renamed: a link at the picture's name is replaced, not followed.
            string temporary = Path.Combine(dir, "." + Guid.NewGuid().ToString("N") + ".png");
            bool ok = R.Raylib.ExportImage(image, temporary);
            R.Raylib.UnloadImage(image);
            if (ok) File.Move(temporary, pngPath, overwrite: true);
            else if (File.Exists(temporary)) File.Delete(temporary);
            if (!ok) Log.Warning($"the screenshot could not be written to {pngPath}");
            return ok;
        }
        catch (Exception e)
        {
            Log.Warning($"the screenshot could not be written to {pngPath}: {e.Message}");
            return false;
        }
    }

    public LinkOutcome OpenUrl(string url)
    {
        if (DesktopOpener.OpenUrl(url)) return LinkOutcome.Opened;
        if (!DesktopOpener.IsOpenable(url)) return LinkOutcome.NotOpened;
        R.Raylib.SetClipboardText(url);
        return LinkOutcome.CopiedToClipboard;
    }
    public void OpenFolder(string path) => DesktopOpener.OpenFolder(path);
    public bool OpenFile(string path) => DesktopOpener.OpenFile(path);

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        (audio as IDisposable)?.Dispose();
        input.Dispose();
        (keyLabels as IDisposable)?.Dispose();
        sink.Dispose();
        if (hasFrame) R.Raylib.UnloadRenderTexture(frame);
        hasFrame = false;
        R.Raylib.CloseWindow();
    }
}
