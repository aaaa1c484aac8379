/*
 * Checks a ScrollView by dragging, wheeling and tapping over a list taller than its viewport.
 * Every test gets its list from List, queues pointer input on w.Script and steps enough frames to
 * play it out, then reads verticalNormalizedPosition or the clicks. The content is 1000 high in a
 * viewport of 400, which leaves 600 units of travel; the expected positions are therefore 1 minus
 * the distance scrolled divided by 600.
 */
using System.Numerics;

namespace Ridgeguard.Engine.Tests.UI;

public class ScrollViewTests
{
    /// <summary>A 300 x 400 viewport at (100, 100) over a list 1000 high of 20 rows with buttons.</summary>
    private static (ScrollView view, RectTransform content) List(List<string> clicks)
    {
        var canvas = UIBuilder.Canvas();
        var box = UIBuilder.Box("scroll", canvas.transform, 100, 100, 300, 400);
        var view = box.AddComponent<ScrollView>();
        var content = GameObject.CreateUI("content", box.transform).rectTransform;
        // Anchored to the viewport's top edge and stretched across it, so the width follows the
        // viewport (sizeDelta x is 0) and the height of 1000 hangs downwards from the top pivot.
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = new Vector2(0, 1000);
        view.content = content;
        for (int i = 0; i < 20; i++)
        {
            var row = UIBuilder.Button("row" + i, content.transform, 0, 0, 300, 50, clicks).rectTransform;
            // Re-anchors the row to the content's top-left corner, so row i spans canvas y 450 -
            // 50i to 500 - 50i while the list is at the top.
            row.anchorMin = row.anchorMax = new Vector2(0, 1);
            row.pivot = new Vector2(0, 1);
            row.anchoredPosition = new Vector2(0, -50 * i);
        }
        return (view, content);
    }

    [Fact]
    public void Normalised_position_runs_from_the_top_at_1_to_the_bottom_at_0()
    {
        using var w = new Rendering.DrawWorld();
        var (view, content) = List(new List<string>());
        w.Frame();
        Assert.Equal(1f, view.verticalNormalizedPosition, 3);
        view.verticalNormalizedPosition = 0f;
        // At 0 the content's bottom edge meets the viewport's bottom edge, canvas y 100.
        Assert.Equal(100f, content.GetCanvasRect().yMin, 2);
        view.verticalNormalizedPosition = 0.5f;
        Assert.Equal(500f + 300f, content.GetCanvasRect().yMax, 2); // top 300 above the viewport top
        Assert.Equal(0.5f, view.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void Dragging_scrolls_within_range_and_does_not_click_the_row_it_started_on()
    {
        using var w = new Rendering.DrawWorld();
        var clicks = new List<string>();
        var (view, _) = List(clicks);
        // Without inertia the list stops where the drag ends, so the position can be compared with
        // an exact distance.
        view.inertia = false;
        w.Script.Drag(UIBuilder.Px(200, 200), UIBuilder.Px(200, 400), steps: 4); // pull the list up by 200
        w.Frames(7);
        Assert.Empty(clicks);
        Assert.Equal(1f - 200f / 600f, view.verticalNormalizedPosition, 2);
        // Both drags start inside the viewport, which spans y 100 to 500. Together they pull 1160
        // units where only 400 remain, so the list must stop at its end.
        w.Script.Drag(UIBuilder.Px(200, 120), UIBuilder.Px(200, 700), steps: 4).Drag(UIBuilder.Px(200, 120), UIBuilder.Px(200, 700), steps: 4);
        w.Frames(14);
        Assert.Equal(0f, view.verticalNormalizedPosition, 3); // clamped at the bottom
        w.Script.Drag(UIBuilder.Px(200, 480), UIBuilder.Px(200, -2000), steps: 4);
        w.Frames(7);
        // The pull down is 2480 units, far more than the 600 of travel.
        Assert.Equal(1f, view.verticalNormalizedPosition, 3); // clamped at the top
        Assert.Empty(clicks);
    }

    [Fact]
    public void Rows_outside_the_viewport_take_no_taps_and_draws_are_clipped()
    {
        using var w = new Rendering.DrawWorld();
        var clicks = new List<string>();
        List(clicks);
        w.Script.Tap(UIBuilder.Px(200, 80)); // row 8 lies here, below the viewport
        w.Frames(2);
        w.Script.Tap(UIBuilder.Px(200, 480)); // row 0
        var draws = w.Frame();
        w.Frame();
        Assert.Equal(new[] { "row0" }, clicks);
        // The viewport in pixels, with y counted from the top of a 720 high screen: its top edge
        // at canvas y 500 becomes 720 - 500 = 220.
        Assert.All(draws, d => Assert.Equal(new PixelRect(100, 220, 300, 400), d.clip));
        // 400 / 50 = 8 rows, row0 to row7. Row 8 only touches the bottom edge and must not be
        // drawn.
        Assert.Equal(8, draws.Count); // only the rows that show
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer()
    {
        using var w = new Rendering.DrawWorld();
        var (view, _) = List(new List<string>());
        w.Script.Wheel(UIBuilder.Px(200, 300), -3f); // towards the player: further down the list
        w.Frame();
        Assert.True(UIInput.PointerConsumedThisFrame);
        // Three notches move the content by three times scrollSensitivity, read from the view so
        // that the test holds if the default changes.
        Assert.Equal(1f - 3 * view.scrollSensitivity / 600f, view.verticalNormalizedPosition, 2);
        w.Script.Wheel(UIBuilder.Px(900, 300), -3f); // not over the list
        w.Frame();
        Assert.Equal(1f - 3 * view.scrollSensitivity / 600f, view.verticalNormalizedPosition, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_right_or_middle_drag_scrolls_the_list_and_clicks_nothing(bool middle)
    {
        using var w = new Rendering.DrawWorld();
        var clicks = new List<string>();
        var (view, _) = List(clicks);
        view.inertia = false;
        bool rightClickSeen = false;
        w.Script.SideDrag(UIBuilder.Px(200, 200), UIBuilder.Px(200, 400), middle, steps: 4);
        for (int i = 0; i < 6; i++)
        {
            w.Frame();
            // GetMouseButtonUp holds for a single frame, so it is gathered over the whole drag. A
            // drag that scrolled must not also be reported as a right click.
            rightClickSeen |= Ridgeguard.Engine.Input.GetMouseButtonUp(1);
        }
        Assert.Equal(1f - 200f / 600f, view.verticalNormalizedPosition, 2);
        Assert.Empty(clicks);
        Assert.False(rightClickSeen);
    }

    [Fact]
    public void A_short_right_click_over_the_list_stays_a_right_click_and_scrolls_nothing()
    {
        using var w = new Rendering.DrawWorld();
        var (view, _) = List(new List<string>());
        // A move of 5 units is too short to count as a drag, so the release remains a click.
        w.Script.SideDrag(UIBuilder.Px(200, 200), UIBuilder.Px(200, 205), steps: 1);
        w.Frame();
        w.Frame();
        bool rightClickSeen = false;
        // The release falls in the third frame of this one-step script, so the button is read
        // right after it.
        w.Frame();
        rightClickSeen |= Ridgeguard.Engine.Input.GetMouseButtonUp(1);
        Assert.True(rightClickSeen);
        Assert.Equal(1f, view.verticalNormalizedPosition, 3);
    }
}
