/*
 * Tests how WindowPlacement and FramePacing turn stored settings into usable values, and how
 * FitOnto moves a window onto the screens present. Most reading tests put raw JSON or a written
 * placement in a file and open a SettingsStore on it, so the values pass through the disk. The
 * FitOnto tests need no file and work on plain rectangles. xUnit builds a new instance per test
 * case, so each gets its own folder, made in the constructor and deleted in Dispose.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Engine.Tests.Storage;

/// <summary>The window's place, full screen and frame pacing as kept in the settings file, including broken values.</summary>
public sealed class DisplaySettingsTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ridgeguard-display-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// This property hides System.IO.File inside the class, which is why StoreWith spells out the
    /// full name.
    /// </summary>
    private string File => Path.Combine(folder, Runtime.SettingsFileName);

    public DisplaySettingsTests() => Directory.CreateDirectory(folder);

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    private SettingsStore StoreWith(string json)
    {
        System.IO.File.WriteAllText(File, json);
        return new SettingsStore(File);
    }

    [Fact]
    public void A_window_placement_comes_back_as_it_was_left()
    {
        var store = new SettingsStore(File);
        new WindowPlacement(-1500, 40, 1600, 900, true).Write(store);

        // A second store on the same path has to take the values from disk, so this fails unless
        // Write has saved them by now. The negative X is a place to the left of the desktop's
        // origin.
        var read = WindowPlacement.Read(new SettingsStore(File), out bool sized);

        Assert.True(sized);
        Assert.Equal(new WindowPlacement(-1500, 40, 1600, 900, true), read);
    }

    [Theory]
    // A size that is not a number, too small, absurdly large or only half there: the default size.
    [InlineData("""{"ints":{},"strings":{"window_width":"wide","window_height":"720"}}""", 1280, 720)]
    [InlineData("""{"ints":{"window_width":-5,"window_height":900},"strings":{}}""", 1280, 720)]
    [InlineData("""{"ints":{"window_width":300,"window_height":200},"strings":{}}""", 1280, 720)]
    [InlineData("""{"ints":{"window_width":99999,"window_height":900},"strings":{}}""", 1280, 720)]
    [InlineData("""{"ints":{"window_width":1600},"strings":{}}""", 1280, 720)]
    [InlineData("""not json at all""", 1280, 720)]
    public void A_broken_window_size_opens_the_default_window(string json, int width, int height)
    {
        var read = WindowPlacement.Read(StoreWith(json), out bool sized);

        Assert.False(sized);
        Assert.Equal((width, height), (read.Width, read.Height));
    }

    [Theory]
    [InlineData("""{"ints":{"window_x":100},"strings":{}}""")]
    [InlineData("""{"ints":{"window_y":100},"strings":{"window_x":"left"}}""")]
    [InlineData("""{"ints":{"window_x":2000000000,"window_y":0},"strings":{}}""")]
    public void A_broken_position_lets_the_desktop_place_the_window(string json)
    {
        var read = WindowPlacement.Read(StoreWith(json));
        // One bad coordinate discards both: in the second case window_y is a usable 100, yet Y
        // comes back null too.
        Assert.Null(read.X);
        Assert.Null(read.Y);
    }

    [Theory]
    [InlineData("""{"ints":{"full_screen":1},"strings":{}}""", true)]
    [InlineData("""{"ints":{"full_screen":0},"strings":{}}""", false)]
    [InlineData("""{"ints":{"full_screen":7},"strings":{}}""", false)]
    [InlineData("""{"ints":{},"strings":{"full_screen":"yes"}}""", false)]
    public void Only_a_clear_yes_starts_in_full_screen(string json, bool fullScreen) =>
        Assert.Equal(fullScreen, WindowPlacement.Read(StoreWith(json)).FullScreen);

    [Theory]
    [InlineData("""{"ints":{"frame_cap":120,"vsync":0},"strings":{}}""", 120, false)]
    [InlineData("""{"ints":{"frame_cap":0},"strings":{}}""", 0, true)]
    [InlineData("""{"ints":{"frame_cap":45},"strings":{}}""", 60, true)]
    [InlineData("""{"ints":{"frame_cap":-1,"vsync":5},"strings":{}}""", 60, true)]
    [InlineData("""{"ints":{},"strings":{"frame_cap":"fast","vsync":"off"}}""", 60, true)]
    public void Frame_pacing_reads_only_the_choices_offered(string json, int cap, bool vsync)
    {
        // A cap that is not offered, such as 45, falls back to 60, while 0 is itself a valid
        // choice. For vsync, 5, a text and a missing value all give true; in these cases only the
        // stored number 0 turns it off.
        var store = StoreWith(json);
        Assert.Equal(cap, FramePacing.FrameCap(store));
        Assert.Equal(vsync, FramePacing.VSync(store));
    }

    [Fact]
    public void The_frame_cap_steps_through_every_choice_and_back()
    {
        var store = new SettingsStore();
        int cap = FramePacing.FrameCap(store);
        var seen = new List<int>();
        for (int i = 0; i < FramePacing.Caps.Length; i++)
        {
            // Noting the cap before stepping makes seen hold the starting cap and those after it;
            // the last step must then wrap round to the default.
            seen.Add(cap);
            cap = FramePacing.NextCap(cap);
            FramePacing.SetFrameCap(store, cap);
            Assert.Equal(cap, FramePacing.FrameCap(store));
        }
        Assert.Equal(FramePacing.DefaultCap, cap);
        Assert.Equal(FramePacing.Caps.OrderBy(c => c), seen.OrderBy(c => c));
    }

    /// <summary>
    /// Right starts where Left ends, at X 1920, and reaches to 4480; Y grows downwards.
    /// </summary>
    private static readonly Rect Left = new(0, 0, 1920, 1080), Right = new(1920, 0, 2560, 1440);

    [Fact]
    public void A_window_on_a_screen_that_is_still_there_stays_put()
    {
        var placement = new WindowPlacement(2100, 200, 1600, 900, false);
        Assert.Equal(placement, placement.FitOnto([Left, Right]));
    }

    [Fact]
    public void A_window_left_on_an_unplugged_screen_comes_back_centred_on_the_first()
    {
        var placement = new WindowPlacement(2100, 200, 1600, 900, false);

        var fitted = placement.FitOnto([Left]);

        // Centring gives (1920 - 1600) / 2 = 160 and (1080 - 900) / 2 = 90.
        Assert.Equal(new WindowPlacement(160, 90, 1600, 900, false), fitted);
    }

    [Fact]
    public void A_window_larger_than_the_screen_it_ends_on_shrinks_to_it()
    {
        var big = new WindowPlacement(2000, 100, 2400, 1400, true);
        Assert.Equal(new WindowPlacement(0, 0, 1920, 1080, true), big.FitOnto([Left]));
        // The size fits the right screen, so the window stays, although its bottom at 1500 is 60
        // pixels below that screen's edge.
        Assert.Equal(new WindowPlacement(2000, 100, 2400, 1400, true), big.FitOnto([Left, Right]));
        var unplaced = WindowPlacement.Default with { Width = 2560, Height = 1440 };
        Assert.Equal(new WindowPlacement(0, 0, 1920, 1080, false), unplaced.FitOnto([Left]));
    }

    [Fact]
    public void A_window_with_no_place_yet_opens_centred_on_the_first_screen()
    {
        var first = WindowPlacement.Default with { Width = 2560, Height = 1440 };
        Assert.Equal(new WindowPlacement(640, 360, 2560, 1440, false), first.FitOnto([new Rect(0, 0, 3840, 2160)]));
    }

    [Fact]
    public void A_window_whose_title_bar_is_above_every_screen_is_brought_back()
    {
        // The window spans Y -400 to 320, so its lower part still overlaps the left screen; that
        // is not enough while its top edge is out of reach.
        var placement = new WindowPlacement(300, -400, 1280, 720, false);
        var fitted = placement.FitOnto([Left, Right]);
        Assert.Equal(new WindowPlacement(320, 180, 1280, 720, false), fitted);
    }
}
