using Ridgeguard.Engine;

namespace Ridgeguard.Game.Ui;

/// <summary>Keeps a skinned button's caption, so a screen can change the words without looking for the label by name.</summary>
public sealed class ButtonCaption : Component
{
    public Text? label;
}
