using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Level;

/// <summary>
/// What a waiting gate's card tells of its next wave: each enemy kind coming through that gate, how many, and what
/// sets it apart. Read off the wave plan the level already made, so it is exactly what will walk out.
/// </summary>
public static class WavePreview
{
    [Flags]
    public enum TRAIT { none = 0, flying = 1, boss = 2, fast = 4, tough = 8 }

    public struct Entry
    {
        public TheEnumManager.ENEMY_ID eEnemy;
        public int iCount;
        public TRAIT eTraits;
        public string sprIcon;
        public string strName;
    }

    /// <summary>
    /// Fills <paramref name="into"/> with the wave's kinds, first seen first, counting only the unit waves that use
    /// <paramref name="road"/> (all of them when it is null). The bosses a unit wave leads with are a row of their
    /// own: the rest of that unit wave walks out as ordinary enemies of its kind.
    /// </summary>
    public static void Compose(Wave wave, isRoad? road, ThePrefabLevel level, List<Entry> into)
    {
        into.Clear();
        var units = wave.LIST_UNIT_WAVE;
        for (int i = 0; i < units.Count; i++)
        {
            var unit = units[i];
            if (road != null && !ReferenceEquals(unit._road, road)) continue;
            if (unit.iNumber <= 0) continue;
            var traits = TraitsOf(unit, wave, level);
            int bosses = (traits & TRAIT.boss) == 0 ? 0 : unit.isComposed ? 1 : Math.Min(level.iNumberOfBoss, unit.iNumber);
            if (bosses > 0) Add(into, unit, bosses, traits);
            if (unit.iNumber > bosses) Add(into, unit, unit.iNumber - bosses, traits & ~TRAIT.boss);
        }
    }

    private static void Add(List<Entry> into, UnitWave unit, int count, TRAIT traits)
    {
        bool boss = (traits & TRAIT.boss) != 0;
        int at = IndexOf(into, unit._eEnemyId, boss);
        if (at >= 0)
        {
            var entry = into[at];
            entry.iCount += count;
            entry.eTraits |= traits;
            into[at] = entry;
            return;
        }
        var data = unit.ENEMY?.DATA;
        into.Add(new Entry
        {
            eEnemy = unit._eEnemyId,
            iCount = count,
            eTraits = traits,
            sprIcon = data?.sprIcon ?? "",
            strName = data != null && data.strName.Length > 0 ? data.strName : unit._eEnemyId.ToString(),
        });
    }

    private static int IndexOf(List<Entry> entries, TheEnumManager.ENEMY_ID id, bool boss)
    {
        for (int i = 0; i < entries.Count; i++)
            if (entries[i].eEnemy == id && ((entries[i].eTraits & TRAIT.boss) != 0) == boss) return i;
        return -1;
    }

    /// <summary>
    /// Flying enemies, the fast and the tough by their configuration; the level's bosses lead the last unit wave of
    /// its last wave.
    /// </summary>
    public static TRAIT TraitsOf(UnitWave unit, Wave wave, ThePrefabLevel level)
    {
        var traits = TRAIT.none;
        var data = unit.ENEMY?.DATA;
        if (data != null)
        {
            if (data.isAirforce) traits |= TRAIT.flying;
            if (data.eSpeed == TheEnumManager.SPEED.fast) traits |= TRAIT.fast;
            if (data.eHPStrength == TheEnumManager.STRENGTH.strong) traits |= TRAIT.tough;
        }
        bool lastUnitWave = unit.iIndex + 1 == wave.LIST_UNIT_WAVE.Count;
        if (unit.isComposed ? unit.isComposedBoss && unit.iReleased == 0 : level.isCONTAIN_BOSS && wave.isLastWave && lastUnitWave) traits |= TRAIT.boss;
        return traits;
    }

    /// <summary>"flying · boss" — the traits as words, or empty.</summary>
    public static string Words(TRAIT traits)
    {
        if (traits == TRAIT.none) return "";
        var words = new System.Text.StringBuilder();
        foreach (var trait in Order)
        {
            if ((traits & trait) == 0) continue;
            if (words.Length > 0) words.Append(" · ");
            words.Append(Data.Words.Text("trait." + trait));
        }
        return words.ToString();
    }

    private static readonly TRAIT[] Order = { TRAIT.boss, TRAIT.flying, TRAIT.fast, TRAIT.tough };
}
