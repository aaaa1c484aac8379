/*
 * Runs the campaign map screen on the widgets that Build has stored in its fields. Awake claims
 * the shared instance and sets up the debug panel, OnEnable subscribes to ad and sign-in events
 * and draws a combo offer, and Start fills the level buttons, totals and progress from the
 * player's data. The Press methods are the actions of the buttons; they click, then go to a screen
 * or scene through TheUIManager or change a debug setting. OnDisable takes over the debug fields
 * and drops the subscriptions. Most steps accept a missing data manager and leave the starting
 * values in place.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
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
        buEnciclopedia, buHero, buResetDDA, buReplays, buWorkshop, buCustom;
    /// <summary>The CUSTOM list of the player's own levels.</summary>
    public CustomLevelsPanel? CUSTOM_LEVELS;
    public Image? imaAvatar, imaBarUnlockedLevel;
    public Text? txtPlayerName, txtUnlockedLevel, txtTotalStar_Easy, txtTotalStar_Normal, txtTotalStar_Hard;
    public ScrollView? thisMapScroll;
    /// <summary>
    /// Index i holds the button of zero-based level i.
    /// </summary>
    public List<TheButtonLevel> LIST_BUTTON_LEVEL = new();
    public GameObject? objDebugUI;
    public Button? buDebug_Mode, buDebug_Dif;
    public InputField? thisInputField, thisInputFieldNumOfGroup;
    /// <summary>Marker on the missions button while a mission gift waits.</summary>
    public GameObject? objMissionMarker;

    /// <summary>
    /// The combo pack on offer, drawn by SetIapCombo on enabling; null until a draw has succeeded.
    /// </summary>
    public IAPdata_Combo? thisIapCombo;

    /// <summary>The first levels are played without an interstitial on the way back to the map.</summary>
    public const int LAST_LEVEL_INDEX_WITHOUT_INTERSTITIAL = 5;

    protected override void Awake()
    {
        // Claims the place only when it is empty, so a second map does not push out the first.
        Instance ??= this;
        UiSound.EnsureMusic();
        var data = TheDataManager.Instance;
        // iCURRENT_LEVEL is the zero-based level last pressed on the map. Indexes 0 to 5, shown as
        // levels 1 to 6, bring no ad; index 6 is the first that does.
        if (data != null && data.PLAYER_DATA.LEVEL.iCURRENT_LEVEL > LAST_LEVEL_INDEX_WITHOUT_INTERSTITIAL)
            GameServices.Current.Ads.ShowFullAdsOneTimeInGame();
        // Without a data manager the condition is false and the panel is hidden.
        objDebugUI?.SetActive(data != null && data.bShowDebugUI);
        if (data != null)
        {
            UiKit.SetLabel(buDebug_Mode, data.eMode.ToString());
            UiKit.SetLabel(buDebug_Dif, data.PLAYER_DATA.eDifficuft.ToString());
        }
    }

    /// <summary>
    /// Every subscription here needs its counterpart in OnDisable; otherwise a map enabled twice
    /// would handle each event twice, and a closed one would still be called.
    /// </summary>
    protected override void OnEnable()
    {
        TheEventManager.Instance.OnRewardedVideoAdsLoaded += HandleRewardedVideoLoaded;
        TheEventManager.Instance.OnLoginSuccess += HandleOnLoginSuccess;
        SetIapCombo();
    }

    protected override void OnDisable()
    {
        // Runs on disabling because the debug fields have no action of their own; this is where
        // typed values are taken over.
        ReadDebugFields();
        TheEventManager.Instance.OnRewardedVideoAdsLoaded -= HandleRewardedVideoLoaded;
        TheEventManager.Instance.OnLoginSuccess -= HandleOnLoginSuccess;
    }

    protected override void OnDestroy()
    {
        // Clears the place only if this map holds it, so destroying another copy leaves the active
        // one registered.
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        // Has to come before FocusFirst below: Init switches the level buttons on or off, and
        // NewestLevelButton looks only at active ones.
        for (int i = 0; i < LIST_BUTTON_LEVEL.Count; i++) LIST_BUTTON_LEVEL[i].Init(i);
        var data = TheDataManager.Instance;
        var profile = data?.PLAYER_DATA;
        if (txtPlayerName != null) txtPlayerName.text = profile?.strPLAYER_NAME ?? "";
        // A country key that is empty or has no picture gives null, and the flag set by Build
        // stays.
        if (imaAvatar != null && profile != null) imaAvatar.sprite = FlagArt(profile.strPlayerCountry) ?? imaAvatar.sprite;

        int won = profile?.LEVEL.WonCount ?? 0;
        // The number of designed levels is the measure; the number of buttons stands in when there
        // is no data manager.
        int total = data?.INFO_GAME_MANAGER.iTotalDesignedLevel ?? LIST_BUTTON_LEVEL.Count;
        // The cast keeps the fraction: 12 won of 40 gives 0.3, where whole-number division would
        // give 0. A total of 0 gives an empty bar instead of a division by zero.
        if (imaBarUnlockedLevel != null) imaBarUnlockedLevel.fillAmount = total > 0 ? won / (float)total : 0f;
        if (txtUnlockedLevel != null) txtUnlockedLevel.text = won + "/" + total;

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
            // The map opens at its left end, where the first tile lies.
            thisMapScroll.horizontalNormalizedPosition = 0f;
        }
        // The event tells only of videos loaded from now on, so the present state is asked for
        // once here.
        HandleRewardedVideoLoaded();
        TheUIManager.Instance?.FocusFirst(NewestLevelButton());
    }

    /// <summary>The button of the furthest level the player may play: where keys and the pad start on the map.</summary>
    private Button? NewestLevelButton()
    {
        // Searching from the end finds the furthest level first. With levels 0 to 3 won, level 4
        // is marked as next and the later ones are inactive, so button 4 is returned. If none can
        // be pressed, the result is null.
        for (int i = LIST_BUTTON_LEVEL.Count - 1; i >= 0; i--)
            if (LIST_BUTTON_LEVEL[i].buThis is { } b && b.IsInteractable() && b.gameObject.activeInHierarchy) return b;
        return null;
    }

    /// <summary>The picture of a country flag key, or none.</summary>
    public static Sprite? FlagArt(string? key) =>
        string.IsNullOrEmpty(key) ? null : UiSkin.Find(ArtNames.Flag(key));

    /// <summary>The free-gem offer shows only while a rewarded video can be watched and its dialog exists.</summary>
    public void HandleRewardedVideoLoaded()
    {
        if (bufreeGem == null) return;
        // Build wraps the button in a node of its own, so switching the parent affects this offer
        // alone. Without a parent the button itself is switched.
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
        // The profile decides whether to take the name, so the label is then written from the
        // profile and not from the account.
        profile.TakeAccountName(services.GetUserName());
        if (txtPlayerName != null) txtPlayerName.text = profile.strPLAYER_NAME ?? "";
    }

    /// <summary>
    /// Draws the combo pack on offer and puts its picture on the combo button. It runs on each
    /// enabling, so the offer can change between visits.
    /// </summary>
    public void SetIapCombo()
    {
        var packs = TheDataManager.Instance?.IAP_MANAGER;
        if (packs == null) return;
        bool any = false;
        // Makes sure that at least one combo exists, because the drawing loop below ends only on a
        // combo and would run forever on a list without one.
        foreach (var pack in packs._list) if (pack.GetType() == typeof(IAPdata_Combo)) { any = true; break; }
        if (!any) return;
        IAPdata? drawn;
        // GetRandom may return a pack of another kind, which is thrown back and drawn again. The
        // test is for the exact type, as in the check above; a looser check there could let in a
        // list this loop cannot finish.
        do drawn = packs.GetRandom(); while (drawn == null || drawn.GetType() != typeof(IAPdata_Combo));
        thisIapCombo = (IAPdata_Combo)drawn;
        var image = buCombo?.GetComponent<Image>();
        var thumb = UiSkin.Find(thisIapCombo.sprThumnail);
        // With no picture for the pack, the button keeps the one it has.
        if (image != null && thumb != null) image.sprite = thumb;
    }

    /// <summary>Presses one of the map's buttons from code: what that button does.</summary>
    public void SetButton(Button? button) => button?.Action?.Invoke();

    /// <summary>
    /// Looked up at each use, so the map holds no reference to a manager that has been replaced.
    /// When it is null, a press clicks and does nothing more.
    /// </summary>
    private static TheUIManager? Ui => TheUIManager.Instance;

    /// <summary>Every button of the map clicks, then does its own work.</summary>
    private static void Show(TheUIManager.SCREEN popup)
    {
        UiSound.Click();
        Ui?.Show(popup);
    }

    /// <summary>
    /// The counterpart of Show for places that are scenes of their own and not popups over the map.
    /// </summary>
    private static void Open(TheUIManager.MySceneManager.SCENE scene)
    {
        UiSound.Click();
        Ui?.thisSceneManager.OpenScene(scene);
    }

    private static void PressSetting() => Show(TheUIManager.SCREEN.setting);
    private static void PressVideoReward() => Show(TheUIManager.SCREEN.video_rewarded);
    private static void PressShop() => Show(TheUIManager.SCREEN.shop);
    private static void PressFreeGem() => Show(TheUIManager.SCREEN.watch_ad);
    private static void PressReplays() => Show(TheUIManager.SCREEN.replays);
    private static void PressUpgrade() => Open(TheUIManager.MySceneManager.SCENE.Upgrade);
    private static void PressMission() => Open(TheUIManager.MySceneManager.SCENE.Mission);
    private static void PressEncyclopedia() => Open(TheUIManager.MySceneManager.SCENE.Encyclopedia);
    private static void PressAvatar() => Open(TheUIManager.MySceneManager.SCENE.Profile);
    private static void PressHero() => Open(TheUIManager.MySceneManager.SCENE.Hero);

    private void PressCombo()
    {
        UiSound.Click();
        Shop.ShowCombo(thisIapCombo);
    }

    private static void PressBugReport()
    {
        UiSound.Click();
        Ui?.SentEmail();
    }

    private static void PressResetDDA()
    {
        UiSound.Click();
        TheDataManager.Instance?.ResetDDA();
    }

    private void PressDebugMode()
    {
        UiSound.Click();
        if (TheDataManager.Instance is not { } data) return;
        // In debug mode, leaving the map takes over the two number fields; in release mode they
        // are ignored.
        data.eMode = data.eMode == TheDataManager.MODE.release ? TheDataManager.MODE.debug : TheDataManager.MODE.release;
        UiKit.SetLabel(buDebug_Mode, data.eMode.ToString());
    }

    private void PressDebugDifficulty()
    {
        UiSound.Click();
        if (TheDataManager.Instance is not { } data) return;
        var p = data.PLAYER_DATA;
        // Steps round the three difficulties: Easy, Normal, Hard and back to Easy through the last
        // arm. It changes the player's own profile, not a copy kept for testing.
        p.eDifficuft = p.eDifficuft switch
        {
            TheEnumManager.DIFFICUFT.Easy => TheEnumManager.DIFFICUFT.Normal,
            TheEnumManager.DIFFICUFT.Normal => TheEnumManager.DIFFICUFT.Hard,
            _ => TheEnumManager.DIFFICUFT.Easy,
        };
        UiKit.SetLabel(buDebug_Dif, p.eDifficuft.ToString());
    }

    /// <summary>Leaving the map in debug mode takes the test level and the enemies-per-wave fields.</summary>
    private void ReadDebugFields()
    {
        var data = TheDataManager.Instance;
        if (data == null || data.eMode != TheDataManager.MODE.debug) return;
        // An empty field means no change: the earlier test level stays as it was.
        if (thisInputField != null && !string.IsNullOrEmpty(thisInputField.text))
        {
            // Text that is not a number ends the method, so nothing is stored from this field and
            // the next one is not read.
            if (!int.TryParse(thisInputField.text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int level)) return;
            data.iLevelToTest = level;
        }
        if (thisInputFieldNumOfGroup != null && !string.IsNullOrEmpty(thisInputFieldNumOfGroup.text))
        {
            if (!int.TryParse(thisInputFieldNumOfGroup.text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int count)) return;
            // The count is kept in two places: the player's data, and the analytics object when
            // one exists. Both have to change together.
            data.PLAYER_DATA.DDA.iNumberSpawnedEnemiesEachWave = count;
            var analytics = TheGameplayAnalytics.Instance;
            if (analytics != null) analytics.iNUMBER_SPAWNED_ENEMIES_EACH_WAVE = count;
        }
    }
}
