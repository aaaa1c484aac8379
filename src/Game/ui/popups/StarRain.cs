using Ridgeguard.Engine;
using Ridgeguard.Game.Art;

namespace Ridgeguard.Game.Ui;

/// <summary>Stars drifting down over the victory popup, in real time so they fall whatever the game's speed.</summary>
public sealed class StarRain : GameBehaviour
{
    public const int STAR_COUNT = 18;
    public const float FALL_SPEED = 120f;

    private readonly RectTransform[] stars = new RectTransform[STAR_COUNT];
    private readonly float[] speed = new float[STAR_COUNT];
    private bool built;

    protected override void Awake() => Build();

    private void Build()
    {
        if (built) return;
        built = true;
        for (int i = 0; i < STAR_COUNT; i++)
        {
            // Spread by a fixed pattern, not by the game's random draws.
            float x = -600f + (i * 367f) % 1200f;
            float y = -360f + (i * 211f) % 760f;
            float size = 18f + (i * 7) % 22;
            var image = UiKit.Icon(transform, "imaStar" + i, UiIcons.Star, Box.Square(x, y, size));
            image.color = new Color(1f, 1f, 1f, 0.55f + (i % 4) * 0.1f);
            stars[i] = image.gameObject.rectTransform;
            this.speed[i] = FALL_SPEED * (0.6f + (i % 5) * 0.15f);
        }
    }

    protected override void Update()
    {
        float dt = Time.unscaledDeltaTime;
        for (int i = 0; i < STAR_COUNT; i++)
        {
            var p = stars[i].anchoredPosition;
            p.Y -= this.speed[i] * dt;
            if (p.Y < -380f) p.Y += 780f;
            stars[i].anchoredPosition = p;
        }
    }
}
