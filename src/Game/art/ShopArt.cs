/*
 * Paints the shop's pictures and registers them by name: six gem packs, the video offer, a general
 * chest, and three combos each in a small and a large version. Draw composes them from two private
 * painters, GemPile and Chest, which draw around the origin that SpriteBaker.UiCentered places in
 * the middle of the picture. The number in a pack's or combo's name is also the size or tier given
 * to the painter, so names and looks go up together.
 */
using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>Shop pictures: gem piles that grow with the pack, combo chests, the free-gem video offer.</summary>
public static class ShopArt
{
    /// <summary>The free-gem video offer: a gem pile with a play button.</summary>
    public const string VideoGems = "icons/shop/watch_ads_free_gem";

    /// <summary>A bundle's chest, by the bundle's product name (<c>combo_1</c> …).</summary>
    public static string Combo(string product) => $"icons/shop/{product}";

    public static void Draw(ISpriteSink sink)
    {
        for (int i = 1; i <= 6; i++)
        {
            // A for loop's variable is shared by the lambdas made in it, so a drawing run after
            // the loop would see 7; the copy keeps each pack's own number.
            int n = i;
            SpriteBaker.UiCentered(sink, $"icons/shop/gem_pack_{n}", 160, 160, c => GemPile(c, n));
        }
        SpriteBaker.UiCentered(sink, VideoGems, 160, 160, c =>
        {
            GemPile(c, 1);
            // Translate comes before Scale, so the offset stays in full pixels while the button
            // itself shrinks to half.
            c.Save(); c.Translate(38, -40); c.Scale(0.5f);
            UiSkinArt.RoundButton(c, "video", ArtColor.Hex("#f59a23"), false);
            c.Restore();
        });
        SpriteBaker.UiCentered(sink, "icons/shop/other", 160, 160, c => Chest(c, 1, ArtColor.Hex("#8a5a32"), 0.9f));
        for (int i = 1; i <= 3; i++)
        {
            int n = i;
            var band = n switch { 1 => ArtColor.Hex("#9aa4b4"), 2 => ArtColor.Hex("#f2c23a"), _ => ArtColor.Hex("#b44aff") };
            SpriteBaker.UiCentered(sink, Combo($"combo_{n}"), 160, 160, c => Chest(c, n, band, 1f));
            SpriteBaker.UiCentered(sink, $"icons/shop/combo_{n}_large", 360, 240, c =>
            {
                UiSkinArt.Rays(c, 150);
                Chest(c, n, band, 1.7f);
                c.Save(); c.Translate(-120, 60); c.Scale(0.5f); IconArt.PowerUp(c, "fire_rain"); c.Restore();
                c.Save(); c.Translate(120, 60); c.Scale(0.5f); IconArt.PowerUp(c, "freeze"); c.Restore();
            });
        }
    }

    private static void GemPile(SKCanvas c, int size)
    {
        ArtKit.Glow(c, 0, 10, 60 + size * 5, IconPainter.GemBlue, 0.35f);
        // Gives 3 gems for size 1 and 13 for size 6.
        int count = 1 + size * 2;
        var rnd = new ArtRandom(size * 13);
        var spots = new List<(float x, float y, float s)>();
        for (int i = 0; i < count; i++)
        {
            // The square root sets the height step: gem 0 is on step 0, gems 1 to 3 on step 1, 4
            // to 8 on step 2, each step 18 pixels higher before the random shift.
            float row = MathF.Floor(MathF.Sqrt(i));
            spots.Add((rnd.Range(-18 - size * 6, 18 + size * 6), 40 - row * 18 + rnd.Range(-4, 4), 0.7f + rnd.Range(0, 0.3f)));
        }
        // Smaller y is higher up, so upper gems are painted first and lower ones overlap them. The
        // purple choice below counts in this sorted order.
        spots.Sort((a, b) => a.y.CompareTo(b.y));
        for (int i = 0; i < spots.Count; i++) IconPainter.Gem(c, spots[i].x, spots[i].y, spots[i].s, i % 3 == 2 ? IconPainter.CrystalPurple : IconPainter.GemBlue);
        if (size >= 4) IconPainter.Crown(c, 0, -52, 0.8f);
    }

    private static void Chest(SKCanvas c, int tier, SKColor band, float s)
    {
        c.Save();
        c.Scale(s);
        ArtKit.GroundShadow(c, 4, 40, 60, 12, 0.4f);
        ArtKit.Glow(c, 0, -18, 46, ArtColor.Hex("#ffe45a"), 0.6f);
        for (int i = 0; i < 3 + tier; i++) IconPainter.Gem(c, -26 + i * 14, -26 - (i % 2) * 8, 0.42f, i % 2 == 0 ? IconPainter.GemBlue : IconPainter.CrystalPurple);
        using (var lid = new SKPath())
        {
            lid.MoveTo(-50, -12); lid.LineTo(-46, -40); lid.QuadTo(0, -60, 46, -40); lid.LineTo(50, -12); lid.Close();
            // Turns the lid about its lower left corner, which raises the far end by about 21
            // pixels (100 times the sine of 12 degrees). The metal strips are drawn before Restore
            // so that they tilt with it.
            c.Save(); c.RotateDegrees(-12, -50, -12);
            BuildingKit.Planks(c, lid, ArtColor.Hex("#a0603a"), 16, true);
            using var trim = ArtKit.StrokePaint(band, 6); c.DrawLine(-20, -50, -22, -12, trim); c.DrawLine(20, -50, 22, -12, trim);
            c.Restore();
        }
        using var body = ArtKit.RoundRect(-50, -14, 100, 52, 6);
        BuildingKit.Planks(c, body, ArtColor.Hex("#8a4a2a"), 16, true);
        using var bandL = ArtKit.Rect(-28, -14, 10, 52); ArtKit.Shape(c, bandL, band, 2f, gloss: true);
        using var bandR = ArtKit.Rect(18, -14, 10, 52); ArtKit.Shape(c, bandR, band, 2f, gloss: true);
        IconPainter.Padlock(c, 0, 8, 0.45f);
        c.Restore();
    }
}
