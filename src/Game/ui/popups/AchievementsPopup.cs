using Ridgeguard.Engine;
using Ridgeguard.Game.Art;

namespace Ridgeguard.Game;

/// <summary>The desktop stand-in's achievement list: every achievement, unlocked ones with their date.</summary>
public partial class AchievementsPopup : Popup
{
    public Text? txtSummary;
    /// <summary>One row per achievement, in list order; each has "imaIcon", "txtName", "txtDetail" and "txtState".</summary>
    public List<RectTransform> LIST_ROW = new();

    public AchievementsPopup() => ePopup = TheUIManager.SCREEN.achievements;

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        var services = ThePlayServices.Instance;
        int unlocked = 0;
        for (int i = 0; i < LIST_ROW.Count && i < ThePlayServices.ACHIEVEMENTS.Length; i++)
        {
            var (id, title, detail) = ThePlayServices.ACHIEVEMENTS[i];
            string? when = null;
            if (services != null && services.STORE.Data.achievements.TryGetValue(id, out var stamp)) when = stamp;
            if (when != null) unlocked++;
            var row = LIST_ROW[i];
            SetText(row, "txtName", title);
            SetText(row, "txtDetail", detail);
            SetText(row, "txtState", when != null ? "Unlocked " + ShortDate(when) : "Locked");
            var icon = row.Find("imaIcon")?.gameObject.GetComponent<Image>();
            if (icon != null)
            {
                icon.sprite = UiSkin.Find(when != null ? UiIcons.Medal : UiIcons.Lock);
                icon.color = when != null ? Color.white : new Color(0.7f, 0.7f, 0.7f, 0.9f);
            }
        }
        if (txtSummary != null)
            txtSummary.text = (services?.GetUserName() ?? "") + "  -  " + unlocked + "/" + ThePlayServices.ACHIEVEMENTS.Length + " unlocked";
    }

    internal static string ShortDate(string iso) =>
        DateTime.TryParse(iso, null, System.Globalization.DateTimeStyles.RoundtripKind, out var d) ? d.ToLocalTime().ToString("yyyy-MM-dd") : iso;

    internal static void SetText(Transform row, string child, string text)
    {
        var t = row.Find(child)?.gameObject.GetComponent<Text>();
        if (t != null) t.text = text;
    }
}
