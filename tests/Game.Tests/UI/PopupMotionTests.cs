/*
 * Opens and closes popups through the UI manager in a headless ShellWorld, then reads each popup's
 * PopupMotion, or the PopupCloseFade left behind, after a known number of frames. The world steps
 * 1/60 s a frame, so every motion is sampled at a chosen moment instead of waited for. Checks that
 * follow Show or Hide with no step between them demand that the state change within the call
 * itself.
 */
using Ridgeguard.Engine;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.UI;

/// <summary>Popups open with a short motion, only the front one stands out, and a close leaves its shade to fade.</summary>
public class PopupMotionTests
{
    private static PopupMotion MotionOf(ShellWorld w, SCREEN id) => w.UI.GetPopup(id)!.GetComponent<PopupMotion>()!;

    [Fact]
    public void A_popup_grows_and_fades_in_then_stands_still_at_full_size()
    {
        using var w = new ShellWorld();
        w.UI.Show(SCREEN.setting);
        var motion = MotionOf(w, SCREEN.setting);
        var board = w.UI.GetPopup(SCREEN.setting)!.transform.GetChild(0);
        Assert.True(motion.isOpening);
        Assert.True(motion.alpha < 0.5f);

        w.Step(3);
        Assert.True(motion.isOpening);
        // Three frames are 0.05 s into the motion. The upper bound lies above 1, so a scale that
        // overshoots full size on the way still passes.
        Assert.InRange(board.localScale.X, PopupMotion.START_SCALE, 1.2f);

        w.StepSeconds(PopupMotion.OPEN_SECONDS);
        Assert.False(motion.isOpening);
        Assert.Equal(1f, motion.alpha);
        Assert.Equal(1f, board.localScale.X, 4);
        Assert.Equal(1f, board.localScale.Y, 4);
    }

    [Fact]
    public void Only_the_front_popup_stands_out_and_the_one_below_comes_back_when_it_closes()
    {
        using var w = new ShellWorld();
        w.UI.Show(SCREEN.setting);
        w.UI.Show(SCREEN.about_us);
        w.StepSeconds(0.5f);
        Assert.True(MotionOf(w, SCREEN.setting).isCovered);
        Assert.False(MotionOf(w, SCREEN.about_us).isCovered);
        // The covered popup is dimmed under a veil, never see-through.
        Assert.Equal(1f, MotionOf(w, SCREEN.setting).alpha);
        Assert.True(MotionOf(w, SCREEN.setting).imaCoveredVeil!.gameObject.activeInHierarchy);
        Assert.Equal(PopupMotion.COVERED_DIM, MotionOf(w, SCREEN.setting).imaCoveredVeil!.color.a, 3);
        Assert.Equal(1f, MotionOf(w, SCREEN.about_us).alpha);

        // Setting is already open, so this only brings it to the front; the covered state must
        // swap without a frame being stepped.
        w.UI.Show(SCREEN.setting);
        Assert.False(MotionOf(w, SCREEN.setting).isCovered);
        Assert.True(MotionOf(w, SCREEN.about_us).isCovered);

        w.UI.Hide(SCREEN.setting);
        Assert.False(MotionOf(w, SCREEN.about_us).isCovered);
        Assert.Equal(1f, MotionOf(w, SCREEN.about_us).alpha);
        Assert.False(MotionOf(w, SCREEN.about_us).imaCoveredVeil!.gameObject.activeSelf);
    }

    [Fact]
    public void A_closed_popup_is_gone_at_once_while_its_shade_fades_away()
    {
        using var w = new ShellWorld();
        w.UI.Show(SCREEN.setting);
        w.StepSeconds(0.5f);
        w.UI.Hide(SCREEN.setting);

        Assert.False(w.UI.IsShowing(SCREEN.setting));
        // The shade is looked up under PopupParent because the popup itself already counts as
        // closed.
        var fade = w.UI.PopupParent.GetComponentInChildren<PopupCloseFade>(true)!;
        Assert.True(fade.isFading);
        // Kept as the starting value: the later check needs only a lower alpha, not an exact fade
        // curve.
        float first = fade.imaShade!.color.a;
        Assert.True(first > 0.3f);
        w.Step(3);
        Assert.True(fade.imaShade.color.a < first);
        w.StepSeconds(PopupCloseFade.CLOSE_SECONDS);
        Assert.False(fade.isFading);
        Assert.False(fade.gameObject.activeSelf);
    }

    [Fact]
    public void The_curtains_keep_their_own_animations()
    {
        using var w = new ShellWorld();
        Assert.Null(w.UI.GetPopup(SCREEN.loading)!.GetComponent<PopupMotion>());
        Assert.NotNull(w.UI.GetPopup(SCREEN.note)!.GetComponent<PopupMotion>());
    }
}
