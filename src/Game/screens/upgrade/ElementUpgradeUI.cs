using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

/// <summary>One upgrade's button on the star-upgrade screen: its icon, price and star colour; bright once bought.</summary>
public sealed class ElementUpgradeUI
{
    /// <summary>Gray darkened to 70 %: an upgrade not bought yet.</summary>
    public static readonly Color NotBoughtTint = new(0.5f * 0.7f, 0.5f * 0.7f, 0.5f * 0.7f, 1f);

    public Button? _buUpgrade;
    public UpgradeData? _upgradeData;
    public Text? txtValue;
    public Image? imaStarIcon;
    /// <summary>The tick in the corner of a bought upgrade, so bought ones stand out beside the bright tint.</summary>
    public GameObject? objOwned;
    /// <summary>The screen the button belongs to (its star pictures, selection frame and detail panel).</summary>
    public MainCode_Upgrade? owner;

    public Sprite? sprMainSprite => ButtonImage?.sprite;
    public Sprite? sprStar => imaStarIcon?.sprite;

    private Image? ButtonImage => _buUpgrade?.GetComponent<Image>();

    public void Init(UpgradeData _data)
    {
        _upgradeData = _data;
        var image = ButtonImage;
        if (image != null) image.sprite = UiSkin.Find(_data.sprIcon);
        _buUpgrade?.onClick.AddListener(Choosed);
        if (imaStarIcon != null) imaStarIcon.sprite = owner?.StarSprite(_data.eKindOfStar);
        if (txtValue != null) txtValue.text = NumberTexts.Of(_data.iStarRequest);
        UpdateStateUI();
    }

    public void UpdateStateUI()
    {
        var image = ButtonImage;
        if (_upgradeData == null) return;
        bool bought = _upgradeData.IsUpgraded;
        if (image != null) image.color = bought ? Color.white : NotBoughtTint;
        objOwned?.SetActive(bought);
    }

    public void Choosed()
    {
        UiSound.Click();
        var mark = owner?.imaMark;
        if (mark != null && _buUpgrade?.transform is RectTransform button)
        {
            mark.gameObject.SetActive(true);
            mark.rectTransform.PlaceAtCanvasPoint(button.GetCanvasRect().center);
        }
        owner?.thisChoosedInfo.Init(this);
    }
}
