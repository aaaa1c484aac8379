namespace Ridgeguard.Engine;

/// <summary>
/// Base of everything a camera draws. Draw order: sorting layer, then <see cref="sortingOrder"/>, then creation order.
/// </summary>
public abstract class Renderer2D : GameBehaviour
{
    private int layerIndex = SortingLayers.DefaultIndex;
    private int order;

    internal long sequence = RenderWorld.NextSequence();

    // Where the renderer stands in its world's draw order (kept by DrawOrder).
    internal DrawOrder? drawOrder;
    internal bool wanted, placed, queued;
    internal long placedKey;

    // A crowd's pass may keep this renderer's sorting order on a track; order then holds what the draw order was told.
    internal OrderTrack? orderTrack;
    internal int orderSlot;

    /// <summary>Higher draws in front within a sorting layer.</summary>
    public int sortingOrder
    {
        get => orderTrack == null ? order : orderTrack[orderSlot];
        set
        {
            if (orderTrack != null) orderTrack.Set(orderSlot, value);
            else SetKeyPart(ref order, value);
        }
    }

    /// <summary>The order its track holds, told to the draw order.</summary>
    internal void TakeOrder(int value) => SetKeyPart(ref order, value);

    public string sortingLayerName
    {
        get => SortingLayers.Names[Math.Clamp(layerIndex, 0, SortingLayers.Names.Count - 1)];
        set => sortingLayerIndex = SortingLayers.IndexOf(value);
    }

    /// <summary>Position of the layer in <see cref="SortingLayers.Names"/>.</summary>
    public int sortingLayerIndex
    {
        get => layerIndex;
        set => SetKeyPart(ref layerIndex, value);
    }

    /// <summary>Sorting layer and sorting order in one number that orders the same way.</summary>
    internal long orderKey => ((long)layerIndex << 32) + ((long)order - int.MinValue);

    private void SetKeyPart(ref int part, int value)
    {
        if (part == value) return;
        part = value;
        if (wanted || placed) drawOrder?.Touch(this);
    }

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        // The copy stands off the track with the original's order.
        order = ((Renderer2D)original).sortingOrder;
        orderTrack = null;
        sequence = RenderWorld.NextSequence();
        drawOrder = null;
        wanted = placed = queued = false;
    }

    protected override void OnEnable() => RenderWorld.Of(this).AddRenderer(this);
    protected override void OnDisable() => RenderWorld.Of(this).RemoveRenderer(this);

    internal abstract void Draw(in CameraView view, IDrawSink sink);

    /// <summary>The order a full sort gives, by the sorting order each renderer reads now (a track's slot included).</summary>
    internal static int Compare(Renderer2D x, Renderer2D y)
    {
        int c = x.layerIndex.CompareTo(y.layerIndex);
        if (c != 0) return c;
        c = x.sortingOrder.CompareTo(y.sortingOrder);
        return c != 0 ? c : x.sequence.CompareTo(y.sequence);
    }
}
