/*
 * Plays a small level and compares SOUND_CAPTIONS.SHOWN, null when nothing is written, with the
 * caption due after a called wave, a lost heart or a boss. The option is reached through the type,
 * not the scene, so each test sets it itself.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

/// <summary>With the option on, the sounds that tell something are written on the map for a moment.</summary>
public class SoundCaptionTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_called_wave_and_a_lost_heart_are_written_only_when_asked_for(bool captions)
    {
        using var scene = new SceneFixture();
        PlayOptions.SoundCaptions = captions;
        var shown = scene.Gameplay.SOUND_CAPTIONS;
        scene.Gameplay.ClickedRoadmask(scene.Gate);
        scene.Frames(2);
        Assert.Equal(captions ? Main_Gameplay.SoundCaptionsUI.WAVE_STARTS : null, shown.SHOWN);
        int hearts = scene.Level.CURRENT_HEART;
        var seen = new List<string?>();
        scene.Until(() =>
        {
            seen.Add(shown.SHOWN);
            return scene.Level.CURRENT_HEART < hearts;
        }, 120f);
        // The wait ends as soon as the heart count drops; one more frame gives the caption time to
        // appear.
        scene.Frames(1);
        Assert.Equal(captions ? Main_Gameplay.SoundCaptionsUI.HEART_LOST : null, shown.SHOWN);
        // The caption goes after a moment, whatever the game speed.
        scene.Seconds(Main_Gameplay.SoundCaptionsUI.CAPTION_SECONDS + 0.5f);
        Assert.DoesNotContain(Main_Gameplay.SoundCaptionsUI.WAVE_STARTS, new[] { shown.SHOWN });
    }

    [Fact]
    public void A_boss_walking_on_is_written_though_it_makes_no_sound()
    {
        using var scene = new SceneFixture();
        PlayOptions.SoundCaptions = true;
        scene.Level.iNumberOfBoss = 1;
        var shown = scene.Gameplay.SOUND_CAPTIONS;
        bool boss = false;
        // Or-ing keeps the flag true when ordinary enemies follow the boss. The delegate is held
        // in a variable so the same one can be removed.
        LevelEvents.EnemyEvent seen = e => boss |= e.IS_BOSS;
        scene.Level.Level!.Events.OnEnemyBorned += seen;
        try
        {
            // At most 400 rounds of 30 frames, 200 s in all; calling each open gate every round
            // saves waiting for its countdown.
            for (int i = 0; i < 400 && !boss; i++)
            {
                foreach (var gate in scene.Level.CALLING_WAVE_MANAGER.LIST_CALLING_WAVE)
                    if (gate.gameObject.activeInHierarchy) scene.Gameplay.ClickedRoadmask(gate);
                scene.Frames(30);
            }
        }
        finally
        {
            scene.Level.Level!.Events.OnEnemyBorned -= seen;
        }
        Assert.True(boss, "no boss came");
        // The boss may have come up to 30 frames, half a second, before this read.
        Assert.Equal(Main_Gameplay.SoundCaptionsUI.BOSS_ARRIVES, shown.SHOWN);
    }
}
