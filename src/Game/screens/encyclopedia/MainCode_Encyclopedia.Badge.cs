using Ridgeguard.Engine;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Encyclopedia
{
    /// <summary>A square list button the layout built: the button (its picture the background) and the badge on it.</summary>
    public readonly record struct Badge(Button Button, Image Icon);
}
