/*
 * Bakes the campaign map's sprites: level medallions, a four-frame flag, small stars and the path
 * dot. Draw names each sprite and hands the sink a callback that paints around the origin.
 * Medallions share one painter, LevelButton, and differ only in face colour, star count and lock.
 * The colours of won levels come from the difficulty's index, so the order of the difficulty and
 * star lists in ArtKeys matters.
 */
using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>
/// Campaign map pieces. Level buttons: "ui/level_button_&lt;Difficulty&gt;_&lt;stars&gt;" (lower-case difficulty, 1-3 stars),
/// plus the open (next to play) and locked looks; the next-level marker flag; small stars and path dots.
/// </summary>
public static class MapArt
{
    /// <summary>The medallion of a level won at a difficulty (<c>Easy</c> …) with 1 to 3 stars.</summary>
    public static string WonLevelButton(string difficulty, int stars) => $"ui/level_button_{difficulty.ToLowerInvariant()}_{stars}";
    /// <summary>The medallion of the next level to play, and of a level still locked.</summary>
    public const string OpenLevelButton = "ui/level_button_open", LockedLevelButton = "ui/level_button_locked";
    /// <summary>A frame of the bouncing next-level flag (0 to 3).</summary>
    public static string NextMarker(int frame) => $"map/next_marker/{frame}";

    public const int ButtonSize = 132;

    public static void Draw(ISpriteSink sink)
    {
        for (int d = 0; d < ArtKeys.Difficulties.Length; d++)
            for (int stars = 1; stars <= 3; stars++)
            {
                // A for loop has one variable for all its rounds, and a callback run later would
                // see its final value. These copies give each callback its own difficulty and star
                // count.
                int di = d, s = stars;
                SpriteBaker.UiCentered(sink, WonLevelButton(ArtKeys.Difficulties[d], s), ButtonSize, ButtonSize, c => LevelButton(c, Face(di), s, StarColorOf(di), false));
            }
        SpriteBaker.UiCentered(sink, OpenLevelButton, ButtonSize, ButtonSize, c => LevelButton(c, ArtColor.Hex("#f59a23"), 0, SKColors.White, false));
        SpriteBaker.UiCentered(sink, LockedLevelButton, ButtonSize, ButtonSize, c => LevelButton(c, ArtColor.Hex("#8a8a94"), 0, SKColors.White, true));
        for (int f = 0; f < 4; f++)
        {
            // Copied for the same reason as above; the name needs no copy, because it is built at
            // once.
            int frame = f;
            // the bouncing next-level flag: four frames of a hop and a wave
            SpriteBaker.UiCentered(sink, NextMarker(f), 100, 140, c => NextMarker(c, frame));
        }
        foreach (var kind in ArtKeys.StarKinds)
        {
            var col = IconArt.StarColor(kind);
            SpriteBaker.UiCentered(sink, $"map/star_small/{kind}", 40, 40, c => IconPainter.Star(c, 0, 0, 0.55f, col));
        }
        SpriteBaker.UiCentered(sink, "map/star_small/empty", 40, 40, c => IconPainter.Star(c, 0, 0, 0.55f, SKColors.Gray, false));
        SpriteBaker.UiCentered(sink, "map/path_dot", 24, 24, c =>
        {
            using var d = ArtKit.Circle(0, 0, 7);
            ArtKit.Shape(c, d, ArtColor.Hex("#f4e4c0"), 2.4f, 0.3f, 0.2f);
        });
    }

    /// <summary>
    /// Takes an index into ArtKeys.Difficulties: 0 is green, 1 is blue and every other index is
    /// red.
    /// </summary>
    private static SKColor Face(int difficulty) => difficulty switch { 0 => ArtColor.Hex("#5cc23a"), 1 => ArtColor.Hex("#3a8ee8"), _ => ArtColor.Hex("#d8342a") };

    /// <summary>
    /// Star kinds are looked up by the difficulty's index, so that list needs an entry for each
    /// difficulty, in matching order; a shorter one would throw.
    /// </summary>
    private static SKColor StarColorOf(int difficulty) => IconArt.StarColor(ArtKeys.StarKinds[difficulty]);

    /// <summary>
    /// Layers run from the shadow up to the stars, which overlap the rim. A locked medallion gets a
    /// grey rim and a padlock, and a count of 0 skips the star loop.
    /// </summary>
    private static void LevelButton(SKCanvas c, SKColor face, int stars, SKColor starColor, bool locked)
    {
        ArtKit.GroundShadow(c, 0, 40, 44, 12, 0.45f);
        using (var plinth = ArtKit.Ellipse(0, 28, 44, 18)) ArtKit.Shape(c, plinth, ArtColor.Hex("#8a8070"), 3f, 0.25f, 0.3f);
        using (var rim = ArtKit.Circle(0, 0, 40)) ArtKit.Shape(c, rim, locked ? ArtColor.Hex("#5a5a64") : ArtColor.Hex("#c8943a"), 4f, 0.4f, 0.3f);
        using (var inner = ArtKit.Circle(0, 0, 31)) ArtKit.Shape(c, inner, face, 3f, 0.4f, 0.3f, gloss: true);
        if (locked) IconPainter.Padlock(c, 0, 2, 0.75f);
        for (int i = 0; i < stars; i++)
        {
            // Stars are spread evenly around the middle, and the outer ones sit lower to follow
            // the rim. Three stand at x -28, 0 and 28 with y -32, -40 and -32; two stand at -14
            // and 14 with y -36.
            float x = (i - (stars - 1) / 2f) * 28;
            float y = -40 + MathF.Abs(i - (stars - 1) / 2f) * 8;
            IconPainter.Star(c, x, y, 0.42f, starColor);
        }
    }

    private static void NextMarker(SKCanvas c, int frame)
    {
        // Negative values lift the flag, since y grows downwards: up over frames 1 and 2, partly
        // down in frame 3, and back on the ground when frame 0 repeats.
        float hop = frame switch { 0 => 0, 1 => -10, 2 => -16, _ => -8 };
        // The shadow shrinks as the flag rises: a hop of -16 gives 0.6, so 18 by 6 becomes 10.8 by
        // 3.6. It is drawn before the canvas moves, so it stays on the ground.
        float shadow = 1 - (-hop) / 40f;
        ArtKit.GroundShadow(c, 0, 56, 18 * shadow, 6 * shadow, 0.4f);
        c.Save();
        c.Translate(0, hop);
        // The pole is one line drawn twice, a wide dark one and then a narrow lighter one, which
        // leaves a dark outline.
        ArtKit.Line(c, -10, 56, -10, -50, ArtColor.Hex("#4a2a12"), 6);
        ArtKit.Line(c, -10, 56, -10, -50, ArtColor.Hex("#a0683a"), 3);
        // Even and odd frames bend the cloth in opposite directions, so it flaps once per frame
        // while the edge at the pole stays put.
        float wave = frame % 2 == 0 ? 4 : -4;
        using var cloth = new SKPath();
        cloth.MoveTo(-8, -48); cloth.CubicTo(10, -56 + wave, 24, -40 - wave, 40, -48 + wave); cloth.LineTo(34, -28); cloth.LineTo(40, -10 + wave);
        cloth.CubicTo(24, -2 - wave, 10, -18 + wave, -8, -12); cloth.Close();
        ArtKit.Shape(c, cloth, ArtColor.Hex("#e8453a"), 3f, gloss: true);
        using var st = ArtKit.Star(16, -30, 9, 4); ArtKit.Flat(c, st, ArtColor.Hex("#ffd84a"), 1.6f, ArtColor.Hex("#8a2a1a"));
        ArtKit.Dot(c, -10, -54, 5, ArtColor.Hex("#f2c23a"));
        c.Restore();
    }
}
