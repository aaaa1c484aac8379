using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>A 2D shape that answers point queries while its object is active. Layer and tag come from the object.</summary>
public abstract class Collider2D : GameBehaviour
{
    public Vector2 offset;
    internal int registrationOrder;
    internal int setIndex = -1;

    protected override void OnEnable() => Physics2D.Register(this);
    protected override void OnDisable() => Physics2D.Unregister(this);

    /// <summary>Whether a world point lies inside (the boundary counts as inside).</summary>
    public abstract bool OverlapPoint(Vector2 worldPoint);

    protected Vector2 WorldCentre
    {
        get
        {
            var p = transform.TransformPoint(new Vector3(offset, 0));
            return new Vector2(p.X, p.Y);
        }
    }
}
