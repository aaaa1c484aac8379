using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Units;

public partial class Hero
{
    /// <summary>One of the hero's attacks in play, with its cool-down.</summary>
    public class HeroSkill
    {
        public HeroSkillData? SKILL_DATA;
        public LEVEL eSkillLevel;
        public int iIndex;
        public Hero? thisHero;
        public float fCountTime;

        public bool IsReady => fCountTime <= 0f;

        /// <summary>The cool-down left as a fraction (the dark overlay of the skill button).</summary>
        public float fTimeFactor => fCountTime > 0f && SKILL_DATA != null && SKILL_DATA.fReviveTime > 0f
            ? fCountTime / SKILL_DATA.fReviveTime
            : 0f;

        /// <summary>Starts the skill: cool-down, the hero's skill status and clip, and its sound.</summary>
        public void Actived()
        {
            var hero = thisHero;
            if (hero == null || SKILL_DATA == null) return;
            fCountTime = SKILL_DATA.fReviveTime;
            hero.SetStatus(STATUS.using_skill);
            hero.PlaySkillAnimation(iIndex);
            hero.HERO_SKILL_MANAGER.CURRENT = this;
            SKILL_DATA.PlaySound();
            hero.Level?.Events.PostEvent_OnHeroSkillUsed(SKILL_DATA.eSkillId);
        }

        /// <summary>
        /// The skill lands: an area skill strikes every enemy around the hero; a single-target one bleeds its
        /// enemy's hit points directly, which never kills (the hero's next blow does).
        /// </summary>
        public void Attack(TheEnemy enemy)
        {
            var hero = thisHero;
            if (hero == null || SKILL_DATA == null) return;
            int damage = SKILL_DATA.GetDamage(eSkillLevel);
            if (SKILL_DATA.isMultiTarget)
            {
                hero.Level?.Events.PostEvent_OnHeroSkillActived(SKILL_DATA.eSkillId, hero.POS, SKILL_DATA.GetRange(eSkillLevel), damage);
                return;
            }
            if (enemy == null) return;
            hero.Level?.Effects.BloodExplosion(enemy.HIT_POS, 1f);
            enemy.Bleed(damage, DamageDealer.Hero);
        }
    }
}
