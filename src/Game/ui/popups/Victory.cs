using System.Collections;
using Ridgeguard.Engine;
using Ridgeguard.Game.Audio;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Gameplay;
using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// The victory popup: shows the level's stars, gems, crystals and score (recorded when the level was decided, see
/// <see cref="VictoryResult"/>) and reveals the stars and gifts in real time. A rewarded video can double the gift.
/// </summary>
public partial class Victory : Popup
{
    public const float STAR_DELAY = 0.6f;
    public const string ACHIEVEMENT_HALF = "achievement_complete_50_of_the_game";
    public const string ACHIEVEMENT_ALL = "achievement_complete_the_game";

    public GameObject? objStarBoard;
    public Button? buShop;
    public Button? buLevelSelecion;
    public Button? buMoreGift;
    public Button? buReport;
    public Text? txtLevel;
    public Text? txtKill;
    public Text? txtMiss;
    public Text? txtGiftgem;
    public Text? txtGiftCrytal;
    public GameObject? objRainStar;
    public Image[] ARRAY_STAR_IMAGE = Array.Empty<Image>();

    public int iStar;
    public int iGiftgem;
    public int iGiftCrytal;

    private readonly WaitForSecondsRealtime wait1 = new(1f);
    private readonly WaitForSecondsRealtime wait05 = new(0.5f);
    private readonly WaitForSecondsRealtime wait03 = new(0.3f);
    private readonly WaitForSecondsRealtime waitStar = new(STAR_DELAY);

    /// <summary>The level whose result was recorded last; a popup shown again for the same level records nothing more.</summary>
    private Main_Gameplay? recordedFor;
    private bool giftDoubled;

    public Victory() => ePopup = TheUIManager.SCREEN.victory;

    private static ThePlayerData? Profile => TheDataManager.Instance?.PLAYER_DATA;
    private static bool IsDebug => TheDataManager.Instance?.eMode == TheDataManager.MODE.debug;

    /// <summary>The group the more-gift button sits in; it is what is shown or hidden.</summary>
    public GameObject? objMoreGiftGroup => buMoreGift?.transform.parent?.gameObject;

    protected override void OnEnable()
    {
        var gameplay = Main_Gameplay.Instance;
        if (gameplay == null) return;
        objRainStar?.SetActive(false);
        TheAudioManager.Instance?.MUSIC.Stop();
        objMoreGiftGroup?.SetActive(VictoryServices.IsRewardedVideoReady());

        int L = Profile?.LEVEL.iCURRENT_LEVEL ?? 0;
        // Shown again for the same level (closed with the back key and reopened): same result, nothing paid twice.
        bool firstShowing = !ReferenceEquals(recordedFor, gameplay);
        recordedFor = gameplay;
        if (firstShowing)
        {
            // Recorded and saved when the level was decided; a popup opened without that records it now.
            var result = gameplay.RecordVictory();
            iStar = result.iStar;
            iGiftgem = result.iGiftgem;
            iGiftCrytal = result.iGiftCrytal;
            giftDoubled = false;
        }

        StartCoroutine(ieAnimation(L));

        TheEventManager.Instance.PostEvent_UpdateBoard();
        TheEventManager.Instance.PostEvent_OnVictory();
        // What the victory's listeners changed (the difficulty adjustment) is kept as well.
        if (firstShowing) TheDataManager.Instance?.SaveDataPlayer();
    }

    /// <summary>Half the campaign once the won levels reach half the level count; the whole game on the last level.</summary>
    internal static void ReportAchievements(ThePrefabLevel? level, ThePlayerData? profile)
    {
        int total = TheDataManager.Instance?.GAME_CONFIG?.TOTAL_LEVEL_IN_GAME ?? 0;
        if (profile != null && ReachesHalfOfCampaign(profile.LEVEL.WonCount, total)) GameFeedback.UnlockAchievement(ACHIEVEMENT_HALF);
        if (level != null && level.isLAST_LEVEL) GameFeedback.UnlockAchievement(ACHIEVEMENT_ALL);
    }

    /// <summary>Whether the won levels make at least half of the campaign (23 of 45).</summary>
    public static bool ReachesHalfOfCampaign(int wonLevels, int totalLevels) => totalLevels > 0 && wonLevels * 2 >= totalLevels;

    /// <summary>The reveal, in real time so it runs whatever the game's time scale is.</summary>
    public IEnumerator ieAnimation(int levelIndex)
    {
        var stars = TheDataManager.Instance?.STAR_SPRITE_MANAGER;
        int difficulty = (int)(Profile?.eDifficuft ?? TheEnumManager.DIFFICUFT.Easy);
        var starSprite = FindSprite(stars?.Get(difficulty)?.spr);
        var emptySprite = FindSprite(stars?.sprEmptyStar);
        for (int i = 0; i < ARRAY_STAR_IMAGE.Length; i++) ARRAY_STAR_IMAGE[i].gameObject.SetActive(false);
        objStarBoard?.SetActive(false);
        txtLevel?.Say("level.title", WordArg.Count("level", levelIndex + 1));
        SetText(txtKill, "");
        SetText(txtMiss, "");
        SetText(txtGiftgem, "0");
        SetText(txtGiftCrytal, "0");
        buLevelSelecion?.gameObject.SetActive(false);
        yield return wait1;

        objStarBoard?.SetActive(true);
        PopupSound.Play(PopupSound.lvl_last_wave);
        yield return wait1;

        for (int i = 0; i < ARRAY_STAR_IMAGE.Length; i++)
        {
            var image = ARRAY_STAR_IMAGE[i];
            if (i >= iStar)
            {
                if (emptySprite != null) image.sprite = emptySprite;
                continue;
            }
            yield return waitStar;
            if (starSprite != null) image.sprite = starSprite;
            image.gameObject.SetActive(true);
            if (i == 0) PopupSound.Play(PopupSound.star_1);
            else if (i == 1) PopupSound.Play(PopupSound.star_2);
            else if (i == 2) PopupSound.Play(PopupSound.star_3);
        }

        objRainStar?.SetActive(true);
        yield return wait05;
        SetText(txtGiftgem, iGiftgem.ToString());
        PopupSound.Play(PopupSound.sfx_click);
        yield return wait03;
        SetText(txtGiftCrytal, iGiftCrytal.ToString());
        PopupSound.Play(PopupSound.sfx_click);
        yield return wait05;

        PopupSound.Play(PopupSound.victory);
        buLevelSelecion?.gameObject.SetActive(true);
        TheUIManager.Instance?.ShowGiftgemEffect();
        TheUIManager.Instance?.ShowRatePopup();
    }

    /// <summary>
    /// The doubling video paid: the labels show twice the gift, and the player receives the second half
    /// (the first was paid when the popup opened), so the total is twice the gift.
    /// </summary>
    public void GetMoreGift()
    {
        if (giftDoubled) return;
        giftDoubled = true;
        int firstGem = iGiftgem, firstCrytal = iGiftCrytal;
        iGiftgem = 2 * firstGem;
        iGiftCrytal = 2 * firstCrytal;
        SetText(txtGiftgem, iGiftgem.ToString());
        SetText(txtGiftCrytal, iGiftCrytal.ToString());
        var profile = Profile;
        if (!IsDebug && profile != null)
        {
            profile.iPlayerGem += iGiftgem - firstGem;
            profile.iPlayerCrytal += iGiftCrytal - firstCrytal;
            TheDataManager.Instance?.SaveDataPlayer();
            TheEventManager.Instance.PostEvent_UpdateBoard();
        }
        PopupSound.Play(PopupSound.sfx_coin);
    }

    /// <summary>The back key continues, as the level button does, once the reveal has shown that button.</summary>
    public override void PressBackKey()
    {
        if (buLevelSelecion != null && buLevelSelecion.gameObject.activeInHierarchy) SetButton(buLevelSelecion);
    }

    /// <summary>Presses one of the popup's buttons from code: what that button does.</summary>
    public void SetButton(Button? button) => button?.Action?.Invoke();

    private void PressShop()
    {
        PopupSound.Play(PopupSound.sfx_click);
        TheUIManager.Instance?.Show(TheUIManager.SCREEN.shop);
    }

    private void PressLevelSelection()
    {
        PopupSound.Play(PopupSound.sfx_click);
        bool last = ThePrefabLevel.Instance?.isLAST_LEVEL ?? false;
        // The last level leads to the closing screen; a build without that screen continues to the map.
        bool hasEnding = SceneManager.HasRegistered(TheUIManager.MySceneManager.SceneName(TheUIManager.MySceneManager.SCENE.Complete));
        TheUIManager.Instance?.thisSceneManager.OpenScene(last && hasEnding
            ? TheUIManager.MySceneManager.SCENE.Complete
            : TheUIManager.MySceneManager.SCENE.LevelSelection);
        VictoryServices.ShowFullAds();
    }

    private void PressReport()
    {
        PopupSound.Play(PopupSound.sfx_click);
        TheUIManager.Instance?.Show(TheUIManager.SCREEN.battle_report);
    }

    private void PressMoreGift()
    {
        VictoryServices.WatchRewardedVideo(VictoryServices.DOUBLE_GIFT_VIDEO_ID);
        objMoreGiftGroup?.SetActive(false);
    }

    private static Sprite? FindSprite(string? name) =>
        !string.IsNullOrEmpty(name) && Sprites.TryGet(name, out var sprite) ? sprite : null;

    private static void SetText(Text? label, string text)
    {
        if (label != null) label.text = text;
    }
}
