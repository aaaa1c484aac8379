using Ridgeguard.Engine;

namespace Ridgeguard.Game.Art;

/// <summary>The pieces of scenery a level's maker stands on the ground: the terrain's tree, a rock, a bush, a house.</summary>
public static class SceneryArt
{
    public const string Rock = "scenery/rock";
    public const string Bush = "scenery/bush";
    public const string House = "scenery/house";

    /// <summary>The picture of a piece by its kind's name on a terrain; the tree is the terrain's own swaying tree.</summary>
    public static string Of(string kind, string land) => kind switch
    {
        "rock" => Rock,
        "bush" => Bush,
        "house" => House,
        _ => AmbientArt.Tree(land),
    };

    public static void Draw(ISpriteSink sink)
    {
        SpriteBaker.World(sink, Rock, 96, 80, 0.5f, 0.15f, c => SceneryPainter.Rock(c, 0, 0, 1.7f, ArtColor.Hex("#9a948a"), 5));
        SpriteBaker.World(sink, Bush, 96, 80, 0.5f, 0.15f, c => SceneryPainter.Bush(c, 0, 0, 1.6f, ArtColor.Hex("#4f9a38"), ArtColor.Hex("#d8403a")));
        SpriteBaker.World(sink, House, 110, 110, 0.5f, 0.12f, c => SceneryPainter.House(c, 0, 0, 1.7f, ArtColor.Hex("#b8482e")));
    }
}
