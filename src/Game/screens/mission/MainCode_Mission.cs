using Ridgeguard.Engine;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

/// <summary>
/// The missions screen: every mission of the catalogue as a row on its tab (level, enemy, other) with its progress
/// read from the profile, its gem gift and the button that takes the gift once the mission is complete.
/// </summary>
public partial class MainCode_Mission : GameBehaviour
{
    public static MainCode_Mission? Instance { get => Singleton<MainCode_Mission>.Value; set => Singleton<MainCode_Mission>.Value = value; }

    public Button? buBack;
    public MissionConfigManager MISSION_CONFIG_MANAGER = new();
    /// <summary>Builds a mission's row in a tab's container (the layout's).</summary>
    public Func<RectTransform, ElementMissionUI>? BuildRow;
    public RectTransform? GROUP_CONTAINER;
    public List<ElementMissionUI> LIST_MISSION_UI = new();

    protected override void Awake()
    {
        Instance ??= this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        var missions = TheDataManager.Instance?.MISSION_DATA_MANAGER._list;
        MISSION_CONFIG_MANAGER.SetUp(missions);
        if (missions != null && BuildRow != null)
        {
            foreach (var mission in missions)
            {
                var panel = MISSION_CONFIG_MANAGER.GetPanelMissionUI(mission.eKindOfMission);
                if (panel?.tranContainer == null) continue;
                var row = BuildRow(panel.tranContainer);
                row.Init(mission);
                LIST_MISSION_UI.Add(row);
                panel.LIST_TRACK.Add(row);
            }
        }
        MISSION_CONFIG_MANAGER.Init();
        MISSION_CONFIG_MANAGER.ShowPanel(KIND_OF_MISSON.level);
        FocusTabs.On(gameObject, MISSION_CONFIG_MANAGER.LIST_PANEL, p => p.buCall, p => p == MISSION_CONFIG_MANAGER.thisCurrentPanel);
    }

    /// <summary>Presses one of the screen's buttons from code: what that button does.</summary>
    public void SetButton(Button? button) => button?.Action?.Invoke();

    /// <summary>Back to the level map.</summary>
    private static void Back()
    {
        UiSound.Back();
        TheUIManager.Instance?.thisSceneManager.OpenScene(TheUIManager.MySceneManager.SCENE.LevelSelection);
    }
}
