/*
 * Checks the card that describes a gate's next wave, first by hovering over the gate and then by
 * tapping it. PointAt moves the pointer and steps frames, while taps go through SceneFixture.Tap.
 * Whether the gate object is still active tells if the wave was called, since calling it makes the
 * gate disappear. Expected contents are computed from the level's current wave by Roster, apart
 * from the card's own code.
 */
using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

/// <summary>A waiting gate's card tells exactly what its next wave sends.</summary>
public class WavePreviewTests
{
    private static void PointAt(SceneFixture scene, Vector2 world)
    {
        var s = scene.Gameplay.thisMainCamera!.WorldToScreenPoint(new Vector3(world.X, world.Y, 0f));
        scene.Runtime.InputOverride = new ScriptedInput().Hover(new Vector2(s.X, s.Y));
        scene.Frames(2);
    }

    /// <summary>
    /// Adds up the units of the same kind: two groups of creepy with 5 and 3 become one entry of 8.
    /// </summary>
    private static Dictionary<TheEnumManager.ENEMY_ID, int> Roster(Wave wave) =>
        wave.LIST_UNIT_WAVE.GroupBy(u => u._eEnemyId).ToDictionary(g => g.Key, g => g.Sum(u => u.iNumber));

    [Fact]
    public void Pointing_at_a_waiting_gate_shows_the_next_waves_kinds_and_counts()
    {
        using var scene = new SceneFixture();
        var preview = scene.Gameplay.WAVE_PREVIEW_UI;
        var wave = scene.Level.CURRENT_WAVE!;

        PointAt(scene, scene.Gate.POS);
        Assert.True(preview.IsShowing);
        Assert.Same(scene.Gate, preview.SHOWN_FOR);
        // Compared as dictionaries, so the order on the card does not matter. A kind listed twice
        // would make ToDictionary throw, so the card must merge groups as Roster does.
        Assert.Equal(Roster(wave), preview.LIST_ENTRY.ToDictionary(e => e.eEnemy, e => e.iCount));
        Assert.Equal("NEXT WAVE 1/" + scene.Level.MAX_WAVE, preview.txtTitle!.text);
        // Rows are reused and may outnumber the kinds: with two entries, rows 0 and 1 are on and
        // the rest must be hidden.
        for (int i = 0; i < preview.LIST_ROW.Count; i++)
            Assert.Equal(i < preview.LIST_ENTRY.Count, preview.LIST_ROW[i].objRow!.activeSelf);
        Assert.Equal("\u00D7" + preview.LIST_ENTRY[0].iCount, preview.LIST_ROW[0].txtCount!.text);

        PointAt(scene, SceneFixture.OpenMap);
        Assert.False(preview.IsShowing);
        // Hovering just informs; the gate must still be waiting afterwards.
        Assert.True(scene.Gate.gameObject.activeSelf);
    }

    /// <summary>
    /// Without confirmation the loop body is skipped and the first tap calls the wave. With it, the
    /// loop runs once and expects a pinned card and a gate still waiting.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void With_confirm_on_the_first_tap_shows_the_wave_and_the_second_calls_it(bool confirm, int tapsToCall)
    {
        using var scene = new SceneFixture();
        // The option is static and not part of the scene, so each test that depends on it sets it
        // itself.
        PlayOptions.ConfirmEarlyCalls = confirm;
        var gate = scene.Gate;
        var preview = scene.Gameplay.WAVE_PREVIEW_UI;

        for (int tap = 1; tap < tapsToCall; tap++)
        {
            scene.Tap(gate.POS);
            Assert.True(gate.gameObject.activeSelf);
            Assert.True(preview.IsShowing);
            Assert.True(preview.isPinned);
        }
        scene.Tap(gate.POS);
        Assert.False(gate.gameObject.activeSelf);
        Assert.False(preview.IsShowing);
    }

    [Fact]
    public void A_pinned_card_goes_when_the_map_is_tapped_elsewhere()
    {
        using var scene = new SceneFixture();
        PlayOptions.ConfirmEarlyCalls = true;
        scene.Tap(scene.Gate.POS);
        Assert.True(scene.Gameplay.WAVE_PREVIEW_UI.IsShowing);

        // The tap elsewhere drops the card without counting as the confirming second tap, so the
        // gate stays.
        scene.Tap(SceneFixture.OpenMap);
        Assert.False(scene.Gameplay.WAVE_PREVIEW_UI.IsShowing);
        Assert.True(scene.Gate.gameObject.activeSelf);
    }

    /// <summary>
    /// Combined flags carry no order of their own, so the words follow a fixed one: flying with
    /// boss reads boss first.
    /// </summary>
    [Theory]
    [InlineData(WavePreview.TRAIT.none, "")]
    [InlineData(WavePreview.TRAIT.flying | WavePreview.TRAIT.boss, "boss · flying")]
    [InlineData(WavePreview.TRAIT.fast | WavePreview.TRAIT.tough, "fast · tough")]
    public void Traits_read_as_words(WavePreview.TRAIT traits, string words) => Assert.Equal(words, WavePreview.Words(traits));
}
