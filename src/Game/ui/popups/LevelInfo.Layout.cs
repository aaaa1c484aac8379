using System.Numerics;
using Ridgeguard.Engine;
using static Ridgeguard.Game.UiSkin;

namespace Ridgeguard.Game;

/// <summary>The level briefing's layout: picture and facts on the left, difficulties, rewards and power-ups on the right.</summary>
public partial class LevelInfo
{
    public static LevelInfo Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "LevelInfo");
        var frame = UiKit.Frame(root, "imaFrame", 1000, 600, "LEVEL 1", 0, -14);
        var popup = root.gameObject.AddComponent<LevelInfo>();
        popup.txtLevel = frame.Find("imaTitle/txtTitle")!.gameObject.GetComponent<Text>();

        // Left: the level's picture with the facts beneath.
        var pictureFrame = UiKit.Node(frame, "imaPictureFrame", -225, 70, 470, 280);
        UiKit.Image(pictureFrame, UiSkin.Get(UiSkin.Parchment), new Color(0.55f, 0.4f, 0.25f, 1f), sliced: true);
        var bob = UiKit.Node(pictureFrame, "tranMapIcon", 0, 0, 450, 260);
        var picture = UiKit.Image(bob, null, Color.white);
        picture.preserveAspect = true;
        popup.imaMapIcon = picture;
        popup.tranMapIconBob = bob;
        popup.txtHeart = Fact(frame, "Heart", UiIcons.Heart, -380, -110);
        popup.txtCoin = Fact(frame, "Coin", UiIcons.Coin, -225, -110);
        popup.txtWave = Fact(frame, "Wave", UiIcons.Wave, -70, -110);
        var tip = UiKit.Node(frame, "imaTip", -225, -205, 470, 100);
        UiKit.Image(tip, UiSkin.Get(UiSkin.Row), Color.white, sliced: true);
        UiKit.Icon(tip, "imaTipIcon", UiIcons.Info, -205, 0, 40);
        popup.txtTipContent = UiKit.Label(tip, "txtTipContent", "", 25, 0, 390, 86, 19, bold: false, align: TextAnchor.MiddleLeft);

        // Right: difficulty, stars won, gem rewards.
        UiKit.Label(frame, "txtDifficulty", "DIFFICULTY", 245, 225, 400, 36, 26);
        string[] names = { "EASY", "NORMAL", "HARD" };
        ButtonStyle[] styles = { ButtonStyle.Green, ButtonStyle.Blue, ButtonStyle.Red };
        for (int i = 0; i < 3; i++)
        {
            var b = UiKit.Button(frame, "buDifficuft" + names[i], names[i], 105 + i * 140, 168, 132, 62, styles[i], fontSize: 22);
            var lockIcon = UiKit.Icon(b.transform, "imaLock", UiIcons.Lock, 58, 30, 36);
            lockIcon.raycastTarget = false;
            var note = UiKit.Icon(b.transform, "Note", UiIcons.Check, -58, 30, 40);
            note.raycastTarget = false;
            popup.LIST_DIFFICUFT_BUTTON.Add(new LevelInfo.DifficuftButton { eDifficuft = (TheEnumManager.DIFFICUFT)i, buDifficuft = b });
        }
        var stars = new List<Image>();
        for (int i = 0; i < 3; i++) stars.Add(UiKit.Icon(frame, "imaStar" + i, UiIcons.StarEmpty, 175 + i * 70, 92 + (i == 1 ? 8 : 0), i == 1 ? 66 : 56));
        popup.ARRAY_LEVEL_STARS = stars.ToArray();

        var rewards = UiKit.Node(frame, "imaRewards", 245, 8, 440, 90);
        UiKit.Image(rewards, UiSkin.Get(UiSkin.Row), Color.white, sliced: true);
        UiKit.Label(rewards, "txtRewardTitle", "VICTORY GEMS", 0, 32, 400, 24, 18, new Color(0.42f, 0.3f, 0.18f, 1f));
        popup.txtGiftgem1star = Reward(rewards, 1, -140);
        popup.txtGiftgem2star = Reward(rewards, 2, 0);
        popup.txtGiftgem3star = Reward(rewards, 3, 140);

        // Power-ups at hand.
        UiKit.Label(frame, "txtPowerUps", "POWER-UPS", 245, -58, 400, 28, 22);
        for (int i = 0; i < 5; i++)
        {
            var node = UiKit.Node(frame, "buPowerUp" + i, 85 + i * 80, -108, 70, 70);
            UiKit.Image(node, UiSkin.Get(UiSkin.Round), Color.white, raycast: true);
            var button = node.gameObject.AddComponent<Button>();
            UiKit.Icon(node, "imaIcon", UiIcons.Sparkle, 0, 2, 44);
            var badge = UiKit.Node(node, "imaBadge", 24, -24, 34, 28);
            UiKit.Image(badge, UiSkin.Get(UiSkin.ButtonName(ButtonStyle.Wood)), Color.white, sliced: true);
            UiKit.Label(node, "txtValue", "+", 24, -23, 32, 26, 18, UiKit.Cream);
            popup.thisPowerUpUI.LIST_BUTTON.Add(button);
        }

        // The watch-a-video offer (hidden without an advertising service).
        var offer = UiKit.Node(frame, "objWatchAd", 245, -174, 440, 1);
        var ad = popup.thisWatchAdsToGetPowerUp;
        ad.objGroup = offer.gameObject;
        ad.buBack = UiKit.IconButton(offer, "buBack", UiIcons.ArrowLeft, -150, 0, 44);
        ad.imaPowerUp = UiKit.Icon(offer, "imaPowerUp", UiIcons.Sparkle, -95, 0, 44);
        ad.buNext = UiKit.IconButton(offer, "buNext", UiIcons.ArrowRight, -40, 0, 44);
        ad.buWatch = UiKit.Button(offer, "buWatch", "FREE", 80, 0, 150, 48, ButtonStyle.Orange, UiIcons.Play, 20);
        ad.objLock = UiKit.Icon(ad.buWatch.transform, "imaLock", UiIcons.Lock, 62, 14, 30).gameObject;
        offer.gameObject.SetActive(false);

        popup.buUseHero = UiKit.Button(frame, "buUseHero", "HEROES", 140, -238, 190, 72, ButtonStyle.Blue, UiIcons.Shield, 24);
        popup.buFight = UiKit.Button(frame, "buFight", "FIGHT!", 340, -238, 220, 80, ButtonStyle.Orange, UiIcons.Play, 34);
        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }

    private static Text Fact(Transform frame, string name, string icon, float x, float y)
    {
        var node = UiKit.Node(frame, "img" + name, x, y, 140, 60);
        UiKit.Image(node, UiSkin.Get(UiSkin.ButtonName(ButtonStyle.Wood)), Color.white, sliced: true);
        UiKit.Icon(node, "imaIcon", icon, -40, 3, 40);
        return UiKit.Label(node, "txt" + name, "", 18, 3, 80, 44, 28, UiKit.Cream, outline: true);
    }

    private static Text Reward(Transform box, int stars, float x)
    {
        for (int i = 0; i < stars; i++) UiKit.Icon(box, "imaStar" + stars + "_" + i, UiIcons.Star, x + (i - (stars - 1) / 2f) * 22, 4, 24);
        UiKit.Icon(box, "imaGem" + stars, UiIcons.Gem, x - 30, -24, 28);
        return UiKit.Label(box, "txtGiftgem" + stars + "star", "", x + 14, -24, 60, 28, 22, align: TextAnchor.MiddleLeft);
    }
}
