using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game;

public partial class Main_Gameplay
{
    public partial class HeroUI
    {
        public const float PORTRAIT_SIZE = 104f;
        public const float SKILL_SIZE = 78f;
        /// <summary>The plain attack and the two skills.</summary>
        public const int SKILL_SLOTS = 3;

        /// <summary>The hero panel at the bottom left: portrait, two skills with their keys, the fold button above.</summary>
        internal void BuildWidgets(RectTransform canvas, Transform colliders, Camera camera)
        {
            var panel = UiKit.Anchored(canvas, "objHeroPanel", new Vector2(0, 0), new Vector2(0, 0), 8, 8, 300, 120);
            buHero = HudKit.RoundSlot(panel, "buHero", -90, 0, PORTRAIT_SIZE, null, 0.78f);
            var close = UiKit.Node(buHero.transform.parent!, "objClose", 34, 34, 40, 40);
            UiKit.Image(close, UiSkin.Get(HudArt.Cancel), Color.white);
            objClose = close.gameObject;
            // One slot per entry of the hero's attack list, matched by position: the plain attack comes first and
            // has no button, so its slot stays hidden; the two skills follow.
            for (int i = 0; i < SKILL_SLOTS; i++)
            {
                float x = 14 + (i - 1) * (SKILL_SIZE + 8);
                var button = HudKit.RoundSlot(panel, "buSkill" + i, x, -8, SKILL_SIZE, null, 0.74f);
                HudKit.LoadingOverlay(button.transform, SKILL_SIZE * 0.74f);
                if (i == 0) button.transform.parent!.gameObject.SetActive(false);
                else HudKit.Tag(button.transform.parent!, "txtKey", (KeyboardShortcuts.FIRST_SKILL_KEY + i - 1).ToString(), -SKILL_SIZE * 0.36f, SKILL_SIZE * 0.36f, 26, 24, 16, UiKit.Cream);
                LIST_SKILL_UI.Add(new UnitSkillUI { buSkill = button });
            }
            objPopUp = panel.gameObject;

            var fold = UiKit.Anchored(canvas, "buHideUI", new Vector2(0, 0), new Vector2(0.5f, 0.5f), 66, 150, 46, 46);
            UiKit.Image(fold, UiSkin.Get(UiSkin.Round), Color.white, raycast: true);
            var arrow = UiKit.Node(fold, "imaIcon", 0, 1, 30, 30);
            UiKit.Image(arrow, UiSkin.Get(HudArt.Fold), Color.white);
            buHideUI = fold.gameObject.AddComponent<Button>();
            buHideUI.targetGraphic = fold.gameObject.GetComponent<Image>();

            objBgCollider2D = HudKit.TapShield(colliders, "HeroPanelShield", camera, new Rect(8, 8, 300, 120));
        }
    }
}
