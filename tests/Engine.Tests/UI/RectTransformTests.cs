/*
 * Checks where UI rectangles land, on the 1280x720 canvas with y up and in window pixels with y
 * down. The first tests set anchors, pivot, offsets and scale and compare GetCanvasRect with
 * values worked out by hand; the next goes through the letterboxed window in both directions. The
 * last copies a template and uses a tap to prove that the copies are placed and clickable.
 */
using System.Numerics;

namespace Ridgeguard.Engine.Tests.UI;

public class RectTransformTests
{
    /// <summary>
    /// In the second row the anchor is the top-left corner (0, 720), so the pivot lands at (20,
    /// 700), and as it is the rectangle's own top-left, a height of 100 puts the bottom at 600.
    /// With stretched anchors sizeDelta is added to the parent's size: 1280 - 40 = 1240 in the
    /// fourth row.
    /// </summary>
    [Theory]
    // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> canvas rectangle (x, y, w, h)
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, 590f, 335f, 100f, 50f)]
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 20f, -20f, 300f, 100f, 20f, 600f, 300f, 100f)]
    [InlineData(1f, 0f, 1f, 0f, 1f, 0f, -10f, 10f, 200f, 60f, 1070f, 10f, 200f, 60f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -40f, -20f, 20f, 10f, 1240f, 700f)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 0f, 0f, 80f, 0f, 640f, 1280f, 80f)]
    public void Anchors_pivot_and_offsets_place_the_rectangle(float aminX, float aminY, float amaxX, float amaxY, float pvX, float pvY,
        float posX, float posY, float sdX, float sdY, float x, float y, float w, float h)
    {
        using var world = new Rendering.DrawWorld();
        var canvas = UIBuilder.Canvas();
        var rt = GameObject.CreateUI("r", canvas.transform).rectTransform;
        rt.anchorMin = new Vector2(aminX, aminY);
        rt.anchorMax = new Vector2(amaxX, amaxY);
        rt.pivot = new Vector2(pvX, pvY);
        rt.anchoredPosition = new Vector2(posX, posY);
        rt.sizeDelta = new Vector2(sdX, sdY);
        Assert.Equal(new Rect(x, y, w, h), rt.GetCanvasRect());
    }

    [Fact]
    public void Children_follow_their_parent_and_its_scale_about_the_pivot()
    {
        using var world = new Rendering.DrawWorld();
        var canvas = UIBuilder.Canvas();
        var panel = GameObject.CreateUI("panel", canvas.transform).rectTransform;
        panel.sizeDelta = new Vector2(400, 200); // centred: (440, 260) .. (840, 460)
        var child = GameObject.CreateUI("child", panel.transform).rectTransform;
        child.Stretch();
        // The offsets are set after Stretch and pull each side in by 10, giving 400 - 20 by 200 -
        // 20.
        child.offsetMin = new Vector2(10, 10);
        child.offsetMax = new Vector2(-10, -10);
        Assert.Equal(new Rect(450, 270, 380, 180), child.GetCanvasRect());
        // Scaling is about the panel's pivot at (640, 360): the child's left edge at 450 is 190
        // away, so it moves to 640 - 95 = 545, and its size halves.
        panel.localScale = new Vector3(0.5f, 0.5f, 1);
        Assert.Equal(new Rect(545, 315, 190, 90), child.GetCanvasRect());
    }

    [Fact]
    public void The_canvas_scales_with_the_window_and_a_panel_can_be_put_on_a_window_pixel()
    {
        using var world = new Rendering.DrawWorld(1920, 1200); // 1920x1080 view with bars of 60 px
        var canvas = UIBuilder.Canvas();
        var rt = UIBuilder.Box("b", canvas.transform, 0, 0, 100, 100).rectTransform;
        // The scale is 1080 / 720 = 1.5, so 100 units become 150 px. The window rectangle is given
        // by its top, which lies 150 px above the lower bar.
        var screen = rt.GetScreenRect();
        Assert.Equal(new Rect(0, 1200 - 60 - 150, 150, 150), screen);
        rt.PlaceAtScreenPoint(new Vector2(960, 600));
        Assert.Equal(new Rect(640, 360, 100, 100), rt.GetCanvasRect()); // pivot (lower-left) at the canvas centre
    }

    [Fact]
    public void A_ui_template_stays_dormant_and_its_copies_draw_and_click()
    {
        using var w = new Rendering.DrawWorld();
        var clicks = new List<string>();
        var canvas = UIBuilder.Canvas();
        var template = GameObject.CreateUITemplate("row");
        template.rectTransform.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(100, 40));
        template.AddComponent<Image>();
        template.AddComponent<Button>();
        Assert.Empty(w.Frame());
        for (int i = 0; i < 3; i++)
        {
            var row = GameObject.Instantiate(template, canvas.transform);
            row.rectTransform.anchoredPosition = new Vector2(0, 50 * i);
            // Declared inside the loop so that each handler keeps its own text. A handler using i
            // directly would see its final value, 3, for all the rows.
            string label = "row" + i;
            row.GetComponent<Button>()!.onClick.AddListener(() => clicks.Add(label));
        }
        Assert.Equal(3, w.Frame().Count);
        // The rows cover y 0..40, 50..90 and 100..140, so 120 lies in the third one only.
        w.Script.Tap(UIBuilder.Px(50, 120));
        w.Frames(2);
        Assert.Equal(new[] { "row2" }, clicks);
    }
}
