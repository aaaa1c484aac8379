/*
 * Passes small check methods to ContentCheck.Problem and compares the one message it returns, or
 * null when the content is sound.
 */
using System.Text.Json;
using Ridgeguard.App;

namespace Ridgeguard.Game.Tests.App;

/// <summary>The content's records and its picture names are checked side by side; the records' fault is the one told.</summary>
public class ContentCheckOrderTests
{
    /// <summary>
    /// A check reports a fault by throwing, so returning without doing anything means sound
    /// content.
    /// </summary>
    private static void Sound() { }
    private static void BrokenRecords() => throw new ContentException("content/data/tips.json", "$", "expected valid JSON");
    /// <summary>
    /// Throws a plain JsonException, which names no content file, so telling it in place of the
    /// records' fault would leave the reader without the place to look.
    /// </summary>
    private static void PicturesOnBrokenFile() => throw new JsonException("'b' is an invalid start of a property name");
    private static void MisspeltPicture() => throw new ContentException("content/data/enemies.json", "$.enemies[3].sprIcon", "expected a picture the game draws");

    [Fact]
    public void A_fault_in_the_records_is_told_even_when_the_pictures_check_stumbles_on_the_same_file()
    {
        string? problem = ContentCheck.Problem(BrokenRecords, PicturesOnBrokenFile);
        Assert.Equal("ridgeguard: bad game content: content/data/tips.json: $: expected valid JSON", problem);
    }

    [Fact]
    public void With_sound_records_a_misspelt_picture_is_told_and_sound_content_passes()
    {
        Assert.Equal("ridgeguard: bad game content: content/data/enemies.json: $.enemies[3].sprIcon: expected a picture the game draws",
            ContentCheck.Problem(Sound, MisspeltPicture));
        Assert.Null(ContentCheck.Problem(Sound, Sound));
        // The pictures check may be left out by passing null.
        Assert.Null(ContentCheck.Problem(Sound, null));
    }
}
