using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Screens;

/// <summary>
/// The splash logo's two clips: "logogame_in" drops it into place, "logogame_out" lifts and fades it away. Between
/// them the logo floats gently where it landed, so the waiting screen is never still.
/// </summary>
public class LogoAnimation : GameBehaviour
{
    public const string ClipIn = "logogame_in";
    public const string ClipOut = "logogame_out";
    public const float ClipSeconds = 0.6f;
    /// <summary>How far the resting logo floats up and down, and how long one float takes.</summary>
    public const float FloatHeight = 6f, FloatSeconds = 3.2f;

    public Image? image;
    private string clip = "";
    private float elapsed;
    private Vector2 home;
    private bool homeKnown;
    private bool resting;
    private float restTime;

    public bool isPlaying => clip.Length > 0;

    public void Play(string _clip)
    {
        if (!homeKnown && transform is RectTransform rt) { home = rt.anchoredPosition; homeKnown = true; }
        clip = _clip;
        elapsed = 0f;
        resting = false;
        Apply(0f);
    }

    protected override void Update()
    {
        if (resting)
        {
            Float();
            return;
        }
        if (clip.Length == 0) return;
        elapsed += Time.unscaledDeltaTime;
        float t = Math.Min(1f, elapsed / ClipSeconds);
        Apply(t);
        if (t < 1f) return;
        resting = clip == ClipIn;
        restTime = 0f;
        clip = "";
    }

    private void Float()
    {
        if (transform is not RectTransform rt) return;
        restTime += Time.unscaledDeltaTime;
        rt.anchoredPosition = home + new Vector2(0, FloatHeight * MathF.Sin(restTime / FloatSeconds * MathF.Tau));
    }

    private void Apply(float t)
    {
        if (transform is not RectTransform rt) return;
        float ease = 1f - (1f - t) * (1f - t);
        float alpha, lift, scale;
        if (clip == ClipOut) { alpha = 1f - ease; lift = 60f * ease; scale = 1f + 0.15f * ease; }
        else { alpha = ease; lift = 40f * (1f - ease); scale = 0.85f + 0.15f * ease; }
        rt.anchoredPosition = home + new Vector2(0, lift);
        rt.localScale = new Vector3(scale, scale, 1f);
        if (image != null) { var c = image.color; c.a = alpha; image.color = c; }
    }
}
