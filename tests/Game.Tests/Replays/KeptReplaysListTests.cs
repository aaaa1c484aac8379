/*
 * Fills a data folder with replay files and checks what the replays popup makes of them. Keep
 * writes a file under a chosen name and write time, a ShellWorld is then built over the same
 * paths, and Open shows the popup whose rows and summary line are compared. The list tests put
 * their files down before they build the world. The last theory needs neither file nor world: it
 * hands names straight to KeptReplay.FromFile.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.UI;
using Ridgeguard.Tests;
using static Ridgeguard.Game.Core.TheEnumManager;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.Replays;

/// <summary>The map's REPLAYS list over the replays a data folder kept.</summary>
public sealed class KeptReplaysListTests : IDisposable
{
    private readonly TempFolders temp = new();
    private readonly DataPaths paths;

    public KeptReplaysListTests() => paths = temp.NewData();

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// Without bytes of its own the file holds the recorded game of level 2, whatever level its
    /// name gives. A row reading LEVEL 5 therefore has its level from the file name, not from the
    /// content.
    /// </summary>
    private string Keep(string name, DateTime written, byte[]? bytes = null)
    {
        string folder = Path.Combine(paths.DataPath, ReplayStore.FOLDER);
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, name);
        File.WriteAllBytes(path, bytes ?? ReplayFileFormat.ToBytes(RecordedLevel.Two.Value));
        // Set after the write, because writing the bytes stamps the file with the current time.
        File.SetLastWriteTime(path, written);
        return path;
    }

    /// <summary>
    /// A frame is stepped between Show and the lookup. A popup that is not there passes the cast as
    /// null and fails at the caller's first use of it.
    /// </summary>
    private static ReplaysPopup Open(ShellWorld w)
    {
        w.UI.Show(SCREEN.replays);
        w.Step();
        return (ReplaysPopup)w.UI.GetPopup(SCREEN.replays)!;
    }

    [Fact]
    public void Kept_replays_are_listed_newest_first_with_level_difficulty_result_and_date()
    {
        var day = new DateTime(2026, 12, 30, 18, 5, 0, DateTimeKind.Local);
        Keep("level-02-Easy-victory.rgr", day);
        Keep("level-05-Hard-defeat.rgr", day.AddHours(2));
        Keep("level-02-Easy-defeat.rgr", day.AddDays(-1));
        // This file and the next carry the latest date of all, so either would stand at the top if
        // it were listed. Three rows and "3 replays kept" show that both are passed over.
        Keep("notes.txt", day.AddDays(1));
        Keep("level-xx-Easy-victory.rgr", day.AddDays(1));
        using var w = new ShellWorld(paths);
        var list = Open(w);
        Assert.Equal(
            new[] { "LEVEL 5   HARD   DEFEAT", "LEVEL 2   EASY   VICTORY", "LEVEL 2   EASY   DEFEAT" },
            list.LIST_ROW.Select(r => r.Title.text));
        // Two hours after 18:05 gives 20:05 on top, and one day less gives 2026-12-29 at the
        // bottom.
        Assert.Equal(new[] { "2026-12-30 20:05", "2026-12-30 18:05", "2026-12-29 18:05" }, list.LIST_ROW.Select(r => r.Date.text));
        Assert.StartsWith("3 replays kept", list.txtSummary!.text);
    }

    [Fact]
    public void With_no_replay_kept_the_list_says_where_they_come_from()
    {
        using var w = new ShellWorld(paths);
        var list = Open(w);
        Assert.Empty(list.LIST_ROW);
        Assert.Equal("No replays yet: every level won or lost in the window is kept here.", list.txtSummary!.text);
    }

    [Fact]
    public void Watch_asks_for_a_sound_replay_and_a_damaged_one_is_refused_with_its_reason()
    {
        string sound = Keep("level-02-Easy-victory.rgr", DateTime.Now.AddMinutes(-5));
        var damaged = ReplayFileFormat.ToBytes(RecordedLevel.Two.Value);
        // An XOR with a value other than zero changes the byte for certain, while name and length
        // stay as they were.
        damaged[^1] ^= 0x5a;
        // Written now, five minutes after the sound one, so newest first makes the damaged file
        // row 0 and the sound one row 1.
        Keep("level-03-Easy-defeat.rgr", DateTime.Now, damaged);
        using var w = new ShellWorld(paths);
        var list = Open(w);

        // The damaged row is clicked first, while nothing has been asked for yet; after the other
        // click the null check could no longer show a refusal.
        list.LIST_ROW[0].Watch.Click();
        Assert.Null(ReplayTheatre.AskedOn(w.Runtime));
        Assert.StartsWith("This replay cannot be played: ", list.txtSummary!.text);

        list.LIST_ROW[1].Watch.Click();
        Assert.Equal(sound, ReplayTheatre.AskedOn(w.Runtime));
    }

    [Theory]
    [InlineData(100)]
    [InlineData(125)]
    [InlineData(150)]
    public void Each_row_gives_its_title_its_whole_date_and_its_button_their_own_room(int textSize)
    {
        var day = new DateTime(2027, 1, 4, 23, 59, 0, DateTimeKind.Local);
        Keep("level-45-Normal-victory.rgr", day);
        Keep("level-08-Hard-defeat.rgr", day.AddHours(-1));
        using var w = new ShellWorld(paths);
        // The size is applied before the popup opens, so the list is first shown with it.
        PlayOptions.TextSizePercent = textSize;
        PlayOptions.Apply();
        var list = Open(w);
        w.Step(60);

        Assert.Equal(2, list.LIST_ROW.Count);
        foreach (var row in list.LIST_ROW)
        {
            var rowRect = row.Root.GetCanvasRect();
            var title = row.Title.rectTransform.GetCanvasRect();
            var date = row.Date.rectTransform.GetCanvasRect();
            var watch = ((RectTransform)row.Watch.transform).GetCanvasRect();
            foreach (var part in new[] { title, date, watch })
                Assert.True(part.xMin >= rowRect.xMin && part.xMax <= rowRect.xMax && part.yMin >= rowRect.yMin && part.yMax <= rowRect.yMax,
                    $"{part} outside its row {rowRect}");
            Assert.False(date.Overlaps(watch), $"the date {date} runs under WATCH {watch}");
            Assert.False(title.Overlaps(watch), $"the title {title} runs under WATCH {watch}");
            Assert.False(title.Overlaps(date), $"the title {title} and the date {date} share room");
            // The date and time are read whole, at the text size chosen, not squeezed.
            float dateSize = row.Date.fontSize * textSize / 100f;
            // The size is scaled by hand: a font size of 20 at 125 percent is measured as 25.
            Assert.True(Font.Default.Measure(row.Date.text, dateSize) <= date.width, $"'{row.Date.text}' at {dateSize} is wider than {date.width}");
            Assert.False(row.Date.wrap);
            // The title, unlike the date, may shrink, so it only has to fit at its smallest size.
            Assert.True(Font.Bold.Measure(row.Title.text, row.Title.minFontSize) <= title.width, $"'{row.Title.text}' cannot fit {title.width}");
        }
        Assert.Equal("2027-01-04 23:59", list.LIST_ROW[0].Date.text);
    }

    [Theory]
    [InlineData("level-05-Easy-victory.rgr", 5, DIFFICUFT.Easy, true)]
    [InlineData("level-45-Hard-defeat.rgr", 45, DIFFICUFT.Hard, false)]
    [InlineData("level-05-easy-victory.rgr", 0, DIFFICUFT.Easy, false)]
    [InlineData("level-05-Easy-won.rgr", 0, DIFFICUFT.Easy, false)]
    [InlineData("level-00-Easy-victory.rgr", 0, DIFFICUFT.Easy, false)]
    [InlineData("level-05-Easy-victory.rgr.part", 0, DIFFICUFT.Easy, false)]
    [InlineData("level-+5-Easy-victory.rgr", 0, DIFFICUFT.Easy, false)]
    public void A_kept_replay_is_known_by_its_name(string name, int level, DIFFICUFT difficulty, bool victory)
    {
        // No such file is written, so the path alone has to decide.
        var kept = KeptReplay.FromFile(Path.Combine("replays", name), DateTime.UnixEpoch);
        // Level 0 marks a name that must be refused; the difficulty and victory given beside it
        // are then not compared.
        if (level == 0) { Assert.Null(kept); return; }
        Assert.Equal((level, difficulty, victory), (kept!.Level, kept.Difficulty, kept.Victory));
    }
}
