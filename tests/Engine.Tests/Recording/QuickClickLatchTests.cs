/*
 * Checks how QuickClickLatch makes a click out of counted presses and releases when the library's
 * own button state showed none. Each test drives one fresh latch through a series of frames with
 * the Frame helper, and the order matters: a click is spread over two frames, so what one call
 * returns depends on the calls before it.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Engine.Tests.Recording;

public class QuickClickLatchTests
{
    private readonly record struct Button(bool Held, bool Pressed, bool Released);

    /// <summary>One frame: what the window library showed and what the server counted; what the game then sees.</summary>
    private static Button Frame(QuickClickLatch latch, Button library, int presses = 0, int releases = 0, bool ours = true)
    {
        // The latch takes these by reference and may overwrite them, so they are copied into
        // locals first.
        bool held = library.Held, pressed = library.Pressed, released = library.Released;
        latch.Frame(ref held, ref pressed, ref released, presses, releases, ours);
        return new Button(held, pressed, released);
    }

    [Fact]
    public void A_click_pressed_and_released_within_one_frame_is_played_as_a_press_then_a_release()
    {
        var latch = new QuickClickLatch();
        Assert.Equal(new Button(true, true, false), Frame(latch, default, presses: 1, releases: 1));
        Assert.Equal(new Button(false, false, true), Frame(latch, default));
        Assert.Equal(default, Frame(latch, default));
    }

    [Fact]
    public void A_press_and_a_release_on_two_frames_unseen_by_the_library_still_make_one_click()
    {
        var latch = new QuickClickLatch();
        Assert.Equal(default, Frame(latch, default, presses: 1));
        // The press alone showed nothing. The release completes the pair, so the press plays here
        // and the release on the next frame.
        Assert.Equal(new Button(true, true, false), Frame(latch, default, releases: 1));
        Assert.Equal(new Button(false, false, true), Frame(latch, default));
    }

    [Theory]
    [InlineData(true, true, false)]   // the library saw the press: nothing is added
    [InlineData(false, false, true)]  // the library saw the release
    public void A_click_the_library_saw_is_not_played_twice(bool held, bool pressed, bool released)
    {
        var latch = new QuickClickLatch();
        var library = new Button(held, pressed, released);
        Assert.Equal(library, Frame(latch, library, presses: 1, releases: 1));
        Assert.Equal(default, Frame(latch, default));
    }

    [Fact]
    public void A_click_in_another_window_is_not_the_game_s()
    {
        var latch = new QuickClickLatch();
        Assert.Equal(default, Frame(latch, default, presses: 1, releases: 1, ours: false));
        // The press was counted while ours was false, so this release has nothing to pair with.
        Assert.Equal(default, Frame(latch, default, releases: 1));
    }
}
