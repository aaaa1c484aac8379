using Ridgeguard.Engine;
using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Units;

/// <summary>Gives a static sprite (scenery) the draw order of its height each time it is shown.</summary>
public class OrderLayer : GameBehaviour
{
    public SpriteRenderer? thisSpriteRenderder;
    public Transform? thisTran;

    protected override void OnEnable()
    {
        thisTran ??= transform;
        thisSpriteRenderder ??= GetComponent<SpriteRenderer>();
        if (thisSpriteRenderder != null)
            thisSpriteRenderder.sortingOrder = MyMath.GetOrderLayer(thisTran.position.Y);
    }
}
