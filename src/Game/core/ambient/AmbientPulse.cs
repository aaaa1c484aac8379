using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Core;

/// <summary>A glint that swells and fades on a slow loop (sun on water); each one starts at its own point of the loop.</summary>
public sealed class AmbientPulse : GameBehaviour
{
    public SpriteRenderer? sprite;
    public Image? image;
    public float period = 2.4f;
    public float phase;
    public float peakAlpha = 0.9f;

    private Vector3 baseScale = Vector3.One;

    protected override void Start() => baseScale = transform.localScale;

    protected override void Update()
    {
        phase += Time.unscaledDeltaTime;
        float wave = 0.5f + 0.5f * MathF.Sin(phase / period * MathF.Tau);
        float lit = wave * wave * wave;
        AmbientKit.SetAlpha(sprite, image, peakAlpha * lit);
        float s = 0.6f + 0.4f * lit;
        transform.localScale = new Vector3(baseScale.X * s, baseScale.Y * s, baseScale.Z);
    }
}
