using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Core;

/// <summary>
/// Drifts its object at a steady speed and brings it back in on the far side once it leaves the stretch between
/// <see cref="fromX"/> and <see cref="toX"/>: clouds and birds crossing a map. Birds flap by squashing their height.
/// Positions are world units, or canvas units on an interface object.
/// </summary>
public sealed class AmbientDrift : GameBehaviour
{
    public Vector2 velocity;
    public float fromX, toX;
    /// <summary>Wing beats a second; 0 for things that do not flap.</summary>
    public float flapsPerSecond;
    public float bobHeight;
    public float phase;

    private float baseScaleY = 1f;
    private float baseY;
    private bool started;

    protected override void Start()
    {
        baseScaleY = transform.localScale.Y;
        baseY = AmbientKit.GetPlace(transform).Y;
        started = true;
    }

    protected override void Update()
    {
        if (!started) return;
        float dt = Time.unscaledDeltaTime;
        phase += dt;
        var p = AmbientKit.GetPlace(transform) + velocity * dt;
        baseY += velocity.Y * dt;
        if (velocity.X >= 0f && p.X > toX) p.X = fromX;
        else if (velocity.X < 0f && p.X < fromX) p.X = toX;
        if (bobHeight != 0f) p.Y = baseY + bobHeight * MathF.Sin(phase * 1.3f);
        AmbientKit.SetPlace(transform, p);
        if (flapsPerSecond > 0f)
        {
            var s = transform.localScale;
            transform.localScale = new Vector3(s.X, baseScaleY * (0.45f + 0.55f * MathF.Abs(MathF.Cos(phase * flapsPerSecond * MathF.PI))), s.Z);
        }
    }
}
