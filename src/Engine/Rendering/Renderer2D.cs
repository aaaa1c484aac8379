namespace Ridgeguard.Engine;

/// <summary>
/// Base of everything a camera draws. Draw order: sorting layer, then <see cref="sortingOrder"/>, then creation order.
/// </summary>
public abstract class Renderer2D : GameBehaviour
{
    private int layerIndex = SortingLayers.DefaultIndex;
    /// <summary>Higher draws in front within a sorting layer.</summary>
    public int sortingOrder;

    internal long sequence = RenderWorld.NextSequence();
    internal int worldIndex = -1;

    public string sortingLayerName
    {
        get => SortingLayers.Names[Math.Clamp(layerIndex, 0, SortingLayers.Names.Count - 1)];
        set => layerIndex = SortingLayers.IndexOf(value);
    }

    /// <summary>Position of the layer in <see cref="SortingLayers.Names"/>.</summary>
    public int sortingLayerIndex
    {
        get => layerIndex;
        set => layerIndex = value;
    }

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        sequence = RenderWorld.NextSequence();
        worldIndex = -1;
    }

    protected override void OnEnable() => RenderWorld.Of(this).AddRenderer(this);
    protected override void OnDisable() => RenderWorld.Of(this).RemoveRenderer(this);

    internal abstract void Draw(in CameraView view, IDrawSink sink);

    internal static int Compare(Renderer2D x, Renderer2D y)
    {
        int c = x.layerIndex.CompareTo(y.layerIndex);
        if (c != 0) return c;
        c = x.sortingOrder.CompareTo(y.sortingOrder);
        return c != 0 ? c : x.sequence.CompareTo(y.sequence);
    }
}
