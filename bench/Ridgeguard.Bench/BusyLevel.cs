using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.Bench;

/// <summary>
/// The busy level the drawing runs look at: level 45 on Hard played by the stress player until every tower stands at
/// its fourth level and the map is crowded, on the game's pictures and the level's backdrop, without the shell's popups.
/// </summary>
internal static class BusyLevel
{
    public readonly record struct Scene(Main_Gameplay Gameplay, int Towers, int Enemies);

    /// <summary>Plays ahead (the caller decides whether those frames draw) and returns the level as it stands.</summary>
    /// <param name="stopCallingWaves">once the towers stand, the player stops calling waves (the caller sends its own crowd)</param>
    public static Scene Play(Runtime runtime, int wantEnemies, bool stopCallingWaves = false)
    {
        GameBoot.DrawArt();
        LevelTemplateLoader.Register(paintBackdrops: true);
        GameBoot.CreateHeadless(runtime);
        LevelTemplateLoader.Register(paintBackdrops: true);
        var data = TheDataManager.Instance!;
        data.PLAYER_DATA.LEVEL.iCURRENT_LEVEL = 44;
        data.PLAYER_DATA.eDifficuft = TheEnumManager.DIFFICUFT.Hard;
        data.PLAYER_DATA.HERO.Add(TheEnumManager.HERO_ID.soldier_mercenary);
        data.PLAYER_DATA.HERO.SetEquipHero(TheEnumManager.HERO_ID.soldier_mercenary, true);
        if (TheGameplayAnalytics.Instance != null) TheGameplayAnalytics.Instance.iNUMBER_SPAWNED_ENEMIES_EACH_WAVE = 100;
        runtime.Random.Reseed(1);
        var gameplay = GameplayScene.Build(45).Gameplay;
        var level = ThePrefabLevel.Instance!;
        var player = new StressAutoplay(towersOnly: stopCallingWaves);
        player.Begin(gameplay, level);

        var characters = TheCharacterInGameplayManager.Instance!;
        int guard = 0;
        while (guard++ < 60 * 3600)
        {
            runtime.Step(Program.FRAME);
            player.OnFrame(gameplay, level);
            if (gameplay.GAME_STATUS.eStatus != Main_Gameplay.GameStatus.STATUS.playing && guard > 600) break;
            var towerList = gameplay.TOWER_IN_GAMEPLAY.LIST;
            bool towersDone = towerList.Count >= 12 && towerList.TrueForAll(t => t.isMaxLevel);
            if (towersDone && (stopCallingWaves || characters.iTotalEnemyInGameplay >= wantEnemies)) break;
        }
        return new Scene(gameplay, gameplay.TOWER_IN_GAMEPLAY.LIST.Count, characters.iTotalEnemyInGameplay);
    }
}
