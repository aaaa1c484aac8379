using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Ui;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Screens;

/// <summary>
/// The hero roster: unlock heroes with gems, raise their level and skills with crystals, and choose the one hero
/// who enters the next levels. Everything it changes lives in the player profile.
/// </summary>
public partial class MainCode_Hero : GameBehaviour
{
    public static MainCode_Hero? Instance { get => Singleton<MainCode_Hero>.Value; set => Singleton<MainCode_Hero>.Value = value; }

    public delegate void HeroUiEvent();

    public Button? buBack;
    public HeroData? CURRENT_HERO_DATA;
    public ChoosingHero CHOOSING_HERO = new();
    public PropertiesHero PROPERTIES_MANAGER = new();

    public event HeroUiEvent? OnUnlockedHero;
    public event HeroUiEvent? OnUpgradeHero;

    protected override void Awake()
    {
        Instance ??= this;
        UiSound.EnsureMusic();
        CHOOSING_HERO.Build(this);
        PROPERTIES_MANAGER.owner = this;
    }

    protected override void OnEnable()
    {
        CHOOSING_HERO.Enable();
        PROPERTIES_MANAGER.Enable();
    }

    protected override void OnDisable()
    {
        CHOOSING_HERO.Disable();
        PROPERTIES_MANAGER.Disable();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        buBack?.onClick.AddListener(Back);
        CHOOSING_HERO.RefreshAll();
        CHOOSING_HERO.SelectFirstHero();
        PROPERTIES_MANAGER.Init();
        // The shoulders go from hero to hero along the roster.
        FocusTabs.On(gameObject, CHOOSING_HERO.LIST_BUTTON, b => b.buButton, b => b == CHOOSING_HERO.CURRENT);
    }

    /// <summary>Invokes one of the screen's events when it has listeners.</summary>
    public void PostEvent(HeroUiEvent? _event) => _event?.Invoke();

    internal void PostUnlockedHero() => PostEvent(OnUnlockedHero);
    internal void PostUpgradeHero() => PostEvent(OnUpgradeHero);

    private void Back()
    {
        UiSound.Back();
        TheUIManager.Instance?.thisSceneManager.OpenScene(TheUIManager.MySceneManager.SCENE.LevelSelection);
    }

    /// <summary>The hero catalogue's entry shown by a hero button; none when the catalogue lacks it.</summary>
    internal static TheDataManager.UnitHeroData? Entry(TheEnumManager.HERO_ID hero) =>
        TheDataManager.Instance?.HERO_DATA_MANAGER.Get(hero);
}
