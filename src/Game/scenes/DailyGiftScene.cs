using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>Builds the daily-gift screen.</summary>
public static class DailyGiftScene
{
    public static MainCode_DailyGift Build(Scene scene)
    {
        SceneBasics.CreateCamera(new Color(0.08f, 0.06f, 0.1f, 1f));
        var canvas = SceneBasics.CreateCanvas("DailyGiftCanvas");
        canvas.gameObject.SetActive(false);
        var controller = MainCode_DailyGift.Build(canvas);
        canvas.gameObject.SetActive(true);
        return controller;
    }
}
