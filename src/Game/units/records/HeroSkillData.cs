using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Units;

/// <summary>One of a hero's attacks: its ordinary blow (<see cref="Hero.SKILL.normal"/>) or one of its two skills.</summary>
public sealed class HeroSkillData
{
    public HERO_ID eHero;
    public Hero.SKILL eSkillId;
    public string? auSkillSound;
    public string sprIcon = "";
    /// <summary>True: strikes every enemy within the radius around the hero; false: only the hero's current enemy.</summary>
    public bool isMultiTarget;
    /// <summary>Cool-down after use, in seconds.</summary>
    public float fReviveTime;
    /// <summary>Radius per level (for the ordinary blow: the hero's attack range).</summary>
    public float[] fArrayRange = new float[10];
    /// <summary>Damage per level (for the ordinary blow: the hero's blow damage).</summary>
    public int[] fArrayDamage = new int[10];

    public float ReviveTime => fReviveTime;

    /// <summary>Get: lvl1 while the hero is locked, otherwise the stored skill level. Set: stores it (the caller saves).</summary>
    public Hero.LEVEL eCurrentLevel
    {
        get
        {
            var record = TheDataManager.Instance?.PLAYER_DATA.HERO.Get(eHero);
            return record == null ? Hero.LEVEL.lvl1 : record.GetSkillLvl(eSkillId).eSkillLvl;
        }
        set
        {
            var record = TheDataManager.Instance?.PLAYER_DATA.HERO.Get(eHero);
            if (record != null) record.GetSkillLvl(eSkillId).eSkillLvl = value;
        }
    }

    public int iUpgradePrice => MyMath.GetUpgradeSkillHeroPrice((int)eCurrentLevel);

    public int GetDamage(Hero.LEVEL level) => fArrayDamage[(int)level];
    public float GetRange(Hero.LEVEL level) => fArrayRange[(int)level];

    public void PlaySound() => GameFeedback.PlayClip(auSkillSound);
}
