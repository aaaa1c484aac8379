using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>
/// Opens a level straight from the command line (development and screenshots): boots the long-lived managers,
/// sets the profile's level and difficulty once the profile is loaded, and loads the gameplay scene.
/// </summary>
public static class GameplayLauncher
{
    public const string LAUNCHER_NAME = "LevelLauncher";

    /// <summary>Registers the gameplay scene under its name (idempotent).</summary>
    public static void Register()
    {
        if (!Runtime.Current.Scenes.HasScene(GameplayScene.SCENE_NAME)) GameplayScene.Register();
    }

    /// <summary>
    /// Opens level <paramref name="level"/> (from 1) at a difficulty. The scene loads at the end of the first frame,
    /// after the data manager has read the profile. With an autoplay bot, the bot plays the level through taps.
    /// </summary>
    public static void OpenLevel(int level, TheEnumManager.DIFFICUFT difficulty, IAutoplay? autoplay = null)
    {
        if (level < 1) throw new ArgumentOutOfRangeException(nameof(level), "levels are numbered from 1");
        if (TheDataManager.Instance == null) GameBoot.CreateManagers(paintBackdrops: true);
        if (TheUIManager.Instance == null) ShellBoot.CreateShellManagers();
        if (TheAudioManager.Instance == null) TheAudioManager.Create();
        Register();
        var launcher = new GameObject(LAUNCHER_NAME);
        GameObject.DontDestroyOnLoad(launcher);
        var driver = launcher.AddComponent<LevelLauncher>();
        driver.iLevel = level;
        driver.eDifficulty = difficulty;
        driver.autoplay = autoplay;
    }

    /// <summary>Waits for the profile, then opens the level; afterwards hands every frame to the autoplay bot, if any.</summary>
    public sealed class LevelLauncher : GameBehaviour
    {
        public int iLevel = 1;
        public TheEnumManager.DIFFICUFT eDifficulty;
        public IAutoplay? autoplay;
        private bool _opened, _begun;

        protected override void Start()
        {
            var data = TheDataManager.Instance;
            if (data == null) return;
            data.PLAYER_DATA.LEVEL.iCURRENT_LEVEL = iLevel - 1;
            data.PLAYER_DATA.eDifficuft = eDifficulty;
            var ui = TheUIManager.Instance;
            if (ui != null) ui.thisSceneManager.eCurrentScene = TheUIManager.MySceneManager.SCENE.Gameplay;
            SceneManager.LoadScene(GameplayScene.SCENE_NAME);
            _opened = true;
        }

        protected override void LateUpdate()
        {
            if (!_opened || autoplay == null) return;
            var gameplay = Main_Gameplay.Instance;
            var level = ThePrefabLevel.Instance;
            if (gameplay == null || level == null) return;
            if (!_begun)
            {
                _begun = true;
                autoplay.Begin(gameplay, level);
            }
            autoplay.OnFrame(gameplay, level);
        }
    }
}
