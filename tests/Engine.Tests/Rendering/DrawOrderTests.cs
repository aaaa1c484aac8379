/*
 * Steps a headless DrawWorld and checks the list of draws its recorder took: their sequence, how
 * many there are, their colours and their quad corners. Each test builds its scene first, then
 * calls Frame, which clears the recorder, steps the runtime by 1/60 second and hands back the
 * draws. Sprites mostly share one white picture, so a tint set on the renderer is what tells one
 * draw from another. The helpers that create objects are static and take no world, so the
 * DrawWorld has to exist before they are called.
 */
using System.Numerics;
using SkiaSharp;

namespace Ridgeguard.Engine.Tests.Rendering;

/// <summary>
/// The expected pixel positions assume the default 1280 x 720 window, where the camera shows 72 px
/// per world unit.
/// </summary>
public class DrawOrderTests
{
    private static Color ColourOf(DrawRecorder.Entry e) => e.color;

    [Fact]
    public void Sprites_draw_by_layer_then_order_then_creation()
    {
        using var w = new DrawWorld();
        DrawWorld.Camera();
        var pic = DrawWorld.Solid("test/white", SKColors.White);
        // Created first with the lowest order, yet expected last, because the layer is compared
        // before the order. The sprite named back is the opposite case: order 999 and created
        // last, but drawn first.
        var front = DrawWorld.SpriteAt("front", pic, Vector2.Zero, order: -100, layer: "Foreground");
        var second = DrawWorld.SpriteAt("second", pic, Vector2.Zero, order: 5);
        var third = DrawWorld.SpriteAt("third", pic, Vector2.Zero, order: 5);
        var first = DrawWorld.SpriteAt("first", pic, Vector2.Zero, order: -1);
        var back = DrawWorld.SpriteAt("back", pic, Vector2.Zero, order: 999, layer: "Background");
        front.color = new Color(1, 0, 0); second.color = new Color(0, 1, 0); third.color = new Color(0, 0, 1);
        first.color = new Color(1, 1, 0); back.color = new Color(0, 1, 1);

        var draws = w.Frame();
        // Second and third tie on layer and order 5, so the one created earlier comes first.
        Assert.Equal(new[] { back.color, first.color, second.color, third.color, front.color }, draws.Select(ColourOf).ToArray());

        // orders change every frame for walking units: the next frame sorts again
        first.sortingOrder = 10;
        draws = w.Frame();
        // Within the Default layer the orders are now 5, 5 and 10, so first moves behind the other
        // two but stays below the Foreground sprite.
        Assert.Equal(new[] { back.color, second.color, third.color, first.color, front.color }, draws.Select(ColourOf).ToArray());
    }

    [Fact]
    public void Hidden_disabled_and_off_screen_sprites_are_not_drawn()
    {
        using var w = new DrawWorld();
        DrawWorld.Camera();
        var pic = DrawWorld.Solid("test/white", SKColors.White);
        DrawWorld.SpriteAt("seen", pic, Vector2.Zero);
        DrawWorld.SpriteAt("inactive", pic, Vector2.Zero).gameObject.SetActive(false);
        DrawWorld.SpriteAt("disabled", pic, Vector2.Zero).enabled = false;
        // At 72 px per unit the 1280 px view reaches about 8.9 units to each side of the centre,
        // so x = 50 is far outside.
        DrawWorld.SpriteAt("far", pic, new Vector2(50, 0));
        var doomed = DrawWorld.SpriteAt("doomed", pic, Vector2.Zero);
        GameObject.Destroy(doomed.gameObject);
        // The draws of this frame are ignored, so a destroy that is carried out during it has
        // taken effect by the frame that is checked.
        w.Frame();
        Assert.Single(w.Frame());
    }

    [Fact]
    public void A_sprite_covers_its_size_in_world_units_around_its_pivot_and_flips_about_it()
    {
        using var w = new DrawWorld();
        DrawWorld.Camera();
        var pic = DrawWorld.Solid("test/white", SKColors.White); // 10 px at 10 px per unit: 1 x 1 unit
        var r = DrawWorld.SpriteAt("s", pic, new Vector2(1, 0));
        var q = w.Frame()[0].quad;
        // World x = 1 lands at 640 + 72 = 712, and half of the one-unit sprite is 36 px.
        Assert.Equal(new Vector2(712 - 36, 360 - 36), q.p0); // 72 px per unit on a 720 px high window
        Assert.Equal(new Vector2(712 + 36, 360 + 36), q.p2);
        r.flipX = true;
        var f = w.Frame()[0].quad;
        // A flip moves the corners and leaves the texture coordinates alone, so u0 has to stay
        // equal.
        Assert.Equal(q.u0, f.u0);
        Assert.Equal(q.p1, f.p0); // mirrored: the left corner takes the right corner's place
    }

    [Fact]
    public void Unknown_sorting_layer_is_refused_by_name()
    {
        using var w = new DrawWorld();
        var r = new GameObject("s").AddComponent<SpriteRenderer>();
        var e = Assert.Throws<ArgumentException>(() => r.sortingLayerName = "Clouds");
        Assert.Contains("\"Clouds\"", e.Message);
    }

    [Fact]
    public void The_ui_draws_over_every_camera()
    {
        using var w = new DrawWorld();
        DrawWorld.Camera();
        var pic = DrawWorld.Solid("test/white", SKColors.White);
        var canvas = GameObject.CreateUI("Canvas");
        canvas.AddComponent<Canvas>();
        var img = GameObject.CreateUI("img", canvas.transform).AddComponent<Image>();
        img.color = new Color(1, 0, 0);
        // The UI layer with a very high order still belongs to the camera's pass, so the canvas
        // image is drawn after it.
        var s = DrawWorld.SpriteAt("s", pic, Vector2.Zero, order: 30000, layer: "UI");
        s.color = new Color(0, 0, 1);
        var draws = w.Frame();
        Assert.Equal(new[] { s.color, img.color }, draws.Select(ColourOf).ToArray());
    }

    [Fact]
    public void Lines_particles_and_world_text_draw_in_the_world_pass()
    {
        using var w = new DrawWorld();
        DrawWorld.Camera();
        var line = new GameObject("bolt").AddComponent<LineRenderer>();
        line.SetPositions(new[] { new Vector3(-1, 0, 0), new Vector3(0, 1, 0), new Vector3(1, 0, 0) });
        line.color = Color.cyan;
        var burst = new GameObject("burst").AddComponent<ParticleBurst>();
        burst.count = 7;
        burst.lifetime = 0.5f;
        burst.lifetimeVariance = 0;
        var label = new GameObject("label").AddComponent<WorldText>();
        label.text = "+5";
        label.outline = false;
        label.sortingOrder = 1;
        burst.Play();
        var draws = w.Frame();
        Assert.Equal(2, draws.Count(d => d.color == Color.cyan)); // two segments
        Assert.Equal(2, draws.Count(d => d.color == Color.white)); // two glyphs
        Assert.Equal(7, burst.aliveCount);
        // 40 frames are about 0.67 seconds, longer than the 0.5 second lifetime, which has no
        // variance here.
        w.Frames(40); // past the dots' lifetime
        Assert.False(burst.isPlaying);

        burst.ratePerSecond = 30; // a steady trickle: 30 dots over a second, each living half a second
        w.Frames(60);
        // 30 dots a second times 0.5 seconds of life leaves about 15 alive; one either way allows
        // for births and deaths that fall on a frame boundary.
        Assert.InRange(burst.aliveCount, 14, 16);
        Time.timeScale = 0; // frozen with the game
        int frozen = burst.aliveCount;
        w.Frames(30);
        Assert.Equal(frozen, burst.aliveCount);
    }
}
