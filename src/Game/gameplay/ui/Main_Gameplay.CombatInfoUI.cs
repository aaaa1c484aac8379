/*
 * Fills the popup with the figures of one subject: a standing tower, a tower kind at a given
 * level, or a hero. Each Show overload switches the popup on first, then writes icon, name and
 * figures through SetIcon and SetText, which pass over widgets that do not exist. Below the top
 * level a figure reads as the present value, NEXT and the next level's value; at the top level,
 * and for a hero, it stands alone. BuildWidgets sets the widget fields, so it has to run before a
 * Show can display anything.
 */
using System.Globalization;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    /// <summary>The combat-information popup: a tower's, tower kind's or hero's figures in four rows.</summary>
    public partial class CombatInfoUI
    {
        public const string NEXT = " ► ";

        public GameObject? objPopUp;
        public Image? imaTowericon;
        public GameObject? objDamage;
        public GameObject? objRange;
        public GameObject? objFireRate;
        public GameObject? objHP;
        public Text? txtName;
        public Text? txtDamage;
        public Text? txtRange;
        public Text? txtFireRate;
        public Text? txtHP;

        public bool IsShowing => objPopUp != null && objPopUp.activeSelf;

        /// <summary>
        /// BuildWidgets does not hide the plate it makes, so this has to follow it.
        /// </summary>
        public void Init()
        {
            Active(false);
        }

        public void Active(bool visible) => objPopUp?.SetActive(visible);

        public void Show(TheDefender tower)
        {
            Active(true);
            var data = tower.DATA;
            if (data == null) return;
            var level = tower.eLevel;
            SetIcon(data.GetIconSprite(level));
            SetText(txtName, data.strName.ToUpperInvariant());
            if (tower.isMaxLevel)
            {
                // The present damage, range and fire rate come from the tower itself, while the
                // hearts and all next-level figures come from its data.
                SetText(txtDamage, Num(tower.iDAMAGE));
                SetText(txtRange, Num(tower.fRANGE) + "m");
                SetText(txtFireRate, Num(tower.fFIRE_RATE) + "s");
                ShowHearts(data.GetHp(level), null);
                return;
            }
            // Stepping the enum by one is sound only because the top level has already returned
            // above.
            var next = level + 1;
            SetText(txtDamage, Num(tower.iDAMAGE) + NEXT + Num(data.GetDamage(next)));
            SetText(txtRange, Num(tower.fRANGE) + NEXT + Num(data.GetRange(next)) + "m");
            SetText(txtFireRate, Num(tower.fFIRE_RATE) + NEXT + Num(data.GetFireRate(next)) + "s");
            ShowHearts(data.GetHp(level), data.GetHp(next));
        }

        public void Show(DefenderData data, TheEnumManager.LEVEL level)
        {
            Active(true);
            SetIcon(data.GetIconSprite(level));
            SetText(txtName, data.strName.ToUpperInvariant());
            // level_4 counts as the last level here: there is no next column to look up, so each
            // figure stands alone.
            if (level == TheEnumManager.LEVEL.level_4)
            {
                SetText(txtDamage, Num(data.GetDamage(level)));
                SetText(txtRange, Num(data.GetRange(level)) + "m");
                SetText(txtFireRate, Num(data.GetFireRate(level)) + "s");
                ShowHearts(data.GetHp(level), null);
                return;
            }
            var next = level + 1;
            SetText(txtDamage, Num(data.GetDamage(level)) + NEXT + Num(data.GetDamage(next)));
            SetText(txtRange, Num(data.GetRange(level)) + NEXT + Num(data.GetRange(next)) + "m");
            SetText(txtFireRate, Num(data.GetFireRate(level)) + NEXT + Num(data.GetFireRate(next)) + "s");
            ShowHearts(data.GetHp(level), data.GetHp(next));
        }

        /// <summary>
        /// The hearts row belongs to kinds whose soldiers can be hurt (the barrack); a tower with no hearts at this
        /// level or the next leaves the row out rather than reading "0 ► 0".
        /// </summary>
        private void ShowHearts(int now, int? next)
        {
            // A null next compares as false, so 0 with no next level hides the row, while 0 with a
            // next of 60 shows "0 ► 60".
            bool hasHearts = now > 0 || next > 0;
            objHP?.SetActive(hasHearts);
            if (hasHearts) SetText(txtHP, next is int n ? Num(now) + NEXT + Num(n) : Num(now));
        }

        public void Show(Hero hero)
        {
            Active(true);
            var data = hero.DATA;
            if (data != null)
            {
                SetIcon(data.sprIcon);
                SetText(txtName, data.strContent);
            }
            SetText(txtDamage, Num(hero.iDAMAGE));
            SetText(txtRange, Num(hero.fRANGE) + "m");
            SetText(txtFireRate, Num(hero.fFIRERATE) + "s");
            // An earlier tower without hearts may have switched this row off, so a hero has to
            // switch it back on.
            objHP?.SetActive(true);
            SetText(txtHP, Num(hero.iHP));
        }

        private void SetIcon(string? spriteName)
        {
            // With an empty name or an unknown sprite the icon keeps the picture it had.
            if (imaTowericon == null || string.IsNullOrEmpty(spriteName)) return;
            if (Sprites.TryGet(spriteName, out var sprite)) imaTowericon.sprite = sprite;
        }

        private static void SetText(Text? label, string text)
        {
            if (label != null) label.text = text;
        }

        /// <summary>
        /// Whole numbers plainly; floats rounded to two decimals with no trailing zeros (2.5, 3, 0.51), as the other
        /// cards print them, so the noise of a bonus worked out in floats (0.5100001) never shows.
        /// </summary>
        public static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);
        /// <summary>
        /// The invariant culture keeps the decimal mark a point whatever the device's language;
        /// 0.004 prints as "0".
        /// </summary>
        public static string Num(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
    }
}
