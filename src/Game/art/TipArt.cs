using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>Tip icons of the encyclopedia and the illustrated tutorial pages, composed from the game's own pictures.</summary>
public static class TipArt
{
    public const int PageW = 720, PageH = 405;

    public static void Draw(ISpriteSink sink)
    {
        Tip(sink, "barrack", c => { c.Translate(0, 40); c.Scale(0.5f); TowerArt.DrawBody(c, "barrack", 2); });
        Tip(sink, "bomb", c => IconPainter.Bomb(c, 0, 6, 1.3f));
        Tip(sink, "early_wave", c => { c.Scale(0.7f); c.Translate(-10, 0); GateCall(c); IconPainter.Coin(c, 40, 40, 0.7f); });
        Tip(sink, "flyers", c => { c.Translate(0, 50); c.Scale(-0.85f, 0.85f); FlyerRig.Draw(c, FlyerRig.Kind.Bat, 1f, new UnitPose("walk", 0, 6)); });
        Tip(sink, "giants", c => { c.Translate(0, 46); c.Scale(-0.75f, 0.75f); EnemyArt.Get("fearsome").Rig(c, new UnitPose("idle", 0, 2)); });
        Tip(sink, "hearts", c => IconPainter.Heart(c, 0, 0, 1.5f));
        Tip(sink, "heroes", c => { c.Translate(0, 48); c.Scale(-1.1f, 1.1f); HumanoidRig.Draw(c, HeroArt.Look("soldier_mercenary"), new UnitPose("idle", 0, 2)); });
        Tip(sink, "stars", c => { IconPainter.Star(c, -26, 10, 0.8f, ArtColor.Hex("#ffcc1a")); IconPainter.Star(c, 26, 10, 0.8f, ArtColor.Hex("#ffcc1a")); IconPainter.Star(c, 0, -16, 1f, ArtColor.Hex("#ffcc1a")); });

        for (int page = 1; page <= 6; page++)
        {
            int p = page;
            SpriteBaker.Ui(sink, $"tutorial/page_{p}", PageW, PageH, c => Page(c, p));
        }
    }

    private static void Tip(ISpriteSink sink, string name, Action<SKCanvas> inside)
        => SpriteBaker.UiCentered(sink, $"icons/tips/{name}", 128, 128, c =>
        {
            IconPainter.Badge(c, 0, 0, 60, ArtColor.Hex("#f0dcaa"), ArtColor.Hex("#8a5a32"));
            using var clip = ArtKit.Circle(0, 0, 47);
            c.Save(); c.ClipPath(clip, SKClipOperation.Intersect, true);
            inside(c);
            c.Restore();
        });

    private static void GateCall(SKCanvas c)
    {
        c.Save(); c.Scale(0.8f);
        using var face = ArtKit.Circle(0, 0, 40);
        ArtKit.Shape(c, face, ArtColor.Hex("#d8342a"), 3f, gloss: true);
        IconPainter.Skull(c, 0, 0, 0.8f);
        c.Restore();
    }

    /// <summary>A tutorial page: a little scene on the level ground showing one idea of play.</summary>
    private static void Page(SKCanvas c, int page)
    {
        var pal = TerrainPalette.For("glass");
        using (var frame = ArtKit.RoundRect(4, 4, PageW - 8, PageH - 8, 24))
        {
            ArtKit.Shape(c, frame, pal.Ground, 5f, 0.15f, 0.2f);
            c.Save();
            c.ClipPath(frame, SKClipOperation.Intersect, true);
            var rnd = new ArtRandom(page);
            for (int i = 0; i < 60; i++) SceneryPainter.GrassTuft(c, rnd.Range(0, PageW), rnd.Range(0, PageH), 1.2f, pal);
            using (var road = new SKPath())
            {
                road.MoveTo(-20, 300); road.CubicTo(200, 330, 300, 220, 460, 250); road.CubicTo(600, 280, 660, 330, PageW + 20, 320);
                using var edge = ArtKit.StrokePaint(pal.RoadEdge, 92); c.DrawPath(road, edge);
                using var bed = ArtKit.StrokePaint(pal.Road, 80); c.DrawPath(road, bed);
            }
            var walk = new UnitPose("walk", 1, 6);
            switch (page)
            {
                case 1: // tap a building spot to build
                    Place(c, 250, 170, 1f, cc => SpotPad(cc));
                    Place(c, 470, 170, 1f, cc => { TowerArt.DrawBody(cc, "archer", 1); });
                    Hand(c, 262, 170);
                    IconPainter.Coin(c, 470, 50, 0.9f);
                    break;
                case 2: // towers shoot the marching enemies
                    Place(c, 300, 190, 0.9f, cc => TowerArt.DrawBody(cc, "turret", 2));
                    Place(c, 520, 270, 1.3f, cc => { cc.Scale(-1, 1); EnemyArt.Get("creepy").Rig(cc, walk); });
                    Place(c, 600, 285, 1.3f, cc => { cc.Scale(-1, 1); EnemyArt.Get("wofl").Rig(cc, walk); });
                    using (var arc = ArtKit.StrokePaint(ArtColor.WithAlpha(SKColors.White, 0.8f), 4)) { arc.PathEffect = SKPathEffect.CreateDash(new[] { 12f, 8f }, 0); using var p = new SKPath(); p.MoveTo(290, 100); p.QuadTo(420, 40, 515, 230); c.DrawPath(p, arc); }
                    break;
                case 3: // upgrade and sell
                    Place(c, 360, 230, 1f, cc => TowerArt.DrawBody(cc, "mage", 3));
                    c.Save(); c.Translate(250, 130); c.Scale(0.8f); UiSkinArt.RoundButton(c, "upgrade", ArtColor.Hex("#f59a23"), false); c.Restore();
                    IconPainter.Coin(c, 470, 130, 0.9f);
                    break;
                case 4: // soldiers block the road
                    Place(c, 200, 200, 0.9f, cc => TowerArt.DrawBody(cc, "barrack", 2));
                    Place(c, 380, 265, 1.3f, cc => { cc.Scale(-1, 1); HumanoidRig.Draw(cc, SoldierArt.Look(2), new UnitPose("attack", 2, 4)); });
                    Place(c, 440, 270, 1.3f, cc => { cc.Scale(1, 1); EnemyArt.Get("dire").Rig(cc, new UnitPose("attack", 1, 4)); });
                    Place(c, 560, 110, 1f, cc => { cc.Translate(0, 30); IconPainter.Swords(cc, 0, 0, 1.2f); });
                    break;
                case 5: // heroes go where you tap
                    Place(c, 260, 270, 1.4f, cc => { cc.Scale(-1, 1); HumanoidRig.Draw(cc, HeroArt.Look("jumper"), walk); });
                    Place(c, 520, 200, 1f, cc => { using var ring = ArtKit.StrokePaint(ArtColor.Hex("#ffd84a"), 5); cc.DrawOval(new SKRect(-40, -16, 40, 16), ring); });
                    Hand(c, 530, 196);
                    break;
                default: // power-ups at the right moment
                    c.Save(); c.Translate(160, 120); c.Scale(0.9f); IconArt.PowerUp(c, "fire_rain"); c.Restore();
                    c.Save(); c.Translate(300, 120); c.Scale(0.9f); IconArt.PowerUp(c, "freeze"); c.Restore();
                    Place(c, 520, 280, 1.3f, cc => { cc.Scale(-1, 1); EnemyArt.Get("knit").Rig(cc, walk); });
                    IconPainter.Fireball(c, 500, 150, 1.2f, 110);
                    break;
            }
            c.Restore();
        }
    }

    private static void Place(SKCanvas c, float x, float y, float s, Action<SKCanvas> draw)
    {
        c.Save(); c.Translate(x, y); c.Scale(s); draw(c); c.Restore();
    }

    private static void SpotPad(SKCanvas c)
    {
        using var rim = ArtKit.Ellipse(0, 0, 66, 32);
        ArtKit.Shape(c, rim, ArtColor.Hex("#9a8e80"), 2.5f);
        using var dirt = ArtKit.Ellipse(0, -1, 52, 23);
        ArtKit.Shape(c, dirt, ArtColor.Hex("#a07a50"), 2f);
    }

    /// <summary>A pointing hand tapping at (x, y).</summary>
    public static void Hand(SKCanvas c, float x, float y)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(-20);
        using var p = new SKPath();
        p.AddRoundRect(new SKRect(-7, -4, 7, 40), 7, 7);
        p.AddRoundRect(new SKRect(-20, 22, 22, 66), 14, 14);
        using var simple = p.Simplify() ?? p;
        ArtKit.Shape(c, simple, ArtColor.Hex("#ffe0c0"), 3.5f, 0.3f, 0.2f, gloss: true);
        c.Restore();
        using var tap = ArtKit.StrokePaint(ArtColor.WithAlpha(SKColors.White, 0.85f), 4);
        c.DrawCircle(x, y, 14, tap);
        c.DrawCircle(x, y, 26, tap);
    }
}
