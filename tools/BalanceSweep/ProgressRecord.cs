using Ridgeguard.Game;

namespace Ridgeguard.BalanceSweep;

/// <summary>
/// Where a profile carried through the campaign stands after a level and the player's visit to the map that follows
/// it (level 0: the visit before the first level). Earned counts add up every gem and crystal received; the
/// balances are what is left after the visit's spending. <see cref="GemsAtVisit"/> is the gem balance once the
/// visit's daily gift and mission gifts are in, before anything is bought.
/// </summary>
public sealed record ProgressRecord(int Level, TheEnumManager.DIFFICUFT Difficulty, int Seed, bool Cleared,
    int Gems, int GemsAtVisit, int GemsEarned, int Crystals, int CrystalsEarned, int Stars, int StarsSpent,
    int DailyGifts, int PowerUpsBought, int HeroLevels, int[] Heroes, int[] Missions, string[] Achievements)
{
    public const string PREFIX = "@@progress ";

    public string Encode() => PREFIX + string.Join(' ', Level, Difficulty, Seed, Cleared ? 1 : 0, Gems, GemsAtVisit, GemsEarned,
        Crystals, CrystalsEarned, Stars, StarsSpent, DailyGifts, PowerUpsBought, HeroLevels, List(Heroes), List(Missions), List(Achievements));

    public static ProgressRecord Decode(string line)
    {
        var f = line[PREFIX.Length..].Split(' ');
        return new ProgressRecord(int.Parse(f[0]), Enum.Parse<TheEnumManager.DIFFICUFT>(f[1]), int.Parse(f[2]), f[3] == "1",
            int.Parse(f[4]), int.Parse(f[5]), int.Parse(f[6]), int.Parse(f[7]), int.Parse(f[8]), int.Parse(f[9]), int.Parse(f[10]),
            int.Parse(f[11]), int.Parse(f[12]), int.Parse(f[13]), Items(f[14]).Select(int.Parse).ToArray(),
            Items(f[15]).Select(int.Parse).ToArray(), Items(f[16]));
    }

    private static string List<T>(IEnumerable<T> items)
    {
        string joined = string.Join(',', items);
        return joined.Length == 0 ? "-" : joined;
    }

    private static string[] Items(string field) => field == "-" ? [] : field.Split(',');
}
