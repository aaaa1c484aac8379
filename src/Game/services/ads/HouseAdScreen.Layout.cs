using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Services;

public partial class HouseAdScreen
{
    public const string OBJECT_NAME = "HouseAdScreen";
    /// <summary>Above every popup and curtain of the UI manager.</summary>
    public const int SORTING_ORDER = TheUIManager.CanvasSortingOrder + 500;

    private static readonly Color Cream = new(1f, 0.95f, 0.82f, 1f);
    private static readonly Color Gold = new(1f, 0.84f, 0.3f, 1f);
    private static readonly Color Warning = new(1f, 0.55f, 0.45f, 1f);

    // Named boxes of the card, in canvas units from its centre.
    private static readonly Vector2 PictureAt = new(-220, 20);
    private const float PictureSize = 250;
    private static readonly Vector2 RibbonAt = new(0, 228);
    private static readonly Vector2 TitleAt = new(150, 118);
    private static readonly Vector2 BodyAt = new(150, 18);
    private static readonly Vector2 RingAt = new(300, -140);
    /// <summary>The state and warning lines stay inside the text panel of the card art, left of the ring.</summary>
    private static readonly Vector2 StateAt = new(88, -126);
    private static readonly Vector2 WarningAt = new(88, -166);
    private const float StateWidth = 270;
    private static readonly Vector2 SponsoredAt = new(-330, -205);
    private const float TextWidth = 400;

    /// <summary>Builds the screen on its own canvas, kept across scene loads, and binds it to the ads' stage.</summary>
    public static HouseAdScreen? Attach()
    {
        var player = HouseAdPlayer.Instance;
        if (player == null) return null;
        var existing = GameObject.Find(OBJECT_NAME);
        if (existing != null) return existing.GetComponent<HouseAdScreen>();

        var host = GameObject.CreateUI(OBJECT_NAME);
        GameObject.DontDestroyOnLoad(host);
        host.AddComponent<Canvas>().sortingOrder = SORTING_ORDER;
        var screen = host.AddComponent<HouseAdScreen>();

        var root = UiKit.Stretch(host.transform, "objRoot");
        UiKit.Image(root, null, new Color(0.02f, 0.02f, 0.06f, 0.97f), raycast: true);
        screen.objRoot = root.gameObject;

        var card = UiKit.Node(root, "imaCard", 0, 0, HouseAdArt.CardWidth, HouseAdArt.CardHeight);
        UiKit.Image(card, UiSkin.Find(HouseAdArt.Card), Color.white, raycast: true);

        var picture = UiKit.Image(card, "imaPicture", null, PictureAt.X, PictureAt.Y, PictureSize, PictureSize);
        picture.preserveAspect = true;
        screen.imaPicture = picture;

        var ribbon = UiKit.Node(card, "imaRibbon", RibbonAt.X, RibbonAt.Y, 440, 80);
        screen.imaRibbon = UiKit.Image(ribbon, null, Color.white);
        screen.txtHeading = UiKit.Label(ribbon, "txtHeading", "", 0, 4, 360, 48, 28, Cream, outline: true);

        screen.txtTitle = UiKit.Label(card, "txtTitle", "", TitleAt.X, TitleAt.Y, TextWidth, 60, 40, Gold, outline: true);
        var body = UiKit.Label(card, "txtBody", "", BodyAt.X, BodyAt.Y, TextWidth, 130, 22, Cream, TextAnchor.UpperCenter, bold: false);
        body.wrap = true;
        screen.txtBody = body;

        var track = UiKit.Image(card, "imaTrack", HouseAdArt.Ring, RingAt.X, RingAt.Y, 96, 96, new Color(1f, 1f, 1f, 0.18f));
        track.raycastTarget = false;
        screen.imaTrack = track;
        var ring = UiKit.Image(card, "imaRing", HouseAdArt.Ring, RingAt.X, RingAt.Y, 96, 96, Gold);
        ring.type = ImageType.Filled;
        ring.fillMethod = FillMethod.Radial360;
        screen.imaRing = ring;
        screen.txtCount = UiKit.Label(card, "txtCount", "", RingAt.X, RingAt.Y, 80, 60, 36, Cream, outline: true);
        screen.txtState = UiKit.Label(card, "txtState", "", StateAt.X, StateAt.Y, StateWidth, 40, 28, Cream, TextAnchor.MiddleRight, outline: true);
        screen.txtState.wrap = false;
        screen.txtWarning = UiKit.Label(card, "txtWarning", "", WarningAt.X, WarningAt.Y, StateWidth, 30, 18, Warning, TextAnchor.MiddleRight, bold: false);
        screen.txtWarning.wrap = false;

        UiKit.Icon(card, "imaTag", HouseAdArt.Tag, SponsoredAt.X - 40, SponsoredAt.Y, 52);
        screen.txtSponsored = UiKit.Label(card, "txtSponsored", "", SponsoredAt.X + 76, SponsoredAt.Y, 140, 30, 18, new Color(1f, 1f, 1f, 0.6f), TextAnchor.MiddleLeft);

        screen.buClose = UiKit.CloseButton(card);
        screen.Bind(player.STAGE, player.SETTINGS.TEXTS);
        return screen;
    }
}
