/*
 * Builds skinned buttons through UiKit and checks that CaptionOf and IconOf return the parts
 * inside the button they are given, or null where an empty label or a null icon left that part
 * out.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;

namespace Ridgeguard.Game.Tests.UI;

public class ButtonCaptionTests
{
    [Theory]
    [InlineData("PLAY", UiIcons.Play)]
    [InlineData("PLAY", null)]
    [InlineData("", UiIcons.Play)]
    public void A_skinned_button_hands_back_its_own_caption_and_icon(string label, string? icon)
    {
        using var runtime = new Runtime(seed: 1);
        var parent = GameObject.CreateUI("Parent").transform;
        var button = UiKit.Button(parent, "buPlay", label, new Box(0, 0, 220, 76), UiSkin.ButtonStyle.Green, icon);
        // A sibling with its own caption and icon, so a lookup that strayed beyond the given
        // button would be noticed.
        var other = UiKit.Button(parent, "buOther", "OTHER", new Box(0, -100, 220, 76), UiSkin.ButtonStyle.Blue, UiIcons.Info);

        var caption = UiKit.CaptionOf(button);
        var picture = UiKit.IconOf(button);

        Assert.Equal(label.Length > 0, caption != null);
        Assert.Equal(icon != null, picture != null);
        if (caption != null)
        {
            Assert.Equal(label, caption.text);
            Assert.True(caption.transform.IsChildOf(button.transform));
        }
        if (picture != null)
        {
            Assert.Same(UiSkin.Find(icon!), picture.sprite);
            Assert.True(picture.transform.IsChildOf(button.transform));
        }
        // Also meaningful without an icon: picture is then null, and the assertion passes only if
        // the other button's icon was found.
        Assert.NotSame(UiKit.IconOf(other), picture);
    }
}
