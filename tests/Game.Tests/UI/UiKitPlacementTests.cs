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
        Assert.NotEmpty(builders);
        var unboxed = builders.Where(m => !m.GetParameters().Any(p => p.ParameterType == typeof(Box)))
            .Select(m => m.Name + "(" + string.Join(", ", m.GetParameters().Select(p => p.ParameterType.Name)) + ")");
        Assert.Empty(unboxed);
    }
}
