/*
 * Holds one table of enemy designs, bakes it into sprites, and answers where hits and boss marks
 * sit on each enemy. Draw walks the table and hands each design's paint callback to
 * UnitFrames.Bake, together with the frame size, the pivot and a function that names each frame.
 * HitOffset and BossIconOffset find a design by id through Get and work from its Height, or from
 * the shared hover distance for flyers. Pictures and offsets thus rest on the same entries.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>
/// One drawing per enemy kind, under the kind's <see cref="TheEnumManager.ENEMY_ID"/> name. Each has walk, attack,
/// die and idle frames facing left, a distinct silhouette, colour and size, plus where hits land and where the boss
/// mark sits.
/// </summary>
public static class EnemyArt
{
    /// <summary>
    /// Size is the frame's height in pixels, from which Width derives the other side; Height is the
    /// figure's height in world units and feeds only the two offsets. Flying makes both offsets use
    /// the hover distance instead of Height, and makes Draw bake a separate shadow picture.
    /// </summary>
    public sealed record Design(string Id, int Size, float Height, Action<SKCanvas, UnitPose> Rig, bool Flying = false);

    /// <summary>
    /// Sets the three values that every humanoid entry supplies. The entry's "with" expression then
    /// fills in the rest on a copy, and properties not named there keep HumanoidLook's own
    /// defaults.
    /// </summary>
    private static HumanoidLook H(float scale, SKColor skin, SKColor tunic) => new() { Scale = scale, Skin = skin, Tunic = tunic };

    /// <summary>
    /// An id is both the lookup key for Get and part of the picture names, so "wofl" must be
    /// spelled the same by callers. Size, Height and the scale inside the callback are independent
    /// numbers: enlarging a figure through its scale alone leaves its frame, hit point and boss
    /// mark where they were. Walkers paint their feet shadow into the frame, while flyers call
    /// FlyerRig directly. Looks are built inside the callbacks, so each painted pose starts from a
    /// fresh one.
    /// </summary>
    public static readonly Design[] All =
    {
        new("banshee", 140, 0.95f, (c, p) => FlyerRig.Draw(c, FlyerRig.Kind.Ghost, 1.05f, p), Flying: true),
        new("creepy", 110, 0.55f, (c, p) => Humanoid(c, p, 0.8f, H(0.8f, ArtColor.Hex("#8ccf4a"), ArtColor.Hex("#8a5a32")) with
        {
            PointyEars = true, Weapon = Weapon.Dagger, Gear = HeadGear.Bandana, GearColor = ArtColor.Hex("#c23b2f"), Pants = ArtColor.Hex("#5a4030"),
            Boots = ArtColor.Hex("#3a2a1a"), EyeColor = ArtColor.Hex("#ffd23a"), GlowEyes = true, HeadScale = 1.15f,
        })),
        new("dire", 150, 0.9f, (c, p) => Humanoid(c, p, 1.2f, H(1.2f, ArtColor.Hex("#6a9a4a"), ArtColor.Hex("#6a4a3a")) with
        {
            Style = BodyStyle.Bulky, BodyWidth = 1.25f, Weapon = Weapon.Axe, Tusks = true, Gear = HeadGear.Mohawk, GearColor = ArtColor.Hex("#2a2a2a"),
            Armor = ArtColor.Hex("#7a6a5a"), Pants = ArtColor.Hex("#4a3a2a"), EyeColor = ArtColor.Hex("#ff3a2a"), GlowEyes = true,
        })),
        new("fearsome", 180, 1.25f, (c, p) => Humanoid(c, p, 1.6f, H(1.6f, ArtColor.Hex("#8a9ab8"), ArtColor.Hex("#8a6a4a")) with
        {
            Style = BodyStyle.Bulky, BodyWidth = 1.45f, HeadScale = 0.85f, Weapon = Weapon.Club, Tusks = true, Pants = ArtColor.Hex("#6a5040"),
            Belt = ArtColor.Hex("#4a3020"), Boots = ArtColor.Hex("#6a7a98"), EyeColor = ArtColor.Hex("#ffe23a"), GlowEyes = true,
        })),
        new("fiendlish", 120, 0.7f, (c, p) => Humanoid(c, p, 0.95f, H(0.95f, ArtColor.Hex("#e0503a"), ArtColor.Hex("#3a2030")) with
        {
            Gear = HeadGear.Horns, GearColor = ArtColor.Hex("#f4e6c8"), Weapon = Weapon.Trident, WeaponColor = ArtColor.Hex("#e8c23a"), Tail = true,
            Pants = ArtColor.Hex("#3a2030"), Boots = ArtColor.Hex("#2a1a20"), Belt = null, GlowEyes = true, EyeColor = ArtColor.Hex("#ffe23a"), PointyEars = true,
        })),
        new("gloomy", 120, 0.75f, (c, p) => Humanoid(c, p, 1f, H(1f, ArtColor.Hex("#b8a8c8"), ArtColor.Hex("#4a3070")) with
        {
            Style = BodyStyle.Robe, Gear = HeadGear.Hood, GearColor = ArtColor.Hex("#3a2460"), Cape = ArtColor.Hex("#2a1848"), Weapon = Weapon.Staff,
            Glow = ArtColor.Hex("#b04aff"), GlowEyes = true, EyeColor = ArtColor.Hex("#d07aff"), Armor = ArtColor.Hex("#b04aff"),
        })),
        new("grim", 130, 0.8f, (c, p) => Humanoid(c, p, 1.05f, H(1.05f, ArtColor.Hex("#ece6d4"), ArtColor.Hex("#2a2a30")) with
        {
            Style = BodyStyle.Skeleton, Weapon = Weapon.Scythe, WeaponColor = ArtColor.Hex("#c8d0dc"), Armor = ArtColor.Hex("#2a2a34"),
            GlowEyes = true, EyeColor = ArtColor.Hex("#4affb0"), Gear = HeadGear.Hood, GearColor = ArtColor.Hex("#24242c"),
        })),
        new("gross", 120, 0.55f, (c, p) => { UnitFrames.FeetShadow(c, 30, p); SlimeRig.Draw(c, 1.1f, p); }),
        new("knit", 130, 0.8f, (c, p) => Humanoid(c, p, 1.1f, H(1.1f, ArtColor.Hex("#5a5060"), ArtColor.Hex("#3a3a48")) with
        {
            Armor = ArtColor.Hex("#4a4e60"), Gear = HeadGear.PlumeHelmet, GearColor = ArtColor.Hex("#3a3e50"), Plume = ArtColor.Hex("#b0202a"),
            Weapon = Weapon.Sword, WeaponColor = ArtColor.Hex("#c8ccd8"), Shield = ArtColor.Hex("#7a1a24"), ShieldEmblem = ArtColor.Hex("#d8d8d8"),
            Cape = ArtColor.Hex("#7a1a24"), GlowEyes = true, EyeColor = ArtColor.Hex("#ff3a2a"), Pants = ArtColor.Hex("#2a2a34"), Boots = ArtColor.Hex("#3a3e50"),
        })),
        new("poisonous", 130, 0.5f, (c, p) => { UnitFrames.FeetShadow(c, 34, p); CrawlerRig.Scorpion(c, 1.15f, p); }),
        new("raven", 130, 0.95f, (c, p) => FlyerRig.Draw(c, FlyerRig.Kind.Bird, 0.9f, p), Flying: true),
        new("sinister", 120, 0.72f, (c, p) => Humanoid(c, p, 0.95f, H(0.95f, ArtColor.Hex("#d8a880"), ArtColor.Hex("#4a3a30")) with
        {
            Gear = HeadGear.Hood, GearColor = ArtColor.Hex("#5a3a2a"), Cape = ArtColor.Hex("#8a1a1a"), Mask = true, Weapon = Weapon.TwinDaggers,
            WeaponColor = ArtColor.Hex("#e0e4ec"), Pants = ArtColor.Hex("#3a2e28"), GlowEyes = true, EyeColor = ArtColor.Hex("#ffb23a"),
        })),
        new("spider", 120, 0.45f, (c, p) => { UnitFrames.FeetShadow(c, 32, p); CrawlerRig.Spider(c, 1.1f, p); }),
        new("taloned", 150, 1.0f, (c, p) => FlyerRig.Draw(c, FlyerRig.Kind.Wyvern, 1.0f, p), Flying: true),
        new("vampire", 140, 0.95f, (c, p) => FlyerRig.Draw(c, FlyerRig.Kind.Bat, 1.0f, p), Flying: true),
        new("wicked", 125, 0.8f, (c, p) => Humanoid(c, p, 1f, H(1f, ArtColor.Hex("#9ad06a"), ArtColor.Hex("#2a2a3a")) with
        {
            Style = BodyStyle.Robe, Gear = HeadGear.WitchHat, GearColor = ArtColor.Hex("#2a2a3a"), Weapon = Weapon.Broom, Glow = ArtColor.Hex("#9aff4a"),
            Hair = ArtColor.Hex("#e04a2a"), Armor = ArtColor.Hex("#9adf4a"), EyeColor = ArtColor.Hex("#ffe23a"), GlowEyes = true,
        })),
        new("wofl", 130, 0.55f, (c, p) => { UnitFrames.FeetShadow(c, 30, p); QuadrupedRig.Draw(c, new QuadrupedRig.Look { Scale = 1.05f }, p); }),
        new("yarm", 150, 0.65f, (c, p) => { UnitFrames.FeetShadow(c, 38, p); QuadrupedRig.Draw(c, new QuadrupedRig.Look
        {
            Scale = 1.2f, Bulk = 1.15f, Fur = ArtColor.Hex("#8a5a3a"), Belly = ArtColor.Hex("#d8b890"), Horns = true, Mane = true, Armor = ArtColor.Hex("#5a5e6a"), EyeColor = ArtColor.Hex("#ff5a2a"),
        }, p); }),
        new("deadly", 180, 1.3f, (c, p) => Humanoid(c, p, 1.7f, H(1.7f, ArtColor.Hex("#7a6660"), ArtColor.Hex("#7a6660")) with
        {
            Style = BodyStyle.Golem, BodyWidth = 1.5f, HeadScale = 0.8f, Weapon = Weapon.Fists, Glow = ArtColor.Hex("#ff7a1a"),
            GlowEyes = true, EyeColor = ArtColor.Hex("#ffb23a"), Belt = null, Boots = ArtColor.Hex("#3a302e"),
        })),
    };

    /// <summary>
    /// The shadow factor is separate from look.Scale, and nothing here ties them together. The
    /// entries above pass the same number for both, so dire's 1.2 gives a shadow size of 18 * 1.2 =
    /// 21.6 to go with its body scale of 1.2. Change the two together.
    /// </summary>
    private static void Humanoid(SKCanvas c, UnitPose pose, float shadow, HumanoidLook look)
    {
        // The shadow goes down first because later drawing covers earlier drawing; after the rig
        // it would lie over the feet.
        UnitFrames.FeetShadow(c, 18 * shadow, pose);
        HumanoidRig.Draw(c, look, pose);
    }

    /// <summary>
    /// The match is exact and case-sensitive, and the first entry wins if an id appears twice. An
    /// unknown or null id throws, so the offset methods fail at once rather than return a made-up
    /// position.
    /// </summary>
    public static Design Get(string id) => Array.Find(All, d => d.Id == id) ?? throw new ArgumentException($"unknown enemy '{id}'", nameof(id));

    /// <summary>Where hits land and hit effects appear, world units from the enemy's pivot (its feet, or the ground under a flyer).</summary>
    public static Vector2 HitOffset(string id)
    {
        // A walker is hit at half its height: dire, 0.9 tall, gives 0.45. A flyer is hit at its
        // hover distance, which is divided by WorldPpu to turn pixels into world units.
        var d = Get(id);
        return d.Flying ? new Vector2(0, FlyerRig.Hover / SpriteBaker.WorldPpu) : new Vector2(0, d.Height * 0.5f);
    }

    /// <summary>Where the boss mark sits: just above the head, world units from the pivot.</summary>
    public static Vector2 BossIconOffset(string id)
    {
        // Dire's mark sits at 0.9 + 0.15 = 1.05. A flyer's mark is 0.45 above its hit point
        // whatever its Height, so a much larger flyer would need another margin.
        var d = Get(id);
        return d.Flying ? new Vector2(0, FlyerRig.Hover / SpriteBaker.WorldPpu + 0.45f) : new Vector2(0, d.Height + 0.15f);
    }

    /// <summary>
    /// Fractions of the frame, not pixels, so one pair serves every Size. The offsets above are
    /// measured from this point, so moving it shifts the drawn figure against its hit point and
    /// boss mark.
    /// </summary>
    public const float PivotX = 0.5f, PivotY = 0.12f;

    /// <summary>Frames are wider than tall so weapons at full reach and fallen bodies stay inside.</summary>
    public static int Width(Design d) => (int)(d.Size * 1.3f);

    public static void Draw(ISpriteSink sink)
    {
        foreach (var d in All)
        {
            var design = d;
            // The baker supplies the animation and frame number, and the callback turns them into
            // names such as "enemy/wofl/walk/3". Width and Size must come from the same design to
            // keep the frame's proportions; a Size of 125 gives 162, as the cast drops the
            // fraction.
            UnitFrames.Bake(sink, (anim, f) => ArtNames.EnemyFrame(design.Id, anim, f), Width(design), design.Size, PivotX, PivotY, design.Rig);
            // Only flyers get this picture, so EnemyShadow names nothing baked here for a walker.
            // Being separate from the frames, it can be placed on the ground apart from the
            // hovering body.
            if (design.Flying)
                SpriteBaker.World(sink, ArtNames.EnemyShadow(design.Id), 80, 30, 0.5f, 0.5f, c => ArtKit.GroundShadow(c, 0, 0, 30, 9, 0.4f));
        }
    }
}
