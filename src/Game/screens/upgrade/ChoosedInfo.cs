/*
 * Shows the upgrade picked in the grid and lets the player buy it or give it back. SetUp hooks the
 * two buttons once, ElementUpgradeUI.Choosed calls Init with the picked element, and Upgrade and
 * Reset then act on whichever element is held. After a change, Refresh brings the panel, the grid
 * button and the star counters into line with the data.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

/// <summary>The detail panel of the chosen upgrade: its picture, price, name and effect, with buy and give-back.</summary>
public sealed class ChoosedInfo
{
    /// <summary>A button that has nothing to do for the chosen upgrade (buy when bought, give back when not).</summary>
    public static readonly Color IdleButtonTint = new(0.5f, 0.5f, 0.5f, 1f);

    public ElementUpgradeUI? _elementUpgradeUi;
    public Image? imaMainIcon, imaStar;
    public Text? txtStar, txtName, txtContent;
    public Button? buReset, buUpgrade;

    /// <summary>
    /// Both buttons must be assigned before this runs, because a null one is skipped and gets no
    /// listener.
    /// </summary>
    public void SetUp()
    {
        buReset?.onClick.AddListener(Reset);
        buUpgrade?.onClick.AddListener(Upgrade);
    }

    public void Init(ElementUpgradeUI _element)
    {
        _elementUpgradeUi = _element;
        var data = _element._upgradeData;
        // The pictures come from the grid button itself, so its own Init has to have set them
        // first.
        if (imaMainIcon != null) imaMainIcon.sprite = _element.sprMainSprite;
        if (imaStar != null) imaStar.sprite = _element.sprStar;
        if (txtStar != null) txtStar.text = data == null ? "" : NumberTexts.Of(data.iStarRequest);
        if (txtName != null) txtName.text = data?.strName ?? "";
        if (txtContent != null) txtContent.text = data?.strContent ?? "";
        UpdateStateUI();
    }

    public void UpdateStateUI()
    {
        var element = _elementUpgradeUi;
        if (element == null) return;
        // The grid button's tint and tick are renewed first, so both views show the same state.
        element.UpdateStateUI();
        bool bought = element._upgradeData?.IsUpgraded ?? false;
        // The tint is only a look: the idle button still reacts, so Upgrade and Reset check the
        // state again.
        Tint(buUpgrade, bought ? IdleButtonTint : Color.white);
        Tint(buReset, bought ? Color.white : IdleButtonTint);
    }

    private static void Tint(Button? button, Color color)
    {
        var image = button?.GetComponent<Image>();
        if (image != null) image.color = color;
    }

    public void Upgrade()
    {
        var data = _elementUpgradeUi?._upgradeData;
        var manager = TheDataManager.Instance;
        if (data == null || manager == null) return;
        if (data.IsUpgraded)
        {
            UiSound.Back();
            return;
        }
        // Stars are counted per colour. With 12 earned and 9 used, 3 are free: a price of 3
        // passes, a price of 4 is refused with a note.
        int free = manager.PLAYER_DATA.LEVEL.GetTotalStar(data.eKindOfStar) - manager.UPGRADE_MANAGER.GetTotalUsedStar(data.eKindOfStar);
        if (free < data.iStarRequest)
        {
            GameFeedback.ShowNote(nameof(Note.NOTE.not_enought_star_to_upgrade));
            UiSound.Back();
            return;
        }
        data.Upgrade();
        Refresh();
        UiSound.Click();
    }

    public void Reset()
    {
        var data = _elementUpgradeUi?._upgradeData;
        if (data == null || !data.IsUpgraded)
        {
            UiSound.Back();
            return;
        }
        // No star count is changed here, as Upgrade works out the free stars afresh from the two
        // totals.
        data.Remove();
        Refresh();
        UiSound.Click();
    }

    private void Refresh()
    {
        UpdateStateUI();
        MainCode_Upgrade.Instance?.UpdateStarText();
    }
}
