/*
 * Creates the briefing's widgets and wires them to the popup's fields and nested helpers. Build
 * works from the back to the front and from left to right, with Fact and Reward making the
 * repeated groups. Texts, pictures and stars start blank or with stand-by icons, and Init,
 * UpdateUI and SetStarSprite fill them when the popup is enabled. Awake walks the button lists, so
 * they have to be filled before it runs. The order of each list matters, since the popup matches
 * entries by index.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Core;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Ui;

/// <summary>The level briefing's layout: picture and facts on the left, difficulties, rewards and power-ups on the right.</summary>
public partial class LevelInfo
{
    private static readonly Box FrameBox = new(0, -14, 1000, 600);
    private static readonly Color PictureFrameTint = new(0.55f, 0.4f, 0.25f, 1f);

    // Left column: the level's picture, its three facts beneath, the tip at the bottom.
    private static readonly Box PictureFrameBox = new(-225, 70, 470, 280);
    /// <summary>
    /// Ten units smaller than its frame on each side, which leaves a visible border and room for
    /// the picture's sway of five units.
    /// </summary>
    private static readonly Box PictureBox = new(0, 0, 450, 260);
    /// <summary>The middle fact; the others sit a fact and a gap either side.</summary>
    private static readonly Box MiddleFactBox = new(-225, -110, 140, 60);
    /// <summary>
    /// A fact is 140 wide, so the gap is 15; the three centres fall at x -380, -225 and -70.
    /// </summary>
    private const float FACT_STEP = 155;
    private static readonly Box FactIconBox = Box.Square(-40, 3, 40);
    private static readonly Box FactTextBox = new(18, 3, 80, 44);
    private static readonly Box TipBox = new(-225, -205, 470, 100);
    private static readonly Box TipIconBox = Box.Square(-205, 0, 40);
    private static readonly Box TipTextBox = new(25, 0, 390, 86);

    // Right column: difficulty, stars won, gem rewards, power-ups, the video offer, the two buttons.
    private static readonly Box DifficultyTitleBox = new(245, 225, 400, 36);
    /// <summary>The first difficulty button; the others follow a button and a gap apart.</summary>
    private static readonly Box FirstDifficultyBox = new(105, 168, 132, 62);
    /// <summary>
    /// A button is 132 wide, so the gap is 8. The centres 105, 245 and 385 keep the row centred on
    /// the column's x of 245.
    /// </summary>
    private const float DIFFICULTY_STEP = 140;
    private static readonly Box DifficultyLockBox = Box.Square(58, 30, 36);
    private static readonly Box DifficultyChosenBox = Box.Square(-58, 30, 40);
    /// <summary>The side stars; the middle one is bigger and a little higher.</summary>
    private static readonly Box FirstStarBox = Box.Square(175, 92, 56);
    private static readonly Box MiddleStarBox = Box.Square(245, 100, 66);
    /// <summary>
    /// Star 0 stands at x 175 and star 2 at 175 + 140 = 315, evenly about the middle star at 245.
    /// </summary>
    private const float STAR_STEP = 70;
    private static readonly Box RewardsBox = new(245, 8, 440, 90);
    private static readonly Box RewardTitleBox = new(0, 32, 400, 24);
    /// <summary>
    /// The first step separates the three reward groups, the second the small stars inside one
    /// group. Stars are 24 wide and step by 22, so neighbours overlap slightly.
    /// </summary>
    private const float REWARD_STEP = 140, REWARD_STAR_STEP = 22;
    private static readonly Box RewardStarBox = Box.Square(0, 4, 24);
    private static readonly Box RewardGemBox = Box.Square(-30, -24, 28);
    private static readonly Box RewardTextBox = new(14, -24, 60, 28);
    private static readonly Box PowerUpsTitleBox = new(245, -58, 400, 28);
    /// <summary>The first power-up button; the others follow a button and a gap apart.</summary>
    private static readonly Box FirstPowerUpBox = Box.Square(85, -108, 70);
    /// <summary>
    /// Five buttons stand at x 85, 165, 245, 325 and 405, again centred on 245; another button
    /// would need a smaller step or a new start.
    /// </summary>
    private const float POWER_UP_STEP = 80;
    private static readonly Box PowerUpIconBox = Box.Square(0, 2, 44);
    private static readonly Box PowerUpBadgeBox = new(24, -24, 34, 28);
    private static readonly Box PowerUpStockBox = new(24, -23, 32, 26);
    /// <summary>
    /// Only an anchor for the offer's widgets: it draws nothing itself, and its children are placed
    /// around its centre, so its height of 1 does not matter.
    /// </summary>
    private static readonly Box OfferRowBox = new(245, -174, 440, 1);
    private static readonly Box OfferBackBox = Box.Square(-150, 0, 44);
    private static readonly Box OfferPowerUpBox = Box.Square(-95, 0, 44);
    private static readonly Box OfferNextBox = Box.Square(-40, 0, 44);
    private static readonly Box OfferWatchBox = new(80, 0, 150, 48);
    /// <summary>On the button's top-right corner, clear of a long caption.</summary>
    private static readonly Box OfferLockBox = Box.Square(74, 26, 26);
    private static readonly Box HeroesBox = new(140, -238, 190, 72);
    private static readonly Box FightBox = new(340, -238, 220, 80);

    /// <summary>
    /// Makes the whole popup under the given parent and returns its component. Widgets the popup
    /// changes later are stored in its fields here; the rest, such as headings, need no reference.
    /// </summary>
    public static LevelInfo Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "LevelInfo");
        var frame = UiKit.Frame(root, "imaFrame", FrameBox, "level.title", out var title);
        var popup = root.gameObject.AddComponent<LevelInfo>();
        // The frame's own title doubles as the level's heading; Init replaces its text with the
        // level's number.
        popup.txtLevel = title;

        // Left: the level's picture with the facts beneath.
        var pictureFrame = UiKit.Node(frame, "imaPictureFrame", PictureFrameBox);
        UiKit.Image(pictureFrame, UiSkin.Get(UiSkin.Parchment), PictureFrameTint, sliced: true);
        // A node of its own inside the frame, so that Update can sway the picture while the border
        // stays still.
        var bob = UiKit.Node(pictureFrame, "tranMapIcon", PictureBox);
        // No sprite yet: Init sets the one for the level and disables the image when there is
        // none.
        var picture = UiKit.Image(bob, null, Color.white);
        picture.preserveAspect = true;
        popup.imaMapIcon = picture;
        popup.tranMapIconBob = bob;
        popup.txtHeart = Fact(frame, "Heart", UiIcons.Heart, -1);
        popup.txtCoin = Fact(frame, "Coin", UiIcons.Coin, 0);
        popup.txtWave = Fact(frame, "Wave", UiIcons.Wave, 1);
        var tip = UiKit.Node(frame, "imaTip", TipBox);
        UiKit.Image(tip, UiSkin.Get(UiSkin.Row), Color.white, sliced: true);
        UiKit.Icon(tip, "imaTipIcon", UiIcons.Info, TipIconBox);
        popup.txtTipContent = UiKit.Label(tip, "txtTipContent", "", TipTextBox, TextStyle.InkPlain(19).Aligned(TextAnchor.MiddleLeft));

        // Right: difficulty, stars won, gem rewards.
        UiKit.Label(frame, "txtDifficulty", "briefing.difficulty", DifficultyTitleBox, TextStyle.Ink(26));
        // The index joins a name, a caption, a style and an enum value, so the three arrays must
        // follow the order of DIFFICUFT.
        string[] names = { "EASY", "NORMAL", "HARD" };
        string[] captions = { "briefing.easy", "briefing.normal", "briefing.hard" };
        ButtonStyle[] styles = { ButtonStyle.Green, ButtonStyle.Blue, ButtonStyle.Red };
        for (int i = 0; i < 3; i++)
        {
            var b = UiKit.Button(frame, "buDifficuft" + names[i], captions[i], FirstDifficultyBox.Moved(i * DIFFICULTY_STEP, 0), styles[i], fontSize: 22);
            var lockIcon = UiKit.Icon(b.transform, "imaLock", UiIcons.Lock, DifficultyLockBox);
            // The lock lies over the button's corner; without this it would catch presses meant
            // for the button. The check mark below is treated alike.
            lockIcon.raycastTarget = false;
            var note = UiKit.Icon(b.transform, "Note", UiIcons.Check, DifficultyChosenBox);
            note.raycastTarget = false;
            // No Action is set here: Awake calls Setup on each entry, which adds the click
            // listener and the link to the popup.
            popup.LIST_DIFFICUFT_BUTTON.Add(new DifficuftButton
            {
                eDifficuft = (TheEnumManager.DIFFICUFT)i,
                buDifficuft = b,
                objLock = lockIcon.gameObject,
                objNote = note.gameObject,
            });
        }
        CaptionRow.Of(popup.LIST_DIFFICUFT_BUTTON.Select(d => d.buDifficuft));
        var stars = new Image[3];
        for (int i = 0; i < stars.Length; i++)
            stars[i] = UiKit.Icon(frame, "imaStar" + i, UiIcons.StarEmpty, i == 1 ? MiddleStarBox : FirstStarBox.Moved(i * STAR_STEP, 0));
        popup.ARRAY_LEVEL_STARS = stars;

        var rewards = UiKit.Node(frame, "imaRewards", RewardsBox);
        UiKit.Image(rewards, UiSkin.Get(UiSkin.Row), Color.white, sliced: true);
        UiKit.Label(rewards, "txtRewardTitle", "briefing.victory_gems", RewardTitleBox, new TextStyle(18, Palette.InkSoft));
        // The left group shows the reward for one star, the middle for two and the right for
        // three; UpdateUI writes the amounts.
        popup.txtGiftgem1star = Reward(rewards, 1, -REWARD_STEP);
        popup.txtGiftgem2star = Reward(rewards, 2, 0);
        popup.txtGiftgem3star = Reward(rewards, 3, REWARD_STEP);

        // Power-ups at hand.
        UiKit.Label(frame, "txtPowerUps", "briefing.power_ups", PowerUpsTitleBox, TextStyle.Ink(22));
        var powerUps = popup.thisPowerUpUI;
        // Button, icon and stock label are added in the same pass so that index i means the same
        // power-up in all three lists. PowerUpUI.UpdateUI then pairs it with entry i of the
        // catalogue and hides buttons that have no entry.
        for (int i = 0; i < 5; i++)
        {
            var node = UiKit.Node(frame, "buPowerUp" + i, FirstPowerUpBox.Moved(i * POWER_UP_STEP, 0));
            // Takes raycasts, because this round image is the surface the button is pressed on.
            UiKit.Image(node, UiSkin.Get(UiSkin.Round), Color.white, raycast: true);
            powerUps.LIST_BUTTON.Add(node.gameObject.AddComponent<Button>());
            // The sparkle remains only when the catalogue entry's own picture cannot be found.
            powerUps.LIST_ICON.Add(UiKit.Icon(node, "imaIcon", UiIcons.Sparkle, PowerUpIconBox));
            var badge = UiKit.Node(node, "imaBadge", PowerUpBadgeBox);
            UiKit.Image(badge, UiSkin.Get(UiSkin.ButtonName(ButtonStyle.Wood)), Color.white, sliced: true);
            // The label comes after the badge under the same node, so that the stock is drawn on
            // top of it.
            powerUps.LIST_VALUE.Add(UiKit.Label(node, "txtValue", "+", PowerUpStockBox, new TextStyle(18, Palette.Cream)));
        }

        // The watch-a-video offer (hidden without an advertising service).
        var offer = UiKit.Node(frame, "objWatchAd", OfferRowBox);
        // The offer's helper already exists on the popup, so this block only hands it widgets and
        // connects the three buttons to its methods.
        var ad = popup.thisWatchAdsToGetPowerUp;
        ad.objGroup = offer.gameObject;
        ad.buBack = UiKit.IconButton(offer, "buBack", UiIcons.ArrowLeft, OfferBackBox);
        ad.imaPowerUp = UiKit.Icon(offer, "imaPowerUp", UiIcons.Sparkle, OfferPowerUpBox);
        ad.buNext = UiKit.IconButton(offer, "buNext", UiIcons.ArrowRight, OfferNextBox);
        ad.buWatch = UiKit.Button(offer, "buWatch", "briefing.free", OfferWatchBox, ButtonStyle.Orange, UiIcons.Play, 20);
        // A child of the watch button, so it moves with it; CheckedAds switches it as videos
        // become ready or run out.
        ad.objLock = UiKit.Icon(ad.buWatch.transform, "imaLock", UiIcons.Lock, OfferLockBox).gameObject;
        ad.buBack.Action = ad.OfferPrevious;
        ad.buNext.Action = ad.OfferNext;
        ad.buWatch.Action = ad.Watch;
        // Hidden until WatchAdToGetPowerUp.Open decides, from the advertising service, whether to
        // show it.
        offer.gameObject.SetActive(false);

        popup.buUseHero = UiKit.Button(frame, "buUseHero", "briefing.heroes", HeroesBox, ButtonStyle.Blue, UiIcons.Shield, 24);
        popup.buFight = UiKit.Button(frame, "buFight", "briefing.fight", FightBox, ButtonStyle.Orange, UiIcons.Play, 34);
        popup.buUseHero.Action = UseHero;
        popup.buFight.Action = Fight;
        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }

    /// <summary>One fact under the picture: its place left (-1), middle (0) or right (1) of the middle fact.</summary>
    private static Text Fact(Transform frame, string name, string icon, int place)
    {
        // The three facts differ only in name, icon and place; the returned label starts empty and
        // is written by UpdateUI.
        var node = UiKit.Node(frame, "img" + name, MiddleFactBox.Moved(place * FACT_STEP, 0));
        UiKit.Image(node, UiSkin.Get(UiSkin.ButtonName(ButtonStyle.Wood)), Color.white, sliced: true);
        UiKit.Icon(node, "imaIcon", icon, FactIconBox);
        return UiKit.Label(node, "txt" + name, "", FactTextBox, TextStyle.Outlined(28, Palette.Cream));
    }

    /// <summary>The gems won with a number of stars: the stars above, the gem and the amount below, centred on x.</summary>
    private static Text Reward(Transform box, int stars, float x)
    {
        // Centres the stars on x: three get offsets of -22, 0 and 22, two get -11 and 11, one gets
        // 0. Dividing by 2f keeps the half step that whole-number division would drop.
        for (int i = 0; i < stars; i++)
            UiKit.Icon(box, "imaStar" + stars + "_" + i, UiIcons.Star, RewardStarBox.Moved(x + (i - (stars - 1) / 2f) * REWARD_STAR_STEP, 0));
        UiKit.Icon(box, "imaGem" + stars, UiIcons.Gem, RewardGemBox.Moved(x, 0));
        return UiKit.Label(box, "txtGiftgem" + stars + "star", "", RewardTextBox.Moved(x, 0), TextStyle.Ink(22).Aligned(TextAnchor.MiddleLeft));
    }
}
