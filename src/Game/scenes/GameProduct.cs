using Ridgeguard.Engine;
using Ridgeguard.Game.Art;

namespace Ridgeguard.Game.Scenes;

/// <summary>The game as the engine is told of it: its name, the name of its folders and files, its settings' prefix and its icon.</summary>
public static class GameProduct
{
    public static readonly ProductIdentity Identity = new("Ridgeguard", "ridgeguard", "RIDGEGUARD_") { DrawIcon = LogoArt.WindowIcon };
}
