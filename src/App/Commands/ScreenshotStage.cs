using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.App;

/// <summary>
/// A moment of a level set up for a screenshot, as a player would reach it: the card of a gate's coming wave
/// (wave-card, the last wave unless one is named, the first gate unless a road is named), the card of a frozen enemy
/// (frozen-enemy) or the build ring of the lowest free building spot (edge-ring). The pointer rests where the player
/// would point; the bot stops playing once the moment is set.
/// </summary>
public sealed class ScreenshotStage
{
    public const string Known = "wave-card[:WAVE[:ROAD]], frozen-enemy, edge-ring, cursor-spot, cursor-tower";
    public const float FREEZE_SECONDS = 600f;

    private readonly string kind;
    private readonly int wave, road;
    private Func<Vector2?>? pointAt;
    private Vector2? cursorAt;

    private ScreenshotStage(string kind, int wave, int road)
    {
        this.kind = kind;
        this.wave = wave;
        this.road = road;
    }

    public static bool IsKnown(string value) => Parse(value) != null;

    public static ScreenshotStage? Parse(string value)
    {
        var parts = value.Split(':');
        switch (parts[0])
        {
            case "frozen-enemy" or "edge-ring" or "cursor-spot" or "cursor-tower" when parts.Length == 1:
                return new ScreenshotStage(parts[0], 0, 0);
            case "wave-card" when parts.Length <= 3:
                int wave = 0, road = 0;
                if (parts.Length > 1 && (!int.TryParse(parts[1], out wave) || wave < 1)) return null;
                if (parts.Length > 2 && (!int.TryParse(parts[2], out road) || road < 1)) return null;
                return new ScreenshotStage(parts[0], wave, road);
            default:
                return null;
        }
    }

    /// <summary>Sets the moment up; false, with a line on <paramref name="error"/>, when the level cannot show it.</summary>
    public bool Apply(Main_Gameplay gameplay, ThePrefabLevel level, TextWriter error)
    {
        switch (kind)
        {
            case "wave-card":
                int index = (wave == 0 ? level.MAX_WAVE : wave) - 1;
                if (index < 0 || index >= level.LIST_WAVE.Count)
                {
                    error.WriteLine($"ridgeguard: level {level.iLEVEL} has {level.LIST_WAVE.Count} waves, not a wave {index + 1}");
                    return false;
                }
                level.CURRENT_WAVE = level.LIST_WAVE[index];
                level.CURRENT_WAVE.ShowRoadmark();
                var gate = GateOf(level, road);
                if (gate == null)
                {
                    error.WriteLine($"ridgeguard: wave {index + 1} sends nothing down road {road}");
                    return false;
                }
                pointAt = () => gate.POS;
                return true;
            case "frozen-enemy":
                var enemy = FirstEnemy();
                if (enemy == null)
                {
                    error.WriteLine("ridgeguard: no enemy is on the map yet (give more --frames)");
                    return false;
                }
                enemy.thisEnemyEffect.Freeze(FREEZE_SECONDS);
                pointAt = () => enemy.HIT_POS;
                return true;
            case "cursor-spot" or "cursor-tower":
                // The keys' and pad's cursor on a free spot or on a tower, its cards showing; the mouse stays still.
                Vector2? at = kind == "cursor-spot" ? LowestFreeSpot(level)?.POS : FirstTower(gameplay)?.POS2;
                if (at is not Vector2 point)
                {
                    error.WriteLine(kind == "cursor-spot" ? "ridgeguard: the level has no free building spot left" : "ridgeguard: no tower stands yet (give more --frames)");
                    return false;
                }
                gameplay.DEFENDER_PROPERTIES_UI.Hide();
                gameplay.BUILD_DEFENDER_UI.Hide();
                gameplay.COMBAT_INFO_UI.Active(false);
                cursorAt = point;
                return true;
            default:
                var spot = LowestFreeSpot(level);
                if (spot == null)
                {
                    error.WriteLine("ridgeguard: the level has no free building spot left");
                    return false;
                }
                // What the bot had open goes; the power-up bar stands unfolded along the bottom edge.
                gameplay.DEFENDER_PROPERTIES_UI.Hide();
                gameplay.COMBAT_INFO_UI.Active(false);
                TheSkillManager.Instance?.VIEW.ShowPanel(true);
                gameplay.BUILD_DEFENDER_UI.Active(spot);
                return true;
        }
    }

    /// <summary>Each frame after the set-up: the pointer rests on what the moment shows.</summary>
    public void OnFrame(Runtime runtime, Main_Gameplay gameplay)
    {
        if (cursorAt is Vector2 cursor)
        {
            gameplay.LEVEL_CURSOR.MoveTo(cursor);
            return;
        }
        if (pointAt?.Invoke() is not Vector2 world || gameplay.thisMainCamera is not { } camera) return;
        var screen = camera.WorldToScreenPoint(new Vector3(world.X, world.Y, 0f));
        runtime.InputOverride = new ScriptedInput().Hover(new Vector2(screen.X, screen.Y));
    }

    /// <summary>The gate shown for a road (1-based; 0 for the first gate shown).</summary>
    private static CallingWave? GateOf(ThePrefabLevel level, int road)
    {
        var gates = level.CALLING_WAVE_MANAGER.LIST_CALLING_WAVE;
        for (int i = 0; i < gates.Count; i++)
        {
            var gate = gates[i];
            if (!gate.gameObject.activeInHierarchy) continue;
            if (road == 0 || (gate.thisRoad != null && level.LIST_ROAD.IndexOf(gate.thisRoad) == road - 1)) return gate;
        }
        return null;
    }

    private static TheEnemy? FirstEnemy()
    {
        var enemies = TheCharacterInGameplayManager.Instance?.LIST_ENEMY_ON_GAMEPLAY;
        if (enemies == null) return null;
        // The one furthest from the screen's edges reads best.
        TheEnemy? best = null;
        foreach (var enemy in enemies)
            if (enemy != null && enemy.IS_ALIVE && enemy.gameObject.activeInHierarchy
                && (best == null || enemy.POS.LengthSquared() < best.POS.LengthSquared()))
                best = enemy;
        return best;
    }

    private static TheDefender? FirstTower(Main_Gameplay gameplay)
    {
        foreach (var tower in gameplay.TOWER_IN_GAMEPLAY.LIST)
            if (tower != null && tower.gameObject.activeInHierarchy) return tower;
        return null;
    }

    private static ThePlayerPos? LowestFreeSpot(ThePrefabLevel level)
    {
        var spots = new List<ThePlayerPos>();
        level.GetComponentsInChildren(spots, false);
        ThePlayerPos? lowest = null;
        foreach (var spot in spots)
            if (!spot.IS_LOCKED && !spot.bWaitingToBuild && !spot.IsHide && (lowest == null || spot.POS.Y < lowest.POS.Y)) lowest = spot;
        return lowest;
    }
}
