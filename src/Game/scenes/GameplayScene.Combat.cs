using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Scenes;

public static partial class GameplayScene
{
    /// <summary>
    /// The combat side of the scene: the barrack soldier pools (one per barrack level), flying shots and fire balls,
    /// tower and hero templates, set before the manager's first frame.
    /// </summary>
    private static void BuildSoldierPools(TheCharacterInGameplayManager characters)
    {
        CombatTemplates.InstallSoldierPools(characters);
        if (TheObjPoolingManager.Instance != null) CombatTemplates.InstallPools(TheObjPoolingManager.Instance);
        if (TheDataManager.Instance != null) CombatTemplates.InstallCatalogues(TheDataManager.Instance);
    }
}
