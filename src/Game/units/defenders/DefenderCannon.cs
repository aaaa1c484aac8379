/*
 * Fires a single shell per Shot, passing a chain of checks: live target, range, pooled shell,
 * successful Setup. Failing any of them ends the shot silently. From launch on, the DefenderBullet
 * flies and bursts by itself, crediting this tower.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Units;

/// <summary>The turret: one shell per fire pause at a target in range; the target is dropped when it is out of range.</summary>
public partial class DefenderCannon : TheDefender
{
    public GameObject? objBullet;
    public DefenderBullet? thisBullet;

    public override void Shot()
    {
        if (!HasLiveTarget()) return;
        var target = _currentEnemy!;
        if (!MyMath.CheckInRange(POS2, target.POS, fRange))
        {
            _currentEnemy = null;
            return;
        }
        var shell = Level?.Effects.Take(TheEnumManager.POOL.bullet_turret, 1f);
        if (shell == null) return;
        thisBullet = shell.GetComponent<DefenderBullet>();
        // Setup must precede the next two calls: it picks the level's picture, which ResetRotation
        // then straightens, before the shell is shown.
        if (thisBullet == null || !thisBullet.Setup(eLevel, iDamage, thisTowerBody.GetStartingBulletTran(eLevel), target, this)) return;
        thisBullet.ResetRotation();
        shell.SetActive(true);
        CombatSound.Play(eLevel <= TheEnumManager.LEVEL.level_2 ? CombatSound.TURRET_THROW : CombatSound.TURRET_LAUNCHER);
    }

    public override void PlayTowerVoice() => CombatSound.Play(CombatSound.VOICE_TURRET);

    protected override void AddKillTo(ThePlayerData.StorageDataWatcher watcher) =>
        watcher.iTotalDetroyedEnemy_byTowerTurret += 1;
}
