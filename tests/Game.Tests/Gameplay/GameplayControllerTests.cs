/*
 * Drives the gameplay controller in a small running level and checks its two main duties: keeping
 * the time scale in step with popups, chosen speed and level status, and deciding who receives a
 * tap. Start builds the level and swaps in a popup stub whose open count the tests control
 * themselves. Tap tests read bTouchBackground afterwards: false means that something claimed the
 * tap, true that it was left to the map. Each fixture is disposed at the end of its test, and
 * event probes are removed in a finally block.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.Level;

namespace Ridgeguard.Game.Tests.Gameplay;

public class GameplayControllerTests
{
    /// <summary>
    /// Stands in for the real popups. The result calls only count and leave Open unchanged, so a
    /// game over does not by itself make IsShowing true; a test has to raise Open.
    /// </summary>
    private sealed class CountingPopups : IGameplayPopups
    {
        public int Open;
        public int Gameover, Victory;
        public bool IsShowing() => Open > 0;
        public void ShowGameover() => Gameover++;
        public void ShowVictory() => Victory++;
        public void ShowTutorial() { }
    }

    /// <summary>
    /// The stub is assigned after Playing has returned, so it sees only what happens from then on.
    /// The caller owns the fixture and must dispose it.
    /// </summary>
    private static LevelFixture Start(CountingPopups popups)
    {
        var f = new LevelFixture(LevelFixture.Data(maxWave: 3)).Playing();
        f.Gameplay.POPUPS = popups;
        return f;
    }

    /// <summary>
    /// The count changes before the event is posted, here and in HidePopup, so a listener that asks
    /// IsShowing during the event gets the new state. Posting first would make the last close look
    /// as if a popup were still open.
    /// </summary>
    private static void ShowPopup(CountingPopups p) { p.Open++; TheEventManager.Instance.PostEvent_ShowPopup(); }
    private static void HidePopup(CountingPopups p) { p.Open--; TheEventManager.Instance.PostEvent_HidePopup(); }

    [Fact]
    public void Popups_freeze_time_until_the_last_one_closes_and_the_chosen_speed_comes_back()
    {
        var popups = new CountingPopups();
        using var f = Start(popups);
        var status = f.Gameplay.GAME_STATUS;
        status.SetSpeed(Main_Gameplay.GameStatus.GAME_SPEED.fastter);
        Assert.Equal(2f, Time.timeScale);

        // Two popups overlap. After the first close Open is still 1 and time must stay at 0; only
        // the second close brings it to 0 and returns the scale to 2.
        ShowPopup(popups);
        ShowPopup(popups);
        Assert.Equal(0f, Time.timeScale);
        HidePopup(popups);
        Assert.Equal(0f, Time.timeScale);
        HidePopup(popups);
        Assert.Equal(2f, Time.timeScale);
        Assert.Equal(Main_Gameplay.GameStatus.STATUS.playing, status.eStatus);
    }

    [Fact]
    public void The_end_of_a_level_restores_normal_time_and_its_popups_never_stop_it()
    {
        var popups = new CountingPopups();
        using var f = Start(popups);
        var status = f.Gameplay.GAME_STATUS;
        status.SetSpeed(Main_Gameplay.GameStatus.GAME_SPEED.fastter);
        // Setting the hearts to zero decides the level at once, without a frame in between. The
        // doubled speed is dropped as well, so time runs at 1 and not 2.
        f.Level.CURRENT_HEART = 0;
        Assert.Equal(Main_Gameplay.GameStatus.STATUS.gameover, status.eStatus);
        Assert.Equal(1, popups.Gameover);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(Main_Gameplay.GameStatus.GAME_SPEED.normal, status.CURRENT_SPEED);
        ShowPopup(popups);
        Assert.Equal(1f, Time.timeScale);
        HidePopup(popups);
        Assert.Equal(Main_Gameplay.GameStatus.STATUS.gameover, status.eStatus);
    }

    [Fact]
    public void Leaving_the_scene_puts_time_back_to_normal()
    {
        var popups = new CountingPopups();
        using var f = Start(popups);
        f.Gameplay.GAME_STATUS.SetSpeed(Main_Gameplay.GameStatus.GAME_SPEED.fastter);
        // Time.timeScale is global, so a scene left at double speed would pass that speed on to
        // whatever runs next.
        f.Gameplay.gameObject.SetActive(false);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_tap_on_a_building_position_is_claimed_and_a_tap_on_bare_ground_is_not()
    {
        var popups = new CountingPopups();
        using var f = Start(popups);
        var spots = new List<ThePlayerPos>();
        // The flag also collects spots on inactive objects; the first unlocked one is then used.
        f.Level.gameObject.GetComponentsInChildren(spots, true);
        var free = spots.First(s => !s.IS_LOCKED);

        // The offset is (0.42, 0.56), whose length is exactly 0.7 because 0.6² + 0.8² = 1. The tap
        // thus lands 0.7 units from the centre, on a slant, and must still be claimed.
        f.Tap(free.POS + new Vector2(0.7f * 0.6f, 0.7f * 0.8f));
        Assert.False(f.Gameplay.bTouchBackground);
        f.Tap(new Vector2(4f, 3f));
        Assert.True(f.Gameplay.bTouchBackground);
    }

    [Fact]
    public void Taps_while_a_popup_is_open_or_off_every_collider_reach_nobody()
    {
        var popups = new CountingPopups();
        using var f = Start(popups);
        int heard = 0;
        TheEventManager.ClickEvent probe = _ => heard++;
        TestLevel.Events.OnClickBG += probe;
        try
        {
            // This first tap shows that the probe works; without it, the unchanged counts further
            // down would prove nothing.
            f.Tap(new Vector2(1f, 1f));
            Assert.Equal(1, heard);
            Assert.Equal(Main_Gameplay.TAB_NOTHING, f.Gameplay.GetTagColliderClicked(new Vector2(30f, 0f)));
            f.Tap(new Vector2(30f, 0f));
            Assert.Equal(1, heard);
            // Open is set directly and no event is posted, so what blocks the tap is IsShowing
            // being asked at the time of the tap.
            popups.Open = 1;
            f.Tap(f.Gate().POS);
            Assert.Equal(1, heard);
            Assert.True(f.Gate().gameObject.activeSelf);
        }
        finally
        {
            TestLevel.Events.OnClickBG -= probe;
        }
    }

    [Fact]
    public void A_tap_on_a_gate_starts_the_wave_but_leaves_the_tap_to_the_map()
    {
        var popups = new CountingPopups();
        using var f = Start(popups);
        int early = 0;
        TheEventManager.GameEvent probe = () => early++;
        TheEventManager.Instance.OnStartEarlyWave += probe;
        try
        {
            f.Tap(f.Gate().POS);
        }
        finally
        {
            TheEventManager.Instance.OnStartEarlyWave -= probe;
        }
        // The gate reacts, yet it does not claim the tap: one early start and one released wave,
        // with the tap still counted as background.
        Assert.Equal(1, early);
        Assert.True(f.Gameplay.bTouchBackground);
        Assert.Equal(1, f.Level.iWavesReleased);
    }

    [Fact]
    public void A_building_position_under_construction_ignores_taps_and_becomes_the_tower()
    {
        var popups = new CountingPopups();
        using var f = Start(popups);
        var spots = new List<ThePlayerPos>();
        f.Level.gameObject.GetComponentsInChildren(spots, true);
        var spot = spots.First(s => !s.IS_LOCKED);
        var tower = GameObject.CreateTemplate("Tower");
        spot.Build(2f, tower);
        Assert.True(spot.objBuildingTime!.activeSelf);
        f.Tap(spot.POS);
        Assert.True(f.Gameplay.bTouchBackground);

        // Slightly more than the two seconds of building time, so the construction has surely
        // ended.
        f.Seconds(2.05f);
        Assert.True(spot.IsHide);
        Assert.False(spot.bWaitingToBuild);
        Assert.False(spot.objBuildingTime.activeSelf);
        // Single demands exactly one match, so the test also fails if the tower is created twice
        // or the template itself appears among the root objects.
        var built = f.Runtime.RootObjects.Single(o => o.name.StartsWith("Tower"));
        Assert.Equal(spot.POS, built.transform.position2D);
        f.Tap(spot.POS);
        Assert.True(f.Gameplay.bTouchBackground);
    }

    [Fact]
    public void A_finger_on_the_screen_over_a_gate_calls_the_wave_through_the_camera()
    {
        var popups = new CountingPopups();
        using var f = Start(popups);
        var camera = Camera.main!;
        var gate = f.Gate();
        // The gate's world position is turned into screen pixels and fed in as scripted input, so
        // the hit depends on the camera mapping it back to the same place.
        var screen = camera.WorldToScreenPoint(new Vector3(gate.POS.X, gate.POS.Y, 0f));
        var input = new ScriptedInput().Tap(new Vector2(screen.X, screen.Y));
        f.Runtime.InputOverride = input;
        f.Frames(3);
        Assert.Equal(1, f.Level.iWavesReleased);
        Assert.False(gate.gameObject.activeSelf);
    }
}
