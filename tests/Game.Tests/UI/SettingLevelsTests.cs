/*
 * Moves the sliders and clicks the switches of the settings popup, then compares the label, the
 * stored value and what the audio player or window received. An audio player has three separate
 * values here: channelVolume carries the player's levels, volume the game's own loudness, and mute
 * the on/off switch. Levels are percentages from 0 to 100, and the master level multiplies the
 * other two. Tests about stored levels work in a temporary data folder, which they remove even
 * when a check fails.
 */
using Ridgeguard.Engine;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.UI;

/// <summary>The volume sliders and the display switches of the settings popup, and the levels kept in the settings store.</summary>
public class SettingLevelsTests
{
    /// <summary>
    /// Steps one frame after showing the popup, so its controls have been through a frame before a
    /// test uses them.
    /// </summary>
    private static Setting Open(ShellWorld w)
    {
        w.UI.Show(SCREEN.setting);
        w.Step();
        return (Setting)w.UI.GetPopup(SCREEN.setting)!;
    }

    [Fact]
    public void The_sliders_set_the_players_levels_at_once_and_a_restart_shows_them_again()
    {
        var paths = DataPaths.Temporary();
        try
        {
            // This world must be disposed before the second one opens the same folder, which then
            // has only the stored settings to go by.
            using (var w = new ShellWorld(paths, withAudio: true))
            {
                var setting = Open(w);
                var audio = TheAudioManager.Instance!;
                setting.sliMaster!.value = 50;
                setting.sliMusic!.value = 40;
                setting.sliEffects!.value = 80;

                // Master 50 times music 40 gives 0.5 x 0.4 = 0.2, and with effects at 80 it gives
                // 0.5 x 0.8 = 0.4. The effects level drives both SOUND and SWORD_BG.
                Assert.Equal(0.2f, audio.MUSIC._audioSource!.channelVolume, 3);
                Assert.Equal(0.4f, audio.SOUND._audioSource!.channelVolume, 3);
                Assert.Equal(0.4f, audio.SWORD_BG._audioSource!.channelVolume, 3);
                Assert.Equal("40 %", setting.txtMusic!.text);
                // The player's level leaves the players' own volumes alone: the music keeps its authored level under it.
                Assert.Equal(TheAudioManager.MusicVolume, audio.MUSIC._audioSource.volume, 3);
            }
            using (var w = new ShellWorld(paths, withAudio: true))
            {
                var audio = TheAudioManager.Instance!;
                // Read before the popup is opened, so the stored level must be applied at start
                // and not by the sliders.
                Assert.Equal(0.2f, audio.MUSIC._audioSource!.channelVolume, 3);
                var setting = Open(w);
                Assert.Equal(50f, setting.sliMaster!.value);
                Assert.Equal(40f, setting.sliMusic!.value);
                Assert.Equal("80 %", setting.txtEffects!.text);
            }
        }
        finally { paths.RemoveTemporary("the levels test's"); }
    }

    [Fact]
    public void A_tap_on_the_music_slider_sets_the_level_under_the_pointer()
    {
        using var w = new ShellWorld(withAudio: true);
        var setting = Open(w);
        // The opening motion scales the popup's board. Measuring the slider before it has settled
        // would give a rectangle that no longer fits when the tap lands.
        w.StepSeconds(0.5f);
        var slider = setting.sliMusic!;
        var rect = slider.rectTransform.GetScreenRect();

        w.Platform.Script.Tap(new System.Numerics.Vector2(rect.x + rect.width * 0.25f, rect.y + rect.height / 2));
        w.Step(3);

        // A tap at a quarter of the width should give about 25; the margin of 2 allows for
        // rounding and the slider's own layout.
        Assert.InRange(SoundLevels.Music, 23, 27);
        Assert.Equal(SoundLevels.Music + " %", setting.txtMusic!.text);
        Assert.Equal(SoundLevels.Music / 100f, TheAudioManager.Instance!.MUSIC._audioSource!.channelVolume, 3);
        // With master untouched at 100, the channel volume checked above is the music level alone.
        Assert.Equal(100, SoundLevels.Master);
    }

    [Fact]
    public void The_mutes_still_silence_whatever_the_levels_and_the_pause_popup_still_restores_them()
    {
        using var w = new ShellWorld(withAudio: true, firstScene: "Gameplay");
        var setting = Open(w);
        var audio = TheAudioManager.Instance!;
        var music = audio.MUSIC._audioSource!;
        setting.sliMusic!.value = 30;
        setting.buMusic!.Click();
        Assert.True(music.mute);
        // Muting leaves the level at 0.3, so unmuting needs nothing to be restored.
        Assert.Equal(0.3f, music.channelVolume, 3);
        setting.buMusic.Click();
        Assert.False(music.mute);
        w.UI.Hide(SCREEN.setting);

        w.UI.Show(SCREEN.pause);
        // The pause popup silences through volume, not through mute or channelVolume, so the
        // player's level outlasts it.
        Assert.Equal(0f, music.volume);
        w.UI.Hide(SCREEN.pause);
        Assert.Equal(TheAudioManager.MusicVolume, music.volume, 3);
        Assert.Equal(0.3f, music.channelVolume, 3);
    }

    /// <summary>
    /// Out of range numbers go to the nearer end: 250 reads as 100 and -20 as 0. A level stored as
    /// text reads as the default 100, even "50", and so does everything in a file cut off midway. A
    /// stored 0 is a real level and must not be taken for a missing one.
    /// </summary>
    [Theory]
    [InlineData("""{"ints":{"volume_master":250,"volume_music":-20,"volume_effects":55},"strings":{}}""", 100, 0, 55)]
    [InlineData("""{"ints":{},"strings":{"volume_master":"loud","volume_music":"","volume_effects":"50"}}""", 100, 100, 100)]
    [InlineData("""{"ints":{"volume_master":0},"strings":{}}""", 0, 100, 100)]
    [InlineData("""{"ints":{"volume_master":""", 100, 100, 100)]
    public void Broken_stored_levels_read_as_the_nearest_sensible_level(string json, int master, int music, int effects)
    {
        var paths = DataPaths.Temporary();
        try
        {
            Directory.CreateDirectory(paths.DataPath);
            // Has to be written before the Runtime below is made, since that is what reads the
            // folder.
            File.WriteAllText(Path.Combine(paths.DataPath, Runtime.SettingsFileName), json);
            using var runtime = new Runtime(paths: paths);
            Assert.Equal((master, music, effects), (SoundLevels.Master, SoundLevels.Music, SoundLevels.Effects));
            // The range holds for levels set in code as well: 140 reads back as 100.
            SoundLevels.Music = 140;
            Assert.Equal(100, SoundLevels.Music);
        }
        finally { paths.RemoveTemporary("the levels test's"); }
    }

    private static string Label(Button b) => UiKit.CaptionOf(b)!.text;

    [Fact]
    public void Full_screen_switches_the_window_at_once_and_is_remembered()
    {
        using var w = new ShellWorld();
        var setting = Open(w);
        Assert.Equal("FULL SCREEN: OFF", Label(setting.buFullScreen!));

        setting.buFullScreen!.Click();

        Assert.True(w.Platform.Window.IsFullScreen);
        Assert.Equal("FULL SCREEN: ON", Label(setting.buFullScreen));
        Assert.Equal(1, Application.settings.GetInt(WindowPlacement.FULL_SCREEN_KEY));

        // F11 behind the open popup: the switch follows the window.
        w.Platform.Window.IsFullScreen = false;
        // No click happened this time, so the label can only catch up with the window during a
        // frame.
        w.Step();
        Assert.Equal("FULL SCREEN: OFF", Label(setting.buFullScreen));
    }

    [Fact]
    public void The_frame_cap_steps_through_its_choices_and_vsync_switches_at_once()
    {
        using var w = new ShellWorld();
        var setting = Open(w);
        var caps = new List<string>();
        var rates = new List<int>();
        // One click for each choice goes once round the list: from 60 to 120, none, 30 and back to
        // 60. No cap is a target frame rate of 0.
        for (int i = 0; i < FramePacing.Caps.Length; i++)
        {
            setting.buFrameCap!.Click();
            caps.Add(Label(setting.buFrameCap));
            rates.Add(Application.targetFrameRate);
        }
        Assert.Equal(["FRAME CAP: 120 FPS", "FRAME CAP: NONE", "FRAME CAP: 30 FPS", "FRAME CAP: 60 FPS"], caps);
        Assert.Equal([120, 0, 30, 60], rates);

        setting.buVSync!.Click();
        // VSyncAsked is null until the window is asked, and Assert.False fails on null, so this
        // also proves that the request reached the window.
        Assert.False(w.Platform.Window.VSyncAsked);
        Assert.Equal("VSYNC: OFF", Label(setting.buVSync));
        Assert.False(FramePacing.VSync(Application.settings));
    }

    [Fact]
    public void Switching_the_world_time_off_says_the_daily_gift_needs_the_date()
    {
        using var w = new ShellWorld();
        var setting = Open(w);

        setting.buWorldTime!.Click();

        Assert.False(DisplayOptions.WorldTime);
        Assert.Equal("WORLD TIME: OFF (NO DAILY GIFT)", Label(setting.buWorldTime));
        // The note comes with switching off; the second click below turns the world time on again.
        Assert.True(w.UI.IsShowing(SCREEN.note));
        Assert.Equal(Words.Text(Setting.WORLD_TIME_OFF_NOTE), Note.Instance!.txtContent!.text);

        setting.buWorldTime.Click();
        Assert.True(DisplayOptions.WorldTime);
        Assert.Equal("WORLD TIME: ON", Label(setting.buWorldTime));
    }
}
