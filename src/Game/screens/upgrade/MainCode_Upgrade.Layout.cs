using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Ui;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Upgrade
{
    public const int GridColumns = 5;
    private const float Cell = 104f, CellStepX = 122f, CellStepY = 124f, CounterX = 215f, CounterStep = 160f;

    private static readonly Rect GridBox = new(-620, -340, 700, 580);
    private static readonly Rect DetailBox = new(100, -340, 520, 580);
    private static readonly Color Caption = new(0.42f, 0.3f, 0.18f, 1f);

    /// <summary>Builds the screen on a canvas: one button per upgrade of the catalogue, the detail panel and the counters.</summary>
    public static MainCode_Upgrade Build(RectTransform canvas, int upgradeCount)
    {
        ScreenChrome.Backdrop(canvas);
        var controller = canvas.gameObject.AddComponent<MainCode_Upgrade>();
        controller.buBack = ScreenChrome.Header(canvas, "UPGRADES");
        controller.sprStarWhite = UiSkin.Find("ui/star_white");
        controller.sprStarBlue = UiSkin.Find("ui/star_blue");
        controller.sprStarYellow = UiSkin.Find("ui/star_yellow");
        controller.txtStar_White = ScreenChrome.StarCounter(canvas, "White", UiIcons.StarWhite, ScreenChrome.StarCounterBox.Moved(CounterX, ScreenChrome.TopY));
        controller.txtStar_Blue = ScreenChrome.StarCounter(canvas, "Blue", UiIcons.StarBlue, ScreenChrome.StarCounterBox.Moved(CounterX + CounterStep, ScreenChrome.TopY));
        controller.txtStar_Yellow = ScreenChrome.StarCounter(canvas, "Yellow", UiIcons.Star, ScreenChrome.StarCounterBox.Moved(CounterX + 2 * CounterStep, ScreenChrome.TopY));
        BuildGrid(canvas, controller, upgradeCount);
        BuildDetail(canvas, controller.thisChoosedInfo);
        return controller;
    }

    private static RectTransform Box(RectTransform canvas, string name, Rect box) =>
        UiKit.Frame(canvas, name, box.width, box.height, null, box.x + box.width / 2f, box.y + box.height / 2f);

    private static void BuildGrid(RectTransform canvas, MainCode_Upgrade controller, int count)
    {
        var frame = Box(canvas, "imaUpgradeGrid", GridBox);
        int rows = (count + GridColumns - 1) / GridColumns;
        float left = -(GridColumns - 1) * CellStepX / 2f, top = (rows - 1) * CellStepY / 2f;
        for (int i = 0; i < count; i++)
            UiKit.Image(frame, "imaSlot" + i, "ui/slot", left + i % GridColumns * CellStepX, top - i / GridColumns * CellStepY, Cell + 8, Cell + 8);
        controller.imaMark = UiKit.Image(frame, "imaMark", "ui/slot/selected", 0, 0, Cell + 22, Cell + 22);
        controller.imaMark.raycastTarget = false;
        controller.imaMark.gameObject.SetActive(false);
        for (int i = 0; i < count; i++)
        {
            var node = UiKit.Node(frame, "buUpgrade" + i, left + i % GridColumns * CellStepX, top - i / GridColumns * CellStepY, Cell - 8, Cell - 8);
            var image = UiKit.Image(node, null, Color.white, raycast: true);
            image.preserveAspect = true;
            var button = node.gameObject.AddComponent<Button>();
            button.targetGraphic = image;
            var plate = UiKit.Image(node, "imaPlate", "ui/price_tag", 0, -50, 78, 30);
            plate.raycastTarget = false;
            UiKit.Icon(node, ElementUpgradeUI.StarChild, "ui/star_white", -20, -50, 30).raycastTarget = false;
            var price = UiKit.Label(node, ElementUpgradeUI.PriceChild, "", 14, -49, 40, 26, 20, UiKit.Cream, outline: true);
            price.raycastTarget = false;
            var owned = UiKit.Icon(node, ElementUpgradeUI.OwnedChild, UiIcons.Check, 36, 36, 40);
            owned.raycastTarget = false;
            owned.gameObject.SetActive(false);
            controller.LIST_BUTTON_UPGRADE.Add(new ElementUpgradeUI { _buUpgrade = button, owner = controller });
        }
    }

    private static void BuildDetail(RectTransform canvas, ChoosedInfo info)
    {
        var frame = Box(canvas, "imaChoosedInfo", DetailBox);
        var face = UiKit.Node(frame, "imaFace", 0, 20, DetailBox.width - 90, DetailBox.height - 150);
        UiKit.Image(face, UiSkin.Get(UiSkin.Parchment), Color.white, sliced: true);
        UiKit.Image(face, "imaGlow", "ui/glow", 0, 130, 220, 220, new Color(1f, 0.9f, 0.6f, 0.7f));
        info.imaMainIcon = UiKit.Icon(face, "imaMainIcon", UiIcons.Star, 0, 130, 150);
        info.txtName = UiKit.Label(face, "txtName", "", 0, 20, 400, 44, 32);
        var price = UiKit.Node(face, "imaPrice", 0, -30, 140, 44);
        UiKit.Image(price, UiSkin.Get(UiSkin.ButtonName(ButtonStyle.Wood)), Color.white, sliced: true);
        info.imaStar = UiKit.Icon(price, "imaStar", "ui/star_white", -34, 2, 36);
        info.txtStar = UiKit.Label(price, "txtStar", "", 18, 2, 60, 34, 26, UiKit.Cream, outline: true);
        info.txtContent = UiKit.Label(face, "txtContent", "", 0, -110, 380, 100, 24, Caption, bold: false);
        info.txtContent.wrap = true;
        info.buUpgrade = UiKit.Button(frame, "buUpgrade", "UPGRADE", -110, -DetailBox.height / 2f + 62, 200, 72, ButtonStyle.Green, UiIcons.Star, 24);
        info.buReset = UiKit.Button(frame, "buReset", "GIVE BACK", 110, -DetailBox.height / 2f + 62, 200, 72, ButtonStyle.Orange, fontSize: 24);
    }
}
