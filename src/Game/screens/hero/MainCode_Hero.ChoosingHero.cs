using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Hero
{
    /// <summary>The row of hero buttons: one copy of the template per roster hero, in catalogue order.</summary>
    public sealed partial class ChoosingHero
    {
        public GameObject? objButtonChoosingSameple;
        public Transform? tranMainGroup;
        /// <summary>Distance between the centres of neighbouring hero buttons.</summary>
        public float fButtonSpacing = 140f;

        public List<UnitButton> LIST_BUTTON = new();
        public UnitButton? CURRENT;

        private MainCode_Hero? owner;
        private bool subscribed;

        /// <summary>Hides the template and adds one button per roster hero.</summary>
        public void Build(MainCode_Hero _owner)
        {
            owner = _owner;
            var data = TheDataManager.Instance;
            if (objButtonChoosingSameple == null || tranMainGroup == null || data == null) return;
            objButtonChoosingSameple.SetActive(false);
            var heroes = new List<TheDataManager.UnitHeroData>();
            foreach (var entry in data.HERO_DATA_MANAGER._list) if (entry.isHero) heroes.Add(entry);
            for (int i = 0; i < heroes.Count; i++)
            {
                var copy = GameObject.Instantiate(objButtonChoosingSameple, Vector3.Zero, tranMainGroup);
                copy.transform.localScale = Vector3.One;
                copy.rectTransform.anchoredPosition = new Vector2((i - (heroes.Count - 1) / 2f) * fButtonSpacing, 0f);
                var button = new UnitButton { eHero = heroes[i]._id, buButton = copy.GetComponent<Button>() };
                button.Init(this);
                LIST_BUTTON.Add(button);
                copy.SetActive(true);
            }
        }

        public void Enable()
        {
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
            foreach (var button in LIST_BUTTON)
                if (button.DATA != null && button.DATA.EQUIPED) { first = button; break; }
            Select(first);
        }

        public void Select(UnitButton _button)
        {
            foreach (var button in LIST_BUTTON) button.SetChosen(button == _button);
            CURRENT = _button;
            if (owner == null || _button.DATA == null) return;
            owner.CURRENT_HERO_DATA = _button.DATA;
            owner.PROPERTIES_MANAGER.ShowHero(_button.DATA);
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
