/*
 * Shows the chosen hero and carries out what the panel's buttons do. The hero is read from the
 * owner's CURRENT_HERO_DATA whenever it is needed; ShowHero takes over a new one, and Refresh
 * redraws everything that depends on level, lock or line-up. Purchases go through Pay, then change
 * the hero's record and post an owner event, which leads back to Refresh while Enable's
 * subscription holds. The owner must be set before Enable, which otherwise does nothing.
 */
using System.Globalization;
using Ridgeguard.Engine;
using Ridgeguard.Game.Audio;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Gameplay;
using Ridgeguard.Game.Ui;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Hero
{
    /// <summary>
    /// The chosen hero's panel: portrait, level stars, statistics, the unlock panel, the skill rows and the
    /// level-up, line-up and reset buttons, each given what it does where the layout builds it.
    /// </summary>
    public sealed partial class PropertiesHero
    {
        /// <summary>
        /// Crystals for one hero level, the same at each level. Refresh displays it and UpgradeHero
        /// charges it, so both stay in step.
        /// </summary>
        public const int HERO_LEVEL_PRICE = 10;
        /// <summary>
        /// Text keys, not wording: Refresh passes them through Words.Text.
        /// </summary>
        public const string REMOVE = "roster.remove", USE = "roster.use";
        public static readonly Color On = Color.white;
        /// <summary>
        /// Dims a button without disabling it, so each action has to check for itself whether it is
        /// allowed.
        /// </summary>
        public static readonly Color Off = new(0.55f, 0.55f, 0.55f, 1f);
        public static readonly Color StarOff = Color.black;

        public Button? buSkillsPanel, buInfoPanel;
        public GameObject? objSkillPanel, objInfoPanel;
        public Button? buUpgrade, buUse, buReset;
        public GameObject? objUnlockingPanel;
        public Button? buUnlockWithGem, buShowUnlockingPanel, buCloseUnlockingPanel;
        /// <summary>
        /// Ordered by level, lowest first; Refresh relies on index and level matching.
        /// </summary>
        public List<Image> LIST_LEVEL_STAR = new();
        public Image? imaMainIconl;
        public HeroPortraitAnimation? aniMainAvatar;
        public Text? txtHeroName, txtDamage, txtHP, txtFirerate, txtHpRegeneration, txtSpeedMovement, txtTimeToRevive, txtRange;
        public LevelUpEffect? effUpgradedHero;
        public UpgradeSkillManager UPGRADE_SKILL_MANAGER = new();
        /// <summary>Labels inside the level-up and gem-unlock buttons.</summary>
        public Text? txtUpgradePrice, txtUnlockPrice, txtUseLabel;

        /// <summary>
        /// Set in the controller's Awake. Until then no hero is shown and Refresh returns at once.
        /// </summary>
        internal MainCode_Hero? owner;
        /// <summary>
        /// True while the handlers are attached, so repeated Enable calls cannot attach them twice
        /// and make each event refresh twice.
        /// </summary>
        private bool subscribed;

        private HeroData? ShownHero => owner?.CURRENT_HERO_DATA;

        public void Enable()
        {
            if (subscribed || owner == null) return;
            subscribed = true;
            owner.OnUnlockedHero += HandleOnUnlockedHero;
            owner.OnUpgradeHero += HandleOnUpradeHero;
        }

        public void Disable()
        {
            // Mirrors Enable, so calling this without an earlier subscription is harmless.
            if (!subscribed || owner == null) return;
            subscribed = false;
            owner.OnUnlockedHero -= HandleOnUnlockedHero;
            owner.OnUpgradeHero -= HandleOnUpradeHero;
        }

        public void HandleOnUnlockedHero() => Refresh();
        public void HandleOnUpradeHero() => Refresh();

        /// <summary>First frame: the effect stopped, the hero's portrait and rows taken, the skills tab open.</summary>
        public void Init()
        {
            effUpgradedHero?.Stop();
            // With no hero chosen yet the portrait and rows are left alone, but a tab is still
            // opened.
            if (ShownHero != null) TakeHero(ShownHero);
            ShowTab(skills: true);
        }

        /// <summary>Shows a newly chosen hero: name, portrait cleared and taken again, rows rebuilt, panel refreshed.</summary>
        public void ShowHero(HeroData hero)
        {
            if (txtHeroName != null) txtHeroName.text = hero.strName;
            if (imaMainIconl != null) imaMainIconl.sprite = null;
            TakeHero(hero);
            Refresh();
        }

        /// <summary>
        /// The part shared by Init and ShowHero: portrait, its animation and the skill rows. It
        /// leaves out the name and statistics, which ShowHero handles around it.
        /// </summary>
        private void TakeHero(HeroData hero)
        {
            if (imaMainIconl != null) imaMainIconl.sprite = UiSkin.Find(hero.sprThumnail);
            aniMainAvatar?.Show(hero.eHeroID);
            // A hero missing from the catalogue gives an empty list, which hides all skill rows
            // instead of leaving the previous hero's skills on view.
            var skills = Entry(hero.eHeroID)?.ArraySkillData ?? Array.Empty<HeroSkillData>();
            UPGRADE_SKILL_MANAGER.Show(skills, this);
        }

        /// <summary>
        /// Redraws from the hero's record and changes nothing in it, so it can be called after any
        /// change.
        /// </summary>
        public void Refresh()
        {
            var hero = ShownHero;
            if (hero == null) return;
            bool unlocked = hero.UNLOCKED;
            var level = hero.CURRENT_LVL;
            // Levels count from 0, so level 2 lights stars 0, 1 and 2, three in all; a locked hero
            // has every star black.
            for (int i = 0; i < LIST_LEVEL_STAR.Count; i++)
                LIST_LEVEL_STAR[i].color = unlocked && i <= (int)level ? Color.white : StarOff;
            // Each refresh also closes the unlock dialog, which is how it disappears after a
            // successful purchase.
            objUnlockingPanel?.SetActive(false);

            SetText(txtDamage, Words.Format("hero.stat_damage", WordArg.Plain("damage", hero.GetDamage(level).ToString(CultureInfo.InvariantCulture))));
            SetText(txtHP, Words.Format("hero.stat_hp", WordArg.Plain("hp", hero.GetHp(level).ToString(CultureInfo.InvariantCulture))));
            // A fire rate of 0.98 reads "FIRERATE: 0.98s/atk", with a point in every culture.
            SetText(txtFirerate, "FIRERATE: " + Shortest(hero.GetFirerate(level)) + "s/atk");
            SetText(txtHpRegeneration, "HP REGENERATION: " + hero.GetHpRegeneration(level));
            SetText(txtSpeedMovement, "SPEED: " + hero.eSpeed);
            SetText(txtTimeToRevive, "TIME TO REVIVE: " + hero.GetTimeToRevive(level) + "s");
            SetText(txtRange, "RANGE: " + Shortest(hero.GetRange(level)) + "m");

            // These two buttons stand in the same place, so exactly one of them must be active.
            buShowUnlockingPanel?.gameObject.SetActive(!unlocked);
            buUpgrade?.gameObject.SetActive(unlocked);
            SetText(txtUpgradePrice, HERO_LEVEL_PRICE.ToString(CultureInfo.InvariantCulture));
            // Without a price record this shows 0, and UnlockWithGem refuses a price of 0.
            SetText(txtUnlockPrice, (hero.thisIAPdata?.iGEM_PRICE ?? 0).ToString(CultureInfo.InvariantCulture));
            Tint(buUse, unlocked ? On : Off);
            SetText(txtUseLabel, Words.Text(hero.EQUIPED ? REMOVE : USE));
            // Compares with lvl10 by name, whereas UpgradeHero asks IsMaxLevel; if levels are
            // added, this line must change too.
            Tint(buUpgrade, level == Hero.LEVEL.lvl10 ? Off : On);
        }

        /// <summary>Presses one of the panel's buttons from code: what that button does.</summary>
        public void SetButton(Button? button) => button?.Action?.Invoke();

        internal void ShowSkills() => ShowTab(skills: true);
        internal void ShowInfo() => ShowTab(skills: false);

        internal void PressReset()
        {
            if (ShownHero is { UNLOCKED: true }) UiSound.Click();
        }

        internal void ShowUnlockPanel()
        {
            objUnlockingPanel?.SetActive(true);
            UiSound.Click();
        }

        internal void CloseUnlockPanel()
        {
            objUnlockingPanel?.SetActive(false);
            UiSound.Click();
        }

        /// <returns>true when the unlock panel was open and is now closed (the back key's first use)</returns>
        public bool CloseUnlockPanelIfOpen()
        {
            // False means nothing was closed, so the caller can tell whether the key press has
            // been used up.
            if (objUnlockingPanel == null || !objUnlockingPanel.activeSelf) return false;
            objUnlockingPanel.SetActive(false);
            UiSound.Back();
            return true;
        }

        /// <summary>
        /// Shows exactly one of the two panels and dims the tab of the hidden one, with a click on
        /// each call.
        /// </summary>
        private void ShowTab(bool skills)
        {
            objSkillPanel?.SetActive(skills);
            objInfoPanel?.SetActive(!skills);
            Tint(buSkillsPanel, skills ? On : Off);
            Tint(buInfoPanel, skills ? Off : On);
            UiSound.Click();
        }

        internal void UnlockWithGem()
        {
            var hero = ShownHero;
            var profile = TheDataManager.Instance?.PLAYER_DATA;
            int price = hero?.thisIAPdata?.iGEM_PRICE ?? 0;
            // A missing price counts as 0 and stops here, so a hero without one can't be unlocked
            // for nothing.
            if (hero == null || profile == null || price <= 0) return;
            if (!Pay(ref profile.iPlayerGem, price, Note.NOTE.not_enought_gem, UiSound.sfx_back)) return;
            // The hero is unlocked before the event is posted, because the listeners read this
            // flag to redraw.
            hero.UNLOCKED = true;
            owner?.PostUnlockedHero();
            // The chooser is refreshed as well, since its buttons also show hero state.
            owner?.CHOOSING_HERO.RefreshAll();
            Refresh();
            UiSound.Click();
        }

        /// <summary>
        /// Buys one level for an unlocked hero. A locked hero, a missing hero or a missing profile
        /// ends it silently.
        /// </summary>
        internal void UpgradeHero()
        {
            var hero = ShownHero;
            var profile = TheDataManager.Instance?.PLAYER_DATA;
            if (hero == null || profile == null || !hero.UNLOCKED) return;
            // Checked before Pay, so a press at the top level only clicks and costs nothing.
            if (hero.IsMaxLevel)
            {
                UiSound.Click();
                return;
            }
            if (!Pay(ref profile.iPlayerCrytal, HERO_LEVEL_PRICE, Note.NOTE.not_enought_crytal, UiSound.sfx_click)) return;
            hero.CURRENT_LVL = hero.CURRENT_LVL + 1;
            // The panel redraws only through this event, by way of HandleOnUpradeHero, so the new
            // level must already be set.
            owner?.PostUpgradeHero();
            effUpgradedHero?.Play();
            GameSound.Play(TheAudioManager.SoundManager.SOUND.upgrade_hero);
        }

        /// <summary>
        /// Works as a switch: a hero in the line-up is taken out, another unlocked hero is put in,
        /// and a locked one only brings up a note.
        /// </summary>
        internal void UseHero()
        {
            var hero = ShownHero;
            var profile = TheDataManager.Instance?.PLAYER_DATA;
            if (hero == null || profile == null) return;
            if (!hero.UNLOCKED)
            {
                GameFeedback.ShowNote(nameof(Note.NOTE.need_unlock_hero));
                return;
            }
            if (profile.HERO.IsEquiped(hero.eHeroID))
            {
                profile.HERO.RemoveUseHeroInNextLevel(hero.eHeroID);
                UiSound.Click();
            }
            else
            {
                profile.HERO.SetEquipHero(hero.eHeroID, true);
                GameSound.Play(TheAudioManager.SoundManager.SOUND.remove_hero);
                aniMainAvatar?.Restart();
            }
            // No event is posted for line-up changes, so the panel and the chooser are both
            // refreshed directly.
            Refresh();
            owner?.CHOOSING_HERO.RefreshAll();
        }

        /// <summary>
        /// Takes a price from the player's gems or crystals and refreshes the currency boards; with too little, the
        /// message and the refusal sound say so and nothing is taken.
        /// </summary>
        internal static bool Pay(ref int purse, int price, Note.NOTE tooLittle, string refusalSound)
        {
            // An exact amount is enough: 10 crystals pay a price of 10 and leave 0.
            if (purse < price)
            {
                // The enum value's name serves as the note's key, so renaming a value changes
                // which message is looked up.
                GameFeedback.ShowNote(tooLittle.ToString());
                UiSound.Play(refusalSound);
                return false;
            }
            // The purse is passed by reference, so this lowers the profile's own field; the boards
            // are told afterwards and can read the new amount.
            purse -= price;
            TheEventManager.Instance.PostEvent_UpdateBoard();
            return true;
        }

        /// <summary>Whole numbers without decimals, others in their shortest form ("0.98").</summary>
        internal static string Shortest(float value) => value.ToString(CultureInfo.InvariantCulture);

        /// <summary>
        /// Accepts a missing label, so Refresh can run even when some texts were never assigned.
        /// </summary>
        private static void SetText(Text? text, string value)
        {
            if (text != null) text.text = value;
        }

        internal static void Tint(Button? button, Color color)
        {
            // Colours the image on the button's own object, leaving its caption and icons as they
            // are; a missing button or image is ignored.
            var image = button?.GetComponent<Image>();
            if (image != null) image.color = color;
        }
    }
}
