/*
 * Moves a gate so that its centre lies under a button of the hero panel, then checks that the
 * autoplay controls still manage to call the wave.
 */
using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

public class BotGateAimTests
{
    [Fact]
    public void The_bot_calls_a_gate_whose_centre_lies_under_the_hero_panel_fold_button()
    {
        using var scene = new SceneFixture(hero: TheEnumManager.HERO_ID.soldier_mercenary);
        scene.Frames(2);
        var fold = scene.Gameplay.HERO_UI.buHideUI;
        var screen = Main_Gameplay.ScreenPointOf(fold);
        Assert.NotNull(screen);
        var camera = scene.Gameplay.thisMainCamera!;
        var under = camera.ScreenToWorldPoint(screen!.Value);
        var gate = scene.Gate;
        gate.thisTran.position = new Vector3(under.X, under.Y, gate.thisTran.position.Z);
        scene.Frames(1);
        // Confirms the setup: if the button did not cover the gate's centre, the test would pass
        // without trying anything difficult.
        Assert.True(EventSystem.current.IsOverUI(screen.Value));

        var controls = new AutoplayControls(scene.Runtime);
        Assert.True(controls.CallWave(gate));
        // At most 60 frames, so controls that stay busy end in a failed assertion and not in an
        // endless loop.
        int guard = 0;
        while (controls.IsBusy && guard++ < 60)
        {
            controls.Tick();
            scene.Frames(1);
        }

        Assert.Equal(1, scene.Level.iWavesReleased);
    }
}
