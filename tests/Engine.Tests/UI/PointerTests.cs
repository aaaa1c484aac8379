/*
 * Drives scripted taps through a headless DrawWorld and checks which widget receives the pointer.
 * The tests build canvases with UIBuilder, in canvas units with y up, queue a tap on w.Script,
 * then step frames so that the event system handles it. Buttons append their names to a shared
 * clicks list, so the list's contents and order show who was hit. EventSystem.current and UIInput
 * are static and are read straight after a frame, because the consumed flag describes that frame
 * alone.
 */
using System.Numerics;

namespace Ridgeguard.Engine.Tests.UI;

public class PointerTests
{
    [Fact]
    public void The_top_most_widget_takes_the_tap_and_consumes_it()
    {
        using var w = new Rendering.DrawWorld();
        var clicks = new List<string>();
        var canvas = UIBuilder.Canvas();
        UIBuilder.Button("under", canvas.transform, 100, 100, 200, 100, clicks);
        // Covers x 150 to 350 and y 120 to 220, so it shares the area from (150, 120) to (300,
        // 200) with "under". The taps below are placed by these edges.
        UIBuilder.Button("over", canvas.transform, 150, 120, 200, 100, clicks);
        var hud = UIBuilder.Canvas(sortingOrder: 5);
        UIBuilder.Button("hud", hud.transform, 280, 110, 100, 40, clicks);
        // a later canvas of lower order is still below
        var low = UIBuilder.Canvas(sortingOrder: -1);
        UIBuilder.Button("low", low.transform, 0, 0, 1280, 720, clicks);

        w.Script.Tap(UIBuilder.Px(200, 150)); // under + over overlap: over (later sibling) wins
        // The consumed flag is checked after the first frame of the tap, before the second frame
        // lets the tap finish and the next one is queued.
        w.Frame();
        Assert.True(EventSystem.current.pointerConsumedThisFrame);
        Assert.True(UIInput.IsPointerOverUI);
        w.Frame();
        w.Script.Tap(UIBuilder.Px(300, 130)); // over + hud: the higher canvas wins
        w.Frames(2);
        w.Script.Tap(UIBuilder.Px(120, 110)); // only under
        w.Frames(2);
        w.Script.Tap(UIBuilder.Px(1000, 600)); // only the low full-screen button
        w.Frames(2);
        // One entry per tap, in tap order: a tap that also reached a covered widget would add an
        // extra name here.
        Assert.Equal(new[] { "over", "hud", "under", "low" }, clicks);
    }

    [Fact]
    public void The_widget_a_press_would_reach_is_the_top_most_one_that_takes_it()
    {
        using var w = new Rendering.DrawWorld();
        var clicks = new List<string>();
        var canvas = UIBuilder.Canvas();
        var under = UIBuilder.Button("under", canvas.transform, 100, 100, 200, 100, clicks);
        var over = UIBuilder.Button("over", canvas.transform, 150, 120, 200, 100, clicks);
        var off = UIBuilder.Button("off", canvas.transform, 600, 100, 100, 100, clicks);
        // SelectableAt must skip a button that can't be pressed, so the point (650, 150) inside it
        // gives null.
        off.interactable = false;
        // A shade that takes the pointer but is no button covers whatever lies under it.
        var hud = UIBuilder.Canvas(sortingOrder: 5);
        UIBuilder.Box("shade", hud.transform, 900, 0, 380, 720).AddComponent<Image>();
        // Lies at x 1000 to 1100, wholly under the shade. It is created after the shade, but its
        // canvas has the lower order, so the shade still covers it.
        UIBuilder.Button("hidden", canvas.transform, 1000, 300, 100, 100, clicks);
        w.Frame();

        Assert.Same(over, EventSystem.current.SelectableAt(UIBuilder.Px(200, 150)));
        Assert.Same(under, EventSystem.current.SelectableAt(UIBuilder.Px(120, 110)));
        Assert.Null(EventSystem.current.SelectableAt(UIBuilder.Px(650, 150)));
        Assert.Null(EventSystem.current.SelectableAt(UIBuilder.Px(1050, 350)));
        Assert.Null(EventSystem.current.SelectableAt(UIBuilder.Px(500, 500)));
        // SelectableAt only asks which widget would be reached; the queries must not click
        // anything.
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_tap_on_no_widget_is_left_to_the_map()
    {
        using var w = new Rendering.DrawWorld();
        var clicks = new List<string>();
        var canvas = UIBuilder.Canvas();
        UIBuilder.Button("b", canvas.transform, 0, 0, 100, 100, clicks);
        var label = UIBuilder.Box("label", canvas.transform, 400, 400, 200, 50).AddComponent<Text>();
        label.text = "Wave 1"; // labels do not take the pointer
        var decoration = UIBuilder.Box("glow", canvas.transform, 700, 400, 100, 100).AddComponent<Image>();
        decoration.raycastTarget = false;
        var hidden = UIBuilder.Button("hidden", canvas.transform, 800, 0, 100, 100, clicks);
        hidden.gameObject.SetActive(false);

        // One point for each way to miss: on the label, on the image with raycastTarget off, on
        // the inactive button, and on empty canvas.
        foreach (var p in new[] { UIBuilder.Px(500, 420), UIBuilder.Px(750, 450), UIBuilder.Px(850, 50), UIBuilder.Px(640, 200) })
        {
            w.Script.Tap(p);
            w.Frame();
            Assert.False(UIInput.PointerConsumedThisFrame);
            Assert.False(UIInput.IsPointerOverUI);
            // Lets the tap run out before the next point is tried, so that each check sees its own
            // tap only.
            w.Frame();
        }
        Assert.Empty(clicks);
    }

    [Fact]
    public void Taps_hit_through_the_letterbox_scaling()
    {
        using var w = new Rendering.DrawWorld(2560, 1200); // 2133x1200 view, 213 px bars left and right
        var clicks = new List<string>();
        var canvas = UIBuilder.Canvas();
        UIBuilder.Button("corner", canvas.transform, 1180, 620, 100, 100, clicks); // top-right corner of the canvas
        // The scale is 1200 / 720 = 1.667, so pixel x 2336 maps to (2336 - 213.3) / 1.667 = 1273.6
        // on the canvas, inside 1180 to 1280. Pixel y counts down from the top, so 10 is canvas y
        // 714.
        w.Script.Tap(new Vector2(2560 - 214 - 10, 10));
        w.Frames(2);
        w.Script.Tap(new Vector2(2560 - 100, 10)); // in the bar
        w.Frames(2);
        Assert.Equal(new[] { "corner" }, clicks);
    }

    [Fact]
    public void A_canvas_group_fades_its_subtree_and_can_let_the_pointer_through_or_grey_out_its_buttons()
    {
        using var w = new Rendering.DrawWorld();
        var clicks = new List<string>();
        var canvas = UIBuilder.Canvas();
        UIBuilder.Button("map-button", canvas.transform, 0, 0, 400, 400, clicks);
        var popup = UIBuilder.Box("popup", canvas.transform, 0, 0, 400, 400);
        // The group sits on the popup, a later sibling of "map-button", so "inner" is on top at
        // (100, 100) and only the group's settings decide where the taps there go.
        var group = popup.AddComponent<CanvasGroup>();
        var inner = UIBuilder.Button("inner", popup.transform, 0, 0, 200, 200, clicks);
        group.alpha = 0.5f;
        group.blocksRaycasts = false;
        w.Script.Tap(UIBuilder.Px(100, 100));
        var draws = w.Frame();
        w.Frame();
        // The last draw of the frame is the top-most widget, "inner", whose alpha shows the
        // group's 0.5.
        Assert.Equal(0.5f, draws[^1].color.a, 3);
        Assert.Equal(new[] { "map-button" }, clicks);

        group.blocksRaycasts = true;
        group.interactable = false;
        w.Script.Tap(UIBuilder.Px(100, 100));
        w.Frames(2);
        Assert.Equal(new[] { "map-button" }, clicks); // the greyed inner button took the tap and did nothing
        group.interactable = true;
        w.Script.Tap(UIBuilder.Px(100, 100));
        w.Frames(2);
        Assert.Equal(new[] { "map-button", "inner" }, clicks);
    }
}
