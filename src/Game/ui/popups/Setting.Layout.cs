/*
 * Builds the settings popup: three volume rows, four display switches, a grid of nine buttons, and
 * the options, language and version widgets at the bottom. Build creates the widgets, through
 * VolumeRow, DisplaySwitch and Cell where positions repeat, stores them in the popup's fields and
 * then binds the buttons' work with Does. Captions and percentages that depend on stored settings
 * are only placeholders here: OnEnable runs Relabel and UpdateVolumes, which write the real ones.
 * The sliders get their listeners in Start, so they must be assigned by then.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Data;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Ui;

public partial class Setting
{
    private static readonly Box FrameBox = new(0, 0, 900, 630);
    /// <summary>The three volume rows (master, music, effects) from the top: name, slider, percentage, and the mute switch.</summary>
    private const float VOLUME_TOP = 214, VOLUME_STEP = -52;
    /// <summary>
    /// The four boxes of a volume row have y 0 because the row's own y is added later. From left to
    /// right they span -410 to -250, -235 to 75, 104 to 200 and 212 to 408, so widening one means
    /// moving its neighbours.
    /// </summary>
    private static readonly Box VolumeNameBox = new(-330, 0, 160, 40);
    private static readonly Box VolumeSliderBox = new(-80, 0, 310, 24);
    private static readonly Box VolumePercentBox = new(152, 0, 96, 40);
    private static readonly Box MuteBox = new(310, 0, 196, 46);
    /// <summary>The display switches, two by two: the top-left one and the steps.</summary>
    private static readonly Box DisplayBox = new(-212, 54, 410, 42);
    /// <summary>
    /// Switches 410 wide and 424 apart leave 14 between the columns; the two rows land at y 54 and
    /// 4.
    /// </summary>
    private const float DISPLAY_COLUMN_STEP = 424, DISPLAY_ROW_STEP = -50;
    /// <summary>The three-by-three grid of smaller buttons: the middle cell of the top row, the spacing of columns and rows.</summary>
    private static readonly Box GridCellBox = new(0, -56, 272, 46);
    /// <summary>
    /// Columns stand at x -286, 0 and 286, rows at y -56, -108 and -160.
    /// </summary>
    private const float COLUMN_STEP = 286, ROW_STEP = -52;
    private static readonly Box OptionsBox = new(-150, -213, 450, 44);
    private static readonly Box LanguageBox = new(245, -213, 300, 44);
    private static readonly Box VersionBox = new(0, -254, 600, 24);

    public static Setting Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Setting");
        var frame = UiKit.Frame(root, "imaFrame", FrameBox, "settings.title");
        var popup = root.gameObject.AddComponent<Setting>();
        // VolumeRow returns the slider and hands back its percentage through the out argument, so
        // the slider and label of one level must be paired here; UpdateVolumes writes them
        // together.
        popup.sliMaster = VolumeRow(frame, 0, "settings.master", "sliMaster", out popup.txtMaster);
        popup.sliMusic = VolumeRow(frame, 1, "settings.music", "sliMusic", out popup.txtMusic);
        popup.sliEffects = VolumeRow(frame, 2, "settings.effects", "sliEffects", out popup.txtEffects);
        // Music and effects are volume rows 1 and 2, hence one and two steps below VOLUME_TOP (y
        // 162 and 110); the master row has no mute switch. UpdateAudioButtons replaces the "on"
        // caption when the profile says muted.
        popup.buMusic = UiKit.Button(frame, "buMusic", "settings.music_on", MuteBox.Moved(0, VOLUME_TOP + VOLUME_STEP), ButtonStyle.Blue, UiIcons.Music, 20);
        popup.buSound = UiKit.Button(frame, "buSound", "settings.sound_on", MuteBox.Moved(0, VOLUME_TOP + 2 * VOLUME_STEP), ButtonStyle.Blue, UiIcons.Sound, 20);
        popup.buFullScreen = DisplaySwitch(frame, 0, 0, "buFullScreen");
        popup.buFrameCap = DisplaySwitch(frame, 0, 1, "buFrameCap");
        popup.buVSync = DisplaySwitch(frame, 1, 0, "buVSync");
        popup.buWorldTime = DisplaySwitch(frame, 1, 1, "buWorldTime");
        popup.buAboutUs = Cell(frame, 0, 0, "buAboutUs", "settings.about", ButtonStyle.Wood, UiIcons.Info);
        popup.buBusReport = Cell(frame, 0, 1, "buBusReport", "settings.report_bug", ButtonStyle.Wood, UiIcons.Bug);
        popup.buBuShare = Cell(frame, 0, 2, "buBuShare", "settings.share", ButtonStyle.Wood, UiIcons.Share);
        // UpdatePlayServicesLook grays this button and the achievements one while not signed in.
        // That only tints them: a press still works, and asks for sign-in first.
        popup.buLeaderboard = Cell(frame, 1, 0, "buLeaderboard", "settings.leaderboard", ButtonStyle.Orange, UiIcons.Trophy);
        popup.buArchievement = Cell(frame, 1, 1, "buArchievement", "settings.achievements", ButtonStyle.Orange, UiIcons.Medal);
        popup.buPrivacyPolicy = Cell(frame, 1, 2, "buPrivacyPolicy", "settings.privacy", ButtonStyle.Wood, UiIcons.Privacy);
        popup.buSocialPage = Cell(frame, 2, 0, "buSocialPage", "settings.forum", ButtonStyle.Wood, UiIcons.Globe);
        popup.buMoreGame = Cell(frame, 2, 1, "buMoreGame", "settings.more_games", ButtonStyle.Wood, UiIcons.More);
        popup.buLikeUs = Cell(frame, 2, 2, "buLikeUs", "settings.like_us", ButtonStyle.Wood, UiIcons.Like);
        popup.buOptions = UiKit.Button(frame, "buOptions", "settings.options", OptionsBox, ButtonStyle.Blue, UiIcons.Gear, 20);
        // The caption is the language's own name, not a word key as on the other buttons; Relabel
        // writes it again when the language changes.
        popup.buLanguage = UiKit.Button(frame, "buLanguage", Words.Current.OwnName, LanguageBox, ButtonStyle.Blue, UiIcons.Globe, 20);
        // The switches beside the volumes and the grid of links under the display switches read at one size.
        CaptionRow.Of(popup.buMusic, popup.buSound, popup.buAboutUs, popup.buBusReport, popup.buBuShare, popup.buLeaderboard,
            popup.buArchievement, popup.buPrivacyPolicy, popup.buSocialPage, popup.buMoreGame, popup.buLikeUs);
        CaptionRow.Of(popup.buFullScreen, popup.buFrameCap, popup.buVSync, popup.buWorldTime);
        // Does sets the button's single Action, so a second call for the same button would replace
        // the first. SetButton invokes that same Action, which makes a press from code do the same
        // work and click.
        Does(popup.buMusic, popup.SwitchMusic);
        Does(popup.buSound, popup.SwitchSound);
        Does(popup.buFullScreen, popup.SwitchFullScreen);
        Does(popup.buFrameCap, popup.NextFrameCap);
        Does(popup.buVSync, popup.SwitchVSync);
        Does(popup.buWorldTime, popup.SwitchWorldTime);
        Does(popup.buAboutUs, OpenAboutUs);
        Does(popup.buBusReport, SendBugReport);
        Does(popup.buBuShare, Share);
        Does(popup.buLeaderboard, ShowLeaderboard);
        Does(popup.buArchievement, ShowAchievements);
        Does(popup.buPrivacyPolicy, OpenPrivacyPolicy);
        Does(popup.buSocialPage, OpenSocialPage);
        Does(popup.buMoreGame, OpenMoreGames);
        Does(popup.buLikeUs, OpenLikeUs);
        CaptionRow.Of(popup.buOptions, popup.buLanguage);
        Does(popup.buOptions, OpenOptions);
        Does(popup.buLanguage, OpenLanguages);
        // Stays blank until Relabel writes the version in the language shown.
        popup.txtVersion = UiKit.Label(frame, "txtVersion", " ", VersionBox, new TextStyle(20, Palette.InkSoft, Bold: false));
        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }

    private static Slider VolumeRow(Transform frame, int row, string name, string sliderName, out Text percent)
    {
        // Row 0 is at 214, row 1 at 162 and row 2 at 110.
        float y = VOLUME_TOP + row * VOLUME_STEP;
        // The node is named after the part of the key behind the first dot: "settings.master"
        // gives "txtmaster". A key without a dot would be used whole, since IndexOf gives -1 and
        // the slice then starts at 0.
        UiKit.Label(frame, "txt" + name[(name.IndexOf('.') + 1)..], name, VolumeNameBox.Moved(0, y), TextStyle.Ink(22).Aligned(TextAnchor.MiddleLeft));
        percent = UiKit.Label(frame, sliderName + "Percent", "100 %", VolumePercentBox.Moved(0, y), TextStyle.Ink(22).Aligned(TextAnchor.MiddleRight));
        return UiKit.Slider(frame, sliderName, VolumeSliderBox.Moved(0, y));
    }

    /// <summary>
    /// The blank caption waits for UpdateDisplayButtons, which writes each switch's state. Row 1,
    /// column 1 lands at (212, 4).
    /// </summary>
    private static Button DisplaySwitch(Transform frame, int row, int column, string name) =>
        UiKit.Button(frame, name, " ", DisplayBox.Moved(column * DISPLAY_COLUMN_STEP, row * DISPLAY_ROW_STEP), ButtonStyle.Blue, fontSize: 19);

    /// <summary>
    /// GridCellBox is the middle column, so the column counts from 0 but is shifted by one: column
    /// 0 moves 286 to the left, column 1 stays.
    /// </summary>
    private static Button Cell(Transform frame, int row, int column, string name, string label, ButtonStyle style, string icon) =>
        UiKit.Button(frame, name, label, GridCellBox.Moved((column - 1) * COLUMN_STEP, row * ROW_STEP), style, icon, 20);
}
