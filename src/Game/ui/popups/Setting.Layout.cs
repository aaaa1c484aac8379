/*
 * Builds the settings popup in code: two audio switches, a three-by-three grid of smaller buttons,
 * a wide options button, the version line and a close button. Cell places the grid buttons by row
 * and column, counted from zero. The fields filled here are what Setting wires in Start and
 * compares in SetButton, so a new button needs a field, a Wire call and a branch there.
 */
using Ridgeguard.Engine;
using static Ridgeguard.Game.UiSkin;

namespace Ridgeguard.Game;

public partial class Setting
{
    private static readonly Box FrameBox = new(0, 0, 800, 560);
    private static readonly Box MusicBox = new(-170, 170, 300, 84);
    private static readonly Box SoundBox = new(170, 170, 300, 84);
    /// <summary>The three-by-three grid of smaller buttons: the middle cell of the top row, the spacing of columns and rows.</summary>
    private static readonly Box GridCellBox = new(0, 60, 232, 70);
    /// <summary>
    /// Cells are 232 by 70, which leaves gaps of 13 across and 20 down. The rows sit at 60, -30 and
    /// -120; a fourth at -210 would cover the options button at -196.
    /// </summary>
    private const float COLUMN_STEP = 245, ROW_STEP = -90;
    private static readonly Box OptionsBox = new(0, -196, 470, 50);
    private static readonly Box VersionBox = new(0, -246, 600, 30);

    public static Setting Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Setting");
        var frame = UiKit.Frame(root, "imaFrame", FrameBox, "SETTINGS");
        var popup = root.gameObject.AddComponent<Setting>();
        // The ON texts of the two switches are placeholders until Setting.OnEnable paints them
        // from the player's profile.
        popup.buMusic = UiKit.Button(frame, "buMusic", "MUSIC ON", MusicBox, ButtonStyle.Blue, UiIcons.Music, 28);
        popup.buSound = UiKit.Button(frame, "buSound", "SOUND ON", SoundBox, ButtonStyle.Blue, UiIcons.Sound, 28);
        popup.buAboutUs = Cell(frame, 0, 0, "buAboutUs", "ABOUT", ButtonStyle.Wood, UiIcons.Info);
        popup.buBusReport = Cell(frame, 0, 1, "buBusReport", "REPORT BUG", ButtonStyle.Wood, UiIcons.Bug);
        popup.buBuShare = Cell(frame, 0, 2, "buBuShare", "SHARE", ButtonStyle.Wood, UiIcons.Share);
        popup.buLeaderboard = Cell(frame, 1, 0, "buLeaderboard", "LEADERBOARD", ButtonStyle.Orange, UiIcons.Trophy);
        popup.buArchievement = Cell(frame, 1, 1, "buArchievement", "ACHIEVEMENTS", ButtonStyle.Orange, UiIcons.Medal);
        popup.buPrivacyPolicy = Cell(frame, 1, 2, "buPrivacyPolicy", "PRIVACY", ButtonStyle.Wood, UiIcons.Privacy);
        popup.buSocialPage = Cell(frame, 2, 0, "buSocialPage", "FORUM", ButtonStyle.Wood, UiIcons.Globe);
        popup.buMoreGame = Cell(frame, 2, 1, "buMoreGame", "MORE GAMES", ButtonStyle.Wood, UiIcons.More);
        popup.buLikeUs = Cell(frame, 2, 2, "buLikeUs", "LIKE US", ButtonStyle.Wood, UiIcons.Like);
        popup.buOptions = UiKit.Button(frame, "buOptions", "OPTIONS: KEYS, TEXT, COLOURS", OptionsBox, ButtonStyle.Blue, UiIcons.Gear, 20);
        // Written once at build time and not kept in a field, as the version does not change while
        // the game runs.
        UiKit.Label(frame, "txtVersion", "Version " + Application.version, VersionBox, new TextStyle(20, Palette.InkSoft, Bold: false));
        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }

    /// <summary>
    /// The grid box is the middle cell, hence column - 1: columns 0, 1 and 2 land at x = -245, 0
    /// and 245.
    /// </summary>
    private static Button Cell(Transform frame, int row, int column, string name, string label, ButtonStyle style, string icon) =>
        UiKit.Button(frame, name, label, GridCellBox.Moved((column - 1) * COLUMN_STEP, row * ROW_STEP), style, icon, 22);
}
