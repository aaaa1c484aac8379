using System.Numerics;
using SkiaSharp;

namespace Ridgeguard.Engine;

/// <summary>
/// Bakes pictures drawn with SkiaSharp into shared atlas pages and finds them by name.
/// Pictures larger than a quarter page get a page of their own (map backdrops), which can be released again.
/// Works without a window: pages live in memory until a backend uploads them. Pictures handed over through
/// <see cref="Add"/> are only declared: each is drawn the first time it is asked for, so start-up draws what the
/// first screens show and a picture never shown costs no memory.
/// </summary>
public sealed class SpriteAtlas : ISpriteSink
{
    public const int DefaultPageSize = 2048;
    /// <summary>Transparent pixels kept around each picture so filtering never samples a neighbour.</summary>
    public const int Padding = 2;
    /// <summary>Clear pixels kept around a picture's visible box when its drawn quad is trimmed to it.</summary>
    public const int TrimMargin = 1;

    private readonly object gate = new();
    private readonly int pageSize;
    private readonly Dictionary<string, Sprite> byName = new(StringComparer.Ordinal);
    private readonly List<(AtlasPage page, ShelfPacker packer)> shared = new();
    private readonly List<AtlasPage> pages = new();
    private readonly List<AtlasPage> releasedPages = new();
    private readonly Dictionary<string, Recipe> declared = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> slots = new(StringComparer.Ordinal);
    /// <summary>Declared pictures being drawn right now, with the gate let go.</summary>
    private readonly HashSet<string> drawing = new(StringComparer.Ordinal);
    private readonly AskedNames asked = new();

    private sealed record Recipe(int Width, int Height, float PivotX, float PivotY, float PixelsPerUnit, Action<SKCanvas> Draw);

    public SpriteAtlas(int pageSize = DefaultPageSize)
    {
        this.pageSize = pageSize;
    }

    /// <summary>Pictures known by name, drawn or declared.</summary>
    public int Count { get { lock (gate) return byName.Count + declared.Count; } }

    /// <summary>Pictures drawn so far.</summary>
    public int BakedCount { get { lock (gate) return byName.Count; } }

    /// <summary>Every live page (shared and dedicated).</summary>
    public void GetPages(List<AtlasPage> into)
    {
        lock (gate) { into.Clear(); into.AddRange(pages); }
    }

    /// <summary>Every picture drawn so far (tools that report on the art).</summary>
    public void GetBaked(List<Sprite> into)
    {
        lock (gate) { into.Clear(); into.AddRange(byName.Values); }
    }

    /// <summary>Pages released since the last call, for the backend to free their textures.</summary>
    public void TakeReleasedPages(List<AtlasPage> into)
    {
        lock (gate) { into.AddRange(releasedPages); releasedPages.Clear(); }
    }

    /// <summary>Declares a picture: it is drawn the first time it is asked for. A name known before is replaced.</summary>
    public void Add(string name, int width, int height, float pivotX, float pivotY, float pixelsPerUnit, Action<SKCanvas> draw)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(draw);
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"Picture \"{name}\" has a size of {width}x{height}; both sides must be positive");
        lock (gate)
        {
            if (byName.TryGetValue(name, out var old)) Forget(old);
            declared[name] = new Recipe(width, height, pivotX, pivotY, pixelsPerUnit, draw);
        }
    }

    /// <summary>
    /// Draws the declared pictures one by one on a worker thread, in the order they were declared; a picture asked
    /// for meanwhile is drawn at once by whoever asks (each drawing holds the atlas for its own length only).
    /// </summary>
    public Task BakeDeclaredInBackground() => Task.Run(() =>
    {
        while (true)
        {
            lock (gate)
            {
                string? next = null;
                foreach (var name in declared.Keys) { next = name; break; }
                if (next == null) return;
                try { BakeDeclared(next, out _); }
                catch (Exception e) { Log.Warning($"picture \"{next}\" could not be drawn: {e.Message}"); }
            }
        }
    });

    /// <summary>
    /// Draws these declared pictures now, about in the order given, <paramref name="sideBySide"/> at a time; names
    /// drawn already or never declared are passed over, and a picture asked for meanwhile is drawn at once by whoever
    /// asks.
    /// </summary>
    public void BakeDeclared(IReadOnlyList<string> names, int sideBySide = 1)
    {
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, sideBySide) };
        Parallel.For(0, names.Count, options, i =>
        {
            lock (gate)
            {
                try { BakeDeclared(names[i], out _); }
                catch (Exception e) { Log.Warning($"picture \"{names[i]}\" could not be drawn: {e.Message}"); }
            }
        });
    }

    /// <summary>Starts noting the name of every picture asked for by <see cref="Get"/> or <see cref="TryGet"/>, once each.</summary>
    public void RecordAsked()
    {
        lock (gate) asked.Start();
    }

    /// <summary>The pictures asked for since <see cref="RecordAsked"/>, in the order first asked; noting stops.</summary>
    public List<string> TakeAsked()
    {
        lock (gate) return asked.Take();
    }

    // Under the gate.
    private void NoteAsked(string name)
    {
        asked.Note(name);
    }

    /// <summary>Draws every declared picture now (tools and tests that look at whole pages).</summary>
    public void BakeDeclared()
    {
        lock (gate)
        {
            var names = new List<string>(declared.Keys);
            foreach (var name in names) BakeDeclared(name, out _);
        }
    }

    // Under the gate on entry and on return. The drawing itself runs with the gate let go, into a bitmap of its own,
    // so pictures asked for on several threads are drawn side by side and nobody waits for one it did not ask for.
    private bool BakeDeclared(string name, out Sprite sprite)
    {
        if (!declared.Remove(name, out var r))
        {
            // Another thread may be drawing it: its picture is the one to hand out.
            while (drawing.Contains(name)) Monitor.Wait(gate);
            return byName.TryGetValue(name, out sprite!);
        }
        drawing.Add(name);
        SKBitmap? picture = null;
        try
        {
            Monitor.Exit(gate);
            try { picture = DrawAlone(r); }
            finally { Monitor.Enter(gate); }
            // A picture baked under the same name meanwhile (by Bake) stands.
            sprite = byName.TryGetValue(name, out var meanwhile) ? meanwhile : Store(name, r, picture);
            return true;
        }
        finally
        {
            picture?.Dispose();
            drawing.Remove(name);
            Monitor.PulseAll(gate);
        }
    }

    private static SKBitmap DrawAlone(Recipe r)
    {
        var picture = new SKBitmap(new SKImageInfo(r.Width, r.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        picture.Erase(SKColors.Transparent);
        using var canvas = new SKCanvas(picture);
        r.Draw(canvas);
        canvas.Flush();
        return picture;
    }

    // Under the gate: a place on a page for a picture drawn alone, its pixels copied there.
    private Sprite Store(string name, Recipe r, SKBitmap picture)
    {
        var (page, x, y, dedicated) = Reserve(r.Width, r.Height);
        page.CopyIn(x, y, picture);
        var rect = new PixelRect(x, y, r.Width, r.Height);
        if (dedicated) page.NoteOpacity();
        var sprite = new Sprite(name, page, rect, Trimmed(page, rect), new Vector2(r.PivotX, r.PivotY), r.PixelsPerUnit);
        byName[name] = sprite;
        return sprite;
    }

    // Under the gate: a page of its own for a large picture, else a padded place on a shared page.
    private (AtlasPage page, int x, int y, bool dedicated) Reserve(int width, int height)
    {
        bool dedicated = width + 2 * Padding > pageSize / 2 || height + 2 * Padding > pageSize / 2;
        if (dedicated)
        {
            var page = new AtlasPage(width, height);
            pages.Add(page);
            return (page, 0, 0, true);
        }
        var (shelf, x, y) = Place(width + 2 * Padding, height + 2 * Padding);
        return (shelf, x + Padding, y + Padding, false);
    }

    /// <summary>Draws a picture now and returns its sprite. A name baked before is replaced.</summary>
    public Sprite Bake(string name, int width, int height, float pivotX, float pivotY, float pixelsPerUnit, Action<SKCanvas> draw)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(draw);
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"Picture \"{name}\" has a size of {width}x{height}; both sides must be positive");
        lock (gate)
        {
            declared.Remove(name);
            if (byName.TryGetValue(name, out var old)) Forget(old);
            var (page, x, y, dedicated) = Reserve(width, height);
            page.DrawRegion(x, y, width, height, draw);
            var rect = new PixelRect(x, y, width, height);
            if (dedicated) page.NoteOpacity();
            var sprite = new Sprite(name, page, rect, Trimmed(page, rect), new Vector2(pivotX, pivotY), pixelsPerUnit);
            byName[name] = sprite;
            return sprite;
        }
    }

    /// <summary>
    /// The part of a drawn picture worth covering on screen: the box of its pixels with any alpha and one clear
    /// pixel around it, so filtering at the box's edge blends towards clear exactly as it did at the picture's edge.
    /// </summary>
    private static PixelRect Trimmed(AtlasPage page, PixelRect rect)
    {
        var box = page.VisibleBox(rect);
        if (box.width == 0) return box;
        return PixelRect.Intersect(new PixelRect(box.x - TrimMargin, box.y - TrimMargin, box.width + 2 * TrimMargin, box.height + 2 * TrimMargin), rect);
    }

    /// <summary>
    /// Draws a picture that takes the place of the one last drawn in the same slot, which is released (the slot
    /// holds one picture at a time: the current level's ground, say).
    /// </summary>
    void ISpriteSink.AddInSlot(string slot, string name, int width, int height, float pivotX, float pivotY, float pixelsPerUnit, Action<SKCanvas> draw)
        => BakeInSlot(slot, name, width, height, pivotX, pivotY, pixelsPerUnit, draw);

    public Sprite BakeInSlot(string slot, string name, int width, int height, float pivotX, float pivotY, float pixelsPerUnit, Action<SKCanvas> draw)
    {
        lock (gate)
        {
            if (slots.TryGetValue(slot, out var previous) && previous != name) Release(previous);
            var sprite = Bake(name, width, height, pivotX, pivotY, pixelsPerUnit, draw);
            slots[slot] = name;
            return sprite;
        }
    }

    /// <summary>Copies a decoded picture (PNG, JPEG) into the atlas.</summary>
    public Sprite BakeImage(string name, SKBitmap image, float pivotX, float pivotY, float pixelsPerUnit)
        => Bake(name, image.Width, image.Height, pivotX, pivotY, pixelsPerUnit, c => c.DrawBitmap(image, 0, 0));

    public Sprite Get(string name)
    {
        lock (gate)
        {
            if (byName.TryGetValue(name, out var s)) { NoteAsked(name); return s; }
            if (BakeDeclared(name, out s)) { NoteAsked(name); return s; }
        }
        throw new KeyNotFoundException($"No picture named \"{name}\" was baked");
    }

    public bool TryGet(string name, out Sprite sprite)
    {
        lock (gate)
        {
            if (byName.TryGetValue(name, out var s)) { sprite = s; NoteAsked(name); return true; }
            if (BakeDeclared(name, out sprite)) { NoteAsked(name); return true; }
        }
        sprite = null!;
        return false;
    }

    /// <summary>The names of every picture known now, drawn or declared (a copy: checking many names takes the atlas once).</summary>
    public HashSet<string> KnownNames()
    {
        lock (gate)
        {
            var names = new HashSet<string>(byName.Keys, StringComparer.Ordinal);
            names.UnionWith(declared.Keys);
            names.UnionWith(drawing);
            return names;
        }
    }

    public bool Contains(string name)
    {
        // A picture being drawn on another thread (out of the declared ones, not yet stored) is known all the same.
        lock (gate) return byName.ContainsKey(name) || declared.ContainsKey(name) || drawing.Contains(name);
    }

    /// <summary>Drops a picture; a page of its own is freed (and its texture, by the backend).</summary>
    public void Release(string name)
    {
        lock (gate)
        {
            declared.Remove(name);
            if (byName.TryGetValue(name, out var s)) Forget(s);
        }
    }

    private void Forget(Sprite s)
    {
        byName.Remove(s.name);
        bool isShared = false;
        foreach (var entry in shared)
            if (entry.page == s.texture) { isShared = true; break; }
        if (isShared) return; // its corner of a shared page stays until the page goes
        pages.Remove(s.texture);
        s.texture.Release();
        releasedPages.Add(s.texture);
    }

    private (AtlasPage, int, int) Place(int w, int h)
    {
        foreach (var (page, packer) in shared)
            if (packer.TryPlace(w, h, out int x, out int y)) return (page, x, y);
        // The first shared page is a quarter of the others: the first screens show a few small pictures, and a page
        // is held (and uploaded) whole.
        int side = shared.Count == 0 && w <= pageSize / 2 && h <= pageSize / 2 ? pageSize / 2 : pageSize;
        var fresh = new AtlasPage(side, side);
        var freshPacker = new ShelfPacker(side, side);
        shared.Add((fresh, freshPacker));
        pages.Add(fresh);
        if (!freshPacker.TryPlace(w, h, out int fx, out int fy))
            throw new InvalidOperationException($"A {w}x{h} picture does not fit a {pageSize} page");
        return (fresh, fx, fy);
    }
}
