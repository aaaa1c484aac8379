namespace Ridgeguard.Engine.Tests.Rendering;

[Collection(Ridgeguard.Tests.ProcessWide.Name)]
/// <summary>The glyph sizes a start made first are noted so the next start can make them ahead, on a worker.</summary>
public class GlyphSizeRecordTests
{
    [Fact]
    public void Sizes_asked_for_are_noted_once_each_and_making_them_ahead_is_not()
    {
        var face = Font.Default;
        int bucket = Array.IndexOf(Font.BucketSizes, 160);
        string entry = face.name + " 160";

        Font.RecordSizesAsked();
        Font.PrepareSizes(new[] { "NoSuchFace 24", face.name + " 13", face.name + " big", "", entry });
        Assert.Empty(Font.TakeSizesAsked());

        Font.RecordSizesAsked();
        var made = face.Cache(bucket);
        face.Cache(Array.IndexOf(Font.BucketSizes, 20));
        face.Cache(bucket);
        var noted = Font.TakeSizesAsked();

        Assert.Equal(160, made.pixelSize);
        Assert.Equal(new[] { entry, face.name + " 20" }, noted);
        Assert.Empty(Font.TakeSizesAsked());
    }
}
