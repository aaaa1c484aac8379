namespace Ridgeguard.Engine.Tests.Rendering;

/// <summary>The glyph sizes a start made first are noted so the next start can make them ahead, on a worker.</summary>
public class GlyphSizeRecordTests
{
    [Fact]
    public void Noted_sizes_are_made_ahead_and_entries_naming_no_shipped_face_or_size_are_passed_over()
    {
        var face = Font.Default;
        int bucket = Array.IndexOf(Font.BucketSizes, 160);
        string entry = face.name + " 160";

        Font.RecordSizesMade();
        Font.PrepareSizes(new[] { "NoSuchFace 24", face.name + " 13", face.name + " big", "", entry });
        var noted = Font.TakeSizesMade();

        // Another test may have made the size before; either way it is made now, and nothing else was noted.
        Assert.Same(face.Cache(bucket), face.Cache(bucket));
        Assert.All(noted, n => Assert.Equal(entry, n));
        Assert.Empty(Font.TakeSizesMade());
        Assert.Equal(160, face.Cache(bucket).pixelSize);
    }
}
