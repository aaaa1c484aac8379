/*
 * Draws the campaign's small pictures as vector art and registers them under the sprite names that
 * the game data gives. Ensure is the entry point: it walks the level, star, power-up and flag
 * names and hands each missing one to UiSkin.Bake with a drawing callback. Medallion builds on
 * Star, while Flag picks a case by key and composes it from Stripes, Disc and StarShape. The
 * drawing helpers work in fixed pixel coordinates, so they fit only the canvas sizes Ensure
 * passes: 112 by 112 for medallions, 64 by 64 for stars, 96 by 64 for flags.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using SkiaSharp;

namespace Ridgeguard.Game;

/// <summary>
/// The campaign's small pictures, drawn when no other art has provided them: level medallions for each
/// difficulty and star count, the three star colours and the empty star, and the country flags.
/// </summary>
public static class CampaignPictures
{
    /// <summary>
    /// Each key serves twice: with "flags/" in front it is the sprite name, and bare it selects the
    /// case in Flag. A key added here without a case there comes out as a plain grey flag.
    /// </summary>
    public static readonly string[] FlagKeys =
    {
        "vietnam", "japan", "france", "germany", "italy", "brazil", "usa", "united_kingdom", "canada", "thailand", "indonesia", "spain",
    };

    private static SKColor Hex(uint rgb, byte a = 255) => UiSkin.Hex(rgb, a);

    /// <summary>
    /// A name already in Sprites is skipped, so supplied art wins over the drawn kind. With null
    /// data the first three groups are passed over, but the flags are still drawn because they need
    /// nothing from the profile.
    /// </summary>
    public static void Ensure(TheDataManager? data)
    {
        var sets = data?.BUTTON_LEVEL_SPRITE_MANAGER;
        if (sets != null)
            foreach (var set in sets._list)
                for (int k = 0; k < set.array.Length; k++)
                {
                    // The callback captures locals of this pass rather than k, which the loop goes
                    // on changing. The place in the array gives the star count: array[0] is the
                    // one-star medallion, array[2] the three-star one.
                    string name = set.array[k];
                    int stars = k + 1;
                    var dif = set.eDifficuft;
                    if (!Sprites.Contains(name)) UiSkin.Bake(name, 112, 112, c => Medallion(c, dif, stars));
                }
        var starSet = data?.STAR_SPRITE_MANAGER;
        if (starSet != null)
        {
            foreach (var entry in starSet._list)
                if (!Sprites.Contains(entry.spr)) { var d = entry.eDifficuft; UiSkin.Bake(entry.spr, 64, 64, c => Star(c, StarColour(d), 0x3a2412)); }
            if (starSet.sprEmptyStar.Length > 0 && !Sprites.Contains(starSet.sprEmptyStar))
                UiSkin.Bake(starSet.sprEmptyStar, 64, 64, c => Star(c, 0x6b5a4a, 0x3a2a1c));
        }
        var powers = data?.SUPPORT_MANAGER;
        if (powers != null)
            foreach (var power in powers._list)
                if (power.sprIcon.Length > 0 && !Sprites.Contains(power.sprIcon)) { var kind = power._powerUp; UiSkin.Bake(power.sprIcon, 64, 64, c => UiIcons.DrawPowerUp(c, kind)); }
        foreach (var key in FlagKeys)
        {
            string name = "flags/" + key;
            if (!Sprites.Contains(name)) { var k = key; UiSkin.Bake(name, 96, 64, c => Flag(c, k)); }
        }
    }

    /// <summary>
    /// A difficulty other than Easy or Normal takes the gold of the last arm, and MedallionColours
    /// falls through to red in the same way. The medallion's earned stars use this colour too, so
    /// they match the separate star pictures.
    /// </summary>
    public static uint StarColour(TheEnumManager.DIFFICUFT d) => d switch
    {
        TheEnumManager.DIFFICUFT.Easy => 0xf4f1e8,
        TheEnumManager.DIFFICUFT.Normal => 0x5ab4f0,
        _ => 0xffd23f,
    };

    private static (uint face, uint rim) MedallionColours(TheEnumManager.DIFFICUFT d) => d switch
    {
        TheEnumManager.DIFFICUFT.Easy => (0x5faa3a, 0x1f4a10),
        TheEnumManager.DIFFICUFT.Normal => (0x2f7cc8, 0x123a66),
        _ => (0xc8402e, 0x5e130e),
    };

    /// <summary>
    /// Paints from back to front: shadow, gold disc, coloured face, outline, shine, then the stars
    /// over the lower rim. Changing the order would bury the earlier details.
    /// </summary>
    private static void Medallion(SKCanvas c, TheEnumManager.DIFFICUFT d, int stars)
    {
        var (face, rim) = MedallionColours(d);
        using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 80) };
        c.DrawOval(new SKRect(14, 78, 98, 104), shadow);
        using var gold = new SKPaint { IsAntialias = true };
        gold.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 8), new SKPoint(0, 96), new[] { Hex(0xffe27a), Hex(0xb27a1e) }, null, SKShaderTileMode.Clamp);
        c.DrawCircle(56, 50, 40, gold);
        using var body = new SKPaint { IsAntialias = true };
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 14), new SKPoint(0, 86), new[] { Hex(face), Hex(rim) }, null, SKShaderTileMode.Clamp);
        // Radius 33 on the gold disc of radius 40 leaves a gold ring 7 pixels wide.
        c.DrawCircle(56, 50, 33, body);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Hex(0x3a2412) };
        c.DrawCircle(56, 50, 40, edge);
        using var shine = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 60) };
        c.DrawOval(new SKRect(32, 22, 80, 42), shine);
        for (int i = 0; i < 3; i++)
        {
            // The star centres fall at x = 30, 56 and 82, symmetric about the medallion's centre
            // at 56. The middle one sits 4 pixels higher, at y = 88 instead of 92, which makes a
            // slight arch.
            float x = 30 + i * 26, y = 92 - (i == 1 ? 4 : 0);
            // Star draws in its own 64-pixel square, so it is scaled to 26 pixels and shifted by
            // half of that, 13, to centre it on the point. Save and Restore keep one star's
            // transform from adding to the next.
            c.Save(); c.Translate(x - 13, y - 13); c.Scale(26 / 64f);
            // Stars fill from the left: with stars = 2, places 0 and 1 take the difficulty's
            // colour and place 2 the same dull brown as the empty star.
            Star(c, i < stars ? StarColour(d) : 0x6b5a4a, 0x2e1a0c);
            c.Restore();
        }
    }

    private static void Star(SKCanvas c, uint fill, uint rim)
    {
        using var path = ArtKit.FivePointStar(32, 34, 29, 13);
        // The 6-pixel outline is stroked first and the fill laid over it, so only its outer half,
        // about 3 pixels, stays visible.
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = Hex(rim), StrokeJoin = SKStrokeJoin.Round };
        c.DrawPath(path, edge);
        using var p = new SKPaint { IsAntialias = true, Color = Hex(fill) };
        c.DrawPath(path, p);
        using var shine = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 90) };
        c.DrawCircle(27, 26, 5, shine);
    }

    /// <summary>
    /// Splits the 96 by 64 flag into equal bands, so a wider band is made by repeating its colour:
    /// red, yellow, yellow, red gives proportions 1:2:1.
    /// </summary>
    private static void Stripes(SKCanvas c, bool vertical, params uint[] colours)
    {
        // Held as a float so that band sizes keep their fractions; with integers, 64 / 6 would
        // drop to 10 and leave a gap at the bottom.
        float n = colours.Length;
        for (int i = 0; i < colours.Length; i++)
        {
            using var p = new SKPaint { Color = Hex(colours[i]) };
            // The extra half pixel overlaps the next band and hides seams at fractional edges. On
            // the last band it runs past the flag and is cut off by the canvas.
            if (vertical) c.DrawRect(i * 96 / n, 0, 96 / n + 0.5f, 64, p);
            else c.DrawRect(0, i * 64 / n, 96, 64 / n + 0.5f, p);
        }
    }

    private static void StarShape(SKCanvas c, float x, float y, float r, uint colour)
    {
        using var path = ArtKit.FivePointStar(x, y, r, r * 0.4f);
        using var p = new SKPaint { IsAntialias = true, Color = Hex(colour) };
        c.DrawPath(path, p);
    }

    private static void Flag(SKCanvas c, string key)
    {
        // The clip rounds the corners of whatever the case paints. It is lifted by Restore before
        // the border is drawn, so the border is not trimmed by it.
        c.Save();
        using var clip = new SKPath();
        clip.AddRoundRect(new SKRect(0, 0, 96, 64), 6, 6);
        c.ClipPath(clip, antialias: true);
        switch (key)
        {
            case "vietnam": Stripes(c, false, 0xda251d); StarShape(c, 48, 33, 20, 0xffff00); break;
            case "japan": Stripes(c, false, 0xffffff); Disc(c, 48, 32, 18, 0xbc002d); break;
            case "france": Stripes(c, true, 0x0055a4, 0xffffff, 0xef4135); break;
            case "germany": Stripes(c, false, 0x000000, 0xdd0000, 0xffce00); break;
            case "italy": Stripes(c, true, 0x009246, 0xffffff, 0xce2b37); break;
            case "brazil":
                Stripes(c, false, 0x009c3b);
                using (var d = new SKPath()) { d.MoveTo(48, 6); d.LineTo(90, 32); d.LineTo(48, 58); d.LineTo(6, 32); d.Close(); using var y = new SKPaint { IsAntialias = true, Color = Hex(0xffdf00) }; c.DrawPath(d, y); }
                Disc(c, 48, 32, 15, 0x002776);
                break;
            case "usa":
                // Thirteen stripes of 64 / 13, about 4.9 pixels each; even indexes are red, so the
                // first and the last are both red.
                for (int i = 0; i < 13; i++) { using var s = new SKPaint { Color = Hex(i % 2 == 0 ? 0xb22234u : 0xffffffu) }; c.DrawRect(0, i * 64 / 13f, 96, 64 / 13f + 0.5f, s); }
                using (var canton = new SKPaint { Color = Hex(0x3c3b6e) }) c.DrawRect(0, 0, 40, 34, canton);
                // Four rows of five dots, odd rows shifted by 3. The furthest dot reaches x = 5 +
                // 30 + 3 + 1.6 = 39.6, just inside the canton's width of 40.
                for (int r = 0; r < 4; r++) for (int k = 0; k < 5; k++) Disc(c, 5 + k * 7.5f + (r % 2) * 3, 5 + r * 8, 1.6f, 0xffffff);
                break;
            case "united_kingdom":
                Stripes(c, false, 0x012169);
                // The order matters: white diagonals, narrower red ones, then the white cross
                // covering their meeting point, then the red cross. The red bars are 12 wide on
                // white ones of 20, leaving 4 pixels of white on each side.
                using (var w = new SKPaint { IsAntialias = true, StrokeWidth = 12, Color = SKColors.White }) { c.DrawLine(0, 0, 96, 64, w); c.DrawLine(96, 0, 0, 64, w); }
                using (var r = new SKPaint { IsAntialias = true, StrokeWidth = 4, Color = Hex(0xc8102e) }) { c.DrawLine(0, 0, 96, 64, r); c.DrawLine(96, 0, 0, 64, r); }
                using (var w2 = new SKPaint { Color = SKColors.White }) { c.DrawRect(38, 0, 20, 64, w2); c.DrawRect(0, 22, 96, 20, w2); }
                using (var r2 = new SKPaint { Color = Hex(0xc8102e) }) { c.DrawRect(42, 0, 12, 64, r2); c.DrawRect(0, 26, 96, 12, r2); }
                break;
            case "canada":
                Stripes(c, true, 0xd52b1e, 0xffffff, 0xffffff, 0xd52b1e);
                StarShape(c, 48, 32, 15, 0xd52b1e);
                break;
            case "thailand": Stripes(c, false, 0xa51931, 0xf4f5f8, 0x2d2a4a, 0x2d2a4a, 0xf4f5f8, 0xa51931); break;
            case "indonesia": Stripes(c, false, 0xce1126, 0xffffff); break;
            case "spain": Stripes(c, false, 0xaa151b, 0xf1bf00, 0xf1bf00, 0xaa151b); break;
            default: Stripes(c, false, 0x888888); break;
        }
        c.Restore();
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Hex(0x2e1a0c) };
        // Inset by half the stroke width of 3, so the border's outer edge lands exactly on the 96
        // by 64 bounds instead of being cut in half.
        c.DrawRoundRect(new SKRect(1.5f, 1.5f, 94.5f, 62.5f), 6, 6, edge);
    }

    private static void Disc(SKCanvas c, float x, float y, float r, uint colour)
    {
        using var p = new SKPaint { IsAntialias = true, Color = Hex(colour) };
        c.DrawCircle(x, y, r, p);
    }
}
