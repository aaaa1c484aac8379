using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Ui;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Encyclopedia
{
    /// <summary>One button per enemy of the catalogue; an enemy not met yet shows an empty slot.</summary>
    public sealed class EnemyButtonManager
    {
        public sealed class EnemyButton
        {
            public Button? buEnemy;
            public Image? imaIcon;
            public TheEnumManager.ENEMY_ID eEnemy;
            public EnemyConfigData? thisEnemyData;

            /// <summary>
            /// Read from the data at each use, so the icon's opacity and the details follow the
            /// current flag, while the background picture is set once in Init. An entry without
            /// data counts as unmet.
            /// </summary>
            public bool IsMet => thisEnemyData != null && thisEnemyData.bAppearedBefor;
        }

        /// <summary>Builds the button of list place <c>index</c> (the layout's grid).</summary>
        public Func<int, Badge>? BuildButton;
        /// <summary>Background of a met enemy's button.</summary>
        public Sprite? sprEmpty;
        /// <summary>Background of an unmet enemy's button, also the portrait shown for it.</summary>
        public Sprite? sprEmptyDefault;
        public List<EnemyButton> LIST_ENEMY_BUTTON = new();

        private ContentManager? content;

        internal void Init(ContentManager contentManager, TheDataManager.EnemyDataManager? catalogue)
        {
            content = contentManager;
            if (BuildButton == null || catalogue == null) return;
            foreach (var unit in catalogue._list)
            {
                var badge = BuildButton(LIST_ENEMY_BUTTON.Count);
                var entry = new EnemyButton
                {
                    buEnemy = badge.Button,
                    imaIcon = badge.Icon,
                    eEnemy = unit._id,
                    thisEnemyData = unit.DATA,
                };
                if (entry.imaIcon != null) entry.imaIcon.sprite = ContentManager.Picture(unit.DATA.sprIcon);
                if (entry.buEnemy?.image != null) entry.buEnemy.image.sprite = entry.IsMet ? sprEmpty : sprEmptyDefault;
                Paint(entry, PanelManager.ShownTint);
                entry.buEnemy?.onClick.AddListener(() => Press(entry));
                LIST_ENEMY_BUTTON.Add(entry);
            }
            SelectFirst();
        }

        public void SelectFirst()
        {
            if (LIST_ENEMY_BUTTON.Count > 0) Select(LIST_ENEMY_BUTTON[0]);
        }

        public void Press(EnemyButton entry)
        {
            Select(entry);
            UiSound.Click();
        }

        public void Select(EnemyButton chosen)
        {
            // Entries are compared by reference, so the argument must come from this list for a
            // button to light up.
            foreach (var entry in LIST_ENEMY_BUTTON)
                Paint(entry, entry == chosen ? PanelManager.ShownTint : PanelManager.HiddenTint);
            if (chosen.thisEnemyData != null) content?.ShowEnemy(chosen.thisEnemyData, chosen.IsMet, sprEmptyDefault);
        }

        /// <summary>Tints a button and its icon; the icon stays see-through until the enemy is met.</summary>
        private static void Paint(EnemyButton entry, Color tint)
        {
            if (entry.buEnemy?.image != null) entry.buEnemy.image.color = tint;
            // Alpha comes from IsMet and not from the tint, so an unmet enemy's icon stays
            // invisible even when its button is selected.
            if (entry.imaIcon != null) entry.imaIcon.color = new Color(tint.r, tint.g, tint.b, entry.IsMet ? 1f : 0f);
        }
    }
}
