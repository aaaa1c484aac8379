/*
 * Runs the bot and its controls from the outside in: the simulate command, then a whole simulated
 * level, then a single build action. The last test ticks AutoplayControls itself, one frame at a
 * time, until it is no longer busy.
 */
using Ridgeguard.App;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.Combat;

public class DefendingSimulationTests
{
    [Fact]
    public void Simulate_defends_level_one_to_a_three_star_victory_on_easy()
    {
        var output = new StringWriter();
        var error = new StringWriter();
        int code = SimulateCommand.Run(CommandLine.Parse(["simulate", "--level", "1", "--seed", "1"]), output, error);
        Assert.Equal(0, code);
        // Only the start of the first output line is compared, so the fields after the stars may
        // vary.
        var first = output.ToString().Split('\n')[0];
        Assert.StartsWith("result: victory stars=3 ", first);
    }

    [Fact]
    public void The_bot_builds_upgrades_calls_waves_and_fires_power_ups_through_its_controls()
    {
        var bot = new DefendingAutoplay();
        var result = LevelSimulation.Run(new LevelSimulation.Settings { Level = 3, Seed = 2, Autoplay = bot });
        Assert.Equal("victory", result.Outcome);
        Assert.True(bot.Builds >= 3);
        Assert.True(bot.Upgrades > 0);
        // Equal counts mean that the bot called as many waves as the level has.
        Assert.Equal(result.MaxWave, bot.Calls);
        Assert.True(bot.PowerUps > 0);
        Assert.True(bot.Controls.Aborted <= 2, $"{bot.Controls.Aborted} actions found no panel or button");
    }

    [Fact]
    public void Building_goes_through_the_build_panel_two_taps_on_the_tower_button()
    {
        using var world = new CombatFixture(coins: 500);
        var controls = new AutoplayControls(world.Runtime);
        var spots = new List<ThePlayerPos>();
        world.Level.GetComponentsInChildren(spots, true);
        var spot = spots[0];
        Assert.True(controls.Build(spot, TheEnumManager.TOWER.archer));
        int guard = 0;
        bool panelSeen = false;
        // The limit of 120 frames keeps a stuck action from looping forever.
        while (controls.IsBusy && guard++ < 120)
        {
            controls.Tick();
            world.Frames(1);
            // Collected over the frames, because the panel may be closed again when the controls
            // finish.
            panelSeen |= world.Gameplay.BUILD_DEFENDER_UI.IsShowing;
        }
        Assert.True(panelSeen);
        Assert.Equal(0, controls.Aborted);
        Assert.True(spot.bWaitingToBuild);
        // The price is taken once, although the button is tapped twice.
        Assert.Equal(500 - world.Data.TOWER_DATA_MANAGER.Get(TheEnumManager.TOWER.archer)!.DATA.GetBuildPrice(), world.Level.COIN);
    }
}
