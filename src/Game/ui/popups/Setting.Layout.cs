using Ridgeguard.Engine;
using static Ridgeguard.Game.UiSkin;

namespace Ridgeguard.Game;

public partial class Setting
{
    public static Setting Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Setting");
        var frame = UiKit.Frame(root, "imaFrame", 800, 560, "SETTINGS");
        var popup = root.gameObject.AddComponent<Setting>();
        popup.buMusic = UiKit.Button(frame, "buMusic", "MUSIC ON", -170, 170, 300, 84, ButtonStyle.Blue, UiIcons.Music, 28);
        popup.buSound = UiKit.Button(frame, "buSound", "SOUND ON", 170, 170, 300, 84, ButtonStyle.Blue, UiIcons.Sound, 28);
        const float w = 232, h = 70, dx = 245;
        popup.buAboutUs = UiKit.Button(frame, "buAboutUs", "ABOUT", -dx, 60, w, h, ButtonStyle.Wood, UiIcons.Info, 22);
        popup.buBusReport = UiKit.Button(frame, "buBusReport", "REPORT BUG", 0, 60, w, h, ButtonStyle.Wood, UiIcons.Bug, 22);
        popup.buBuShare = UiKit.Button(frame, "buBuShare", "SHARE", dx, 60, w, h, ButtonStyle.Wood, UiIcons.Share, 22);
        popup.buLeaderboard = UiKit.Button(frame, "buLeaderboard", "LEADERBOARD", -dx, -30, w, h, ButtonStyle.Orange, UiIcons.Trophy, 22);
        popup.buArchievement = UiKit.Button(frame, "buArchievement", "ACHIEVEMENTS", 0, -30, w, h, ButtonStyle.Orange, UiIcons.Medal, 22);
        popup.buPrivacyPolicy = UiKit.Button(frame, "buPrivacyPolicy", "PRIVACY", dx, -30, w, h, ButtonStyle.Wood, UiIcons.Privacy, 22);
        popup.buSocialPage = UiKit.Button(frame, "buSocialPage", "FORUM", -dx, -120, w, h, ButtonStyle.Wood, UiIcons.Globe, 22);
        popup.buMoreGame = UiKit.Button(frame, "buMoreGame", "MORE GAMES", 0, -120, w, h, ButtonStyle.Wood, UiIcons.More, 22);
        popup.buLikeUs = UiKit.Button(frame, "buLikeUs", "LIKE US", dx, -120, w, h, ButtonStyle.Wood, UiIcons.Like, 22);
        UiKit.Label(frame, "txtVersion", "Version " + Application.version, 0, -215, 600, 30, 20, new Color(0.42f, 0.3f, 0.18f, 1f), bold: false);
        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }
}
