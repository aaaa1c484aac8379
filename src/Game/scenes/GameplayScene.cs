using Ridgeguard.Engine;
using Ridgeguard.Game.Audio;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Gameplay;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Screens;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Scenes;

/// <summary>
/// Builds the gameplay scene: camera, object pools, the character pools, then the gameplay controller,
/// which spawns the level. The character pools come before the level by construction: they are made and
/// enabled here, before the controller exists, so they hear every enemy event before the level does.
/// Panels of the scene add their part through <see cref="BuildPanels"/>.
/// </summary>
public static partial class GameplayScene
{
    public const string SCENE_NAME = "Gameplay";

    public sealed class Built
    {
        public required TheObjPoolingManager Pools;
        public required TheCharacterInGameplayManager Characters;
        public required Main_Gameplay Gameplay;
    }

    /// <summary>Registers the scene under its name (level from the profile).</summary>
    public static void Register() => SceneManager.Register(SCENE_NAME, _ =>
    {
        // The workshop's test play: its level in place of the campaign's, played and left without a trace in the campaign.
        if (WorkshopSession.Current?.Playing is { } custom)
        {
            BuildWorkshopPlay(custom);
            return;
        }
        LevelRecording.BeforeLevel(Runtime.Current);
        // A replay of a workshop level plays on that level, as it was recorded.
        if (ReplayPlayback.Current is { WorkshopLevel: { } replayed } playback)
        {
            Build(Math.Max(1, replayed.level), g => LevelSimulation.PlayCustom(g, replayed, playback.Replay.Difficulty));
            return;
        }
        Build(0);
    });

    public static Built BuildWorkshopPlay(LevelTemplateData level)
    {
        var difficulty = TheDataManager.Instance?.PLAYER_DATA?.eDifficuft ?? TheEnumManager.DIFFICUFT.Easy;
        bool fromMap = WorkshopSession.Current?.FromMap == true;
        // Played from the map's list, a level keeps its stars; a test play keeps none.
        var stars = fromMap && Runtime.Current.Paths is { } paths ? new CustomLevelStars(paths.DataPath) : null;
        // A level played from the list is recorded as the campaign's are, naming the level; a test play is not.
        if (fromMap && !Runtime.Current.IsHeadless && TheDataManager.Instance != null)
            LevelRecording.Start(Runtime.Current, WorkshopSession.Current?.Editor.Name ?? CustomLevelStore.NameFor(level.title), LevelSimulation.HashOf(level));
        return Build(Math.Max(1, level.level), gameplay =>
        {
            LevelSimulation.PlayCustom(gameplay, level, difficulty, stars, paintBackdrop: !Runtime.Current.IsHeadless);
            WorkshopPlayOverlay.Build(gameplay, fromMap);
        });
    }

    /// <summary>Builds the scene in the running runtime; level number 0 plays the profile's current level.</summary>
    public static Built Build(int levelNumber, Action<Main_Gameplay>? beforeWake = null)
    {
        // The battle noise plays only while a level is being played.
        if (TheAudioManager.Instance != null) TheAudioManager.Instance.IsLevelPlaying = () => Main_Gameplay.IsPlaying;

        var cameraObject = new GameObject("Main Camera");
        cameraObject.AddComponent<Camera>();

        var pools = GameplayPools.Create();

        // The level's events are heard first by the difficulty adjustment (which outlives the level), then by the
        // character pools, then by the level controller and its units.
        var level = new LevelContext(TheEventManager.Instance, TheDataManager.Instance, TheGameplayAnalytics.Instance);
        level.Analytics?.ListenTo(level.Events);

        var charactersObject = new GameObject("CharacterPools");
        var characters = charactersObject.AddComponent<TheCharacterInGameplayManager>();
        characters.JoinLevel(level);
        BuildSoldierPools(characters);

        var gameplayObject = new GameObject("Gameplay");
        gameplayObject.SetActive(false);
        var gameplay = gameplayObject.AddComponent<Main_Gameplay>();
        gameplay.Adopt(level);
        gameplay.iLevelNumberToLoad = levelNumber;
        BuildPanels(gameplay);
        beforeWake?.Invoke(gameplay);
        gameplayObject.SetActive(true);
        return new Built { Pools = pools, Characters = characters, Gameplay = gameplay };
    }
}
