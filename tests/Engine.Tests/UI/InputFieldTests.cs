/*
 * Checks focus, typing filters and the end of an edit in an input field, using scripted taps and
 * keys that take effect when a frame is run. Each test collects onEndEdit values in a list, so it
 * sees both the final text and that the event came once.
 */
namespace Ridgeguard.Engine.Tests.UI;

public class InputFieldTests
{
    private static InputField Field(Transform parent)
    {
        var box = UIBuilder.Box("name", parent, 100, 100, 300, 50);
        box.AddComponent<Image>();
        var field = box.AddComponent<InputField>();
        // The text that shows the input is a child object and must be assigned by hand; the first
        // test reads it back through textComponent.
        field.textComponent = GameObject.CreateUI("text", box.transform).AddComponent<Text>();
        return field;
    }

    [Fact]
    public void A_tap_focuses_typing_edits_and_enter_ends_the_edit()
    {
        using var w = new Rendering.DrawWorld();
        var canvas = UIBuilder.Canvas();
        var field = Field(canvas.transform);
        field.characterLimit = 6;
        var ended = new List<string>();
        field.onEndEdit.AddListener(ended.Add);

        w.Script.Tap(UIBuilder.Px(150, 120));
        w.Frames(2);
        Assert.True(field.isFocused);
        w.Script.Type("Archer!!");
        w.Frame();
        Assert.Equal("Archer", field.text); // the limit keeps the rest out
        Assert.Equal("Archer", field.textComponent!.text);
        w.Script.Key("Backspace");
        w.Frame();
        Assert.Equal("Arche", field.text);
        w.Script.Key("Enter");
        w.Frame();
        Assert.False(field.isFocused);
        Assert.Equal(new[] { "Arche" }, ended);
        w.Script.Type("zzz");
        w.Frame();
        Assert.Equal("Arche", field.text); // not focused: typing goes nowhere
    }

    [Fact]
    public void A_tap_elsewhere_ends_the_edit_and_the_map_tap_is_not_eaten()
    {
        using var w = new Rendering.DrawWorld();
        var canvas = UIBuilder.Canvas();
        var field = Field(canvas.transform);
        field.integerOnly = true;
        var ended = new List<string>();
        field.onEndEdit.AddListener(ended.Add);
        // Gives focus without a tap, so the only pointer event in this test is the one outside the
        // field.
        field.ActivateInputField();
        w.Script.Type("1a2-3");
        w.Frame();
        // integerOnly drops the minus sign here as well as the letter, while the digits around
        // them are kept in order.
        Assert.Equal("123", field.text);
        w.Script.Tap(UIBuilder.Px(900, 600));
        w.Frame();
        Assert.False(UIInput.PointerConsumedThisFrame);
        Assert.Equal(new[] { "123" }, ended);
    }
}
