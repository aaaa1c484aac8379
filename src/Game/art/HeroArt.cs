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
    public const int Size = 140;
    public const float PivotX = 0.5f, PivotY = 0.1f;

    public static Vector2 HitOffset => new(0, 0.45f);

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
            UnitFrames.Bake(sink, (anim, f) => ArtNames.HeroFrame(h, anim, f), Size, Size, PivotX, PivotY, (c, p) =>
            {
                UnitFrames.FeetShadow(c, 22, p);
                if (!p.IsDie) HeroRing(c);
                // the jumper leaps into its blow
                if (h == "jumper" && p.IsAttack) c.Translate(0, p.Frame switch { 0 => -6, 1 => -22, 2 => -4, _ => 0 });
                HumanoidRig.Draw(c, look, p);
            });
        }
    }

    /// <summary>A thin golden ring on the ground that marks the player's hero.</summary>
    private static void HeroRing(SKCanvas c)
    {
        using var ring = ArtKit.StrokePaint(ArtColor.WithAlpha(ArtColor.Hex("#ffd84a"), 0.75f), 2.5f);
        c.DrawOval(new SKRect(-26, -7, 26, 7), ring);
    }
}
