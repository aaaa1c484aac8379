/*
 * Writes the player's achievement state into the rows the layout built. Each time the popup is
 * enabled, Refresh matches row i with entry i of ThePlayServices.ACHIEVEMENTS, looks its id up in
 * the store and counts the unlocked ones for the summary line.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Services;

namespace Ridgeguard.Game.Ui;

/// <summary>The desktop stand-in's achievement list: every achievement, unlocked ones with their date.</summary>
public partial class AchievementsPopup : Popup
{
    public Text? txtSummary;
    /// <summary>One row of the list: its widgets as the layout made them.</summary>
    public sealed record Row(RectTransform Root, Image Icon, Text Name, Text Detail, Text State);

    /// <summary>One row per achievement, in list order.</summary>
    public List<Row> LIST_ROW = new();

    public AchievementsPopup() => ePopup = TheUIManager.SCREEN.achievements;

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        var services = ThePlayServices.Instance;
        int unlocked = 0;
        // Stops at the shorter of the two lists, so neither index can run past its end.
        for (int i = 0; i < LIST_ROW.Count && i < ThePlayServices.ACHIEVEMENTS.Length; i++)
        {
            var (id, titleKey, detailKey) = ThePlayServices.ACHIEVEMENTS[i];
            // A null stamp means locked for the rest of the loop; it stays null when there is no
            // service or the store lacks the id.
            string? when = null;
            if (services != null && services.STORE.Data.achievements.TryGetValue(id, out var stamp)) when = stamp;
            if (when != null) unlocked++;
            var row = LIST_ROW[i];
            row.Name.text = Words.Text(titleKey);
            row.Detail.text = Words.Text(detailKey);
            row.State.text = when != null ? Words.Format("achievements.unlocked_on", WordArg.Plain("date", ShortDate(when))) : Words.Text("achievements.locked");
            row.Icon.sprite = UiSkin.Find(when != null ? UiIcons.Medal : UiIcons.Lock);
            row.Icon.color = when != null ? Color.white : new Color(0.7f, 0.7f, 0.7f, 0.9f);
        }
        if (txtSummary != null)
            txtSummary.text = Words.Format("achievements.summary", WordArg.Plain("name", services?.PlayerName() ?? ""),
                WordArg.Count("count", unlocked), WordArg.Count("total", ThePlayServices.ACHIEVEMENTS.Length));
    }

    /// <summary>
    /// RoundtripKind keeps a UTC stamp marked as UTC, so ToLocalTime shifts it to the player's day.
    /// Text that isn't a date is returned unchanged.
    /// </summary>
    internal static string ShortDate(string iso) =>
        DateTime.TryParse(iso, null, System.Globalization.DateTimeStyles.RoundtripKind, out var d) ? Words.Date(d.ToLocalTime()) : iso;
}
