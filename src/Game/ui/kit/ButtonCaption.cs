using Ridgeguard.Engine;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// Keeps a skinned button's caption and icon, so a screen can change the words or the picture without looking for
/// them by name.
/// </summary>
public sealed class ButtonCaption : Component
{
    public Text? label;
    public Image? icon;
}
