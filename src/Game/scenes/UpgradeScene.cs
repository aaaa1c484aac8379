/*
 * Builds the upgrade screen through SceneBasics, giving its layout the number of upgrades.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Screens;

namespace Ridgeguard.Game.Scenes;

/// <summary>Builds the star-upgrade screen.</summary>
public static class UpgradeScene
{
    /// <summary>
    /// With no data manager the count passed is 0 and the layout still runs.
    /// </summary>
    public static MainCode_Upgrade Build(Scene scene) =>
        SceneBasics.BuildScreen("UpgradeCanvas", ScreenChrome.Background,
            canvas => MainCode_Upgrade.Build(canvas, TheDataManager.Instance?.UPGRADE_MANAGER._list.Count ?? 0));
}
