/*
 * Runs the choice and purchase of a tower on a free building position. Active stores the position,
 * resets the panel and refreshes the prices; a click on an element then either marks it as chosen
 * or, if it is chosen already, builds it. The panel's currentUI is the state that tells the two
 * clicks apart, and the elements reach it through their panel reference. Init must come first, as
 * it sets that reference and saves the icons that Hide puts back.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Ui;
using Ridgeguard.Game.Units;
using SOUND = Ridgeguard.Game.Audio.TheAudioManager.SoundManager.SOUND;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    /// <summary>The build panel on a free building position: one button per tower kind, tap once to see, twice to build.</summary>
    public partial class BuildDefenderUI
    {
        public List<UiElement> LIST_UI = new();
        private UiElement? currentUI;
        public ThePlayerPos? CHOOSING_PLAYER_POS;
        public GameObject? objBuildDefender;
        public Transform? tranCircleCollider2D;
        public Sprite? sprTick;

        internal Main_Gameplay? owner;


        public UiElement? CURRENT_UI => currentUI;
        public bool IsShowing => objBuildDefender != null && objBuildDefender.activeSelf;

        public void Init()
        {
            for (int i = 0; i < LIST_UI.Count; i++)
            {
                LIST_UI[i].panel = this;
                LIST_UI[i].Init();
            }
            // Hide comes after the loop because it redraws each button from sprIcon; run earlier,
            // it would blank the icons before they were saved.
            Hide();
        }

        public void Active(ThePlayerPos pos)
        {
            // Hide clears the chosen element but not this position, so it is still there when a
            // click builds.
            CHOOSING_PLAYER_POS = pos;
            Hide();
            var centre = owner?.PlacePanel(objBuildDefender, pos.POS) ?? pos.POS;
            owner?.PlaceTapCircle(tranCircleCollider2D, centre);
            UpdateUI();
            owner?.UNLOCK_BUILDING_POS.Hide();
        }

        public void Hide()
        {
            SetChoosedTower(null);
            tranCircleCollider2D?.gameObject.SetActive(false);
            objBuildDefender?.SetActive(false);
        }

        public void SetChoosedTower(UiElement? element)
        {
            currentUI = element;
            for (int i = 0; i < LIST_UI.Count; i++)
            {
                var e = LIST_UI[i];
                // Passing null matches no element, so each button gets its own icon back and the
                // tick disappears.
                var sprite = e == element ? sprTick : e.sprIcon;
                ButtonLook.ShowSprite(e.buBuild, sprite);
            }
        }

        public void UpdateUI()
        {
            for (int i = 0; i < LIST_UI.Count; i++) LIST_UI[i].UpdateUI();
        }

        /// <summary>Where the button of a tower kind is on screen while the panel is open (for the autoplay bot).</summary>
        public Button? GetButton(TheEnumManager.TOWER tower)
        {
            for (int i = 0; i < LIST_UI.Count; i++)
                if (LIST_UI[i].eTower == tower) return LIST_UI[i].buBuild;
            return null;
        }

        public class UiElement
        {
            public TheEnumManager.TOWER eTower;
            public Button? buBuild;
            public DefenderData? DATA;
            public Sprite? sprIcon;

            internal BuildDefenderUI? panel;
            public Text? txtPrice;
            private Color priceColor = Color.white;

            private static int Coins => ThePrefabLevel.Instance?.COIN ?? 0;
            public int iPrice => DATA?.GetBuildPrice() ?? 0;
            /// <summary>
            /// Without data the price reads 0, so the null check keeps such a tower from counting
            /// as free.
            /// </summary>
            public bool CanAfford => DATA != null && Coins >= iPrice;

            public void Init()
            {
                DATA = TheDataManager.Instance?.TOWER_DATA_MANAGER.Get(eTower)?.DATA;
                var label = txtPrice;
                if (label != null) label.text = DATA != null ? NumberTexts.Of(iPrice) : "";
                // Keeps the label's own colour so UpdateUI can restore it once the tower is
                // affordable again.
                if (label != null) priceColor = label.color;
                // Call Init once per element: a second listener would make one click both choose
                // and build.
                buBuild?.onClick.AddListener(Clicked);
                sprIcon ??= ButtonLook.SpriteOf(buBuild);
            }

            public void UpdateUI()
            {
                // The grey is only a tint; Clicked does its own check and turns down a tower the
                // player can't pay for.
                ButtonLook.SetTint(buBuild, CanAfford ? Color.white : Color.gray);
                if (txtPrice != null) txtPrice.color = CanAfford ? priceColor : GameColours.TooExpensive;
            }

            public void Clicked()
            {
                GameSound.Play(SOUND.sfx_click);
                if (!CanAfford || panel == null || IsLevelDecided) return;
                if (panel.CURRENT_UI == this)
                {
                    if (panel.CHOOSING_PLAYER_POS != null) Build(panel.CHOOSING_PLAYER_POS.POS);
                    // Build already clears the choice when it succeeds; this also clears it when
                    // Build declined.
                    panel.SetChoosedTower(null);
                    panel.owner?.COMBAT_INFO_UI.Active(false);
                }
                else
                {
                    panel.SetChoosedTower(this);
                    if (DATA != null) panel.owner?.COMBAT_INFO_UI.Show(DATA, TheEnumManager.LEVEL.level_1);
                }
            }

            public void Build(Vector2 point)
            {
                var level = ThePrefabLevel.Instance;
                var pos = panel?.CHOOSING_PLAYER_POS;
                // Coins and level state are checked again here, so Build holds its own rules
                // whoever calls it.
                if (level != null && DATA != null && pos != null && level.COIN >= iPrice && !IsLevelDecided)
                {
                    var template = TheDataManager.Instance?.TOWER_DATA_MANAGER.Get(eTower)?.objPrefab;
                    level.COIN -= iPrice;
                    if (template != null) pos.Build(DATA.fBuildingTime, template);
                    panel!.Hide();
                    panel.owner?.UNLOCK_BUILDING_POS.Hide();
                    panel.owner?.COMBAT_INFO_UI.Active(false);
                }
                // Recolours the buttons for the coins left: with 100 coins and a price of 70,
                // kinds costing more than 30 turn grey.
                panel?.UpdateUI();
            }
        }
    }
}
