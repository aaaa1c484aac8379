/*
 * Drives the watch-ad popup, the four-slot gift popup, the level map and the free gem board
 * against the simulated ad networks of AdsWorld, and checks what the player sees and is paid. Each
 * test builds its own AdsWorld, whose constructor steps one second, so with the default settings a
 * video is already loaded when the test acts. After that, time moves as the test steps the shell,
 * and a step has to cover the load, video and payment delays it waits for. The gift position is
 * the static VideoReward.iAdsIndex, which AdsWorld resets to 0, so a test wanting another slot
 * sets it after building the world and before opening the popup.
 */
using Ridgeguard.Engine;
using static Ridgeguard.Game.Core.TheEnumManager;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.Services;

public class AdPopupsTests
{
    private static VideoReward OpenGifts(AdsWorld w)
    {
        w.Shell.UI.Show(SCREEN.video_rewarded);
        w.Shell.Step();
        return (VideoReward)w.Shell.UI.GetPopup(SCREEN.video_rewarded)!;
    }

    /// <summary>
    /// Returns the colours in slot order, so one comparison with Lit checks the whole row,
    /// including that no second slot is lit.
    /// </summary>
    private static Color[] Tints(VideoReward popup) => popup.LIST_BUTTON_WATCH_ADS.Select(b => b.targetGraphic!.color).ToArray();

    /// <summary>
    /// Builds the expected row for a zero-based slot: Lit(1) is other, current, other, other. A
    /// slot outside 0 to 3 matches nothing, so Lit(-1) gives four SLOT_OTHER.
    /// </summary>
    private static Color[] Lit(int slot) =>
        Enumerable.Range(0, 4).Select(i => i == slot ? VideoReward.SLOT_CURRENT : VideoReward.SLOT_OTHER).ToArray();

    [Fact]
    public void The_watch_ad_popup_offers_the_configured_gems_and_its_button_starts_the_video_and_closes()
    {
        using var w = new AdsWorld();
        w.Shell.UI.Show(SCREEN.watch_ad);
        w.Shell.Step();
        var popup = (WatchAd)w.Shell.UI.GetPopup(SCREEN.watch_ad)!;
        Assert.Equal("WATCH AD TO GET +" + w.Shell.Data.GAME_CONFIG.iWATCH_ADS_GEMS + " GEMS", popup.txtContent!.text);
        int gems = w.Profile.iPlayerGem;
        popup.buWatch!.Click();
        Assert.False(w.Shell.UI.IsShowing(SCREEN.watch_ad));
        Assert.Equal("free_coin", w.Ads.strIDRewaredVideo);
        // Nothing presses close here; the 3 s cover the 2 s video and the 0.8 s payment delay.
        w.Shell.StepSeconds(AdsWorld.VideoSeconds + 1f);
        Assert.Equal(gems + w.Shell.Data.GAME_CONFIG.iWATCH_ADS_GEMS, w.Profile.iPlayerGem);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_no_video_to_show_the_watch_ad_popup_says_so_and_stays(bool showFails)
    {
        // Two ways to have no video: either the second network is the one in use and fails every
        // show, or neither network ever fills. Both must end in the same note, with the popup
        // still open and no ad opened.
        using var w = showFails
            ? new AdsWorld(first: false, configure: s => s.Second.fShowFailRate = 1f)
            : new AdsWorld(configure: s => { s.First.fFillRate = 0f; s.Second.fFillRate = 0f; });
        w.Shell.UI.Show(SCREEN.watch_ad);
        w.Shell.Step();
        ((WatchAd)w.Shell.UI.GetPopup(SCREEN.watch_ad)!).buWatch!.Click();
        w.Shell.Step();
        Assert.True(w.Shell.UI.IsShowing(SCREEN.watch_ad));
        Assert.True(w.Shell.UI.IsShowing(SCREEN.note));
        Assert.Equal(Shop.NO_VIDEO, Note.Instance!.txtContent!.text);
        Assert.Equal(0, w.Opened);
    }

    [Fact]
    public void The_slot_2_video_pays_its_gift_saves_it_and_the_next_open_lights_slot_3()
    {
        using var w = new AdsWorld();
        // The index counts from 0, so 1 is the second slot.
        VideoReward.iAdsIndex = 1;
        var popup = OpenGifts(w);
        Assert.Equal(Lit(1), Tints(popup));
        var stock = (w.Profile.POWER_UP.Get(POWER_UP.freeze).iValue, w.Profile.POWER_UP.Get(POWER_UP.more_heart).iValue, w.Profile.POWER_UP.Get(POWER_UP.fire_rain).iValue);
        popup.LIST_BUTTON_WATCH_ADS[1].Click();
        // The slot turns gray within the click itself, before a frame is stepped, so a second
        // press does not meet a lit button.
        Assert.Equal(VideoReward.SLOT_OTHER, popup.LIST_BUTTON_WATCH_ADS[1].targetGraphic!.color);
        w.Shell.StepSeconds(AdsWorld.VideoSeconds + 1f);

        Assert.Equal((stock.Item1 + 1, stock.Item2 + 1, stock.Item3 + 1),
            (w.Profile.POWER_UP.Get(POWER_UP.freeze).iValue, w.Profile.POWER_UP.Get(POWER_UP.more_heart).iValue, w.Profile.POWER_UP.Get(POWER_UP.fire_rain).iValue));
        Assert.Equal(2, VideoReward.iAdsIndex);
        var saved = File.ReadAllText(w.Shell.Data.SavePath);
        // Loading through the store shows that the gift reached the saved profile and not just the
        // live one.
        var reloaded = w.Shell.Data.PROFILE_STORE!.Load();
        Assert.Equal(stock.Item3 + 1, reloaded.POWER_UP.Get(POWER_UP.fire_rain).iValue);
        Assert.NotEmpty(saved);

        // The popup is closed and opened afresh, so its tints and claimed marks have to come from
        // the new index 2: position 1 is claimed, position 2 is current and unclaimed.
        w.Shell.UI.HideAll();
        w.Shell.Step();
        popup = OpenGifts(w);
        Assert.Equal(Lit(2), Tints(popup));
        Assert.True(popup.LIST_CLAIMED[1].activeSelf);
        Assert.False(popup.LIST_CLAIMED[2].activeSelf);
    }

    /// <summary>
    /// With the current index at 1, slot 2 has not been reached yet and slot 0 is already passed;
    /// both presses must be turned down alike.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void A_slot_other_than_the_current_one_plays_back_and_starts_nothing(int pressed)
    {
        using var w = new AdsWorld(withAudio: true);
        VideoReward.iAdsIndex = 1;
        var popup = OpenGifts(w);
        // Counted before the press, so the later assert measures just the sound the press starts.
        // Audio has to be switched on in the world for this.
        int backs = w.Shell.Sounds.Started("sfx_back");
        popup.LIST_BUTTON_WATCH_ADS[pressed].Click();
        w.Shell.Step();
        Assert.Equal(backs + 1, w.Shell.Sounds.Started("sfx_back"));
        Assert.Equal(0, w.Opened);
        Assert.Equal("", w.Ads.strIDRewaredVideo);
        Assert.NotEqual("", popup.txtStatus!.text);
    }

    [Fact]
    public void After_the_fourth_gift_every_slot_stays_gray()
    {
        using var w = new AdsWorld();
        VideoReward.iAdsIndex = 3;
        var popup = OpenGifts(w);
        popup.LIST_BUTTON_WATCH_ADS[3].Click();
        w.Shell.StepSeconds(AdsWorld.VideoSeconds + 1f);
        // The last gift moves the index to 4, one past the last position, so no slot can match it.
        Assert.Equal(4, VideoReward.iAdsIndex);
        // Two seconds are enough for the next video to load, so the gray row is due to the used-up
        // index and not to a missing video.
        w.Shell.StepSeconds(2f);
        Assert.Equal(Lit(-1), Tints(popup));
    }

    [Fact]
    public void After_an_ad_closes_the_slots_light_again_once_a_video_is_ready_and_hiding_stops_it()
    {
        using var w = new AdsWorld();
        var popup = OpenGifts(w);
        popup.LIST_BUTTON_WATCH_ADS[0].Click();
        Assert.Equal(VideoReward.SLOT_OTHER, popup.LIST_BUTTON_WATCH_ADS[0].targetGraphic!.color);
        // At 2.1 s the video has just ended and the next one, 0.5 s away, is not loaded yet, so
        // the popup must still have a re-tint pending.
        w.Shell.StepSeconds(AdsWorld.VideoSeconds + 0.1f);
        Assert.True(popup.IsInvoking());
        // The next video loads half a second after the close; the following re-tint lights slot 2.
        w.Shell.StepSeconds(2f);
        Assert.Equal(Lit(1), Tints(popup));
        // Hiding has to cancel the pending re-tint, or it would go on running for a popup nobody
        // sees.
        w.Shell.UI.HideAll();
        w.Shell.Step();
        Assert.False(popup.IsInvoking());
    }

    [Fact]
    public void The_maps_free_gem_group_appears_when_a_video_has_loaded()
    {
        // The first network answers 3 s after its start at 0.2 s and the second never fills. The
        // world has run for 1 s when the map loads, so the group starts hidden; 3 s later the
        // clock is past 3.2 s and a video is there.
        using var w = new AdsWorld(configure: s => { s.First.fLoadSeconds = 3f; s.Second.fFillRate = 0f; });
        w.Runtime.Scenes.LoadNow("LevelSelection");
        w.Shell.Step();
        var map = Main_LevelSelection.Instance!;
        var group = map.bufreeGem!.transform.parent!.gameObject;
        Assert.False(group.activeSelf);
        w.Shell.StepSeconds(3f);
        Assert.True(group.activeSelf);
        map.bufreeGem.Click();
        Assert.True(w.Shell.UI.IsShowing(SCREEN.watch_ad));
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    public void The_map_asks_for_its_interstitial_once_per_run_from_level_index_6(int levelIndex, int expected)
    {
        using var w = new AdsWorld();
        w.Profile.LEVEL.iCURRENT_LEVEL = levelIndex;
        // The second visit checks the once-per-run rule: for index 6 the count must stay at 1
        // after the map loads again, while index 5 stays at 0 on both visits.
        for (int visit = 0; visit < 2; visit++)
        {
            w.Runtime.Scenes.LoadNow("LevelSelection");
            // Game time is stopped during these 31 s, so the interstitial must not depend on
            // scaled time. It runs 0.1 s, which leaves it ample time to close before the next
            // visit.
            w.StepRealSeconds(31f);
        }
        Assert.Equal(expected, w.Opened);
        Assert.Equal(expected == 1, w.Ads.bShowOneTime);
    }

    [Fact]
    public void A_free_gem_board_shows_only_while_a_video_is_ready_and_its_press_pays_the_gems()
    {
        using var w = new AdsWorld(configure: s => { s.First.fLoadSeconds = 2f; s.Second.fFillRate = 0f; });
        var host = GameObject.CreateUI("FreeGemHost");
        // The component sits on the host and not on the board it switches off, so the host stays
        // active and can bring the board back.
        var offer = host.AddComponent<ShowWhileVideoReady>();
        var board = Boards.Build(host.transform, "objFreeGemBoard", Board.KIND_OF_BOARD.button_free_gem, Boards.PlateBox);
        offer.LIST_SHOWN.Add(board.gameObject);
        w.Shell.Step();
        Assert.False(board.gameObject.activeSelf);
        w.Shell.StepSeconds(2f);
        Assert.True(board.gameObject.activeSelf);
        Assert.Equal("+" + w.Shell.Data.GAME_CONFIG.iWATCH_ADS_GEMS, board.txtValue!.text);

        int gems = w.Profile.iPlayerGem;
        board.buThisButton!.Click();
        w.Shell.Step();
        // The press uses up the ready video, so one frame later the board is hidden again, well
        // before the gems are paid.
        Assert.False(board.gameObject.activeSelf);
        w.Shell.StepSeconds(AdsWorld.VideoSeconds + 1f);
        Assert.Equal(gems + w.Shell.Data.GAME_CONFIG.iWATCH_ADS_GEMS, w.Profile.iPlayerGem);
        Assert.True(w.Shell.UI.IsShowing(TheUIManager.SCREEN.note));
    }
}
