/*
 * Fills the encyclopedia's tower list with a button for each pairing of tower kind and level, and
 * keeps one of them highlighted. Init needs BuildButton and a catalogue; it creates the buttons,
 * wires their clicks and selects the first. A click goes through Press to Select, which retints
 * the list and hands the tower's data and level to the content page.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Encyclopedia
{
    /// <summary>One button per tower kind and level: archer 1–4, turret 1–4, mage 1–4, barrack 1–4.</summary>
    public sealed class TowerButtonManager
    {
        public sealed class TowerButton
        {
            public Button? buTower;
            public Image? imaIcon;
            public TheEnumManager.TOWER eTower;
            public TheEnumManager.LEVEL eLevel;
        }

        /// <summary>Builds the button of list place <c>index</c> (the layout's, one row per tower kind).</summary>
        public Func<int, Badge>? BuildButton;
        public List<TowerButton> LIST_TOWER_BUTTON = new();

        private ContentManager? content;
        private TheDataManager.TowerDataManager? towers;

        internal void Init(ContentManager contentManager, TheDataManager.TowerDataManager? catalogue)
        {
            content = contentManager;
            towers = catalogue;
            if (BuildButton == null || catalogue == null) return;
            // Kinds form the outer loop and levels the inner one, so a button's list place is k *
            // levels + l. With four levels, kind 2 at level 1 gets place 9, which is the second
            // cell of the third row.
            int levels = Enum.GetValues<TheEnumManager.LEVEL>().Length;
            for (int k = 0; k < catalogue.iTotalItem; k++)
            {
                var kind = (TheEnumManager.TOWER)k;
                var data = catalogue.Get(kind)?.DATA;
                for (int l = 0; l < levels; l++)
                {
                    var level = (TheEnumManager.LEVEL)l;
                    // The count before the Add below is the new button's own place, so the two
                    // must stay in this order.
                    var badge = BuildButton(LIST_TOWER_BUTTON.Count);
                    var entry = new TowerButton
                    {
                        buTower = badge.Button,
                        imaIcon = badge.Icon,
                        eTower = kind,
                        eLevel = level,
                    };
                    // A kind without data still gets its button, so later places do not shift;
                    // only its picture is left unset.
                    if (entry.imaIcon != null && data != null) entry.imaIcon.sprite = ContentManager.Picture(data.GetIconSprite(level));
                    entry.buTower?.onClick.AddListener(() => Press(entry));
                    LIST_TOWER_BUTTON.Add(entry);
                }
            }
            // This goes through Select and not Press, so building the list makes no click sound.
            SelectFirst();
        }

        public void SelectFirst()
        {
            if (LIST_TOWER_BUTTON.Count > 0) Select(LIST_TOWER_BUTTON[0]);
        }

        public void Press(TowerButton entry)
        {
            Select(entry);
            UiSound.Click();
        }

        public void Select(TowerButton chosen)
        {
            foreach (var entry in LIST_TOWER_BUTTON)
            {
                var tint = entry == chosen ? PanelManager.ShownTint : PanelManager.HiddenTint;
                if (entry.buTower?.image != null) entry.buTower.image.color = tint;
                if (entry.imaIcon != null) entry.imaIcon.color = tint;
            }
            // The tint has already moved by now, so a tower without data is highlighted while the
            // content page is not updated.
            var data = towers?.Get(chosen.eTower)?.DATA;
            if (data != null) content?.ShowTower(data, chosen.eLevel);
        }
    }
}
