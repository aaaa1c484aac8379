using Ridgeguard.Engine;

namespace Ridgeguard.Game;

public partial class LeaderboardPopup
{
    public static LeaderboardPopup Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Leaderboard");
        var frame = UiKit.Frame(root, "imaFrame", 640, 560, "LEADERBOARD", 0, -10);
        var popup = root.gameObject.AddComponent<LeaderboardPopup>();
        UiKit.Label(frame, "txtBoard", "Top score on this computer", 0, 218, 560, 34, 24, bold: false);
        for (int i = 0; i < PlayServicesStore.MaxScores; i++)
        {
            var row = UiKit.Node(frame, "row" + i, 0, 165 - i * 40f, 540, 36);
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
}
