/*
 * Paints the figures that stand on towers and hands them to a sprite sink under generated names.
 * Draw walks the tower levels, asks Archer and Mage for that level's look, then bakes an idle and
 * an attack sprite of each through HumanoidRig, which makes four sprites per level. The class
 * holds no changing state, so Draw can run again with another sink.
 */
using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Art;

/// <summary>The archer and mage figures standing on their towers, one look per tower level, idle and attack.</summary>
public static class TowerUnitArt
{
    /// <summary>
    /// Both figures share this size and pivot. The two offsets below are literals measured from the
    /// feet, so they do not follow a change to the pose, the look or the facing and have to be set
    /// again by hand.
    /// </summary>
    public const int Width = 120, Height = 100;
    public const float PivotX = 0.5f, PivotY = 0.12f;

    /// <summary>The bow of the left-facing archer figure, world units from its feet.</summary>
    public static Vector2 ArcherBowOffset => new(-0.38f, 0.43f);

    /// <summary>The staff tip of the left-facing mage figure, world units from its feet.</summary>
    public static Vector2 MageStaffTipOffset => new(-0.4f, 0.5f);

    /// <summary>
    /// Levels 1 to 3 have their own look, and the last arm takes level 4 and any other number, so 0
    /// or 9 gives that last look and no error. Mage chooses in the same way.
    /// </summary>
    public static HumanoidLook Archer(int level) => level switch
    {
        1 => new HumanoidLook { Tunic = ArtColor.Hex("#4f9a3a"), Gear = HeadGear.Hood, GearColor = ArtColor.Hex("#3d7a2c"), Weapon = Weapon.Bow, WeaponColor = ArtColor.Hex("#a8703a"), Cape = ArtColor.Hex("#3d7a2c") },
        2 => new HumanoidLook { Tunic = ArtColor.Hex("#8a5a32"), Armor = ArtColor.Hex("#a06a3a"), Gear = HeadGear.Hood, GearColor = ArtColor.Hex("#2f7a34"), Weapon = Weapon.Bow, WeaponColor = ArtColor.Hex("#9a6030"), Cape = ArtColor.Hex("#2f7a34") },
        3 => new HumanoidLook { Tunic = ArtColor.Hex("#2f7a34"), Armor = ArtColor.Hex("#9aa4b4"), Gear = HeadGear.Cap, GearColor = ArtColor.Hex("#2f7a34"), Weapon = Weapon.Bow, WeaponColor = ArtColor.Hex("#7a4a2a"), Cape = ArtColor.Hex("#1f5a2a"), Plume = ArtColor.Hex("#f2c23a") },
        _ => new HumanoidLook { Tunic = ArtColor.Hex("#f4f0e0"), Armor = ArtColor.Hex("#f2c23a"), Gear = HeadGear.None, Hair = ArtColor.Hex("#f6e08a"), PointyEars = true, Weapon = Weapon.Bow, WeaponColor = ArtColor.Hex("#f2c23a"), Cape = ArtColor.Hex("#2f9a4a") },
    };

    public static HumanoidLook Mage(int level) => level switch
    {
        1 => new HumanoidLook { Style = BodyStyle.Robe, Tunic = ArtColor.Hex("#3f6fd0"), Gear = HeadGear.WizardHat, GearColor = ArtColor.Hex("#3f6fd0"), Weapon = Weapon.Staff, Beard = true, Hair = ArtColor.Hex("#e8e8f0"), Glow = ArtColor.Hex("#7fd6ff") },
        2 => new HumanoidLook { Style = BodyStyle.Robe, Tunic = ArtColor.Hex("#6a4fc8"), Gear = HeadGear.WizardHat, GearColor = ArtColor.Hex("#6a4fc8"), Weapon = Weapon.Staff, Beard = true, Hair = ArtColor.Hex("#e8e8f0"), Glow = ArtColor.Hex("#c08cff") },
        3 => new HumanoidLook { Style = BodyStyle.Robe, Tunic = ArtColor.Hex("#8a2fb0"), Armor = ArtColor.Hex("#f2c23a"), Gear = HeadGear.WizardHat, GearColor = ArtColor.Hex("#5a1f80"), Weapon = Weapon.Staff, Beard = true, Hair = ArtColor.Hex("#f0f0f8"), Glow = ArtColor.Hex("#e07fff"), Cape = ArtColor.Hex("#3a1060") },
        _ => new HumanoidLook { Style = BodyStyle.Robe, Tunic = ArtColor.Hex("#f4f0ff"), Armor = ArtColor.Hex("#f2c23a"), Gear = HeadGear.WizardHat, GearColor = ArtColor.Hex("#f4f0ff"), Weapon = Weapon.Staff, Beard = true, Hair = ArtColor.Hex("#ffffff"), Glow = ArtColor.Hex("#7fe6ff"), Cape = ArtColor.Hex("#3a5ad0") },
    };

    public static void Draw(ISpriteSink sink)
    {
        for (int level = 1; level <= ArtKeys.TowerLevels; level++)
        {
            var archer = Archer(level);
            var mage = Mage(level);
            foreach (bool attack in new[] { false, true })
            {
                // The archer uses this pose in both states; the mage uses it only for idle, since
                // its attack below passes 2 where this passes 1.
                var pose = new UnitPose(attack ? "attack" : "idle", attack ? 1 : 0, attack ? 4 : 2);
                SpriteBaker.World(sink, ArtNames.TowerUnit("archer", level, attack), Width, Height, PivotX, PivotY, c =>
                {
                    // Negating x mirrors the figure about the canvas origin. It has to come before
                    // the rig draws, because a canvas transform affects only later drawing.
                    if (UnitFrames.FacesLeft) c.Scale(-1, 1);
                    HumanoidRig.Draw(c, archer, pose);
                });
                SpriteBaker.World(sink, ArtNames.TowerUnit("mage", level, attack), Width, Height, PivotX, PivotY, c =>
                {
                    if (UnitFrames.FacesLeft) c.Scale(-1, 1);
                    HumanoidRig.Draw(c, mage, attack ? new UnitPose("attack", 2, 4) : pose);
                });
            }
        }
    }
}
