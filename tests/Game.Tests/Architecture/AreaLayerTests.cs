using NetArchTest.Rules;

namespace Ridgeguard.Game.Tests.Architecture;

/// <summary>
/// The game's areas stand in layers: an area uses the areas below it, never one above. The few uses that still
/// point up are listed with their reason; a new one fails here, and one that is taken down must leave the list.
/// </summary>
public class AreaLayerTests
{
    /// <summary>Bottom first.</summary>
    private static readonly string[] Layers =
        ["Core", "Art", "Audio", "Data", "Level", "Units", "Services", "Ui", "Gameplay", "Screens", "Scenes"];

    /// <summary>Pairs that may never be crossed, not even by a listed exception.</summary>
    public static TheoryData<string, string> Walls()
    {
        var walls = new TheoryData<string, string>();
        // Core is the game's vocabulary, hubs and pools: it uses nothing above it.
        foreach (var above in Layers.Skip(1)) walls.Add("Core", above);
        foreach (var above in new[] { "Ui", "Screens" })
        {
            walls.Add("Units", above);
            walls.Add("Level", above);
        }
        return walls;
    }

    [Theory]
    [MemberData(nameof(Walls))]
    public void The_walls_hold(string from, string to)
    {
        Assert.False(KnownUpwardUses.Uses.ContainsKey((from, to)), $"{from} -> {to} is a wall; it cannot be a listed exception");
        var crossing = AreaDependencies.TypesOf(from, to);
        Assert.True(crossing.Count == 0, $"{from} must not use {to}, but {string.Join(", ", crossing)} do");
    }

    [Fact]
    public void Every_area_uses_only_the_areas_below_it_and_the_listed_exceptions()
    {
        var problems = new List<string>();
        for (int low = 0; low < Layers.Length; low++)
            for (int high = low + 1; high < Layers.Length; high++)
            {
                var pair = (Layers[low], Layers[high]);
                var crossing = AreaDependencies.TypesOf(pair.Item1, pair.Item2);
                var known = KnownUpwardUses.Uses.TryGetValue(pair, out var listed) ? listed.Types : [];
                foreach (var type in crossing)
                    if (!known.Contains(type)) problems.Add($"{type} uses {pair.Item2}, which stands above {pair.Item1}");
                foreach (var type in known)
                    if (!crossing.Contains(type)) problems.Add($"{type} no longer uses {pair.Item2}: take it off the list of known upward uses");
            }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void The_listed_exceptions_name_pairs_that_point_up()
    {
        foreach (var (from, to) in KnownUpwardUses.Uses.Keys)
            Assert.True(Array.IndexOf(Layers, from) < Array.IndexOf(Layers, to), $"{from} -> {to} points down and needs no listing");
    }

    [Fact]
    public void Only_the_art_and_the_boot_paint()
    {
        var painting = Types.InAssembly(AreaDependencies.Game)
            .That().DoNotResideInNamespace(AreaDependencies.Root + "Art").And().DoNotResideInNamespace(AreaDependencies.Root + "Scenes")
            .ShouldNot().HaveDependencyOn("SkiaSharp").GetResult();
        Assert.True(painting.IsSuccessful,
            "pictures are drawn in art and asked for by name elsewhere, but these paint: " + string.Join(", ", painting.FailingTypeNames ?? []));
    }
}
