using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game;

public partial class MainCode_Slash
{
    /// <summary>The start screen's widgets on its canvas: the ridge at dusk, the logo and name, the loading bar and the play button.</summary>
    public static MainCode_Slash Build(RectTransform canvas)
    {
        var backdrop = UiKit.Stretch(canvas, "imaBackground");
        UiKit.Image(backdrop, UiSkin.Get(ShellArt.LoadingBackdropName), Color.white);

        var controller = canvas.gameObject.AddComponent<MainCode_Slash>();

        var logoNode = UiKit.Node(canvas, "objLogo", 0, 150, 320, 250);
        var logo = UiKit.Image(logoNode, UiSkin.Get("logo/emblem"), Color.white);
        logo.preserveAspect = true;
        var anim = logoNode.gameObject.AddComponent<LogoAnimation>();
        anim.image = logo;
        controller.objLogo = logoNode.gameObject;
        controller.aniLogo = anim;

        var name = UiKit.Label(canvas, "txtGamename", "", 0, -20, 900, 110, 96, UiKit.Gold, outline: true);
        name.outlineWidth = 3f;
        name.shadow = true;
        controller.txtGamename = name;
        UiKit.Label(canvas, "txtTagline", "Defend the pass. Hold the ridge.", 0, -90, 900, 40, 28, UiKit.Cream, bold: false).shadow = true;

        var fill = UiKit.FillBar(canvas, "objProcessingBar", "imaBar", 0, -210, 620, 40, 4, out var bar);
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0f;
        controller.objProcessingBar = bar.gameObject;
        controller.imaBar = fill;

        var play = UiKit.Button(canvas, "buContinue", "PLAY", 0, -210, 300, 96, UiSkin.ButtonStyle.Green, UiIcons.Play, 44);
        controller.buContinue = play;
        controller.objButtonContinue = play.gameObject;

        controller.buSetting = UiKit.IconButton(canvas, "buSetting", UiIcons.Gear, 580, 300, 84);
        controller.buLogIn = UiKit.IconButton(canvas, "buLogIn", UiIcons.Trophy, -580, 300, 84);
        controller.txtLogIn = UiKit.Label(canvas, "txtLogIn", "", -300, 300, 420, 40, 22, UiKit.Cream, TextAnchor.MiddleLeft, outline: true);
        controller.txtVersion = UiKit.Label(canvas, "txtVersion", "", 420, -330, 420, 36, 20, new Color(1f, 1f, 1f, 0.75f), TextAnchor.MiddleRight, bold: false);
        controller.txtVersion.text = "Version " + Application.versionWithCommit;
        return controller;
    }
}
