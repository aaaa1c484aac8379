/*
 * Lays out the start screen in fixed boxes and hands the widgets that change or react to a
 * MainCode_Slash added to the canvas. Build adds that controller first and fills its fields as the
 * widgets are made, leaving the bar and the play button both active. The controller's Start then
 * hides them along with the logo, ShowLogo brings in the logo and the bar, and EndWait swaps the
 * bar for the button.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Slash
{
    private static readonly Box LogoBox = new(0, 150, 320, 250);
    private static readonly Box NameBox = new(0, -20, 900, 110);
    private static readonly Box TaglineBox = new(0, -90, 900, 40);
    /// <summary>The loading bar and, once loading is done, the play button in its place.</summary>
    private static readonly Box ProgressBox = new(0, -210, 620, 40);
    private const float PROGRESS_BORDER = 4;
    private static readonly Box PlayBox = new(0, -210, 300, 96);
    private static readonly Box SettingBox = Box.Square(580, 300, 84);
    private static readonly Box LogInBox = Box.Square(-580, 300, 84);
    /// <summary>
    /// The log-in button ends at -580 + 42 = -538 and this text starts at -300 - 210 = -510, which
    /// leaves a gap of 28.
    /// </summary>
    private static readonly Box LogInTextBox = new(-300, 300, 420, 40);
    private static readonly Box VersionBox = new(420, -330, 420, 36);

    /// <summary>The start screen's widgets on its canvas: the ridge at dusk, the logo and name, the loading bar and the play button.</summary>
    public static MainCode_Slash Build(RectTransform canvas)
    {
        var backdrop = UiKit.Stretch(canvas, "imaBackground");
        UiKit.Image(backdrop, UiSkin.Get(ShellArt.LoadingBackdropName), Color.white);

        var controller = canvas.gameObject.AddComponent<MainCode_Slash>();

        var logoNode = UiKit.Node(canvas, "objLogo", LogoBox);
        var logo = UiKit.Image(logoNode, UiSkin.Get(LogoArt.EmblemName), Color.white);
        logo.preserveAspect = true;
        // The first Play takes the node's position, here LogoBox's, as the home both clips and the
        // float are measured from.
        var anim = logoNode.gameObject.AddComponent<LogoAnimation>();
        anim.image = logo;
        controller.objLogo = logoNode.gameObject;
        controller.aniLogo = anim;

        var name = UiKit.Label(canvas, "txtGamename", "", NameBox, TextStyle.Outlined(96, Palette.Gold));
        name.outlineWidth = 3f;
        name.shadow = true;
        controller.txtGamename = name;
        UiKit.Label(canvas, "txtTagline", "splash.tagline", TaglineBox, new TextStyle(28, Palette.Cream, Bold: false)).shadow = true;

        var fill = UiKit.FillBar(canvas, "objProcessingBar", "imaBar", ProgressBox, PROGRESS_BORDER, out var bar);
        fill.fillMethod = FillMethod.Horizontal;
        // MainCode_Slash.Update sets this to 1 - fCountTime / fSetTime: with 4 s set and 1 s left,
        // 0.75.
        fill.fillAmount = 0f;
        controller.objProcessingBar = bar.gameObject;
        controller.imaBar = fill;

        var play = UiKit.Button(canvas, "buContinue", "splash.play", PlayBox, UiSkin.ButtonStyle.Green, UiIcons.Play, 44);
        controller.buContinue = play;
        controller.objButtonContinue = play.gameObject;

        controller.buSetting = UiKit.IconButton(canvas, "buSetting", UiIcons.Gear, SettingBox);
        controller.buLogIn = UiKit.IconButton(canvas, "buLogIn", UiIcons.Trophy, LogInBox);
        // A returning player's skip runs this Action through SetButton; without it the wait would
        // end but the screen would stay.
        controller.buContinue.Action = controller.PressContinue;
        controller.buSetting.Action = PressSetting;
        controller.buLogIn.Action = controller.PressLogIn;
        controller.txtLogIn = UiKit.Label(canvas, "txtLogIn", "", LogInTextBox, TextStyle.Outlined(22, Palette.Cream).Aligned(TextAnchor.MiddleLeft));
        controller.txtVersion = UiKit.Label(canvas, "txtVersion", "", VersionBox, new TextStyle(20, Palette.FadedWhite, TextAnchor.MiddleRight, Bold: false));
        // Awake writes this text only if the label exists by then, so it is written here too.
        // Start may append the testing mark to it.
        controller.txtVersion.text = Words.Format("settings.version", WordArg.Plain("version", Application.versionWithCommit));
        return controller;
    }
}
