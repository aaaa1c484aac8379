/*
 * Builds the burst's node tree once and leaves it switched off; activating the returned object is
 * what starts the animation.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;

namespace Ridgeguard.Game.Ui;

public partial class GemBurst
{
    private static readonly Box GemBox = Box.Square(0, 0, 56);

    /// <summary>The gem burst played over everything when the player receives gems or a gift.</summary>
    public static GameObject Build(Transform parent)
    {
        var root = UiKit.Stretch(parent, "EffGiftgem");
        root.gameObject.SetActive(false);
        var burst = root.gameObject.AddComponent<GemBurst>();
        for (int i = 0; i < GemBurst.Count; i++)
        {
            // Every third icon is a sparkle (i = 2, 5, 8, 11), so 14 icons make 10 gems and 4
            // sparkles.
            var gem = UiKit.Icon(root, "imaGem" + i, i % 3 == 2 ? UiIcons.Sparkle : UiIcons.Gem, GemBox);
            gem.raycastTarget = false;
            burst.gems.Add(gem);
        }
        return root.gameObject;
    }
}
