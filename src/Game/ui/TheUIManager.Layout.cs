using Ridgeguard.Engine;

namespace Ridgeguard.Game.Ui;

public partial class TheUIManager
{
    /// <summary>The frame-rate label in the top-left corner, hidden until the debug mode shows it.</summary>
    public static Text BuildFrameRateLabel(Transform parent)
    {
        var node = UiKit.Anchored(parent, "txtFPS", new System.Numerics.Vector2(0, 1), new System.Numerics.Vector2(0, 1), 10, -6, 160, 30);
        var text = UiKit.Label(node, "", 20, Color.white, TextAnchor.UpperLeft, outline: true);
        node.gameObject.SetActive(false);
        return text;
    }
}
