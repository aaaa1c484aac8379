using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Core;

/// <summary>A puff of chimney smoke: rises, grows and fades from where it was placed, then starts again.</summary>
public sealed class AmbientPuff : GameBehaviour
{
    public SpriteRenderer? sprite;
    public Image? image;
    public float period = 3f;
    public float phase;
    /// <summary>How far it rises and drifts over one loop, in its parent's units.</summary>
    public Vector2 travel = new(10f, 50f);
    public float peakAlpha = 0.75f;

    private Vector2 home;
    private Vector3 baseScale = Vector3.One;
    private bool started;

    protected override void Start()
    {
        home = AmbientKit.GetPlace(transform);
        baseScale = transform.localScale;
        started = true;
    }

    protected override void Update()
    {
        if (!started) return;
        phase += Time.unscaledDeltaTime;
        float t = phase / period % 1f;
        AmbientKit.SetPlace(transform, home + travel * t);
        float s = 0.5f + t;
        transform.localScale = new Vector3(baseScale.X * s, baseScale.Y * s, baseScale.Z);
        AmbientKit.SetAlpha(sprite, image, peakAlpha * MathF.Sin(t * MathF.PI));
    }
}
