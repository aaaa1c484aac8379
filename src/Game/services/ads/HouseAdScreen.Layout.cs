/*
 * Builds the house ad's objects in code: a canvas host, a shade over the window, and a card
 * holding the picture, texts, countdown ring and close button at fixed boxes. Attach needs
 * HouseAdPlayer.Instance to exist, and hands back the existing screen when called again. It fills
 * the fields that LateUpdate, Present and Refresh later write to, and finishes with Bind, which
 * ties the screen to the player's stage.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Services;

public partial class HouseAdScreen
{
    public const string OBJECT_NAME = "HouseAdScreen";
    /// <summary>Above every popup and curtain of the UI manager.</summary>
    public const int SORTING_ORDER = TheUIManager.CanvasSortingOrder + 500;

    /// <summary>The card's own cream, a shade warmer than the dialogs'.</summary>
    private static readonly Color Cream = new(1f, 0.95f, 0.82f, 1f);
    private static readonly Color Warning = new(1f, 0.55f, 0.45f, 1f);
    private static readonly Color Shade = new(0.02f, 0.02f, 0.06f, 0.97f);
    private static readonly Color TrackTint = new(1f, 1f, 1f, 0.18f);
    private static readonly Color SponsoredTint = new(1f, 1f, 1f, 0.6f);

    // Named boxes of the card, in canvas units from its centre.
    private static readonly Box CardBox = new(0, 0, HouseAdArt.CardWidth, HouseAdArt.CardHeight);
    private static readonly Box PictureBox = Box.Square(-220, 20, 250);
    private static readonly Box RibbonBox = new(0, 228, 440, 80);
    /// <summary>
    /// Measured from the ribbon's centre, not the card's, because the heading label is a child of
    /// the ribbon.
    /// </summary>
    private static readonly Box HeadingBox = new(0, 4, 360, 48);
    private static readonly Box TitleBox = new(150, 118, 400, 60);
    private static readonly Box BodyBox = new(150, 18, 400, 130);
    private static readonly Box RingBox = Box.Square(300, -140, 96);
    /// <summary>
    /// Shares its centre with RingBox, so the number stands in the middle of the ring.
    /// </summary>
    private static readonly Box CountBox = new(300, -140, 80, 60);
    /// <summary>The state and warning lines stay inside the text panel of the card art, left of the ring.</summary>
    private static readonly Box StateBox = new(88, -126, 270, 40);
    /// <summary>
    /// Same x and width as StateBox, so both right-aligned lines end at 88 + 135 = 223, short of
    /// the ring's left edge at 300 - 48 = 252.
    /// </summary>
    private static readonly Box WarningBox = new(88, -166, 270, 30);
    private static readonly Box TagBox = Box.Square(-370, -205, 52);
    private static readonly Box SponsoredBox = new(-254, -205, 140, 30);

    /// <summary>The screen of this game, once attached: one for the whole run, kept across scene loads.</summary>
    public static HouseAdScreen? Instance { get => Singleton<HouseAdScreen>.Value; private set => Singleton<HouseAdScreen>.Value = value; }

    /// <summary>Builds the screen on its own canvas, kept across scene loads, and binds it to the ads' stage.</summary>
    public static HouseAdScreen? Attach()
    {
        // Without a player there is no stage to bind, so nothing is built; a later call can still
        // succeed.
        var player = HouseAdPlayer.Instance;
        if (player == null) return null;
        if (Instance != null) return Instance;

        var host = GameObject.CreateUI(OBJECT_NAME);
        GameObject.DontDestroyOnLoad(host);
        host.AddComponent<Canvas>().sortingOrder = SORTING_ORDER;
        var screen = host.AddComponent<HouseAdScreen>();
        Instance = screen;

        var root = UiKit.Stretch(host.transform, "objRoot");
        // The shade takes raycasts so that clicks beside the card do not reach the UI underneath.
        UiKit.Image(root, null, Shade, raycast: true);
        // The part that is shown and hidden is this child, not the host: the host must stay active
        // for LateUpdate to keep running and notice the next ad.
        screen.objRoot = root.gameObject;

        var card = UiKit.Node(root, "imaCard", CardBox);
        UiKit.Image(card, UiSkin.Find(HouseAdArt.Card), Color.white, raycast: true);

        var picture = UiKit.Image(card, "imaPicture", null, PictureBox);
        // The box is square, and a picture of another shape keeps its proportions inside it.
        picture.preserveAspect = true;
        screen.imaPicture = picture;

        var ribbon = UiKit.Node(card, "imaRibbon", RibbonBox);
        screen.imaRibbon = UiKit.Image(ribbon, null, Color.white);
        screen.txtHeading = UiKit.Label(ribbon, "txtHeading", "", HeadingBox, TextStyle.Outlined(28, Cream));

        screen.txtTitle = UiKit.Label(card, "txtTitle", "", TitleBox, TextStyle.Outlined(40, Palette.Gold));
        var body = UiKit.Label(card, "txtBody", "", BodyBox, new TextStyle(22, Cream, TextAnchor.UpperCenter, Bold: false));
        body.wrap = true;
        screen.txtBody = body;

        // The track uses the ring's sprite and box and is created first, so it lies beneath the
        // ring and shows through where the ring has already emptied.
        var track = UiKit.Image(card, "imaTrack", HouseAdArt.Ring, RingBox, TrackTint);
        track.raycastTarget = false;
        screen.imaTrack = track;
        var ring = UiKit.Image(card, "imaRing", HouseAdArt.Ring, RingBox, Palette.Gold);
        // The radial fill turns the fillAmount set in LateUpdate into a shrinking arc.
        ring.type = ImageType.Filled;
        ring.fillMethod = FillMethod.Radial360;
        screen.imaRing = ring;
        screen.txtCount = UiKit.Label(card, "txtCount", "", CountBox, TextStyle.Outlined(36, Cream));
        screen.txtState = UiKit.Label(card, "txtState", "", StateBox, TextStyle.Outlined(28, Cream).Aligned(TextAnchor.MiddleRight));
        screen.txtState.wrap = false;
        screen.txtWarning = UiKit.Label(card, "txtWarning", "", WarningBox, new TextStyle(18, Warning, TextAnchor.MiddleRight, Bold: false));
        screen.txtWarning.wrap = false;

        UiKit.Icon(card, "imaTag", HouseAdArt.Tag, TagBox);
        screen.txtSponsored = UiKit.Label(card, "txtSponsored", "", SponsoredBox, new TextStyle(18, SponsoredTint, TextAnchor.MiddleLeft));

        screen.buClose = UiKit.CloseButton(card);
        // Binding comes last because it sets HasScreen: from then on the stage no longer ends ads
        // by itself, so the close button has to exist. The stage and texts are read here once;
        // replacing STAGE on the player afterwards would leave this screen on the old one.
        screen.Bind(player.STAGE, player.SETTINGS.TEXTS);
        return screen;
    }
}
