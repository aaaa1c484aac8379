using Ridgeguard.Engine;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    public sealed partial class SoundCaptionsUI
    {
        /// <summary>Under the top bar, over the map's middle: read at a glance, off the panels.</summary>
        private static readonly Box CaptionBox = new(0, -96, 520, 40, Anchor.Top);
        private static readonly TextStyle CaptionStyle = new(24, Palette.Cream, TextAnchor.MiddleCenter, Outline: true);

        internal void BuildWidgets(RectTransform canvas)
        {
            txtCaption = UiKit.Label(canvas, "txtSoundCaption", "", CaptionBox, CaptionStyle);
            txtCaption.raycastTarget = false;
            txtCaption.gameObject.SetActive(false);
        }
    }
}
