/*
 * Renders a finished template to a PNG by painting in layers, later ones covering earlier ones:
 * land colour, roads, building positions, gates, then a translucent band at the top. The local
 * function P turns map coordinates into pixels for everything but that band.
 */
using System.Numerics;
using Ridgeguard.Game;
using SkiaSharp;

namespace Ridgeguard.LevelGenerator;

/// <summary>Draws a plain overview of a level template (roads, gates, building positions) for checking layouts by eye.</summary>
internal static class PreviewPainter
{
    private const float PixelsPerUnit = 40f;

    public static void Write(LevelTemplateData data, string file)
    {
        // The picture spans the whole view, from minus to plus the half size on both axes.
        int w = (int)(LevelTemplateData.VIEW_HALF_WIDTH * 2 * PixelsPerUnit);
        int h = (int)(LevelTemplateData.VIEW_HALF_HEIGHT * 2 * PixelsPerUnit);
        using var surface = SKSurface.Create(new SKImageInfo(w, h));
        var canvas = surface.Canvas;
        canvas.Clear(data.land switch
        {
            TheEnumManager.LAND.desert => new SKColor(222, 196, 140),
            TheEnumManager.LAND.glass => new SKColor(120, 170, 90),
            _ => new SKColor(150, 140, 120),
        });
        // Map Y grows upward and pixel Y downward, so Y is subtracted: the view's top left corner
        // becomes pixel (0, 0) and the map origin the centre.
        SKPoint P(Vector2 p) => new((p.X + LevelTemplateData.VIEW_HALF_WIDTH) * PixelsPerUnit,
            (LevelTemplateData.VIEW_HALF_HEIGHT - p.Y) * PixelsPerUnit);
        using var road = new SKPaint
        {
            Color = new SKColor(160, 120, 80), StrokeWidth = LevelLayoutRules.ROAD_HALF_WIDTH * 2 * PixelsPerUnit,
            Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, IsAntialias = true
        };
        using var centre = new SKPaint { Color = SKColors.White.WithAlpha(120), StrokeWidth = 2, Style = SKPaintStyle.Stroke, IsAntialias = true };
        foreach (var r in data.roads)
        {
            using var path = new SKPath();
            path.MoveTo(P(r[0]));
            for (int i = 1; i < r.Count; i++) path.LineTo(P(r[i]));
            // The wide stroke shows the road's true width and the thin one the path walked. On a
            // shared stretch, a later road paints over the earlier centre line.
            canvas.DrawPath(path, road);
            canvas.DrawPath(path, centre);
        }
        using var spot = new SKPaint { Color = new SKColor(90, 90, 100), IsAntialias = true };
        using var locked = new SKPaint { Color = new SKColor(200, 60, 60), IsAntialias = true };
        foreach (var s in data.spots) canvas.DrawCircle(P(s.pos), 0.45f * PixelsPerUnit, s.locked ? locked : spot);
        using var gate = new SKPaint { Color = new SKColor(250, 220, 60), IsAntialias = true };
        foreach (var g in data.gates) canvas.DrawCircle(P(g.pos), 0.35f * PixelsPerUnit, gate);
        using var hud = new SKPaint { Color = SKColors.Black.WithAlpha(60) };
        // Shades everything above the highest Y a road may reach; the low alpha keeps what lies
        // beneath visible.
        canvas.DrawRect(0, 0, w, (LevelTemplateData.VIEW_HALF_HEIGHT - LevelLayoutRules.ROAD_MAX_Y) * PixelsPerUnit, hud);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 90);
        // Replaces an existing picture of the same name.
        using var stream = File.Create(file);
        png.SaveTo(stream);
    }
}
