/*
 * Covers the normal life of a save: the XML layout, the encryption and its key, writing to disk,
 * and loading at the next start. Text-level tests call ProfileXml and TheEncryptionManager
 * directly, while the others open a GameWorld on a temporary folder, which loads at start and
 * saves when disposed. The encryption key, the environment variable and the log sink belong to the
 * whole process, so tests that change them put a known state back.
 */
using System.Text;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.Data;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other, which matters here
/// because of the process-wide key, environment variable and log sink.
/// </summary>
[Collection(Ridgeguard.Tests.ProcessWide.Name)]
public class SaveFileTests
{
    /// <summary>
    /// Line ends are made uniform, so a checkout that turns them into CRLF does not break the
    /// comparison.
    /// </summary>
    private static string Fixture(string name) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Data", "Fixtures", name)).Replace("\r\n", "\n");

    /// <summary>
    /// Compares against a stored document, so a renamed, moved or dropped member fails here even if
    /// reading and writing still agree with each other.
    /// </summary>
    [Fact]
    public void The_document_layout_is_the_standard_serialiser_layout_member_by_member()
    {
        Assert.Equal(Fixture("profile_full.xml"), ProfileXml.Write(ProfileSamples.Full()).Replace("\r\n", "\n"));
    }

    [Fact]
    public void A_document_reads_back_into_the_same_profile()
    {
        string text = ProfileXml.Write(ProfileSamples.Full());
        var back = ProfileXml.Read(text)!;
        // Comparing text with text covers all the members written, without a list of them here;
        // the checks below then guard against a value lost in both directions.
        Assert.Equal(text, ProfileXml.Write(back));
        Assert.Equal("Åsa <&> Đỗ", back.strPLAYER_NAME);
        Assert.Equal(2, back.POWER_UP.iTotalItem);   // lists are filled, not appended to defaults
        Assert.Equal(2.26f, back.DDA.fStatusPoint);
    }

    /// <summary>
    /// Fixed cipher texts pin the format. A change of mode, padding or key handling could still
    /// decrypt its own output, but would make existing saves unreadable.
    /// </summary>
    [Theory]
    [InlineData("Ridgeguard profile é", "sMN2ABob4lnW8Nz+FkcEV9cEc8Be+lmi1Vuak5nFzI4=")]
    [InlineData("", "lRXDIe+Xg+BOLBhak0qmzQ==")]
    public void The_cipher_is_aes_128_ecb_with_the_first_16_key_bytes(string plain, string base64)
    {
        TheEncryptionManager.UseKey(SaveKeySetting.StandardKey);
        Assert.Equal(base64, TheEncryptionManager.EncryptData(plain));
        Assert.Equal(plain, TheEncryptionManager.DecryptData(base64));
    }

    /// <summary>
    /// The environment variable wins over the config file, which wins over the standard key. The
    /// steps add one source at a time, and the config file stays in place while the variable is
    /// tested.
    /// </summary>
    [Fact]
    public void The_key_can_come_from_the_environment_or_the_config_file_and_is_never_echoed()
    {
        using var temp = new TempFolders();
        string folder = temp.NewFolder("ridgeguard-key-");
        try
        {
            // Cleared first, since a value set on the developer's machine would hide the standard
            // key.
            Environment.SetEnvironmentVariable(SaveKeySetting.EnvironmentVariable, null);
            Assert.Equal(SaveKeySetting.StandardKey, SaveKeySetting.Resolve(folder));

            File.WriteAllText(Path.Combine(folder, SaveKeySetting.ConfigFileName), "# ridgeguard\nsave_key = from-the-config-file\n");
            Assert.Equal("from-the-config-file", SaveKeySetting.Resolve(folder));

            Environment.SetEnvironmentVariable(SaveKeySetting.EnvironmentVariable, "from-the-environment");
            Assert.Equal("from-the-environment", SaveKeySetting.Resolve(folder));

            // A key that is too short is an error and not a reason to fall back to the config
            // file, which is still there. The message must not repeat it, as error texts end up in
            // logs.
            Environment.SetEnvironmentVariable(SaveKeySetting.EnvironmentVariable, "short-secret");
            var error = Assert.Throws<InvalidOperationException>(() => SaveKeySetting.Resolve(folder));
            Assert.DoesNotContain("short-secret", error.Message);
        }
        finally
        {
            // Both are process-wide and would otherwise leak into later tests.
            Environment.SetEnvironmentVariable(SaveKeySetting.EnvironmentVariable, null);
            TheEncryptionManager.UseKey(SaveKeySetting.StandardKey);
        }
    }

    [Fact]
    public void A_saved_file_is_ascii_base64_and_saving_twice_gives_the_same_bytes()
    {
        using var world = new GameWorld();
        Assert.True(world.Manager.SaveDataPlayer());
        byte[] first = File.ReadAllBytes(world.SavePath);
        Assert.True(world.Manager.SaveDataPlayer());
        Assert.Equal(first, File.ReadAllBytes(world.SavePath));
        // The file is a single line of ASCII, so reading it as ASCII text loses nothing.
        Assert.All(first, b => Assert.True(b < 128 && b != '\n' && b != '\r'));
        // Decoding and encoding again must give the same bytes, which proves plain Base64 with
        // regular padding and nothing extra in the file.
        Assert.Equal(first, Convert.ToBase64String(Convert.FromBase64String(Encoding.ASCII.GetString(first))).Select(c => (byte)c).ToArray());
    }

    [Fact]
    public void The_app_start_count_reaches_the_file_with_the_next_save_and_a_restart_reads_the_profile()
    {
        using var temp = new TempFolders();
        var paths = temp.NewData();
        using (var world = new GameWorld(paths: paths))
        {
            world.Manager.PLAYER_DATA.strPLAYER_NAME = "Zoë";
            // The start has already raised the count to 1 in memory, but the file still says 0.
            // Closing writes the 1, and the second start makes it 2.
            Assert.Contains("<iPlayingTime>0</iPlayingTime>", world.Manager.PROFILE_STORE!.ReadDocument());
        }   // closing the game saves
        using (var again = new GameWorld(paths: paths))
        {
            Assert.Equal(2, again.Manager.PLAYER_DATA.iPlayingTime);
            Assert.Equal("Zoë", again.Manager.PLAYER_DATA.strPLAYER_NAME);
        }
    }

    /// <summary>
    /// Each function receives a good document and returns file content that fails at a different
    /// stage: Base64, decryption, XML parsing, an enum name, or a root with nothing in it. The enum
    /// row needs the sample's difficulty to be Normal.
    /// </summary>
    public static TheoryData<string, Func<string, string>> Unreadable => new()
    {
        { "not Base64", _ => "this is not base64 at all!" },
        { "another key", xml => EncryptWith("another-key-0123456789", xml) },
        { "broken XML", xml => TheEncryptionManager.EncryptData(xml[..(xml.Length / 2)]) },
        { "unknown value name", xml => TheEncryptionManager.EncryptData(xml.Replace("<eDifficuft>Normal</eDifficuft>", "<eDifficuft>Insane</eDifficuft>")) },
        { "empty root", _ => TheEncryptionManager.EncryptData("<?xml version=\"1.0\" encoding=\"utf-8\"?><ThePlayerData />") },
    };

    /// <summary>
    /// The key is shared by the process, so it goes back to the standard one even if encryption
    /// throws; otherwise the game would start with the wrong key and the row would prove nothing.
    /// </summary>
    private static string EncryptWith(string key, string text)
    {
        TheEncryptionManager.UseKey(key);
        try { return TheEncryptionManager.EncryptData(text); }
        finally { TheEncryptionManager.UseKey(SaveKeySetting.StandardKey); }
    }

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_file_is_kept_aside_under_a_time_stamped_name_before_a_fresh_profile_is_saved(string why, Func<string, string> spoil)
    {
        using var temp = new TempFolders();
        var paths = temp.NewData();
        // A first run creates the settings with their marker, so the next start expects a save to
        // be there.
        using (new GameWorld(paths: paths)) { }
        string savePath = Path.Combine(paths.DataPath, "PlayerData.xml");
        TheEncryptionManager.UseKey(SaveKeySetting.StandardKey);
        string bad = spoil(ProfileXml.Write(ProfileSamples.Full()));
        File.WriteAllText(savePath, bad, Encoding.ASCII);

        var lines = new List<string>();
        var previousSink = Log.Sink;
        Log.Sink = (_, line) => lines.Add(line);
        try
        {
            using var world = new GameWorld(paths: paths);
            // The sample has another name and 1234 gems, so these values can only come from a
            // fresh profile.
            Assert.Equal("PLAYER NAME", world.Manager.PLAYER_DATA.strPLAYER_NAME);
            Assert.Equal(15, world.Manager.PLAYER_DATA.iPlayerGem);

            var kept = Directory.GetFiles(paths.DataPath, "PlayerData.xml.unreadable-*");
            Assert.True(kept.Length == 1, why);
            Assert.Equal(bad, File.ReadAllText(kept[0]));
            // The log must name the copy, or the player could not find the old file.
            Assert.Contains(lines, l => l.Contains("could not be read") && l.Contains(kept[0]));
            Assert.NotNull(world.Manager.DeserialzerPlayerData());   // the fresh profile was saved over it
        }
        finally { Log.Sink = previousSink; }
    }

    /// <summary>
    /// The settings still say that the game has run before, but with no file there is nothing to
    /// keep aside. A count of 1 shows that the profile started anew.
    /// </summary>
    [Fact]
    public void A_missing_file_after_the_first_run_gives_a_fresh_saved_profile()
    {
        using var temp = new TempFolders();
        var paths = temp.NewData();
        using (new GameWorld(paths: paths)) { }
        File.Delete(Path.Combine(paths.DataPath, "PlayerData.xml"));
        using var world = new GameWorld(paths: paths);
        Assert.Equal(1, world.Manager.PLAYER_DATA.iPlayingTime);
        Assert.True(File.Exists(world.SavePath));
        Assert.Empty(Directory.GetFiles(paths.DataPath, "*.unreadable-*"));
    }

    [Fact]
    public void A_failed_write_keeps_the_previous_file_and_the_profile_in_memory()
    {
        using var world = new GameWorld();
        world.Manager.SaveDataPlayer();
        byte[] before = File.ReadAllBytes(world.SavePath);
        world.Manager.PLAYER_DATA.iPlayerGem = 999;

        var lines = new List<string>();
        var previousSink = Log.Sink;
        Log.Sink = (_, line) => lines.Add(line);
        // Stands in for a full disk by failing at the one point where the store writes.
        world.Manager.PROFILE_STORE!.WriteFile = (_, _) => throw new IOException("No space left on device");
        try
        {
            Assert.False(world.Manager.SaveDataPlayer());
        }
        finally
        {
            Log.Sink = previousSink;
            // Put back before the world is disposed at the end of the method, because closing the
            // game saves again.
            world.Manager.PROFILE_STORE!.WriteFile = AtomicFile.WriteAllBytes;
        }
        Assert.Equal(before, File.ReadAllBytes(world.SavePath));
        Assert.Equal(999, world.Manager.PLAYER_DATA.iPlayerGem);
        Assert.Contains(lines, l => l.Contains("No space left on device") && l.Contains("previous save file is unchanged"));
    }

    [Fact]
    public void An_interrupted_save_leaves_the_old_file_whole_and_its_stray_part_is_ignored()
    {
        using var temp = new TempFolders();
        var paths = temp.NewData();
        byte[] before;
        using (var world = new GameWorld(paths: paths))
        {
            world.Manager.PLAYER_DATA.iPlayerGem = 77;
            world.Manager.SaveDataPlayer();
            before = File.ReadAllBytes(world.SavePath);
            // A save cut off by a crash stops inside its temporary file; the save file was never opened for writing.
            File.WriteAllBytes(Path.Combine(paths.DataPath, ".PlayerData.xml." + Guid.NewGuid().ToString("N") + ".tmp"), before[..(before.Length / 2)]);
            // Makes the save on closing fail as well, so the file keeps the bytes recorded in
            // before, as after a real crash.
            world.Manager.PROFILE_STORE!.WriteFile = (_, _) => throw new IOException("the game was closed");
        }
        Assert.Equal(before, File.ReadAllBytes(Path.Combine(paths.DataPath, "PlayerData.xml")));
        using var again = new GameWorld(paths: paths);
        Assert.Equal(77, again.Manager.PLAYER_DATA.iPlayerGem);
        Assert.Empty(Directory.GetFiles(paths.DataPath, "*.unreadable-*"));
    }

    /// <summary>
    /// The exact list of names also rules out backups and copies set aside, not just temporary
    /// files.
    /// </summary>
    [Fact]
    public void A_save_leaves_no_temporary_file_behind()
    {
        using var world = new GameWorld();
        Assert.True(world.Manager.SaveDataPlayer());
        // An ordinary save rotates no backup.
        Assert.Equal(new[] { "PlayerData.xml", "settings.json" },
            Directory.GetFiles(world.Paths.DataPath).Select(Path.GetFileName).Order().ToArray());
    }

    [Fact]
    public void A_document_without_statistics_loads_with_every_statistic_at_zero()
    {
        string text = ProfileXml.Write(ProfileSamples.Full());
        int start = text.IndexOf("<DATA_WATCHER>", StringComparison.Ordinal);
        int end = text.IndexOf("</DATA_WATCHER>", StringComparison.Ordinal) + "</DATA_WATCHER>".Length;
        // Removes the whole statistics element and adds an unknown one before the gems, so both a
        // missing and an unexpected element are tried. The gem count shows that reading carries on
        // after the unknown one.
        var back = ProfileXml.Read(text.Remove(start, end - start).Replace("<iPlayerGem>", "<unknownThing>1</unknownThing><iPlayerGem>"))!;
        Assert.Equal(0, back.DATA_WATCHER.TOTAL_KILLED_ENEMY);
        Assert.Equal(0, back.DATA_WATCHER.iTotalDetroyedEnemy_byTowerMage);
        Assert.Equal(1234, back.iPlayerGem);
    }

    /// <summary>
    /// A name is returned only when the total equals a threshold: 200 has one, 201 gives null. A
    /// total that jumps over a threshold therefore names nothing.
    /// </summary>
    [Theory]
    [InlineData(1, "achievement_first_blood")]
    [InlineData(200, "achievement_killed_200_enemies")]
    [InlineData(201, null)]
    [InlineData(500, "achievement_killed_500_enemies")]
    [InlineData(3000, "achievement_killed_3000_enemies")]
    [InlineData(2500, null)]
    public void Kill_totals_that_reach_a_threshold_name_their_achievement(int total, string? achievement) =>
        Assert.Equal(achievement, ThePlayerData.StorageDataWatcher.KilledEnemyAchievement(total));
}
