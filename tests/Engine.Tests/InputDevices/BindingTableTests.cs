/*
 * Checks that a pad's BindingTable always gives each action one button of its own, whether the
 * change comes from Rebind or from stored settings. Tables are built over a SettingsStore, and
 * building another one over the same store shows what was really kept.
 */
namespace Ridgeguard.Engine.Tests.InputDevices;

public class BindingTableTests
{
    /// <summary>
    /// Runs parallel to Defaults: index 0 is speed with North, 1 is call with RightShoulder, 2 is
    /// sell with West.
    /// </summary>
    private static readonly string[] Actions = ["speed", "call", "sell"];
    private static readonly PadButton[] Defaults = [PadButton.North, PadButton.RightShoulder, PadButton.West];

    [Fact]
    public void Taking_another_actions_button_swaps_the_two_and_is_kept_in_the_settings()
    {
        var store = new SettingsStore();
        var table = BindingTable.ForPad(store, "pad_", Actions, Defaults);
        // West belongs to sell, so speed takes it and sell receives speed's old North; no action
        // is left empty.
        Assert.True(table.Rebind(0, "West"));
        Assert.Equal(["West", "RightShoulder", "North"], [table[0], table[1], table[2]]);
        var again = BindingTable.ForPad(store, "pad_", Actions, Defaults);
        Assert.Equal(["West", "RightShoulder", "North"], [again[0], again[1], again[2]]);
        Assert.Equal(2, again.ActionOf("North"));
        again.ResetAll();
        // Read through a new table, so the reset has to reach the store and not just the table it
        // was called on.
        Assert.Equal("North", BindingTable.ForPad(store, "pad_", Actions, Defaults)[0]);
    }

    [Fact]
    public void A_control_the_game_does_not_allow_is_refused_and_changes_nothing()
    {
        var store = new SettingsStore();
        var table = BindingTable.ForPad(store, "pad_", Actions, Defaults);
        Assert.False(table.Rebind(1, "Triangle"));
        Assert.Equal("RightShoulder", table[1]);
        // The stored key is the prefix plus the action's name. A refused name must not be written
        // there either, or it would come back at the next start.
        Assert.False(store.HasKey("pad_call"));
    }

    [Theory]
    [InlineData("Banana", "North", "RightShoulder", "West")]          // a name no pad has: the default
    [InlineData("West", "West", "RightShoulder", "North")]            // speed stored on sell's button: sell takes the one left free
    [InlineData("RightShoulder", "RightShoulder", "North", "West")]   // two actions on one button: the later takes a free one
    public void A_hand_edited_file_never_leaves_an_action_without_a_button_or_two_on_one(string storedSpeed, string speed, string call, string sell)
    {
        var store = new SettingsStore();
        // Only speed is stored; call and sell start from their defaults and give way. With
        // RightShoulder on speed, call moves to the free North and sell keeps West.
        store.SetString("pad_speed", storedSpeed);
        var table = BindingTable.ForPad(store, "pad_", Actions, Defaults);
        Assert.Equal([speed, call, sell], [table[0], table[1], table[2]]);
    }
}
