using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Units;

/// <summary>Picture names of towers, soldiers, heroes and shots in the sprite atlas; a missing picture draws nothing.</summary>
public static class CombatArt
{
    public static string KindName(TheEnumManager.TOWER kind) => kind.ToString();

    public static string Tower(TheEnumManager.TOWER kind, TheEnumManager.LEVEL level) => ArtNames.Tower(kind.ToString(), (int)level + 1);

    public static string TowerUnit(TheEnumManager.TOWER kind, TheEnumManager.LEVEL level, bool attack) =>
        ArtNames.TowerUnit(kind.ToString(), (int)level + 1, attack);

    /// <summary>The animation frames of a barrack level's soldiers: "soldier/2" for level 2.</summary>
    public static string SoldierFrames(TheEnumManager.LEVEL level) => ArtNames.SoldierFrames((int)level + 1);

    /// <summary>The animation frames of a hero: "hero/jumper".</summary>
    public static string HeroFrames(TheEnumManager.HERO_ID hero) => ArtNames.HeroFrames(hero.ToString());

    /// <summary>The picture of a shot at a tower level: the arrow, the shell or the magic ball.</summary>
    public static string Bullet(TheEnumManager.TOWER kind, TheEnumManager.LEVEL level) => kind switch
    {
        TheEnumManager.TOWER.archer => $"projectile/arrow/{(int)level + 1}",
        TheEnumManager.TOWER.turret => $"projectile/shell/{(int)level + 1}",
        _ => $"projectile/magic_ball/{(int)level + 1}",
    };

    public const string FIRE_BALL = "projectile/fire_ball";
    public const string LIGHTNING_SPARK = "projectile/lightning_spark";
    public const string UPGRADE_ARROW = "marker/upgrade_arrow";
    public const string MAGE_BONUS = "marker/mage_bonus";
    public const string RANGE_CIRCLE = "marker/range_circle";
    public const string HP_BAR_BACK = "hpbar/frame";
    public static string HP_BAR_FILL => GameColours.HpFill;

    /// <summary>Where a tower's shots leave, relative to the tower, for a tower facing left (from the tower art).</summary>
    public static Vector2 MuzzleOffset(TheEnumManager.TOWER kind, TheEnumManager.LEVEL level) =>
        Ridgeguard.Game.Art.TowerArt.MuzzleOffset(kind.ToString(), (int)level + 1);

    /// <summary>Where the archer or mage figure stands on the tower.</summary>
    public static Vector2 UnitStand(TheEnumManager.TOWER kind, TheEnumManager.LEVEL level) =>
        Ridgeguard.Game.Art.TowerArt.UnitStand(kind.ToString(), (int)level + 1);

    /// <summary>How far a tower of a level is drawn: its walls' half width and its top above its foot.</summary>
    public static Vector2 BodyReach(TheEnumManager.TOWER kind, TheEnumManager.LEVEL level) =>
        new(Ridgeguard.Game.Art.TowerArt.BodyHalfWidth, Ridgeguard.Game.Art.TowerArt.BodyTop(kind.ToString(), (int)level + 1));

    public static Sprite? Find(string name) => Sprites.TryGet(name, out var sprite) ? sprite : null;
}
