/*
 * Finds which kinds of picture make a crowded frame jump between texture pages. Run renders one
 * frame of a walking crowd into a recorder, then builds a lookup from each baked picture's page
 * and corner to its kind, because a recorded quad is matched by its page and texture coordinates.
 * Key and NameOf must scale coordinates the same way or the lookup misses. The named quads then
 * feed two tallies, changes between neighbouring quads and quads per page, followed by the area
 * the enemy pictures take.
 */
using Ridgeguard.Game;
using System.Globalization;
using Ridgeguard.Engine;

namespace Ridgeguard.Bench;

/// <summary>
/// Where a crowded frame changes texture page: a headless level with a crowd walking, one frame recorded, and every
/// change of page between two quads counted by the pictures on either side (each picture named down to its kind).
/// </summary>
internal static class PageSwitchRun
{
    public static int Run(string[] args)
    {
        int count = Program.ArgInt(args, "--enemies", 2000);
        int top = Program.ArgInt(args, "--top", 20);
        GameBoot.DrawArt();
        using var crowd = new Crowd(45, 1, count);
        // The crowd walks for 240 steps before the one recorded frame, so the frame shows enemies
        // spread along the roads.
        for (int f = 0; f < 240; f++) crowd.Step();
        var recorder = new DrawRecorder();
        RenderWorld.For(crowd.Runtime).Render(recorder);

        var baked = new List<Sprite>();
        Sprites.Atlas.GetBaked(baked);
        var byPlace = new Dictionary<(int page, int u, int v), string>();
        // Keyed by the corner of the trimmed box, which is where a quad's coordinates are expected
        // to start. Two pictures with the same key would leave only the later one's kind.
        foreach (var s in baked)
            byPlace[(s.texture.id, Key(s.trimmedRect.x, s.texture.width), Key(s.trimmedRect.y, s.texture.height))] = Kind(s.name);
        string NameOf(in DrawRecorder.Entry e)
        {
            // A mirrored quad has its coordinates swapped, so the smaller of each pair gives the
            // picture's corner either way.
            float u = MathF.Min(e.quad.u0, e.quad.u1), v = MathF.Min(e.quad.v0, e.quad.v1);
            // A quad that starts at no baked picture's corner is named by its page alone, so it
            // still counts.
            return byPlace.TryGetValue((e.page.id, (int)MathF.Round(u * 65536), (int)MathF.Round(v * 65536)), out var n) ? n : $"page {e.page.id}";
        }
        var pairs = new Dictionary<string, int>();
        var pages = new HashSet<int>();
        int switches = 0;
        for (int i = 1; i < recorder.Draws.Count; i++)
        {
            pages.Add(recorder.Draws[i].page.id);
            // Draw order is kept as recorded, since only neighbouring quads on different pages
            // make a change.
            if (recorder.Draws[i].page == recorder.Draws[i - 1].page) continue;
            switches++;
            // The key keeps direction: going from one kind to another and coming back are two
            // separate entries.
            string key = $"{NameOf(recorder.Draws[i - 1])} (page {recorder.Draws[i - 1].page.id}) -> {NameOf(recorder.Draws[i])} (page {recorder.Draws[i].page.id})";
            pairs[key] = pairs.GetValueOrDefault(key) + 1;
        }
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "pages: {0} enemies, {1} quads on {2} pages, {3} changes of page",
            crowd.Live, recorder.Draws.Count, pages.Count, switches));
        foreach (var (pair, n) in pairs.OrderByDescending(p => p.Value).Take(top)) Console.WriteLine($"pages: {n,6}  {pair}");
        var perPage = new Dictionary<int, Dictionary<string, int>>();
        foreach (var d in recorder.Draws)
        {
            // Fetches the page's tally, or stores and returns a new one on the page's first quad.
            var kinds = perPage.TryGetValue(d.page.id, out var k) ? k : perPage[d.page.id] = new();
            string n = NameOf(d);
            kinds[n] = kinds.GetValueOrDefault(n) + 1;
        }
        foreach (var (page, kinds) in perPage.OrderBy(p => p.Key))
            Console.WriteLine($"pages: page {page}: " + string.Join(", ", kinds.OrderByDescending(k => k.Value).Take(12).Select(k => $"{k.Key} {k.Value}")));
        long enemyArea = 0;
        // Each picture's full box counts with 4 extra pixels in width and height, so a 60x60
        // picture adds 64x64 = 4096. The cast to long comes before the multiplication.
        foreach (var s in baked) if (s.name.StartsWith("enemy/", StringComparison.Ordinal)) enemyArea += (long)(s.rect.width + 4) * (s.rect.height + 4);
        Console.WriteLine($"pages: enemy pictures baked: {baked.Count(s => s.name.StartsWith("enemy/", StringComparison.Ordinal))}, {enemyArea / 1e6:0.00} Mpx with padding (a 2048 page is 4.19 Mpx)");
        return 0;
    }

    /// <summary>
    /// Turns a pixel position into 65536ths of the page, rounded to a whole number so that float
    /// noise does not spoil the match: pixel 512 of 2048 gives 16384, as does a coordinate of 0.25.
    /// </summary>
    private static int Key(int pixel, int size) => (int)MathF.Round(pixel / (float)size * 65536);

    /// <summary>A picture's name without its frame number and pose: "enemy/orc/walk/3" is "enemy/orc".</summary>
    private static string Kind(string name)
    {
        // Names of one or two parts come back whole.
        var parts = name.Split('/');
        return parts.Length > 2 ? parts[0] + "/" + parts[1] : name;
    }
}
