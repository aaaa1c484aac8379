using System.Numerics;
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

        public RectTransform? tranGroup;
        public GameObject? objButtonTemple;
        /// <summary>Grid cell of a button; one row per tower kind.</summary>
        public Vector2 vCell = new(100, 100);
        public List<TowerButton> LIST_TOWER_BUTTON = new();

        private ContentManager? content;
        private TheDataManager.TowerDataManager? towers;

        internal void Init(ContentManager contentManager, TheDataManager.TowerDataManager? catalogue)
        {
            content = contentManager;
            towers = catalogue;
            if (tranGroup == null || objButtonTemple == null || catalogue == null) return;
            int levels = Enum.GetValues<TheEnumManager.LEVEL>().Length;
            for (int k = 0; k < catalogue.iTotalItem; k++)
            {
                var kind = (TheEnumManager.TOWER)k;
                var data = catalogue.Get(kind)?.DATA;
                for (int l = 0; l < levels; l++)
                {
                    var level = (TheEnumManager.LEVEL)l;
                    var copy = TemplateGrid.Spawn(objButtonTemple, tranGroup, LIST_TOWER_BUTTON.Count, levels, vCell);
                    var entry = new TowerButton
                    {
                        buTower = copy.GetComponent<Button>(),
                        imaIcon = TemplateGrid.FirstChild<Image>(copy),
                        eTower = kind,
                        eLevel = level,
                    };
                    if (entry.imaIcon != null && data != null) entry.imaIcon.sprite = ContentManager.Picture(data.GetIconSprite(level));
                    entry.buTower?.onClick.AddListener(() => Press(entry));
                    LIST_TOWER_BUTTON.Add(entry);
                }
            }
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
            var data = towers?.Get(chosen.eTower)?.DATA;
            if (data != null) content?.ShowTower(data, chosen.eLevel);
        }
    }
}
