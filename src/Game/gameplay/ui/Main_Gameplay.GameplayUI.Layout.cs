/*
 * Builds the widgets that stay on screen during a level, along its top edge, and stores those that
 * GameplayUI changes later. Counters start at "0" until SetHeartText, SetCoinText and SetWaveText
 * fill them. The lost-heart marker and last-wave banner are left switched on here, so Init has to
 * run afterwards to hide them. Boards and button corners also get a tap shield under the
 * colliders, made from the finished node, so each node is built before its shield.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Services;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    public partial class GameplayUI
    {
        /// <summary>
        /// Given to the marker's TimeLife; ShowUiLortHeart ignores further lost hearts while the
        /// marker is still active.
        /// </summary>
        public const float LOST_HEART_SECONDS = 0.9f;
        public const float LAST_WAVE_BANNER_SECONDS = 3f;

        private static readonly Box StatusBoardBox = new(10, -8, 480, 72, Anchor.TopLeft);
        /// <summary>Left edges of the three counters along the board.</summary>
        private const float HEART_X = 14, COIN_X = 138, WAVE_X = 276;
        private static readonly Box CounterIconBox = new(0, 2, 44, 44, Anchor.Left);
        /// <summary>
        /// The text starts 48 in, clear of the 44-wide icon. The coin counter thus ends at 138 + 48
        /// + 90 = 276, just where the wave counter begins.
        /// </summary>
        private static readonly Box CounterTextBox = new(48, 2, 90, 40, Anchor.Left);
        /// <summary>
        /// Wider than the other counters' 90; it ends at 276 + 48 + 140 = 464, inside the 480-wide
        /// board.
        /// </summary>
        private const float WAVE_TEXT_WIDTH = 140;
        private static readonly TextStyle CounterStyle = new(30, Palette.Cream, TextAnchor.MiddleLeft, Outline: true);
        /// <summary>
        /// Centred at 34, close to the middle of the heart icon (14 + 22 = 36), and larger than it,
        /// so the marker covers the icon.
        /// </summary>
        private static readonly Box LostHeartBox = new(34, 0, 70, 70, Anchor.Left, CentredOnAnchor: true);
        private static readonly Box LostHeartTextBox = new(0, 0, 60, 40);
        private static readonly Color LostHeartTint = new(1f, 0.2f, 0.15f, 0.85f);

        private static readonly Box TopButtonsBox = new(-10, -6, 184, 92, Anchor.TopRight);
        /// <summary>
        /// The two buttons' centres are 92 apart and each is 84 wide, which leaves a gap of 8
        /// between them.
        /// </summary>
        private static readonly Box FasterBox = Box.Square(-46, 0, 84);
        private static readonly Box PauseBox = Box.Square(46, 0, 84);
        private static readonly Box SpaceKeyBox = new(-46, -44, 70, 22);

        /// <summary>
        /// Starts 200 from the right edge because the top buttons reach 10 + 184 = 194. The
        /// free-gem board starts at 360 for the same reason, as this one reaches 350.
        /// </summary>
        private static readonly Box GemBoardBox = new(-200, -20, 150, 62, Anchor.TopRight);
        private static readonly Box FreeGemBoardBox = new(-360, -20, 130, 62, Anchor.TopRight);

        private static readonly Box LastWaveBannerBox = new(0, -120, 420, 84, Anchor.Top);
        private static readonly Box LastWaveTextBox = new(0, 4, 360, 56);

        /// <summary>Hearts, coins and waves at the top left; speed and pause at the top right; the banners.</summary>
        internal void BuildWidgets(RectTransform canvas, Transform colliders, Camera camera)
        {
            var board = UiKit.Node(canvas, "StatusBoard", StatusBoardBox);
            UiKit.Image(board, UiSkin.Get(HudArt.Plate), Color.white, sliced: true, raycast: true);
            m_txtCurrentHeart = Counter(board, "Heart", "icons/heart", HEART_X, Palette.Heart);
            m_txtCurrentCoin = Counter(board, "Coin", HudKit.CoinIcon, COIN_X, Palette.Coin);
            m_txtWave = Counter(board, "Wave", UiIcons.Wave, WAVE_X, Palette.Cream, WAVE_TEXT_WIDTH);
            // The three counters read as one bar, however many digits each one has.
            new TextSizeGroup().Add(m_txtCurrentHeart).Add(m_txtCurrentCoin).Add(m_txtWave);

            // A child of the board, added after the counters so that it is drawn over the heart
            // icon.
            var lost = UiKit.Node(board, "objUILostHeart", LostHeartBox);
            UiKit.Image(lost, UiSkin.Get("icons/heart"), LostHeartTint);
            UiKit.Label(lost, "txtLost", "-", LostHeartTextBox, TextStyle.Outlined(30, Color.white));
            lost.gameObject.AddComponent<TimeLife>().fTimelife = LOST_HEART_SECONDS;
            objUILostHeart = lost.gameObject;

            var corner = UiKit.Node(canvas, "TopButtons", TopButtonsBox);
            // Both sprites are kept because RefreshSpeedLook swaps them on the button as the speed
            // changes.
            sprFaster1 = UiSkin.Get("ui/round/speed_x1");
            sprFaster2 = UiSkin.Get("ui/round/speed_x2");
            buFaster = HudKit.PictureButton(corner, "buFaster", FasterBox, sprFaster1);
            buPause = HudKit.PictureButton(corner, "buPause", PauseBox, UiSkin.Get("ui/round/pause"));
            buFaster.Action = PressFaster;
            buPause.Action = PressPause;
            txtSpeedKey = HudKit.BoundKey(corner, "txtSpaceKey", KeyBindings.ACTION.speed, SpaceKeyBox, TextStyle.Outlined(14, Palette.Cream));

            // The player's gems, beside the speed and pause buttons; a press opens the shop.
            var gems = UiKit.Node(canvas, "GemBoard", GemBoardBox);
            // The outer node holds the place on screen, so the board inside takes the same box
            // centred, without the offset a second time.
            Boards.Build(gems, "objGemBoard", Board.KIND_OF_BOARD.gem, GemBoardBox.Centred());

            var banner = UiKit.Node(canvas, "objLastWaveBoard", LastWaveBannerBox);
            UiKit.Image(banner, UiSkin.Get(UiSkin.Ribbon), Color.white, sliced: true);
            UiKit.Label(banner, "txtLastWave", "hud.last_wave", LastWaveTextBox, TextStyle.Outlined(40, Palette.Cream));
            banner.gameObject.AddComponent<TimeLife>().fTimelife = LAST_WAVE_BANNER_SECONDS;
            objLastWaveBoard = banner.gameObject;

            HudKit.TapShield(colliders, "StatusBoardShield", camera, board);
            HudKit.TapShield(colliders, "TopButtonsShield", camera, corner);
            HudKit.TapShield(colliders, "GemBoardShield", camera, gems);

            // Free gems for a video, left of the gem board, while a video can be watched.
            var freeGem = UiKit.Node(canvas, "FreeGemBoard", FreeGemBoardBox);
            // The component sits on the outer node, which is not in its own list; only the board
            // and its shield are listed.
            var offer = freeGem.gameObject.AddComponent<ShowWhileVideoReady>();
            thisFreeGemBoard = Boards.Build(freeGem, "objFreeGemBoard", Board.KIND_OF_BOARD.button_free_gem, FreeGemBoardBox.Centred());
            offer.LIST_SHOWN.Add(thisFreeGemBoard.gameObject);
            // The shield hangs under the colliders, not under the board, so hiding the board alone
            // would leave it behind.
            offer.LIST_SHOWN.Add(HudKit.TapShield(colliders, "FreeGemBoardShield", camera, freeGem));
        }

        private static Text Counter(RectTransform board, string name, string icon, float left, Color color, float textWidth = 90)
        {
            UiKit.Icon(board, "ima" + name, icon, CounterIconBox.Moved(left, 0));
            // Only the width changes, so longer text such as the wave count gets room while its
            // left edge stays in line with the icon.
            var textBox = CounterTextBox.Moved(left, 0) with { W = textWidth };
            return UiKit.Label(board, "m_txt" + name, "0", textBox, CounterStyle with { Color = color });
        }
    }
}
