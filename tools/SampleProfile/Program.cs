using Ridgeguard.Engine;
using Ridgeguard.Game;
using static Ridgeguard.Game.Core.TheEnumManager;

// Writes the profile of a player well into the campaign to a data folder, through the game's own records, so the
// progression screens can be looked at the way such a player sees them:
//   dotnet run --project tools/SampleProfile -c Release -- --data-dir /tmp/played [--levels 18]
string? dataDir = null;
int levels = 18;
for (int i = 0; i < args.Length; i++)
{
    if (args[i] == "--data-dir" && i + 1 < args.Length) dataDir = args[++i];
    else if (args[i] == "--levels" && i + 1 < args.Length && int.TryParse(args[++i], out int n) && n >= 1) levels = n;
    else
    {
        Console.Error.WriteLine("usage: sample-profile --data-dir DIR [--levels N]");
        return 2;
    }
}
if (dataDir == null)
{
    Console.Error.WriteLine("usage: sample-profile --data-dir DIR [--levels N]");
    return 2;
}

Environment.SetEnvironmentVariable(TheDataManager.TimeManager.EndpointVariable, "off");
using var runtime = new Runtime(paths: new DataPaths(Path.GetFullPath(dataDir)));
GameBoot.CreateHeadless(runtime);
var data = TheDataManager.Instance!;
var profile = data.PLAYER_DATA;
levels = Math.Min(levels, data.GAME_CONFIG.TOTAL_LEVEL_IN_GAME);

// Every level won on Easy, most with three stars; the first half on Normal and the first quarter on Hard.
for (int level = 0; level < levels; level++)
{
    profile.LEVEL.Set(DIFFICUFT.Easy, level, level % 4 == 3 ? 2 : 3);
    if (level < levels / 2) profile.LEVEL.Set(DIFFICUFT.Normal, level, level % 3 == 2 ? 2 : 3);
    if (level < levels / 4) profile.LEVEL.Set(DIFFICUFT.Hard, level, 2);
}
profile.LEVEL.iCURRENT_LEVEL = levels;

var watcher = profile.DATA_WATCHER;
watcher.iTotalDetroyedEnemy_byTowerArcher = 60 * levels;
watcher.iTotalDetroyedEnemy_byTowerTurret = 45 * levels;
watcher.iTotalDetroyedEnemy_byTowerMage = 35 * levels;
watcher.iTotalDetroyedEnemy_byTowerBarract = 25 * levels;
watcher.iWatchedVideoRewarded = 3;
profile.POWER_UP.Get(POWER_UP.freeze).iUsedTimes = 14;
profile.POWER_UP.Get(POWER_UP.fire_rain).iUsedTimes = 7;
profile.POWER_UP.Get(POWER_UP.tiny_bomb).iUsedTimes = 20;
profile.POWER_UP.Get(POWER_UP.more_heart).iBuyTimes = 2;
profile.iPlayerGem += 400;

// Star upgrades bought in catalogue order while the stars of their colour last.
foreach (var upgrade in data.UPGRADE_MANAGER._list)
{
    int free = profile.LEVEL.GetTotalStar(upgrade.eKindOfStar) - data.UPGRADE_MANAGER.GetTotalUsedStar(upgrade.eKindOfStar);
    if (!upgrade.IsUpgraded && free >= upgrade.iStarRequest && upgrade.iStarRequest <= 8) upgrade.Upgrade();
}

// The first completed missions' gifts taken, so the screens show both taken and waiting gifts.
var missions = data.MISSION_DATA_MANAGER._list;
int taken = 0;
for (int i = 0; i < missions.Count && taken < 3; i++)
{
    missions[i].iMissionID = i;
    if (missions[i].IsCompleted && !missions[i].isReceived) { missions[i].GetGift(); taken++; }
}

// Five days of the daily gift taken, the last on 2019-05-09.
profile.DAILY_GIFT.iReceivedDailyGiftIndex = 5;
profile.DAILY_GIFT.iReceviedYear = 2019;
profile.DAILY_GIFT.iReceviedMouth = 5;
profile.DAILY_GIFT.iReceviedDay = 9;
profile.strPLAYER_NAME = "RIDGE WARDEN";
data.SaveDataPlayer();
Console.WriteLine($"wrote a profile with {levels} levels won to {data.SavePath}");
return 0;
