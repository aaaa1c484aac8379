using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>
/// The shared brush box of the cartoon style: every shape is a soft vertical gradient with a dark outline
/// of its own hue, an optional glossy highlight, and sits on a soft drop shadow.
/// </summary>
public static class ArtKit
{
    /// <summary>Starts a layer that is laid down at the given opacity (0..1) by the matching Restore.</summary>
    public static void SaveFaded(SKCanvas c, float alpha)
    {
        // The cast cuts off the fraction and nothing clamps, so alpha must already lie in 0..1;
        // 0.5 becomes 127.
        using var fade = new SKPaint { Color = SKColors.White.WithAlpha((byte)(alpha * 255)) };
        c.SaveLayer(fade);
    }


    public static SKPaint FillPaint(SKColor c) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = c };

    /// <summary>Fills a path with a gradient or other shader.</summary>
    public static void ShadedFill(SKCanvas c, SKPath path, SKShader shader)
    {
        // The shader works in canvas coordinates, not relative to the path, and disposing this
        // paint leaves the shader itself for the caller to dispose.
        using var f = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(path, f);
    }

    /// <summary>
    /// The stroke is centred on the path, so half its width falls outside the shape. Round joins
    /// keep sharp corners, such as star tips, from growing long spikes.
    /// </summary>
    public static SKPaint StrokePaint(SKColor c, float width) => new()
    {
        IsAntialias = true, Style = SKPaintStyle.Stroke, Color = c, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Fills a path with a top-light to bottom-dark gradient of the base colour and outlines it.</summary>
    public static void Shape(SKCanvas c, SKPath path, SKColor baseColor, float outline = 3f, float light = 0.28f, float dark = 0.22f, bool gloss = false)
    {
        var b = path.Bounds;
        using (var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill })
        {
            // Both ends share the same x, which makes the gradient vertical. The pure base colour
            // sits 45% of the way down the path's bounds.
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, b.Top), new SKPoint(b.Left, b.Bottom),
                new[] { ArtColor.Lighten(baseColor, light), baseColor, ArtColor.Darken(baseColor, dark) },
                new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(path, fill);
        }
        // The sheen goes on before the outline; drawn after it, the sheen would whiten the inner
        // half of the stroke.
        if (gloss) Gloss(c, path);
        // Skia draws a stroke of width zero as a hairline, so zero has to skip the stroke to mean
        // no outline.
        if (outline > 0)
        {
            using var stroke = StrokePaint(ArtColor.Outline(baseColor), outline);
            c.DrawPath(path, stroke);
        }
    }

    /// <summary>A flat fill with an outline, for small details where a gradient would be noise.</summary>
    public static void Flat(SKCanvas c, SKPath path, SKColor color, float outline = 0f, SKColor? outlineColor = null)
    {
        using (var fill = FillPaint(color)) c.DrawPath(path, fill);
        if (outline > 0)
        {
            // Without a given colour the outline is derived from the fill and is fully opaque,
            // even around a translucent fill.
            using var stroke = StrokePaint(outlineColor ?? ArtColor.Outline(color), outline);
            c.DrawPath(path, stroke);
        }
    }

    /// <summary>A soft white sheen on the upper-left part of a shape.</summary>
    public static void Gloss(SKCanvas c, SKPath path, float strength = 0.45f)
    {
        var b = path.Bounds;
        // A clip can only be widened again by Restore, so it is set inside a Save.
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        using var p = new SKPaint { IsAntialias = true };
        // The light's centre lies 32% across and 22% down the bounds and fades to nothing at 55%
        // of the longer side. A 100 by 60 shape at the origin gets its centre at (32, 13.2) and a
        // radius of 55.
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(b.Left + b.Width * 0.32f, b.Top + b.Height * 0.22f),
            Math.Max(b.Width, b.Height) * 0.55f,
            new[] { ArtColor.WithAlpha(SKColors.White, strength), ArtColor.WithAlpha(SKColors.White, 0) }, null, SKShaderTileMode.Clamp);
        c.DrawRect(b, p);
        c.Restore();
    }

    /// <summary>Soft elliptical ground shadow.</summary>
    public static void GroundShadow(SKCanvas c, float cx, float cy, float rx, float ry, float alpha = 0.35f)
    {
        using var p = new SKPaint { IsAntialias = true };
        // The gradient is made for a circle of radius 1 at the origin; the canvas scale below
        // stretches circle and gradient together, so the fade follows the ellipse.
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), 1f,
            new[] { ArtColor.WithAlpha(SKColors.Black, alpha), ArtColor.WithAlpha(SKColors.Black, alpha * 0.6f), SKColors.Transparent },
            new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
        c.Save();
        // Translate must come before Scale, otherwise the centre would be multiplied by the radii
        // as well.
        c.Translate(cx, cy);
        c.Scale(rx, ry);
        c.DrawCircle(0, 0, 1f, p);
        c.Restore();
    }

    /// <summary>Draws a path's blurred dark copy below and to the right: the drop shadow of UI pieces.</summary>
    public static void DropShadow(SKCanvas c, SKPath path, float dx = 0f, float dy = 4f, float blur = 4f, float alpha = 0.45f)
    {
        // This paints over whatever is already there, so call it before drawing the piece that
        // casts the shadow.
        using var p = new SKPaint { IsAntialias = true, Color = ArtColor.WithAlpha(SKColors.Black, alpha) };
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        c.Save();
        c.Translate(dx, dy);
        c.DrawPath(path, p);
        c.Restore();
    }

    public static void Glow(SKCanvas c, float cx, float cy, float r, SKColor color, float alpha = 0.8f)
    {
        using var p = new SKPaint { IsAntialias = true };
        // The light falls to 35% of its strength at 45% of the radius, so the default 0.8 is 0.28
        // there. The rim keeps the same colour at zero alpha, which lets the glow fade without a
        // change of hue.
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r,
            new[] { ArtColor.WithAlpha(color, alpha), ArtColor.WithAlpha(color, alpha * 0.35f), ArtColor.WithAlpha(color, 0) },
            new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
        c.DrawCircle(cx, cy, r, p);
    }

    // ---------- shapes ----------

    public static SKPath Circle(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.AddCircle(cx, cy, r);
        return p;
    }

    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return p;
    }

    public static SKPath Rect(float x, float y, float w, float h)
    {
        var p = new SKPath();
        p.AddRect(new SKRect(x, y, x + w, y + h));
        return p;
    }

    /// <summary>
    /// Takes x, y pairs and closes the outline itself, so the first point need not be repeated. At
    /// least one pair is required, and an odd number left at the end is ignored.
    /// </summary>
    public static SKPath Poly(params float[] xy)
    {
        var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        for (int i = 2; i + 1 < xy.Length; i += 2) p.LineTo(xy[i], xy[i + 1]);
        p.Close();
        return p;
    }

    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotationDeg = -90f)
    {
        var p = new SKPath();
        for (int i = 0; i < points * 2; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            // Corners are spaced 180 / points degrees apart, alternating outer and inner. With 4
            // points they fall at -90, -45, 0 and so on; y grows downwards, so -90 puts the first
            // tip at the top.
            float a = (rotationDeg + i * 180f / points) * MathF.PI / 180f;
            var pt = new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
            if (i == 0) p.MoveTo(pt); else p.LineTo(pt);
        }
        p.Close();
        return p;
    }

    /// <summary>An upright five-pointed star with sharp tips (the flat stars of icons, tutorial and map pictures).</summary>
    public static SKPath FivePointStar(float cx, float cy, float outer, float inner)
    {
        var path = new SKPath();
        for (int i = 0; i < 10; i++)
        {
            double a = -Math.PI / 2 + i * Math.PI / 5;
            float r = i % 2 == 0 ? outer : inner;
            float x = cx + (float)Math.Cos(a) * r, y = cy + (float)Math.Sin(a) * r;
            if (i == 0) path.MoveTo(x, y); else path.LineTo(x, y);
        }
        path.Close();
        return path;
    }

    /// <summary>Star with rounded tips, the friendly cartoon star.</summary>
    public static SKPath SoftStar(float cx, float cy, float outer, float inner, int points = 5)
    {
        using var hard = Star(cx, cy, outer, inner, points);
        var p = new SKPath();
        using var effect = SKPathEffect.CreateCorner(outer * 0.12f);
        using var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill };
        // GetFillPath writes the corner effect into the geometry, so the result is an ordinary
        // path that can be filled, outlined or clipped. The rounding radius is 12% of the outer
        // radius, 6 for an outer radius of 50.
        paint.GetFillPath(hard, p);
        return p;
    }

    public static SKPath Heart(float cx, float cy, float size)
    {
        var p = new SKPath();
        float s = size;
        // Starts at the bottom tip, climbs the left lobe to the notch above the centre, then comes
        // back down the mirrored right lobe.
        p.MoveTo(cx, cy + s * 0.42f);
        p.CubicTo(cx - s * 0.62f, cy - s * 0.02f, cx - s * 0.52f, cy - s * 0.55f, cx, cy - s * 0.28f);
        p.CubicTo(cx + s * 0.52f, cy - s * 0.55f, cx + s * 0.62f, cy - s * 0.02f, cx, cy + s * 0.42f);
        p.Close();
        return p;
    }

    /// <summary>A rounded limb between two points (capsule).</summary>
    public static SKPath Capsule(SKPoint a, SKPoint b, float width)
    {
        var p = new SKPath();
        var dx = b.X - a.X; var dy = b.Y - a.Y;
        var len = MathF.Sqrt(dx * dx + dy * dy);
        float r = width / 2f;
        // Points that nearly coincide give no direction to divide by, so the limb becomes a
        // circle.
        if (len < 0.001f) { p.AddCircle(a.X, a.Y, r); return p; }
        float nx = -dy / len * r, ny = dx / len * r;
        float ang = MathF.Atan2(dy, dx) * 180f / MathF.PI;
        p.MoveTo(a.X + nx, a.Y + ny);
        p.LineTo(b.X + nx, b.Y + ny);
        // Each arc starts where the preceding line ends and sweeps half a turn around the outside
        // of its end. From (0,0) to (10,0) with width 4, the line arrives at (10,2), the arc runs
        // from 90 to -90 degrees through (12,0), and the next line leaves from (10,-2).
        p.ArcTo(new SKRect(b.X - r, b.Y - r, b.X + r, b.Y + r), ang + 90f, -180f, false);
        p.LineTo(a.X - nx, a.Y - ny);
        p.ArcTo(new SKRect(a.X - r, a.Y - r, a.X + r, a.Y + r), ang - 90f, -180f, false);
        p.Close();
        return p;
    }

    /// <summary>A tapered limb: wide at a, narrow at b, both ends rounded.</summary>
    public static SKPath Taper(SKPoint a, SKPoint b, float wa, float wb)
    {
        var p = new SKPath();
        var dx = b.X - a.X; var dy = b.Y - a.Y;
        // The floor avoids dividing by zero; when both points coincide the normal is zero, the
        // four-sided body collapses and the end circles remain.
        var len = MathF.Max(0.001f, MathF.Sqrt(dx * dx + dy * dy));
        float nx = -dy / len, ny = dx / len;
        p.MoveTo(a.X + nx * wa / 2, a.Y + ny * wa / 2);
        p.LineTo(b.X + nx * wb / 2, b.Y + ny * wb / 2);
        p.LineTo(b.X - nx * wb / 2, b.Y - ny * wb / 2);
        p.LineTo(a.X - nx * wa / 2, a.Y - ny * wa / 2);
        p.Close();
        p.AddCircle(a.X, a.Y, wa / 2);
        p.AddCircle(b.X, b.Y, wb / 2);
        // Merges the body and both circles into one outline, since a stroke would otherwise show
        // their edges crossing inside the limb. If simplifying yields nothing, the overlapping
        // pieces are kept.
        using var simple = p.Simplify() ?? new SKPath(p);
        p.Reset();
        p.AddPath(simple);
        return p;
    }

    /// <summary>
    /// Angles are in degrees with 0 to the right and 90 downwards, as y grows down the canvas:
    /// length 5 at 90 from (10,10) gives (10,15).
    /// </summary>
    public static SKPoint Polar(SKPoint origin, float length, float angleDeg)
    {
        float a = angleDeg * MathF.PI / 180f;
        return new SKPoint(origin.X + MathF.Cos(a) * length, origin.Y + MathF.Sin(a) * length);
    }

    /// <summary>
    /// The round caps reach half the width past both end points.
    /// </summary>
    public static void Line(SKCanvas c, float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        using var p = StrokePaint(color, width);
        c.DrawLine(x0, y0, x1, y1, p);
    }

    public static void Dot(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var p = FillPaint(color);
        c.DrawCircle(x, y, r, p);
    }

    /// <summary>Cartoon eye: white with a dark pupil and a glint.</summary>
    public static void Eye(SKCanvas c, float x, float y, float r, SKColor? iris = null, bool glow = false)
    {
        // A glowing eye is a halo 2.6 times the radius under a pale disc, red unless an iris
        // colour is given, and has neither pupil nor glint.
        if (glow)
        {
            Glow(c, x, y, r * 2.6f, iris ?? SKColors.Red, 0.7f);
            Dot(c, x, y, r, ArtColor.Lighten(iris ?? SKColors.Red, 0.5f));
            return;
        }
        // The eye is one oval in the iris colour, nearly black by default and three quarters as
        // wide as it is tall. With r = 4 it measures 6 by 8, and the white glint of radius 1.4
        // sits up and to the left.
        using (var p = FillPaint(iris ?? new SKColor(30, 20, 30)))
            c.DrawOval(new SKRect(x - r * 0.75f, y - r, x + r * 0.75f, y + r), p);
        Dot(c, x - r * 0.25f, y - r * 0.4f, r * 0.35f, SKColors.White);
    }

    // ---------- text ----------

    private static SKTypeface? _bold;

    /// <summary>A bold sans face: the system's DejaVu Sans, else the copy shipped in content/fonts, else the default.</summary>
    public static SKTypeface BoldFace => _bold ??= Installed("DejaVu Sans", SKFontStyle.Bold) ?? Shipped("DejaVuSans-Bold.ttf") ?? SKTypeface.Default;

    private static SKTypeface? _cjk;
    /// <summary>The shipped face with the Chinese and Japanese letters the game uses (the text drawing's own too).</summary>
    private const string CjkFile = "NotoSansCJKsc-Game.otf";

    /// <summary>
    /// The bold face when it has every letter of <paramref name="text"/>, else the shipped Chinese and Japanese face
    /// when that has them (labels baked into pictures read in every language the game speaks).
    /// </summary>
    public static SKTypeface FaceFor(string text)
    {
        if (BoldFace.ContainsGlyphs(text)) return BoldFace;
        var cjk = _cjk ??= Shipped(CjkFile);
        return cjk != null && cjk.ContainsGlyphs(text) ? cjk : BoldFace;
    }

    private static SKTypeface? _serif;

    /// <summary>
    /// Falls back to the bold face, which itself ends at the default typeface; the fallback is
    /// remembered too, so the lookup is not repeated.
    /// </summary>
    public static SKTypeface SerifFace => _serif ??= Installed("DejaVu Serif", SKFontStyle.Bold) ?? BoldFace;

    private static SKTypeface? Installed(string family, SKFontStyle style)
    {
        var face = SKTypeface.FromFamilyName(family, style);
        return face != null && string.Equals(face.FamilyName, family, StringComparison.OrdinalIgnoreCase) ? face : null;
    }

    private static SKTypeface? Shipped(string file)
    {
        // Climbs from the program's folder to the root and takes the first match, so the fonts are
        // also found when the program runs from a folder nested below the one holding content.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "content", "fonts", file);
            if (File.Exists(path)) return SKTypeface.FromFile(path);
        }
        return null;
    }

    /// <summary>Centred outlined text, used for labels baked into pictures ("x2", the logo).</summary>
    public static void Text(SKCanvas c, string text, float cx, float baselineY, float size, SKColor fill, SKColor outline, float outlineWidth, SKTypeface? face = null)
    {
        using var font = new SKFont(face ?? BoldFace, size);
        using var path = font.GetTextPath(text, new SKPoint(0, 0));
        var b = path.Bounds;
        // Centres the drawn glyphs by their bounds rather than by the text's advance width; only x
        // is centred, y stays on the baseline.
        path.Offset(cx - b.MidX, baselineY);
        // The outline goes down first and the fill covers its inner half, so a width of 6 shows
        // about 3 around the letters.
        if (outlineWidth > 0)
        {
            using var s = StrokePaint(outline, outlineWidth);
            c.DrawPath(path, s);
        }
        using var f = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        // The bounds are read again because the path has moved, and the gradient needs its final
        // position on the canvas.
        var pb = path.Bounds;
        f.Shader = SKShader.CreateLinearGradient(new SKPoint(0, pb.Top), new SKPoint(0, pb.Bottom),
            new[] { ArtColor.Lighten(fill, 0.35f), fill, ArtColor.Darken(fill, 0.15f) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
        c.DrawPath(path, f);
    }
}
