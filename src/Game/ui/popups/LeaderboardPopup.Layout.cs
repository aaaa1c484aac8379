/*
 * Builds the leaderboard popup with a fixed set of score rows and a line for an empty board. Build
 * makes the rows once, with blank texts, and stores them in LIST_ROW from top to bottom. Refresh
 * later fills or hides these rows and creates none, so MaxScores limits what can be shown.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Services;

namespace Ridgeguard.Game.Ui;

public partial class LeaderboardPopup
{
    private static readonly Box FrameBox = new(0, -10, 640, 560);
    private static readonly Box HeadingBox = new(0, 218, 560, 34);
    /// <summary>The first score row; the others follow one row lower each.</summary>
    private static readonly Box FirstRowBox = new(0, 165, 540, 36);
    /// <summary>
    /// Negative because lower rows have a smaller y. With a row height of 36 it leaves a gap of 4;
    /// row 3 sits at 165 - 120 = 45.
    /// </summary>
    private const float ROW_STEP = -40f;
    private static readonly Color StripeTint = new(1f, 1f, 1f, 0.8f);
    private static readonly Box RankBox = new(-220, 0, 80, 32);
    private static readonly Box NameBox = new(-30, 0, 300, 32);
    private static readonly Box ScoreBox = new(200, 0, 140, 32);
    /// <summary>
    /// Lies across the rows' area, which works because Refresh shows this line only when it hides
    /// every row.
    /// </summary>
    private static readonly Box EmptyBox = new(0, 0, 540, 60);

    public static LeaderboardPopup Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Leaderboard");
        var frame = UiKit.Frame(root, "imaFrame", FrameBox, "settings.leaderboard");
        var popup = root.gameObject.AddComponent<LeaderboardPopup>();
        UiKit.Label(frame, "txtBoard", "leaderboard.top_score", HeadingBox, TextStyle.InkPlain(24));
        for (int i = 0; i < PlayServicesStore.MaxScores; i++)
        {
            var row = UiKit.Node(frame, "row" + i, FirstRowBox.Moved(0, i * ROW_STEP));
            // Even rows get a stripe. It belongs to the row's node, so it disappears with a hidden
            // row.
            if (i % 2 == 0) UiKit.Image(row, UiSkin.Get(UiSkin.Row), StripeTint, sliced: true);
            popup.LIST_ROW.Add(new Row(
                row,
                UiKit.Label(row, "txtRank", "", RankBox, TextStyle.Ink(22).Aligned(TextAnchor.MiddleLeft)),
                UiKit.Label(row, "txtName", "", NameBox, TextStyle.InkPlain(22).Aligned(TextAnchor.MiddleLeft)),
                UiKit.Label(row, "txtScore", "", ScoreBox, TextStyle.Ink(22).Aligned(TextAnchor.MiddleRight))));
        }
        popup.txtEmpty = UiKit.Label(frame, "txtEmpty", "leaderboard.no_score", EmptyBox, TextStyle.Ink(26));
        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }
}
