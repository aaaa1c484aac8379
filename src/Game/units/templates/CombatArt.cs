using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>Picture names of towers, soldiers, heroes and shots in the sprite atlas; a missing picture draws nothing.</summary>
public static class CombatArt
{
    public static string KindName(TheEnumManager.TOWER kind) => kind.ToString();

    public static string Tower(TheEnumManager.TOWER kind, TheEnumManager.LEVEL level) => $"tower/{kind}/{(int)level + 1}";

    public static string TowerUnit(TheEnumManager.TOWER kind, TheEnumManager.LEVEL level, bool attack) =>
        $"tower/{kind}/{(int)level + 1}/unit/{(attack ? "attack" : "idle")}";

    public static string Soldier(TheEnumManager.LEVEL level, string animation, int frame) => $"soldier/{(int)level + 1}/{animation}/{frame}";

    public static string Hero(TheEnumManager.HERO_ID hero, string animation, int frame) => $"hero/{hero}/{animation}/{frame}";

    public static string Bullet(TheEnumManager.TOWER kind, TheEnumManager.LEVEL level) => $"bullet/{kind}/{(int)level + 1}";

    /// <summary>Where a tower's shots leave, relative to the tower, for a tower facing left.</summary>
    public static Vector2 MuzzleOffset(TheEnumManager.TOWER kind, TheEnumManager.LEVEL level)
    {
        float rise = 0.08f * (int)level;
        return kind switch
        {
            TheEnumManager.TOWER.archer => new Vector2(-0.18f, 0.95f + rise),
            TheEnumManager.TOWER.mage => new Vector2(-0.22f, 1.05f + rise),
            TheEnumManager.TOWER.turret => new Vector2(-0.42f, 0.55f + rise * 0.5f),
            _ => new Vector2(0f, -0.1f),
        };
    }

    public static Sprite? Find(string name) => Sprites.TryGet(name, out var sprite) ? sprite : null;
}
