/*
 * Drives a runtime through the two host loops and checks how many frames each one steps, and what
 * the game sees when the window closes.
 */
namespace Ridgeguard.Engine.Tests.Rendering;

public class HostTests
{
    private sealed class PauseWatcher : GameBehaviour
    {
        public int pauses, frames;
        protected override void Update()
        {
            frames++;
            if (Input.appPaused) pauses++;
        }
    }

    [Fact]
    public void Closing_the_window_sends_the_game_to_the_background_in_one_last_frame()
    {
        using var w = new DrawWorld();
        var watcher = new GameObject("watcher").AddComponent<PauseWatcher>();
        int frames = 0;
        WindowHost.Run(w.Runtime, f =>
        {
            frames = f;
            // Asked to close in the third callback, the host steps the game once more with
            // appPaused set and makes no further callback: 3 callbacks, 4 updates, 1 pause.
            if (f == 3) w.Platform.ShouldClose = true;
            return true;
        });
        Assert.Equal(3, frames);
        Assert.Equal(4, watcher.frames);
        Assert.Equal(1, watcher.pauses);
    }

    [Fact]
    public void Headless_runs_step_a_fixed_number_of_frames_or_until_told()
    {
        using var w = new DrawWorld();
        Assert.Equal(10, HeadlessHost.Run(w.Runtime, 10));
        Assert.Equal(10, Time.frameCount);
        // The count already stands at 10, so the condition holds after 5 more steps, well before
        // the limit of 100.
        Assert.Equal(5, HeadlessHost.Run(w.Runtime, 100, until: () => Time.frameCount >= 15));
        w.Runtime.QuitRequested = true;
        Assert.Equal(0, HeadlessHost.Run(w.Runtime, 100));
    }
}
