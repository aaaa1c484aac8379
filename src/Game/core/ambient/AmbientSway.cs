using Ridgeguard.Engine;

namespace Ridgeguard.Game.Core;

/// <summary>Rocks its object gently about its pivot (a tree about its foot) on a slow loop.</summary>
public sealed class AmbientSway : GameBehaviour
{
    public float degrees = 2.5f;
    public float period = 3.4f;
    public float phase;

    protected override void Update()
    {
        phase += Time.unscaledDeltaTime;
        float t = phase / period * MathF.Tau;
        // Two waves of different lengths, so the sway never looks mechanical.
        transform.localEulerZ = degrees * (0.75f * MathF.Sin(t) + 0.25f * MathF.Sin(t * 2.7f + 1f));
    }
}
