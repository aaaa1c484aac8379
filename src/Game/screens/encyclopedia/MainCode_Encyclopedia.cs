using Ridgeguard.Engine;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

/// <summary>
/// The encyclopedia: every tower at each of its levels, every enemy (in full once the player has met it) and the
/// game's tips, in three tabs beside one content area. It reads the catalogues and the enemies met; it changes nothing.
/// </summary>
public partial class MainCode_Encyclopedia : GameBehaviour
{
    public static MainCode_Encyclopedia? Instance { get => Singleton<MainCode_Encyclopedia>.Value; set => Singleton<MainCode_Encyclopedia>.Value = value; }

    public Button? buBack;
    public PanelManager thisPanelManager = new();
    public ContentManager thisContentManager = new();
    public TowerButtonManager thisTowerButtonManager = new();
    public EnemyButtonManager thisEnemyButtonManager = new();
    public TipButtonManager thisTipButtonManager = new();

    protected override void Awake()
    {
        Instance ??= this;
        var data = TheDataManager.Instance;
        thisPanelManager.Init(this);
        thisTowerButtonManager.Init(thisContentManager, data?.TOWER_DATA_MANAGER);
        thisEnemyButtonManager.Init(thisContentManager, data?.ENEMY_DATA_MANAGER);
        thisTipButtonManager.Init(thisContentManager, data?.TIP_MANAGER);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        if (thisPanelManager.LIST_PANEL.Count > 0) thisPanelManager.Show(thisPanelManager.LIST_PANEL[0].ePanel);
        FocusTabs.On(gameObject, thisPanelManager.LIST_PANEL, p => p.buCall, p => p.ePanel == thisPanelManager.eShown);
        buBack?.onClick.AddListener(Back);
    }

    /// <summary>The back button returns to the level map with the click sound.</summary>
    public void Back()
    {
        UiSound.Click();
        TheUIManager.Instance?.thisSceneManager.OpenScene(TheUIManager.MySceneManager.SCENE.LevelSelection);
    }

    /// <summary>Selects the first entry of a tab's list.</summary>
    internal void SelectFirstOf(PanelManager.PANEL panel)
    {
        switch (panel)
        {
            case PanelManager.PANEL.towers: thisTowerButtonManager.SelectFirst(); break;
            case PanelManager.PANEL.enemies: thisEnemyButtonManager.SelectFirst(); break;
            case PanelManager.PANEL.tips: thisTipButtonManager.SelectFirst(); break;
        }
    }
}
