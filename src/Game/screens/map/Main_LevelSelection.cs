using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Services;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

/// <summary>
/// The campaign map: the levels won, the next one, star totals and progress, the player's name and flag, and the
/// ways to the other screens.
/// </summary>
public partial class Main_LevelSelection : GameBehaviour
{
    public static Main_LevelSelection? Instance { get => Singleton<Main_LevelSelection>.Value; set => Singleton<Main_LevelSelection>.Value = value; }

    public Button? buSetting, bufreeGem, buCombo, buVideoReward, buShop, buUpgrade, buMission, buAvatar, buBugReport,
        buEnciclopedia, buHero, buResetDDA, buReplays;
    public Image? imaAvatar, imaBarUnlockedLevel;
    public Text? txtPlayerName, txtUnlockedLevel, txtTotalStar_Easy, txtTotalStar_Normal, txtTotalStar_Hard;
    public ScrollView? thisMapScroll;
    public List<TheButtonLevel> LIST_BUTTON_LEVEL = new();
    public GameObject? objDebugUI;
    public Button? buDebug_Mode, buDebug_Dif;
    public InputField? thisInputField, thisInputFieldNumOfGroup;
    /// <summary>Marker on the missions button while a mission gift waits.</summary>
    public GameObject? objMissionMarker;

    public IAPdata_Combo? thisIapCombo;

    /// <summary>The first levels are played without an interstitial on the way back to the map.</summary>
    public const int LAST_LEVEL_INDEX_WITHOUT_INTERSTITIAL = 5;

    protected override void Awake()
    {
        Instance ??= this;
        UiSound.EnsureMusic();
        var data = TheDataManager.Instance;
        if (data != null && data.PLAYER_DATA.LEVEL.iCURRENT_LEVEL > LAST_LEVEL_INDEX_WITHOUT_INTERSTITIAL)
            GameServices.Current.Ads.ShowFullAdsOneTimeInGame();
        objDebugUI?.SetActive(data != null && data.bShowDebugUI);
        if (data != null)
        {
            UiKit.SetLabel(buDebug_Mode, data.eMode.ToString());
            UiKit.SetLabel(buDebug_Dif, data.PLAYER_DATA.eDifficuft.ToString());
        }
    }

    protected override void OnEnable()
    {
        TheEventManager.Instance.OnRewardedVideoAdsLoaded += HandleRewardedVideoLoaded;
        TheEventManager.Instance.OnLoginSuccess += HandleOnLoginSuccess;
        SetIapCombo();
    }

    protected override void OnDisable()
    {
        ReadDebugFields();
        TheEventManager.Instance.OnRewardedVideoAdsLoaded -= HandleRewardedVideoLoaded;
        TheEventManager.Instance.OnLoginSuccess -= HandleOnLoginSuccess;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        for (int i = 0; i < LIST_BUTTON_LEVEL.Count; i++) LIST_BUTTON_LEVEL[i].Init(i);
        var data = TheDataManager.Instance;
        var profile = data?.PLAYER_DATA;
        if (txtPlayerName != null) txtPlayerName.text = profile?.strPLAYER_NAME ?? "";
        if (imaAvatar != null && profile != null) imaAvatar.sprite = FlagArt(profile.strPlayerCountry) ?? imaAvatar.sprite;

        int won = profile?.LEVEL.WonCount ?? 0;
        int total = data?.INFO_GAME_MANAGER.iTotalDesignedLevel ?? LIST_BUTTON_LEVEL.Count;
        if (imaBarUnlockedLevel != null) imaBarUnlockedLevel.fillAmount = total > 0 ? won / (float)total : 0f;
        if (txtUnlockedLevel != null) txtUnlockedLevel.text = won + "/" + total;

        Wire(buSetting); Wire(bufreeGem); Wire(buCombo); Wire(buVideoReward); Wire(buShop); Wire(buUpgrade); Wire(buMission);
        Wire(buAvatar); Wire(buBugReport); Wire(buReplays); Wire(buEnciclopedia); Wire(buHero); Wire(buResetDDA); Wire(buDebug_Mode); Wire(buDebug_Dif);

        objMissionMarker?.SetActive(data != null && data.MISSION_DATA_MANAGER.HasMissionNotRecievedYet());
        if (profile != null)
        {
            if (txtTotalStar_Easy != null) txtTotalStar_Easy.text = profile.LEVEL.GetTotalStar(TheEnumManager.DIFFICUFT.Easy).ToString();
            if (txtTotalStar_Normal != null) txtTotalStar_Normal.text = profile.LEVEL.GetTotalStar(TheEnumManager.DIFFICUFT.Normal).ToString();
            if (txtTotalStar_Hard != null) txtTotalStar_Hard.text = profile.LEVEL.GetTotalStar(TheEnumManager.DIFFICUFT.Hard).ToString();
        }
        if (thisMapScroll != null)
        {
            thisMapScroll.verticalNormalizedPosition = 1f;
            thisMapScroll.horizontalNormalizedPosition = 0f;
        }
        HandleRewardedVideoLoaded();
    }

    /// <summary>The picture of a country flag key ("flags/" + key), or none.</summary>
    public static Sprite? FlagArt(string? key) =>
        string.IsNullOrEmpty(key) ? null : UiSkin.Find("flags/" + key);

    private void Wire(Button? button)
    {
        if (button == null) return;
        var pressed = button;
        button.onClick.AddListener(() => SetButton(pressed));
    }

    /// <summary>The free-gem offer shows only while a rewarded video can be watched and its dialog exists.</summary>
    public void HandleRewardedVideoLoaded()
    {
        if (bufreeGem == null) return;
        var group = bufreeGem.transform.parent?.gameObject ?? bufreeGem.gameObject;
        bool ready = GameServices.Current.Ads.isReadyRewardedVideoAd();
        group.SetActive(ready);
    }

    /// <summary>A sign-in names the player only while the player has never chosen a name.</summary>
    public void HandleOnLoginSuccess()
    {
        var profile = TheDataManager.Instance?.PLAYER_DATA;
        var services = ThePlayServices.Instance;
        if (profile == null || services == null) return;
        profile.TakeAccountName(services.GetUserName());
        if (txtPlayerName != null) txtPlayerName.text = profile.strPLAYER_NAME ?? "";
    }

    public void SetIapCombo()
    {
        var packs = TheDataManager.Instance?.IAP_MANAGER;
        if (packs == null) return;
        bool any = false;
        foreach (var pack in packs._list) if (pack.GetType() == typeof(IAPdata_Combo)) { any = true; break; }
        if (!any) return;
        IAPdata? drawn;
        do drawn = packs.GetRandom(); while (drawn == null || drawn.GetType() != typeof(IAPdata_Combo));
        thisIapCombo = (IAPdata_Combo)drawn;
        var image = buCombo?.GetComponent<Image>();
        var thumb = UiSkin.Find(thisIapCombo.sprThumnail);
        if (image != null && thumb != null) image.sprite = thumb;
    }

    public void SetButton(Button _bu)
    {
        UiSound.Click();
        var ui = TheUIManager.Instance;
        var scenes = ui?.thisSceneManager;
        var data = TheDataManager.Instance;
        if (_bu == buSetting) ui?.Show(TheUIManager.SCREEN.setting);
        else if (_bu == buVideoReward) ui?.Show(TheUIManager.SCREEN.video_rewarded);
        else if (_bu == buShop) ui?.Show(TheUIManager.SCREEN.shop);
        else if (_bu == buCombo) Shop.ShowCombo(thisIapCombo);
        else if (_bu == bufreeGem) ui?.Show(TheUIManager.SCREEN.watch_ad);
        else if (_bu == buUpgrade) scenes?.OpenScene(TheUIManager.MySceneManager.SCENE.Upgrade);
        else if (_bu == buMission) scenes?.OpenScene(TheUIManager.MySceneManager.SCENE.Mission);
        else if (_bu == buEnciclopedia) scenes?.OpenScene(TheUIManager.MySceneManager.SCENE.Encyclopedia);
        else if (_bu == buAvatar) scenes?.OpenScene(TheUIManager.MySceneManager.SCENE.Profile);
        else if (_bu == buHero) scenes?.OpenScene(TheUIManager.MySceneManager.SCENE.Hero);
        else if (_bu == buBugReport) ui?.SentEmail();
        else if (_bu == buReplays) ui?.Show(TheUIManager.SCREEN.replays);
        else if (_bu == buResetDDA) data?.ResetDDA();
        else if (_bu == buDebug_Mode && data != null)
        {
            data.eMode = data.eMode == TheDataManager.MODE.release ? TheDataManager.MODE.debug : TheDataManager.MODE.release;
            UiKit.SetLabel(buDebug_Mode, data.eMode.ToString());
        }
        else if (_bu == buDebug_Dif && data != null)
        {
            var p = data.PLAYER_DATA;
            p.eDifficuft = p.eDifficuft switch
            {
                TheEnumManager.DIFFICUFT.Easy => TheEnumManager.DIFFICUFT.Normal,
                TheEnumManager.DIFFICUFT.Normal => TheEnumManager.DIFFICUFT.Hard,
                _ => TheEnumManager.DIFFICUFT.Easy,
            };
            UiKit.SetLabel(buDebug_Dif, p.eDifficuft.ToString());
        }
    }

    /// <summary>Leaving the map in debug mode takes the test level and the enemies-per-wave fields.</summary>
    private void ReadDebugFields()
    {
        var data = TheDataManager.Instance;
        if (data == null || data.eMode != TheDataManager.MODE.debug) return;
        if (thisInputField != null && !string.IsNullOrEmpty(thisInputField.text))
        {
            if (!int.TryParse(thisInputField.text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int level)) return;
            data.iLevelToTest = level;
        }
        if (thisInputFieldNumOfGroup != null && !string.IsNullOrEmpty(thisInputFieldNumOfGroup.text))
        {
            if (!int.TryParse(thisInputFieldNumOfGroup.text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int count)) return;
            data.PLAYER_DATA.DDA.iNumberSpawnedEnemiesEachWave = count;
            var analytics = TheGameplayAnalytics.Instance;
            if (analytics != null) analytics.iNUMBER_SPAWNED_ENEMIES_EACH_WAVE = count;
        }
    }
}
