using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Units;

/// <summary>
/// The level in play as its units see it: its events, the game's hub, its controller and effects, the character
/// pools, the power-up bar and the data records. The gameplay scene makes one per level and every unit, building
/// position and gate of that level is handed it by whoever makes it (<see cref="Make"/>), before it wakes.
/// </summary>
public sealed class LevelContext
{
    private readonly List<ILevelUnit> joining = new();
    private readonly Action<GameObject> handOut;

    public LevelContext(TheEventManager hub, TheDataManager? data, TheGameplayAnalytics? analytics)
    {
        Hub = hub;
        Data = data;
        Analytics = analytics;
        handOut = HandOut;
    }

    /// <summary>The level's own events; they end with the level.</summary>
    public LevelEvents Events { get; } = new();
    /// <summary>The game's events (game over, victory, boards), which outlive the level.</summary>
    public TheEventManager Hub { get; }
    /// <summary>The catalogues and the live profile; none in a bare test world.</summary>
    public TheDataManager? Data { get; }
    /// <summary>The difficulty adjustment, told of every enemy's hit points.</summary>
    public TheGameplayAnalytics? Analytics { get; }

    /// <summary>The level's controller: status and the taps the units claim.</summary>
    public ILevelPlay Play { get; internal set; } = NullLevelPlay.Shared;
    public ILevelEffects Effects { get; internal set; } = NullLevelEffects.Shared;
    /// <summary>The enemy and soldier pools, which also answer the target queries.</summary>
    public TheCharacterInGameplayManager? Characters { get; internal set; }
    /// <summary>The level's hearts, coins, roads and waves, once the level is spawned.</summary>
    public ThePrefabLevel? Controller { get; internal set; }
    /// <summary>The power-up bar, once it is up.</summary>
    public TheSkillManager? PowerUps { get; internal set; }

    /// <summary>True while the level is being played.</summary>
    public bool IsPlaying => Play.IsPlaying;

    /// <summary>A copy of <paramref name="template"/> whose level parts all have this level before any of them wakes.</summary>
    public GameObject Make(GameObject template, Vector3 position, Transform? parent = null) =>
        GameObject.Instantiate(template, position, parent, handOut);

    /// <summary>Hands this level to every level part of an object already made (a pooled shot taken out).</summary>
    public void HandTo(GameObject made) => HandOut(made);

    private void HandOut(GameObject made)
    {
        made.GetComponentsInChildren(joining, includeInactive: true);
        for (int i = 0; i < joining.Count; i++) joining[i].JoinLevel(this);
        joining.Clear();
    }
}
