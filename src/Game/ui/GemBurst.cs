/*
 * Animates the icons in gems from activation to self-deactivation. OnEnable resets the clock and
 * gives each icon a launch velocity; Update computes positions from those velocities and the
 * elapsed time, so switching the object on again replays the burst.
 */
using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Ui;

/// <summary>Gems spring from the middle of the screen, arc outwards and fade; the effect then switches itself off.</summary>
public partial class GemBurst : GameBehaviour
{
    public const int Count = 14;
    public const float Duration = 1.1f;

    public List<Image> gems = new();

    private readonly Vector2[] velocity = new Vector2[Count];
    private float elapsed;

    protected override void OnEnable()
    {
        elapsed = 0f;
        transform.SetAsLastSibling();
        for (int i = 0; i < gems.Count && i < Count; i++)
        {
            // Spreads the icons evenly from 0.15π to 0.85π (27° to 153°), a fan pointing upwards.
            float angle = MathF.PI * (0.15f + 0.7f * i / (Count - 1f));
            // Varies the speed in steps of 35: i = 0 to 4 gives 520, 590, 660, 555, 625, then
            // repeats.
            float speed = 520f + 140f * ((i * 7) % 5) / 4f;
            velocity[i] = new Vector2(MathF.Cos(angle) * speed, MathF.Sin(angle) * speed);
            Place(gems[i], Vector2.Zero, 1f, 0.4f);
        }
    }

    protected override void Update()
    {
        // Unscaled time keeps the burst moving while the game's time scale is zero.
        elapsed += Time.unscaledDeltaTime;
        float t = elapsed / Duration;
        if (t >= 1f)
        {
            gameObject.SetActive(false);
            return;
        }
        for (int i = 0; i < gems.Count && i < Count; i++)
        {
            var v = velocity[i];
            var p = new Vector2(v.X * elapsed, v.Y * elapsed - 700f * elapsed * elapsed);
            // Scale grows from 0.5 to 1.2 in the first quarter, then holds; alpha falls slowly at
            // first, still 0.75 at half time.
            Place(gems[i], p, 1f - t * t, 0.5f + 0.7f * MathF.Min(1f, t * 4f));
        }
    }

    private static void Place(Image gem, Vector2 position, float alpha, float scale)
    {
        var rt = gem.rectTransform;
        rt.anchoredPosition = position;
        rt.localScale = new Vector3(scale, scale, 1f);
        var c = gem.color;
        c.a = alpha;
        gem.color = c;
    }
}
