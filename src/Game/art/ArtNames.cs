namespace Ridgeguard.Game.Art;

/// <summary>Builds picture names; see README.md in this folder for the full table.</summary>
public static class ArtNames
{
    /// <summary>"tower/archer/1" .. "tower/barrack/4"; level is 1-based (level_1 = 1).</summary>
    public static string Tower(string kind, int level) => $"tower/{kind}/{level}";

    /// <summary>The archer or mage figure standing on the tower: "tower/archer/1/unit/idle" or ".../attack".</summary>
    public static string TowerUnit(string kind, int level, bool attack) => $"tower/{kind}/{level}/unit/{(attack ? "attack" : "idle")}";

    /// <summary>"enemy/wofl/walk/3".</summary>
    public static string EnemyFrame(string enemy, string animation, int frame) => $"enemy/{enemy}/{animation}/{frame}";

    public static string EnemyShadow(string enemy) => $"enemy/{enemy}/shadow";

    /// <summary>"soldier/2/attack/1"; level is 1-based.</summary>
    public static string SoldierFrame(int level, string animation, int frame) => $"soldier/{level}/{animation}/{frame}";

    /// <summary>"hero/jumper/idle/0".</summary>
    public static string HeroFrame(string hero, string animation, int frame) => $"hero/{hero}/{animation}/{frame}";

    public static string Flag(string key) => $"flags/{key}";

    public static string PowerUpIcon(string powerUp) => $"icon/powerup/{powerUp}";

    public static string TowerIcon(string kind) => $"icon/tower/{kind}";

    public static string Portrait(string hero) => $"portrait/{hero}";

    /// <summary>skill is 1 or 2.</summary>
    public static string SkillIcon(string hero, int skill) => $"icon/skill/{hero}/{skill}";

    public static string Fx(string effect, int frame) => $"fx/{effect}/{frame}";
}
