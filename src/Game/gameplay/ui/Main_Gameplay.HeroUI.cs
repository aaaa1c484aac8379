/*
 * Ties the hero panel to one current hero and its skill buttons. A hero's birth fills the panel
 * without taking that hero in hand; a portrait press takes it in hand or lets it go, and firing a
 * skill lets it go too. SetHero and Reset both write the hero's own READY_TO_MOVE flag, so the
 * panel holds no separate copy of that state. Main_Gameplay sets the owner first, then calls Init,
 * links the level events through Enable and Disable, and runs Update to refresh the cool-down
 * overlays.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Units;
using SOUND = Ridgeguard.Game.Audio.TheAudioManager.SoundManager.SOUND;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    /// <summary>The hero panel: the portrait selects the hero to move it, the skill buttons fire its skills.</summary>
    public partial class HeroUI
    {
        /// <summary>
        /// Goes into all four colour channels, so the fold button is both darker and 80% opaque
        /// while the panel is open.
        /// </summary>
        public const float FOLD_BUTTON_TINT = 0.8f;

        public GameObject? objBgCollider2D;
        public GameObject? objPopUp;
        public GameObject? objClose;
        public List<UnitSkillUI> LIST_SKILL_UI = new();
        public Button? buHideUI;
        public Button? buHero;
        private Hero? currenthero;

        internal Main_Gameplay? owner;

        /// <summary>
        /// Setting it also redraws the portrait; a null hero, or one without DATA, passes a null
        /// icon. It does not change whether the hero is in hand.
        /// </summary>
        public Hero? CURRENT_HERO
        {
            get => currenthero;
            set
            {
                currenthero = value;
                var icon = value?.DATA?.sprIcon;
                ButtonLook.SetSprite(buHero, icon);
            }
        }

        public bool IsShowing => objPopUp != null && objPopUp.activeSelf;
        /// <summary>
        /// While true, a tap on the map background becomes the hero's destination unless a power-up
        /// is selected, and the level cursor moves freely.
        /// </summary>
        public bool IsReady => currenthero != null && currenthero.bIsReadyToMove;

        public void Init()
        {
            objClose?.SetActive(false);
            for (int i = 0; i < LIST_SKILL_UI.Count; i++)
            {
                LIST_SKILL_UI[i].panel = this;
                LIST_SKILL_UI[i].Init();
            }
            buHideUI?.gameObject.SetActive(false);
        }

        public void Enable(LevelEvents events)
        {
            events.OnHumanBorn += HandleOnHumanBorn;
            events.OnHumanDie += HandleOnHumanDie;
        }

        /// <summary>
        /// Needs the same LevelEvents that Enable got, or the handlers stay attached to the earlier
        /// one.
        /// </summary>
        public void Disable(LevelEvents events)
        {
            events.OnHumanBorn -= HandleOnHumanBorn;
            events.OnHumanDie -= HandleOnHumanDie;
        }

        /// <summary>
        /// Folding leaves the fold button active and only turns it white, since the player needs it
        /// to open the panel again.
        /// </summary>
        public void Active(bool visible)
        {
            objBgCollider2D?.SetActive(visible);
            objPopUp?.SetActive(visible);
            if (buHideUI == null) return;
            if (visible)
            {
                buHideUI.gameObject.SetActive(true);
                ButtonLook.SetTint(buHideUI, new Color(FOLD_BUTTON_TINT, FOLD_BUTTON_TINT, FOLD_BUTTON_TINT, FOLD_BUTTON_TINT));
            }
            else
            {
                ButtonLook.SetTint(buHideUI, Color.white);
            }
        }

        /// <summary>
        /// Opens the panel even if the player had folded it. Without controlling, the hero is shown
        /// but waits for no destination, and its combat card closes.
        /// </summary>
        public void SetHero(Hero hero, bool controlling)
        {
            TheDataManager.DebugLog("***********[SETUP HERO TO HERO UI]*************");
            Active(true);
            CURRENT_HERO = hero;
            if (controlling)
            {
                objClose?.SetActive(true);
                hero.READY_TO_MOVE = true;
                owner?.COMBAT_INFO_UI.Show(hero);
                hero.DATA?.PlayHelloVoice("hello");
            }
            else
            {
                objClose?.SetActive(false);
                hero.READY_TO_MOVE = false;
                owner?.COMBAT_INFO_UI.Active(false);
            }
            var skills = hero.HERO_SKILL_MANAGER;
            if (skills != null) AddSkillDataToUI(skills);
        }

        public void AddSkillDataToUI(Hero.HeroSkillManager skills)
        {
            int count = skills.iTotalItem;
            for (int i = 0; i < count; i++)
            {
                var skill = skills.Get(i);
                if (skill?.SKILL_DATA == null || skill.SKILL_DATA.eSkillId == Hero.SKILL.normal) continue;
                // A skill keeps its own index as its slot: with the normal attack at index 2 of
                // three, slots 0 and 1 are filled and slot 2 keeps what it had. Skills beyond the
                // last slot get no button.
                if (i < LIST_SKILL_UI.Count) LIST_SKILL_UI[i].HERO_SKILL = skill;
            }
        }

        /// <summary>
        /// Keeps currenthero and leaves the panel open, so the next portrait press can take the
        /// same hero again.
        /// </summary>
        public void Reset()
        {
            TheDataManager.DebugLog("HERO.RESET");
            objClose?.SetActive(false);
            owner?.COMBAT_INFO_UI.Active(false);
            if (currenthero != null) currenthero.READY_TO_MOVE = false;
        }

        /// <summary>Presses one of the panel's buttons from code: what that button does.</summary>
        public void SetButton(Button? button) => button?.Action?.Invoke();

        /// <summary>The portrait takes the hero in hand, or lets go of a hero already in hand.</summary>
        private void PressHero()
        {
            if (currenthero != null && currenthero.bIsReadyToMove)
            {
                GameSound.Play(SOUND.sfx_back);
                Reset();
            }
            else
            {
                GameSound.Play(SOUND.sfx_click);
                if (currenthero != null) SetHero(currenthero, true);
            }
        }

        private void PressFold()
        {
            Active(!IsShowing);
            GameSound.Play(SOUND.sfx_click);
        }

        public void Update()
        {
            for (int i = 0; i < LIST_SKILL_UI.Count; i++) LIST_SKILL_UI[i].Update();
        }

        public void HandleOnHumanBorn(Human human)
        {
            // Compares the exact type, so a class derived from Hero would not fill the panel.
            if (human != null && human.GetType() == typeof(Hero)) SetHero((Hero)human, false);
        }

        public void HandleOnHumanDie(Human human)
        {
            if (human is Hero) buHideUI?.gameObject.SetActive(false);
        }

        /// <summary>One skill button with its cool-down overlay.</summary>
        public class UnitSkillUI
        {
            public Button? buSkill;
            public Image? imaBlack;
            private Hero.HeroSkill? thisHeroSkill;

            internal HeroUI? panel;

            public Hero.HeroSkill? HERO_SKILL
            {
                get => thisHeroSkill;
                set
                {
                    thisHeroSkill = value;
                    var icon = value?.SKILL_DATA?.sprIcon;
                    ButtonLook.SetSprite(buSkill, icon);
                }
            }

            public bool IsReady => thisHeroSkill != null && thisHeroSkill.IsReady;

            public void Init()
            {
                buSkill?.onClick.AddListener(UseSkill);
            }

            public void UseSkill()
            {
                // A slot without a skill also counts as not ready, which is what makes the
                // null-forgiving call below hold.
                if (!IsReady)
                {
                    GameSound.Play(SOUND.sfx_back);
                    return;
                }
                GameSound.Play(SOUND.sfx_click);
                thisHeroSkill!.Actived();
                // Lets go of the hero after the skill fires, so the next map tap does not also
                // send it walking.
                panel?.Reset();
            }

            public void Update()
            {
                if (thisHeroSkill == null || imaBlack == null) return;
                imaBlack.fillAmount = thisHeroSkill.fTimeFactor;
            }
        }
    }
}
