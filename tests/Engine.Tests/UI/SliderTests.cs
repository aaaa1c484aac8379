/*
 * Checks that a Slider turns presses, drags, wheel steps and values set from code into a value
 * within its range, and tells its listeners only when it should. Every test builds its slider with
 * Percent, whose heard list records each onValueChanged call. Starting values are set with
 * SetValueWithoutNotify, so heard holds nothing but what the tested action caused.
 */
using System.Numerics;

namespace Ridgeguard.Engine.Tests.UI;

public class SliderTests
{
    /// <summary>A 0..100 slider from canvas x 100 to 500 at height 200, with a fill and a handle.</summary>
    private static Slider Percent(Transform parent, List<float> heard)
    {
        var go = UIBuilder.Box("volume", parent, 100, 200, 400, 40);
        go.AddComponent<Image>();
        var fill = UIBuilder.Box("fill", go.transform, 0, 0, 400, 40).AddComponent<Image>();
        // The fill covers the whole slider, so it must not take the pointer in place of the
        // slider's own Image.
        fill.raycastTarget = false;
        fill.type = ImageType.Filled;
        var handle = UIBuilder.Box("handle", go.transform, 0, 0, 50, 50);
        var slider = go.AddComponent<Slider>();
        slider.maxValue = 100;
        slider.wholeNumbers = true;
        slider.fillImage = fill;
        slider.handleRect = handle.rectTransform;
        slider.onValueChanged.AddListener(heard.Add);
        return slider;
    }

    [Fact]
    public void A_press_sets_the_value_under_the_pointer_and_a_drag_follows_it_past_the_end()
    {
        using var w = new Rendering.DrawWorld();
        var heard = new List<float>();
        var slider = Percent(UIBuilder.Canvas().transform, heard);

        // The press at x 200 gives (200 - 100) / 400 = 0.25 of the range, which is 25. The drag
        // ends at x 900, well beyond the right end at 500.
        w.Script.Drag(UIBuilder.Px(200, 220), UIBuilder.Px(900, 600), steps: 4);
        w.Frame();
        Assert.Equal(25f, slider.value);
        Assert.Equal(0.25f, slider.fillImage!.fillAmount, 3);
        Assert.Equal(0.25f, slider.handleRect!.anchorMin.X, 3);
        w.Frames(6);

        // Dragged off the slider and far past its right end: the value stops at the top.
        Assert.Equal(100f, slider.value);
        Assert.Equal(100f, heard[^1]);
        // The drag only moves right, so a value heard twice would mean a notification without a
        // change.
        Assert.Equal(heard.Distinct().Count(), heard.Count);
        Assert.Equal(1f, slider.handleRect.anchorMax.X, 3);
    }

    [Theory]
    [InlineData(1f, 55f)]
    [InlineData(-1f, 45f)]
    public void The_wheel_over_a_slider_steps_its_value(float wheel, float after)
    {
        using var w = new Rendering.DrawWorld();
        var heard = new List<float>();
        var slider = Percent(UIBuilder.Canvas().transform, heard);
        slider.SetValueWithoutNotify(50);

        w.Script.Wheel(UIBuilder.Px(300, 220), wheel);
        w.Frames(2);

        Assert.Equal(after, slider.value);
        // The two frames must bring exactly one notification, for the single step of 5.
        Assert.Equal([after], heard);
    }

    [Fact]
    public void A_slider_that_is_not_interactable_keeps_its_value()
    {
        using var w = new Rendering.DrawWorld();
        var heard = new List<float>();
        var slider = Percent(UIBuilder.Canvas().transform, heard);
        slider.SetValueWithoutNotify(80);
        slider.interactable = false;

        // On a live slider the press at x 150 would give about 12 and the wheel would add 5; here
        // neither may change the 80.
        w.Script.Drag(UIBuilder.Px(150, 220), UIBuilder.Px(120, 220), steps: 2).Wheel(UIBuilder.Px(300, 220), 1f);
        w.Frames(6);

        Assert.Equal(80f, slider.value);
        Assert.Empty(heard);
    }

    [Theory]
    [InlineData(140f, 100f)]
    [InlineData(-3f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(33.6f, 34f)]
    public void Values_set_from_code_stay_in_range_and_whole(float set, float kept)
    {
        using var w = new Rendering.DrawWorld();
        var heard = new List<float>();
        var slider = Percent(UIBuilder.Canvas().transform, heard);
        // Starting from 50 shows that NaN and -3 really move the value to 0 rather than being
        // ignored.
        slider.SetValueWithoutNotify(50);
        slider.SetValueWithoutNotify(set);
        Assert.Equal(kept, slider.value);
        Assert.Empty(heard);
    }
}
