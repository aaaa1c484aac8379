/*
 * Paints the interface icons, badges and banners and hands them, by name, to a sprite sink. Draw
 * is the entry point: it walks the key lists of ArtKeys and its own upgrade ids, pairs a sprite
 * name with a drawing lambda, and passes both to SpriteBaker, mostly through Icon, before letting
 * ShopArt and TipArt add theirs to the same sink. The painters work around a centred origin in a
 * 128-unit box, except Banner, which measures from the top-left corner. Badges with a square frame
 * share Framed, which clips their contents to an inner well. No mutable state is kept, so painters
 * depend only on their arguments and the canvas transform they receive.
 */
using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>Interface icons: currencies, stars, power-ups, towers, enemies, heroes and skills, upgrades, shop and tips, banners.</summary>
public static class IconArt
{
    /// <summary>
    /// Default sprite size in pixels. The drawings are laid out for a box of 128 units by a
    /// separate literal in Icon, so another value here would rescale the icons, not crop them.
    /// </summary>
    public const int IconSize = 128;
    /// <summary>The result banners of a level won or lost.</summary>
    public const string VictoryBanner = "banner/victory", DefeatBanner = "banner/defeat";
    /// <summary>The big star a won level reveals, and its empty place.</summary>
    public const string BigStar = "star/big/filled", BigStarEmpty = "star/big/empty";

    /// <summary>
    /// Bakes a square sprite whose drawing is written in 128-unit coordinates. The scale fits it to
    /// the real size: at 192 pixels the factor is 192 / 128 = 1.5, the same one the hero portraits
    /// apply by hand.
    /// </summary>
    private static void Icon(ISpriteSink sink, string name, Action<SKCanvas> draw, int size = IconSize)
        => SpriteBaker.UiCentered(sink, name, size, size, c => { c.Scale(size / 128f); draw(c); });

    /// <summary>
    /// Needs ArtKeys filled in, with at least one enemy, because the unknown-enemy badge borrows
    /// the first one's figure. The sprite names built here from keys are what the rest of the game
    /// must ask for, so renaming a key renames its sprite.
    /// </summary>
    public static void Draw(ISpriteSink sink)
    {
        Icon(sink, UiIcons.Heart, c => IconPainter.Heart(c, 0, 0, 1.6f));
        Icon(sink, UiIcons.Coin, c => IconPainter.Coin(c, 0, 0, 1.9f));
        Icon(sink, "icons/heart_lost", c =>
        {
            // Half of the heart, cut by a clip set after the rotation so that the cut edge tilts
            // with it. The two halves turn 12 degrees in opposite directions and stand 12 units
            // apart, which opens the gap widest at the top. Save and Restore keep this clip from
            // cutting the other half and the crack.
            c.Save(); c.Translate(-6, 0); c.RotateDegrees(-12); c.ClipRect(new SKRect(-80, -80, 2, 80)); IconPainter.Heart(c, 0, 0, 1.5f); c.Restore();
            c.Save(); c.Translate(6, 4); c.RotateDegrees(12); c.ClipRect(new SKRect(-2, -80, 80, 80)); IconPainter.Heart(c, 0, 0, 1.5f); c.Restore();
            // The crack is drawn after both restores, in upright, unclipped coordinates, so it
            // runs across the gap and over both halves.
            using var crack = ArtKit.StrokePaint(ArtColor.Hex("#5a0a1a"), 4);
            using var p = new SKPath(); p.MoveTo(0, -22); p.LineTo(-6, -6); p.LineTo(4, 6); p.LineTo(-2, 30);
            c.DrawPath(p, crack);
        });
        Icon(sink, UiIcons.Gem, c => IconPainter.Gem(c, 0, 0, 1.9f));
        Icon(sink, UiIcons.Crystal, c => IconPainter.Crystal(c, 0, 0, 1.6f));
        Icon(sink, UiIcons.DailyGem, c => { IconPainter.Gem(c, -14, 8, 1.2f); IconPainter.Gem(c, 18, 14, 1.0f, IconPainter.CrystalPurple); IconPainter.Gem(c, 4, -16, 0.9f); });
        Icon(sink, UiIcons.DailyCoin, c => { IconPainter.Coin(c, -14, 10, 1.2f); IconPainter.Coin(c, 16, 4, 1.1f); IconPainter.Coin(c, 0, -18, 1.0f); });
        Icon(sink, UiIcons.Lock, c => IconPainter.Padlock(c, 0, 4, 1.8f));
        Icon(sink, UiIcons.Check, c => IconPainter.Check(c, 0, 0, 1.8f));
        Icon(sink, UiIcons.Trophy, c => IconPainter.Trophy(c, 0, 0, 1.8f));
        Icon(sink, UiIcons.Skull, c => IconPainter.Skull(c, 0, 0, 1.9f));
        Icon(sink, UiIcons.Damage, c => IconPainter.Swords(c, 0, 0, 1.6f));
        Icon(sink, UiIcons.Range, c => RangeGlyph(c));
        Icon(sink, UiIcons.FireRate, c => ClockGlyph(c));
        Icon(sink, UiIcons.HitPoints, c => { IconPainter.Heart(c, 0, 0, 1.5f); using var o = ArtKit.StrokePaint(SKColors.White, 7); c.DrawLine(0, -16, 0, 10, o); c.DrawLine(-13, -3, 13, -3, o); });
        Icon(sink, "icons/soldiers", c => { IconPainter.Swords(c, 0, 0, 1.3f); IconPainter.Badge(c, 28, 28, 16, ArtColor.Hex("#3a7ae0")); });

        foreach (var kind in ArtKeys.StarKinds)
        {
            var color = StarColor(kind);
            Icon(sink, $"ui/star_{kind}", c => IconPainter.Star(c, 0, 0, 1.8f, color));
        }
        Icon(sink, UiIcons.StarEmpty, c => IconPainter.Star(c, 0, 0, 1.8f, SKColors.Gray, filled: false));
        // The big stars go straight to SpriteBaker at 256 pixels, without Icon's scaling, so their
        // sizes are in sprite pixels: scale 3.4 here matches 1.7 in a 128-unit icon. The glow
        // comes first to lie behind the star.
        SpriteBaker.UiCentered(sink, BigStar, 256, 256, c => { ArtKit.Glow(c, 0, 0, 120, ArtColor.Hex("#ffe45a"), 0.5f); IconPainter.Star(c, 0, 0, 3.4f, ArtColor.Hex("#ffcc1a")); });
        SpriteBaker.UiCentered(sink, BigStarEmpty, 256, 256, c => IconPainter.Star(c, 0, 0, 3.4f, SKColors.Gray, filled: false));

        foreach (var p in ArtKeys.PowerUps)
        {
            var id = p;
            Icon(sink, ArtNames.PowerUpIcon(id), c => PowerUp(c, id));
        }
        foreach (var kind in ArtKeys.Towers)
            for (int level = 1; level <= ArtKeys.TowerLevels; level++)
            {
                // A for variable is shared by all passes of its loop, so a lambda run after the
                // loop would see only its last value. The local copies give each lambda its own
                // kind and level; the skill and difficulty loops below do the same.
                string k = kind; int l = level;
                Icon(sink, ArtNames.TowerIcon(k, l), c => TowerBadge(c, k, l));
            }
        foreach (var enemy in ArtKeys.Enemies)
        {
            var d = EnemyArt.Get(enemy);
            Icon(sink, ArtNames.EnemyIcon(enemy), c => EnemyBadge(c, d));
        }
        // The first enemy in the list lends its outline to the unknown badge; an empty list would
        // throw here.
        Icon(sink, ArtNames.UnknownEnemyIcon, c => UnknownEnemyBadge(c, EnemyArt.Get(ArtKeys.Enemies[0])));
        Icon(sink, ArtNames.MetEnemySlot, c => MetEnemySlot(c));
        foreach (var hero in ArtKeys.Heroes)
        {
            var h = hero;
            // The portrait and the small icon share one painter. Scaling by 1.5 turns the
            // 192-pixel canvas back into the 128-unit box that HeroBadge expects.
            SpriteBaker.UiCentered(sink, ArtNames.Portrait(h), 192, 192, c => { c.Scale(1.5f); HeroBadge(c, h, true); });
            Icon(sink, ArtNames.HeroIcon(h), c => HeroBadge(c, h, false));
            for (int s = 0; s <= 2; s++)
            {
                int skill = s;
                Icon(sink, ArtNames.SkillIcon(h, skill), c => SkillIcon(c, h, skill));
            }
        }
        foreach (var u in UpgradeKeys)
        {
            var key = u;
            // The id serves twice: as the end of the sprite name and as the text UpgradeIcon
            // searches to choose the picture.
            Icon(sink, $"icons/upgrade/{key}", c => UpgradeIcon(c, key));
        }
        for (int d = 0; d < ArtKeys.Difficulties.Length; d++)
        {
            int index = d;
            // The name comes from the difficulty's key but the look from its position, so
            // reordering the difficulties changes their colours and marks.
            SpriteBaker.UiCentered(sink, $"badge/difficulty/{ArtKeys.Difficulties[d]}", 220, 90, c => DifficultyBadge(c, index));
        }
        // Banners are baked with Ui instead of UiCentered because Banner measures from the corner.
        // The size given to Banner must equal the sprite's size.
        SpriteBaker.Ui(sink, VictoryBanner, 640, 200, c => Banner(c, 640, 200, ArtColor.Hex("#f2b21a"), true));
        SpriteBaker.Ui(sink, DefeatBanner, 640, 200, c => Banner(c, 640, 200, ArtColor.Hex("#7a7484"), false));
        ShopArt.Draw(sink);
        TipArt.Draw(sink);
    }

    /// <summary>The upgrade ids in their enumeration order.</summary>
    public static readonly string[] UpgradeKeys =
    {
        "BarackTower_MoreHpForSoldier_10per", "BarackTower_Damage_up_30per", "BarackTower_3To4_soldiers", "ArcherTower_FirerateUp_15per",
        "ArcherTower_RangeUp_25per", "ArcherTower_DamageUp_25per", "Magetower_RangeUp_15per", "Magetower_FirerateUp_15per", "Magetower_DamageUp_15per",
        "TuretTower_DamageUp_15per", "TuretTower_RangeOfExplosionBulletUp_15per", "TuretTower_FirerateUp_20per", "powerup_freeze_movetime_50per",
        "powerup_godfire_damageup_50per", "powerup_freeze_range_extra_50per", "coin_from_dead_enemy_up_50per", "powerup_godfire_explosion_radius_50per",
        "powerup_godfire_number_of_fire_is_15", "powerup_small_boom_reduce_loading_time_50per", "powerup_small_boom_damage_up_80per",
    };

    /// <summary>
    /// Kinds other than white and blue come out gold. DifficultyBadge uses the same mapping, so a
    /// colour changed here also changes its stars.
    /// </summary>
    public static SKColor StarColor(string kind) => kind switch
    {
        "white" => ArtColor.Hex("#eef2f8"),
        "blue" => ArtColor.Hex("#3aa8ff"),
        _ => ArtColor.Hex("#ffcc1a"),
    };

    /// <summary>
    /// Picks the disc colour and the symbol by id in two separate switches, so a new power-up needs
    /// an arm in both. An id that neither knows gets a grey disc with a bomb.
    /// </summary>
    public static void PowerUp(SKCanvas c, string id)
    {
        var face = id switch
        {
            "more_heart" => ArtColor.Hex("#f07a8a"),
            "freeze" => ArtColor.Hex("#5ac8f0"),
            "fire_rain" => ArtColor.Hex("#f08a3a"),
            "more_coin" => ArtColor.Hex("#f2c23a"),
            _ => ArtColor.Hex("#8a8fa0"),
        };
        IconPainter.Badge(c, 0, 0, 56, face, ArtColor.Hex("#5a3a22"));
        switch (id)
        {
            case "more_heart":
                IconPainter.Heart(c, -4, 4, 1.0f);
                Plus(c, 26, -24);
                break;
            case "freeze":
                IconPainter.Snowflake(c, 0, 0, 1.3f, ArtColor.Hex("#f4fdff"));
                break;
            case "fire_rain":
                IconPainter.Fireball(c, -16, -4, 0.65f, 120);
                IconPainter.Fireball(c, 14, 10, 0.75f, 120);
                IconPainter.Fireball(c, 6, -24, 0.5f, 120);
                break;
            case "more_coin":
                IconPainter.Coin(c, -10, 10, 0.8f);
                IconPainter.Coin(c, 8, -6, 0.8f);
                Plus(c, 26, -24);
                break;
            default:
                IconPainter.Bomb(c, 0, 6, 1.05f);
                break;
        }
    }

    /// <summary>
    /// A green plus sign with arms reaching 11 units from its centre, marking the power-ups that
    /// give more of something.
    /// </summary>
    private static void Plus(SKCanvas c, float x, float y)
    {
        using var o = ArtKit.StrokePaint(ArtColor.Hex("#1e5a1a"), 11);
        using var f = ArtKit.StrokePaint(ArtColor.Hex("#8af05a"), 6);
        // Both dark bars are laid before either light one. Finishing one bar at a time would draw
        // the second bar's dark edge across the first bar's light centre. Widths 11 and 6 leave a
        // 2.5-unit outline on each side.
        c.DrawLine(x, y - 11, x, y + 11, o); c.DrawLine(x - 11, y, x + 11, y, o);
        c.DrawLine(x, y - 11, x, y + 11, f); c.DrawLine(x - 11, y, x + 11, y, f);
    }

    /// <summary>
    /// Draws a rounded frame, runs the callback inside its well, then finishes the edge and shine
    /// on top. The callback draws around the frame's centre and must balance its own Save and
    /// Restore calls; one left open would make the Restore here undo that instead of the clip.
    /// Without a rim colour the frame is brown.
    /// </summary>
    private static void Framed(SKCanvas c, SKColor face, Action inside, SKColor? rim = null)
    {
        using var frame = ArtKit.RoundRect(-58, -58, 116, 116, 22);
        ArtKit.DropShadow(c, frame, 0, 4, 3, 0.4f);
        ArtKit.Shape(c, frame, rim ?? ArtColor.Hex("#8a5a32"), 4f, 0.3f, 0.3f);
        // The well spans -49 to 49 inside a frame of -58 to 58, leaving a rim 9 units wide. Badge
        // painters place their figures against that lower edge at 49.
        using var well = ArtKit.RoundRect(-49, -49, 98, 98, 16);
        ArtKit.ShadedFill(c, well, SKShader.CreateRadialGradient(new SKPoint(0, -10), 80, new[] { ArtColor.Lighten(face, 0.35f), face, ArtColor.Darken(face, 0.35f) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp));
        c.Save();
        // The clip lets figures be larger than the well: whatever reaches past its rounded edge is
        // cut off instead of covering the rim.
        c.ClipPath(well, SKClipOperation.Intersect, true);
        inside();
        c.Restore();
        // Drawn once the clip is lifted, so the full width of the line shows and covers the edge
        // where the contents were cut.
        using (var o = ArtKit.StrokePaint(ArtColor.Darken(rim ?? ArtColor.Hex("#8a5a32"), 0.5f), 3)) c.DrawPath(well, o);
        using var shine = ArtKit.RoundRect(-44, -46, 88, 26, 12);
        ArtKit.Flat(c, shine, ArtColor.WithAlpha(SKColors.White, 0.14f));
    }

    /// <summary>
    /// Shows the tower at its level, with its archer or mage standing on it, and a row of stars
    /// counting the level.
    /// </summary>
    internal static void TowerBadge(SKCanvas c, string kind, int level)
    {
        var face = kind switch { "archer" => ArtColor.Hex("#6ab84a"), "turret" => ArtColor.Hex("#d8843a"), "mage" => ArtColor.Hex("#8a5ae0"), _ => ArtColor.Hex("#4a8ae0") };
        Framed(c, face, () =>
        {
            c.Save();
            // Moves the origin to 5 units above the well's lower edge, so the tower stands near
            // the bottom rather than at the centre.
            c.Translate(0, 44);
            // Higher levels are drawn smaller: 0.62 at level 1, 0.575 at level 2, 0.53 at level 3.
            float s = 0.62f - (level - 1) * 0.045f;
            c.Scale(s);
            TowerArt.DrawBody(c, kind, level);
            var stand = TowerArt.UnitStand(kind, level);
            if (kind is "archer" or "mage")
            {
                // The stand point is turned into drawing units by the factor 100, and its Y is
                // negated because canvas y grows downwards. This happens inside the tower's scale,
                // so the unit shrinks and moves with the tower.
                c.Translate(stand.X * 100, -stand.Y * 100);
                c.Scale(-1, 1);
                HumanoidRig.Draw(c, kind == "archer" ? TowerUnitArt.Archer(level) : TowerUnitArt.Mage(level), new UnitPose("idle", 0, 2));
            }
            c.Restore();
        });
        // The level stars are drawn after Framed has lifted its clip, so they can lie across the
        // well's lower edge and the rim.
        for (int i = 0; i < level; i++)
        {
            using var pip = ArtKit.Star(-30 + i * 20 - (level - 1) * 0, 48, 8, 3.6f);
            ArtKit.Shape(c, pip, ArtColor.Hex("#ffd84a"), 1.8f);
        }
    }

    private static void EnemyBadge(SKCanvas c, EnemyArt.Design d)
    {
        var face = d.Flying ? ArtColor.Hex("#6aa8d8") : ArtColor.Hex("#b86a4a");
        Framed(c, face, () =>
        {
            c.Save();
            // Shrinks tall enemies to fit. Heights up to 0.55 keep the full scale of 1.25; a
            // height of 1.1 gives 1.25 * 0.55 / 1.1 = 0.625, so scale times height does not pass
            // 0.6875.
            float s = 1.25f * 0.55f / MathF.Max(0.55f, d.Height);
            // Flyers ignore the height rule: they use scale 1 and an origin at 62, below the
            // well's edge, which brings a figure drawn high above its origin down into view.
            if (d.Flying) { c.Translate(0, 62); s = 1.0f; }
            else c.Translate(0, 40);
            c.Scale(s);
            // Mirrors the figure about its own vertical axis when the unit art faces left. Coming
            // after Translate, it turns the figure without moving it.
            if (UnitFrames.FacesLeft) c.Scale(-1, 1);
            d.Rig(c, new UnitPose("idle", 0, 2));
            c.Restore();
        }, ArtColor.Hex("#5a3a3a"));
    }

    /// <summary>An enemy not met yet: a dark well with a shadowy figure and a question mark.</summary>
    private static void UnknownEnemyBadge(SKCanvas c, EnemyArt.Design d)
    {
        Framed(c, ArtColor.Hex("#3a3446"), () =>
        {
            // The figure gets a layer of its own because the recolouring below works on whatever
            // is already in the target. Without the layer it would darken the well as well as the
            // figure.
            c.SaveLayer();
            c.Save();
            c.Translate(0, 46);
            c.Scale(0.62f);
            if (UnitFrames.FacesLeft) c.Scale(-1, 1);
            d.Rig(c, new UnitPose("idle", 0, 2));
            c.Restore();
            // SrcIn keeps the layer's coverage but replaces its colour, turning the painted enemy
            // into a flat silhouette. The inner Restore has already undone the figure's scale, so
            // the 128-unit square covers the whole well.
            using (var shadow = new SKPaint { BlendMode = SKBlendMode.SrcIn, Color = ArtColor.Hex("#17131f") })
                c.DrawRect(-64, -64, 128, 128, shadow);
            // Closes the layer and lays the silhouette on the well; the question mark that follows
            // is therefore not recoloured.
            c.Restore();
            using var hook = new SKPath();
            hook.MoveTo(-14, -16);
            hook.CubicTo(-14, -38, 16, -38, 16, -18);
            hook.CubicTo(16, -4, 0, -2, 0, 12);
            // The wide dark stroke goes under the narrower light one, leaving a 3.5-unit outline
            // on both sides of the hook.
            using (var rim = ArtKit.StrokePaint(ArtColor.Hex("#1a1420"), 15)) c.DrawPath(hook, rim);
            using (var ink = ArtKit.StrokePaint(ArtColor.Hex("#f2e2b8"), 8)) c.DrawPath(hook, ink);
            using var dot = new SKPath();
            dot.AddCircle(0, 28, 6);
            ArtKit.Shape(c, dot, ArtColor.Hex("#f2e2b8"), 3f);
        }, ArtColor.Hex("#4a4456"));
    }

    /// <summary>The bright empty frame behind a met enemy's badge.</summary>
    private static void MetEnemySlot(SKCanvas c) => Framed(c, ArtColor.Hex("#e8c88a"), () => { }, ArtColor.Hex("#b8862e"));

    private static void HeroBadge(SKCanvas c, string hero, bool portrait)
    {
        var face = hero switch { "soldier_mercenary" => ArtColor.Hex("#d8503a"), "hushmode" => ArtColor.Hex("#4a9a5a"), _ => ArtColor.Hex("#4a8ae0") };
        Framed(c, face, () =>
        {
            if (portrait) UiSkinArt.Rays(c, 80);
            c.Save();
            // Both origins lie below the well's edge at 49, so the clip hides the lowest part of
            // the hero. The portrait hides 47 units at scale 1.55, about 30 of the figure's own
            // units; the icon hides 21 at 1.2, about 17, and so shows more of the body.
            c.Translate(4, portrait ? 96 : 70);
            c.Scale(portrait ? 1.55f : 1.2f);
            if (UnitFrames.FacesLeft) c.Scale(-1, 1);
            HumanoidRig.Draw(c, HeroArt.Look(hero), new UnitPose("idle", 0, 2));
            c.Restore();
        }, ArtColor.Hex("#c8943a"));
    }

    /// <summary>
    /// Skill 0 is a pair of swords for any hero; the others depend on hero and skill together. The
    /// frame colour tells the heroes apart, with blue for a hero not named in the switch.
    /// </summary>
    internal static void SkillIcon(SKCanvas c, string hero, int skill)
    {
        var face = hero switch { "soldier_mercenary" => ArtColor.Hex("#c0402f"), "hushmode" => ArtColor.Hex("#2f7a3a"), _ => ArtColor.Hex("#2f62c0") };
        Framed(c, face, () =>
        {
            // Cases are tried from the top, so a hero's wildcard takes what its skill 1 case left.
            // For hushmode, skill 2 skips the volley and lands on the smoke. The default takes
            // jumper's skill 2, and skills 1 and up of heroes without cases here.
            switch (hero, skill)
            {
                case (_, 0):
                    IconPainter.Swords(c, 0, 0, 1.4f);
                    break;
                case ("soldier_mercenary", 1):
                    // whirlwind slash
                    for (int i = 0; i < 3; i++) { using var arc = ArtKit.StrokePaint(ArtColor.WithAlpha(SKColors.White, 0.9f - i * 0.25f), 7 - i * 2); c.DrawArc(new SKRect(-34 + i * 6, -34 + i * 6, 34 - i * 6, 34 - i * 6), i * 40, 250, false, arc); }
                    IconPainter.Swords(c, 0, 0, 0.8f);
                    break;
                case ("soldier_mercenary", _):
                    // war cry shield
                    using (var sh = ArtKit.Poly(-26, -30, 26, -30, 26, 2, 0, 34, -26, 2)) ArtKit.Shape(c, sh, ArtColor.Hex("#c8ccd8"), 3.5f, gloss: true);
                    IconPainter.Crown(c, 0, -4, 0.7f);
                    break;
                case ("hushmode", 1):
                    // arrow volley
                    for (int i = -1; i <= 1; i++) IconPainter.Arrow(c, i * 20, i == 0 ? -6 : 6, 0.55f, ArtColor.Hex("#e0e4ec"), 110);
                    break;
                case ("hushmode", _):
                    // smoke bomb: vanish
                    for (int i = 0; i < 5; i++) { var p = ArtKit.Polar(new SKPoint(0, 6), 20, i * 72); using var puff = ArtKit.Circle(p.X, p.Y, 16); ArtKit.Shape(c, puff, ArtColor.Hex("#c8c8d0"), 2.4f, gloss: true); }
                    IconPainter.Bomb(c, 0, 0, 0.6f);
                    break;
                case ("jumper", 1):
                    // leap strike
                    IconPainter.Arrow(c, -10, -4, 0.9f, ArtColor.Hex("#ffd84a"), -60);
                    using (var ground = ArtKit.StrokePaint(ArtColor.Hex("#ffffff"), 5)) { c.DrawLine(-30, 30, 30, 30, ground); c.DrawLine(-20, 22, -12, 14, ground); c.DrawLine(20, 22, 12, 14, ground); }
                    break;
                default:
                    // thunder spear
                    using (var bolt = ArtKit.Poly(6, -38, -18, 4, -2, 4, -10, 38, 20, -8, 2, -8))
                    {
                        ArtKit.Glow(c, 0, 0, 40, ArtColor.Hex("#7fe6ff"), 0.6f);
                        ArtKit.Shape(c, bolt, ArtColor.Hex("#fff4a0"), 3f, 0.3f, 0.1f);
                    }
                    break;
            }
        }, ArtColor.Hex("#5a4a6a"));
    }

    /// <summary>
    /// Builds the icon from words in the id: its start gives the frame colour and the small corner
    /// subject, and words anywhere in it give the main symbol. A new upgrade needs no arm here if
    /// its id uses the known words.
    /// </summary>
    private static void UpgradeIcon(SKCanvas c, string key)
    {
        // The ids mix upper and lower case, as in ArcherTower and Magetower, so the tests below
        // are written in lower case and compare with this copy.
        string k = key.ToLowerInvariant();
        // Ids starting with powerup match none of these tests and take the light blue at the end.
        var face = k.StartsWith("barack") ? ArtColor.Hex("#4a8ae0") : k.StartsWith("archer") ? ArtColor.Hex("#6ab84a")
            : k.StartsWith("magetower") ? ArtColor.Hex("#8a5ae0") : k.StartsWith("turet") ? ArtColor.Hex("#d8843a")
            : k.StartsWith("coin") ? ArtColor.Hex("#e0b030") : ArtColor.Hex("#5ab0d8");
        Framed(c, face, () =>
        {
            c.Save();
            c.Translate(-8, 8);
            // The first matching word wins, so an id containing both damage and range would show
            // swords. An id with none of the words gets a gold star.
            if (k.Contains("damage")) IconPainter.Swords(c, 0, 0, 1.2f);
            else if (k.Contains("range") || k.Contains("radius")) RangeGlyph(c);
            else if (k.Contains("firerate") || k.Contains("loading") || k.Contains("movetime")) ClockGlyph(c);
            else if (k.Contains("hp")) IconPainter.Heart(c, 0, 0, 1.1f);
            else if (k.Contains("soldiers")) { IconPainter.Swords(c, 0, 0, 1.0f); ArtKit.Text(c, "4", 22, 30, 30, SKColors.White, ArtColor.Hex("#1e2a4a"), 6); }
            else if (k.Contains("coin")) IconPainter.Coin(c, 0, 0, 1.2f);
            else if (k.Contains("number_of_fire")) { IconPainter.Fireball(c, -12, 0, 0.6f, 120); IconPainter.Fireball(c, 12, 6, 0.6f, 120); }
            else IconPainter.Star(c, 0, 0, 1f, ArtColor.Hex("#ffd84a"));
            c.Restore();
            // the subject of the upgrade in the corner
            c.Save();
            // The second Save starts again from the frame's centre, so the corner picture is not
            // affected by the main symbol's shift.
            c.Translate(-30, -30);
            c.Scale(0.34f);
            if (k.StartsWith("powerup_freeze")) IconPainter.Snowflake(c, 0, 0, 1.6f, SKColors.White);
            else if (k.StartsWith("powerup_godfire")) IconPainter.Fireball(c, 0, 0, 1.4f, 120);
            else if (k.StartsWith("powerup_small_boom")) IconPainter.Bomb(c, 0, 0, 1.4f);
            else if (k.StartsWith("coin")) IconPainter.Coin(c, 0, 0, 1.4f);
            else
            {
                // Translates the id's spelling into the kind names TowerArt takes: barack becomes
                // barrack, magetower becomes mage. Any id left over is drawn as a turret.
                string kind = k.StartsWith("barack") ? "barrack" : k.StartsWith("archer") ? "archer" : k.StartsWith("magetower") ? "mage" : "turret";
                // The shift is measured inside the 0.34 scale, so 40 moves the tower by 13.6 icon
                // units. It lowers the tower's base, whereas the other corner symbols are centred
                // on their origin.
                c.Translate(0, 40);
                TowerArt.DrawBody(c, kind, 2);
            }
            c.Restore();
        });
        // The green arrow marking an upgrade is drawn after Framed, so it stays on top and is not
        // clipped by the well.
        IconPainter.Arrow(c, 34, 30, 0.55f, ArtColor.Hex("#6ad43a"));
    }

    /// <summary>
    /// Draws around the current origin at a fixed size; callers place or scale it through the
    /// canvas, as UpgradeIcon does with its shift.
    /// </summary>
    public static void RangeGlyph(SKCanvas c)
    {
        using var o = ArtKit.StrokePaint(ArtColor.Hex("#1e2a4a"), 9);
        using var f = ArtKit.StrokePaint(SKColors.White, 4.5f);
        c.DrawCircle(0, 0, 30, o); c.DrawCircle(0, 0, 30, f);
        using var d = ArtKit.StrokePaint(SKColors.White, 3);
        // Dashes of 6 units with gaps of 5. The effect belongs to this paint alone, so the outer
        // circle stays solid.
        d.PathEffect = SKPathEffect.CreateDash(new[] { 6f, 5f }, 0);
        c.DrawCircle(0, 0, 18, d);
        ArtKit.Dot(c, 0, 0, 6, ArtColor.Hex("#ff5a3a"));
    }

    /// <summary>
    /// A clock face with three short speed lines to its left. The lines start at -46, outside the
    /// face's radius of 30, so the glyph reaches further left than right.
    /// </summary>
    public static void ClockGlyph(SKCanvas c)
    {
        using var face = ArtKit.Circle(0, 0, 30);
        ArtKit.Shape(c, face, ArtColor.Hex("#f4f0e0"), 4.5f, 0.2f, 0.2f);
        using var hand = ArtKit.StrokePaint(ArtColor.Hex("#2a1e2a"), 4.5f);
        c.DrawLine(0, 0, 0, -20, hand); c.DrawLine(0, 0, 14, 6, hand);
        ArtKit.Dot(c, 0, 0, 4, ArtColor.Hex("#e8453a"));
        using var speed = ArtKit.StrokePaint(ArtColor.Hex("#ffffff"), 4);
        for (int i = 0; i < 3; i++) c.DrawLine(-46, -10 + i * 10, -36, -10 + i * 10, speed);
    }

    /// <summary>
    /// Marks and chevrons both count index + 1: index 1 puts stars at x -66 and -40 and chevrons
    /// from 30 and 48.
    /// </summary>
    private static void DifficultyBadge(SKCanvas c, int index)
    {
        var color = index switch { 0 => ArtColor.Hex("#5cc23a"), 1 => ArtColor.Hex("#3a8ee8"), _ => ArtColor.Hex("#d8342a") };
        using var plate = ArtKit.RoundRect(-100, -32, 200, 64, 32);
        ArtKit.DropShadow(c, plate, 0, 4, 3, 0.4f);
        ArtKit.Shape(c, plate, color, 4f, 0.35f, 0.25f, gloss: true);
        for (int i = 0; i <= index; i++)
        {
            float x = -70 + i * 26;
            // The third difficulty shows skulls, so StarKinds is read only for the others and the
            // star colour follows its order.
            if (index == 2) IconPainter.Skull(c, x + 4, 0, 0.5f);
            else IconPainter.Star(c, x + 4, 0, 0.55f, StarColor(ArtKeys.StarKinds[index]));
        }
        using var chev = ArtKit.StrokePaint(ArtColor.WithAlpha(SKColors.White, 0.85f), 6);
        for (int i = 0; i <= index; i++)
        {
            float x = 30 + i * 18;
            using var p = new SKPath(); p.MoveTo(x, -14); p.LineTo(x + 10, 0); p.LineTo(x, 14);
            c.DrawPath(p, chev);
        }
    }

    /// <summary>
    /// Lays out a result banner in fractions of its size, from the top-left corner. Painting order
    /// gives the depth: rays behind, then the ribbon, then stars or a skull on top.
    /// </summary>
    private static void Banner(SKCanvas c, float w, float h, SKColor color, bool victory)
    {
        if (victory)
        {
            c.Save(); c.Translate(w / 2, h * 0.42f); UiSkinArt.Rays(c, h * 0.9f); c.Restore();
        }
        c.Save();
        // For a height of 200 the ribbon starts at 40 and is 140 tall, leaving room above for
        // symbols that rise over its edge.
        c.Translate(0, h * 0.2f);
        UiSkinArt.TitleRibbon(c, w, h * 0.7f, victory ? ArtColor.Hex("#d8402f") : ArtColor.Hex("#5a5468"));
        c.Restore();
        if (victory)
        {
            IconPainter.Star(c, w / 2 - 120, h * 0.26f, 1.1f, color);
            // The middle star is larger and sits higher than its neighbours: at 640 by 200 the
            // centres are (200, 52), (320, 32) and (440, 52).
            IconPainter.Star(c, w / 2, h * 0.16f, 1.4f, color);
            IconPainter.Star(c, w / 2 + 120, h * 0.26f, 1.1f, color);
        }
        else
        {
            IconPainter.Skull(c, w / 2, h * 0.2f, 1.3f);
            // Runs for -1 and 1 only, giving mirrored cracks 90 units to either side of the skull,
            // tilted 20 degrees in opposite directions.
            for (int i = -1; i <= 1; i += 2)
            {
                c.Save(); c.Translate(w / 2 + i * 90, h * 0.24f); c.RotateDegrees(i * 20);
                using var crack = ArtKit.StrokePaint(ArtColor.Hex("#2a2030"), 4);
                c.DrawLine(0, -16, 0, 16, crack);
                c.Restore();
            }
        }
    }
}
