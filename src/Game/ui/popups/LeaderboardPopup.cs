using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>The desktop stand-in's leaderboard: the best totals kept on this computer.</summary>
public partial class LeaderboardPopup : Popup
{
    /// <summary>Rows with "txtRank", "txtName" and "txtScore".</summary>
    public List<RectTransform> LIST_ROW = new();
    public Text? txtEmpty;

    public LeaderboardPopup() => ePopup = TheUIManager.SCREEN.leaderboard;

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        var scores = ThePlayServices.Instance?.STORE.Data.scores;
        int n = scores?.Count ?? 0;
        for (int i = 0; i < LIST_ROW.Count; i++)
        {
            var row = LIST_ROW[i];
            bool filled = i < n;
            row.gameObject.SetActive(filled);
            if (!filled) continue;
            AchievementsPopup.SetText(row, "txtRank", "#" + (i + 1));
            AchievementsPopup.SetText(row, "txtName", scores![i].name);
            AchievementsPopup.SetText(row, "txtScore", scores[i].score.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        if (txtEmpty != null) txtEmpty.gameObject.SetActive(n == 0);
    }
}
