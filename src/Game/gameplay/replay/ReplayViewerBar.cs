using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Gameplay;

/// <summary>
/// What a replay shows over the recorded level: the REPLAY ribbon and the viewer's own controls. None of its
/// widgets takes a tap (the recorded taps must land where they landed); the viewer reads the player's pointer
/// against <see cref="ActionAt"/> itself.
/// </summary>
public partial class ReplayViewerBar : GameBehaviour
{
    public enum ACTION { none, pause, speed1, speed2, speed4, speed8, next_wave, leave }

    public Text? txtTitle, txtStatus, txtHint;
    /// <summary>The panel of the controls (the REPLAY ribbon stays whatever it does).</summary>
    public GameObject? objControls;
    public Button? buPause, buNextWave, buLeave;
    public readonly Button?[] LIST_SPEED = new Button?[ReplayViewer.SPEEDS.Length];

    /// <summary>The control under a window point, if any.</summary>
    public ACTION ActionAt(Vector2 screen)
    {
        if (Hit(buPause, screen)) return ACTION.pause;
        for (int i = 0; i < LIST_SPEED.Length; i++)
            if (Hit(LIST_SPEED[i], screen)) return ACTION.speed1 + i;
        if (Hit(buNextWave, screen)) return ACTION.next_wave;
        if (Hit(buLeave, screen)) return ACTION.leave;
        return ACTION.none;
    }

    private static bool Hit(Button? button, Vector2 screen) =>
        button != null && button.gameObject.activeInHierarchy && button.rectTransform.GetScreenRect().Contains(screen);

    /// <summary>Shows the viewer's state: paused or playing and how fast, the wave, or how the replay ended.</summary>
    public void Show(ReplayViewer viewer)
    {
        if (objControls != null && objControls.activeSelf != viewer.ControlsShown) objControls.SetActive(viewer.ControlsShown);
        // Texts and pictures change only with the state they show.
        long state = viewer.ShownState;
        if (state == shownState) return;
        shownState = state;
        if (txtStatus != null)
        {
            txtStatus.text = viewer.StatusText;
            txtStatus.color = viewer.Mismatch ? Palette.Heart : Palette.Gold;
        }
        // Once the recording is over only LEAVE does anything: the rest greys out.
        bool over = viewer.Ended;
        UiKit.SetLabel(buPause, Words.Text(viewer.Paused || over ? "replay.play" : "replay.pause"));
        Skin(buPause, over ? UiSkin.ButtonStyle.Gray : UiSkin.ButtonStyle.Green);
        for (int i = 0; i < LIST_SPEED.Length; i++)
            Skin(LIST_SPEED[i], ReplayViewer.SPEEDS[i] == viewer.Speed && !over ? UiSkin.ButtonStyle.Orange : over ? UiSkin.ButtonStyle.Gray : UiSkin.ButtonStyle.Wood);
        Skin(buNextWave, over ? UiSkin.ButtonStyle.Gray : viewer.HurryingToWave ? UiSkin.ButtonStyle.Orange : UiSkin.ButtonStyle.Blue);
    }

    private long shownState = -1;
    private readonly Sprite?[] styleSprites = new Sprite?[Enum.GetValues<UiSkin.ButtonStyle>().Length];

    private void Skin(Button? button, UiSkin.ButtonStyle style)
    {
        if (button?.targetGraphic is not Image image) return;
        image.sprite = styleSprites[(int)style] ??= UiSkin.Get(UiSkin.ButtonName(style));
    }
}
