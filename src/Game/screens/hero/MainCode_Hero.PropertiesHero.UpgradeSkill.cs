/*
 * Shows a hero's skills as rows and sells skill levels for crystals. UpgradeSkillManager.Show
 * hands each record to a row through Setup, which stores it, binds the button and refreshes the
 * texts. A press runs Upgrade, which checks the hero and the level, takes the price, raises the
 * level in the shared record, saves and refreshes the row. Rows are reused from hero to hero, so
 * Setup must replace everything that belonged to the previous one.
 */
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
    public sealed partial class PropertiesHero
    {
        /// <summary>One skill row: icon, damage now and next, the level bar and the crystal price.</summary>
        public sealed class UpgradeSkill
        {
            public const string MAX = "MAX";
            /// <summary>Three spaces, a right-pointing triangle and a space between the damage now and next.</summary>
            public const string NEXT = "   \u25BA ";

            /// <summary>
            /// The row's root, which the manager switches on or off as a whole.
            /// </summary>
            public Transform? tranTrack;
            public Image? imaIcon, imaBar;
            public Text? txtContent, txtPrice;
            public Button? buUpgrade;
            public HeroSkillData? DATA;
            /// <summary>
            /// Number of levels, not the highest one: levels count from 0, so the top level is this
            /// minus 1.
            /// </summary>
            public int iTotalSkillLevel;

            private PropertiesHero? panel;

            public void Setup(HeroSkillData _data, PropertiesHero _panel)
            {
                DATA = _data;
                panel = _panel;
                iTotalSkillLevel = Enum.GetValues<Hero.LEVEL>().Length;
                // When no sprite is found for the skill, the picture already on the row stays.
                if (imaIcon != null) imaIcon.sprite = UiSkin.Find(_data.sprIcon) ?? imaIcon.sprite;
                if (buUpgrade != null)
                {
                    // Setup runs each time a hero is shown; without clearing the old listeners one
                    // press would call Upgrade several times and buy several levels.
                    buUpgrade.onClick.RemoveAllListeners();
                    buUpgrade.onClick.AddListener(Upgrade);
                }
                Refresh();
            }

            public void Refresh()
            {
                if (DATA == null) return;
                int level = (int)DATA.eCurrentLevel;
                // At the top level there is no next damage to ask for, so level + 1 is used only
                // when this is false.
                bool max = level == iTotalSkillLevel - 1;
                if (txtContent != null)
                    txtContent.text = max
                        ? Words.Format("hero.skill_damage_max", WordArg.Count("damage", DATA.GetDamage((Hero.LEVEL)level)))
                        : Words.Format("hero.skill_damage", WordArg.Count("damage", DATA.GetDamage((Hero.LEVEL)level)),
                            WordArg.Plain("next", NEXT + DATA.GetDamage((Hero.LEVEL)(level + 1))));
                // Level 0 already counts as one step: of ten levels it fills 0.1, and the top
                // level fills the bar to 1.
                if (imaBar != null) imaBar.fillAmount = (level + 1) / (float)iTotalSkillLevel;
                // Only the colour changes and the button can still be pressed, so Upgrade repeats
                // the maximum check itself.
                Tint(buUpgrade, max ? Off : On);
                if (txtPrice != null) txtPrice.text = max ? MAX : DATA.iUpgradePrice.ToString();
                if (!max) panel?.aniMainAvatar?.Restart();
            }

            public void Upgrade()
            {
                var data = TheDataManager.Instance;
                // The skill record names its hero, and the catalogue entry tells whether that hero
                // is unlocked.
                var hero = DATA == null ? null : Entry(DATA.eHero)?.DATA;
                if (DATA == null || data == null) return;
                if (hero == null || !hero.UNLOCKED)
                {
                    UiSound.Click();
                    GameFeedback.ShowNote(nameof(Note.NOTE.need_unlock_hero));
                    return;
                }
                if ((int)DATA.eCurrentLevel == iTotalSkillLevel - 1) return;
                // Pay reports a shortage itself, so a refusal just ends here. Keep it after the
                // other checks, since it takes the crystals at once.
                if (!Pay(ref data.PLAYER_DATA.iPlayerCrytal, DATA.iUpgradePrice, Note.NOTE.not_enought_crytal, UiSound.sfx_back)) return;
                DATA.eCurrentLevel = DATA.eCurrentLevel + 1;
                // Saving comes after both the payment and the new level, so the two are stored
                // together.
                data.SaveDataPlayer();
                Refresh();
                GameSound.Play(TheAudioManager.SoundManager.SOUND.upgrade_hero_skill);
            }
        }

        /// <summary>The skill rows; it holds at least as many rows as a hero has skills.</summary>
        public sealed class UpgradeSkillManager : TheGeneric<UpgradeSkill>
        {
            /// <summary>Row i shows skill record i; rows beyond the hero's skills are hidden.</summary>
            public void Show(HeroSkillData[] skills, PropertiesHero panel)
            {
                for (int i = 0; i < _list.Count; i++)
                {
                    var row = _list[i];
                    bool used = i < skills.Length;
                    // A hidden row keeps its former record, which does no harm to the next hero
                    // because Setup overwrites it before use.
                    row.tranTrack?.gameObject.SetActive(used);
                    if (used) row.Setup(skills[i], panel);
                }
            }
        }
    }
}
