using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>
/// A burst of soft dots flung out from the object's position, falling with gravity and fading out.
/// Advances with scaled time, so bursts freeze with the game.
/// </summary>
public sealed class ParticleBurst : Renderer2D
{
    public int count = 12;
    /// <summary>Launch speed in world units per second; each dot varies by ± <see cref="speedVariance"/> of it.</summary>
    public float speed = 2f;
    public float speedVariance = 0.4f;
    public float lifetime = 0.6f;
    public float lifetimeVariance = 0.3f;
    public Color color = Color.white;
    /// <summary>Colour at the end of a dot's life (by default the start colour, transparent).</summary>
    public Color? endColor;
    /// <summary>Diameter in world units at birth and at death.</summary>
    public float size = 0.2f;
    public float endSize = 0.05f;
    /// <summary>Downward acceleration in world units per second squared.</summary>
    public float gravity;
    /// <summary>Launch direction in degrees (0 = right, 90 = up) and the spread around it (360 = all round).</summary>
    public float direction = 90f, spread = 360f;
    public Sprite? sprite;
    public bool playOnEnable;
    /// <summary>Dots flung per second while enabled, on top of bursts (0 = bursts only): smoke, embers.</summary>
    public float ratePerSecond;
    private float emitDebt;
    public bool useUnscaledTime;

    private struct Dot
    {
        public Vector2 position, velocity;
        public float age, life;
    }

    private Dot[] dots = Array.Empty<Dot>();
    private int alive;

    public bool isPlaying => alive > 0;
    public int aliveCount => alive;

    protected override void OnEnable()
    {
        base.OnEnable();
        RenderWorld.Of(this).AddParticles(this);
        if (playOnEnable) Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        RenderWorld.Of(this).RemoveParticles(this);
        alive = 0;
    }

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        dots = Array.Empty<Dot>();
        alive = 0;
    }

    /// <summary>Flings <see cref="count"/> new dots from the current position (on top of any still flying).</summary>
    public void Play() => Emit(count);

    private void Emit(int n)
    {
        if (n <= 0) return;
        if (alive + n > dots.Length) Array.Resize(ref dots, Math.Max(alive + n, dots.Length * 2));
        var origin = transform.position;
        for (int i = 0; i < n; i++)
        {
            float angle = (direction + (GameRandom.value - 0.5f) * spread) * (MathF.PI / 180f);
            float v = speed * (1f + (GameRandom.value * 2f - 1f) * speedVariance);
            float life = MathF.Max(0.01f, lifetime * (1f + (GameRandom.value * 2f - 1f) * lifetimeVariance));
            dots[alive++] = new Dot
            {
                position = new Vector2(origin.X, origin.Y),
                velocity = new Vector2(MathF.Cos(angle) * v, MathF.Sin(angle) * v),
                life = life,
            };
        }
    }

    public void Stop() => alive = 0;

    internal void Advance(float scaledDt, float unscaledDt)
    {
        float dt = useUnscaledTime ? unscaledDt : scaledDt;
        if (dt <= 0) return;
        if (ratePerSecond > 0)
        {
            emitDebt += ratePerSecond * dt;
            int n = (int)emitDebt;
            emitDebt -= n;
            Emit(n);
        }
        if (alive == 0) return;
        for (int i = 0; i < alive;)
        {
            ref var d = ref dots[i];
            d.age += dt;
            if (d.age >= d.life)
            {
                dots[i] = dots[--alive];
                continue;
            }
            d.velocity.Y -= gravity * dt;
            d.position += d.velocity * dt;
            i++;
        }
    }

    internal override void Draw(in CameraView view, IDrawSink sink)
    {
        if (alive == 0) return;
        var s = sprite ?? Sprites.SoftDot;
        if (s.isEmpty) return;
        var end = endColor ?? color.WithAlpha(0f);
        for (int i = 0; i < alive; i++)
        {
            ref var d = ref dots[i];
            float t = d.age / d.life;
            float half = (size + (endSize - size) * t) * 0.5f * view.pixelsPerUnit;
            var c = view.ToScreen(d.position);
            // the dot's visible part only, at the place it has in the whole picture
            float side = half * 2f;
            var q = QuadMath.Box(c.X - half + s.trimXMin * side, c.Y - half + (1f - s.trimYMax) * side,
                c.X + half - (1f - s.trimXMax) * side, c.Y + half - s.trimYMin * side, s.tu0, s.tv0, s.tu1, s.tv1);
            sink.Draw(s.texture, q, Color.Lerp(color, end, t));
        }
    }
}
