/*
 * Handles one difficulty button of the briefing: its tint, lock, check mark and what a press does.
 * Setup ties it to its popup once, and Init runs for each level shown, in the order of the popup's
 * list. The choice itself is kept in the player's profile through ChooseDifficulty, while the
 * buttons share the popup's star images and check marks.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Ui;

public partial class LevelInfo
{
    /// <summary>One difficulty of the briefing: open (white) when the level's record unlocks it, else gray with a lock.</summary>
    [Serializable]
    public sealed class DifficuftButton
    {
        public static readonly Color Open = Color.white;
        public static readonly Color Closed = new(0.5f, 0.5f, 0.5f, 1f);

        public TheEnumManager.DIFFICUFT eDifficuft;
        public Button? buDifficuft;
        public GameObject? objLock, objNote;
        public LevelInfo? thisLevelInfo;
        /// <summary>
        /// Null unless the record unlocks this button's difficulty; Click relies on that to decide
        /// whether there are stars to show.
        /// </summary>
        public StorageUnitData.Level? _level;

        public void Setup(LevelInfo info)
        {
            thisLevelInfo = info;
            buDifficuft?.onClick.AddListener(Click);
        }

        /// <summary>
        /// Each unlocked button chooses itself, so the last one in list order wins. With Easy and
        /// Normal unlocked, Easy is chosen first, Normal then replaces it, and Hard only turns
        /// gray; the stars shown are Normal's.
        /// </summary>
        public void Init(StorageUnitData.Level? record)
        {
            _level = null;
            if (record != null && record.IsUnlocked(eDifficuft))
            {
                _level = record;
                ChooseDifficulty(eDifficuft);
                Tint(Open);
                objLock?.SetActive(false);
                thisLevelInfo?.SetStarSprite(eDifficuft, record.GetStar(eDifficuft));
                Choosed();
                return;
            }
            Tint(Closed);
            objLock?.SetActive(true);
            // A level without a record still has to be playable, so Easy opens with no stars.
            if (record == null && eDifficuft == TheEnumManager.DIFFICUFT.Easy)
            {
                ChooseDifficulty(eDifficuft);
                Tint(Open);
                objLock?.SetActive(false);
                Choosed();
                thisLevelInfo?.SetStarSprite(eDifficuft, 0);
            }
        }

        public void Choosed()
        {
            if (thisLevelInfo == null) return;
            // Walks all the buttons, so turning this mark on also turns the others off.
            foreach (var other in thisLevelInfo.LIST_DIFFICUFT_BUTTON) other.objNote?.SetActive(other == this);
        }

        public void Click()
        {
            // Easy accepts a press even without a record, matching the case Init opens.
            bool open = (_level != null && _level.IsUnlocked(eDifficuft)) || eDifficuft == TheEnumManager.DIFFICUFT.Easy;
            if (open)
            {
                ChooseDifficulty(eDifficuft);
                Choosed();
                if (_level != null) thisLevelInfo?.SetStarSprite(eDifficuft, _level.GetStar(eDifficuft));
                UiSound.Click();
                // The gem rewards depend on the difficulty just stored, so they are redrawn after
                // the choice.
                thisLevelInfo?.UpdateUI();
            }
            else
            {
                TheUIManager.Instance?.Show(TheUIManager.SCREEN.note);
                Note.Instance?.ShowContent(Note.NOTE.need_unlock_pre_level);
                UiSound.Back();
            }
        }

        private void Tint(Color colour)
        {
            var image = buDifficuft?.GetComponent<Image>();
            if (image != null) image.color = colour;
        }
    }
}
