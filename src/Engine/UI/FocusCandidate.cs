namespace Ridgeguard.Engine;

/// <summary>A widget that can take the focus now, with its rectangle as this frame laid it out (canvas units).</summary>
internal struct FocusCandidate
{
    public Selectable selectable;
    public Rect rect;
}
