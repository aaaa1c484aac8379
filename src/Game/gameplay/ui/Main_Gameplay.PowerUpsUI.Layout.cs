using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game;

public partial class Main_Gameplay
{
    public partial class PowerUpsUI
    {
        public const float POWER_UP_SIZE = 82f;
        public const float CALL_SUPPORT_SIZE = 100f;
        /// <summary>The power-ups in bar order (their number keys are 1 to 5 in this order).</summary>
        public static readonly TheEnumManager.POWER_UP[] PowerUpOrder =
        {
            TheEnumManager.POWER_UP.freeze, TheEnumManager.POWER_UP.fire_rain, TheEnumManager.POWER_UP.tiny_bomb,
            TheEnumManager.POWER_UP.more_heart, TheEnumManager.POWER_UP.more_coin,
        };

        /// <summary>The power-up bar at the bottom right: the call-support button and the row of power-ups it unfolds.</summary>
        internal TheSkillManager BuildWidgets(RectTransform canvas, Transform colliders, Camera camera)
        {
            var barObject = new GameObject("PowerUpBar");
            barObject.SetActive(false);
            var bar = barObject.AddComponent<TheSkillManager>();

            var corner = UiKit.Anchored(canvas, "CallSupport", new Vector2(1, 0), new Vector2(1, 0), -8, 8, 120, 120);
            var call = HudKit.RoundSlot(corner, "buCallSupport", 0, 0, CALL_SUPPORT_SIZE, UiSkin.Get("icons/crystal"), 0.62f);
            var closeMark = UiKit.Node(call.transform.parent!, "imaCallSupportClose", 34, 34, 40, 40);
            var closeImage = UiKit.Image(closeMark, UiSkin.Get(HudArt.Cancel), Color.white);

            float width = PowerUpOrder.Length * (POWER_UP_SIZE + 8) + 16;
            var panel = UiKit.Anchored(canvas, "objPowerUps", new Vector2(1, 0), new Vector2(1, 0), -132, 14, width, 108);
            UiKit.Image(panel, UiSkin.Get(HudArt.Plate), Color.white, sliced: true, raycast: true);
            for (int i = 0; i < PowerUpOrder.Length; i++)
            {
                float x = -width / 2f + 8 + (POWER_UP_SIZE + 8) * (i + 0.5f);
                var button = HudKit.RoundSlot(panel, "bu_" + PowerUpOrder[i], x, 2, POWER_UP_SIZE, null, 0.72f);
                var overlay = HudKit.LoadingOverlay(button.transform, POWER_UP_SIZE * 0.72f);
                var stock = HudKit.Tag(button.transform, "txtCurrentValue", "", POWER_UP_SIZE * 0.3f, -POWER_UP_SIZE * 0.3f, 34, 26, 17, Color.white);
                HudKit.Tag(button.transform.parent!, "txtKey", (i + 1).ToString(), -POWER_UP_SIZE * 0.36f, POWER_UP_SIZE * 0.36f, 26, 24, 16, UiKit.Cream);
                var element = new TheSkillManager.SupportElement
                {
                    ePowerUp = PowerUpOrder[i],
                    buSupport = new PowerUpButtonView(button, overlay, stock),
                };
                button.onClick.AddListener(() => element.Choose(true));
                bar.thisSupportUI._list.Add(element);
            }

            var hintNode = UiKit.Anchored(canvas, "txtTutorialText", new Vector2(0.5f, 0), new Vector2(0.5f, 0), 0, 124, 820, 64);
            UiKit.Image(hintNode, UiSkin.Get(UiSkin.Bar), new Color(1f, 1f, 1f, 0.9f), sliced: true);
            var hintText = UiKit.Node(hintNode, "txt", 0, 0, 780, 56);
            var hint = UiKit.Label(hintText, "", 21, UiKit.Cream, TextAnchor.MiddleCenter, bold: true, outline: true);

            objPopUp = panel.gameObject;
            objCollider2D = HudKit.TapShield(colliders, "PowerUpPanelShield", camera, new Rect(1280 - 132 - width, 14, width, 108));
            HudKit.TapShield(colliders, "CallSupportShield", camera, new Rect(1280 - 128, 8, 120, 120));

            bar.sprCallSupport = "icons/crystal";
            bar.VIEW = new PowerUpBarView(call, closeImage, hint, this);
            call.onClick.AddListener(bar.ButtonCallSupport);
            barObject.SetActive(true);
            return bar;
        }

        /// <summary>The widgets of one power-up button.</summary>
        private sealed class PowerUpButtonView : TheSkillManager.IElementView
        {
            private readonly Button _button;
            private readonly Image _overlay;
            private readonly Text _stock;

            public PowerUpButtonView(Button button, Image overlay, Text stock)
            {
                _button = button;
                _overlay = overlay;
                _stock = stock;
            }

            public void SetIcon(string sprite) => ButtonLook.SetSprite(_button, sprite);
            public void SetLoading(float fill) => _overlay.fillAmount = fill;

            public void SetStock(string text, bool available)
            {
                _stock.text = text;
                ButtonLook.SetTint(_button, available ? Color.white : Color.gray);
            }

            public void SetShown(bool shown) => _button.transform.parent!.gameObject.SetActive(shown);
        }

        /// <summary>The widgets of the bar: the call-support button's picture and close mark, the hint, the panel.</summary>
        private sealed class PowerUpBarView : TheSkillManager.IView
        {
            private readonly Button _call;
            private readonly Image _closeMark;
            private readonly Text _hint;
            private readonly PowerUpsUI _holder;

            public PowerUpBarView(Button call, Image closeMark, Text hint, PowerUpsUI holder)
            {
                _call = call;
                _closeMark = closeMark;
                _hint = hint;
                _holder = holder;
            }

            public void SetCallSupportIcon(string sprite) => ButtonLook.SetSprite(_call, HudKit.Art(sprite));
            public void SetCloseMark(bool opaque) => _closeMark.color = opaque ? Color.white : Color.clear;

            public void ShowHint(string? text)
            {
                _hint.text = text ?? "";
                _hint.transform.parent!.gameObject.SetActive(!string.IsNullOrEmpty(text));
            }

            public void ShowPanel(bool show) => _holder.Active(show);
            public bool IsPanelShown => _holder.IsShowing;
        }
    }
}
