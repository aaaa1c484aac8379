/*
 * Checks two rules of the UiKit builders. Reflection collects the public static methods whose
 * first two parameters are a Transform and a string, and each of them, apart from the two that
 * fill their parent, must also take a Box. The second test builds two frames in a seeded Runtime
 * and requires a title given by its key to get a ribbon as wide as the same title given in words.
 */
using System.Reflection;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.UI;

public class UiKitPlacementTests
{
    /// <summary>The kit's builders that fill their parent whole, so they take no box.</summary>
    private static readonly string[] FillingTheParent = { nameof(UiKit.Stretch), nameof(UiKit.PopupRoot) };

    [Fact]
    public void Every_widget_the_kit_builds_under_a_parent_is_placed_by_a_named_box()
    {
        var builders = typeof(UiKit).GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(m => m.GetParameters() is [{ ParameterType: var parent }, { ParameterType: var name }, ..]
                && parent == typeof(Transform) && name == typeof(string)
                && !FillingTheParent.Contains(m.Name))
            .ToList();
        // With no builders found, the check below would pass without having looked at anything.
        Assert.NotEmpty(builders);
        var unboxed = builders.Where(m => !m.GetParameters().Any(p => p.ParameterType == typeof(Box)))
            .Select(m => m.Name + "(" + string.Join(", ", m.GetParameters().Select(p => p.ParameterType.Name)) + ")");
        Assert.Empty(unboxed);
    }
}

public class FrameTitleTests
{
    [Fact]
    public void A_frame_titled_by_its_key_wears_the_ribbon_of_the_words_the_key_stands_for()
    {
        using var runtime = new Runtime(seed: 1);
        runtime.MakeCurrent();
        var canvas = UiKit.Stretch(new GameObject("Canvas").transform, "root");
        string words = Words.Text("victory.title");
        // If the lookup gave back the key itself, both frames would carry the same title and equal
        // ribbons would prove nothing.
        Assert.NotEqual("victory.title", words);

        var byKey = UiKit.Frame(canvas, "byKey", new Box(0, 0, 900, 500), "victory.title");
        var byWords = UiKit.Frame(canvas, "byWords", new Box(0, 0, 900, 500), words);

        float Ribbon(RectTransform frame) => ((RectTransform)frame.Find("imaTitle")!).sizeDelta.X;
        Assert.Equal(Ribbon(byWords), Ribbon(byKey));
    }
}
