
namespace Ridgeguard.Game.Art;

/// <summary>Builds picture names; see README.md in this folder for the full table.</summary>
public static class ArtNames
{
    /// <summary>"tower/archer/1" .. "tower/barrack/4"; level is 1-based (level_1 = 1).</summary>
    public static string Tower(string kind, int level) => $"tower/{kind}/{level}";

    /// <summary>The archer or mage figure standing on the tower: "tower/archer/1/unit/idle" or ".../attack".</summary>
    public static string TowerUnit(string kind, int level, bool attack) => $"tower/{kind}/{level}/unit/{(attack ? "attack" : "idle")}";

    /// <summary>"enemy/wofl": the frames of an enemy kind are this, its animation and the frame number.</summary>
    public static string EnemyFrames(string enemy) => $"enemy/{enemy}";

    /// <summary>"enemy/wofl/walk/3".</summary>
    public static string EnemyFrame(string enemy, string animation, int frame) => $"{EnemyFrames(enemy)}/{animation}/{frame}";

    public static string EnemyShadow(string enemy) => $"enemy/{enemy}/shadow";

    /// <summary>"soldier/2": the frames of a barrack level's soldiers; level is 1-based.</summary>
    public static string SoldierFrames(int level) => $"soldier/{level}";

    /// <summary>"soldier/2/attack/1"; level is 1-based.</summary>
    public static string SoldierFrame(int level, string animation, int frame) => $"{SoldierFrames(level)}/{animation}/{frame}";

    /// <summary>"hero/jumper": the frames of a hero.</summary>
    public static string HeroFrames(string hero) => $"hero/{hero}";

    /// <summary>"hero/jumper/idle/0".</summary>
    public static string HeroFrame(string hero, string animation, int frame) => $"{HeroFrames(hero)}/{animation}/{frame}";

    public static string Flag(string key) => $"flags/{key}";

    public static string PowerUpIcon(string powerUp) => $"icons/powerup/{powerUp}";

    /// <summary>"icons/tower/archer_2"; level is 1-based.</summary>
    public static string TowerIcon(string kind, int level) => $"icons/tower/{kind}_{level}";

    public static string Portrait(string hero) => $"portraits/hero/{hero}";

    /// <summary>The roster's full-figure portrait frame: "portraits/hero/jumper/idle/0" or ".../cheer/2".</summary>
    public static string PortraitFrame(string hero, string animation, int frame) => $"portraits/hero/{hero}/{animation}/{frame}";

    public static string HeroIcon(string hero) => $"icons/hero/{hero}";

    public static string EnemyIcon(string enemy) => $"icons/enemy/{enemy}";

    /// <summary>The encyclopedia's hidden portrait of an enemy not met yet, and the frame behind a met one.</summary>
    public const string UnknownEnemyIcon = "icons/enemy_unknown", MetEnemySlot = "icons/enemy_slot";

    /// <summary>"icons/skill/jumper_skill_1"; skill 0 is the hero's plain blow ("_normal"), 1 and 2 its skills.</summary>
    public static string SkillIcon(string hero, int skill) => skill == 0 ? $"icons/skill/{hero}_normal" : $"icons/skill/{hero}_skill_{skill}";

    public static string GroundBuildPos(string land) => $"ground/{land}_build_pos";

    public static string GroundLockedPos(string land) => $"ground/{land}_locked_pos";

    public static string GroundGrass(string land) => $"ground/{land}_grass";

    public static string Fx(string effect, int frame) => $"fx/{effect}/{frame}";
}
