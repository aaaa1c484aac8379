using System.Globalization;
using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.Bench;

/// <summary>
/// <c>--trim</c>: every picture of the game drawn, each with its size and the box of its pixels with any alpha;
/// the pictures whose clear margins are largest first.
/// </summary>
internal static class TrimReport
{
    public static int Run(string[] args)
    {
        int top = Program.ArgInt(args, "--top", 30);
        GameBoot.DrawArt();
        Sprites.Atlas.BakeDeclared();
        var all = new List<Sprite>();
        Sprites.Atlas.GetBaked(all);
        var rows = new List<(Sprite sprite, PixelRect box, long clear)>(all.Count);
        long total = 0, clearTotal = 0;
        foreach (var s in all)
        {
            var box = VisibleBox(s);
            long area = (long)s.width * s.height, clear = area - (long)box.width * box.height;
            total += area;
            clearTotal += clear;
            rows.Add((s, box, clear));
        }
        rows.Sort((a, b) => b.clear.CompareTo(a.clear));
        var ci = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Format(ci, "trim: {0} pictures, {1:0.0} Mpx, {2:0.0} Mpx ({3:0.0} %) outside the boxes of their visible pixels",
            all.Count, total / 1e6, clearTotal / 1e6, 100.0 * clearTotal / Math.Max(1, total)));
        for (int i = 0; i < Math.Min(top, rows.Count); i++)
        {
            var (s, box, clear) = rows[i];
            Console.WriteLine(string.Format(ci, "trim:   {0,-36} {1,4}x{2,-4} visible {3,4}x{4,-4} at ({5},{6})  {7:0} % clear",
                s.name, s.width, s.height, box.width, box.height, box.x - s.rect.x, box.y - s.rect.y, 100.0 * clear / ((double)s.width * s.height)));
        }
        return 0;
    }

    /// <summary>The box of the picture's pixels with any alpha, in page pixels (empty when it has none).</summary>
    private static PixelRect VisibleBox(Sprite s)
    {
        var px = s.texture.Pixels;
        int w = s.texture.width, r = s.rect.x + s.rect.width, b = s.rect.y + s.rect.height;
        int x0 = int.MaxValue, y0 = int.MaxValue, x1 = -1, y1 = -1;
        for (int y = s.rect.y; y < b; y++)
            for (int x = s.rect.x; x < r; x++)
                if (px[(y * w + x) * 4 + 3] != 0)
                {
                    if (x < x0) x0 = x;
                    if (x > x1) x1 = x;
                    if (y < y0) y0 = y;
                    y1 = y;
                }
        return x1 < 0 ? new PixelRect(s.rect.x, s.rect.y, 0, 0) : new PixelRect(x0, y0, x1 - x0 + 1, y1 - y0 + 1);
    }
}
