/*
 * Reads the shop packs, missions and daily gifts, whose entries each carry a 'type' text that
 * decides which class is built. A switch reads the members special to that type, the code after it
 * fills those shared by the base class, and the finished record is appended to its list. An
 * unknown type throws at once. Mission ids, the text keys of basic missions and the gift numbers
 * come from the position in the list, so moving or inserting entries renumbers those that follow.
 * ReadHeroes looks up packs by hero, so ReadShop must run before it.
 */
using Ridgeguard.Game.Screens;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Data;

public sealed partial class GameContent
{
    private void ReadShop(ContentNode root)
    {
        var ids = new List<IAP_PACKAGE>();
        var heroes = new List<HERO_ID>();
        foreach (var entry in root["packs"].Items(minCount: 1))
        {
            string type = entry.Str("type");
            IAPdata pack = type switch
            {
                "gem" => new IAPdata_GemPackage
                {
                    iGemToAdd = entry.Int(nameof(IAPdata_GemPackage.iGemToAdd)),
                    iSaleOff = entry.Int(nameof(IAPdata_GemPackage.iSaleOff)),
                },
                "combo" => new IAPdata_Combo
                {
                    sprIcon = entry.Str(nameof(IAPdata_Combo.sprIcon)),
                    sprThumnail = entry.Str(nameof(IAPdata_Combo.sprThumnail)),
                    iGiftGem = entry.Int(nameof(IAPdata_Combo.iGiftGem)),
                    iExtraCoin = entry.Int(nameof(IAPdata_Combo.iExtraCoin)),
                    iFreeze = entry.Int(nameof(IAPdata_Combo.iFreeze)),
                    iFire_rain = entry.Int(nameof(IAPdata_Combo.iFire_rain)),
                    iGiftMoreHeart = entry.Int(nameof(IAPdata_Combo.iGiftMoreHeart)),
                    iGemPrice = entry.Int(nameof(IAPdata_Combo.iGemPrice)),
                },
                "hero" => new IAPdata_Hero
                {
                    eHeroId = entry.EnumOf<HERO_ID>(nameof(IAPdata_Hero.eHeroId)),
                    iGemPrice = entry.Int(nameof(IAPdata_Hero.iGemPrice)),
                },
                _ => throw entry["type"].Error($"unknown pack type '{type}' (expected one of gem, combo, hero)"),
            };
            pack.eProduct = entry.EnumOf<IAP_PACKAGE>(nameof(IAPdata.eProduct));
            // A hero pack is keyed by its hero and the others by their product. Hero packs are
            // unique by hero only, so two of them may share a product and still get different text
            // keys.
            string packKey = "pack." + (pack is IAPdata_Hero heroPack ? "hero_" + heroPack.eHeroId : pack.eProduct.ToString());
            pack.NameKey = packKey + ".name";
            pack.ContentKey = packKey + ".text";
            // A bundle that held as many gems as it cost could be bought again and again for nothing.
            if (pack is IAPdata_Combo combo && combo.iGemPrice <= combo.iGiftGem)
                throw entry[nameof(IAPdata_Combo.iGemPrice)].Error($"expected a gem price above the bundle's {nameof(IAPdata_Combo.iGiftGem)} ({combo.iGiftGem})");
            // Two separate lists are kept: a hero may have only one pack, and a product may be
            // used by only one gem or combo pack. A hero pack's product is not entered in the
            // second list.
            if (pack is IAPdata_Hero hero) RequireUnique(entry, heroes, hero.eHeroId);
            else RequireUnique(entry, ids, pack.eProduct);
            Packs._list.Add(pack);
        }
    }

    /// <summary>
    /// Needs GameConfig from ReadGame, because the level check below compares with its total.
    /// </summary>
    private void ReadMissions(ContentNode root)
    {
        foreach (var entry in root["missions"].Items(minCount: 1))
        {
            string type = entry.Str("type");
            MissionData mission = type switch
            {
                "basic" => new MissionData(),
                "level" => new MissionData_Level
                {
                    iLevel = entry.Int(nameof(MissionData_Level.iLevel)),
                    eDifficuft = entry.EnumOf<DIFFICUFT>(nameof(MissionData_Level.eDifficuft)),
                },
                "tower" => new MissionData_TowerDetroys { eTower = entry.EnumOf<TOWER>(nameof(MissionData_TowerDetroys.eTower)) },
                "items" => new MissionData_Items { ePowerUp = entry.EnumOf<POWER_UP>(nameof(MissionData_Items.ePowerUp)) },
                _ => throw entry["type"].Error($"unknown mission type '{type}' (expected one of basic, level, tower, items)"),
            };
            mission.eMission = entry.EnumOf<MISSION>(nameof(MissionData.eMission));
            mission.eKindOfMission = entry.EnumOf<MainCode_Mission.KIND_OF_MISSON>(nameof(MissionData.eKindOfMission));
            mission.iGiftgem = entry.Int(nameof(MissionData.iGiftgem));
            mission.iRequestValue = entry.Int(nameof(MissionData.iRequestValue));
            mission.iCurrentValue = entry.IntOr(nameof(MissionData.iCurrentValue), 0);
            // The number counts the missions of all types read so far, not just the basic ones.
            // Starting from an empty list, a basic mission in third place gets 'mission.2.text'
            // even if the two before it are of other types. The other types get no text key here.
            if (type == "basic") mission.ContentKey = "mission." + Missions._list.Count + ".text";
            if (mission.iRequestValue < 1) throw entry[nameof(MissionData.iRequestValue)].Error("expected a goal of at least 1");
            // Both ends are allowed: with 20 levels in the game, 1 and 20 pass while 0 and 21 are
            // refused.
            if (mission is MissionData_Level level && (level.iLevel < 1 || level.iLevel > GameConfig.TOTAL_LEVEL_IN_GAME))
                throw entry[nameof(MissionData_Level.iLevel)].Error($"expected a level number from 1 to {GameConfig.TOTAL_LEVEL_IN_GAME}");
            // The id is taken before the record is added, so it equals the record's own index in
            // the list, counted from 0.
            mission.iMissionID = Missions._list.Count;
            Missions._list.Add(mission);
        }
    }

    /// <summary>
    /// A gem gift has no members of its own to read; its amount goes into the shared iValueToAdd,
    /// as for a power-up.
    /// </summary>
    private void ReadDailyGifts(ContentNode root)
    {
        foreach (var entry in root["days"].Items(minCount: 1))
        {
            string type = entry.Str("type");
            DailyGiftData gift = type switch
            {
                "gem" => new DailyGiftData_Gem(),
                "powerup" => new DailyGift_PowerUp { ePowerUp = entry.EnumOf<POWER_UP>(nameof(DailyGift_PowerUp.ePowerUp)) },
                _ => throw entry["type"].Error($"unknown gift type '{type}' (expected gem or powerup)"),
            };
            gift.iValueToAdd = entry.Int(nameof(DailyGiftData.iValueToAdd));
            // The icon may be left out. ContentPictures lets empty text through, so an icon
            // written as empty passes as well.
            gift.sprIcon = entry.StrOr(nameof(DailyGiftData.sprIcon), "");
            // Gifts are numbered from 1, unlike mission ids: the first entry gets 1, though its
            // list index is 0.
            gift.iGiftIndex = DailyGifts._list.Count + 1;
            DailyGifts._list.Add(gift);
        }
    }
}
