/*
 * Runs the row of hero buttons and passes the chosen hero on to the screen that owns it. Build
 * comes first, because it stores the owner that Enable, Disable and Select rely on. While enabled,
 * the owner's upgrade and unlock events repaint the whole row.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Hero
{
    /// <summary>The row of hero buttons: one per roster hero, in catalogue order.</summary>
    public sealed partial class ChoosingHero
    {
        /// <summary>Builds hero button <c>index</c> of a row of <c>count</c> (the layout's), its widgets handed over.</summary>
        public Func<int, int, UnitButton>? BuildButton;

        public List<UnitButton> LIST_BUTTON = new();
        public UnitButton? CURRENT;

        private MainCode_Hero? owner;
        private bool subscribed;

        /// <summary>Adds one button per roster hero.</summary>
        public void Build(MainCode_Hero _owner)
        {
            owner = _owner;
            var data = TheDataManager.Instance;
            if (BuildButton == null || data == null) return;
            var heroes = new List<TheDataManager.UnitHeroData>();
            // Filtering comes first so that index and count cover heroes only: five entries with
            // two non-heroes give places 0 to 2 of 3.
            foreach (var entry in data.HERO_DATA_MANAGER._list) if (entry.isHero) heroes.Add(entry);
            for (int i = 0; i < heroes.Count; i++)
            {
                var button = BuildButton(i, heroes.Count);
                // The id must be set before Init, which uses it to find the hero's data.
                button.eHero = heroes[i]._id;
                button.Init(this);
                LIST_BUTTON.Add(button);
            }
        }

        public void Enable()
        {
            // The flag keeps a repeated call from adding the handlers twice, which would refresh
            // the row twice per event.
            if (subscribed || owner == null) return;
            subscribed = true;
            owner.OnUpgradeHero += HandleOnUpgradeHero;
            owner.OnUnlockedHero += HandleOnUnlockedHero;
        }

        public void Disable()
        {
            if (!subscribed || owner == null) return;
            subscribed = false;
            owner.OnUpgradeHero -= HandleOnUpgradeHero;
            owner.OnUnlockedHero -= HandleOnUnlockedHero;
        }

        /// <summary>The first hero in the line-up, or the first hero of the row when none is.</summary>
        public void SelectFirstHero()
        {
            if (LIST_BUTTON.Count == 0) return;
            var first = LIST_BUTTON[0];
            // The search follows row order, so with the third and fourth heroes equipped the third
            // is selected.
            foreach (var button in LIST_BUTTON)
                if (button.DATA != null && button.DATA.EQUIPED) { first = button; break; }
            Select(first);
        }

        public void Select(UnitButton _button)
        {
            foreach (var button in LIST_BUTTON) button.SetChosen(button == _button);
            CURRENT = _button;
            // A button without data still becomes CURRENT and is highlighted, but the owner keeps
            // its previous hero and no sound plays.
            if (owner == null || _button.DATA == null) return;
            owner.CURRENT_HERO_DATA = _button.DATA;
            owner.PROPERTIES_MANAGER.ShowHero(_button.DATA);
            // The click and the greeting belong to the selection itself, so they also play when
            // SelectFirstHero makes the choice.
            UiSound.Click();
            _button.DATA.PlayHelloVoice("hello");
        }

        public void RefreshAll()
        {
            foreach (var button in LIST_BUTTON) button.Refresh();
        }

        public void HandleOnUnlockedHero() => RefreshAll();
        public void HandleOnUpgradeHero() => RefreshAll();
    }
}
