/*
 * Drives TheSharingManager through a ShellWorld and judges it by the captures and folders its
 * Platform recorded. Share only starts the work, so frames must be stepped before the lists are
 * read.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.UI;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.Services;

public class SharingTests
{
    [Fact]
    public void Two_share_presses_in_one_frame_give_one_share()
    {
        using var w = new ShellWorld();
        var sharing = TheSharingManager.Instance!;
        sharing.Share("s", "c", true);
        sharing.Share("s", "c", true);
        w.Step(5);
        Assert.Single(w.Platform.Captures);
        Assert.Single(w.Platform.Folders);
        // The flag must have dropped by now, or the third call would be swallowed like the second
        // and the count would stay at one.
        Assert.False(sharing.bProccessing);
        sharing.Share("s", "c", false);
        w.Step(5);
        Assert.Equal(2, w.Platform.Captures.Count);
    }

    [Fact]
    public void Sharing_from_settings_closes_the_popup_before_the_picture_and_saves_it_in_the_cache_folder()
    {
        using var w = new ShellWorld();
        w.UI.Show(SCREEN.setting);
        var setting = (Setting)w.UI.GetPopup(SCREEN.setting)!;
        w.Step();
        bool openDuringCapture = true;
        w.Platform.Captures.Clear();
        setting.buBuShare!.Click();
        Assert.False(w.UI.IsShowing(SCREEN.setting));
        // The popup state is sampled before each step, so the value left over belongs to the
        // moment just before the frame that took the picture.
        for (int i = 0; i < 5 && w.Platform.Captures.Count == 0; i++)
        {
            openDuringCapture = w.UI.IsShowing();
            w.Step();
        }
        Assert.False(openDuringCapture);
        string path = Assert.Single(w.Platform.Captures);
        Assert.Equal(Path.Combine(Application.temporaryCachePath, "shared img.png"), path);
        Assert.Equal(Path.GetDirectoryName(path), Assert.Single(w.Platform.Folders));
    }
}
