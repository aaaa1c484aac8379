/*
 * Starts a world in the Splash scene and steps it through the logo's clips, sampling height and
 * alpha along the way.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.UI;

namespace Ridgeguard.Game.Tests.Screens;

/// <summary>The splash logo drops in, floats while the player waits, and lifts away on "logogame_out".</summary>
public class SplashLogoTests
{
    [Fact]
    public void The_logo_comes_in_then_floats_about_where_it_landed_then_leaves_faded()
    {
        using var w = new ShellWorld(firstScene: "Splash");
        var splash = MainCode_Slash.instance!;
        w.StepSeconds(0.8f + LogoAnimation.ClipSeconds + 0.1f);
        var logo = (RectTransform)splash.objLogo!.transform;
        var image = splash.objLogo.GetComponent<Image>()!;
        Assert.Equal(1f, image.color.a, 3);

        // The opposite extremes let the first sampled frame set both bounds.
        float low = float.MaxValue, high = float.MinValue;
        for (int i = 0; i < (int)(LogoAnimation.FloatSeconds * 60f); i++)
        {
            w.Step();
            low = MathF.Min(low, logo.anchoredPosition.Y);
            high = MathF.Max(high, logo.anchoredPosition.Y);
        }
        // The swing must be at least one FloatHeight and at most about two; the extra 0.01 leaves
        // room for rounding.
        Assert.InRange(high - low, LogoAnimation.FloatHeight, LogoAnimation.FloatHeight * 2.01f);

        splash.aniLogo!.Play(LogoAnimation.ClipOut);
        w.StepSeconds(LogoAnimation.ClipSeconds + 0.05f);
        Assert.False(splash.aniLogo.isPlaying);
        Assert.Equal(0f, image.color.a, 3);
        // Here high is the top of the floating, so the logo must have ended above any height it
        // floated to.
        Assert.True(logo.anchoredPosition.Y > high);
    }
}
