using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>The course of a level as the battle report shows it, in plain numbers.</summary>
public sealed record BattleChartData(
    float[] DamagePerSecond,
    int[] Hearts,
    float[] SampleEnds,
    float[] WaveAt,
    float TotalSeconds,
    int StartHearts,
    string DamageLabel = "DAMAGE / S",
    string HeartsLabel = "HEARTS",
    string TimeLabel = "TIME");

/// <summary>
/// The battle report's chart: damage per second over the level's time with the waves marked, and the hearts line
/// in its own band below, on a parchment card with labelled axes.
/// </summary>
public static class BattleChartArt
{
    public const int Width = 960, Height = 510;

    private const float Left = 92, Right = 22, Top = 40, Gap = 34, Bottom = 56;
    private const float DamageShare = 0.64f;
    /// <summary>Room kept clear of tick times at the right end of the time axis for its title.</summary>
    private const float TimeTitleRoom = 100f;
    private const float FlagHalfWidth = 16f;

    private static readonly SKColor Card = ArtColor.Hex("#f6ead0");
    private static readonly SKColor Edge = ArtColor.Hex("#8a6236");
    private static readonly SKColor Grid = ArtColor.Hex("#d9c7a2");
    private static readonly SKColor Ink = ArtColor.Hex("#3d2410");
    private static readonly SKColor DamageLine = ArtColor.Hex("#d2691e");
    private static readonly SKColor DamageFill = ArtColor.Hex("#f0a050");
    private static readonly SKColor HeartLine = ArtColor.Hex("#c8283c");
    private static readonly SKColor HeartFill = ArtColor.Hex("#f08c96");
    private static readonly SKColor WaveMark = ArtColor.Hex("#2f5f9a");

    /// <summary>Draws the chart of <paramref name="data"/> into the sink's <paramref name="slot"/>, freeing the chart drawn there before.</summary>
    public static void Draw(ISpriteSink sink, string slot, string name, BattleChartData data) =>
        sink.AddInSlot(slot, name, Width, Height, 0.5f, 0.5f, SpriteBaker.UiPpu, c => Paint(c, data));

    public static void Paint(SKCanvas c, BattleChartData data)
    {
        using (var card = ArtKit.RoundRect(4, 4, Width - 8, Height - 8, 18)) ArtKit.Flat(c, card, Card, 4f, Edge);
        float plotW = Width - Left - Right;
        float bands = Height - Top - Bottom - Gap;
        var damage = new SKRect(Left, Top, Left + plotW, Top + bands * DamageShare);
        var hearts = new SKRect(Left, damage.Bottom + Gap, Left + plotW, Height - Bottom);
        float seconds = MathF.Max(1f, data.TotalSeconds);

        float peak = 0f;
        foreach (var d in data.DamagePerSecond) peak = MathF.Max(peak, d);
        float top = NiceCeiling(peak);
        DrawGrid(c, damage, top, data.DamageLabel);
        int maxHearts = data.StartHearts;
        foreach (var h in data.Hearts) maxHearts = Math.Max(maxHearts, h);
        DrawGrid(c, hearts, Math.Max(1, maxHearts), data.HeartsLabel, lines: 1);
        DrawTimeAxis(c, hearts, seconds, data.TimeLabel);

        DrawWaves(c, damage, hearts, data.WaveAt, seconds);
        DrawDamage(c, damage, data, seconds, top);
        DrawHearts(c, hearts, data, seconds, Math.Max(1, maxHearts));
    }

    private static float X(SKRect band, float t, float seconds) => band.Left + band.Width * Math.Clamp(t / seconds, 0f, 1f);

    private static void DrawGrid(SKCanvas c, SKRect band, float top, string title, int lines = 4)
    {
        using var grid = ArtKit.StrokePaint(Grid, 2f);
        using var axis = ArtKit.StrokePaint(Ink, 3f);
        for (int i = 1; i <= lines; i++)
        {
            float y = band.Bottom - band.Height * i / lines;
            c.DrawLine(band.Left, y, band.Right, y, grid);
        }
        c.DrawLine(band.Left, band.Top - 6, band.Left, band.Bottom, axis);
        c.DrawLine(band.Left, band.Bottom, band.Right, band.Bottom, axis);
        Label(c, ((int)top).ToString(), band.Left - 10, band.Top + 9, 22, SKTextAlign.Right);
        Label(c, "0", band.Left - 10, band.Bottom + 7, 22, SKTextAlign.Right);
        Label(c, title, band.Left + 12, band.Top - 12, 22, SKTextAlign.Left);
    }

    private static void DrawTimeAxis(SKCanvas c, SKRect band, float seconds, string label)
    {
        float step = NiceStep(seconds / 6f);
        using var tick = ArtKit.StrokePaint(Ink, 2f);
        for (float t = 0; t <= seconds + 0.01f; t += step)
        {
            float x = X(band, t, seconds);
            c.DrawLine(x, band.Bottom, x, band.Bottom + 8, tick);
            // The axis title keeps the right end; a tick there shows its mark without its time.
            if (x > band.Right - TimeTitleRoom) continue;
            Label(c, Clock(t), x, band.Bottom + 32, 22, SKTextAlign.Center);
        }
        Label(c, label, band.Right, band.Bottom + 32, 20, SKTextAlign.Right);
    }

    private static void DrawWaves(SKCanvas c, SKRect damage, SKRect hearts, float[] waveAt, float seconds)
    {
        using var dash = ArtKit.StrokePaint(WaveMark.WithAlpha(170), 2.5f);
        using var effect = SKPathEffect.CreateDash(new[] { 8f, 6f }, 0);
        dash.PathEffect = effect;
        float lastLabel = float.NegativeInfinity;
        for (int w = 0; w < waveAt.Length; w++)
        {
            float x = X(damage, waveAt[w], seconds);
            c.DrawLine(x, damage.Top, x, hearts.Bottom, dash);
            // Waves called close together share the room: a label is left out rather than drawn over another.
            // A flag at the very start stands just right of its line, clear of the axis' numbers.
            float fx = MathF.Max(x, damage.Left + FlagHalfWidth);
            if (fx - lastLabel < 2 * FlagHalfWidth + 2) continue;
            lastLabel = fx;
            using var flag = ArtKit.RoundRect(fx - FlagHalfWidth, damage.Top - 2, 2 * FlagHalfWidth, 22, 6);
            ArtKit.Flat(c, flag, WaveMark);
            Label(c, (w + 1).ToString(), fx, damage.Top + 15, 18, SKTextAlign.Center, SKColors.White);
        }
    }

    private static void DrawDamage(SKCanvas c, SKRect band, BattleChartData data, float seconds, float top)
    {
        int n = data.DamagePerSecond.Length;
        if (n == 0) return;
        using var line = new SKPath();
        using var area = new SKPath();
        area.MoveTo(band.Left, band.Bottom);
        line.MoveTo(band.Left, band.Bottom);
        for (int i = 0; i < n; i++)
        {
            float x = X(band, data.SampleEnds[i], seconds);
            float y = band.Bottom - band.Height * Math.Clamp(data.DamagePerSecond[i] / top, 0f, 1f);
            line.LineTo(x, y);
            area.LineTo(x, y);
        }
        area.LineTo(X(band, data.SampleEnds[n - 1], seconds), band.Bottom);
        area.Close();
        using var fill = ArtKit.FillPaint(DamageFill.WithAlpha(150));
        c.DrawPath(area, fill);
        using var stroke = ArtKit.StrokePaint(DamageLine, 3.5f);
        stroke.StrokeJoin = SKStrokeJoin.Round;
        c.DrawPath(line, stroke);
    }

    /// <summary>
    /// Hearts change only when an enemy gets through, so they are drawn as steps; a sample's drop is drawn where
    /// the sample begins, so it never seems to come after a wave released later in the same sample.
    /// </summary>
    private static void DrawHearts(SKCanvas c, SKRect band, BattleChartData data, float seconds, int maxHearts)
    {
        float Y(int h) => band.Bottom - band.Height * Math.Clamp(h / (float)maxHearts, 0f, 1f);
        using var line = new SKPath();
        float y = Y(data.StartHearts);
        line.MoveTo(band.Left, y);
        for (int i = 0; i < data.Hearts.Length; i++)
        {
            float x = X(band, i == 0 ? 0f : data.SampleEnds[i - 1], seconds);
            float next = Y(data.Hearts[i]);
            line.LineTo(x, y);
            line.LineTo(x, next);
            y = next;
        }
        if (data.Hearts.Length > 0) line.LineTo(X(band, data.SampleEnds[^1], seconds), y);
        using var area = new SKPath(line);
        area.LineTo(line.LastPoint.X, band.Bottom);
        area.LineTo(band.Left, band.Bottom);
        area.Close();
        using var fill = ArtKit.FillPaint(HeartFill.WithAlpha(120));
        c.DrawPath(area, fill);
        using var stroke = ArtKit.StrokePaint(HeartLine, 4f);
        c.DrawPath(line, stroke);
        using var heart = ArtKit.Heart(line.LastPoint.X, line.LastPoint.Y - 4, 18);
        ArtKit.Flat(c, heart, HeartLine, 2f, SKColors.White);
    }

    private static void Label(SKCanvas c, string text, float x, float baseline, float size, SKTextAlign align, SKColor? color = null)
    {
        using var font = new SKFont(ArtKit.FaceFor(text), size);
        using var paint = ArtKit.FillPaint(color ?? Ink);
        c.DrawText(text, x, baseline, align, font, paint);
    }

    /// <summary>Minutes and seconds, as the report's time is read.</summary>
    public static string Clock(float seconds)
    {
        int s = (int)MathF.Round(seconds);
        return (s / 60) + ":" + (s % 60).ToString("00");
    }

    /// <summary>The next round number at or above a value (1, 2 or 5 times a power of ten), for the damage axis.</summary>
    public static float NiceCeiling(float value)
    {
        if (value <= 0f) return 10f;
        float power = MathF.Pow(10f, MathF.Floor(MathF.Log10(value)));
        foreach (float m in stackalloc float[] { 1f, 2f, 5f, 10f })
            if (m * power >= value) return m * power;
        return 10f * power;
    }

    /// <summary>A round step of seconds near the one asked for, for the time axis.</summary>
    private static float NiceStep(float rough)
    {
        foreach (float s in stackalloc float[] { 5f, 10f, 15f, 30f, 60f, 120f, 300f, 600f })
            if (s >= rough) return s;
        return 1200f;
    }
}
