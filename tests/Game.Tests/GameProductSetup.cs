using System.Runtime.CompilerServices;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests;

/// <summary>The game's tests run the engine as the application does: named as the game, before any test starts.</summary>
internal static class GameProductSetup
{
    [ModuleInitializer]
    internal static void NameTheProduct() => Application.Use(GameProduct.Identity);
}
