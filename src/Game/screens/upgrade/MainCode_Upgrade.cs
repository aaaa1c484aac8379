using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

/// <summary>
/// The star-upgrade screen: one button per upgrade, the detail panel of the chosen one, and what each star colour
/// has spent of what it has earned. Upgrades are bought and given back here at any time.
/// </summary>
public partial class MainCode_Upgrade : GameBehaviour
{
    public static MainCode_Upgrade? Instance { get => Singleton<MainCode_Upgrade>.Value; set => Singleton<MainCode_Upgrade>.Value = value; }

    /// <summary>The first upgrade is chosen a moment after the screen opens, once its curtain has cleared.</summary>
    public const float InitDelay = 0.3f;

    public Button? buBack;
    public Text? txtStar_White, txtStar_Blue, txtStar_Yellow;
    public Sprite? sprStarWhite, sprStarBlue, sprStarYellow;
    public Image? imaMark;
    public List<ElementUpgradeUI> LIST_BUTTON_UPGRADE = new();
    public ChoosedInfo thisChoosedInfo = new();

    protected override void Awake()
    {
        Instance ??= this;
        thisChoosedInfo.SetUp();
        var catalogue = TheDataManager.Instance?.UPGRADE_MANAGER._list;
        if (catalogue == null) return;
        for (int i = 0; i < LIST_BUTTON_UPGRADE.Count && i < catalogue.Count; i++) LIST_BUTTON_UPGRADE[i].Init(catalogue[i]);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        // The profile may have been read after the buttons were set up (a screen opened straight at start-up).
        foreach (var element in LIST_BUTTON_UPGRADE) element.UpdateStateUI();
        UpdateStarText();
        Invoke(Init, InitDelay);
    }

    public void Init()
    {
        if (LIST_BUTTON_UPGRADE.Count > 0) LIST_BUTTON_UPGRADE[0].Choosed();
    }

    /// <summary>Presses one of the screen's buttons from code: what that button does.</summary>
    public void SetButton(Button? button) => button?.Action?.Invoke();

    /// <summary>Back to the level map.</summary>
    private static void Back()
    {
        UiSound.Back();
        TheUIManager.Instance?.thisSceneManager.OpenScene(TheUIManager.MySceneManager.SCENE.LevelSelection);
    }

    /// <summary>Each colour's label: stars spent on bought upgrades "/" stars earned on its difficulty.</summary>
    public void UpdateStarText()
    {
        var data = TheDataManager.Instance;
        if (data == null) return;
        SetBalance(txtStar_White, data, TheEnumManager.KIND_OF_STAR.white);
        SetBalance(txtStar_Blue, data, TheEnumManager.KIND_OF_STAR.blue);
        SetBalance(txtStar_Yellow, data, TheEnumManager.KIND_OF_STAR.yellow);
    }

    private static void SetBalance(Text? label, TheDataManager data, TheEnumManager.KIND_OF_STAR star)
    {
        if (label == null) return;
        label.text = data.UPGRADE_MANAGER.GetTotalUsedStar(star) + "/" + data.PLAYER_DATA.LEVEL.GetTotalStar(star);
    }

    /// <summary>The star picture of a colour.</summary>
    public Sprite? StarSprite(TheEnumManager.KIND_OF_STAR star) => star switch
    {
        TheEnumManager.KIND_OF_STAR.white => sprStarWhite,
        TheEnumManager.KIND_OF_STAR.blue => sprStarBlue,
        _ => sprStarYellow,
    };

    public ElementUpgradeUI? GetElementUpgradeUI(TheEnumManager.UPGRADE _upgrade)
    {
        foreach (var element in LIST_BUTTON_UPGRADE)
            if (element._upgradeData != null && element._upgradeData.eUpgrade == _upgrade) return element;
        return null;
    }
}
