/*
 * Builds the language list's widgets and returns the finished popup. Build makes one button per
 * string table, the pseudo-language last, and records each code and button in LIST_LANGUAGE, which
 * OnEnable and Mark walk later. A press goes through Choose, which switches the language and
 * repaints the marks.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Data;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Ui;

public partial class LanguagePopup
{
    private static readonly Box FrameBox = new(0, -10, 780, 560);
    /// <summary>The language buttons in two columns: the top-left one, and the steps.</summary>
    private static readonly Box CellBox = new(-180, 160, 330, 62);
    private const float COLUMN_STEP = 360, ROW_STEP = -76;

    public static LanguagePopup Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Language");
        var frame = UiKit.Frame(root, "imaFrame", FrameBox, "language.title");
        var popup = root.gameObject.AddComponent<LanguagePopup>();
        var tables = Words.Tables;
        var all = new List<StringTable>(tables.Languages) { tables.Pseudo };
        // Rounds up, so an odd entry lengthens the left column. The pseudo table keeps the count
        // above zero, so the divisions by rows below cannot fail.
        int rows = (all.Count + 1) / 2;
        for (int i = 0; i < all.Count; i++)
        {
            var table = all[i];
            // Fills the left column first: 7 entries give 4 rows, so index 5 lands in column 1,
            // row 1, at x 180, y 84.
            var box = CellBox.Moved(i / rows * COLUMN_STEP, i % rows * ROW_STEP);
            // Each language keeps its own name whatever language is shown, so a player can always find theirs.
            var button = UiKit.Button(frame, "buLanguage_" + table.Code, table.OwnName, box, ButtonStyle.Wood, fontSize: 26);
            string code = table.Code;
            button.Action = () =>
            {
                popup.Choose(code);
                UiSound.Click();
            };
            popup.LIST_LANGUAGE.Add((code, button));
        }
        CaptionRow.Of(popup.LIST_LANGUAGE.Select(l => (Button?)l.Button));
        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }
}
