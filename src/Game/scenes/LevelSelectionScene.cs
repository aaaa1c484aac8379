using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Screens;

namespace Ridgeguard.Game.Scenes;

/// <summary>Builds the level map's scene: the campaign's pictures, its camera and canvas, then the map's own widgets.</summary>
public static class LevelSelectionScene
{
    public const int FallbackLevelCount = 45;

    public static Main_LevelSelection Build(Scene scene)
    {
        // The map is where the workshop is left: its open level and any test play end here.
        WorkshopSession.Current = null;
        var data = TheDataManager.Instance;
        int levels = data != null && data.INFO_GAME_MANAGER.iTotalDesignedLevel > 0 ? data.INFO_GAME_MANAGER.iTotalDesignedLevel : FallbackLevelCount;
        if (!Sprites.Contains(CampaignMapArt.TileName(0))) CampaignMapArt.Draw(Sprites.Sink, levels);

        return SceneBasics.BuildScreen("LevelSelectionCanvas", new Color(0.1f, 0.14f, 0.08f, 1f), canvas => Main_LevelSelection.Build(canvas, levels));
    }
}
