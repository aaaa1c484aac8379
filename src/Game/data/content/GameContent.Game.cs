/*
 * Turns the content's general settings, sprites and tips into the typed fields of GameContent, and
 * refuses bad values while loading rather than in play. Each reader takes a root node, builds
 * records from the entries, checks them and appends them to a manager's list; a failed check
 * throws an error made by the node concerned. Many keys are spelled with nameof, so renaming such
 * a field also changes the key the content must hold. ReadGame has to run before ReadMissions,
 * which bounds level numbers by GameConfig. Nothing here empties the lists, so reading the same
 * content twice would add its entries twice.
 */
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Data;

public sealed partial class GameContent
{
    private void ReadGame(ContentNode root)
    {
        var config = root["config"];
        GameConfig = new GameConfgData
        {
            TOTAL_LEVEL_IN_GAME = config.Int(nameof(GameConfgData.TOTAL_LEVEL_IN_GAME)),
            _firstGem = config.Int(nameof(GameConfgData._firstGem)),
            _firstCrytal = config.Int(nameof(GameConfgData._firstCrytal)),
            _originalHeart = config.Int(nameof(GameConfgData._originalHeart)),
            _watchAdGems = config.Int(nameof(GameConfgData._watchAdGems)),
            iGiftcoinWhenStartEarlyWave = config.Int(nameof(GameConfgData.iGiftcoinWhenStartEarlyWave)),
            iMinSpawnedEnemiesOnEachWave = config.Int(nameof(GameConfgData.iMinSpawnedEnemiesOnEachWave)),
            iMaxSpawnedEnemiesOnEachWave = config.Int(nameof(GameConfgData.iMaxSpawnedEnemiesOnEachWave)),
        };
        // With a total of 0, ReadMissions could accept no level mission, since it allows level
        // numbers from 1 up to this total.
        if (GameConfig.TOTAL_LEVEL_IN_GAME < 1) throw config[nameof(GameConfgData.TOTAL_LEVEL_IN_GAME)].Error("expected at least 1 level");
        if (GameConfig._originalHeart < 1) throw config[nameof(GameConfgData._originalHeart)].Error($"expected at least 1 heart, found {GameConfig._originalHeart}");
        // Testing the minimum also bounds the maximum: if the minimum is at least 1 and not above
        // the maximum, the maximum is at least 1 too. A pair of 3 and 5 passes, as does 3 and 3,
        // while 5 and 3 is refused. The error points at the minimum even when the maximum is the
        // mistyped one.
        if (GameConfig.iMinSpawnedEnemiesOnEachWave < 1 || GameConfig.iMinSpawnedEnemiesOnEachWave > GameConfig.iMaxSpawnedEnemiesOnEachWave)
            throw config[nameof(GameConfgData.iMinSpawnedEnemiesOnEachWave)].Error("expected at least 1 and no more than iMaxSpawnedEnemiesOnEachWave");

        var debug = root["debug"];
        Debug = new DebugSettings
        {
            eMode = debug.EnumOf<TheDataManager.MODE>(nameof(DebugSettings.eMode)),
            bShowDebugUI = debug.Bool(nameof(DebugSettings.bShowDebugUI)),
            bShowDebugLog = debug.Bool(nameof(DebugSettings.bShowDebugLog)),
            iLevelToTest = debug.Int(nameof(DebugSettings.iLevelToTest)),
        };

        TimeEndpoint = root.OptStr("timeEndpoint");
        NotSavingNote = root.Str(nameof(NotSavingNote));
        // The match is on the exact text {0}, so a note holding only {1} or {0:N} is refused just
        // like one with no place at all.
        if (!NotSavingNote.Contains("{0}", StringComparison.Ordinal)) throw root[nameof(NotSavingNote)].Error("expected the text to hold {0} where the reason goes");
        SavingAgainNote = root.Str(nameof(SavingAgainNote));
        if (!SavingAgainNote.Contains("{0}", StringComparison.Ordinal)) throw root[nameof(SavingAgainNote)].Error("expected the text to hold {0} where the data folder goes");

        var speeds = root["speeds"];
        // RequireUnique fills this list as the entries are read. No other line here adds to it,
        // and the completeness check after the loop relies on it.
        var seen = new List<SPEED>();
        foreach (var entry in speeds.Items())
        {
            var speed = new TheDataManager.SpeedConfig.Speed
            {
                eSpeed = entry.EnumOf<SPEED>(nameof(TheDataManager.SpeedConfig.Speed.eSpeed)),
                fSpeed = entry.Float(nameof(TheDataManager.SpeedConfig.Speed.fSpeed)),
            };
            RequireUnique(entry, seen, speed.eSpeed);
            if (speed.fSpeed <= 0) throw entry[nameof(speed.fSpeed)].Error("expected a speed above 0");
            Speeds.LIST_SPEED.Add(speed);
        }
        // Every class needs its own entry: the fallback to the second entry is for authoring slips only.
        foreach (var speed in System.Enum.GetValues<SPEED>())
            if (!seen.Contains(speed)) throw speeds.Error($"expected an entry for speed class '{speed}'");

        InfoGames.iTotalDesignedLevel = root.Int(nameof(TheDataManager.InfoGameDataManager.iTotalDesignedLevel));
        var platforms = new List<PLATFORM>();
        foreach (var entry in root["infoGames"].Items(minCount: 1))
        {
            // The ad ids and test device ids may be left out and then become empty text; the other
            // members are read without a default.
            var info = new InfoGame
            {
                ePlatform = entry.EnumOf<PLATFORM>(nameof(InfoGame.ePlatform)),
                strBudleId = entry.Str(nameof(InfoGame.strBudleId)),
                NAME_GAME = entry.Str(nameof(InfoGame.NAME_GAME)),
                strLinkMoreGame = entry.Str(nameof(InfoGame.strLinkMoreGame)),
                strLinkLike = entry.Str(nameof(InfoGame.strLinkLike)),
                strSocialPage = entry.Str(nameof(InfoGame.strSocialPage)),
                strWebsite = entry.Str(nameof(InfoGame.strWebsite)),
                strPricavyPolicyLink = entry.Str(nameof(InfoGame.strPricavyPolicyLink)),
                sprLogoPNG = entry.Str(nameof(InfoGame.sprLogoPNG)),
                strEmailReport = entry.Str(nameof(InfoGame.strEmailReport)),
                strEmailUser = entry.Str(nameof(InfoGame.strEmailUser)),
                strAdAppId = entry.StrOr(nameof(InfoGame.strAdAppId), ""),
                strAdBannerId = entry.StrOr(nameof(InfoGame.strAdBannerId), ""),
                strAdInterstitialId = entry.StrOr(nameof(InfoGame.strAdInterstitialId), ""),
                strAdRewardedVideoId = entry.StrOr(nameof(InfoGame.strAdRewardedVideoId), ""),
                strTestDeviceIds = entry.StrOr(nameof(InfoGame.strTestDeviceIds), ""),
                strSecondAdGameId = entry.StrOr(nameof(InfoGame.strSecondAdGameId), ""),
            };
            RequireUnique(entry, platforms, info.ePlatform);
            InfoGames._list.Add(info);
        }
        // Only this one platform is demanded, unlike the speeds, where each enum value needs an
        // entry.
        if (!platforms.Contains(PLATFORM.android)) throw root["infoGames"].Error("expected a record for platform 'android' (the one the game runs with)");
    }

    /// <summary>
    /// Reads three tables keyed by an enum, then the tutorial pages. The ids of a table are
    /// gathered in content order and handed to RequireOrder once its loop is done, because order
    /// can only be judged over the whole table. The picture names are not tested here;
    /// ContentPictures finds them by their member names.
    /// </summary>
    private void ReadSprites(ContentNode root)
    {
        var stars = root["starSprites"];
        StarSprites.sprEmptyStar = stars.Str(nameof(TheDataManager.StarSpriteManager.sprEmptyStar));
        var starList = stars["filled"];
        var starIds = new List<DIFFICUFT>();
        foreach (var entry in starList.Items())
        {
            var item = new TheDataManager.UnitStarSprite
            {
                eDifficuft = entry.EnumOf<DIFFICUFT>(nameof(TheDataManager.UnitStarSprite.eDifficuft)),
                spr = entry.Str(nameof(TheDataManager.UnitStarSprite.spr)),
            };
            starIds.Add(item.eDifficuft);
            StarSprites._list.Add(item);
        }
        RequireOrder(starList, starIds);

        var buttons = root["buttonLevelSprites"];
        var buttonIds = new List<DIFFICUFT>();
        foreach (var entry in buttons.Items())
        {
            // ContentPictures knows the member name 'array' from its PictureLists, and so tests
            // the strings of this table against the art. A new name that is neither in that list
            // nor begins with spr would take them out of that check.
            var item = new TheDataManager.UnitButtonLevelSprite
            {
                eDifficuft = entry.EnumOf<DIFFICUFT>(nameof(TheDataManager.UnitButtonLevelSprite.eDifficuft)),
                array = entry[nameof(TheDataManager.UnitButtonLevelSprite.array)].StringTable(3),
            };
            buttonIds.Add(item.eDifficuft);
            ButtonLevelSprites._list.Add(item);
        }
        RequireOrder(buttons, buttonIds);

        var lands = root["buildingPosSprites"];
        var landIds = new List<LAND>();
        foreach (var entry in lands.Items())
        {
            var item = new TheDataManager.UnitBuildingPos
            {
                eLand = entry.EnumOf<LAND>(nameof(TheDataManager.UnitBuildingPos.eLand)),
                sprBuildPos = entry.Str(nameof(TheDataManager.UnitBuildingPos.sprBuildPos)),
                sprGrass = entry.Str(nameof(TheDataManager.UnitBuildingPos.sprGrass)),
            };
            landIds.Add(item.eLand);
            BuildingPosSprites._list.Add(item);
        }
        RequireOrder(lands, landIds);

        // The pages are bare strings without a member name of their own. ContentPictures hands the
        // name of the enclosing member down to array items, which is how it still knows these for
        // pictures.
        foreach (var page in root["tutorialPages"].Items(minCount: 1)) TutorialPages._list.Add(page.AsString());
    }

    private void ReadTips(ContentNode root)
    {
        var ids = new List<string>();
        foreach (var entry in root["tips"].Items(minCount: 1))
        {
            string id = entry.Str(nameof(TipData.id));
            // The length test is needed because All returns true for empty text. 'tip_01' passes,
            // while 'Tip_01' and 'tip-01' are refused.
            if (id.Length == 0 || !id.All(c => char.IsAsciiLetterLower(c) || char.IsAsciiDigit(c) || c == '_'))
                throw entry[nameof(TipData.id)].Error("expected an id of small letters, digits and underscores (it names the tip's words in the string tables)");
            // The id's own node is passed here, not the whole entry as for the speeds and
            // platforms.
            RequireUnique(entry[nameof(TipData.id)], ids, id);
            Tips._list.Add(new TipData { id = id, sprIcon = entry.Str(nameof(TipData.sprIcon)) });
        }
    }
}
