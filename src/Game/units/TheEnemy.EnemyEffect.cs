/*
 * Applies power-up strikes to one enemy: bombs and fire in range go through the enemy's
 * HitButllet, while a freeze is run here. Freeze shows the ice, schedules Thaw and sets the freeze
 * status; Thaw takes the ice off and sends the enemy walking again. A freeze cut short by death is
 * cleared in two parts: the die status calls RemoveFreeze, and the enemy's OnDisable calls
 * DropThaw. Link has to run first, since a strike whose record is missing does nothing.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Units;

public partial class TheEnemy
{
    /// <summary>How an enemy answers the power-ups: bombs and fire balls hurt, the freeze stops it.</summary>
    public class EnemyEffect
    {
        public TheEnemy thisEnemy;
        public bool isfreezing;
        public GameObject? objEffectFreeze;
        public PowerUpData_Freezing? thisPowerUp_Freeze;
        public PowerUp_GodFire? thisPowerUp_GodFire;
        public PowerUp_SmallBoom? thisPowerUp_SmallBoom;

        private bool thawing;
        private Action? thaw;

        public EnemyEffect(TheEnemy enemy) { thisEnemy = enemy; }

        /// <summary>Reads the power-up records (the pools pass the level's power-up strikes on to it).</summary>
        public void Link()
        {
            var supports = thisEnemy.Level?.Data?.SUPPORT_MANAGER;
            if (supports != null)
            {
                thisPowerUp_Freeze = supports.Get(TheEnumManager.POWER_UP.freeze) as PowerUpData_Freezing;
                thisPowerUp_GodFire = supports.Get(TheEnumManager.POWER_UP.fire_rain) as PowerUp_GodFire;
                thisPowerUp_SmallBoom = supports.Get(TheEnumManager.POWER_UP.tiny_bomb) as PowerUp_SmallBoom;
            }
        }

        public void HandlePowerUpActived(TheEnumManager.POWER_UP powerUp, Vector2 point)
        {
            var enemy = thisEnemy;
            if (enemy.thisHearth.isDie) return;
            switch (powerUp)
            {
                case TheEnumManager.POWER_UP.tiny_bomb:
                    // A boss loses a share of fOriginal instead of the flat damage, cut to a whole
                    // number: with fOriginal 250 and a share of 0.15, 37.5 becomes 37.
                    if (thisPowerUp_SmallBoom is { } bomb && MyMath.CheckInRange(enemy.POS, point, bomb.RANGE))
                        enemy.HitButllet(enemy.IS_BOSS
                            ? (int)(enemy.thisHearth.fOriginal * bomb.PERCENT_BLOOD_FOR_BOSS)
                            : bomb.iDAMAGE, DamageDealer.PowerUp);
                    break;
                case TheEnumManager.POWER_UP.fire_rain:
                    if (thisPowerUp_GodFire is { } fire && MyMath.CheckInRange(enemy.POS, point, fire.fRANGE))
                        enemy.HitButllet(enemy.IS_BOSS
                            ? (int)(enemy.thisHearth.fOriginal * fire.PERCENT_BLOOD_FOR_BOSS)
                            : fire.iDAMAGE, DamageDealer.PowerUp);
                    break;
                case TheEnumManager.POWER_UP.freeze:
                    // A strike on an enemy already frozen is ignored, so it neither lengthens the
                    // freeze nor takes a second ice block.
                    if (!isfreezing && thisPowerUp_Freeze is { } freeze && MyMath.CheckInRange(enemy.POS, point, freeze.fRANGE))
                        Freeze(freeze.fEFFECT_TIME);
                    break;
            }
        }

        /// <summary>Stops the enemy under an ice block for the given game time.</summary>
        public void Freeze(float seconds)
        {
            var enemy = thisEnemy;
            isfreezing = true;
            objEffectFreeze = thisEnemy.Level?.Effects.Take(TheEnumManager.POOL.support_freeze, 1f);
            if (objEffectFreeze != null)
            {
                objEffectFreeze.transform.position = enemy.thisTran.position;
                var sprite = objEffectFreeze.GetComponentInChildren<SpriteRenderer>(true);
                if (sprite != null && enemy.thisAnimation != null) sprite.sortingOrder = enemy.thisAnimation.ORDER_LAYER + 1;
                objEffectFreeze.SetActive(true);
            }
            // An earlier thaw still pending would end this freeze too soon, so it is cancelled
            // before the new one is scheduled.
            DropThaw();
            // A named call of the enemy instead of a routine and a wait per freeze; dropped when it is switched off.
            thawing = true;
            enemy.Invoke(thaw ??= Thaw, seconds);
            // The enemy's Update steps it along the road only in the move status, so this is what
            // halts it.
            enemy.SetStatus(STATUS.freeze);
            enemy.thisAnimation?.Pause();
        }

        private void Thaw()
        {
            thawing = false;
            RemoveFreeze();
            // The enemy walks even if it was fighting when frozen; UpdateHumanStatus puts it back
            // to attack if its human is still in range.
            thisEnemy.SetStatus(STATUS.move);
            thisEnemy.thisAnimation?.Resume();
        }

        public void RemoveFreeze()
        {
            isfreezing = false;
            if (objEffectFreeze != null)
            {
                // The block is switched off and then forgotten, so this enemy cannot switch it off
                // again once it serves elsewhere.
                objEffectFreeze.SetActive(false);
                objEffectFreeze = null;
            }
        }

        public void DropThaw()
        {
            if (!thawing) return;
            thawing = false;
            if (thaw != null) thisEnemy.CancelInvoke(thaw);
        }
    }
}
