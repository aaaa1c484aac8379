using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Level;

/// <summary>
/// The wave preview card's lines for a wave still being composed in the workshop: each road's kinds, how many and
/// what sets them apart, in the words and pictures of the card the level shows at its gates.
/// </summary>
public static class ComposedWavePreview
{
    /// <summary>Fills <paramref name="into"/> with one entry per road and kind (a boss a line of its own) and <paramref name="roads"/> with each entry's road.</summary>
    public static void Compose(LevelTemplateData.WaveData wave, List<WavePreview.Entry> into, List<int> roads)
    {
        into.Clear();
        roads.Clear();
        var catalogue = TheDataManager.Instance?.ENEMY_DATA_MANAGER;
        foreach (var group in wave.groups)
        {
            var data = catalogue?.Get(group.enemy)?.DATA;
            var traits = WavePreview.TRAIT.none;
            if (data != null)
            {
                if (data.isAirforce) traits |= WavePreview.TRAIT.flying;
                if (data.eSpeed == TheEnumManager.SPEED.fast) traits |= WavePreview.TRAIT.fast;
                if (data.eHPStrength == TheEnumManager.STRENGTH.strong) traits |= WavePreview.TRAIT.tough;
            }
            int bosses = group.boss ? 1 : 0;
            if (bosses > 0) Add(into, roads, group, data, 1, traits | WavePreview.TRAIT.boss);
            if (group.count > bosses) Add(into, roads, group, data, group.count - bosses, traits);
        }
    }

    private static void Add(List<WavePreview.Entry> into, List<int> roads, LevelTemplateData.GroupData group,
        EnemyConfigData? data, int count, WavePreview.TRAIT traits)
    {
        for (int i = 0; i < into.Count; i++)
            if (roads[i] == group.road && into[i].eEnemy == group.enemy && into[i].eTraits == traits)
            {
                var entry = into[i];
                entry.iCount += count;
                into[i] = entry;
                return;
            }
        into.Add(new WavePreview.Entry
        {
            eEnemy = group.enemy,
            iCount = count,
            eTraits = traits,
            sprIcon = data?.sprIcon ?? "",
            strName = data != null && data.strName.Length > 0 ? data.strName : group.enemy.ToString(),
        });
        roads.Add(group.road);
    }
}
