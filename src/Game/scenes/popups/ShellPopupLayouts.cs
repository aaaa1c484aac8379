/*
 * Builds the shell's dialogs, loading curtains, gem burst and frame-rate label as object trees
 * under a parent supplied by the caller. The dialog builders share one pattern: make a popup root,
 * add a frame, attach the popup's component to the root and hand it the controls it works with.
 * Buttons get no click handlers here; the builders only store them in the component's fields, so a
 * control left unassigned is unknown to its popup. The gem burst and the frame-rate label are
 * returned inactive and show nothing until something activates them.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using static Ridgeguard.Game.UiSkin;

namespace Ridgeguard.Game;

/// <summary>The layouts of the UI shell's own dialogs and curtains, built under the UI manager's canvas.</summary>
public static class ShellPopupLayouts
{
    public static Loading BuildLoading(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Loading", 0f);
        var popup = root.gameObject.AddComponent<Loading>();
        popup.ePopup = TheUIManager.SCREEN.loading;
        // The image is looked up on the root rather than created here, so this depends on
        // PopupRoot putting an Image there.
        popup.imaLoading = root.gameObject.GetComponent<Image>();
        return popup;
    }

    public static LoadingScene BuildLoadingScene(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "LoadingScene", 1f);
        // The backdrop is added first so that the emblem, shield and texts, which are later
        // siblings, are drawn over it.
        var backdrop = UiKit.Stretch(root, "imaBackground");
        UiKit.Image(backdrop, UiSkin.Get(ShellArt.LoadingBackdropName), Color.white);
        var emblem = UiKit.Node(root, "imaEmblem", 0, 40, 200, 200);
        UiKit.Image(emblem, UiSkin.Get(ShellArt.LoadingEmblemName), Color.white);
        // The shield shares the emblem's centre but is smaller, 136 against 200, so the emblem
        // shows as a rim around it. It is a child of the root and not of the emblem, so moving,
        // turning or scaling the emblem leaves the shield as it is.
        var shield = UiKit.Image(root, "imaShield", null, 0, 40, 136, 136);
        shield.sprite = UiSkin.Get("logo/emblem");
        shield.preserveAspect = true;
        var label = UiKit.Label(root, "txtLoading", "Loading", 0, -110, 400, 60, 40, UiKit.Cream, outline: true);
        var hint = UiKit.Label(root, "txtHint", "Hold the ridge. Every hero counts.", 0, -300, 900, 40, 24, new Color(1f, 0.95f, 0.8f, 0.85f), bold: false);
        hint.shadow = true;
        var popup = root.gameObject.AddComponent<LoadingScene>();
        popup.ePopup = TheUIManager.SCREEN.loading_scene;
        popup.txtLoading = label;
        // The animation is a separate component on the same root and finds nothing by itself here:
        // it is given the popup and the emblem node directly.
        var anim = root.gameObject.AddComponent<LoadingSceneAnimation>();
        anim.owner = popup;
        anim.emblem = emblem;
        return popup;
    }

    public static Note BuildNote(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Note");
        var frame = UiKit.Frame(root, "imaFrame", 640, 340, "MESSAGE");
        var popup = root.gameObject.AddComponent<Note>();
        // The text starts empty, so the message has to be set on txtContent after the dialog is
        // built.
        popup.txtContent = UiKit.Label(frame, "txtContent", "", 0, 30, 540, 170, 30);
        popup.buOK = UiKit.Button(frame, "buOK", "OK", 0, -110, 220, 76, ButtonStyle.Green, fontSize: 32);
        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }

    public static Setting BuildSetting(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Setting");
        var frame = UiKit.Frame(root, "imaFrame", 800, 560, "SETTINGS");
        var popup = root.gameObject.AddComponent<Setting>();
        popup.buMusic = UiKit.Button(frame, "buMusic", "MUSIC ON", -170, 170, 300, 84, ButtonStyle.Blue, UiIcons.Music, 28);
        popup.buSound = UiKit.Button(frame, "buSound", "SOUND ON", 170, 170, 300, 84, ButtonStyle.Blue, UiIcons.Sound, 28);
        // Shared size and column step of the nine smaller buttons. Columns at -245, 0 and 245 with
        // a width of 232 leave 13 between buttons and span 722 of the frame's 800. Rows at 60, -30
        // and -120 step by 90, which leaves 20 between buttons 70 tall.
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
        // The version is read once, while the dialog is being built, and the label is not kept in
        // a field because it does not change afterwards.
        UiKit.Label(frame, "txtVersion", "Version " + Application.version, 0, -215, 600, 30, 20, new Color(0.42f, 0.3f, 0.18f, 1f), bold: false);
        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }

    public static RateUs BuildRateUs(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "RateUs");
        var frame = UiKit.Frame(root, "imaFrame", 640, 360, "RATE US");
        var popup = root.gameObject.AddComponent<RateUs>();
        // Five stars spaced 60 apart from -120 to 120, so the row is centred on the frame; at size
        // 54 they stand 6 apart.
        for (int i = 0; i < 5; i++) UiKit.Icon(frame, "imaStar" + i, UiIcons.Star, -120 + i * 60, 95, 54);
        popup.txtContent = UiKit.Label(frame, "txtContent", "Enjoying this game?", 0, 5, 560, 100, 32);
        popup.buYes = UiKit.Button(frame, "buYes", "YES", 140, -110, 240, 76, ButtonStyle.Green, fontSize: 28);
        // This dialog gets no close button, so the two answers are the controls it offers for
        // leaving it.
        popup.buNo = UiKit.Button(frame, "buNo", "NO REALLY", -140, -110, 240, 76, ButtonStyle.Gray, fontSize: 26);
        return popup;
    }

    public static AboutUs BuildAboutUs(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "AboutUs");
        var frame = UiKit.Frame(root, "imaFrame", 700, 480, "ABOUT US");
        var popup = root.gameObject.AddComponent<AboutUs>();
        var logo = UiKit.Image(frame, "imaLogo", null, 0, 110, 420, 150);
        // The box of 420 by 150 is a limit rather than the drawn size: the picture keeps its own
        // proportions inside it.
        logo.preserveAspect = true;
        logo.sprite = UiSkin.Logo();
        popup.imaLogo = logo;
        popup.txtWebAddress = UiKit.Label(frame, "txtWebAddress", "", 0, 10, 600, 40, 26, new Color(0.16f, 0.3f, 0.55f, 1f));
        popup.txtEmailContact = UiKit.Label(frame, "txtEmailContact", "", 0, -35, 600, 40, 24, bold: false);
        // Three buttons 200 wide at -215, 0 and 215 stand 15 apart and span 630 of the frame's
        // 700.
        popup.buContact = UiKit.Button(frame, "buContact", "CONTACT", -215, -150, 200, 72, ButtonStyle.Blue, UiIcons.Mail, 22);
        popup.buMoreGame = UiKit.Button(frame, "buMoreGame", "MORE GAMES", 0, -150, 200, 72, ButtonStyle.Green, UiIcons.More, 22);
        popup.buReset = UiKit.Button(frame, "buReset", "RESET GAME", 215, -150, 200, 72, ButtonStyle.Red, fontSize: 22);
        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }

    public static Tutorial BuildTutorial(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Tutorial");
        var frame = UiKit.Frame(root, "imaFrame", 960, 640, "HOW TO PLAY", 0, -10);
        var popup = root.gameObject.AddComponent<Tutorial>();
        // The page area of 832 by 468 has a 16:9 shape, so a page picture of that shape fills it;
        // others are fitted inside without distortion. No sprite is set here.
        var page = UiKit.Image(frame, "imaMainImage", null, 0, 12, 832, 468);
        page.preserveAspect = true;
        popup.imaMainImage = page;
        popup.buBackTutorial = UiKit.IconButton(frame, "buBackTutorial", UiIcons.ArrowLeft, -200, -262, 84);
        popup.buNextTutorial = UiKit.IconButton(frame, "buNextTutorial", UiIcons.ArrowRight, 200, -262, 84);
        // Placeholder until the popup writes the real page number; the label sits between the two
        // arrows, on the same height.
        popup.txtIndex = UiKit.Label(frame, "txtIndex", "1/6", 0, -262, 200, 60, 34);
        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }

    /// <summary>The gem burst played over everything when the player receives gems or a gift.</summary>
    public static GameObject BuildGemBurst(Transform parent)
    {
        var root = UiKit.Stretch(parent, "EffGiftgem");
        // Switched off before the component and the icons are added, so the pile of gems at the
        // centre is not seen before the burst is started.
        root.gameObject.SetActive(false);
        var burst = root.gameObject.AddComponent<GemBurst>();
        for (int i = 0; i < GemBurst.Count; i++)
        {
            // One icon in three is a sparkle: indexes 2, 5, 8 and so on, the rest being gems. All
            // start at the centre, and the list keeps creation order.
            var gem = UiKit.Icon(root, "imaGem" + i, i % 3 == 2 ? UiIcons.Sparkle : UiIcons.Gem, 0, 0, 56);
            // The burst lies over other UI, so its icons must not catch clicks meant for what is
            // below.
            gem.raycastTarget = false;
            burst.gems.Add(gem);
        }
        return root.gameObject;
    }

    public static Text BuildFrameRateLabel(Transform parent)
    {
        // Anchor and pivot are both the top-left corner, so the label stays 10 from the left and 6
        // from the top at whatever size the parent has.
        var node = UiKit.Anchored(parent, "txtFPS", new System.Numerics.Vector2(0, 1), new System.Numerics.Vector2(0, 1), 10, -6, 160, 30);
        var text = UiKit.Label(node, "", 20, Color.white, TextAnchor.UpperLeft, outline: true);
        // The node is hidden, not just the text, so showing the counter means activating its game
        // object.
        node.gameObject.SetActive(false);
        return text;
    }
}
