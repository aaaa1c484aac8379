using System.Text.Json;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Data;

/// <summary>
/// The authored game data of content/data, read and checked once. A bad file stops the start-up with one
/// <see cref="ContentException"/> line naming the file, the place in it and what was expected.
/// </summary>
public sealed partial class GameContent
{
    public sealed class DebugSettings
    {
        public TheDataManager.MODE eMode;
        public bool bShowDebugUI;
        public bool bShowDebugLog;
        public int iLevelToTest;
    }

    public GameConfgData GameConfig = new();
    public DebugSettings Debug = new();
    /// <summary>World-time endpoint; empty switches the request off, null takes the built-in one.</summary>
    public string? TimeEndpoint;
    /// <summary>The note telling the player that this game's progress is not being saved; {0} is the reason.</summary>
    public string NotSavingNote = "{0}";
    /// <summary>The note telling the player that saves work again after failing; {0} is the data folder.</summary>
    public string SavingAgainNote = "{0}";
    public TheDataManager.SpeedConfig Speeds = new();
    public TheDataManager.InfoGameDataManager InfoGames = new();
    public TheDataManager.StarSpriteManager StarSprites = new();
    public TheDataManager.ButtonLevelSpriteManger ButtonLevelSprites = new();
    public TheDataManager.SpriBuildingPosManager BuildingPosSprites = new();
    public TheDataManager.TutotialManager TutorialPages = new();
    public TheDataManager.TowerDataManager Towers = new();
    public TheDataManager.EnemyDataManager Enemies = new();
    public TheDataManager.HeroDataManager Heroes = new();
    public TheDataManager.SupportDataManager PowerUps = new();
    public TheDataManager.UpgradeDataManager Upgrades = new();
    public TheDataManager.IAPsDataManager Packs = new();
    public TheDataManager.MissionDataManager Missions = new();
    public TheDataManager.TipManager Tips = new();
    public TheGeneric<DailyGiftData> DailyGifts = new();

    public const string GameFile = "game.json";
    public const string SpritesFile = "sprites.json";
    public const string TowersFile = "towers.json";
    public const string EnemiesFile = "enemies.json";
    public const string HeroesFile = "heroes.json";
    public const string PowerUpsFile = "powerups.json";
    public const string UpgradesFile = "upgrades.json";
    public const string ShopFile = "shop.json";
    public const string MissionsFile = "missions.json";
    public const string DailyGiftsFile = "daily_gifts.json";
    public const string TipsFile = "tips.json";

    /// <summary>The largest content file read; the real ones are a few kilobytes.</summary>
    public const long MaxFileBytes = 2L << 20;

    private static GameContent? shared;
    private static readonly object sharedLock = new();

    /// <summary>The content shipped with the game (content/data next to the binaries), loaded on first use.</summary>
    public static GameContent Shared
    {
        get
        {
            lock (sharedLock) return shared ??= LoadShipped();
        }
    }

    /// <summary>A fresh copy of the content shipped with the game.</summary>
    public static GameContent LoadShipped() => Load(System.IO.Path.Combine(Content.Root, "data"));

    /// <summary>Reads and checks every file of a data folder.</summary>
    public static GameContent Load(string dataFolder)
    {
        var content = new GameContent();
        content.ReadGame(Open(dataFolder, GameFile));
        content.ReadSprites(Open(dataFolder, SpritesFile));
        content.ReadTowers(Open(dataFolder, TowersFile));
        content.ReadEnemies(Open(dataFolder, EnemiesFile));
        content.ReadPowerUps(Open(dataFolder, PowerUpsFile));
        content.ReadUpgrades(Open(dataFolder, UpgradesFile));
        content.ReadShop(Open(dataFolder, ShopFile));
        content.ReadHeroes(Open(dataFolder, HeroesFile));
        content.ReadMissions(Open(dataFolder, MissionsFile));
        content.ReadDailyGifts(Open(dataFolder, DailyGiftsFile));
        content.ReadTips(Open(dataFolder, TipsFile));
        content.ReadServices(Open(dataFolder, ServicesFile));
        content.CheckWords(StringTables.Shared.English);
        return content;
    }

    private static ContentNode Open(string folder, string fileName)
    {
        string path = System.IO.Path.Combine(folder, fileName);
        string shown = "content/data/" + fileName;
        if (!File.Exists(path)) throw new ContentException(shown, "$", "the file is missing (expected it at " + path + ")");
        long size = new FileInfo(path).Length;
        if (size > MaxFileBytes) throw new ContentException(shown, "$", $"the file holds {size} bytes, more than a content file may ({MaxFileBytes})");
        try
        {
            // The document must outlive this call: its elements are read by the caller.
            var document = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            return new ContentNode(shown, "$", document.RootElement);
        }
        catch (JsonException e)
        {
            throw new ContentException(shown, "$", "expected valid JSON: " + e.Message.Split('\n')[0].Trim());
        }
    }

    /// <summary>Checks that a list read by position follows its enumeration: entry i must be value i.</summary>
    private static void RequireOrder<T>(ContentNode list, IReadOnlyList<T> ids) where T : struct, Enum
    {
        var values = System.Enum.GetValues<T>();
        if (ids.Count != values.Length) throw list.Error($"expected a table of {values.Length} entries (one per {typeof(T).Name}, in order), found {ids.Count}");
        for (int i = 0; i < values.Length; i++)
            if (!EqualityComparer<T>.Default.Equals(ids[i], values[i]))
                throw new ContentException(list.File, list.Path + "[" + i + "]", $"expected {typeof(T).Name} '{values[i]}' at this position (the list follows the {typeof(T).Name} order), found '{ids[i]}'");
    }

    private static void RequireUnique<T>(ContentNode node, List<T> seen, T id)
    {
        if (seen.Contains(id)) throw node.Error($"'{id}' is listed twice (expected each id once)");
        seen.Add(id);
    }
}
