/*
 * Maps a barrack level to a soldier's equipment and colours, and bakes the animation frames for
 * each level. Draw asks Look for one HumanoidLook per level and gives UnitFrames.Bake two
 * callbacks: one names a frame, the other paints a pose with that look. The size and pivot
 * constants apply to all levels, so a larger figure has to fit the same picture.
 */
using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Art;

/// <summary>The barrack's soldiers, one look per barrack level: militia, footman, knight, paladin.</summary>
public static class SoldierArt
{
    public const int Size = 110, Width = 150;
    public const float PivotX = 0.5f, PivotY = 0.15f;

    /// <summary>Where hits land on a soldier, world units from its feet.</summary>
    public static Vector2 HitOffset => new(0, 0.35f);

    /// <summary>
    /// Level 4 is the default arm, so any number outside 1 to 3, zero included, also gets the
    /// strongest look instead of an exception.
    /// </summary>
    public static HumanoidLook Look(int level) => level switch
    {
        1 => new HumanoidLook { Tunic = ArtColor.Hex("#3f7ad0"), Gear = HeadGear.Cap, GearColor = ArtColor.Hex("#8a5a32"), Weapon = Weapon.Sword, Shield = ArtColor.Hex("#a0683a"), ShieldEmblem = ArtColor.Hex("#3f7ad0") },
        2 => new HumanoidLook { Tunic = ArtColor.Hex("#3f7ad0"), Armor = ArtColor.Hex("#9aa4b4"), Gear = HeadGear.Helmet, GearColor = ArtColor.Hex("#9aa4b4"), Weapon = Weapon.Sword, Shield = ArtColor.Hex("#3f7ad0"), ShieldEmblem = ArtColor.Hex("#f4f0e0") },
        3 => new HumanoidLook { Tunic = ArtColor.Hex("#2f5ab0"), Armor = ArtColor.Hex("#c0c8d6"), Gear = HeadGear.PlumeHelmet, GearColor = ArtColor.Hex("#c0c8d6"), Plume = ArtColor.Hex("#3f7ad0"), Weapon = Weapon.Sword, Shield = ArtColor.Hex("#2f5ab0"), Cape = ArtColor.Hex("#2f5ab0") },
        _ => new HumanoidLook { Scale = 1.08f, Tunic = ArtColor.Hex("#f4f0e0"), Armor = ArtColor.Hex("#e6e9f0"), Gear = HeadGear.WingedHelmet, GearColor = ArtColor.Hex("#f2c23a"), Weapon = Weapon.GreatSword, WeaponColor = ArtColor.Hex("#f0f4ff"), Shield = ArtColor.Hex("#f2c23a"), ShieldEmblem = ArtColor.Hex("#3f7ad0"), Cape = ArtColor.Hex("#2a58c8") },
    };

    public static void Draw(ISpriteSink sink)
    {
        for (int level = 1; level <= ArtKeys.TowerLevels; level++)
        {
            // The naming callback captures this copy, since the shared loop variable would have
            // moved on if it ran later.
            int l = level;
            var look = Look(l);
            UnitFrames.Bake(sink, (anim, f) => ArtNames.SoldierFrame(l, anim, f), Width, Size, PivotX, PivotY, (c, p) =>
            {
                // The shadow goes first so that the figure is painted over it.
                UnitFrames.FeetShadow(c, 16, p);
                HumanoidRig.Draw(c, look, p);
            });
        }
    }
}
