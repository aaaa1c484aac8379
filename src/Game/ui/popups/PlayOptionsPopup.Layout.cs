/*
 * Builds the options popup: six switches in two columns, key buttons in three, a hint, and the
 * reset, keys-or-pad and close buttons. Switches and key buttons start with blank captions, which
 * Refresh writes from the current options and bindings. Apart from the close button, the buttons
 * are wired through Does, so a press runs its change, applies the options and refreshes the
 * captions.
 */
using Ridgeguard.Engine;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Ui;

public partial class PlayOptionsPopup
{
    private static readonly Box FrameBox = new(0, 0, 900, 640);
    /// <summary>The six switches in two columns at the top; the left cell of the first row, and the steps.</summary>
    private static readonly Box SwitchBox = new(-200, 214, 380, 52);
    private const float SWITCH_COLUMN_STEP = 400, SWITCH_ROW_STEP = -58;
    private static readonly Box KeysTitleBox = new(0, 50, 500, 30);
    /// <summary>The keys / pad switch, right of the rows' title.</summary>
    private static readonly Box KeysOrPadBox = new(300, 55, 170, 30);
    /// <summary>The key buttons in three columns under the switches.</summary>
    private static readonly Box KeyBox = new(-285, 12, 276, 44);
    private const int KEY_COLUMNS = 3;
    /// <summary>
    /// Rows go down from y 12: the fifth lies at -180, but a sixth would lie at -228, past the hint
    /// at -222. With three columns that leaves room for 15 actions.
    /// </summary>
    private const float KEY_COLUMN_STEP = 285, KEY_ROW_STEP = -48;
    private static readonly Box HintBox = new(0, -222, 700, 28);
    private static readonly Box ResetBox = new(0, -262, 260, 50);

    public static PlayOptionsPopup Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "PlayOptions");
        var frame = UiKit.Frame(root, "imaFrame", FrameBox, "options.title");
        var popup = root.gameObject.AddComponent<PlayOptionsPopup>();
        popup.buConfirmCalls = Switch(frame, 0, 0, "buConfirmCalls");
        popup.buColourBlind = Switch(frame, 0, 1, "buColourBlind");
        popup.buTextSize = Switch(frame, 1, 0, "buTextSize");
        popup.buFocusPause = Switch(frame, 1, 1, "buFocusPause");
        popup.buGameSpeed = Switch(frame, 2, 0, "buGameSpeed");
        popup.buSoundCaptions = Switch(frame, 2, 1, "buSoundCaptions");
        popup.txtKeysTitle = UiKit.Label(frame, "txtKeysTitle", "options.keys", KeysTitleBox, TextStyle.Ink(24));
        popup.buKeysOrPad = UiKit.Button(frame, "buKeysOrPad", "options.show_pad", KeysOrPadBox, ButtonStyle.Blue, fontSize: 17);
        // Division rounded up, so a partly filled last column still gets its place: 10 actions
        // give (10 + 2) / 3 = 4 rows.
        int rows = (KeyBindings.ALL.Length + KEY_COLUMNS - 1) / KEY_COLUMNS;
        for (int i = 0; i < KeyBindings.ALL.Length; i++)
        {
            // Fills column by column, not row by row: with 4 rows, index 5 lands in column 1, row
            // 1.
            int column = i / rows, row = i % rows;
            var box = KeyBox.Moved(column * KEY_COLUMN_STEP, row * KEY_ROW_STEP);
            var key = UiKit.Button(frame, "buKey_" + KeyBindings.ALL[i], " ", box, ButtonStyle.Wood, fontSize: 18);
            // A copy made inside the loop body, so each button's lambda keeps its own action;
            // capturing i would leave them all reading its final value.
            var action = KeyBindings.ALL[i];
            popup.Does(key, () => popup.AwaitKey(action));
            // Added in the order of KeyBindings.ALL, because Refresh pairs buttons with actions by
            // index.
            popup.LIST_KEY_BUTTON.Add(key);
        }
        popup.txtHint = UiKit.Label(frame, "txtHint", "", HintBox, TextStyle.InkPlain(18));
        popup.buResetKeys = UiKit.Button(frame, "buResetKeys", "options.reset_keys", ResetBox, ButtonStyle.Orange, fontSize: 20);
        CaptionRow.Of(popup.buConfirmCalls, popup.buColourBlind, popup.buTextSize, popup.buFocusPause, popup.buGameSpeed, popup.buSoundCaptions);
        CaptionRow.Of(popup.LIST_KEY_BUTTON);
        popup.Does(popup.buConfirmCalls, SwitchConfirmCalls);
        popup.Does(popup.buColourBlind, SwitchColourBlind);
        popup.Does(popup.buTextSize, NextTextSize);
        popup.Does(popup.buFocusPause, SwitchFocusPause);
        popup.Does(popup.buGameSpeed, NextGameSpeed);
        popup.Does(popup.buSoundCaptions, SwitchSoundCaptions);
        popup.Does(popup.buResetKeys, popup.ResetKeys);
        popup.Does(popup.buKeysOrPad, popup.SwitchKeysOrPad);
        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }

    private static Button Switch(Transform frame, int row, int column, string name) =>
        UiKit.Button(frame, name, " ", SwitchBox.Moved(column * SWITCH_COLUMN_STEP, row * SWITCH_ROW_STEP), ButtonStyle.Blue, fontSize: 19);
}
