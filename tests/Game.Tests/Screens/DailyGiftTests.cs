/*
 * Checks the daily gift from the date request on the splash to the cards on the gift screen. Start
 * boots the game against a local time server, or an unreachable address, and waits for the request
 * to end; Continue then presses the splash's button and returns the scene it led to, the gifts or
 * the map. That choice depends on the served date and on the date and gift index stored in the
 * profile. The tests therefore vary those values, press cards, and check balances, stored dates
 * and the saved profile.
 */
using System.Diagnostics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.UI;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Tests.Screens;

public class DailyGiftTests
{
    /// <summary>Starts the game on the splash with the date served from <paramref name="endpoint"/> and waits for the answer.</summary>
    private static ShellWorld Start(string endpoint, DataPaths? paths = null, Action<ThePlayerData>? profile = null)
    {
        var w = new ShellWorld(paths, withAudio: true, firstScene: "Splash", timeEndpoint: endpoint);
        // The profile is changed before the first step here, so the splash decides with these
        // values in place.
        profile?.Invoke(w.Data.PLAYER_DATA);
        // The answer arrives over a real connection in real time, so the wait is measured by a
        // stopwatch and not by game frames.
        var clock = Stopwatch.StartNew();
        while (!w.Data.TIME_MANAGER.bRequestDone && clock.Elapsed < TimeSpan.FromSeconds(15)) w.Step();
        // The flag is also set when the service cannot be reached, so this shows only that the
        // request ended, not that a date was read.
        Assert.True(w.Data.TIME_MANAGER.bRequestDone);
        return w;
    }

    /// <summary>Waits for the splash's continue button, presses it and lets the switch finish.</summary>
    private static string Continue(ShellWorld w)
    {
        var splash = MainCode_Slash.instance!;
        // The limit of 600 steps keeps a splash that never shows its button from hanging the run.
        for (int i = 0; i < 600 && !splash.objButtonContinue!.activeSelf; i++) w.Step();
        splash.buContinue!.Click();
        w.StepSeconds(1f);
        w.FinishSwitch();
        w.Step();
        return SceneManager.activeSceneName;
    }

    private static MainCode_DailyGift OpenGifts(ShellWorld w)
    {
        // Asserting the scene first gives a clear failure when the splash chose the map, before
        // Instance is used.
        Assert.Equal("DailyGift", Continue(w));
        return MainCode_DailyGift.Instance!;
    }

    /// <summary>
    /// An enabled animator marks the one card that can be taken now.
    /// </summary>
    private static bool Pulsing(MainCode_DailyGift.DailyGiftTrack track) => track.thisAnimator!.enabled;

    private static (int, int, int) Stored(ThePlayerData p) => (p.DAILY_GIFT.iReceviedYear, p.DAILY_GIFT.iReceviedMouth, p.DAILY_GIFT.iReceviedDay);

    [Fact]
    public void A_fresh_profile_on_a_served_date_opens_the_gifts_and_takes_only_day_one_once()
    {
        using var server = new LocalTimeServer("2019-05-03");
        using var w = Start(server.Url);
        var screen = OpenGifts(w);
        var tracks = screen.LIST_TRACK;
        Assert.Equal(w.Data.DAILY_GIFT_MANAGER._list.Count, tracks.Count);
        Assert.Equal("DAY 1", tracks[0].txtTitle!.text);
        Assert.Equal("DAY 14", tracks[13].txtTitle!.text);
        Assert.Equal("x10", tracks[0].txtValue!.text);
        Assert.True(Pulsing(tracks[0]));
        // Only day one may pulse on a fresh profile; a second pulsing card would promise a gift
        // that cannot be taken.
        Assert.All(tracks.Skip(1), t => Assert.False(Pulsing(t)));
        Assert.All(tracks, t => Assert.False(t.objReceivecTick!.activeSelf));
        Assert.All(tracks, t => Assert.Same(screen.GROUP_TRACK, t.thisTran.parent));
        Assert.Equal(tracks.Count, screen.GROUP_TRACK!.childCount);

        var profile = w.Data.PLAYER_DATA;
        int gems = profile.iPlayerGem, clicks = w.Sounds.Started("sfx_click");
        // Day two is pressed before its turn: balance, gift index and click sound must all stay as
        // they were.
        tracks[1].buThis!.Click();
        Assert.Equal(gems, profile.iPlayerGem);
        Assert.Equal(0, profile.DAILY_GIFT.iReceivedDailyGiftIndex);
        Assert.Equal(clicks, w.Sounds.Started("sfx_click"));

        w.StepSeconds(0.3f);
        tracks[0].buThis!.Click();
        Assert.Equal(gems + 10, profile.iPlayerGem);
        Assert.True(tracks[0].objReceivecTick!.activeSelf);
        Assert.False(Pulsing(tracks[0]));
        // Turning the animator off would leave the card at whatever size the pulse had reached, so
        // its scale must be put back to one.
        Assert.Equal(System.Numerics.Vector3.One, tracks[0].thisTran.localScale);
        Assert.Equal(clicks + 1, w.Sounds.Started("sfx_click"));
        Assert.Equal((2019, 5, 3), Stored(profile));
        // Reading the profile back from storage shows that the gift was saved at once and not only
        // changed in memory.
        var saved = w.Data.DeserialzerPlayerData()!;
        Assert.Equal((2019, 5, 3), Stored(saved));
        Assert.Equal(1, saved.DAILY_GIFT.iReceivedDailyGiftIndex);

        // With day one taken today, day two has become the next card but must still wait for a
        // later date.
        tracks[1].buThis!.Click();
        Assert.Equal(gems + 10, profile.iPlayerGem);
        Assert.Equal(1, profile.DAILY_GIFT.iReceivedDailyGiftIndex);
        Assert.True(server.Requests >= 1);
    }

    [Fact]
    public void After_a_restart_the_same_day_leads_to_the_map_and_a_later_day_offers_the_next_gift()
    {
        using var temp = new TempFolders();
        var paths = temp.NewData();
        using var server = new LocalTimeServer("2019-05-03");
        // The block disposes the first game before the next one starts on the same data paths, so
        // what carries over can only come from the saved files.
        using (var w = Start(server.Url, paths))
            OpenGifts(w).LIST_TRACK[0].buThis!.Click();

        using (var w = Start(server.Url, paths))
            Assert.Equal("LevelSelection", Continue(w));

        // Seven days pass, yet the next gift is still day two: the cards follow the number of
        // gifts taken, not the days gone by.
        server.Date = "2019-05-10";
        using (var w = Start(server.Url, paths))
        {
            var tracks = OpenGifts(w).LIST_TRACK;
            Assert.True(tracks[0].objReceivecTick!.activeSelf);
            Assert.True(Pulsing(tracks[1]));
            int freezes = w.Data.PLAYER_DATA.POWER_UP.Get(POWER_UP.freeze).iValue;
            tracks[1].buThis!.Click();
            Assert.Equal(freezes + 1, w.Data.PLAYER_DATA.POWER_UP.Get(POWER_UP.freeze).iValue);
            Assert.Equal((2019, 5, 10), Stored(w.Data.PLAYER_DATA));
            Assert.Equal(2, w.Data.PLAYER_DATA.DAILY_GIFT.iReceivedDailyGiftIndex);
        }
    }

    [Fact]
    public void Without_the_world_time_service_no_gift_can_be_taken_and_the_splash_opens_the_map()
    {
        using (var w = Start(LocalTimeServer.Unreachable()))
        {
            Assert.Equal(0, w.Data.TIME_MANAGER.CURRENT_TIME.iYear);
            Assert.Equal("LevelSelection", Continue(w));
        }

        // This profile holds an earlier gift date, while the unread date stays at zero, which does
        // not count as later than 2019.
        using var offline = Start(LocalTimeServer.Unreachable(), profile: p =>
        {
            p.DAILY_GIFT.iReceivedDailyGiftIndex = 1;
            p.DAILY_GIFT.iReceviedYear = 2019; p.DAILY_GIFT.iReceviedMouth = 5; p.DAILY_GIFT.iReceviedDay = 3;
        });
        Assert.Equal("LevelSelection", Continue(offline));
        // The splash leads to the map here, so the gift screen is loaded directly to show that the
        // cards refuse as well.
        offline.Runtime.Scenes.LoadNow("DailyGift");
        offline.Step();
        int gems = offline.Data.PLAYER_DATA.iPlayerGem;
        foreach (var track in MainCode_DailyGift.Instance!.LIST_TRACK) track.buThis!.Click();
        Assert.Equal(1, offline.Data.PLAYER_DATA.DAILY_GIFT.iReceivedDailyGiftIndex);
        Assert.Equal(gems, offline.Data.PLAYER_DATA.iPlayerGem);
        Assert.Equal((2019, 5, 3), Stored(offline.Data.PLAYER_DATA));
    }

    [Fact]
    public void After_the_last_days_gift_later_days_still_open_the_screen_with_every_day_ticked_and_nothing_to_take()
    {
        using var server = new LocalTimeServer("2019-07-01");
        using var w = Start(server.Url, profile: p =>
        {
            // Fourteen gifts taken out of fourteen leaves no next card, although the served date
            // is later than the stored one.
            p.DAILY_GIFT.iReceivedDailyGiftIndex = 14;
            p.DAILY_GIFT.iReceviedYear = 2019; p.DAILY_GIFT.iReceviedMouth = 6; p.DAILY_GIFT.iReceviedDay = 20;
        });
        // If the gift list grows, this fails first and shows that the index above no longer means
        // "all taken".
        Assert.Equal(14, w.Data.DAILY_GIFT_MANAGER._list.Count);
        var tracks = OpenGifts(w).LIST_TRACK;
        Assert.All(tracks, t => Assert.True(t.objReceivecTick!.activeSelf));
        Assert.All(tracks, t => Assert.False(Pulsing(t)));
        int gems = w.Data.PLAYER_DATA.iPlayerGem;
        foreach (var track in tracks) track.buThis!.Click();
        Assert.Equal(gems, w.Data.PLAYER_DATA.iPlayerGem);
        // A press with nothing to take must not move the stored date either.
        Assert.Equal((2019, 6, 20), Stored(w.Data.PLAYER_DATA));
    }

    /// <summary>
    /// The dates have to be compared as a whole: from 10 December 2019 to 5 January 2020 both month
    /// and day go down, yet the gift is allowed because the year is later. From 31 May to 1 June
    /// only the day goes down. A stored date of zeros is a profile without a gift yet, while zeros
    /// for today let nothing through.
    /// </summary>
    [Theory]
    [InlineData(2020, 1, 5, 2019, 12, 10, false)]   // a stored date ahead of today lets no gift through
    [InlineData(2019, 12, 10, 2020, 1, 5, true)]
    [InlineData(2019, 5, 31, 2019, 6, 1, true)]
    [InlineData(2019, 5, 3, 2019, 5, 3, false)]
    [InlineData(2019, 5, 4, 2019, 5, 3, false)]
    [InlineData(0, 0, 0, 2019, 5, 3, true)]
    [InlineData(0, 0, 0, 0, 0, 0, false)]          // the date not read yet
    [InlineData(2019, 5, 3, 0, 0, 0, false)]
    public void A_gift_is_allowed_only_when_today_is_a_later_calendar_day_than_the_last_gift(
        int year, int month, int day, int todayYear, int todayMonth, int today, bool allowed)
    {
        using var w = new ShellWorld();
        var store = w.Data.PLAYER_DATA.DAILY_GIFT;
        store.iReceviedYear = year; store.iReceviedMouth = month; store.iReceviedDay = day;
        w.Data.TIME_MANAGER.CURRENT_TIME = new TheDataManager.TimeManager.TimeData { iYear = todayYear, iMouth = todayMonth, iDay = today };
        Assert.Equal(allowed, store.AllowReceiveDailygift());
        // The splash must agree with the rule, or it would open a gift screen with nothing to
        // take.
        Assert.Equal(allowed ? TheUIManager.MySceneManager.SCENE.DailyGift : TheUIManager.MySceneManager.SCENE.LevelSelection, MainCode_Slash.NextScene());
    }
    [Fact]
    public void Each_day_has_a_card_of_its_own_in_rows_of_seven()
    {
        using var server = new LocalTimeServer("2019-05-03");
        using var w = Start(server.Url);
        var tracks = OpenGifts(w).LIST_TRACK;
        // More cards than one row holds are needed, since the checks below look at the first card
        // of the second row.
        Assert.True(tracks.Count > MainCode_DailyGift.Columns);
        var rects = new List<Rect>();
        for (int i = 0; i < tracks.Count; i++)
        {
            var t = tracks[i];
            // Each widget must sit under its own card, which catches a track wired to the parts of
            // its neighbour.
            Assert.All(new Component?[] { t.txtTitle, t.txtValue, t.imaIcon, t.objReceivecTick?.transform, t.buThis, t.thisAnimator },
                c => Assert.True(c != null && c.transform.IsChildOf(t.thisTran), "day " + (i + 1) + " wears another's widget"));
            Assert.Same(UiSkin.Find(t.thisGiftData.GetSpriteIcon()), t.imaIcon!.sprite);
            var rect = t.thisTran.rectTransform.GetCanvasRect();
            // Comparing with the cards already placed covers each pair once.
            Assert.All(rects, other => Assert.False(rect.Overlaps(other), "day " + (i + 1) + " overlaps another day"));
            rects.Add(rect);
        }
        // Columns - 1 is the last card of the first row and Columns the first of the second, which
        // must stand below card 0. Y grows upwards here, so below means a smaller Y.
        Assert.Equal(rects[0].center.Y, rects[MainCode_DailyGift.Columns - 1].center.Y, 2);
        Assert.Equal(rects[0].center.X, rects[MainCode_DailyGift.Columns].center.X, 2);
        Assert.True(rects[MainCode_DailyGift.Columns].center.Y < rects[0].center.Y);
    }
}
