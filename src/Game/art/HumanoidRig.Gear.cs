/*
 * Draws what sits on a figure's head, plus a hair fringe for bare heads. Gear looks the kind up in
 * the HeadGears table and calls the matching method with the head's centre h, its radius r and the
 * gear colour. Kinds that share a method, such as the four helmets or the two pointed hats, are
 * told apart inside it by look.Gear. Nearly all measures are multiples of r, so gear grows with
 * the head; negative y is up and the face looks right, so plumes and knots trail to the left.
 */
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>Head gear of the two-legged figures: hoods, caps, helmets, hats, horns, crowns.</summary>
public static partial class HumanoidRig
{
    /// <summary>How each head gear is drawn over a head of radius r centred at h, in the gear colour g.</summary>
    private static readonly Dictionary<HeadGear, Action<SKCanvas, HumanoidLook, SKPoint, float, SKColor>> HeadGears = new()
    {
        [HeadGear.Hood] = HoodGear,
        [HeadGear.Cap] = CapGear,
        [HeadGear.Helmet] = HelmetGear,
        [HeadGear.PlumeHelmet] = HelmetGear,
        [HeadGear.HornedHelmet] = HelmetGear,
        [HeadGear.WingedHelmet] = HelmetGear,
        [HeadGear.WizardHat] = WizardHatGear,
        [HeadGear.WitchHat] = WizardHatGear,
        [HeadGear.Horns] = HornsGear,
        [HeadGear.Crown] = CrownGear,
        [HeadGear.Bandana] = BandanaGear,
        [HeadGear.Mohawk] = MohawkGear,
    };

    private static void Gear(SKCanvas c, HumanoidLook look, SKPoint h, float r, UnitPose pose)
    {
        var g = look.GearColor;
        // HeadGear.None has no entry, so the lookup fails quietly and nothing is drawn.
        if (HeadGears.TryGetValue(look.Gear, out var gear)) gear(c, look, h, r, g);
        // The fringe is for bare heads only: a look with both hair and a helmet, like the knight,
        // gets none here.
        if (look.Hair is { } hair && look.Gear == HeadGear.None)
        {
            using var fringe = new SKPath();
            // Angles run clockwise from the right, so the arc goes from the left side over the top
            // to 325 degrees at the upper right; the curve after it sweeps back across the
            // forehead.
            fringe.AddArc(new SKRect(h.X - r * 1.02f, h.Y - r * 1.06f, h.X + r * 1.02f, h.Y + r * 0.4f), 175, 150);
            fringe.QuadTo(h.X + r * 0.2f, h.Y - r * 0.5f, h.X - r * 1.0f, h.Y);
            fringe.Close();
            ArtKit.Shape(c, fringe, hair, 2f);
        }
    }

    private static void HoodGear(SKCanvas c, HumanoidLook look, SKPoint h, float r, SKColor g)
    {
        using var p = new SKPath();
        p.MoveTo(h.X - r * 1.15f, h.Y + r * 0.5f);
        p.QuadTo(h.X - r * 1.2f, h.Y - r * 1.3f, h.X + r * 0.2f, h.Y - r * 1.25f);
        p.QuadTo(h.X + r * 1.25f, h.Y - r * 0.9f, h.X + r * 1.1f, h.Y - r * 0.1f);
        // The first two curves run from the nape over the crown to the brow. This one cuts back
        // inwards and leaves the face open on the right.
        p.QuadTo(h.X + r * 0.2f, h.Y - r * 0.75f, h.X - r * 0.2f, h.Y + r * 0.2f);
        p.Close();
        ArtKit.Shape(c, p, g, 2.2f);
    }

    private static void CapGear(SKCanvas c, HumanoidLook look, SKPoint h, float r, SKColor g)
    {
        using var p = new SKPath();
        // Half an oval, closed by a flat edge at the oval's middle: (-1.05 + 0.7) / 2 puts it
        // 0.175 r above the head's centre.
        p.AddArc(new SKRect(h.X - r, h.Y - r * 1.05f, h.X + r, h.Y + r * 0.7f), 180, 180);
        p.Close();
        ArtKit.Shape(c, p, g, 2.2f);
        // Runs from 0.2 r behind the centre to 1.3 r in front, so the peak juts out past the face.
        using var brim = ArtKit.RoundRect(h.X - r * 0.2f, h.Y - r * 0.28f, r * 1.5f, r * 0.3f, 3);
        ArtKit.Shape(c, brim, ArtColor.Darken(g, 0.1f), 1.8f);
    }

    /// <summary>
    /// Plume, horns and wing are drawn before the dome, so that it covers their roots. A plain
    /// Helmet skips all three branches.
    /// </summary>
    private static void HelmetGear(SKCanvas c, HumanoidLook look, SKPoint h, float r, SKColor g)
    {
        if (look.Gear == HeadGear.PlumeHelmet)
        {
            using var plume = new SKPath();
            plume.MoveTo(h.X - r * 0.1f, h.Y - r * 1.05f);
            plume.CubicTo(h.X - r * 0.8f, h.Y - r * 2.0f, h.X - r * 1.8f, h.Y - r * 1.4f, h.X - r * 1.9f, h.Y - r * 0.3f);
            plume.QuadTo(h.X - r * 1.1f, h.Y - r * 1.0f, h.X - r * 0.1f, h.Y - r * 0.7f);
            plume.Close();
            // A plumed helmet without a Plume colour still gets a plume, in red.
            ArtKit.Shape(c, plume, look.Plume ?? ArtColor.Hex("#d33a3a"), 2f);
        }
        if (look.Gear == HeadGear.HornedHelmet)
        {
            // Stepping by 2 visits just -1 and 1, the left and right horn. With r = 20 the right
            // one is rooted around x = 15 and its tip is 26 out and 32 up; the left tip mirrors
            // it. The small base offsets are fixed and do not scale with r.
            for (int i = -1; i <= 1; i += 2)
            {
                using var horn = new SKPath();
                float bx = h.X + i * r * 0.75f;
                horn.MoveTo(bx - 3, h.Y - r * 0.45f);
                horn.QuadTo(bx + i * r * 0.7f, h.Y - r * 0.7f, bx + i * r * 0.55f, h.Y - r * 1.6f);
                horn.QuadTo(bx + i * r * 0.1f, h.Y - r * 0.9f, bx + 4, h.Y - r * 0.75f);
                horn.Close();
                ArtKit.Shape(c, horn, ArtColor.Hex("#f1e6c8"), 1.8f);
            }
        }
        if (look.Gear == HeadGear.WingedHelmet)
        {
            // Only one wing is drawn, on the back of the head, reaching 2.1 r behind the centre.
            using var wing = new SKPath();
            wing.MoveTo(h.X - r * 0.6f, h.Y - r * 0.5f);
            wing.CubicTo(h.X - r * 1.3f, h.Y - r * 1.6f, h.X - r * 2.0f, h.Y - r * 1.5f, h.X - r * 2.1f, h.Y - r * 1.2f);
            wing.QuadTo(h.X - r * 1.5f, h.Y - r * 0.6f, h.X - r * 0.6f, h.Y - r * 0.1f);
            wing.Close();
            ArtKit.Shape(c, wing, ArtColor.Hex("#ffffff"), 1.8f);
        }
        using var dome = new SKPath();
        dome.AddArc(new SKRect(h.X - r * 1.08f, h.Y - r * 1.12f, h.X + r * 1.08f, h.Y + r * 0.9f), 180, 180);
        // From the arc's right end the outline steps in to 0.25 r, then down to 0.55 r, leaving
        // the face free while the back and cheek stay covered. With r = 20 the opening starts 5 in
        // front of the centre and 1 above it.
        dome.LineTo(h.X + r * 1.08f, h.Y - r * 0.05f);
        dome.LineTo(h.X + r * 0.25f, h.Y - r * 0.05f);
        dome.LineTo(h.X + r * 0.25f, h.Y + r * 0.55f);
        dome.LineTo(h.X - r * 1.08f, h.Y + r * 0.55f);
        dome.Close();
        ArtKit.Shape(c, dome, g, 2.4f, gloss: true);
        using var band = ArtKit.StrokePaint(ArtColor.Lighten(g, 0.35f), 2f);
        c.DrawLine(h.X - r * 1.0f, h.Y - r * 0.12f, h.X + r * 1.0f, h.Y - r * 0.12f, band);
    }

    private static void WizardHatGear(SKCanvas c, HumanoidLook look, SKPoint h, float r, SKColor g)
    {
        // The witch's hat has a wider brim, a tip bent further back and a green band; the wizard's
        // has a gold band and a star.
        bool witch = look.Gear == HeadGear.WitchHat;
        using var brim = ArtKit.Ellipse(h.X, h.Y - r * 0.55f, r * (witch ? 1.6f : 1.35f), r * 0.32f);
        ArtKit.Shape(c, brim, g, 2f);
        // Drawn after the brim so that its foot hides the brim's middle. The tip stands 2.5 r
        // above the centre, 50 for a radius of 20.
        using var cone = new SKPath();
        cone.MoveTo(h.X - r * 0.85f, h.Y - r * 0.6f);
        cone.QuadTo(h.X - r * 0.3f, h.Y - r * 1.8f, witch ? h.X - r * 1.3f : h.X - r * 0.9f, h.Y - r * 2.5f);
        cone.QuadTo(h.X + r * 0.3f, h.Y - r * 1.6f, h.X + r * 0.85f, h.Y - r * 0.6f);
        cone.Close();
        ArtKit.Shape(c, cone, g, 2.2f, gloss: true);
        using var b = ArtKit.StrokePaint(witch ? ArtColor.Hex("#9adf4a") : ArtColor.Hex("#f2c23a"), 2.5f);
        c.DrawLine(h.X - r * 0.8f, h.Y - r * 0.75f, h.X + r * 0.8f, h.Y - r * 0.75f, b);
        if (!witch) { using var st = ArtKit.Star(h.X - r * 0.1f, h.Y - r * 1.3f, r * 0.3f, r * 0.13f); ArtKit.Flat(c, st, ArtColor.Hex("#f2c23a")); }
    }

    private static void HornsGear(SKCanvas c, HumanoidLook look, SKPoint h, float r, SKColor g)
    {
        for (int i = -1; i <= 1; i += 2)
        {
            using var horn = new SKPath();
            // Rooted closer together than the helmet's horns, at 0.45 r, and painted in the gear
            // colour. For r = 20 the tips are 22 out and 35 up.
            float bx = h.X + i * r * 0.45f;
            horn.MoveTo(bx - 3.5f, h.Y - r * 0.75f);
            horn.QuadTo(bx + i * r * 0.2f, h.Y - r * 1.5f, bx + i * r * 0.65f, h.Y - r * 1.75f);
            horn.QuadTo(bx + i * r * 0.1f, h.Y - r * 1.2f, bx + 3.5f, h.Y - r * 0.85f);
            horn.Close();
            ArtKit.Shape(c, horn, g, 1.8f, gloss: true);
        }
    }

    private static void CrownGear(SKCanvas c, HumanoidLook look, SKPoint h, float r, SKColor g)
    {
        // Three spikes with two notches between them, the middle one highest at 1.5 r; the base
        // sits 0.7 r above the centre.
        using var crown = ArtKit.Poly(h.X - r * 0.7f, h.Y - r * 0.7f, h.X - r * 0.8f, h.Y - r * 1.35f, h.X - r * 0.35f, h.Y - r * 1.0f,
        h.X, h.Y - r * 1.5f, h.X + r * 0.35f, h.Y - r * 1.0f, h.X + r * 0.8f, h.Y - r * 1.35f, h.X + r * 0.7f, h.Y - r * 0.7f);
        ArtKit.Shape(c, crown, ArtColor.Hex("#f2c23a"), 1.8f, gloss: true);
    }

    private static void BandanaGear(SKCanvas c, HumanoidLook look, SKPoint h, float r, SKColor g)
    {
        using var p = new SKPath();
        // The upper half of an oval, its flat lower edge 0.275 r above the centre, which leaves
        // the eyes free.
        p.AddArc(new SKRect(h.X - r * 1.02f, h.Y - r * 1.05f, h.X + r * 1.02f, h.Y + r * 0.5f), 180, 180);
        p.Close();
        ArtKit.Shape(c, p, g, 2f);
        // The knot's loose end reaches 1.7 r behind the head and is laid over the cloth.
        using var knot = ArtKit.Poly(h.X - r * 0.9f, h.Y - r * 0.4f, h.X - r * 1.7f, h.Y - r * 0.1f, h.X - r * 1.5f, h.Y + r * 0.3f);
        ArtKit.Shape(c, knot, g, 1.8f);
    }

    private static void MohawkGear(SKCanvas c, HumanoidLook look, SKPoint h, float r, SKColor g)
    {
        // Two spikes, 1.5 r and 1.65 r high, with a notch at 1.2 r between them. The closing edge
        // slopes up towards the brow.
        using var p = ArtKit.Poly(h.X - r * 0.8f, h.Y - r * 0.55f, h.X - r * 0.6f, h.Y - r * 1.5f, h.X - r * 0.1f, h.Y - r * 1.2f,
        h.X + r * 0.2f, h.Y - r * 1.65f, h.X + r * 0.55f, h.Y - r * 0.85f);
        ArtKit.Shape(c, p, g, 1.8f);
    }
}
