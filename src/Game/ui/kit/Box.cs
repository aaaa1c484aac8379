using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// A widget's place on its parent in canvas units: its size, and its offset from the anchor point (the parent's
/// centre unless another <see cref="Game.Anchor"/> is given). With <see cref="CentredOnAnchor"/> the widget's centre,
/// not its matching corner, sits on the anchor point.
/// </summary>
public readonly record struct Box(float X, float Y, float W, float H, Anchor Anchor = Anchor.Center, bool CentredOnAnchor = false)
{
    /// <summary>A square box centred on a point of the parent.</summary>
    public static Box Square(float x, float y, float size) => new(x, y, size, size);

    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(W, H);
    public Vector2 Pivot => CentredOnAnchor ? new Vector2(0.5f, 0.5f) : Anchor.Point();

    /// <summary>The same box moved by an offset.</summary>
    public Box Moved(float dx, float dy) => this with { X = X + dx, Y = Y + dy };

    /// <summary>A box of this size centred on its parent: a widget that fills the node this box placed.</summary>
    public Box Centred() => new(0, 0, W, H);

    /// <summary>Places a rectangle in this box.</summary>
    public RectTransform Apply(RectTransform rect) => rect.Place(Anchor.Point(), Pivot, Position, Size);
}
