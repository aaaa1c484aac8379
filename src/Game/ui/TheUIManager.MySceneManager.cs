using System.Collections;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Screens;
using Ridgeguard.Game.Services;

namespace Ridgeguard.Game.Ui;

public partial class TheUIManager
{
    /// <summary>
    /// Switches scenes behind a curtain: the black fade for short switches, the long-load screen into and out of a
    /// level. The new scene loads in the background and may only come up once the curtain's minimum time is spent.
    /// </summary>
    public sealed class MySceneManager
    {
        /// <summary>Scene ids; a scene is registered and loaded under the text of its value name.</summary>
        public enum SCENE
        {
            Splash = 0,
            Gameplay = 1,
            LevelSelection = 2,
            Upgrade = 3,
            Mission = 4,
            Encyclopedia = 5,
            Profile = 6,
            Hero = 7,
            DailyGift = 8,
            Complete = 9,
            Workshop = 10,
        }

        /// <summary>Minimum time the curtain still has to stay up, counted in fixed steps per frame.</summary>
        public float fCountTime;
        public SCENE eCurrentScene = SCENE.Splash;
        /// <summary>True from an accepted request until the new scene is allowed to come up.</summary>
        public bool isLoadingScene;

        public const float LongCurtainTime = 3f;
        public const float ShortCurtainTime = 0.5f;

        private readonly TheUIManager owner;
        private readonly WaitForSecondsRealtime waitBeforeLoad = new(0.05f);
        private readonly WaitForSecondsRealtime waitAfterActivation = new(0.2f);

        internal MySceneManager(TheUIManager owner) => this.owner = owner;

        /// <summary>The scene name registered for an id.</summary>
        public static string SceneName(SCENE scene) => scene.ToString();

        /// <summary>Switches to another scene; ignored while a switch is under way.</summary>
        public void OpenScene(SCENE _eScene)
        {
            if (isLoadingScene) return;
            if (!SceneManagerHas(_eScene))
            {
                Log.Warning($"scene '{SceneName(_eScene)}' is not part of this build; staying on {eCurrentScene}");
                return;
            }
            isLoadingScene = true;
            Time.timeScale = 1f;
            owner.StartCoroutine(LoadScene(_eScene));
        }

        private static bool SceneManagerHas(SCENE scene) => Runtime.Current.Scenes.HasScene(SceneName(scene));

        /// <summary>Whether a switch to <paramref name="target"/> from <paramref name="from"/> shows the long-load screen.</summary>
        public static bool UsesLongCurtain(SCENE from, SCENE target) =>
            target == SCENE.Gameplay || (target == SCENE.LevelSelection && from == SCENE.Gameplay);

        public IEnumerator LoadScene(SCENE _eScene)
        {
            if (UsesLongCurtain(eCurrentScene, _eScene))
            {
                fCountTime = LongCurtainTime;
                owner.Show(SCREEN.loading_scene);
            }
            else
            {
                fCountTime = ShortCurtainTime;
                owner.Show(SCREEN.loading);
                Loading.Instance?.Show(true);
            }

            yield return waitBeforeLoad;

            var load = SceneManager.LoadSceneAsync(SceneName(_eScene));
            load.allowSceneActivation = false;

            while (!load.isDone)
            {
                if (load.progress >= 0.9f && fCountTime < 0f && !load.allowSceneActivation)
                {
                    load.allowSceneActivation = true;
                    isLoadingScene = false;
                    yield return waitAfterActivation;
                    owner.HideAll();
                    TheEventManager.Instance.PostEvent_StartScene();
                    owner.Show(SCREEN.loading);
                    Loading.Instance?.Show(false);
                    eCurrentScene = _eScene;
                    // Whatever the screens changed on the way (the level and difficulty picked, the cursors of the
                    // stores) is on disk once the new screen is up.
                    TheDataManager.Instance?.SaveDataPlayer();
                }
                yield return null;
            }
        }

        /// <summary>Runs every frame: the back key, then the curtain's minimum time.</summary>
        internal void Step()
        {
            if (BackPressed() && HandleBackKey()) return;
            if (fCountTime > 0f) fCountTime -= Time.fixedDeltaTime;
        }

        /// <summary>
        /// Escape, or the pad's back button over a popup or a screen; in a level with nothing open the pad's back
        /// button is the level's to cancel with, and Start pauses.
        /// </summary>
        private bool BackPressed()
        {
            if (Input.backReleased) return true;
            if (!Input.PadReleased(owner.Focus.controls.back)) return false;
            return owner.IsShowing() || eCurrentScene != SCENE.Gameplay;
        }

        /// <returns>true when the key closed a popup (the rest of the step is skipped that frame)</returns>
        private bool HandleBackKey()
        {
            // A full-screen ad takes the key first: it leaves the ad when the ad may be left, and goes no further.
            if (HouseAdPlayer.Instance is { } ads && ads.STAGE.IsShowing)
            {
                ads.STAGE.PressClose();
                return true;
            }
            if (owner.IsShowing())
            {
                // Only the popup in front answers, and a panel open inside it closes before the popup itself.
                var front = owner.FrontPopup();
                if (front == null) return false;
                front.PressBackKey();
                return true;
            }
            switch (eCurrentScene)
            {
                case SCENE.Gameplay:
                    owner.Show(SCREEN.pause);
                    break;
                case SCENE.Profile when MainCode_Profile.Instance?.thisFlagManager.CloseIfOpen() == true:
                    break;
                case SCENE.Hero when MainCode_Hero.Instance?.PROPERTIES_MANAGER.CloseUnlockPanelIfOpen() == true:
                    break;
                case SCENE.LevelSelection when Main_LevelSelection.Instance?.CUSTOM_LEVELS is { } custom && custom.gameObject.activeSelf:
                    custom.Hide();
                    break;
                // The workshop's own way out also stops a bot verdict still playing and lets its level go.
                case SCENE.Workshop when MainCode_Workshop.Instance?.buBack is { } workshopBack:
                    workshopBack.Click();
                    break;
                case SCENE.Upgrade:
                case SCENE.Mission:
                case SCENE.Encyclopedia:
                case SCENE.Profile:
                case SCENE.Complete:
                case SCENE.Hero:
                case SCENE.DailyGift:
                case SCENE.Workshop:
                    OpenScene(SCENE.LevelSelection);
                    break;
            }
            return false;
        }
    }
}
