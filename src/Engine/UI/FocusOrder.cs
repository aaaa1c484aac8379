namespace Ridgeguard.Engine;

/// <summary>
/// An order a layout names for the focus among some of its widgets: a list (one column), a row (as many columns as
/// items) or a grid read row by row. The arrows step through it, skipping what cannot take the focus now, and Tab
/// follows it; off its edge the focus goes to the nearest widget that way (or round again with <see cref="wrap"/>).
/// </summary>
public sealed class FocusOrder : GameBehaviour
{
    public readonly List<Selectable> items = new();
    /// <summary>Items per row: 1 is a list stepped with up and down.</summary>
    public int columns = 1;
    /// <summary>Stepping past the last item comes back to the first (and the other way).</summary>
    public bool wrap;
}
