/*
 * Checks how a key's US name becomes the text shown to the player. Input.KeyLabel asks the label
 * source of the running platform, KeyPositions.Shown decides whether a layout's character is fit
 * to show, and X11KeyLabels.CodePointOf turns key symbols into characters. Desk replaces the
 * layout and the clock to test when PolledKeyLabels looks at the layout again.
 */
namespace Ridgeguard.Engine.Tests.InputDevices;

public class KeyLabelTests
{
    /// <summary>The keys a French keyboard prints differently on the letter rows.</summary>
    private static readonly Dictionary<string, string> French = new() { ["Q"] = "A", ["A"] = "Q", ["W"] = "Z", ["Z"] = "W", ["M"] = ",", [";"] = "M" };

    [Theory]
    [InlineData("Q", "A")]
    [InlineData("W", "Z")]
    [InlineData("A", "Q")]
    [InlineData("E", "E")]
    [InlineData("Space", "Space")]
    [InlineData("Numpad7", "Num 7")]
    [InlineData("NumpadAdd", "Num +")]
    public void A_key_is_named_as_the_players_layout_prints_it(string key, string label)
    {
        var platform = new NullPlatform { KeyLabels = new MappedKeyLabels(French) };
        // Not used by name below, but the static Input answers from the runtime just made, so it
        // must exist before the label is read.
        using var runtime = new Runtime(platform);
        Assert.Equal(label, Input.KeyLabel(key));
    }

    [Fact]
    public void Without_a_layout_to_read_keys_have_their_us_names()
    {
        using var runtime = new Runtime(new NullPlatform());
        // Numpad keys are shortened even with no layout, so "Num 0" comes from the engine's own
        // naming.
        Assert.Equal(["Q", "1", "F12", "Num 0", "Num ."], new[] { "Q", "1", "F12", "Numpad0", "NumpadDecimal" }.Select(Input.KeyLabel));
    }

    /// <summary>
    /// The characters are given as numbers because some have no printable form; 0xD800 is half of a
    /// surrogate pair and no character by itself.
    /// </summary>
    [Theory]
    [InlineData("Q", 'a', "A")]        // a letter shows in capitals
    [InlineData("Q", 0x439, "Й")]
    [InlineData("M", ',', ",")]        // a mark shows as it is
    [InlineData("1", '&', "1")]        // the digit row keeps its digits, which every layout prints there
    [InlineData("2", 0xE9, "2")]
    [InlineData("7", '7', "7")]
    [InlineData("A", 0, null)]         // nothing printable: the US name stays
    [InlineData("A", ' ', null)]
    [InlineData("A", 0xD800, null)]
    public void A_layouts_character_becomes_the_keys_label(string key, int character, string? shown)
    {
        var position = Array.Find(KeyPositions.All, p => p.Name == key);
        Assert.Equal(shown, KeyPositions.Shown(position, character));
    }

    /// <summary>
    /// Latin-1 symbols equal their character. Unicode symbols add 0x1000000 to it, so 0x10004D9
    /// gives 0x4D9. Zero means that there is no character.
    /// </summary>
    [Theory]
    [InlineData(0x61u, 'a')]
    [InlineData(0xE9u, 0xE9)]            // Latin-1: é
    [InlineData(0x10004D9u, 0x4D9)]      // a Unicode symbol carries its character
    [InlineData(0xFE52u, 0)]             // a dead accent types nothing by itself
    [InlineData(0x6C6u, 0)]              // an old-style symbol with no character here
    public void An_x_key_symbol_stands_for_its_character(uint keysym, int character) =>
        Assert.Equal(character, X11KeyLabels.CodePointOf(keysym));

    [Fact]
    public void A_layout_switched_while_playing_is_read_again_within_a_second()
    {
        long now = 0;
        // The clock reads the local variable, so the test moves time by assigning to it, in
        // milliseconds.
        var desk = new Desk(() => now) { layout = "us" };
        Assert.Equal("Q", desk.LabelOf("Q"));
        desk.layout = "fr";
        now = 900;
        // The layout has already changed, but 900 ms after the first look the old labels still
        // stand; at 1000 the next look is due.
        Assert.Equal("Q", desk.LabelOf("Q"));
        now = 1000;
        Assert.Equal("A", desk.LabelOf("Q"));
        // CharacterOf would answer 'E' for this key, so the full name shows that its label does
        // not come from the layout.
        Assert.Equal("Enter", desk.LabelOf("Enter"));
        Assert.Equal(2, desk.reads);
    }

    private sealed class Desk(Func<long> clock) : PolledKeyLabels(clock)
    {
        public string layout = "us";
        /// <summary>
        /// Differs from any layout set here, so the first check counts as a change and the labels
        /// get read.
        /// </summary>
        private string read = "";
        public int reads;

        protected override bool LayoutChanged()
        {
            bool changed = layout != read;
            // Remembering the layout makes one switch report one change; without it every check
            // would read all keys again.
            read = layout;
            return changed;
        }

        protected override int CharacterOf(KeyPositions.Position key)
        {
            // Counts a single key, so one full pass over the keyboard adds 1. The test expects 2:
            // the first read and the one after the switch.
            if (key.Name == "Q") reads++;
            return layout == "fr" && key.Name == "Q" ? 'a' : key.Name[0];
        }
    }
}
