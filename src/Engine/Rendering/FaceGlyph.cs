namespace Ridgeguard.Engine;

/// <summary>The face of a font's chain that draws a character, its glyph there and its advance at size 1.</summary>
internal readonly struct FaceGlyph
{
    public readonly byte face;
    public readonly ushort glyph;
    public readonly float advance;
    /// <summary>No face has the character: this is the main face's "?".</summary>
    public readonly bool missing;

    public FaceGlyph(byte face, ushort glyph, float advance, bool missing)
    {
        this.face = face;
        this.glyph = glyph;
        this.advance = advance;
        this.missing = missing;
    }
}
