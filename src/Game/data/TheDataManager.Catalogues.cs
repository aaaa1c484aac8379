using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Data;

public partial class TheDataManager
{
    public sealed class UnitTowerData
    {
        public TheEnumManager.TOWER eTower;
        public DefenderData DATA = new();
        /// <summary>Template object of the tower, built by the units layer.</summary>
        public GameObject? objPrefab;
    }

    public sealed class UnitEnemyData
    {
        public TheEnumManager.ENEMY_ID _id;
        public EnemyConfigData DATA = new();
        public GameObject? objPrefab;
    }

    public sealed class UnitHeroData
    {
        public TheEnumManager.HERO_ID _id;
        /// <summary>Listed in the hero roster.</summary>
        public bool isHero;
        public HeroData DATA = new();
        public HeroSkillData[] ArraySkillData = Array.Empty<HeroSkillData>();
        public GameObject? objPrefab;

        public HeroSkillData? GetSkillData(Hero.SKILL skill)
        {
            foreach (var data in ArraySkillData)
                if (data.eSkillId == skill) return data;
            return null;
        }
    }

    /// <summary>The filled star picture of a difficulty (picture names in the sprite atlas).</summary>
    public sealed class UnitStarSprite
    {
        public TheEnumManager.DIFFICUFT eDifficuft;
        public string spr = "";
    }

    /// <summary>Level-button pictures of a difficulty: entry k − 1 is the picture for k stars.</summary>
    public sealed class UnitButtonLevelSprite
    {
        public TheEnumManager.DIFFICUFT eDifficuft;
        public string[] array = Array.Empty<string>();
    }

    public sealed class UnitBuildingPos
    {
        public TheEnumManager.LAND eLand;
        public string sprBuildPos = "";
        public string sprGrass = "";
    }

    public sealed class TowerDataManager : KeyedCatalogue<UnitTowerData, TheEnumManager.TOWER>
    {
        protected override TheEnumManager.TOWER KeyOf(UnitTowerData item) => item.eTower;
    }

    public sealed class EnemyDataManager : KeyedCatalogue<UnitEnemyData, TheEnumManager.ENEMY_ID>
    {
        protected override TheEnumManager.ENEMY_ID KeyOf(UnitEnemyData item) => item._id;

        /// <summary>
        /// A uniformly random enemy of a strength: positions are drawn with replacement until one of that strength
        /// comes up. The current position does not move. None when the catalogue has no enemy of that strength.
        /// </summary>
        public UnitEnemyData? Get(TheEnumManager.STRENGTH strength)
        {
            if (!Contains(strength)) return null;
            while (true)
            {
                var item = _list[GameRandom.Range(0, _list.Count)];
                if (item.DATA.eHPStrength == strength) return item;
            }
        }

        public bool Contains(TheEnumManager.STRENGTH strength)
        {
            foreach (var item in _list) if (item.DATA.eHPStrength == strength) return true;
            return false;
        }
    }

    public sealed class HeroDataManager : KeyedCatalogue<UnitHeroData, TheEnumManager.HERO_ID>
    {
        protected override TheEnumManager.HERO_ID KeyOf(UnitHeroData item) => item._id;
    }

    public sealed class SupportDataManager : KeyedCatalogue<PowerUpData, TheEnumManager.POWER_UP>
    {
        protected override TheEnumManager.POWER_UP KeyOf(PowerUpData item) => item._powerUp;
    }

    public sealed class UpgradeDataManager : KeyedCatalogue<UpgradeData, TheEnumManager.UPGRADE>
    {
        protected override TheEnumManager.UPGRADE KeyOf(UpgradeData item) => item.eUpgrade;

        /// <summary>Stars of a colour already spent: the prices of the bought upgrades of that colour.</summary>
        public int GetTotalUsedStar(TheEnumManager.KIND_OF_STAR kind)
        {
            int total = 0;
            foreach (var item in _list)
                if (item.eKindOfStar == kind && item.IsUpgraded) total += item.iStarRequest;
            return total;
        }
    }

    public sealed class IAPsDataManager : KeyedCatalogue<IAPdata, TheEnumManager.IAP_PACKAGE>
    {
        protected override TheEnumManager.IAP_PACKAGE KeyOf(IAPdata item) => item.eProduct;

        /// <summary>The hero pack of a hero (the roster's gem price).</summary>
        public IAPdata_Hero? GetHeroPack(TheEnumManager.HERO_ID hero)
        {
            foreach (var item in _list) if (item is IAPdata_Hero pack && pack.eHeroId == hero) return pack;
            return null;
        }
    }

    public sealed class MissionDataManager : TheGeneric<MissionData>
    {
        /// <summary>True when some mission is complete (progress ÷ goal exactly 1) and its gift was not taken yet.</summary>
        public bool HasMissionNotRecievedYet()
        {
            foreach (var mission in _list)
            {
                if (mission.iREQUEST_VALUE == 0) continue;
                if ((float)mission.GetCurrentValue() / mission.iREQUEST_VALUE == 1f && !mission.isReceived) return true;
            }
            return false;
        }
    }

    public sealed class TipManager : TheGeneric<TipData>
    {
        /// <summary>Half the time a tip's text; otherwise a random tower's name and the description of a random level.</summary>
        public string GetTipContent()
        {
            int r = GameRandom.Range(0, 10);
            if (r < 5) return GetRandom()?.strContent ?? "";
            int level = GameRandom.Range(0, 4);
            var tower = Instance?.TOWER_DATA_MANAGER.GetRandom();
            if (tower == null) return "";
            return Words.Format("tip.tower_line", WordArg.Key("tower", tower.DATA.NameKey), WordArg.Plain("text", tower.DATA.GetContent((TheEnumManager.LEVEL)level)));
        }
    }

    /// <summary>Tutorial pages (picture names) paged with next and previous.</summary>
    public sealed class TutotialManager : TheGeneric<string> { }

    public sealed class StarSpriteManager : TheGeneric<UnitStarSprite>
    {
        public string sprEmptyStar = "";
    }

    public sealed class ButtonLevelSpriteManger : TheGeneric<UnitButtonLevelSprite> { }

    public sealed class SpriBuildingPosManager : TheGeneric<UnitBuildingPos> { }

    public sealed class InfoGameDataManager : KeyedCatalogue<InfoGame, TheEnumManager.PLATFORM>
    {
        /// <summary>Number of level templates made (authored; refreshed by <see cref="CountLevel"/>).</summary>
        public int iTotalDesignedLevel;
        private InfoGame? iCurrentInfoGame;

        public InfoGame? CURRENT => iCurrentInfoGame;

        public void Init() => iCurrentInfoGame = Get(TheEnumManager.PLATFORM.android);

        protected override TheEnumManager.PLATFORM KeyOf(InfoGame item) => item.ePlatform;

        /// <summary>Authoring step: counts the "Level_N" template files in the content's levels folder.</summary>
        public void CountLevel()
        {
            string folder = Path.Combine(Content.Root, "levels");
            iTotalDesignedLevel = Directory.Exists(folder) ? Directory.GetFiles(folder, "Level_*.json").Length : 0;
        }
    }
}
