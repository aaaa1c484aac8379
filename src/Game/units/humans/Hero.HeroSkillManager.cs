/*
 * Keeps the hero's skills and the one in use: Setup fills the list when the hero starts, CountDown
 * runs the cool-downs each frame, and CURRENT, set by HeroSkill.Actived and cleared when the clip
 * ends, holds back plain attacks meanwhile.
 */
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Units;

public partial class Hero
{
    /// <summary>The hero's attacks in catalogue order and the one being used.</summary>
    public class HeroSkillManager : TheGeneric<HeroSkill>
    {
        public HeroSkill? CURRENT;

        public bool isRunning => CURRENT != null && CURRENT.SKILL_DATA != null;

        public void Setup(Hero hero)
        {
            _list.Clear();
            var records = hero.Level?.Data?.HERO_DATA_MANAGER.Get(hero.eHeroID)?.ArraySkillData;
            // Without records the list stays empty; iIndex keeps the record's position, by which
            // Actived plays the clip.
            if (records != null)
                for (int i = 0; i < records.Length; i++)
                    _list.Add(new HeroSkill { iIndex = i, SKILL_DATA = records[i], thisHero = hero, eSkillLevel = records[i].eCurrentLevel });
            CURRENT = null;
        }

        public void CountDown(float dt)
        {
            // May end just below zero (0.01 - 0.016 = -0.006), which IsReady still accepts.
            for (int i = 0; i < _list.Count; i++)
                if (_list[i].fCountTime > 0f) _list[i].fCountTime -= dt;
        }

        /// <summary>The first skill of a kind (the plain attack is <see cref="SKILL.normal"/>).</summary>
        public HeroSkill? Find(SKILL skill)
        {
            for (int i = 0; i < _list.Count; i++)
                if (_list[i].SKILL_DATA?.eSkillId == skill) return _list[i];
            return null;
        }
    }
}
