using Ridgeguard.Game.Units;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Data;

/// <summary>The records of the profile's stores. Their public fields are what the save file holds.</summary>
public static class StorageUnitData
{
    /// <summary>Best stars (0 … 3) of one level on each difficulty.</summary>
    public sealed class Level
    {
        public int _iEasyStar;
        public int _iNormalStar;
        public int _iHardStar;

        public int GetStar(DIFFICUFT dif) => dif switch
        {
            DIFFICUFT.Easy => _iEasyStar,
            DIFFICUFT.Normal => _iNormalStar,
            DIFFICUFT.Hard => _iHardStar,
            _ => 0,
        };

        public bool IsWon => _iEasyStar > 0 || _iNormalStar > 0 || _iHardStar > 0;

        public void SetStar(DIFFICUFT dif, int star)
        {
            switch (dif)
            {
                case DIFFICUFT.Easy: _iEasyStar = star; break;
                case DIFFICUFT.Normal: _iNormalStar = star; break;
                case DIFFICUFT.Hard: _iHardStar = star; break;
            }
        }

        /// <summary>Easy is always open; Normal opens with three Easy stars, Hard with three Normal stars.</summary>
        public bool IsUnlocked(DIFFICUFT dif) => dif switch
        {
            DIFFICUFT.Easy => true,
            DIFFICUFT.Normal => _iEasyStar == 3,
            DIFFICUFT.Hard => _iNormalStar == 3,
            _ => false,
        };
    }

    public sealed class Upgrade
    {
        public UPGRADE eUpgrade;
        public bool isUpgraded;
    }

    public sealed class Support
    {
        public POWER_UP _eSupport;
        /// <summary>Power-ups of this kind in stock.</summary>
        public int iValue;
        public int iUsedTimes;
        public int iBuyTimes;
    }

    public sealed class HeroData
    {
        public HERO_ID eHeroId;
        public Hero.LEVEL eLevel = Hero.LEVEL.lvl1;
        /// <summary>Skill levels; absent until first needed.</summary>
        public List<SkillLvl>? LIST_SKILL;

        /// <summary>The record of a skill; a missing one is created at lvl1 and the profile is saved.</summary>
        public SkillLvl GetSkillLvl(Hero.SKILL skill)
        {
            LIST_SKILL ??= new List<SkillLvl>();
            foreach (var entry in LIST_SKILL)
                if (entry.eSkill == skill) return entry;
            var created = new SkillLvl { eSkill = skill, eSkillLvl = Hero.LEVEL.lvl1 };
            LIST_SKILL.Add(created);
            TheDataManager.Instance?.SaveDataPlayer();
            return created;
        }

        public sealed class SkillLvl
        {
            public Hero.SKILL eSkill;
            public Hero.LEVEL eSkillLvl;
        }
    }
}
