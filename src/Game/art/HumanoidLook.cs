/*
 * Holds the description that HumanoidRig draws a figure from, with no drawing of its own.
 * Properties can be set only while a look is created, so one instance can serve all frames of a
 * figure; what a caller leaves out keeps its default, giving a plain bareheaded figure with a
 * sword.
 */
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>
/// A new member also needs an entry in HumanoidRig's HeadGears table; without one, nothing is drawn
/// on the head.
/// </summary>
public enum HeadGear { None, Hood, Cap, Helmet, PlumeHelmet, HornedHelmet, WingedHelmet, WizardHat, WitchHat, Horns, Crown, Bandana, Mohawk }

public enum Weapon { None, Sword, GreatSword, Axe, Dagger, TwinDaggers, Club, Staff, Scythe, Bow, Spear, Trident, Broom, Fists }

public enum BodyStyle { Normal, Robe, Skeleton, Golem, Bulky }

/// <summary>What a two-legged figure looks like: proportions, colours, gear.</summary>
public sealed record HumanoidLook
{
    public float Scale { get; init; } = 1f;
    public float BodyWidth { get; init; } = 1f;
    public float HeadScale { get; init; } = 1f;
    public BodyStyle Style { get; init; } = BodyStyle.Normal;
    public SKColor Skin { get; init; } = ArtColor.Hex("#f2c29a");
    public SKColor Tunic { get; init; } = ArtColor.Hex("#4a7bd0");
    public SKColor Pants { get; init; } = ArtColor.Hex("#5a4a3a");
    public SKColor Boots { get; init; } = ArtColor.Hex("#4a3020");
    public SKColor? Armor { get; init; }
    public SKColor? Cape { get; init; }
    /// <summary>
    /// Unlike the other nullable colours it starts with a value, so only an explicit null clears
    /// it.
    /// </summary>
    public SKColor? Belt { get; init; } = ArtColor.Hex("#6a4020");
    public HeadGear Gear { get; init; } = HeadGear.None;
    /// <summary>
    /// The crown ignores this and is painted in a fixed gold.
    /// </summary>
    public SKColor GearColor { get; init; } = ArtColor.Hex("#8a8f9c");
    public SKColor? Plume { get; init; }
    public SKColor? Hair { get; init; }
    public Weapon Weapon { get; init; } = Weapon.Sword;
    public SKColor WeaponColor { get; init; } = ArtColor.Hex("#d8dde6");
    public SKColor? Shield { get; init; }
    public SKColor ShieldEmblem { get; init; } = ArtColor.Hex("#f2c23a");
    public bool GlowEyes { get; init; }
    public SKColor EyeColor { get; init; } = ArtColor.Hex("#2a1e2a");
    public bool PointyEars { get; init; }
    public bool Tail { get; init; }
    public bool Beard { get; init; }
    public SKColor? Glow { get; init; }
    public bool Mask { get; init; }
    public bool Tusks { get; init; }
}
