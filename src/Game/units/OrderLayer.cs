using Ridgeguard.Engine;

namespace Ridgeguard.Game;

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
