using System.Globalization;
using Ridgeguard.Engine;

namespace Ridgeguard.Bench;

/// <summary>
/// How many pixels a frame's quads cover and how many of them sample nothing but clear texels: the fill the
/// rasteriser spends on transparent margins. A quad's transparent share is the share of clear texels in the
/// part of the page it samples.
/// </summary>
internal sealed class FillFigures
{
    private static readonly CultureInfo Ci = CultureInfo.InvariantCulture;
    /// <summary>
    /// Each table is kept with the page version it was built from, so a changed page is noticed.
    /// </summary>
    private readonly Dictionary<AtlasPage, (int version, int[] table)> visibleTables = new();
    private readonly Dictionary<AtlasPage, List<Sprite>> spritesByPage = new();
    private readonly Dictionary<string, (double drawn, double clear, int quads)> byPicture = new(StringComparer.Ordinal);

    public int Frames, Quads;
    public double DrawnPx, ClearPx;
    /// <summary>What the same quads would cover cut into this many bands across, each narrowed to its visible texels.</summary>
    public double[] BandedPx = new double[6];
    /// <summary>What the same quads would cover as octagons: each corner of the box cut off where filtering reads only clear texels.</summary>
    public double OctagonPx;
    private readonly Dictionary<(AtlasPage, int, int, int, int), double> octagonShares = new();

    public FillFigures()
    {
        var all = new List<Sprite>();
        Sprites.Atlas.GetBaked(all);
        foreach (var s in all)
        {
            if (!spritesByPage.TryGetValue(s.texture, out var list)) spritesByPage[s.texture] = list = new List<Sprite>();
            list.Add(s);
        }
    }

    public void Add(List<DrawRecorder.Entry> draws)
    {
        Frames++;
        foreach (var d in draws)
        {
            if (d.page.released) continue;
            var q = d.quad;
            double area = Math.Abs(Cross(q.p0, q.p1) + Cross(q.p1, q.p2) + Cross(q.p2, q.p3) + Cross(q.p3, q.p0)) * 0.5;
            int w = d.page.width, h = d.page.height;
            int x0 = (int)Math.Floor(Math.Min(q.u0, q.u1) * w), x1 = (int)Math.Ceiling(Math.Max(q.u0, q.u1) * w);
            int y0 = (int)Math.Floor(Math.Min(q.v0, q.v1) * h), y1 = (int)Math.Ceiling(Math.Max(q.v0, q.v1) * h);
            x0 = Math.Clamp(x0, 0, w - 1); y0 = Math.Clamp(y0, 0, h - 1);
            x1 = Math.Clamp(Math.Max(x1, x0 + 1), 1, w); y1 = Math.Clamp(Math.Max(y1, y0 + 1), 1, h);
            var table = VisibleTable(d.page);
            int stride = w + 1;
            long visible = table[y1 * stride + x1] - table[y0 * stride + x1] - table[y1 * stride + x0] + table[y0 * stride + x0];
            double clear = area * (1.0 - visible / (double)((x1 - x0) * (y1 - y0)));
            for (int bands = 2; bands < BandedPx.Length; bands++)
                BandedPx[bands] += area * BandedShare(table, stride, x0, y0, x1, y1, bands);
            OctagonPx += area * OctagonShare(d.page, x0, y0, x1, y1);
            Quads++;
            DrawnPx += area;
            ClearPx += clear;
            string name = WithoutFrame(PictureAt(d.page, (x0 + x1) / 2, (y0 + y1) / 2));
            byPicture.TryGetValue(name, out var e);
            byPicture[name] = (e.drawn + area, e.clear + clear, e.quads + 1);
        }
    }

    /// <summary>
    /// The share of a texel box left when it is cut into bands of rows, each narrowed to the columns holding a visible
    /// texel in its rows or the rows either side (filtering reads them), with a clear column kept at each side.
    /// </summary>
    private static double BandedShare(int[] table, int stride, int x0, int y0, int x1, int y1, int bands)
    {
        int h = y1 - y0, w = x1 - x0;
        if (h < bands * 4 || w < 4) return 1;
        long kept = 0;
        for (int b = 0; b < bands; b++)
        {
            int r0 = y0 + h * b / bands, r1 = y0 + h * (b + 1) / bands;
            int s0 = Math.Max(y0, r0 - 1), s1 = Math.Min(y1, r1 + 1);
            int left = x0, right = x1;
            while (left < right && Column(table, stride, left, s0, s1) == 0) left++;
            while (right > left && Column(table, stride, right - 1, s0, s1) == 0) right--;
            if (left == right) continue;
            left = Math.Max(x0, left - 1);
            right = Math.Min(x1, right + 1);
            kept += (long)(right - left) * (r1 - r0);
        }
        return kept / (double)((long)w * h);
    }

    /// <summary>
    /// The share of a texel box left when each corner is cut along a diagonal as far as every visible texel stays a
    /// texel clear of it (a sample outside the cut reads only clear texels, so it would have drawn nothing).
    /// </summary>
    private double OctagonShare(AtlasPage page, int x0, int y0, int x1, int y1)
    {
        var key = (page, x0, y0, x1, y1);
        if (octagonShares.TryGetValue(key, out var share)) return share;
        int w = x1 - x0, h = y1 - y0;
        var px = page.Pixels;
        // Per corner the least (i + j) of a visible texel, i and j counted from that corner.
        int tl = int.MaxValue, tr = int.MaxValue, bl = int.MaxValue, br = int.MaxValue;
        for (int j = 0; j < h; j++)
        {
            int first = -1, last = -1;
            for (int i = 0; i < w; i++)
                if (px[((y0 + j) * page.width + x0 + i) * 4 + 3] != 0) { first = i; break; }
            if (first < 0) continue;
            for (int i = w - 1; i >= first; i--)
                if (px[((y0 + j) * page.width + x0 + i) * 4 + 3] != 0) { last = i; break; }
            tl = Math.Min(tl, first + j);
            bl = Math.Min(bl, first + (h - 1 - j));
            tr = Math.Min(tr, (w - 1 - last) + j);
            br = Math.Min(br, (w - 1 - last) + (h - 1 - j));
        }
        double cut = 0;
        int most = Math.Min(w, h) / 2;
        foreach (int least in (ReadOnlySpan<int>)[tl, tr, bl, br])
        {
            if (least == int.MaxValue) continue;
            int k = Math.Clamp(least - 1, 0, most);
            cut += 0.5 * k * k;
        }
        share = 1 - cut / ((double)w * h);
        octagonShares[key] = share;
        return share;
    }

    private static int Column(int[] t, int stride, int x, int y0, int y1) =>
        t[y1 * stride + x + 1] - t[y0 * stride + x + 1] - t[y1 * stride + x] + t[y0 * stride + x];

    /// <summary>"fx/explosion/3" counts as "fx/explosion": the frames of one clip together.</summary>
    private static string WithoutFrame(string name)
    {
        // Only an all-digit last part is cut: "fx/explosion/a3" stays whole, as does a name with
        // no slash, a leading slash only, or nothing after the last slash.
        int slash = name.LastIndexOf('/');
        if (slash <= 0 || slash == name.Length - 1) return name;
        for (int i = slash + 1; i < name.Length; i++)
            if (!char.IsAsciiDigit(name[i])) return name;
        return name[..slash];
    }

    private static double Cross(System.Numerics.Vector2 a, System.Numerics.Vector2 b) => a.X * b.Y - a.Y * b.X;

    private string PictureAt(AtlasPage page, int x, int y)
    {
        if (spritesByPage.TryGetValue(page, out var list))
            foreach (var s in list)
                if (x >= s.rect.x && x < s.rect.x + s.rect.width && y >= s.rect.y && y < s.rect.y + s.rect.height) return s.name;
        return "(text and lines)";
    }

    /// <summary>Summed counts of texels with any alpha, (width + 1) x (height + 1).</summary>
    private int[] VisibleTable(AtlasPage page)
    {
        if (visibleTables.TryGetValue(page, out var e) && e.version == page.version) return e.table;
        int w = page.width, h = page.height, stride = w + 1;
        var t = new int[stride * (h + 1)];
        var px = page.Pixels;
        for (int y = 0; y < h; y++)
        {
            int row = 0;
            for (int x = 0; x < w; x++)
            {
                if (px[(y * w + x) * 4 + 3] != 0) row++;
                // Each entry is the count above it plus this row's count so far; row 0 and column
                // 0 stay zero so lookups at the edge need no special case. Visibility 1,0 over 1,1
                // gives 1,1 and then 2,3.
                t[(y + 1) * stride + x + 1] = t[y * stride + x + 1] + row;
            }
        }
        visibleTables[page] = (page.version, t);
        return t;
    }

    /// <summary>One line of per-frame means, in pixels and in screens of the given size.</summary>
    public string Summary(int screenWidth, int screenHeight)
    {
        double screen = (double)screenWidth * screenHeight, f = Math.Max(1, Frames);
        return string.Format(Ci, "fill: {0:0} quads a frame cover {1:0} px ({2:0.00} screens), {3:0} px of them clear ({4:0.0} %, {5:0.00} screens)",
            Quads / f, DrawnPx / f, DrawnPx / f / screen, ClearPx / f, 100.0 * ClearPx / Math.Max(1, DrawnPx), ClearPx / f / screen)
            + string.Concat(Enumerable.Range(2, BandedPx.Length - 2).Select(b => string.Format(Ci, "; in {0} bands {1:0.00} of that", b, BandedPx[b] / Math.Max(1, DrawnPx))))
            + string.Format(Ci, "; as octagons {0:0.00} of that", OctagonPx / Math.Max(1, DrawnPx));
    }

    /// <summary>The pictures that spend the most fill on clear texels, per frame.</summary>
    public IEnumerable<string> Worst(int count)
    {
        double f = Math.Max(1, Frames);
        // Sorting a copy leaves the dictionary alone. As an iterator, this body runs only when the
        // caller enumerates, and reports the totals as they stand then.
        var rows = new List<KeyValuePair<string, (double drawn, double clear, int quads)>>(byPicture);
        rows.Sort((a, b) => b.Value.clear.CompareTo(a.Value.clear));
        for (int i = 0; i < Math.Min(count, rows.Count); i++)
        {
            var (name, (drawn, clear, quads)) = (rows[i].Key, rows[i].Value);
            yield return string.Format(Ci, "fill:   {0,-40} {1,5:0.0} quads {2,9:0} px {3,9:0} clear ({4:0} %)",
                name, quads / f, drawn / f, clear / f, 100.0 * clear / Math.Max(1, drawn));
        }
    }
}
