using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Units;

public partial class TheCharacterInGameplayManager
{
    // Every pooled enemy in the order it was made. The manager hears the blasts, skills, power-ups and soldier
    // deaths once and hands them to the enemies in play in that order (the order they would have heard them in
    // had each subscribed on its own), so a level's thousands of parked enemies cost nothing per event and
    // making or dropping one never rebuilds an event's handler chain.
    private readonly OrderedRegistry<TheEnemy> enlisted = new();
    // The animations of the pooled units, which pause when the level is lost.
    private readonly OrderedRegistry<CharacterAnimationManager> animations = new();
    private bool listening;

    /// <summary>Number of pooled enemies that hear the level's events through this manager.</summary>
    public int EnlistedEnemyCount => this.enlisted.Count;

    /// <summary>Takes on the event listening of a newly made enemy of this manager's pools.</summary>
    internal void Enlist(TheEnemy enemy)
    {
        this.enlisted.Compact();
        this.enlisted.Add(enemy);
        if (isActiveAndEnabled) ListenForEnemies();
    }

    internal void Delist(TheEnemy enemy) => this.enlisted.Remove(enemy);

    /// <summary>Takes on the game-over listening of a pooled unit's animation.</summary>
    internal void Enlist(CharacterAnimationManager animation)
    {
        this.animations.Compact();
        this.animations.Add(animation);
        if (isActiveAndEnabled) ListenForEnemies();
    }

    internal void Delist(CharacterAnimationManager animation) => this.animations.Remove(animation);

    private void ListenForEnemies()
    {
        var level = Level;
        if (this.listening || level == null || (this.enlisted.Count == 0 && this.animations.Count == 0)) return;
        this.listening = true;
        level.Hub.OnGameover += PassGameover;
        var events = level.Events;
        events.OnPowerUpActived += PassPowerUp;
        events.OnHumanDie += PassHumanDie;
        events.OnDefenderBulletHit += PassBulletHit;
        events.OnHeroSkillActived += PassHeroSkill;
    }

    private void StopListeningForEnemies()
    {
        var level = Level;
        if (!this.listening || level == null) return;
        this.listening = false;
        level.Hub.OnGameover -= PassGameover;
        var events = level.Events;
        events.OnPowerUpActived -= PassPowerUp;
        events.OnHumanDie -= PassHumanDie;
        events.OnDefenderBulletHit -= PassBulletHit;
        events.OnHeroSkillActived -= PassHeroSkill;
    }

    private void PassGameover()
    {
        int count = this.animations.SlotCount;
        for (int i = 0; i < count; i++) this.animations[i]?.Pause();
    }

    // Each pass walks the enemies enlisted when the post began; a dead hearth ignores every one of these events.
    private void PassPowerUp(TheEnumManager.POWER_UP powerUp, Vector2 point)
    {
        int count = this.enlisted.SlotCount;
        for (int i = 0; i < count; i++)
            if (this.enlisted[i] is { } e && !e.thisHearth.isDie) e.thisEnemyEffect.HandlePowerUpActived(powerUp, point);
    }

    private void PassHumanDie(Human human)
    {
        int count = this.enlisted.SlotCount;
        for (int i = 0; i < count; i++)
            if (this.enlisted[i] is { } e && !e.thisHearth.isDie) e.HandleOnHumanDie(human);
    }

    private void PassBulletHit(Vector2 point, float radius, int damage, TheDefender? by)
    {
        int count = this.enlisted.SlotCount;
        for (int i = 0; i < count; i++)
            if (this.enlisted[i] is { } e && !e.thisHearth.isDie) e.HandleOnDefenderBulletHit(point, radius, damage, by);
    }

    private void PassHeroSkill(Hero.SKILL skill, Vector2 point, float radius, int damage)
    {
        int count = this.enlisted.SlotCount;
        for (int i = 0; i < count; i++)
            if (this.enlisted[i] is { } e && !e.thisHearth.isDie) e.HandleOnHeroSkillActived(skill, point, radius, damage);
    }
}
