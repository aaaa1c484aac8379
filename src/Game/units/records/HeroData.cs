using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Units;

/// <summary>
/// A hero's numbers, one table entry per hero level. Unlock state and levels live in the player profile and are
/// read and written through the properties here.
/// </summary>
public sealed class HeroData : HumanData
{
    public HERO_ID eHeroID;
    /// <summary>The hero's pack in the shop catalogue, which carries its gem price.</summary>
    public IAPdata_Hero? thisIAPdata;
    public int[] Array_TimeToRevive = new int[10];
    public int[] Array_Hp = new int[10];
    public int[] Array_HpRegeneration = new int[10];
    public float[] Array_Firerate = new float[10];
    public SPEED eSpeed;

    private static ThePlayerData? Profile => TheDataManager.Instance?.PLAYER_DATA;

    /// <summary>Get: the profile lists the hero as unlocked. Set (value ignored): unlocks it, greets and tells the player.</summary>
    public bool UNLOCKED
    {
        get => Profile?.HERO.IsUnlocked(eHeroID) ?? false;
        set
        {
            Profile?.HERO.Add(eHeroID);
            PlayHelloVoice("hello");
            GameFeedback.ShowNote("unlocked_new_hero");
        }
    }

    public bool EQUIPED => Profile?.HERO.IsEquiped(eHeroID) ?? false;

    /// <summary>Get: lvl1 while locked, otherwise the stored level. Set (value ignored): one level up, unless at lvl10; then saves.</summary>
    public Hero.LEVEL CURRENT_LVL
    {
        get
        {
            var record = Profile?.HERO.Get(eHeroID);
            return record == null ? Hero.LEVEL.lvl1 : record.eLevel;
        }
        set
        {
            var record = Profile?.HERO.Get(eHeroID);
            if (record != null && record.eLevel != Hero.LEVEL.lvl10) record.eLevel = record.eLevel + 1;
            TheDataManager.Instance?.SaveDataPlayer();
        }
    }

    public bool IsMaxLevel => CURRENT_LVL == Hero.LEVEL.lvl10;

    private HeroSkillData? NormalSkill =>
        TheDataManager.Instance?.HERO_DATA_MANAGER.Get(eHeroID)?.GetSkillData(Hero.SKILL.normal);

    /// <summary>The hero's blow damage, from its ordinary attack's record.</summary>
    public int GetDamage(Hero.LEVEL level) => NormalSkill?.GetDamage(level) ?? 0;

    /// <summary>The hero's attack range, from its ordinary attack's record.</summary>
    public float GetRange(Hero.LEVEL level) => NormalSkill?.GetRange(level) ?? 0f;

    public int GetHp(Hero.LEVEL level) => Array_Hp[(int)level];
    public int GetHpRegeneration(Hero.LEVEL level) => Array_HpRegeneration[(int)level];
    public int GetTimeToRevive(Hero.LEVEL level) => Array_TimeToRevive[(int)level];
    public float GetFirerate(Hero.LEVEL level) => Array_Firerate[(int)level];

    public float GetSpeedMovement() => TheDataManager.Instance?.SPEED_CONFIG.GetSpeed(eSpeed).fSpeed ?? 0f;
}
