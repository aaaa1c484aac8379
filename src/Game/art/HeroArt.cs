/*
 * Bakes the animation frames of the heroes in ArtKeys.Heroes into the sprite sink. Draw takes a
 * hero's appearance from Look, hands a drawing callback to UnitFrames.Bake for the ordinary
 * animations, then bakes two skills frame by frame through SpriteBaker.World and SkillFrame.
 * Drawing works around an origin at the feet with negative y upwards; shadow and ring go down
 * first, the figure and its effects after. HeroPortraitArt draws from the same Look, so a change
 * of colour or gear there shows in both places.
 */
using System.Numerics;
using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>
/// The three heroes: the mercenary knight (soldier_mercenary), the hooded ranger (hushmode) and the leaping
/// lancer (jumper). Bigger than soldiers, each with a gold rim of light so the player finds them at once.
/// </summary>
public static class HeroArt
{
    /// <summary>
    /// Ordinary and skill frames are baked with the same size and pivot, so a hero keeps its
    /// footing when the animation changes between them.
    /// </summary>
    public const int Size = 150, Width = 230;
    public const float PivotX = 0.5f, PivotY = 0.12f;

    public static Vector2 HitOffset => new(0, 0.45f);

    /// <summary>
    /// What an arm leaves out keeps the default of HumanoidLook, as the knight's trousers do. Each
    /// name in ArtKeys.Heroes needs an arm, since Draw stops with the exception on an unknown one.
    /// </summary>
    public static HumanoidLook Look(string hero) => hero switch
    {
        "soldier_mercenary" => new HumanoidLook
        {
            Scale = 1.3f, BodyWidth = 1.1f, Tunic = ArtColor.Hex("#b02a2a"), Armor = ArtColor.Hex("#c8ccd8"), Gear = HeadGear.HornedHelmet, GearColor = ArtColor.Hex("#b8bcc8"),
            Weapon = Weapon.GreatSword, WeaponColor = ArtColor.Hex("#e8ecf4"), Cape = ArtColor.Hex("#c0302a"), Beard = true, Hair = ArtColor.Hex("#b0602a"),
            Shield = null, Skin = ArtColor.Hex("#e8b08a"),
        },
        "hushmode" => new HumanoidLook
        {
            Scale = 1.25f, Tunic = ArtColor.Hex("#2e5a3a"), Armor = ArtColor.Hex("#6a4a2a"), Gear = HeadGear.Hood, GearColor = ArtColor.Hex("#1e4a2e"), Cape = ArtColor.Hex("#1e4a2e"),
            Mask = true, Weapon = Weapon.Bow, WeaponColor = ArtColor.Hex("#8a5a30"), Pants = ArtColor.Hex("#3a3028"),
        },
        "jumper" => new HumanoidLook
        {
            Scale = 1.25f, Tunic = ArtColor.Hex("#f2f4ff"), Armor = ArtColor.Hex("#7ab8ff"), Gear = HeadGear.WingedHelmet, GearColor = ArtColor.Hex("#f2c23a"),
            Weapon = Weapon.Spear, WeaponColor = ArtColor.Hex("#e8f4ff"), Cape = ArtColor.Hex("#3a7ae0"), Hair = ArtColor.Hex("#f6d86a"), Pants = ArtColor.Hex("#3a5aa0"),
        },
        _ => throw new ArgumentException($"unknown hero '{hero}'", nameof(hero)),
    };

    public static void Draw(ISpriteSink sink)
    {
        foreach (var hero in ArtKeys.Heroes)
        {
            var look = Look(hero);
            string h = hero;
            UnitFrames.Bake(sink, (anim, f) => ArtNames.HeroFrame(h, anim, f), Width, Size, PivotX, PivotY, (c, p) =>
            {
                UnitFrames.FeetShadow(c, 22, p);
                // A dying hero loses its ring. It is drawn before the jumper's lift below, so the
                // ring stays on the ground while the figure rises.
                if (!p.IsDie) HeroRing(c);
                // the jumper leaps into its blow
                if (h == "jumper" && p.IsAttack) c.Translate(0, p.Frame switch { 0 => -6, 1 => -22, 2 => -4, _ => 0 });
                HumanoidRig.Draw(c, look, p);
            });
            for (int skill = 1; skill <= 2; skill++)
                for (int f = 0; f < ArtKeys.SkillFrames; f++)
                {
                    // A for loop shares one variable between its passes, so the callback captures
                    // copies; run later, it would otherwise see the final values.
                    int s = skill, frame = f;
                    SpriteBaker.World(sink, ArtNames.HeroFrame(h, $"skill_{s}", f), Width, Size, PivotX, PivotY, c =>
                    {
                        // The mirror comes before any drawing, so arrows, bolt and dust flip along
                        // with the figure.
                        if (UnitFrames.FacesLeft) c.Scale(-1, 1);
                        SkillFrame(c, h, look, s, frame);
                    });
                }
        }
    }

    /// <summary>A frame of a hero's skill: the blow pose with the skill's own flourish.</summary>
    private static void SkillFrame(SKCanvas c, string hero, HumanoidLook look, int skill, int frame)
    {
        var pose = new UnitPose("attack", frame, ArtKeys.SkillFrames);
        // Progress at the middle of the frame, so it stays strictly between 0 and 1: with four
        // frames it runs 0.125, 0.375, 0.625, 0.875.
        float t = (frame + 0.5f) / ArtKeys.SkillFrames;
        UnitFrames.FeetShadow(c, 22, pose);
        HeroRing(c);
        switch (hero, skill)
        {
            case ("soldier_mercenary", 1):
                // whirlwind: the knight spins inside rings of steel
                for (int i = 0; i < 3; i++)
                {
                    using var arc = ArtKit.StrokePaint(ArtColor.WithAlpha(SKColors.White, 0.75f - i * 0.2f), 5 - i);
                    // Each inner arc is smaller, thinner and fainter and starts 40 degrees further
                    // on; a quarter turn per frame makes the set spin.
                    c.DrawArc(new SKRect(-48 + i * 6, -60 + i * 4, 48 - i * 6, 0 - i * 2), frame * 90 + i * 40, 240, false, arc);
                }
                // The body does not turn with the arcs but rocks about a point 30 above the feet:
                // -8 degrees on even frames, 8 on odd ones.
                c.Save(); c.RotateDegrees((frame % 2 == 0 ? -1 : 1) * 8, 0, -30); HumanoidRig.Draw(c, look, pose); c.Restore();
                break;
            case ("soldier_mercenary", _):
                // war cry: a golden shock ring
                using (var ring = ArtKit.StrokePaint(ArtColor.WithAlpha(ArtColor.Hex("#ffd84a"), 1 - t * 0.7f), 5))
                    c.DrawOval(new SKRect(-20 - t * 40, -6 - t * 8, 20 + t * 40, 6 + t * 8), ring);
                ArtKit.Glow(c, 0, -40, 40, ArtColor.Hex("#ffd84a"), 0.5f * (1 - t * 0.5f));
                // The idle pose has two frames here, so the skill's frames alternate between 0 and
                // 1.
                HumanoidRig.Draw(c, look, new UnitPose("idle", frame % 2, 2));
                break;
            case ("hushmode", 1):
                // volley: arrows leave in a fan
                HumanoidRig.Draw(c, look, new UnitPose("attack", Math.Min(frame, 2), 4));
                // The draw pose is held at frame 2 from then on, and the arrows appear with it.
                if (frame >= 2)
                    for (int i = -1; i <= 1; i++)
                    {
                        // An arrow is drawn pointing up, so 90 degrees lays it along the shot. The
                        // three start at heights -54, -44 and -34 with turns of 78, 90 and 102
                        // degrees, and move 8 further out per frame.
                        c.Save(); c.Translate(34 + frame * 8, -44 + i * 10); c.RotateDegrees(90 + i * 12);
                        using var shaft = ArtKit.StrokePaint(ArtColor.Hex("#8a5a32"), 2); c.DrawLine(0, -12, 0, 12, shaft);
                        using var head = ArtKit.Poly(-3, -12, 0, -18, 3, -12); ArtKit.Flat(c, head, ArtColor.Hex("#dfe6f0"));
                        c.Restore();
                    }
                break;
            case ("hushmode", _):
                // smoke: the ranger fades into a puff
                c.Save();
                // The fade opens a save level of its own, so the Restore after the figure must
                // keep the same condition or the canvas stack goes out of balance.
                if (frame >= 2) ArtKit.SaveFaded(c, frame == 2 ? 0.6f : 0.3f);
                HumanoidRig.Draw(c, look, new UnitPose("idle", 0, 2));
                if (frame >= 2) c.Restore();
                c.Restore();
                for (int i = 0; i < 6; i++)
                {
                    // Six puffs stand 60 degrees apart; the circle widens with t and turns 20
                    // degrees per frame. They come after both restores, so the figure's fade does
                    // not touch them.
                    var p = ArtKit.Polar(new SKPoint(0, -36), 12 + t * 16, i * 60 + frame * 20);
                    using var puff = ArtKit.Circle(p.X, p.Y, 9 + t * 6);
                    ArtKit.Shape(c, puff, ArtColor.WithAlpha(ArtColor.Hex("#d8d8e0"), 0.9f - t * 0.4f), 1.5f, 0.3f, 0.2f);
                }
                break;
            case ("jumper", 1):
                // leap strike: up high, then down spear first
                c.Save();
                // Only the figure is moved: shadow and ring are already on the ground. It peaks at
                // 20 up in frame 1 and lands 14 forward in frame 3.
                c.Translate(frame switch { 0 => 0, 1 => 6, 2 => 12, _ => 14 }, frame switch { 0 => -6, 1 => -20, 2 => -10, _ => 0 });
                HumanoidRig.Draw(c, look, new UnitPose("attack", frame, 4));
                c.Restore();
                // Dust belongs to the landing frame. Its two streaks lie either side of x = 14,
                // where the figure came down.
                if (frame == 3)
                    using (var dust = ArtKit.StrokePaint(ArtColor.WithAlpha(ArtColor.Hex("#e8dcc0"), 0.9f), 4))
                    { c.DrawLine(4, -2, -14, -12, dust); c.DrawLine(24, -2, 42, -12, dust); }
                break;
            // Takes the jumper's second skill, and also both skills of a hero that has no case
            // above.
            default:
                // thunder spear: the spear calls a bolt
                HumanoidRig.Draw(c, look, new UnitPose("attack", frame == 0 ? 1 : 2, 4));
                if (frame >= 1)
                {
                    // The seed depends on the frame alone, so each frame gets its own bolt shape.
                    var rnd = new ArtRandom(frame * 7);
                    using var bolt = new SKPath();
                    float x = 46, y = -110;
                    bolt.MoveTo(x, y);
                    // Five steps of 18 bring the bolt from -110 down to -20. x and y keep the last
                    // point, which is where the glow below is placed.
                    for (int i = 0; i < 5; i++) { x += rnd.Range(-8, 8); y += 18; bolt.LineTo(x, y); }
                    using var glow = ArtKit.StrokePaint(ArtColor.WithAlpha(ArtColor.Hex("#7fe6ff"), 0.5f), 9);
                    using var core = ArtKit.StrokePaint(ArtColor.Hex("#f4ffff"), 3);
                    c.DrawPath(bolt, glow); c.DrawPath(bolt, core);
                    ArtKit.Glow(c, x, y, 20, ArtColor.Hex("#7fe6ff"), 0.8f);
                }
                break;
        }
    }

    /// <summary>A thin golden ring on the ground that marks the player's hero.</summary>
    private static void HeroRing(SKCanvas c)
    {
        using var ring = ArtKit.StrokePaint(ArtColor.WithAlpha(ArtColor.Hex("#ffd84a"), 0.75f), 2.5f);
        c.DrawOval(new SKRect(-26, -7, 26, 7), ring);
    }
}
