using System.Numerics;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// Rows and grids of a list built at run time: one cell per entry, laid out left to right and top to bottom from
/// the container's top-left corner. The list's layout builds each entry's widgets in the box of its cell.
/// </summary>
public static class ListGrid
{
    /// <summary>The box of cell <paramref name="index"/>: the cell's centre, with the entry's own size.</summary>
    public static Box Cell(int index, int columns, Vector2 cell, Vector2 size)
    {
        int column = index % columns, row = index / columns;
        return new Box((column + 0.5f) * cell.X, -(row + 0.5f) * cell.Y, size.X, size.Y, Anchor.TopLeft, CentredOnAnchor: true);
    }
}
