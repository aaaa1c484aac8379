/*
 * Builds the power-up bar: the call-support button in the corner, a row with one button per entry
 * of PowerUpOrder, and a hint strip. BuildWidgets creates the widgets, wraps them in two view
 * classes and hands those to TheSkillManager, which drives the bar through them. Opening the row
 * comes back through PowerUpsUI.Active, which switches the panel and its tap shield together, so
 * both fields must be set here.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Ui;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    public partial class PowerUpsUI
    {
        public const float POWER_UP_SIZE = 82f;
        public const float CALL_SUPPORT_SIZE = 100f;
        /// <summary>The power-ups in bar order (the power-up keys, 1 to 5 unless rebound, in this order).</summary>
        public static readonly TheEnumManager.POWER_UP[] PowerUpOrder =
        {
            TheEnumManager.POWER_UP.freeze, TheEnumManager.POWER_UP.fire_rain, TheEnumManager.POWER_UP.tiny_bomb,
            TheEnumManager.POWER_UP.more_heart, TheEnumManager.POWER_UP.more_coin,
        };

        private static readonly Box CallSupportCornerBox = new(-8, 8, 120, 120, Anchor.BottomRight);
        private static readonly Box CallSupportBox = Box.Square(0, 0, CALL_SUPPORT_SIZE);
        private static readonly Box CloseMarkBox = Box.Square(34, 34, 40);
        /// <summary>The row of power-ups left of the call-support button; its width follows the number of power-ups.</summary>
        private static readonly Box RowBox = new(-132, 14, 0, 108, Anchor.BottomRight);
        private const float SLOT_GAP = 8, ROW_PADDING = 8;
        /// <summary>A power-up's stock count on its button's bottom-right edge, as a share of the slot's size.</summary>
        private const float STOCK_REACH = 0.3f;
        private static readonly TextStyle StockStyle = TextStyle.Outlined(17, Color.white);
        private static readonly Box HintBox = new(0, 124, 820, 64, Anchor.Bottom);
        private static readonly Box HintTextBox = new(0, 0, 780, 56);

        /// <summary>The power-up bar at the bottom right: the call-support button and the row of power-ups it unfolds.</summary>
        internal TheSkillManager BuildWidgets(RectTransform canvas, Transform colliders, Camera camera)
        {
            var barObject = new GameObject("PowerUpBar");
            // The object stays inactive until the end of the method, so the component is not
            // active while its elements and view are still missing.
            barObject.SetActive(false);
            var bar = barObject.AddComponent<TheSkillManager>();

            var corner = UiKit.Node(canvas, "CallSupport", CallSupportCornerBox);
            var call = HudKit.RoundSlot(corner, "buCallSupport", CallSupportBox, UiSkin.Get("icons/crystal"), 0.62f);
            var closeMark = UiKit.Node(call.transform.parent!, "imaCallSupportClose", CloseMarkBox);
            var closeImage = UiKit.Image(closeMark, UiSkin.Get(HudArt.Cancel), Color.white);

            // Each power-up takes its size plus one gap, with padding at both ends: five give 5 *
            // 90 + 16 = 466. RowBox itself has width 0 and gets the real one on the next line.
            float width = PowerUpOrder.Length * (POWER_UP_SIZE + SLOT_GAP) + 2 * ROW_PADDING;
            var panel = UiKit.Node(canvas, "objPowerUps", RowBox with { W = width });
            UiKit.Image(panel, UiSkin.Get(HudArt.Plate), Color.white, sliced: true, raycast: true);
            for (int i = 0; i < PowerUpOrder.Length; i++)
            {
                // Slot centres count from the panel's middle. With a width of 466 the first is at
                // -233 + 8 + 45 = -180, the third at 0 and the fifth at 180; the half step leaves
                // half a gap on either side of each button.
                float x = -width / 2f + ROW_PADDING + (POWER_UP_SIZE + SLOT_GAP) * (i + 0.5f);
                var button = HudKit.RoundSlot(panel, "bu_" + PowerUpOrder[i], Box.Square(x, 2, POWER_UP_SIZE), null, 0.72f);
                // The overlay takes the same 0.72 share as the slot above, 82 * 0.72 = 59.04, so
                // the two numbers have to change together.
                var overlay = HudKit.LoadingOverlay(button.transform, POWER_UP_SIZE * 0.72f);
                // The count's centre lies 82 * 0.3 = 24.6 to the right of the button's centre and
                // as far below it.
                var stockBox = new Box(POWER_UP_SIZE * STOCK_REACH, -POWER_UP_SIZE * STOCK_REACH, 34, 26);
                var stock = HudKit.Tag(button.transform, "txtCurrentValue", "", stockBox, StockStyle);
                // The key is found by counting on from power_up_1, so the ACTION values after it
                // must follow the order of PowerUpOrder. A new power-up needs an action in the
                // matching place.
                HudKit.KeyHint(button.transform.parent!, KeyBindings.ACTION.power_up_1 + i, POWER_UP_SIZE);
                var element = new TheSkillManager.SupportElement
                {
                    ePowerUp = PowerUpOrder[i],
                    buSupport = new PowerUpButtonView(button, overlay, stock),
                };
                // The element is declared inside the loop, so each handler keeps its own one and a
                // tap chooses the right power-up.
                button.onClick.AddListener(() => element.Choose(true));
                bar.thisSupportUI._list.Add(element);
            }

            var hintNode = UiKit.Node(canvas, "txtTutorialText", HintBox);
            UiKit.Image(hintNode, UiSkin.Get(UiSkin.Bar), new Color(1f, 1f, 1f, 0.9f), sliced: true);
            var hint = UiKit.Label(hintNode, "txt", "", HintTextBox, TextStyle.Outlined(21, Palette.Cream));

            objPopUp = panel.gameObject;
            objCollider2D = HudKit.TapShield(colliders, "PowerUpPanelShield", camera, panel);
            // This shield is not kept in a field, so Active leaves it alone: it covers the
            // call-support corner whether the row is open or closed.
            HudKit.TapShield(colliders, "CallSupportShield", camera, corner);

            // Names the same picture the button was built with above; change both together.
            bar.sprCallSupport = "icons/crystal";
            bar.VIEW = new PowerUpBarView(call, closeImage, hint, this);
            call.onClick.AddListener(bar.ButtonCallSupport);
            barObject.SetActive(true);
            return bar;
        }

        /// <summary>The widgets of one power-up button.</summary>
        private sealed class PowerUpButtonView : TheSkillManager.IElementView
        {
            private readonly Button button;
            private readonly Image overlay;
            private readonly Text stock;

            public PowerUpButtonView(Button button, Image overlay, Text stock)
            {
                this.button = button;
                this.overlay = overlay;
                this.stock = stock;
            }

            public void SetIcon(string sprite) => ButtonLook.SetSprite(this.button, sprite);
            public void SetLoading(float fill) => this.overlay.fillAmount = fill;

            public void SetStock(string text, bool available)
            {
                this.stock.text = text;
                ButtonLook.SetTint(this.button, available ? Color.white : Color.gray);
            }

            /// <summary>
            /// Switches the button's parent, which also holds the key hint, so the hint does not
            /// stay behind when the button goes.
            /// </summary>
            public void SetShown(bool shown) => this.button.transform.parent!.gameObject.SetActive(shown);
        }

        /// <summary>The widgets of the bar: the call-support button's picture and close mark, the hint, the panel.</summary>
        private sealed class PowerUpBarView : TheSkillManager.IView
        {
            private readonly Button call;
            private readonly Image closeMark;
            private readonly Text hint;
            private readonly PowerUpsUI holder;

            public PowerUpBarView(Button call, Image closeMark, Text hint, PowerUpsUI holder)
            {
                this.call = call;
                this.closeMark = closeMark;
                this.hint = hint;
                this.holder = holder;
            }

            public void SetCallSupportIcon(string sprite) => ButtonLook.SetSprite(this.call, HudKit.Art(sprite));
            /// <summary>
            /// The mark is hidden by a clear colour, so its object stays active.
            /// </summary>
            public void SetCloseMark(bool opaque) => this.closeMark.color = opaque ? Color.white : Color.clear;

            public void ShowHint(string? text)
            {
                // Null and empty both clear the text and hide the strip. The parent is switched
                // because it carries the background; hiding the label alone would leave an empty
                // bar.
                this.hint.text = text ?? "";
                this.hint.transform.parent!.gameObject.SetActive(!string.IsNullOrEmpty(text));
            }

            public void ShowPanel(bool show) => this.holder.Active(show);
            public bool IsPanelShown => this.holder.IsShowing;
        }
    }
}
