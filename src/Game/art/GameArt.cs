/*
 * Runs the painters one after another against a single sink, so one call to DrawAll bakes them
 * all. Painters that need run-time data, such as BattleChartArt, are not called here.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Art;

/// <summary>Every named picture of the game, drawn by code. The big per-level pictures have their own painters.</summary>
public static class GameArt
{
    public static void DrawAll(ISpriteSink sink)
    {
        TowerArt.Draw(sink);
        TowerUnitArt.Draw(sink);
        SpotArt.Draw(sink);
        MarkerArt.Draw(sink);
        // Bakes whatever EnemyArt.All holds, so a new enemy kind needs an entry there and no
        // change here.
        EnemyArt.Draw(sink);
        SoldierArt.Draw(sink);
        HeroArt.Draw(sink);
        HeroPortraitArt.Draw(sink);
        ProjectileArt.Draw(sink);
        EffectArt.Draw(sink);
        GateArt.Draw(sink);
        UiSkinArt.Draw(sink);
        ShellSkinArt.Draw(sink);
        UiIcons.Draw(sink);
        HudArt.Draw(sink);
        ShellArt.Draw(sink);
        TutorialArt.Draw(sink);
        AmbientArt.Draw(sink);
        SceneryArt.Draw(sink);
        IconArt.Draw(sink);
        MapArt.Draw(sink);
        FlagArt.Draw(sink);
        LogoArt.Draw(sink);
        HouseAdArt.Draw(sink);
        PadGlyphArt.Draw(sink);
    }
}
