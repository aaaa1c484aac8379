/*
 * Builds the achievements and leaderboard popups entirely from code under a given parent. Both
 * builders make a popup root, hang a frame on it, attach the popup component to the root and then
 * store in it the controls it has to reach later. Rows are created with empty texts, and row i is
 * added to LIST_ROW as item i, so a row is matched to its data by position. Achievements sit in a
 * scrolling list made by ScrollList, while leaderboard rows are fixed directly on the frame.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;

namespace Ridgeguard.Game;

/// <summary>Layouts of the play-services stand-in's achievement list and leaderboard.</summary>
public static class ServicePopupLayouts
{
    public static AchievementsPopup BuildAchievements(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Achievements");
        var frame = UiKit.Frame(root, "imaFrame", 820, 600, "ACHIEVEMENTS", 0, -10);
        var popup = root.gameObject.AddComponent<AchievementsPopup>();
        popup.txtSummary = UiKit.Label(frame, "txtSummary", "", 0, 238, 700, 36, 24, bold: false);
        const float rowH = 84f;
        // The content height is the number of achievements times 84, so the list scrolls exactly
        // as far as its rows reach.
        var content = ScrollList(frame, new Vector2(740, 440), -22, ThePlayServices.ACHIEVEMENTS.Length * rowH);
        for (int i = 0; i < ThePlayServices.ACHIEVEMENTS.Length; i++)
        {
            // Rows hang from the content's top centre and step down by 84 while being 78 tall,
            // which leaves a gap of 6; row 2 starts at -168.
            var row = UiKit.Anchored(content, "row" + i, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), 0, -i * rowH, 720, rowH - 6);
            UiKit.Image(row, UiSkin.Get(UiSkin.Row), Color.white, sliced: true);
            UiKit.Icon(row, "imaIcon", UiIcons.Lock, -318, 0, 54);
            UiKit.Label(row, "txtName", "", -70, 14, 440, 30, 24, align: TextAnchor.MiddleLeft);
            UiKit.Label(row, "txtDetail", "", -70, -16, 440, 26, 19, new Color(0.36f, 0.25f, 0.14f, 1f), TextAnchor.MiddleLeft, bold: false);
            UiKit.Label(row, "txtState", "", 262, 0, 180, 30, 19, new Color(0.25f, 0.45f, 0.15f, 1f), TextAnchor.MiddleRight);
            popup.LIST_ROW.Add(row);
        }
        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }

    public static LeaderboardPopup BuildLeaderboard(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Leaderboard");
        var frame = UiKit.Frame(root, "imaFrame", 640, 560, "LEADERBOARD", 0, -10);
        var popup = root.gameObject.AddComponent<LeaderboardPopup>();
        UiKit.Label(frame, "txtBoard", "Top score on this computer", 0, 218, 560, 34, 24, bold: false);
        // The row count is fixed by MaxScores however many scores exist, and the rows do not
        // scroll. Centres step down by 40 from 165 (165, 125, 85), so rows 36 tall stay 4 apart; a
        // larger MaxScores has to fit the 560-high frame.
        for (int i = 0; i < PlayServicesStore.MaxScores; i++)
        {
            var row = UiKit.Node(frame, "row" + i, 0, 165 - i * 40f, 540, 36);
            // Even rows get a strip behind them and odd rows stay bare, which gives alternating
            // bands.
            if (i % 2 == 0) UiKit.Image(row, UiSkin.Get(UiSkin.Row), new Color(1f, 1f, 1f, 0.8f), sliced: true);
            UiKit.Label(row, "txtRank", "", -220, 0, 80, 32, 22, align: TextAnchor.MiddleLeft);
            UiKit.Label(row, "txtName", "", -30, 0, 300, 32, 22, align: TextAnchor.MiddleLeft, bold: false);
            UiKit.Label(row, "txtScore", "", 200, 0, 140, 32, 22, align: TextAnchor.MiddleRight);
            popup.LIST_ROW.Add(row);
        }
        popup.txtEmpty = UiKit.Label(frame, "txtEmpty", "No score yet: win a level to post one.", 0, 0, 540, 60, 26);
        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }

    /// <summary>A vertical scroll view inside a frame; returns its content, anchored to the top.</summary>
    public static RectTransform ScrollList(Transform frame, Vector2 size, float y, float contentHeight)
    {
        var view = UiKit.Node(frame, "scrollView", 0, y, size.X, size.Y);
        // The faint panel is a raycast target, so the pointer also hits the view in the gaps
        // between rows.
        UiKit.Image(view, null, new Color(0.35f, 0.22f, 0.1f, 0.12f), raycast: true);
        var scroll = view.gameObject.AddComponent<ScrollView>();
        scroll.vertical = true;
        scroll.horizontal = false;
        // Anchored to the view's top centre, so content taller than the view runs on downwards and
        // the first row shows at the top.
        var content = UiKit.Anchored(view, "content", new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), 0, 0, size.X, contentHeight);
        scroll.content = content;
        return content;
    }
}
