using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.Screens;

[Collection(Ridgeguard.Tests.ProcessWide.Name)]
/// <summary>
/// A player's very first start has no record of its own yet: it uses the lists shipped in content/startup, which
/// must name what the splash's first frame asks for.
/// </summary>
public class FirstFrameListTests
{
    [Fact]
    public void The_shipped_lists_name_the_pictures_and_glyph_sizes_of_the_splash_s_first_frame()
    {
        BootWarmup.NoteFirstFrame();
        var platform = new NullPlatform(1280, 720) { Sink = new DrawRecorder() };
        using (var game = TestGame.Create().OnPlatform(platform).Build())
        {
            GameBoot.StartGame(game.Runtime);
            game.Frames(1);
        }
        var (pictures, type) = BootWarmup.FirstFrameSoFar();

        // Pictures the interface keeps once fetched are not asked for again in a process that showed them before, so
        // the splash may ask for fewer here than on a real first start: what it asks for must be listed, and every
        // name listed must still be a picture.
        var shippedPictures = BootWarmup.ShippedPictures();
        var missing = pictures.Except(shippedPictures, StringComparer.Ordinal).ToList();
        Assert.True(missing.Count == 0,
            $"content/startup/{BootWarmup.PicturesFile} lacks {string.Join(", ", missing)}; the first frame asked for:\n{string.Join('\n', pictures)}");
        Assert.All(shippedPictures, name => Assert.True(Sprites.Contains(name), $"content/startup/{BootWarmup.PicturesFile} names no picture '{name}'"));
        Assert.True(BootWarmup.ShippedType().Order(StringComparer.Ordinal).SequenceEqual(type.Order(StringComparer.Ordinal), StringComparer.Ordinal),
            $"content/startup/{BootWarmup.TypeFile} should read:\n{string.Join('\n', type)}");
    }
}
