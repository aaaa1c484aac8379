/*
 * Tests how keys, a game pad and the mouse move, show and hide the focus among the widgets under
 * one front root. Layout builds a Screen with a named arrangement of buttons; Play queues moves on
 * the world's script and Settle runs frames until they are used up, after which a test reads
 * Focused and clicks. While the focus is hidden, the first key only shows it, so a list of moves
 * then takes one step fewer than it has entries. Screen owns the world, so each test disposes it
 * at the end.
 */
using System.Numerics;

namespace Ridgeguard.Engine.Tests.UI;

public class FocusNavigatorTests
{
    /// <summary>A screen of buttons (lower-left corners, 100 x 60 each) under one root, and what the player clicked.</summary>
    private sealed class Screen : IDisposable
    {
        /// <summary>
        /// Initialisers run from top to bottom, so the world is there before the canvas is made.
        /// </summary>
        public readonly Rendering.DrawWorld world = new();
        public readonly List<string> clicks = new();
        public readonly GameObject canvas = UIBuilder.Canvas();
        public readonly RectTransform root;
        public readonly Dictionary<string, Button> buttons = new();
        public readonly FocusNavigator focus;

        public Screen()
        {
            root = GameObject.CreateUI("screen", canvas.transform).rectTransform.Stretch();
            focus = FocusNavigator.For(world.Runtime);
            // Keys reach only what is under this root, so a button added under another parent is
            // out of reach until that parent is put in front.
            focus.frontRoot = root;
        }

        /// <summary>
        /// All buttons write to the same clicks list. The name is also the key in buttons, so a
        /// repeated name would replace the earlier entry.
        /// </summary>
        public Button Add(string name, float x, float y, float w = 100, float h = 60, Transform? parent = null)
        {
            var b = UIBuilder.Button(name, parent ?? root, x, y, w, h, clicks);
            buttons[name] = b;
            return b;
        }

        public string? Focused => focus.focused?.gameObject.name;

        public void Dispose() => world.Dispose();

        /// <summary>Plays the moves one frame each ("Down", "Tab", "Enter", "pad:South", "stick:Left") and lets them settle.</summary>
        public void Play(string moves)
        {
            foreach (string move in moves.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                // A stick push goes back to the centre with idle steps around it, so that the next
                // push counts as a new move and not as one long hold.
                if (move.StartsWith("pad:")) world.Script.Pad(Enum.Parse<PadButton>(move[4..]));
                else if (move.StartsWith("stick:")) world.Script.Stick(Stick(move[6..])).Idle().Stick(Vector2.Zero).Idle();
                else world.Script.Key(move);
            }
            Settle();
        }

        public void Settle()
        {
            while (world.Script.Pending > 0) world.Frame();
            // One frame more than the script needs, so that what the last input caused has settled
            // before a test looks.
            world.Frame();
        }

        /// <summary>
        /// Up is negative Y here, unlike on the canvas. Any name but the first three gives right.
        /// </summary>
        private static Vector2 Stick(string way) => way switch
        {
            "Up" => new Vector2(0, -1),
            "Down" => new Vector2(0, 1),
            "Left" => new Vector2(-1, 0),
            _ => new Vector2(1, 0),
        };
    }

    /// <summary>The layouts the table plays on.</summary>
    private static Screen Layout(string name)
    {
        var s = new Screen();
        s.world.Script.PlugPad();
        switch (name)
        {
            case "grid": // a b c / d e f / g h i
            case "grid, e off":
            case "grid, e hidden":
            case "grid, e faded":
                string[] names = ["a", "b", "c", "d", "e", "f", "g", "h", "i"];
                // Buttons go left to right, then down a row: e, with i = 4, lands at 300 + 150 * 1
                // = 450 and 500 - 100 * 1 = 400.
                for (int i = 0; i < 9; i++) s.Add(names[i], 300 + 150 * (i % 3), 500 - 100 * (i / 3));
                // Three ways to take e out of reach; the plain "grid" matches none of these
                // endings.
                if (name.EndsWith("off")) s.buttons["e"].interactable = false;
                if (name.EndsWith("hidden")) s.buttons["e"].gameObject.SetActive(false);
                if (name.EndsWith("faded")) s.buttons["e"].gameObject.AddComponent<CanvasGroup>().alpha = 0;
                break;
            case "menu": // a row of three, a wide button under it, a small one off to the lower left, one off screen
                s.Add("play", 300, 400);
                s.Add("shop", 450, 400);
                s.Add("heroes", 600, 400);
                s.Add("options", 300, 250, 400, 60);
                s.Add("quit", 40, 60, 60, 40);
                s.Add("parked", -600, 400);
                break;
            case "ragged": // flags on a map, none aligned
                s.Add("one", 100, 60, 50, 50);
                s.Add("two", 260, 180, 50, 50);
                s.Add("three", 240, 420, 50, 50);
                s.Add("four", 520, 150, 50, 50);
                break;
            case "ordered row": // three side by side, read as a list by the layout's order: z, x, y
                var order = s.root.gameObject.AddComponent<FocusOrder>();
                order.items.Add(s.Add("x", 300, 400));
                order.items.Add(s.Add("y", 450, 400));
                // Inserted at the front though created last and standing furthest right, so the
                // list reads z, x, y and differs from both creation and screen order. "below" is
                // left out of it.
                order.items.Insert(0, s.Add("z", 600, 400));
                s.Add("below", 450, 200);
                break;
        }
        s.world.Frame();
        return s;
    }

    /// <summary>
    /// Traced for "Right,Down,Right,Up" on the grid: the first Right shows the focus on a, then it
    /// goes to d, e and b.
    /// </summary>
    [Theory]
    [InlineData("grid", "Down", "a")]                             // the first key only shows the focus
    [InlineData("grid", "Down,Down,Down", "g")]
    [InlineData("grid", "Down,Down,Down,Down", "g")]              // nothing further down: it stays
    [InlineData("grid", "Right,Right,Right,Right", "c")]
    [InlineData("grid", "Right,Down,Right,Up", "b")]
    [InlineData("grid", "Tab,Tab,Tab,Tab", "d")]                  // Tab reads row by row
    [InlineData("grid", "Down,Up,Left,Tab", "b")]
    [InlineData("grid", "pad:DpadDown,pad:DpadRight,pad:DpadRight", "c")]
    [InlineData("grid", "stick:Down,stick:Down,stick:Right", "e")]
    [InlineData("grid, e off", "Down,Right,Down", "h")]          // switched off: skipped
    [InlineData("grid, e hidden", "Down,Right,Down", "h")]
    [InlineData("grid, e faded", "Down,Right,Down", "h")]
    [InlineData("grid, e off", "Down,Down,Right,Right", "f")]
    [InlineData("menu", "Down,Right,Down", "options")]            // under the row, the wide button
    [InlineData("menu", "Down,Right,Right,Down,Up", "shop")]     // up from the wide button: the one over its middle
    [InlineData("menu", "Down,Down,Down", "quit")]
    [InlineData("menu", "Down,Left", "quit")]                     // the only one that way; the parked one is off screen
    [InlineData("menu", "Down,Left,Up", "play")]
    [InlineData("menu", "Down,Tab,Tab,Tab,Tab,Tab", "play")]      // round again, the parked one never reached
    [InlineData("ragged", "Down", "three")]                       // the top one is first
    [InlineData("ragged", "Down,Right", "four")]                  // "two" is below far more than to the right
    [InlineData("ragged", "Down,Right,Right", "four")]
    [InlineData("ragged", "Down,Up", "three")]
    [InlineData("ragged", "Down,Down", "two")]
    [InlineData("ragged", "Down,Down,Down,Left", "one")]
    [InlineData("ordered row", "Down", "z")]                      // an order starts where it says
    [InlineData("ordered row", "Down,Down", "x")]
    [InlineData("ordered row", "Down,Down,Down,Down", "below")]   // off the list's end: the nearest that way
    [InlineData("ordered row", "Down,Tab,Tab", "y")]
    public void Keys_and_the_pad_move_the_focus_to_the_expected_widget(string layout, string moves, string expected)
    {
        var s = Layout(layout);
        // Disposes the world at the end of the test, also when an assertion fails.
        using var _ = s;
        s.Play(moves);
        Assert.Equal(expected, s.Focused);
        Assert.True(s.focus.focusVisible);
        Assert.Empty(s.clicks);
    }

    [Theory]
    [InlineData("Enter")]
    [InlineData("Space")]
    [InlineData("pad:South")]
    public void Confirming_presses_the_focused_button_as_a_click_does(string confirm)
    {
        var s = Layout("grid");
        using var _ = s;
        // Down shows the focus on a and Right takes it to b, so the confirm has to press b.
        s.Play("Down,Right," + confirm);
        Assert.Equal(["b"], s.clicks);
    }

    [Fact]
    public void Moving_the_mouse_hides_the_focus_and_the_next_key_only_shows_it_again()
    {
        var s = Layout("grid");
        using var _ = s;
        s.Play("Down,Right");
        Assert.True(s.focus.ringObject!.activeSelf);
        // This point is clear of every button, so it is the mouse's movement alone that hides the
        // focus.
        s.world.Script.Hover(UIBuilder.Px(900, 100));
        s.Settle();
        Assert.False(s.focus.focusVisible);
        Assert.False(s.focus.ringObject!.activeSelf);
        s.Play("Enter"); // unseen, a confirm presses nothing: it shows the focus
        Assert.Empty(s.clicks);
        Assert.Equal("b", s.Focused);
        Assert.True(s.focus.focusVisible);
        s.Play("Right,Enter");
        Assert.Equal(["c"], s.clicks);
    }

    [Fact]
    public void A_click_moves_the_focus_to_what_it_pressed_so_keys_carry_on_from_there()
    {
        var s = Layout("grid");
        using var _ = s;
        s.world.Script.Tap(UIBuilder.Px(650, 520)); // on i's column, top row: c
        s.Settle();
        Assert.Equal(["c"], s.clicks);
        // The click sets the focus on c but leaves it unseen: the first Down shows it there and
        // the second goes to f.
        s.Play("Down,Down");
        Assert.Equal("f", s.Focused);
    }

    [Fact]
    public void The_ring_surrounds_the_focused_button_and_follows_it()
    {
        var s = Layout("grid");
        using var _ = s;
        s.focus.ringStyle = new FocusRingStyle { padding = 6, thickness = 3, color = new Color(0, 1, 0) };
        s.Play("Down,Right");
        var ring = s.focus.ringObject!.rectTransform.GetCanvasRect();
        // The padding goes on each side: 450 - 6 = 444 and 500 - 6 = 494 for the corner, 100 + 12
        // = 112 and 60 + 12 = 72 for the size.
        Assert.Equal(new Rect(450 - 6, 500 - 6, 112, 72), ring);
        s.buttons["b"].rectTransform.anchoredPosition += new Vector2(10, 0);
        s.world.Frame();
        Assert.Equal(450 + 10 - 6, s.focus.ringObject!.rectTransform.GetCanvasRect().x);
        // Nothing else on this screen is drawn in the style's green, so the filter leaves just the
        // ring's own quads.
        var green = s.world.Frame().Where(d => d.color == new Color(0, 1, 0)).ToList();
        Assert.Equal(4, green.Count); // the four bars, drawn after the buttons
    }

    [Fact]
    public void A_focused_button_switched_off_hands_the_focus_to_the_nearest_one()
    {
        var s = Layout("grid");
        using var _ = s;
        s.Play("Down,Right,Down");
        Assert.Equal("e", s.Focused);
        s.buttons["e"].interactable = false;
        s.world.Frames(2);
        Assert.NotEqual("e", s.Focused);
        // Any direct neighbour will do, as the test does not fix which of them counts as nearest.
        Assert.Contains(s.Focused, new[] { "b", "d", "f", "h" });
    }

    [Fact]
    public void Back_and_the_shoulders_are_told_to_the_game()
    {
        var s = Layout("grid");
        using var _ = s;
        int backs = 0, nexts = 0, previous = 0;
        s.focus.onBack.AddListener(() => backs++);
        s.focus.onNextTab.AddListener(() => nexts++);
        s.focus.onPreviousTab.AddListener(() => previous++);
        // Back and the pad's East button both count as back, which makes two; the right shoulder
        // is pressed twice and the left once.
        s.world.Script.Back().Pad(PadButton.East).Pad(PadButton.RightShoulder).Pad(PadButton.LeftShoulder).Pad(PadButton.RightShoulder);
        s.Settle();
        Assert.Equal((2, 2, 1), (backs, nexts, previous));
    }

    [Fact]
    public void Holding_the_dpad_moves_again_after_a_pause_and_then_steadily()
    {
        var s = Layout("grid");
        using var _ = s;
        s.Play("Right");
        Assert.Equal("a", s.Focused);
        // Held from a: at once to d, then after 0.4 s to g.
        s.world.Script.PadHold(PadButton.DpadDown);
        s.world.Frames(2);
        Assert.Equal("d", s.Focused);
        // After 22 held frames the focus is still on d and after 28 it is on g, so the first
        // repeat falls in between.
        s.world.Frames(20);
        Assert.Equal("d", s.Focused);
        s.world.Frames(6);
        Assert.Equal("g", s.Focused);
    }

    [Fact]
    public void Only_the_front_root_is_reached_and_the_screen_behind_keeps_its_focus()
    {
        var s = Layout("grid");
        using var _ = s;
        s.Play("Down,Right,Right");
        // The popup hangs under the canvas beside the screen's root, so putting it in front shuts
        // the grid out.
        var popup = GameObject.CreateUI("popup", s.canvas.transform).rectTransform.Stretch();
        s.Add("yes", 500, 200, parent: popup);
        s.Add("no", 650, 200, parent: popup);
        s.focus.SetFront(popup, s.buttons["no"]);
        // The focus starts on "no". Up finds nothing in the popup and must not reach the grid
        // above it, so only Left moves, to "yes".
        s.Play("Up,Up,Left");
        Assert.Equal("yes", s.Focused);
        s.focus.frontRoot = s.root;
        GameObject.Destroy(popup.gameObject);
        // The root still remembers c and the focus is still showing, so Enter presses at once.
        s.Play("Enter");
        Assert.Equal(["c"], s.clicks);
    }

    [Fact]
    public void A_popup_put_in_front_while_the_focus_shows_starts_with_its_first_button_focused()
    {
        var s = Layout("grid");
        using var _ = s;
        s.Play("Down");
        var popup = GameObject.CreateUI("popup", s.canvas.transform).rectTransform.Stretch();
        // "no" is added first but stands to the right of "yes", so the starting button goes by
        // place and not by order of creation.
        s.Add("no", 650, 200, parent: popup);
        s.Add("yes", 500, 200, parent: popup);
        s.focus.frontRoot = popup;
        s.world.Frames(2);
        Assert.Equal("yes", s.Focused);
        Assert.True(s.focus.ringObject!.activeSelf);
        // The ring is a sibling of the front root and not a child of it.
        Assert.Same(popup.parent, s.focus.ringObject.transform.parent);

        // Put in front while the mouse is in use, it waits for a key.
        s.focus.frontRoot = s.root;
        s.world.Script.Hover(UIBuilder.Px(10, 10));
        s.Settle();
        var other = GameObject.CreateUI("other", s.canvas.transform).rectTransform.Stretch();
        s.Add("ok", 500, 300, parent: other);
        s.focus.frontRoot = other;
        s.world.Frames(2);
        Assert.Null(s.Focused);
        Assert.False(s.focus.ringObject.activeSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_focus_inside_a_scroll_view_scrolls_it_into_sight(bool sideways)
    {
        var s = new Screen();
        using var _ = s;
        // A list of ten in a view that shows three: a column, or a row read left to right.
        var box = UIBuilder.Box("scroll", s.root, 100, 100, sideways ? 200 : 300, sideways ? 300 : 200);
        var view = box.AddComponent<ScrollView>();
        view.vertical = !sideways;
        view.horizontal = sideways;
        var content = GameObject.CreateUI("content", box.transform).rectTransform;
        // The content hangs from the view's top and runs down or, sideways, starts at its left
        // edge and runs right, so row0 is in sight before scrolling.
        content.anchorMin = sideways ? Vector2.Zero : new Vector2(0, 1);
        content.anchorMax = sideways ? new Vector2(0, 1) : Vector2.One;
        content.pivot = sideways ? new Vector2(0, 0.5f) : new Vector2(0.5f, 1);
        content.sizeDelta = sideways ? new Vector2(600, 0) : new Vector2(0, 600);
        view.content = content;
        for (int i = 0; i < 10; i++)
        {
            var row = s.Add("row" + i, 0, 0, sideways ? 50 : 300, sideways ? 300 : 50, content).rectTransform;
            row.anchorMin = row.anchorMax = row.pivot = new Vector2(0, 1);
            // Items start 10 in and repeat every 58, so row6 spans 358 to 408 along a view 200
            // long: it shows only after scrolling.
            row.anchoredPosition = sideways ? new Vector2(10 + 58 * i, 0) : new Vector2(0, -10 - 58 * i);
        }
        s.world.Frame();
        string onward = sideways ? "Right" : "Down", back = sideways ? "Left" : "Up";
        // The first move shows the focus on row0, so seven moves end on row6. Going back takes
        // six, since the focus is already showing.
        s.Play(string.Join(",", Enumerable.Repeat(onward, 7)));
        Assert.Equal("row6", s.Focused);
        var port = box.rectTransform.GetCanvasRect();
        AssertInside(port, s.buttons["row6"].rectTransform.GetCanvasRect());
        Assert.False(port.Overlaps(s.buttons["row0"].rectTransform.GetCanvasRect())); // it did scroll
        s.Play(string.Join(",", Enumerable.Repeat(back, 6)));
        Assert.Equal("row0", s.Focused);
        AssertInside(port, s.buttons["row0"].rectTransform.GetCanvasRect());
    }

    private static void AssertInside(Rect port, Rect seen) =>
        Assert.True(seen.xMin >= port.xMin - 0.01f && seen.xMax <= port.xMax + 0.01f && seen.yMin >= port.yMin - 0.01f && seen.yMax <= port.yMax + 0.01f,
            $"{seen} outside {port}");

    [Fact]
    public void Left_and_right_slide_a_focused_slider_instead_of_leaving_it()
    {
        var s = new Screen();
        using var _ = s;
        var go = UIBuilder.Box("volume", s.root, 300, 300, 300, 40);
        go.AddComponent<Image>();
        var slider = go.AddComponent<Slider>();
        slider.value = 0.5f;
        s.Add("after", 700, 300);
        s.world.Frame();
        // Down shows the focus; the rest add up to +1 +1 -1 +1 = 2 steps, though "after" stands to
        // the right and could have taken the focus.
        s.Play("Down,Right,Right,Left,Right");
        Assert.Equal("volume", s.Focused);
        Assert.Equal(0.5f + 2 * slider.wheelStep, slider.value, 3);
        s.Play("Tab");
        Assert.Equal("after", s.Focused);
    }

    [Fact]
    public void While_a_text_field_has_the_keyboard_the_keys_are_its_own()
    {
        var s = Layout("grid");
        using var _ = s;
        var box = UIBuilder.Box("name", s.root, 300, 100, 300, 50);
        box.AddComponent<Image>();
        var field = box.AddComponent<InputField>();
        s.world.Frame();
        s.Play("Down");
        field.ActivateInputField();
        // Without the field these would move to b, press it and go on to c; none of that may
        // happen during the edit.
        s.Play("Right,Space,Tab");
        Assert.Equal("a", s.Focused);
        Assert.Empty(s.clicks);
        s.Play("Enter"); // ends the edit and nothing else
        Assert.False(field.isFocused);
        Assert.Empty(s.clicks);
        // The focus is still showing on a after the edit, so Right steps straight to b and Enter
        // presses it.
        s.Play("Right,Enter");
        Assert.Equal(["b"], s.clicks);
    }
}
