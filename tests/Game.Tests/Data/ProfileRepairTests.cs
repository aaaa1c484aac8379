/*
 * Checks ProfileRepair, which changes a loaded profile in place and reports through a callback. A
 * sound profile is written to text once, and each table row spoils a copy of that text, reads it
 * back, repairs it and compares one member and the single warning. Two further tests cover a sound
 * profile, which must come through unchanged, and a whole game start on a save with an emptied
 * record. The text patterns depend on the exact values set in ProfileSamples.Full.
 */
using System.Text.RegularExpressions;

namespace Ridgeguard.Game.Tests.Data;

/// <summary>Values a save file may hold but the game cannot play with: each is set right with one warning line.</summary>
public class ProfileRepairTests
{
    /// <summary>
    /// Shared by the tests as text, so a spoiled row works on its own string and cannot affect
    /// another.
    /// </summary>
    private static readonly string Sample = ProfileXml.Write(SoundSample());

    /// <summary>The layout sample with its one out-of-range value (a stock of -1) made sound.</summary>
    private static ThePlayerData SoundSample()
    {
        var profile = ProfileSamples.Full();
        profile.POWER_UP.Get(TheEnumManager.POWER_UP.tiny_bomb).iValue = 0;
        return profile;
    }

    /// <summary>
    /// Limits are fixed here, so results depend on neither the game's level count nor today's date.
    /// The sample's gift date, 3 May 2019, lies before LatestDate and passes.
    /// </summary>
    private static ProfileRepair Rules(List<string> warnings) => new(warnings.Add)
    {
        LevelsInGame = 45,
        MinEnemiesPerUnitWave = 5,
        MaxEnemiesPerUnitWave = 100,
        LatestDate = new DateOnly(2026, 6, 3),
    };

    /// <summary>
    /// Singleline lets the dot cross line breaks, so a lazy pattern can span a whole indented
    /// record; the count of 1 leaves later records alone.
    /// </summary>
    private static string ReplaceFirst(string text, string pattern, string replacement) =>
        new Regex(pattern, RegexOptions.Singleline).Replace(text, replacement, 1);

    /// <summary>
    /// Completes an opening tag: "&lt;Support" + Nil + "&gt;" gives an empty element marked nil.
    /// The xsi prefix must be declared in the document around it.
    /// </summary>
    private const string Nil = " xsi:nil=\"true\" /";

    /// <summary>
    /// Columns are row name, edit, member read, expected value and a part of the warning.
    /// Out-of-range counts go to the nearer limit: -3 enemies become 5 and 2000000000 become 100.
    /// The duplicate power-up row checks two things in one number: freeze keeps its 3 and two
    /// records remain, 3 + 10 * 2 = 23. The nil level row also sets iCURRENT_LEVEL to 0, as the
    /// list ends up empty and a position of 1 would be out of range too, breaking the one-warning
    /// rule.
    /// </summary>
    public static TheoryData<string, Func<string, string>, Func<ThePlayerData, object>, object, string> Cases => new()
    {
        { "negative gems", x => x.Replace("<iPlayerGem>1234<", "<iPlayerGem>-5<"), p => p.iPlayerGem, 0, "iPlayerGem was -5" },
        { "negative crystals", x => x.Replace("<iPlayerCrytal>56<", "<iPlayerCrytal>-2147483648<"), p => p.iPlayerCrytal, 0, "iPlayerCrytal was -2147483648" },
        { "seven stars", x => ReplaceFirst(x, "<_iEasyStar>3<", "<_iEasyStar>7<"), p => p.LEVEL.Get(0)!._iEasyStar, 3, "LEVEL._list[0]._iEasyStar was 7" },
        { "negative stars", x => ReplaceFirst(x, "<_iNormalStar>2<", "<_iNormalStar>-1<"), p => p.LEVEL.Get(0)!._iNormalStar, 0, "_iNormalStar was -1" },
        { "NaN point", x => x.Replace("<fStatusPoint>2.26<", "<fStatusPoint>NaN<"), p => p.DDA.fStatusPoint, 1f, "DDA.fStatusPoint was NaN" },
        { "infinite gold point", x => x.Replace("<fGoldPoint>1<", "<fGoldPoint>INF<"), p => p.DDA.fGoldPoint, 1f, "DDA.fGoldPoint was Infinity" },
        { "minus infinite status point", x => x.Replace("<fStatusPoint>2.26<", "<fStatusPoint>-INF<"), p => p.DDA.fStatusPoint, 1f, "DDA.fStatusPoint was -Infinity" },
        { "infinite multiplier", x => x.Replace("<fGoldMultiplier>0.91<", "<fGoldMultiplier>INF<"), p => p.DDA.fGoldMultiplier, 1f, "DDA.fGoldMultiplier" },
        { "negative enemies per wave", x => x.Replace("<iNumberSpawnedEnemiesEachWave>6<", "<iNumberSpawnedEnemiesEachWave>-3<"), p => p.DDA.iNumberSpawnedEnemiesEachWave, 5, "iNumberSpawnedEnemiesEachWave was -3" },
        { "huge enemies per wave", x => x.Replace("<iNumberSpawnedEnemiesEachWave>6<", "<iNumberSpawnedEnemiesEachWave>2000000000<"), p => p.DDA.iNumberSpawnedEnemiesEachWave, 100, "it is set to 100" },
        { "nil power-up record", x => ReplaceFirst(x, "<Support>.*?</Support>", "<Support" + Nil + ">"), p => p.POWER_UP.iTotalItem, 1, "POWER_UP._list held 1 empty (xsi:nil) records" },
        { "nil upgrade record", x => ReplaceFirst(x, "<Upgrade>.*?</Upgrade>", "<Upgrade" + Nil + ">"), p => p.UPGRADE.iTotalItem, 1, "UPGRADE._list held 1 empty" },
        { "nil hero record", x => ReplaceFirst(x, "<HeroData>.*?</HeroData>", "<HeroData" + Nil + ">"), p => p.HERO.LIST_UNLOCKED.Count, 1, "HERO.LIST_UNLOCKED held 1 empty" },
        { "duplicate power-up record", x => ReplaceFirst(x, "(<Support>.*?</Support>)", "$1$1"), p => p.POWER_UP.Get(TheEnumManager.POWER_UP.freeze).iValue + 10 * p.POWER_UP.iTotalItem, 23, "POWER_UP._list held 1 records for an entry already listed" },
        { "duplicate hero", x => ReplaceFirst(x, "(<HeroData>\\s*<eHeroId>hushmode</eHeroId>.*?</HeroData>)", "$1$1$1"), p => p.HERO.LIST_UNLOCKED.Count, 2, "HERO.LIST_UNLOCKED held 2 records" },
        { "a thousand heroes in the line-up", x => x.Replace("<HERO_ID>jumper</HERO_ID>", string.Concat(Enumerable.Repeat("<HERO_ID>hushmode</HERO_ID><HERO_ID>jumper</HERO_ID>", 500))), p => string.Join(",", p.HERO.LIST_USED_HERO), "hushmode", "the line-up takes one" },
        { "duplicate mission gift", x => x.Replace("<int>2</int>", "<int>2</int><int>2</int>"), p => p.MISSION.LIST_MISSION_RECIEVED_GIFT.Count, 2, "named 1 entries twice" },
        { "nil level record", x => ReplaceFirst(x, "<Level>.*?</Level>", "<Level" + Nil + ">").Replace("<iCURRENT_LEVEL>1<", "<iCURRENT_LEVEL>0<"), p => p.LEVEL.iTotalItem, 0, "empty record at position 0" },
        { "current level past the won ones", x => x.Replace("<iCURRENT_LEVEL>1<", "<iCURRENT_LEVEL>500<"), p => p.LEVEL.iCURRENT_LEVEL, 2, "LEVEL.iCURRENT_LEVEL was 500" },
        { "gift date far ahead", x => x.Replace("<iReceviedYear>2019<", "<iReceviedYear>9999<").Replace("<iReceviedMouth>5<", "<iReceviedMouth>12<").Replace("<iReceviedDay>3<", "<iReceviedDay>31<"), p => p.DAILY_GIFT.iReceviedYear, 0, "9999-12-31" },
        { "gift date not a day", x => x.Replace("<iReceviedMouth>5<", "<iReceviedMouth>13<"), p => p.DAILY_GIFT.iReceviedMouth, 0, "is not a real day" },
        { "negative kill total", x => x.Replace("<TOTAL_KILLED_ENEMY>321<", "<TOTAL_KILLED_ENEMY>-9<"), p => p.DATA_WATCHER.TOTAL_KILLED_ENEMY, 0, "TOTAL_KILLED_ENEMY was -9" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_value_out_of_range_is_set_to_the_nearest_sound_one_with_one_warning(string why, Func<string, string> spoil, Func<ThePlayerData, object> read, object expected, string warning)
    {
        string document = spoil(Sample);
        // Fails when an edit no longer matches the sample; otherwise the row would test an
        // unspoiled document.
        Assert.NotEqual(Sample, document);
        var profile = ProfileXml.Read(document)!;
        var warnings = new List<string>();
        Rules(warnings).Repair(profile);
        Assert.Equal(expected, read(profile));
        // The message carries the row name and all the warnings, since a bare count would not tell
        // which rule spoke twice.
        Assert.True(warnings.Count == 1, why + ": " + string.Join(" | ", warnings));
        Assert.Contains(warning, warnings[0]);
    }

    [Fact]
    public void A_sound_profile_is_left_as_it_is_without_a_warning()
    {
        var profile = ProfileXml.Read(Sample)!;
        // Taken from the profile as read back, not from Sample, so a difference afterwards can
        // only come from Repair.
        string before = ProfileXml.Write(profile);
        var warnings = new List<string>();
        Rules(warnings).Repair(profile);
        Assert.Empty(warnings);
        Assert.Equal(before, ProfileXml.Write(profile));
    }

    [Fact]
    public void A_save_with_a_nil_power_up_loads_and_plays_on()
    {
        using var temp = new TempFolders();
        var paths = temp.NewData();
        // Opening and closing a world leaves a real save in the folder, ready to be edited.
        using (new GameWorld(paths: paths)) { }
        string save = Path.Combine(paths.DataPath, "PlayerData.xml");
        string document = TheEncryptionManager.DecryptData(File.ReadAllText(save));
        document = ReplaceFirst(document, "<Support>.*?</Support>", "<Support" + Nil + ">");
        File.WriteAllText(save, TheEncryptionManager.EncryptData(document));

        using var world = new GameWorld(paths: paths);
        Assert.Empty(Directory.GetFiles(paths.DataPath, "*.unreadable-*"));
        // Five records less the nil one. This must be read before the loop below, because asking
        // for the missing power-up adds its record and brings the count back to 5.
        Assert.Equal(4, world.Manager.PLAYER_DATA.POWER_UP.iTotalItem);
        // Every power-up the catalogue names answers, the missing one with a new record.
        foreach (var powerUp in world.Manager.SUPPORT_MANAGER._list) Assert.True(powerUp.iCurrentValue >= 0);
        Assert.Equal(5, world.Manager.PLAYER_DATA.POWER_UP.iTotalItem);
    }
}
