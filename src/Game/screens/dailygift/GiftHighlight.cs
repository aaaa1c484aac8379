using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Screens;

/// <summary>The pulse of the gift that may be taken next: the card swells and shrinks and its glow shows, in real time.</summary>
public class GiftHighlight : GameBehaviour
{
    public float amplitude = 0.06f;
    public float period = 0.9f;
    public GameObject? objGlow;
    private float phase;

    protected override void OnEnable()
    {
        phase = 0f;
        objGlow?.SetActive(true);
    }

    protected override void OnDisable()
    {
        objGlow?.SetActive(false);
    }

    protected override void Update()
    {
        phase += Time.unscaledDeltaTime;
        float s = 1f + amplitude * MathF.Sin(phase * 2f * MathF.PI / period);
        transform.localScale = new Vector3(s, s, 1f);
    }
}
