/*
 * Reads the towers, enemies, heroes, power-ups and upgrades into the lists the game looks its
 * units up in. The readers share one shape: build a record from an entry, check its numbers,
 * append it, and after the loop pass the collected ids to RequireOrder. Text is not stored here,
 * only keys built from the unit's id. ReadHeroes needs the shop packs, so ReadShop must come
 * first, while ReadEnemies ends with a check over its whole list. An error throws out of the
 * reader, leaving the entries already added in their list.
 */
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Units;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Data;

public sealed partial class GameContent
{
    /// <summary>
    /// Reads one record per tower. The per-level tables are asked for with size 4, and the loops
    /// below index them from 0 to 3, so these numbers must change together.
    /// </summary>
    private void ReadTowers(ContentNode root)
    {
        var list = root["towers"];
        var ids = new List<TOWER>();
        foreach (var entry in list.Items())
        {
            // eTower is read a second time for NameKey because an object initializer cannot use a
            // member it has just set.
            var data = new DefenderData
            {
                eTower = entry.EnumOf<TOWER>(nameof(DefenderData.eTower)),
                eDefenderCanKill = entry.EnumOf<DEFENDER_CAN_KILL>(nameof(DefenderData.eDefenderCanKill)),
                NameKey = DefenderData.NameKeyOf(entry.EnumOf<TOWER>(nameof(DefenderData.eTower))),
                ArraySpriteIcon = entry[nameof(DefenderData.ArraySpriteIcon)].StringTable(4),
                fBuildingTime = entry.Float(nameof(DefenderData.fBuildingTime)),
                ArrayPrice = entry[nameof(DefenderData.ArrayPrice)].IntTable(4),
                ArrayDamage = entry[nameof(DefenderData.ArrayDamage)].IntTable(4),
                ArrayFireRate = entry[nameof(DefenderData.ArrayFireRate)].FloatTable(4),
                ArrayRange = entry[nameof(DefenderData.ArrayRange)].FloatTable(4),
                ArrayNumberOfAttacker = entry[nameof(DefenderData.ArrayNumberOfAttacker)].IntTable(4),
                ArrayHP = entry[nameof(DefenderData.ArrayHP)].IntTable(4),
            };
            // RequireUnique also records the id, as it does for the speeds in ReadGame; that is
            // why no line here adds to ids before RequireOrder uses it.
            RequireUnique(entry, ids, data.eTower);
            // Each of the four entries has a text key of its own, made from the tower and the
            // index, so the first key uses 0.
            for (int i = 0; i < 4; i++) data.ContentKeys[i] = DefenderData.ContentKeyOf(data.eTower, i);
            for (int i = 0; i < 4; i++)
            {
                // The fire rate is a pause between shots, not a number of shots, so a smaller
                // value means faster fire. The entry number in the message counts from 0.
                if (data.ArrayFireRate[i] <= 0) throw entry[nameof(DefenderData.ArrayFireRate)].Error($"expected pauses above 0 (entry {i} is {data.ArrayFireRate[i]})");
                if (data.ArrayDamage[i] <= 0) throw entry[nameof(DefenderData.ArrayDamage)].Error($"expected damage above 0 (entry {i} is {data.ArrayDamage[i]})");
                // Only the barracks' soldiers take blows; the other towers' hit points are unused and may be 0.
                if (data.eTower == TOWER.barrack && data.ArrayHP[i] <= 0) throw entry[nameof(DefenderData.ArrayHP)].Error($"expected soldiers' hit points above 0 (entry {i} is {data.ArrayHP[i]})");
            }
            // The tower's id is stored both on the wrapper and in its data, and the two must stay
            // equal.
            Towers._list.Add(new TheDataManager.UnitTowerData { eTower = data.eTower, DATA = data });
        }
        RequireOrder(list, ids);
    }

    private void ReadEnemies(ContentNode root)
    {
        var list = root["enemies"];
        var ids = new List<ENEMY_ID>();
        foreach (var entry in list.Items())
        {
            // The text keys use eEnemy as it is spelled in the content, while the enum value is
            // parsed from the same member. An entry spelled 'abc' would get 'enemy.abc.name' and
            // 'enemy.abc.text', so renaming an enemy also changes the keys its texts are found by.
            var data = new EnemyConfigData
            {
                eEnemy = entry.EnumOf<ENEMY_ID>(nameof(EnemyConfigData.eEnemy)),
                isAirforce = entry.Bool(nameof(EnemyConfigData.isAirforce)),
                NameKey = "enemy." + entry.Str(nameof(EnemyConfigData.eEnemy)) + ".name",
                ContentKey = "enemy." + entry.Str(nameof(EnemyConfigData.eEnemy)) + ".text",
                sprIcon = entry.Str(nameof(EnemyConfigData.sprIcon)),
                LIST_HP = entry[nameof(EnemyConfigData.LIST_HP)].IntTable(3),
                eSpeed = entry.EnumOf<SPEED>(nameof(EnemyConfigData.eSpeed)),
                eHPStrength = entry.EnumOf<STRENGTH>(nameof(EnemyConfigData.eHPStrength)),
                iHomeHeartLoss = entry.Int(nameof(EnemyConfigData.iHomeHeartLoss)),
                iDamage = entry.Int(nameof(EnemyConfigData.iDamage)),
                fFireRate = entry.Float(nameof(EnemyConfigData.fFireRate)),
                auDie = entry.OptStr(nameof(EnemyConfigData.auDie)),
                iCoin = entry.Int(nameof(EnemyConfigData.iCoin)),
            };
            RequireUnique(entry, ids, data.eEnemy);
            for (int i = 0; i < data.LIST_HP.Length; i++)
                if (data.LIST_HP[i] <= 0) throw entry[nameof(EnemyConfigData.LIST_HP)].Error($"expected hit points above 0 (entry {i} is {data.LIST_HP[i]})");
            if (data.iDamage <= 0) throw entry[nameof(EnemyConfigData.iDamage)].Error($"expected damage above 0, found {data.iDamage}");
            if (data.fFireRate <= 0) throw entry[nameof(EnemyConfigData.fFireRate)].Error($"expected a pause above 0, found {data.fFireRate}");
            if (data.iHomeHeartLoss <= 0) throw entry[nameof(EnemyConfigData.iHomeHeartLoss)].Error($"expected at least 1 heart lost when it gets through, found {data.iHomeHeartLoss}");
            Enemies._list.Add(new TheDataManager.UnitEnemyData { _id = data.eEnemy, DATA = data });
        }
        RequireOrder(list, ids);
        // The roster formula draws kinds of every strength; a strength without a kind could never be drawn.
        foreach (var strength in System.Enum.GetValues<STRENGTH>())
        {
            // This figure only goes into the error message. The rule itself is one enemy per
            // strength, even where a roster draws several.
            int needed = MaxRosterSlots(strength);
            int have = 0;
            foreach (var enemy in Enemies._list) if (enemy.DATA.eHPStrength == strength) have++;
            if (have < 1) throw list.Error($"expected at least one enemy of strength '{strength}' (level rosters draw up to {needed} of them)");
        }
    }

    /// <summary>
    /// Finds the largest number of slots the roster formula gives a strength by trying it for each
    /// n from 1 to 40. If the results were 0, 2, 3 and then 1 for the rest, the answer would be 3.
    /// A higher result beyond 40 would not be seen, and the answer is never below 0.
    /// </summary>
    private static int MaxRosterSlots(STRENGTH strength)
    {
        int most = 0;
        for (int n = 1; n <= 40; n++) most = Math.Max(most, MyMath.GetRosterSlots(n, strength));
        return most;
    }

    /// <summary>
    /// Joins each hero with its shop pack and its skills. Packs must already be filled, or the
    /// lookup below finds no pack and loading stops at the first hero.
    /// </summary>
    private void ReadHeroes(ContentNode root)
    {
        var list = root["heroes"];
        var ids = new List<HERO_ID>();
        foreach (var entry in list.Items())
        {
            var data = new HeroData
            {
                eHeroID = entry.EnumOf<HERO_ID>(nameof(HeroData.eHeroID)),
                NameKey = "hero." + entry.Str(nameof(HeroData.eHeroID)) + ".name",
                ContentKey = "hero." + entry.Str(nameof(HeroData.eHeroID)) + ".text",
                sprIcon = entry.Str(nameof(HeroData.sprIcon)),
                sprThumnail = entry.Str(nameof(HeroData.sprThumnail)),
                auHello = entry.OptStr(nameof(HeroData.auHello)),
                auDie = entry.OptStr(nameof(HeroData.auDie)),
                Array_TimeToRevive = entry[nameof(HeroData.Array_TimeToRevive)].IntTable(10),
                Array_Hp = entry[nameof(HeroData.Array_Hp)].IntTable(10),
                Array_HpRegeneration = entry[nameof(HeroData.Array_HpRegeneration)].IntTable(10),
                Array_Firerate = entry[nameof(HeroData.Array_Firerate)].FloatTable(10),
                eSpeed = entry.EnumOf<SPEED>(nameof(HeroData.eSpeed)),
            };
            RequireUnique(entry, ids, data.eHeroID);
            // One index serves both tables, which works because both are asked for with the same
            // size of 10. Giving either a different size means splitting this loop.
            for (int i = 0; i < data.Array_Hp.Length; i++)
            {
                if (data.Array_Hp[i] <= 0) throw entry[nameof(HeroData.Array_Hp)].Error($"expected hit points above 0 (entry {i} is {data.Array_Hp[i]})");
                if (data.Array_Firerate[i] <= 0) throw entry[nameof(HeroData.Array_Firerate)].Error($"expected pauses above 0 (entry {i} is {data.Array_Firerate[i]})");
            }
            // The pack itself is linked, not a copy of its price, so the hero's gem price is kept
            // in the shop content alone.
            data.thisIAPdata = Packs.GetHeroPack(data.eHeroID)
                ?? throw entry.Error($"expected a hero pack for '{data.eHeroID}' in content/data/{ShopFile} (it carries the hero's gem price)");

            var skillsNode = entry["skills"];
            var skills = new List<HeroSkillData>();
            // Made anew for each hero, so two heroes may have the same skill but one hero may not
            // list it twice.
            var skillIds = new List<Hero.SKILL>();
            foreach (var skillEntry in skillsNode.Items())
            {
                var skill = new HeroSkillData
                {
                    eHero = data.eHeroID,
                    eSkillId = skillEntry.EnumOf<Hero.SKILL>(nameof(HeroSkillData.eSkillId)),
                    auSkillSound = skillEntry.OptStr(nameof(HeroSkillData.auSkillSound)),
                    sprIcon = skillEntry.Str(nameof(HeroSkillData.sprIcon)),
                    isMultiTarget = skillEntry.Bool(nameof(HeroSkillData.isMultiTarget)),
                    fReviveTime = skillEntry.Float(nameof(HeroSkillData.fReviveTime)),
                    fArrayRange = skillEntry[nameof(HeroSkillData.fArrayRange)].FloatTable(10),
                    fArrayDamage = skillEntry[nameof(HeroSkillData.fArrayDamage)].IntTable(10),
                };
                RequireUnique(skillEntry, skillIds, skill.eSkillId);
                skills.Add(skill);
            }
            // The other skills may be missing, but not this one. The order of skills is not
            // checked, so code that uses them should search by eSkillId and not count on a
            // position.
            if (!skillIds.Contains(Hero.SKILL.normal)) throw skillsNode.Error("expected a skill record with eSkillId 'normal' (the hero's ordinary blow)");
            // isHero is read from the hero's entry but kept on the wrapper, not in HeroData.
            Heroes._list.Add(new TheDataManager.UnitHeroData
            {
                _id = data.eHeroID,
                isHero = entry.Bool(nameof(TheDataManager.UnitHeroData.isHero)),
                DATA = data,
                ArraySkillData = skills.ToArray(),
            });
        }
        RequireOrder(list, ids);
    }

    /// <summary>
    /// The kind is read first because it decides which class is built and which extra members the
    /// entry must have. The members shared by all kinds are filled in after the switch.
    /// </summary>
    private void ReadPowerUps(ContentNode root)
    {
        var list = root["powerUps"];
        var ids = new List<POWER_UP>();
        foreach (var entry in list.Items())
        {
            var kind = entry.EnumOf<POWER_UP>(nameof(PowerUpData._powerUp));
            // The last case takes every kind not named above it. A new POWER_UP value would
            // therefore be read as a PowerUp_SmallBoom, and its entry asked for that class's
            // members, until it gets a case of its own.
            PowerUpData data = kind switch
            {
                POWER_UP.more_heart => new PowerUpData_MoreHeart { iHeartValueToAdd = entry.Int(nameof(PowerUpData_MoreHeart.iHeartValueToAdd)) },
                POWER_UP.more_coin => new PowerUpData_MoreCoin { iCoinValueToAdd = entry.Int(nameof(PowerUpData_MoreCoin.iCoinValueToAdd)) },
                POWER_UP.freeze => new PowerUpData_Freezing
                {
                    fEffectTime = entry.Float(nameof(PowerUpData_Freezing.fEffectTime)),
                    fRange = entry.Float(nameof(PowerUpData_Freezing.fRange)),
                },
                POWER_UP.fire_rain => new PowerUp_GodFire
                {
                    iNumberOfFire = entry.Int(nameof(PowerUp_GodFire.iNumberOfFire)),
                    fBloodForBoss = entry.Float(nameof(PowerUp_GodFire.fBloodForBoss)),
                    iDamage = entry.Int(nameof(PowerUp_GodFire.iDamage)),
                    fRange = entry.Float(nameof(PowerUp_GodFire.fRange)),
                },
                _ => new PowerUp_SmallBoom
                {
                    fBloodForBoss = entry.Float(nameof(PowerUp_SmallBoom.fBloodForBoss)),
                    iDamage = entry.Int(nameof(PowerUp_SmallBoom.iDamage)),
                    fRange = entry.Float(nameof(PowerUp_SmallBoom.fRange)),
                },
            };
            data._powerUp = kind;
            data.NameKey = PowerUpData.NameKeyOf(kind);
            // The key holds the enum name, so freeze gives 'powerup.freeze.text'.
            data.ContentKey = "powerup." + kind + ".text";
            data.sprIcon = entry.Str(nameof(PowerUpData.sprIcon));
            data.iPriceInShop = entry.Int(nameof(PowerUpData.iPriceInShop));
            data.iValueToAddInShop = entry.Int(nameof(PowerUpData.iValueToAddInShop));
            data.bIsFree = entry.Bool(nameof(PowerUpData.bIsFree));
            data.bRightAway = entry.Bool(nameof(PowerUpData.bRightAway));
            data.iInitValue = entry.Int(nameof(PowerUpData.iInitValue));
            data.fTimeReset = entry.Float(nameof(PowerUpData.fTimeReset));
            // The pattern matches only a PowerUp_GodFire with a count below 1; power-ups of other
            // classes pass by it.
            if (data is PowerUp_GodFire { iNumberOfFire: < 1 }) throw entry[nameof(PowerUp_GodFire.iNumberOfFire)].Error("expected at least 1 fire ball");
            // There is no RequireUnique call in this loop, so the id is added by hand for
            // RequireOrder. ReadUpgrades does the same.
            ids.Add(kind);
            PowerUps._list.Add(data);
        }
        RequireOrder(list, ids);
    }

    /// <summary>
    /// Reads the upgrades in content order. As with enemies and heroes, the text keys follow the
    /// spelling of eUpgrade in the content.
    /// </summary>
    private void ReadUpgrades(ContentNode root)
    {
        var list = root["upgrades"];
        var ids = new List<UPGRADE>();
        foreach (var entry in list.Items())
        {
            // iValue is read as a float in spite of its prefix, so fractions are kept. isAdded may
            // be left out and is then false.
            var data = new UpgradeData
            {
                eUpgrade = entry.EnumOf<UPGRADE>(nameof(UpgradeData.eUpgrade)),
                NameKey = "upgrade." + entry.Str(nameof(UpgradeData.eUpgrade)) + ".name",
                ContentKey = "upgrade." + entry.Str(nameof(UpgradeData.eUpgrade)) + ".text",
                eKindOfStar = entry.EnumOf<KIND_OF_STAR>(nameof(UpgradeData.eKindOfStar)),
                iStarRequest = entry.Int(nameof(UpgradeData.iStarRequest)),
                sprIcon = entry.Str(nameof(UpgradeData.sprIcon)),
                isPercent = entry.Bool(nameof(UpgradeData.isPercent)),
                iValue = entry.Float(nameof(UpgradeData.iValue)),
                isAdded = entry.BoolOr(nameof(UpgradeData.isAdded), false),
            };
            ids.Add(data.eUpgrade);
            Upgrades._list.Add(data);
        }
        // Runs after the loop because it needs the ids of the whole list.
        RequireOrder(list, ids);
    }
}
