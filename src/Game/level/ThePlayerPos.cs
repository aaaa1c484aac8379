/*
 * Turns a tap near a fixed spot into a tower and frees the spot again when that tower is sold. The
 * level's background-click event leads to Main_Gameplay, which receives this position; Build then
 * starts a countdown that Update drains each frame until the tower is created. Two flags carry the
 * state: bWaitingToBuild while the countdown runs, and _bActived while the spot is on show.
 * JoinLevel has to run before OnEnable, because the level's events are subscribed to only there.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Audio;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Gameplay;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Level;

/// <summary>A building position: locked, free, under construction, or hidden under its tower.</summary>
public class ThePlayerPos : GameBehaviour, ILevelUnit
{
    public const float TAP_RADIUS = 0.7f;

    public Transform thisTranform = null!;
    public GameObject? objTower;
    public GameObject? objBuildingTime;
    public GameObject? objLocked;
    public Hearth thisBuildingTime = new();
    public GameObject? objHummer;
    public bool bWaitingToBuild;
    public bool isLocked;
    public SpriteRenderer? thisRender;
    public bool _bActived = true;

    public bool IS_LOCKED
    {
        get => isLocked;
        set
        {
            isLocked = value;
            objLocked?.SetActive(value);
        }
    }

    public Vector2 POS
    {
        get { var p = thisTranform.position; return new Vector2(p.X, p.Y); }
    }

    public bool IsHide => !_bActived;

    /// <summary>The level this position belongs to, handed with the level's template before it wakes.</summary>
    public LevelContext? Level { get; private set; }

    public void JoinLevel(LevelContext level) => Level = level;

    protected override void Awake()
    {
        thisRender ??= GetComponent<SpriteRenderer>();
        thisTranform = transform;
        objLocked ??= transform.Find("Locked")?.gameObject;
        objBuildingTime ??= transform.Find("BuildingTime")?.gameObject;
        objHummer ??= transform.Find("Hummer")?.gameObject;
        thisBuildingTime.tranHpBar ??= transform.Find("BuildingTime/Fill");
        // Assigning the field to its own property runs the setter, so the lock marker found above
        // takes on the stored lock state.
        IS_LOCKED = isLocked;
        // SetActive returns early when the state is unchanged, and _bActived starts as true;
        // clearing it first forces the next call to apply the colour.
        _bActived = false;
        SetActive(true);
    }

    protected override void OnEnable()
    {
        if (Level != null)
        {
            Level.Events.OnClickBG += HandleOnClickedBg;
            Level.Events.OnDefenderSell += HandleTowerSell;
        }
        objBuildingTime?.SetActive(false);
        objHummer?.SetActive(false);
        // Enabling the position drops any construction in progress, since Update does nothing
        // without this flag.
        bWaitingToBuild = false;
    }

    protected override void OnDisable()
    {
        if (Level == null) return;
        Level.Events.OnClickBG -= HandleOnClickedBg;
        Level.Events.OnDefenderSell -= HandleTowerSell;
    }

    /// <summary>Shows or hides the position; a hidden one ignores taps.</summary>
    public void SetActive(bool active)
    {
        if (active == _bActived) return;
        _bActived = active;
        // Only the sprite turns transparent. The object itself is not deactivated here, so a
        // hidden position still hears the sale that brings it back.
        if (thisRender != null) thisRender.color = active ? Color.white : Color.clear;
    }

    /// <summary>Starts construction: the bar empties over the building time, then the tower stands here.</summary>
    public void Build(float buildingTime, GameObject towerTemplate)
    {
        TheDataManager.DebugLog("building pos hide!");
        thisBuildingTime.Init(buildingTime);
        objBuildingTime?.SetActive(true);
        objHummer?.SetActive(true);
        // Holds the template to copy, not the finished tower; Update makes the instance.
        objTower = towerTemplate;
        bWaitingToBuild = true;
    }

    protected override void Update()
    {
        if (!bWaitingToBuild) return;
        thisBuildingTime.Reduce(Time.deltaTime);
        if (!thisBuildingTime.isDie) return;
        // Hiding takes over from bWaitingToBuild in blocking taps once the tower stands.
        SetActive(false);
        bWaitingToBuild = false;
        if (objTower != null)
        {
            // The tower gets exactly this X and Y, which HandleTowerSell later relies on to
            // recognise it.
            var at = new Vector3(POS.X, POS.Y, 0f);
            var tower = Level != null ? Level.Make(objTower, at) : GameObject.Instantiate(objTower, at, null);
            tower.SetActive(true);
        }
        objBuildingTime?.SetActive(false);
        objHummer?.SetActive(false);
    }

    public void HandleOnClickedBg(Vector2 point)
    {
        if (bWaitingToBuild || IsHide) return;
        if (!MyMath.CheckInRange(point, POS, TAP_RADIUS)) return;
        Main_Gameplay.Instance?.ClickTowerPos(this);
        GameSound.Play(TheAudioManager.SoundManager.SOUND.touch_building_pos);
    }

    public void HandleTowerSell(TheDefender tower)
    {
        // Towers are scene components; their position is where they stand.
        if (((object)tower) is not Component towerComponent) return;
        var p = towerComponent.transform.position;
        // Every position hears every sale, so it must pick out its own tower by place. The limit
        // is on the squared distance: 1e-10 means closer than about 0.00001 units.
        if (Vector2.DistanceSquared(new Vector2(p.X, p.Y), POS) >= 1e-10f) return;
        TheDataManager.DebugLog("building pos ready!");
        SetActive(true);
        objBuildingTime?.SetActive(false);
    }
}
