using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    public sealed partial class LevelCursorUI
    {
        /// <summary>The ring's size round a spot, tower, gate or hero, and the smaller one of a free cursor (canvas units).</summary>
        public const float SNAP_SIZE = 112f, FREE_SIZE = 64f;

        /// <summary>The cursor's ring on the canvas, under the fixed panels; it takes no tap.</summary>
        internal void BuildWidgets(RectTransform canvas)
        {
            var node = UiKit.Node(canvas, "objLevelCursor", Box.Square(0, 0, SNAP_SIZE));
            UiKit.Image(node, UiSkin.Get(ShellSkinArt.FocusRing), Color.white, sliced: true);
            tranCursor = node;
            node.gameObject.SetActive(false);
        }
    }
}
