using System.Globalization;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Services;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

/// <summary>
/// The player's page: name, country flag and lifetime statistics, the flag chooser and sharing the game.
/// A chosen flag is saved at once; the name is taken when the page closes, and only when it is not empty.
/// </summary>
public partial class MainCode_Profile : GameBehaviour
{
    public static MainCode_Profile? Instance { get => Singleton<MainCode_Profile>.Value; set => Singleton<MainCode_Profile>.Value = value; }

    public FlagManager thisFlagManager = new();
    public Image? imaAvatar;
    public InputField? inpPlayerName;
    public Button? buBack, buShare, buChangingAvatar;
    public Text? txtWhiteStar, txtBuleStar, txtYellowStar, txtUnlockLevel, txtTotalKilled, txtTotalMissed;
    // The name the field was given (at opening, or by a sign-in): a field that still shows it was not typed in.
    private string shownName = "";

    protected override void Awake()
    {
        // The first controller keeps the slot and a later one does not replace it, which is why
        // OnDestroy compares before clearing.
        Instance ??= this;
    }

    protected override void OnEnable()
    {
        TheEventManager.Instance.OnLoginSuccess += HandleOnLoginSuccess;
    }

    protected override void OnDisable()
    {
        TheEventManager.Instance.OnLoginSuccess -= HandleOnLoginSuccess;
        KeepName();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        thisFlagManager.Init(this);
        var profile = TheDataManager.Instance?.PLAYER_DATA;
        if (profile == null) return;
        var flag = Resources.TryLoad<Sprite>(FlagManager.ResourceFolder + profile.strPlayerCountry);
        if (imaAvatar != null && flag != null) imaAvatar.sprite = flag;
        shownName = profile.strPLAYER_NAME ?? "";
        if (inpPlayerName != null) inpPlayerName.text = shownName;
        ShowStatistics(profile);
    }

    private void ShowStatistics(ThePlayerData profile)
    {
        int designed = TheDataManager.Instance?.INFO_GAME_MANAGER.iTotalDesignedLevel ?? 0;
        Set(txtUnlockLevel, "Total number of levels unlocked: " + profile.LEVEL.WonCount + "/" + designed);
        Set(txtTotalKilled, "Total number of enemies killed: " + profile.DATA_WATCHER.TOTAL_KILLED_ENEMY);
        Set(txtTotalMissed, "Total number of enemies that survived: " + profile.DATA_WATCHER._totalSurvivedEnemy);
        Set(txtWhiteStar, Number(profile.LEVEL.GetTotalStar(TheEnumManager.DIFFICUFT.Easy)));
        Set(txtBuleStar, Number(profile.LEVEL.GetTotalStar(TheEnumManager.DIFFICUFT.Normal)));
        Set(txtYellowStar, Number(profile.LEVEL.GetTotalStar(TheEnumManager.DIFFICUFT.Hard)));
    }

    /// <summary>Presses one of the screen's buttons from code: what that button does.</summary>
    public void SetButton(Button? button) => button?.Action?.Invoke();

    private void ChangeFlag()
    {
        thisFlagManager.Open();
        UiSound.Click();
    }

    private static void Share()
    {
        var info = TheDataManager.Instance?.INFO_GAME_MANAGER.CURRENT;
        TheSharingManager.Instance?.Share(info?.NAME_GAME ?? Application.productName, ShareText(info?.strLinkLike), true);
        UiSound.Click();
    }

    private static void Back()
    {
        TheUIManager.Instance?.thisSceneManager.OpenScene(TheUIManager.MySceneManager.SCENE.LevelSelection);
        UiSound.Back();
    }

    /// <summary>Shows a flag and stores its country key in the profile, saved at once.</summary>
    public void SetAvatar(Sprite _spr)
    {
        if (imaAvatar != null) imaAvatar.sprite = _spr;
        var data = TheDataManager.Instance;
        if (data == null) return;
        // The key must be set before the save, and must be one that Start can append to
        // FlagManager.ResourceFolder.
        data.PLAYER_DATA.strPlayerCountry = FlagManager.KeyOf(_spr);
        data.SaveDataPlayer();
    }

    /// <summary>
    /// A sign-in while the page is open names the player only while the player has never chosen a name, and never
    /// replaces what the player is typing.
    /// </summary>
    public void HandleOnLoginSuccess()
    {
        var profile = TheDataManager.Instance?.PLAYER_DATA;
        var services = ThePlayServices.Instance;
        if (profile == null || services == null || inpPlayerName == null || inpPlayerName.text != shownName) return;
        profile.TakeAccountName(services.GetUserName());
        shownName = profile.strPLAYER_NAME ?? "";
        inpPlayerName.text = shownName;
    }

    /// <summary>
    /// A name typed in the field replaces the stored one, without the spaces around it, and is saved; an empty field,
    /// or one of spaces only, keeps it.
    /// </summary>
    private void KeepName()
    {
        var data = TheDataManager.Instance;
        if (data == null || inpPlayerName == null) return;
        string typed = inpPlayerName.text.Trim();
        if (typed.Length == 0 || typed == data.PLAYER_DATA.strPLAYER_NAME) return;
        data.PLAYER_DATA.strPLAYER_NAME = typed;
        data.SaveDataPlayer();
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Set(Text? label, string text)
    {
        if (label != null) label.text = text;
    }

    /// <summary>The rating page's address as the share's text; a game without one (its own kind of link) shares no text.</summary>
    public static string ShareText(string? likeLink) => likeLink == null || GameLinks.IsOwn(likeLink) ? "" : likeLink;
}
