/*
 * Draws the game's pictures to PNG files so they can be looked at outside the game. An icon option
 * writes one file and ends the program; otherwise GameArt fills one sink, whose entries are
 * grouped by name and laid out by Sheet. The mock, backdrop and campaign sections follow, each run
 * when no filter is given or when the filter is exactly its name. The filter narrows only the
 * contact sheets, so the mock scene still gets the full sink.
 */
using System.Numerics;
using Ridgeguard.Game.Art;
using Ridgeguard.Tools.ArtSheet;
using SkiaSharp;

// Bakes every picture of the game onto contact sheets, one sheet per name prefix, plus sample backdrops.
// Usage: ArtSheet [outDir] [prefixFilter]
//        ArtSheet --icon FILE.png [size]   the game's icon alone, for desktop entries and archives
//        ArtSheet --ico FILE.ico           the icon at every size Windows shows, for the program's icon resource
//        ArtSheet --icns FILE.icns         the icon at every size macOS shows, for the app bundle
if (args.Length >= 2 && args[0] is "--icon" or "--ico" or "--icns")
{
    // Only --icon reads a size, 256 when none is given; the other two formats ask IconPicture for
    // each size they hold.
    byte[] file = args[0] switch
    {
        "--ico" => IcoFile.Build(IconPicture.Png),
        "--icns" => IcnsFile.Build(IconPicture.Png),
        _ => IconPicture.Png(args.Length > 2 ? int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture) : 256),
    };
    File.WriteAllBytes(args[1], file);
    Console.WriteLine($"icon: {args[1]} ({file.Length} bytes)");
    return;
}
string outDir = args.Length > 0 ? args[0] : "/tmp/artsheet";
string? filter = args.Length > 1 ? args[1] : null;
Directory.CreateDirectory(outDir);

var sink = new SheetSink();
var watch = System.Diagnostics.Stopwatch.StartNew();
GameArt.DrawAll(sink);
Console.WriteLine($"{sink.Entries.Count} pictures in {watch.ElapsedMilliseconds} ms");

// Groups with fewer than 12 pictures are pooled under "misc", so groups of 5 and 7 share one sheet
// of 12, while a group of exactly 12 keeps its own. The last step flattens the pooled groups back
// into one group per sheet.
var groups = sink.Entries
    .Where(e => filter == null || e.Name.StartsWith(filter, StringComparison.Ordinal))
    .GroupBy(e => GroupOf(e.Name))
    .GroupBy(g => g.Count() < 12 ? "misc" : g.Key, g => g.AsEnumerable())
    .Select(gg => gg.SelectMany(x => x).GroupBy(_ => gg.Key).Single());
foreach (var g in groups)
{
    // Group keys such as "enemy/0" hold a slash, which would otherwise name a subfolder.
    var file = Path.Combine(outDir, $"sheet_{g.Key.Replace('/', '_')}.png");
    Sheet(g.ToList(), file);
    Console.WriteLine($"{file}: {g.Count()}");
}

if (filter == null || filter == "mock")
{
    MockScene.Render(sink, Path.Combine(outDir, "mock_scene.png"));
    MockScene.Lineup(sink, Path.Combine(outDir, "lineup_idle.png"), "idle", 0);
    MockScene.Lineup(sink, Path.Combine(outDir, "lineup_walk.png"), "walk", 1);
}

if (filter == null || filter == "backdrop")
{
    foreach (var land in new[] { "desert", "grass", "land" })
    {
        var roads = new List<IReadOnlyList<Vector2>>
        {
            new List<Vector2> { new(-9.5f, 2.5f), new(-4f, 2.8f), new(-1f, 0.5f), new(3f, 0.2f), new(5f, -2.5f), new(9.5f, -3f) },
            new List<Vector2> { new(-3f, 5.5f), new(-2f, 2f), new(-1f, 0.5f) },
        };
        // The numbers belong together: at 72 pixels per unit, 1280 by 720 spans about 17.78 by 10
        // units, and the corner at (-8.889, -5) puts the origin of the road points in the middle.
        // Change the size and the corner must change too.
        using var bmp = new SKBitmap(1280, 720);
        using (var c = new SKCanvas(bmp))
            LevelBackdropPainter.Paint(c, 1280, 720, land, roads, 72f, new Vector2(-8.889f, -5f), 7);
        Save(bmp, Path.Combine(outDir, $"backdrop_{land}.png"));
    }
    using var splash = new SKBitmap(1280, 720);
    using (var c = new SKCanvas(splash))
    {
        SplashPainter.Paint(c, 1280, 720);
        // The shift of 190 centres the 900 wide logo on 1280 pixels, and Restore undoes it.
        c.Save(); c.Translate(190, 40); LogoArt.Logo(c, 900, 420); c.Restore();
    }
    Save(splash, Path.Combine(outDir, "splash.png"));
    using var map = new SKBitmap(1600, 900);
    using (var c = new SKCanvas(map)) CampaignMapPainter.Paint(c, 1600, 900, 3);
    Save(map, Path.Combine(outDir, "campaign_map.png"));
}

if (filter == null || filter == "campaign")
{
    // The pictures drawn at run time for a campaign and its levels, with sample inputs.
    var campaign = new SheetSink();
    CampaignMapArt.Draw(campaign, 45);
    var sampleRoads = new List<Vector2[]> { new Vector2[] { new(-9f, 2f), new(-2f, 1f), new(3f, -1f), new(9f, -2.5f) } };
    foreach (var land in new[] { "desert", "glass", "land" }) LevelThumbnail.Draw(campaign, "ui/level_thumb/" + land, land, sampleRoads, 3);
    Sheet(campaign.Entries, Path.Combine(outDir, "sheet_campaign.png"));
}

// Only the first name part counts, except that enemies are split further: "hero/x/idle" gives
// "hero/all", and an enemy at index 7 of ArtKeys.Enemies gives "enemy/1".
static string GroupOf(string name)
{
    var parts = name.Split('/');
    if (parts[0] is "enemy" or "hero" or "soldier" && parts.Length > 1) return parts[0] + "/" + (parts[0] == "enemy" ? Bucket(parts[1]) : "all");
    return parts[0];
}

static string Bucket(string enemy)
{
    // Whole division puts five enemies in a bucket, in the order of the key list, so reordering
    // that list moves pictures between sheets.
    int i = Array.IndexOf(ArtKeys.Enemies, enemy);
    return i < 0 ? "other" : (i / 5).ToString();
}

static void Sheet(List<SheetSink.Entry> entries, string file)
{
    int cell = int.TryParse(Environment.GetEnvironmentVariable("SHEET_CELL"), out var cc) ? cc : 150;
    int cols = int.TryParse(Environment.GetEnvironmentVariable("SHEET_COLS"), out var co) ? co : 12;
    const int label = 16;
    // Rounds up so a part-filled last row gets its space: 25 entries in 12 columns give (25 + 11)
    // / 12 = 3 rows.
    int rows = (entries.Count + cols - 1) / cols;
    using var bmp = new SKBitmap(cols * cell, rows * (cell + label));
    using var c = new SKCanvas(bmp);
    c.Clear(new SKColor(70, 96, 70));
    using var font = new SKFont(SKTypeface.Default, 10);
    using var text = new SKPaint { Color = SKColors.White, IsAntialias = true };
    using var pivot = new SKPaint { Color = SKColors.Red, IsAntialias = true };
    using var check = new SKPaint { Color = new SKColor(90, 120, 90) };
    for (int i = 0; i < entries.Count; i++)
    {
        var e = entries[i];
        int x = i % cols * cell, y = i / cols * (cell + label);
        // Every second row of squares starts 10 pixels further right, which makes the checkerboard
        // that shows where a picture is transparent.
        for (int cy = 0; cy < cell; cy += 10)
            for (int cx = (cy / 10) % 2 * 10; cx < cell; cx += 20) c.DrawRect(x + cx, y + cy, 10, 10, check);
        // Fits the picture inside the cell with 4 pixels to spare, keeping its shape and enlarging
        // at most four times. In a 150 cell a 16 pixel picture stops at 64, and a 292 pixel one is
        // halved.
        float k = Math.Min(4f, Math.Min((cell - 4f) / e.Bitmap.Width, (cell - 4f) / e.Bitmap.Height));
        var dst = SKRect.Create(x + (cell - e.Bitmap.Width * k) / 2, y + (cell - e.Bitmap.Height * k) / 2, e.Bitmap.Width * k, e.Bitmap.Height * k);
        c.DrawBitmap(e.Bitmap, dst);
        // PivotY is measured from the bottom edge while the canvas counts downwards, hence the
        // flip.
        c.DrawCircle(dst.Left + dst.Width * e.PivotX, dst.Top + dst.Height * (1 - e.PivotY), 2, pivot);
        // Long names keep their last 26 characters, since the start is often shared across a
        // sheet.
        c.DrawText(e.Name.Length > 26 ? e.Name[^26..] : e.Name, x + 2, y + cell + 12, font, text);
    }
    Save(bmp, file);
}

static void Save(SKBitmap bmp, string file)
{
    using var img = SKImage.FromBitmap(bmp);
    using var data = img.Encode(SKEncodedImageFormat.Png, 90);
    using var fs = File.Create(file);
    data.SaveTo(fs);
}
