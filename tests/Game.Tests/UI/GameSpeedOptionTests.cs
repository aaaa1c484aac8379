/*
 * Covers the game speed setting from both ends: a stored percentage turned into Time.timeScale by
 * SetSpeed in a gameplay scene, and the options button that writes that percentage. The setting
 * under GAME_SPEED_KEY is what joins the two, so it must be stored before SetSpeed is called.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.GameplaySceneTests;

namespace Ridgeguard.Game.Tests.UI;

/// <summary>The level's normal speed below 1x, chosen in OPTIONS and kept in the settings; the fast button still doubles.</summary>
public class GameSpeedOptionTests
{
    /// <summary>
    /// Fast gives 2 even with 50 stored, not twice the slow speed, and 33, which the button does
    /// not offer, runs as 1x.
    /// </summary>
    [Theory]
    [InlineData(100, false, 1f)]
    [InlineData(75, false, 0.75f)]
    [InlineData(50, false, 0.5f)]
    [InlineData(50, true, 2f)]
    [InlineData(33, false, 1f)]
    public void The_level_runs_at_the_chosen_speed(int stored, bool fast, float scale)
    {
        using var scene = new SceneFixture();
        Application.settings.SetInt(PlayOptions.GAME_SPEED_KEY, stored);
        var status = scene.Gameplay.GAME_STATUS;
        status.SetSpeed(fast ? Main_Gameplay.GameStatus.GAME_SPEED.fastter : Main_Gameplay.GameStatus.GAME_SPEED.normal);
        Assert.Equal(scale, Time.timeScale, 3);
        // Half a second of the level's time takes longer at the slower speeds.
        float before = Time.time;
        scene.Frames(60);
        // At scale 1 the 60 frames make one second, so the time gained equals the scale: 0.5 with
        // 50 stored.
        Assert.Equal(scale, Time.time - before, 1);
    }

    [Fact]
    public void The_options_button_steps_through_the_speeds_and_keeps_the_choice()
    {
        using var w = new ShellWorld();
        w.UI.Show(TheUIManager.SCREEN.play_options);
        w.Step();
        var popup = (PlayOptionsPopup)w.UI.GetPopup(TheUIManager.SCREEN.play_options)!;
        var seen = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            popup.buGameSpeed!.Click();
            seen.Add(UiKit.CaptionOf(popup.buGameSpeed)!.text);
        }
        Assert.Equal(new[] { "GAME SPEED: 0.75x", "GAME SPEED: 0.5x", "GAME SPEED: 1x" }, seen);
        // Three clicks came back to 1x, so the fourth lands on 0.75x, stored as 75; the default of
        // 0 would show a missing value.
        popup.buGameSpeed!.Click();
        Assert.Equal(75, Application.settings.GetInt(PlayOptions.GAME_SPEED_KEY, 0));
        popup.buSoundCaptions!.Click();
        Assert.True(PlayOptions.SoundCaptions);
        Assert.Equal(Words.Text("options.captions_on"), UiKit.CaptionOf(popup.buSoundCaptions)!.text);
    }
}
