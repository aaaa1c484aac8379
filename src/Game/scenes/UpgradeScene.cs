using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>Builds the star-upgrade screen.</summary>
public static class UpgradeScene
{
    public static MainCode_Upgrade Build(Scene scene)
    {
        SceneBasics.CreateCamera(new Color(0.08f, 0.06f, 0.1f, 1f));
        var canvas = SceneBasics.CreateCanvas("UpgradeCanvas");
        canvas.gameObject.SetActive(false);
        int count = TheDataManager.Instance?.UPGRADE_MANAGER._list.Count ?? 0;
        var controller = MainCode_Upgrade.Build(canvas, count);
        canvas.gameObject.SetActive(true);
        return controller;
    }
}
