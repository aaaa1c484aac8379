using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game;

public partial class Main_Gameplay
{
    public partial class GameplayUI
    {
        public const float LOST_HEART_SECONDS = 0.9f;
        public const float LAST_WAVE_BANNER_SECONDS = 3f;

        /// <summary>Hearts, coins and waves at the top left; speed and pause at the top right; the banners.</summary>
        internal void BuildWidgets(RectTransform canvas, Transform colliders, Camera camera)
        {
            var board = UiKit.Anchored(canvas, "StatusBoard", new Vector2(0, 1), new Vector2(0, 1), 10, -8, 480, 72);
            UiKit.Image(board, UiSkin.Get(HudArt.Plate), Color.white, sliced: true, raycast: true);
            m_txtCurrentHeart = Counter(board, "Heart", "icons/heart", 14, HudKit.HeartColor);
            m_txtCurrentCoin = Counter(board, "Coin", "icons/coin", 138, HudKit.CoinColor);
            m_txtWave = Counter(board, "Wave", UiIcons.Wave, 276, UiKit.Cream);
            m_txtWave.gameObject.rectTransform.sizeDelta = new Vector2(140, 40);

            var lost = UiKit.Anchored(board, "objUILostHeart", new Vector2(0, 0.5f), new Vector2(0.5f, 0.5f), 34, 0, 70, 70);
            UiKit.Image(lost, UiSkin.Get("icons/heart"), new Color(1f, 0.2f, 0.15f, 0.85f));
            UiKit.Label(lost, "txtLost", "-", 0, 0, 60, 40, 30, Color.white, outline: true);
            lost.gameObject.AddComponent<TimeLife>().fTimelife = LOST_HEART_SECONDS;
            objUILostHeart = lost.gameObject;

            var corner = UiKit.Anchored(canvas, "TopButtons", new Vector2(1, 1), new Vector2(1, 1), -10, -6, 184, 92);
            buFaster = HudKit.PictureButton(corner, "buFaster", -46, 0, 84, UiSkin.Get("ui/round/speed_x1"));
            buPause = HudKit.PictureButton(corner, "buPause", 46, 0, 84, UiSkin.Get("ui/round/pause"));
            sprFaster1 = UiSkin.Get("ui/round/speed_x1");
            sprFaster2 = UiSkin.Get("ui/round/speed_x2");
            HudKit.Tag(corner, "txtSpaceKey", "SPACE", -46, -44, 70, 22, 14, UiKit.Cream);

            // The player's gems, beside the speed and pause buttons; a press opens the shop.
            var gems = UiKit.Anchored(canvas, "GemBoard", new Vector2(1, 1), new Vector2(1, 1), -200, -20, 150, 62);
            Board.Build(gems, "objGemBoard", Board.KIND_OF_BOARD.gem, 0, 0, 150, 62);

            var banner = UiKit.Anchored(canvas, "objLastWaveBoard", new Vector2(0.5f, 1), new Vector2(0.5f, 1), 0, -120, 420, 84);
            UiKit.Image(banner, UiSkin.Get(UiSkin.Ribbon), Color.white, sliced: true);
            UiKit.Label(banner, "txtLastWave", "LAST WAVE!", 0, 4, 360, 56, 40, UiKit.Cream, outline: true);
            banner.gameObject.AddComponent<TimeLife>().fTimelife = LAST_WAVE_BANNER_SECONDS;
            objLastWaveBoard = banner.gameObject;

            HudKit.TapShield(colliders, "StatusBoardShield", camera, new Rect(10, 720 - 80, 480, 72));
            HudKit.TapShield(colliders, "TopButtonsShield", camera, new Rect(1280 - 194, 720 - 98, 184, 92));
            HudKit.TapShield(colliders, "GemBoardShield", camera, new Rect(1280 - 350, 720 - 82, 150, 62));

            // Free gems for a video, left of the gem board, while a video can be watched.
            var freeGem = UiKit.Anchored(canvas, "FreeGemBoard", new Vector2(1, 1), new Vector2(1, 1), -360, -20, 130, 62);
            var offer = freeGem.gameObject.AddComponent<ShowWhileVideoReady>();
            offer.LIST_SHOWN.Add(Board.Build(freeGem, "objFreeGemBoard", Board.KIND_OF_BOARD.button_free_gem, 0, 0, 130, 62).gameObject);
            offer.LIST_SHOWN.Add(HudKit.TapShield(colliders, "FreeGemBoardShield", camera, new Rect(1280 - 490, 720 - 82, 130, 62)));
        }

        private static Text Counter(RectTransform board, string name, string icon, float x, Color color)
        {
            UiKit.Icon(board, "ima" + name, icon, 0, 0, 44).gameObject.rectTransform.Place(
                new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(x, 2), new Vector2(44, 44));
            var label = UiKit.Label(board, "m_txt" + name, "0", 0, 0, 90, 40, 30, color, TextAnchor.MiddleLeft, outline: true);
            label.gameObject.rectTransform.Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(x + 48, 2), new Vector2(90, 40));
            return label;
        }
    }
}
