using Ridgeguard.Engine;

namespace Ridgeguard.Game.Ui;

public partial class TheUIManager
{
    private static readonly Box FrameRateBox = new(10, -6, 160, 30, Anchor.TopLeft);

    /// <summary>The frame-rate label in the top-left corner, hidden until the debug mode shows it.</summary>
    public static Text BuildFrameRateLabel(Transform parent)
    {
        var text = UiKit.Label(parent, "txtFPS", "", FrameRateBox, TextStyle.Outlined(20, Color.white).Aligned(TextAnchor.UpperLeft));
        text.gameObject.SetActive(false);
        return text;
    }
}
