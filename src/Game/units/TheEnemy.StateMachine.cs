/*
 * Runs the enemy's status changes and takes its damage. A blow goes from the bullet or skill
 * handler through HitButllet to Bleed, which lowers the hearth; if that leaves it dead, HitButllet
 * sets be_kill. Both ends of a run, be_kill and complete, post their event and count before
 * passing to die, which parks the enemy. SetStatus does not check for a repeated status, so
 * setting be_kill twice would count two kills.
 */
using System.Numerics;
using Ridgeguard.Game.Audio;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Gameplay;
using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Units;

public partial class TheEnemy
{
    /// <summary>Stores the status and runs its consequences (events, counters, leaving play).</summary>
    public void SetStatus(STATUS status)
    {
        // Stored before the consequences run, so a nested call has the last word: after be_kill or
        // complete the status ends as die.
        eCurrentStatus = status;
        switch (status)
        {
            case STATUS.init:
                SetStatus(STATUS.move);
                break;
            case STATUS.move:
                thisAnimation?.PlayMove();
                break;
            case STATUS.attack:
                break;
            case STATUS.freeze:
                thisEnemyEffect.isfreezing = true;
                break;
            case STATUS.complete:
                Level?.Events.PostEnemyEvent_CompletedRoad(this);
                var profile = Level?.Data?.PLAYER_DATA;
                if (profile != null) profile.DATA_WATCHER._totalSurvivedEnemy++;
                if (Level?.Controller is { } missedBy) missedBy.iEnemyMissed++;
                SetStatus(STATUS.die);
                break;
            case STATUS.be_kill:
                Level?.Events.PostEnemyEvent_OnEnemyWasKilled(this);
                var player = Level?.Data?.PLAYER_DATA;
                if (player != null)
                {
                    if (IS_BOSS) player.DATA_WATCHER.TOTAL_DESTROYED_BOSS += 1;
                    else player.DATA_WATCHER.TOTAL_KILLED_ENEMY += 1;
                }
                if (Level?.Controller is { } killedIn) killedIn.iEnemyKilled++;
                SetStatus(STATUS.die);
                if (IS_BOSS) GameSound.Play(TheAudioManager.SoundManager.SOUND.boss_die);
                else thisData?.PlayDieSound();
                break;
            case STATUS.die:
                // The blood needs the road position, so it comes before the move to the hide
                // position.
                Level?.Effects.BloodOnRoad(POS, 1f);
                POS = listener?.HIDE_POS ?? TheCharacterInGameplayManager.HIDE_POS_DEFAULT;
                if (thisEnemyEffect.isfreezing) thisEnemyEffect.RemoveFreeze();
                // Needed before SetActive: OnDisable reports the enemy as parked only if the
                // hearth is dead, and one that completed the road may still have hit points.
                thisHearth.isDie = true;
                Level?.Events.PostEnemyEvent_OnEnemyDestroy(this);
                thisGameobject.SetActive(false);
                break;
        }
    }

    /// <summary>Damage from any source: a blood splash, fewer hit points, and a kill at 0.</summary>
    public void HitButllet(int damage) => HitButllet(damage, default);

    /// <summary>Damage credited to its dealer; the last dealer before 0 hit points is the killer.</summary>
    public void HitButllet(int damage, DamageDealer by)
    {
        if (thisHearth.isDie) return;
        Level?.Effects.BloodExplosion(HIT_POS, 1f);
        Bleed(damage, by);
        if (thisHearth.isDie) SetStatus(STATUS.be_kill);
    }

    /// <summary>
    /// Takes hit points away and tells who did it, without deciding the kill: a blow that empties the hearth
    /// goes on to <see cref="STATUS.be_kill"/> through <see cref="HitButllet(int, DamageDealer)"/>.
    /// </summary>
    public void Bleed(int damage, DamageDealer by)
    {
        float before = thisHearth.fCurrent;
        thisHearth.Reduce(damage);
        // Set before the kill is decided, so listeners to the killed event can already read who
        // dealt the last blow.
        LAST_DEALER = by;
        // The loss is measured on the hearth, not taken from damage: a fall from 30 to 0 under a
        // blow of 50 reports 30, and a loss that rounds to 0 posts nothing.
        int dealt = (int)MathF.Round(before - thisHearth.fCurrent);
        if (dealt > 0) Level?.Events.PostEnemyEvent_OnEnemyHurt(this, by, dealt);
    }

    internal void HandleOnDefenderBulletHit(Vector2 point, float radius, int damage, TheDefender? by)
    {
        if (thisHearth.isDie) return;
        if (MyMath.CheckInRange(POS, point, radius)) HitButllet(damage, DamageDealer.OfTower(by));
    }

    internal void HandleOnHeroSkillActived(Hero.SKILL skill, Vector2 point, float radius, int damage)
    {
        if (thisHearth.isDie) return;
        // Distance is taken from the enemy's own position, not from HIT_POS, where the blood
        // shows.
        if (!MyMath.CheckInRange(POS, point, radius)) return;
        Level?.Effects.BloodExplosion(HIT_POS, 1f);
        HitButllet(damage, DamageDealer.Hero);
    }
}
