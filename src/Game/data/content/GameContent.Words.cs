/*
 * Lists the string-table keys that the loaded records use and checks them against the English
 * table. Load calls CheckWords last, because WordKeys walks lists the earlier reads have filled.
 * Each key travels with the name of its data file, so a missing entry can be traced to the record
 * that asked for it.
 */
using Ridgeguard.Game.Services;

namespace Ridgeguard.Game.Data;

public sealed partial class GameContent
{
    /// <summary>Every string-table key the records name, with the record that names it.</summary>
    public IEnumerable<(string Key, string Record)> WordKeys()
    {
        foreach (var tower in Towers._list)
        {
            yield return (tower.DATA.NameKey, TowersFile);
            // A tower brings a whole set of content keys, where an enemy or hero brings one.
            foreach (string key in tower.DATA.ContentKeys) yield return (key, TowersFile);
        }
        foreach (var enemy in Enemies._list)
        {
            yield return (enemy.DATA.NameKey, EnemiesFile);
            yield return (enemy.DATA.ContentKey, EnemiesFile);
        }
        foreach (var hero in Heroes._list)
        {
            yield return (hero.DATA.NameKey, HeroesFile);
            yield return (hero.DATA.ContentKey, HeroesFile);
        }
        foreach (var powerUp in PowerUps._list)
        {
            yield return (powerUp.NameKey, PowerUpsFile);
            yield return (powerUp.ContentKey, PowerUpsFile);
        }
        foreach (var upgrade in Upgrades._list)
        {
            yield return (upgrade.NameKey, UpgradesFile);
            yield return (upgrade.ContentKey, UpgradesFile);
        }
        foreach (var pack in Packs._list)
        {
            yield return (pack.NameKey, ShopFile);
            yield return (pack.ContentKey, ShopFile);
        }
        foreach (var mission in Missions._list)
            yield return (mission.RequestWords().Key, MissionsFile);
        foreach (var tip in Tips._list)
        {
            yield return (tip.TitleKey, TipsFile);
            yield return (tip.ContentKey, TipsFile);
        }
        // Walks the enum instead of loaded records, so a new SUBJECT value also needs its heading
        // in the English table.
        foreach (var subject in Enum.GetValues<HouseAdPromotion.SUBJECT>())
            yield return (AdsSettings.HeadingKeyOf(subject), ServicesFile);
    }

    /// <summary>Every record's words must be in the English table, which every other language falls back to.</summary>
    private void CheckWords(StringTable english)
    {
        // Keys are produced lazily and the first missing one throws, so one run reports one gap. A
        // missing tower name gives an error located in the English table that mentions
        // towers.json.
        foreach (var (key, record) in WordKeys())
            if (!english.TryGet(key, out _))
                throw new ContentException(StringTableFile.ShownPath(english.Code), "$",
                    $"expected an entry '{key}' (named by a record of content/data/{record})");
    }
}
