using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Screens;

/// <summary>Bobs a marker up and down in real time, so the next level to play catches the eye.</summary>
public class BobbingMarker : GameBehaviour
{
    public float amplitude = 8f;
    public float period = 1.1f;
    private Vector2 home;
    private float phase;

    protected override void Start()
    {
        if (transform is RectTransform rt) home = rt.anchoredPosition;
    }

    protected override void Update()
    {
        if (transform is not RectTransform rt) return;
        phase += Time.unscaledDeltaTime;
        rt.anchoredPosition = home + new Vector2(0, MathF.Abs(MathF.Sin(phase * MathF.PI / period)) * amplitude);
    }
}
