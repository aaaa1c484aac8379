using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    public partial class HeroUI
    {
        public const float PORTRAIT_SIZE = 104f;
        public const float SKILL_SIZE = 78f;
        /// <summary>The plain attack and the two skills.</summary>
        public const int SKILL_SLOTS = 3;

        private static readonly Box PanelBox = new(8, 8, 300, 120, Anchor.BottomLeft);
        private static readonly Box PortraitBox = Box.Square(-90, 0, PORTRAIT_SIZE);
        private static readonly Box CloseMarkBox = Box.Square(34, 34, 40);
        /// <summary>The second slot (the first skill); the others follow a slot and a gap apart.</summary>
        private static readonly Box SkillBox = Box.Square(14, -8, SKILL_SIZE);
        private const float SKILL_GAP = 8;
        private static readonly Box FoldBox = new(66, 150, 46, 46, Anchor.BottomLeft, CentredOnAnchor: true);
        private static readonly Box FoldArrowBox = Box.Square(0, 1, 30);

        /// <summary>The hero panel at the bottom left: portrait, two skills with their keys, the fold button above.</summary>
        internal void BuildWidgets(RectTransform canvas, Transform colliders, Camera camera)
        {
            var panel = UiKit.Node(canvas, "objHeroPanel", PanelBox);
            buHero = HudKit.RoundSlot(panel, "buHero", PortraitBox, null, 0.78f);
            buHero.Action = PressHero;
            var close = UiKit.Node(buHero.transform.parent!, "objClose", CloseMarkBox);
            UiKit.Image(close, UiSkin.Get(HudArt.Cancel), Color.white);
            objClose = close.gameObject;
            // One slot per entry of the hero's attack list, matched by position: the plain attack comes first and
            // has no button, so its slot stays hidden; the two skills follow.
            for (int i = 0; i < SKILL_SLOTS; i++)
            {
                var button = HudKit.RoundSlot(panel, "buSkill" + i, SkillBox.Moved((i - 1) * (SKILL_SIZE + SKILL_GAP), 0), null, 0.74f);
                var loading = HudKit.LoadingOverlay(button.transform, SKILL_SIZE * 0.74f);
                var slot = button.transform.parent!;
                if (i == 0) slot.gameObject.SetActive(false);
                else HudKit.KeyHint(slot, KeyBindings.ACTION.skill_1 + (i - 1), SKILL_SIZE);
                LIST_SKILL_UI.Add(new UnitSkillUI { buSkill = button, imaBlack = loading });
            }
            objPopUp = panel.gameObject;

            var fold = UiKit.Node(canvas, "buHideUI", FoldBox);
            var foldImage = UiKit.Image(fold, UiSkin.Get(UiSkin.Round), Color.white, raycast: true);
            UiKit.Image(UiKit.Node(fold, "imaIcon", FoldArrowBox), UiSkin.Get(HudArt.Fold), Color.white);
            buHideUI = fold.gameObject.AddComponent<Button>();
            buHideUI.targetGraphic = foldImage;
            buHideUI.Action = PressFold;

            objBgCollider2D = HudKit.TapShield(colliders, "HeroPanelShield", camera, panel);
        }
    }
}
