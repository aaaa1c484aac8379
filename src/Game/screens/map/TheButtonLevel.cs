/*
 * Shows one level on the campaign map and opens it when pressed. Init reads the player's record
 * and chooses between three states: won, next to play, or hidden. For a won level, PictureFor and
 * PictureName turn the stars into a medallion picture. Click stores the level as the current one
 * and opens the level popup.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

/// <summary>One level on the campaign map: its number, the picture of its best result, or the next-level marker.</summary>
public class TheButtonLevel : GameBehaviour
{
    public Button? buThis;
    public Text? txtLevel1, txtLevel2;
    public Image? imaRender;
    public GameObject? objCurrentLevel;

    /// <summary>
    /// Zero-based; the number on the button is one higher.
    /// </summary>
    public int iLevel;
    public StorageUnitData.Level? _LevelData;
    public GameObject? thisGameobject;

    protected override void Awake()
    {
        thisGameobject = gameObject;
        buThis?.onClick.AddListener(Click);
    }

    public void Init(int level)
    {
        // Also set here in case Init runs before Awake.
        thisGameobject ??= gameObject;
        iLevel = level;
        string number = (level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (txtLevel1 != null) txtLevel1.text = number;
        if (txtLevel2 != null) txtLevel2.text = number;
        var data = TheDataManager.Instance;
        var store = data?.PLAYER_DATA.LEVEL;
        // The record is read only after IsWon has accepted the index; null means not won.
        _LevelData = store != null && store.IsWon(level) ? store._list[level] : null;

        if (_LevelData != null)
        {
            thisGameobject.SetActive(true);
            objCurrentLevel?.SetActive(false);
            imaRender?.gameObject.SetActive(true);
            var sprite = PictureFor(_LevelData, data);
            if (sprite != null && imaRender != null) imaRender.sprite = sprite;
            return;
        }
        // The first level is open even without saved data. With levels 0 to 3 won, level 4 is next
        // and level 5 is hidden.
        bool next = level == 0 || (store != null && store.IsWon(level - 1));
        if (next)
        {
            thisGameobject.SetActive(true);
            imaRender?.gameObject.SetActive(false);
            objCurrentLevel?.SetActive(true);
        }
        else
        {
            thisGameobject.SetActive(false);
        }
    }

    /// <summary>The hardest difficulty with a star decides the picture: entry (stars − 1) of that difficulty's set.</summary>
    public static Sprite? PictureFor(StorageUnitData.Level record, TheDataManager? data)
    {
        // Two stars on Normal beat three on Easy: the result is entry 1 of the Normal set.
        TheEnumManager.DIFFICUFT dif;
        if (record._iHardStar > 0) dif = TheEnumManager.DIFFICUFT.Hard;
        else if (record._iNormalStar > 0) dif = TheEnumManager.DIFFICUFT.Normal;
        else if (record._iEasyStar > 0) dif = TheEnumManager.DIFFICUFT.Easy;
        else return null;
        string? name = PictureName(dif, record.GetStar(dif), data);
        return name != null ? UiSkin.Find(name) : null;
    }

    public static string? PictureName(TheEnumManager.DIFFICUFT dif, int stars, TheDataManager? data)
    {
        var sets = data?.BUTTON_LEVEL_SPRITE_MANAGER;
        if (sets == null || (int)dif >= sets._list.Count) return null;
        var array = sets._list[(int)dif].array;
        // Keeps the index within 0 to 2: 0 stars give 0, 3 give 2, 5 also give 2.
        int index = Math.Clamp(stars, 1, 3) - 1;
        return index < array.Length ? array[index] : null;
    }

    public void Click()
    {
        var data = TheDataManager.Instance;
        // Stored before the popup opens, so the popup can read which level was chosen.
        if (data != null) data.PLAYER_DATA.LEVEL.iCURRENT_LEVEL = iLevel;
        TheUIManager.Instance?.Show(TheUIManager.SCREEN.level_info);
        UiSound.Click();
    }
}
