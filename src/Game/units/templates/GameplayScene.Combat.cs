namespace Ridgeguard.Game;

public static partial class GameplayScene
{
    /// <summary>The combat side of the scene: soldier pools, flying shots and fire balls, tower and hero templates.</summary>
    static partial void BuildSoldierPools(TheCharacterInGameplayManager characters)
    {
        CombatTemplates.InstallSoldierPools(characters);
        if (TheObjPoolingManager.Instance != null) CombatTemplates.InstallPools(TheObjPoolingManager.Instance);
        if (TheDataManager.Instance != null) CombatTemplates.InstallCatalogues(TheDataManager.Instance);
    }
}
