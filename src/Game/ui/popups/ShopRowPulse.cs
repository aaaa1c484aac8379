using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Ui;

/// <summary>A shop row's answer to a press: it swells and settles back in a fraction of a second (real time).</summary>
public sealed class ShopRowPulse : GameBehaviour
{
    public const float Duration = 0.25f, Swell = 0.08f;

    private float elapsed = Duration;

    public bool isPlaying => elapsed < Duration;

    public void Restart()
    {
        elapsed = 0f;
        Apply();
    }

    protected override void Update()
    {
        if (!isPlaying) return;
        elapsed += Time.unscaledDeltaTime;
        Apply();
    }

    private void Apply()
    {
        float t = Math.Clamp(elapsed / Duration, 0f, 1f);
        float s = 1f + Swell * MathF.Sin(MathF.PI * t);
        transform.localScale = new Vector3(s, s, 1f);
    }
}
