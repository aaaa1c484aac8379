/*
 * Ties one hero's widgets to that hero's data and paints its state on them. The hero row sets
 * eHero and then calls Init, which wires the click to the row's Select and looks up the data.
 * Refresh repaints lock, level and "Used" mark from that data, while SetChosen only handles the
 * highlight.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Ui;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Hero
{
    public sealed partial class ChoosingHero
    {
        /// <summary>One hero's button: its icon, the lock while it is locked, the "Used" mark and its level.</summary>
        public sealed class UnitButton
        {
            public static readonly Color Chosen = Color.white;
            public static readonly Color NotChosen = new(0.55f, 0.55f, 0.55f, 1f);

            public TheEnumManager.HERO_ID eHero;
            public Button? buButton;
            public Image? imaLock, imaUsed, imaHeroIcon;
            public Text? txtLvl;

            private HeroData? heroData;
            public HeroData? DATA => heroData;

            public void Init(ChoosingHero chooser)
            {
                // Without a button the data is never looked up, so DATA stays null and Refresh
                // does nothing.
                if (buButton == null) return;
                buButton.onClick.AddListener(() => chooser.Select(this));
                heroData = Entry(eHero)?.DATA;
                // A missing picture keeps the sprite the layout gave the icon.
                if (imaHeroIcon != null && heroData != null) imaHeroIcon.sprite = UiSkin.Find(heroData.sprIcon) ?? imaHeroIcon.sprite;
                Refresh();
            }

            public void Refresh()
            {
                if (heroData == null) return;
                if (imaLock != null) imaLock.color = heroData.UNLOCKED ? new Color(1f, 1f, 1f, 0f) : Color.white;
                // The stored level counts from zero, so 0 is shown as "1".
                if (txtLvl != null) txtLvl.text = ((int)heroData.CURRENT_LVL + 1).ToString();
                if (imaUsed != null) imaUsed.color = heroData.EQUIPED ? Color.white : new Color(1f, 1f, 1f, 0f);
            }

            internal void SetChosen(bool chosen)
            {
                var tint = chosen ? Chosen : NotChosen;
                var image = buButton?.GetComponent<Image>();
                if (image != null) image.color = tint;
                if (imaHeroIcon != null) imaHeroIcon.color = tint;
            }
        }
    }
}
