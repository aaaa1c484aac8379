/*
 * Fills the encyclopedia's content area with one tower, enemy or tip at a time. The three Show
 * methods write to the same portrait, name, level and description widgets, so each must overwrite
 * or clear whatever the previous entry left there. The tower and enemy blocks exclude each other,
 * and a tip hides both. Widgets are optional: the private setters and the null checks skip those
 * the layout did not supply.
 */
using System.Globalization;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Encyclopedia
{
    /// <summary>The content area: portrait, name, level, description, and the tower or the enemy figures.</summary>
    public sealed class ContentManager
    {
        public const string Unknown = "?????";

        public Image? imaMainIcon;
        public Text? txtName, txtLevel, txtContent;
        public GameObject? objTowerinfo;
        public Text? txtTowerDam, txtTowerHeart, txtTowerRange, txtTowerReload;
        /// <summary>The hit-point row of the tower block: only barracks have soldiers with hit points.</summary>
        public GameObject? objTowerHeartRow;
        public GameObject? objEnemyInfo;
        public Text? txtEnemyDam, txtEnemyHeart, txtEnemySpeed;

        public void ShowTower(DefenderData data, TheEnumManager.LEVEL level)
        {
            objTowerinfo?.SetActive(true);
            objEnemyInfo?.SetActive(false);
            SetPortrait(Picture(data.GetIconSprite(level)));
            Set(txtName, data.strName);
            Set(txtContent, data.GetContent(level));
            // The enum counts from zero, so its value 0 reads "LEVEL 1".
            Set(txtLevel, "LEVEL " + ((int)level + 1));
            // The invariant culture keeps the figures' format the same whatever the computer's
            // language settings.
            Set(txtTowerDam, data.GetDamage(level).ToString(CultureInfo.InvariantCulture));
            Set(txtTowerHeart, data.GetHp(level).ToString(CultureInfo.InvariantCulture));
            // Rounded to two decimals without padding: 2.456 reads "2.46m" and 3 reads "3m".
            Set(txtTowerRange, Shortest(data.GetRange(level)) + "m");
            Set(txtTowerReload, Shortest(data.GetFireRate(level)) + "s");
            // The hit points above are written for every tower; hiding the row is what keeps them
            // from view on the others.
            objTowerHeartRow?.SetActive(data.eTower == TheEnumManager.TOWER.barrack);
        }

        /// <summary>A met enemy in full; an unmet one by name only, behind the hidden portrait.</summary>
        public void ShowEnemy(EnemyConfigData data, bool met, Sprite? hiddenPortrait)
        {
            objTowerinfo?.SetActive(false);
            objEnemyInfo?.SetActive(true);
            // Enemies have no level here, so the text a tower may have left is cleared.
            Set(txtLevel, "");
            Set(txtName, data.strName);
            if (met)
            {
                SetPortrait(Picture(data.sprIcon));
                Set(txtContent, data.strContent);
                Set(txtEnemyDam, data.GetDamage(TheEnemy.SPECIAL_STATUS.normal).ToString(CultureInfo.InvariantCulture));
                // The figures are those of the normal status on Easy, whatever difficulty the
                // player has chosen.
                Set(txtEnemyHeart, data.GetHp(TheEnumManager.DIFFICUFT.Easy, TheEnemy.SPECIAL_STATUS.normal).ToString(CultureInfo.InvariantCulture));
                Set(txtEnemySpeed, data.eSpeed.ToString());
            }
            else
            {
                // EnemyButtonManager.Select passes its unmet-button background here, so the list
                // and the portrait show the same picture.
                SetPortrait(hiddenPortrait);
                Set(txtContent, Unknown);
                Set(txtEnemyDam, Unknown);
                Set(txtEnemyHeart, Unknown);
                Set(txtEnemySpeed, Unknown);
            }
        }

        /// <summary>
        /// With both blocks hidden, their old figures can stay; the next tower or enemy shown
        /// rewrites its own block.
        /// </summary>
        public void ShowTip(TipData tip)
        {
            objTowerinfo?.SetActive(false);
            objEnemyInfo?.SetActive(false);
            Set(txtLevel, "");
            SetPortrait(Picture(tip.sprIcon));
            Set(txtName, tip.strTitle);
            Set(txtContent, tip.strContent);
        }

        /// <summary>A figure in its shortest decimal form, rounded to hundredths so upgrades read cleanly.</summary>
        public static string Shortest(float value) =>
            MathF.Round(value, 2).ToString(CultureInfo.InvariantCulture);

        /// <summary>
        /// Gives null for an empty name or a sprite that is not found. SetPortrait assigns that
        /// null too, so a missing picture clears the portrait and does not leave the previous
        /// entry's on show.
        /// </summary>
        internal static Sprite? Picture(string? name) =>
            !string.IsNullOrEmpty(name) && Sprites.TryGet(name, out var sprite) ? sprite : null;

        private void SetPortrait(Sprite? sprite)
        {
            if (imaMainIcon != null) imaMainIcon.sprite = sprite;
        }

        private static void Set(Text? label, string text)
        {
            if (label != null) label.text = text;
        }
    }
}
