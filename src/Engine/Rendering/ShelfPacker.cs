namespace Ridgeguard.Engine;

/// <summary>Places rectangles on a page in rows ("shelves"); a row takes items up to a little taller than its first.</summary>
internal sealed class ShelfPacker
{
    private readonly int width, height;
    private readonly List<Shelf> shelves = new();
    private int nextY;

    private sealed class Shelf
    {
        public int y, height, x;
    }

    public ShelfPacker(int width, int height)
    {
        this.width = width;
        this.height = height;
    }

    /// <summary>Finds room for w x h; false when the page is full.</summary>
    public bool TryPlace(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w > width || h > height) return false;
        Shelf? best = null;
        foreach (var s in shelves)
        {
            if (s.height >= h && s.x + w <= width && (best == null || s.height < best.height))
                best = s;
        }
        // A much taller row would waste its height: open a fitted row while there is room.
        if (best != null && best.height > h * 2 && nextY + h <= height) best = null;
        if (best == null)
        {
            if (nextY + h > height) return false;
            best = new Shelf { y = nextY, height = h };
            shelves.Add(best);
            nextY += h;
        }
        x = best.x;
        y = best.y;
        best.x += w;
        return true;
    }
}
