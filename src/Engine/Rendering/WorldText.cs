/*
 * Draws a text at its transform's position, with an optional rim made of shifted copies. Draw lays
 * the text out again only when the string, size or font has changed, then uses the camera's scale
 * to size a pixel box around the object and hands it to TextPainter.Paint. The kept line widths
 * are in world units, so zooming needs no new layout.
 */
using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>Text placed in the world (floating numbers, labels on the map), centred on its object by default.</summary>
public sealed class WorldText : Renderer2D
{
    public string text = "";
    /// <summary>Height of the text in world units.</summary>
    public float fontSize = 0.4f;
    public Color color = Color.white;
    public TextAlignment alignment = TextAlignment.Center;
    public Font? font;
    public bool bold;
    /// <summary>A dark rim around the letters for legibility on busy maps.</summary>
    public bool outline = true;
    public Color outlineColor = new(0, 0, 0, 0.85f);

    private readonly List<TextLine> lines = new();
    private string? laidText;
    private float laidSize;
    private Font? laidFont;

    internal override void Draw(in CameraView view, IDrawSink sink)
    {
        if (string.IsNullOrEmpty(text) || color.a <= 0) return;
        var f = font ?? (bold ? Font.Bold : Font.Default);
        // Comparing by reference keeps the check cheap on each draw; an equal string in another
        // instance only costs a new layout.
        if (!ReferenceEquals(text, laidText) || laidSize != fontSize || laidFont != f)
        {
            TextLayout.Layout(text, f, fontSize, float.PositiveInfinity, false, lines);
            laidText = text; laidSize = fontSize; laidFont = f;
        }
        float widest = 0;
        foreach (var l in lines) widest = MathF.Max(widest, l.width);
        var p = transform.position;
        var c = view.ToScreen(new Vector2(p.X, p.Y));
        float ppu = view.pixelsPerUnit;
        float boxW = widest * ppu;
        // Matches the block height Paint computes at line spacing 1, so the vertical anchor has no
        // slack to share out.
        float boxH = (f.ascent + f.descent + (lines.Count - 1) * f.lineHeight) * fontSize * ppu;
        float left = alignment switch { TextAlignment.Left => c.X, TextAlignment.Right => c.X - boxW, _ => c.X - boxW * 0.5f };
        var anchor = alignment switch { TextAlignment.Left => TextAnchor.MiddleLeft, TextAlignment.Right => TextAnchor.MiddleRight, _ => TextAnchor.MiddleCenter };
        if (outline)
        {
            // At 0.4 units and 100 pixels per unit the rim is 2.4 px; small text keeps 1 px.
            float o = MathF.Max(1f, fontSize * ppu * 0.06f);
            for (int k = 0; k < 8; k++)
            {
                var off = new Vector2(MathF.Cos(k * MathF.PI / 4) * o, MathF.Sin(k * MathF.PI / 4) * o);
                // Multiplying the alphas fades the rim together with the text.
                TextPainter.Paint(sink, text, lines, f, fontSize, ppu, left, c.Y - boxH * 0.5f, boxW, boxH, anchor, 1f, outlineColor.WithAlpha(outlineColor.a * color.a), off);
            }
        }
        TextPainter.Paint(sink, text, lines, f, fontSize, ppu, left, c.Y - boxH * 0.5f, boxW, boxH, anchor, 1f, color, Vector2.Zero);
    }
}
