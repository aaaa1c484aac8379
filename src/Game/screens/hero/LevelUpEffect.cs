using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Screens;

/// <summary>
/// The burst of light on a hero's level-up: sparks rise around the portrait, swell and fade, and a ring of light
/// flashes behind it. <see cref="Play"/> restarts it from the beginning. Counts real time.
/// </summary>
public sealed class LevelUpEffect : GameBehaviour
{
    public const float Duration = 1.2f;
    public const float Rise = 220f;

    public List<Image> sparks = new();
    public Image? imaFlash;

    private float elapsed = Duration;

    public bool isPlaying => elapsed < Duration;

    public void Play()
    {
        elapsed = 0f;
        gameObject.SetActive(true);
        Apply();
    }

    public void Stop()
    {
        elapsed = Duration;
        gameObject.SetActive(false);
    }

    protected override void Update()
    {
        elapsed += Time.unscaledDeltaTime;
        if (elapsed >= Duration)
        {
            gameObject.SetActive(false);
            return;
        }
        Apply();
    }

    private void Apply()
    {
        float t = Math.Clamp(elapsed / Duration, 0f, 1f);
        for (int i = 0; i < sparks.Count; i++)
        {
            // Sparks start staggered round the figure and rise at their own pace.
            float delay = (i % 4) * 0.08f;
            float k = Math.Clamp((t - delay) / (1f - delay), 0f, 1f);
            float angle = MathF.PI * 2f * i / sparks.Count;
            var start = new Vector2(MathF.Cos(angle) * 110f, MathF.Sin(angle) * 40f - 80f);
            var rt = sparks[i].rectTransform;
            rt.anchoredPosition = start + new Vector2(0f, Rise * k * (0.7f + 0.1f * (i % 3)));
            float scale = 0.4f + 0.8f * MathF.Sin(MathF.PI * k);
            rt.localScale = new Vector3(scale, scale, 1f);
            sparks[i].color = new Color(1f, 0.92f, 0.5f, k <= 0f ? 0f : 1f - k * k);
        }
        if (imaFlash != null)
        {
            float s = 0.6f + 0.9f * t;
            imaFlash.rectTransform.localScale = new Vector3(s, s, 1f);
            imaFlash.color = new Color(1f, 0.9f, 0.45f, 0.8f * (1f - t));
        }
    }
}
