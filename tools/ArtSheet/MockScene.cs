/*
 * Draws two PNG pictures from the sink's baked entries: a labelled grid of characters and a staged
 * view of a level. Both find entries by name, scale them to 72 pixels per world unit and place
 * them by their pivot. A name that was not baked stops the run with an exception from the
 * dictionary. Nothing sorts by depth, so in the staged view whatever is put later covers what came
 * before.
 */
using System.Numerics;
using Ridgeguard.Game.Art;
using SkiaSharp;

namespace Ridgeguard.Tools.ArtSheet;

/// <summary>Composes a pretend gameplay frame from the baked pictures, to judge scale and readability together.</summary>
public static class MockScene
{
    /// <summary>Every enemy, soldier and hero side by side at game scale on grass, to check they tell apart at a glance.</summary>
    public static void Lineup(SheetSink sink, string file, string anim, int frame)
    {
        // Names must be unique in the sink, since ToDictionary throws on a repeated key.
        var byName = sink.Entries.ToDictionary(e => e.Name);
        var names = new List<string>();
        // The order of this list is the order of the cells. Every enemy, soldier level and hero
        // must have the requested animation and frame, or the lookup below fails.
        foreach (var e in ArtKeys.Enemies) names.Add($"enemy/{e}/{anim}/{frame}");
        for (int l = 1; l <= 4; l++) names.Add($"soldier/{l}/{anim}/{frame}");
        foreach (var h in ArtKeys.Heroes) names.Add($"hero/{h}/{anim}/{frame}");
        const float ppu = 72f;
        int cols = 9, cw = 140, ch = 150;
        // Rounds up so that a partly filled last row still gets its space: 20 names in 9 columns
        // give 28 / 9 = 3 rows.
        int rows = (names.Count + cols - 1) / cols;
        using var bmp = new SKBitmap(cols * cw, rows * ch);
        using var c = new SKCanvas(bmp);
        c.Clear(ArtColor.Hex("#74b84a"));
        using var font = new SKFont(SKTypeface.Default, 11);
        using var text = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (int i = 0; i < names.Count; i++)
        {
            var e = byName[names[i]];
            // Brings pictures baked at different resolutions to one scale; one with 144 pixels per
            // unit is drawn at half size.
            float k = ppu / e.PixelsPerUnit;
            // Finds the standing point: the middle of the cell, 26 pixels above its lower edge to
            // leave room for the label. Cell 10 is in column 1 and row 1, so it gets x = 210 and y
            // = 274.
            float px = i % cols * cw + cw / 2f, py = i / cols * ch + ch - 26;
            c.Save(); c.Translate(px, py); c.Scale(k);
            // The pivot's Y is counted from the bottom of the picture while the canvas counts from
            // the top, hence 1 - PivotY. A pivot of 0 stands the lower edge on the point.
            c.DrawBitmap(e.Bitmap, -e.Bitmap.Width * e.PivotX, -e.Bitmap.Height * (1 - e.PivotY));
            c.Restore();
            // The label is the middle part of the name, so soldiers are marked by their level
            // number.
            c.DrawText(names[i].Split('/')[1], px - 30, py + 18, font, text);
        }
        using var img = SKImage.FromBitmap(bmp);
        using var data = img.Encode(SKEncodedImageFormat.Png, 90);
        using var fs = File.Create(file);
        data.SaveTo(fs);
    }

    /// <summary>
    /// Stages a fixed scene in world coordinates, from the ground up to the interface.
    /// </summary>
    public static void Render(SheetSink sink, string file)
    {
        const int w = 1280, h = 720;
        const float ppu = 72f;
        // World position of the lower left corner. At 72 pixels per unit the picture is about
        // 17.78 units wide and 10 high, so world (0, 0) falls on its centre at (640, 360).
        var origin = new Vector2(-8.889f, -5f);
        // Begins and ends beyond the visible X range of about ±8.889, so the road runs off both
        // sides.
        var road = new List<Vector2> { new(-9.5f, 2.5f), new(-4f, 2.8f), new(-1f, 0.5f), new(3f, 0.2f), new(5f, -2.5f), new(9.5f, -3f) };
        using var bmp = new SKBitmap(w, h);
        using var c = new SKCanvas(bmp);
        // Takes the same scale and origin as Put, which keeps the painted road under the figures
        // placed on it.
        LevelBackdropPainter.Paint(c, w, h, "glass", new List<IReadOnlyList<Vector2>> { road }, ppu, origin, 7);
        var byName = sink.Entries.ToDictionary(e => e.Name);
        // Draws one entry with its pivot on a world point; the scale comes on top of the
        // conversion to 72 pixels per unit.
        void Put(string name, Vector2 world, float scale = 1f, bool flip = false)
        {
            var e = byName[name];
            float k = ppu / e.PixelsPerUnit * scale;
            // World Y grows upwards and canvas Y downwards, so the height is subtracted from the
            // picture's.
            float px = (world.X - origin.X) * ppu, py = h - (world.Y - origin.Y) * ppu;
            c.Save();
            c.Translate(px, py);
            // Mirrored after moving to the point and before the pivot offset, so the picture turns
            // over about its pivot and stays in place.
            if (flip) c.Scale(-1, 1);
            c.Scale(k);
            c.DrawBitmap(e.Bitmap, -e.Bitmap.Width * e.PivotX, -e.Bitmap.Height * (1 - e.PivotY));
            c.Restore();
        }
        Put("ground/glass_build_pos", new(-3f, 4.3f));
        // Ground first, then the tower, then its unit. The unit's point is the tower's plus the
        // stand offset for that kind and level, so moving a tower means changing each of its
        // points.
        Put("ground/glass_grass", new(0.5f, 2.0f)); Put("tower/archer/3", new(0.5f, 2.0f)); Put("tower/archer/3/unit/attack", new Vector2(0.5f, 2.0f) + TowerArt.UnitStand("archer", 3));
        Put("ground/glass_grass", new(-4.5f, 1.0f)); Put("tower/turret/2", new(-4.5f, 1.0f));
        Put("ground/glass_grass", new(3.3f, -1.6f)); Put("tower/mage/4", new(3.3f, -1.6f)); Put("tower/mage/4/spark/1", new(3.3f, -1.6f)); Put("tower/mage/4/unit/idle", new Vector2(3.3f, -1.6f) + TowerArt.UnitStand("mage", 4));
        Put("ground/glass_grass", new(6.5f, -0.8f)); Put("tower/barrack/4", new(6.5f, -0.8f));
        Put("ground/glass_locked_pos", new(-7f, 0.8f));
        Put("marker/range_circle", new(0.5f, 2.0f), 2.6f);
        Put("gate/entrance", new(-8.3f, 2.55f));
        Put("wave/call_button", new(-7.6f, 3.9f), 0.6f);
        Put("enemy/wofl/walk/2", new(-2.2f, 2.1f), 1f, true);
        Put("enemy/creepy/walk/4", new(-1.2f, 0.7f), 1f, true);
        Put("enemy/knit/walk/1", new(1.5f, 0.3f), 1f, true);
        Put("enemy/fearsome/walk/3", new(2.8f, 0.2f), 1f, true); Put("marker/boss", new Vector2(2.8f, 0.2f) + EnemyArt.BossIconOffset("fearsome"));
        // The shadow goes first so that the flyer covers it.
        Put("enemy/vampire/shadow", new(0.2f, 0.9f)); Put("enemy/vampire/walk/1", new(0.2f, 0.9f), 1f, true);
        Put("enemy/gross/walk/1", new(4.5f, -1.7f), 1f, true);
        Put("enemy/spider/attack/2", new(6.0f, -2.75f));
        Put("soldier/4/attack/2", new(5.4f, -2.75f), 1f, true);
        Put("soldier/4/idle/0", new(6.2f, -2.3f));
        Put("hero/soldier_mercenary/walk/2", new(-0.4f, -0.6f), 1f, true);
        Put("hpbar/frame", new(1.5f, 1.3f)); Put("hpbar/fill_green", new(1.21f, 1.3f));
        Put("projectile/arrow/3", new(1.0f, 1.6f));
        Put("fx/explosion/1", new(-1.2f, 1.1f), 0.7f);
        // Shares the position of the gross enemy above and comes later, so the ice lies over it.
        Put("overlay/freeze", new(4.5f, -1.7f));
        // HUD
        Put("ui/panel/dark", new(-7.2f, 4.4f), 0.9f);
        // The heart and coin come after the dark panel, which would otherwise cover them.
        Put("icons/heart", new(-8.2f, 4.55f), 0.5f);
        Put("icons/coin", new(-7.2f, 4.55f), 0.5f);
        Put("ui/round/pause", new(8.2f, 4.4f), 0.8f);
        Put("ui/round/speed_x2", new(7.2f, 4.4f), 0.8f);
        Put("icons/powerup/fire_rain", new(-1.0f, -4.4f), 0.6f);
        Put("icons/powerup/freeze", new(0.0f, -4.4f), 0.6f);
        Put("icons/powerup/tiny_bomb", new(1.0f, -4.4f), 0.6f);
        Put("portraits/hero/soldier_mercenary", new(-8.0f, -4.2f), 0.6f);
        using var img = SKImage.FromBitmap(bmp);
        using var data = img.Encode(SKEncodedImageFormat.Png, 90);
        // File.Create replaces an existing file of that name.
        using var fs = File.Create(file);
        data.SaveTo(fs);
    }
}
