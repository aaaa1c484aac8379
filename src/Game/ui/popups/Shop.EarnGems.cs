using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Gameplay;
using Ridgeguard.Game.Level;
using SCENE = Ridgeguard.Game.Ui.TheUIManager.MySceneManager.SCENE;

namespace Ridgeguard.Game.Ui;

public partial class Shop
{
    /// <summary>
    /// The gem tab. The game sells no gems: the tab tells the four ways to earn them (victories, missions, the daily
    /// gift, videos) with what each still holds, and a button that leads to each.
    /// </summary>
    public sealed class EarnGems
    {
        public const string LEAVE_LEVEL_FIRST = "Finish this level first: the missions and the daily gift open from the level map.";

        public Text? txtVictories, txtMissions, txtDailyGift, txtVideos;
        public Button? buPlay, buMissions, buDailyGift, buVideos;

        private Shop? shop;

        public void Setup(Shop owner)
        {
            shop = owner;
            buPlay?.onClick.AddListener(Play);
            buMissions?.onClick.AddListener(() => Lead(SCENE.Mission));
            buDailyGift?.onClick.AddListener(() => Lead(SCENE.DailyGift));
            buVideos?.onClick.AddListener(() =>
            {
                UiSound.Click();
                owner.ShowPanel(KIND_OF_SHOP.free_gift);
            });
        }

        /// <summary>Writes what each way pays and what is left of it, from the profile and the catalogues.</summary>
        public void Refresh()
        {
            var data = TheDataManager.Instance;
            SetText(txtVictories, Words.Format("shop.earn_victories",
                WordArg.Count("low", MyMath.GetVictoryGem(TheEnumManager.DIFFICUFT.Easy, 1)),
                WordArg.Count("high", MyMath.GetVictoryGem(TheEnumManager.DIFFICUFT.Hard, 3))));
            if (data == null) return;
            int waiting = 0;
            foreach (var mission in data.MISSION_DATA_MANAGER._list) if (!mission.isReceived) waiting += mission.iGIFTGEM;
            SetText(txtMissions, waiting > 0
                ? Words.Format("shop.earn_missions", WordArg.Count("count", waiting))
                : Words.Text("shop.earn_missions_done"));
            int days = data.DAILY_GIFT_MANAGER._list.Count;
            int left = Math.Max(0, days - data.PLAYER_DATA.DAILY_GIFT.iReceivedDailyGiftIndex);
            SetText(txtDailyGift, left > 0
                ? Words.Format("shop.earn_daily", WordArg.Count("left", left), WordArg.Count("days", days))
                : Words.Text("shop.earn_daily_done"));
            SetText(txtVideos, Words.Format("shop.watch_for_gems", WordArg.Count("count", data.GAME_CONFIG.iWATCH_ADS_GEMS)));
        }

        /// <summary>To the map to play; in a level or on the map, back to it.</summary>
        private void Play()
        {
            UiSound.Click();
            var ui = TheUIManager.Instance;
            if (ui == null) return;
            var scene = ui.thisSceneManager.eCurrentScene;
            if (scene == SCENE.LevelSelection || scene == SCENE.Gameplay) ui.Hide(TheUIManager.SCREEN.shop);
            else ui.thisSceneManager.OpenScene(SCENE.LevelSelection);
        }

        /// <summary>Opens a screen, unless a level is still being played (leaving would lose it).</summary>
        private void Lead(SCENE target)
        {
            UiSound.Click();
            var ui = TheUIManager.Instance;
            if (ui == null) return;
            if (ui.thisSceneManager.eCurrentScene == target)
            {
                ui.Hide(TheUIManager.SCREEN.shop);
                return;
            }
            if (Main_Gameplay.Instance is { } level && !level.GAME_STATUS.IsDecided)
            {
                ui.Show(TheUIManager.SCREEN.note);
                Note.Instance?.ShowContent(LEAVE_LEVEL_FIRST);
                return;
            }
            ui.thisSceneManager.OpenScene(target);
        }

        private static void SetText(Text? label, string text)
        {
            if (label != null) label.text = text;
        }
    }
}
