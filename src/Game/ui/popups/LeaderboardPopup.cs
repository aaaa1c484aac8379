/*
 * Copies the stored scores by position into rows the layout made beforehand, each time the popup
 * is enabled, and hides the rows left over.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Services;

namespace Ridgeguard.Game.Ui;

/// <summary>The desktop stand-in's leaderboard: the best totals kept on this computer.</summary>
public partial class LeaderboardPopup : Popup
{
    /// <summary>One score row: its widgets as the layout made them.</summary>
    public sealed record Row(RectTransform Root, Text Rank, Text Name, Text Score);

    public List<Row> LIST_ROW = new();
    public Text? txtEmpty;

    public LeaderboardPopup() => ePopup = TheUIManager.SCREEN.leaderboard;

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        // A missing service or score list counts as zero scores, so the popup then shows only the
        // empty line.
        var scores = ThePlayServices.Instance?.STORE.Data.scores;
        int n = scores?.Count ?? 0;
        for (int i = 0; i < LIST_ROW.Count; i++)
        {
            var row = LIST_ROW[i];
            bool filled = i < n;
            row.Root.gameObject.SetActive(filled);
            if (!filled) continue;
            // The rank is the place in the stored list; nothing is sorted here, so the list's own
            // order decides it.
            row.Rank.text = "#" + (i + 1);
            row.Name.text = scores![i].name;
            // The invariant culture keeps the number's format the same whatever the computer's
            // regional settings.
            row.Score.text = scores[i].score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        if (txtEmpty != null) txtEmpty.gameObject.SetActive(n == 0);
    }
}
