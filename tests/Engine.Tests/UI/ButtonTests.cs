/*
 * Tests how a UI button turns pointer input into clicks, tints and calls to its handlers. Each
 * test makes a DrawWorld first, then a canvas and buttons whose listener adds the button's name to
 * a shared clicks list. Pointer moves are queued on w.Script and take effect only as frames are
 * run, so the frame counts matter, while Click() acts at once. The order of the list shows which
 * handlers ran and when.
 */
using System.Numerics;

namespace Ridgeguard.Engine.Tests.UI;

public class ButtonTests
{
    [Fact]
    public void A_press_and_release_on_the_same_button_is_one_click_and_tints_while_held()
    {
        using var w = new Rendering.DrawWorld();
        var clicks = new List<string>();
        var canvas = UIBuilder.Canvas();
        var b = UIBuilder.Button("ok", canvas.transform, 100, 100, 200, 80, clicks);
        var image = b.GetComponent<Image>()!;
        // Half red makes the tint visible as a product: the held button must draw 0.5 times
        // pressedColor.r, so a tint that merely replaced the image colour would fail.
        image.color = new Color(0.5f, 1, 1);
        var at = UIBuilder.Px(150, 140);
        // Moving 30 pixels stays inside the button, which spans 100 to 300, so the travel must not
        // cancel the click.
        w.Script.Drag(at, at + new Vector2(30, 0), steps: 2);
        w.Frame(); // pressed
        Assert.Empty(clicks);
        var drawn = w.Frame()[0].color; // held: pressed tint on top of the image colour
        Assert.Equal(0.5f * b.pressedColor.r, drawn.r, 3);
        // The release comes within these frames, and only then is the click counted.
        w.Frames(2);
        Assert.Equal(new[] { "ok" }, clicks);
        Assert.Equal(image.color, w.Frame()[0].color);
    }

    [Fact]
    public void Press_on_one_button_and_release_on_another_clicks_neither()
    {
        using var w = new Rendering.DrawWorld();
        var clicks = new List<string>();
        var canvas = UIBuilder.Canvas();
        UIBuilder.Button("a", canvas.transform, 100, 100, 100, 100, clicks);
        UIBuilder.Button("b", canvas.transform, 300, 100, 100, 100, clicks);
        w.Script.Drag(UIBuilder.Px(150, 150), UIBuilder.Px(350, 150), steps: 3);
        w.Frames(6);
        w.Script.Drag(UIBuilder.Px(150, 150), UIBuilder.Px(600, 600), steps: 3); // released over nothing
        w.Frames(6);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_press_that_leaves_and_comes_back_still_clicks()
    {
        using var w = new Rendering.DrawWorld();
        var clicks = new List<string>();
        var canvas = UIBuilder.Canvas();
        UIBuilder.Button("a", canvas.transform, 100, 100, 100, 100, clicks);
        w.Script.Drag(UIBuilder.Px(150, 150), UIBuilder.Px(600, 150), steps: 2).Drag(UIBuilder.Px(150, 150), UIBuilder.Px(150, 150), steps: 1);
        w.Frames(10);
        Assert.Equal(new[] { "a" }, clicks);
    }

    [Fact]
    public void A_button_that_is_not_interactable_shows_it_and_never_clicks()
    {
        using var w = new Rendering.DrawWorld();
        var clicks = new List<string>();
        var canvas = UIBuilder.Canvas();
        var b = UIBuilder.Button("buy", canvas.transform, 100, 100, 100, 100, clicks);
        b.interactable = false;
        w.Script.Tap(UIBuilder.Px(150, 150));
        var drawn = w.Frame()[0].color;
        Assert.True(UIInput.PointerConsumedThisFrame, "a grey button still keeps the tap off the map");
        // Lets the tap's release play too, since a click would come on the release and not on the
        // press.
        w.Frame();
        Assert.Empty(clicks);
        Assert.Equal(b.disabledColor, drawn);
        b.interactable = true;
        // One entry is expected in all, so the earlier tap is not kept and delivered once the
        // button is enabled again.
        b.Click();
        Assert.Equal(new[] { "buy" }, clicks);
    }

    [Fact]
    public void A_handler_that_throws_does_not_stop_the_others()
    {
        using var w = new Rendering.DrawWorld();
        var clicks = new List<string>();
        var canvas = UIBuilder.Canvas();
        var b = UIBuilder.Button("a", canvas.transform, 100, 100, 100, 100, clicks);
        // Placed between two working listeners, so the test shows that the earlier one ran and
        // that the later one is still reached.
        b.onClick.AddListener(() => throw new InvalidOperationException("broken"));
        b.onClick.AddListener(() => clicks.Add("after"));
        w.Script.Tap(UIBuilder.Px(150, 150));
        w.Frames(2);
        Assert.Equal(new[] { "a", "after" }, clicks);
        Assert.Contains(w.Logs, l => l.Contains("broken"));
    }

    [Fact]
    public void A_copied_button_row_has_its_own_handlers()
    {
        using var w = new Rendering.DrawWorld();
        var clicks = new List<string>();
        var canvas = UIBuilder.Canvas();
        var template = UIBuilder.Button("row", canvas.transform, 100, 100, 100, 100, clicks);
        // The copy takes along the listener the template already had, so tapping it gives "row"
        // and then its own "copy". The tap on the template gives "row" alone, so nothing added to
        // the copy reaches back.
        var copy = GameObject.Instantiate(template.gameObject, canvas.transform).GetComponent<Button>()!;
        copy.rectTransform.anchoredPosition = new Vector2(400, 100);
        copy.onClick.AddListener(() => clicks.Add("copy"));
        w.Script.Tap(UIBuilder.Px(150, 150));
        w.Frames(2);
        w.Script.Tap(UIBuilder.Px(450, 150));
        w.Frames(2);
        Assert.Equal(new[] { "row", "row", "copy" }, clicks);
    }

    [Fact]
    public void An_image_and_a_label_on_one_object_both_draw_and_the_label_alone_does_not_take_taps()
    {
        using var w = new Rendering.DrawWorld();
        var clicks = new List<string>();
        var canvas = UIBuilder.Canvas();
        var b = UIBuilder.Button("go", canvas.transform, 100, 100, 200, 80, clicks);
        var label = b.gameObject.AddComponent<Text>();
        label.text = "GO";
        label.color = Color.black;
        var draws = w.Frame();
        Assert.Equal(Color.white, draws[0].color);
        Assert.Equal(3, draws.Count); // the image, then two glyphs
        // A Text added to the same object must not take over as the graphic the button tints.
        Assert.Same(b.GetComponent<Image>(), b.targetGraphic);
        var plain = UIBuilder.Box("caption", canvas.transform, 500, 100, 200, 80).AddComponent<Text>();
        plain.text = "caption";
        // The taps play one after the other, a press and a release each: the first two frames
        // click the button and the third presses on the caption, where nothing may consume the
        // pointer.
        w.Script.Tap(UIBuilder.Px(150, 140)).Tap(UIBuilder.Px(550, 140));
        w.Frame();
        w.Frame();
        w.Frame();
        Assert.False(UIInput.PointerConsumedThisFrame);
        w.Frame();
        Assert.Equal(new[] { "go" }, clicks);
    }

    [Fact]
    public void A_button_runs_its_own_action_on_a_tap_or_a_press_from_code_before_its_listeners_and_never_when_grey()
    {
        using var w = new Rendering.DrawWorld();
        var clicks = new List<string>();
        var canvas = UIBuilder.Canvas();
        var b = UIBuilder.Button("save", canvas.transform, 100, 100, 100, 100, clicks);
        b.Action = () => clicks.Add("action");
        w.Script.Tap(UIBuilder.Px(150, 150));
        w.Frames(2);
        Assert.Equal(new[] { "action", "save" }, clicks);

        b.interactable = false;
        // Both ways in are tried while the button is grey, the call from code and the tap, and the
        // list must stay at two entries.
        b.Click();
        w.Script.Tap(UIBuilder.Px(150, 150));
        w.Frames(2);
        Assert.Equal(2, clicks.Count);

        b.interactable = true;
        b.Click();
        Assert.Equal(new[] { "action", "save", "action", "save" }, clicks);
    }

    [Fact]
    public void An_action_that_throws_is_logged_and_the_listeners_still_run()
    {
        using var w = new Rendering.DrawWorld();
        var clicks = new List<string>();
        var canvas = UIBuilder.Canvas();
        var b = UIBuilder.Button("a", canvas.transform, 100, 100, 100, 100, clicks);
        b.Action = () => throw new InvalidOperationException("broken action");
        // The exception must not come out of Click(), or the test itself would end here.
        b.Click();
        Assert.Equal(new[] { "a" }, clicks);
        Assert.Contains(w.Logs, l => l.Contains("broken action"));
    }
}
