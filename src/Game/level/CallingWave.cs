using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Gameplay;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Level;

/// <summary>
/// A road gate: shown at the start of each road the coming wave uses, counting down (except before
/// the first wave) and calling the wave when tapped. A small marker runs along its road meanwhile.
/// </summary>
public class CallingWave : BaseTransform, ILevelUnit
{
    public const float DEFAULT_DELAY = 40f;
    public const float TAP_RADIUS = 0.7f;
    public const float MARKER_SPEED = 8f;
    public const float MARKER_FIRST_DELAY = 1f;
    public const float MARKER_PERIOD = 5f;

    public WorldText? txtTime;
    public SpriteRenderer? thisSpriteRenderer;
    public Sprite? sprIcon_count;
    public Sprite? sprIcon_nocount;
    public GameObject objGameobject = null!;
    public Transform thisTran = null!;
    public bool bCounted;
    public float fTimeDelay = DEFAULT_DELAY;
    public float fCountTime;
    public isRoad? thisRoad;
    public Transform? tranEffectMove;
    public int iIndexRoad;
    public Vector2 vNextTarget;
    public bool bEffectMoving;

    private bool registered;
    private bool listening;

    /// <summary>The level this gate belongs to, handed with the level's template before it wakes.</summary>
    public LevelContext? Level { get; private set; }

    public void JoinLevel(LevelContext level) => Level = level;
    private int shownSeconds = -1;

    public Vector2 POS
    {
        get { var p = thisTran.position; return new Vector2(p.X, p.Y); }
    }

    /// <summary>The fraction of the countdown left.</summary>
    public float fProcessingTime => fTimeDelay > 0f ? fCountTime / fTimeDelay : 0f;

    protected override void Awake()
    {
        objGameobject = gameObject;
        thisTran = transform;
        thisSpriteRenderer ??= GetComponent<SpriteRenderer>();
        txtTime ??= GetComponentInChildren<WorldText>(true);
        tranEffectMove ??= transform.Find("PathMarker");
        // Registered on creation so the level's first frame always finds every gate to hide.
        Register();
    }

    protected override void Start()
    {
        Register();
    }

    /// <summary>Adds the gate to the level's gate list once.</summary>
    public void Register()
    {
        if (registered) return;
        var level = isRoad.GetComponentInParents<ThePrefabLevel>(transform) ?? ThePrefabLevel.Instance;
        if (level == null) return;
        registered = true;
        level.CALLING_WAVE_MANAGER.Add(this);
    }

    /// <summary>Starts the gate with or without a countdown.</summary>
    public void Init(bool count)
    {
        bCounted = count;
        fCountTime = fTimeDelay;
        shownSeconds = -1;
        if (thisSpriteRenderer != null) thisSpriteRenderer.sprite = count ? sprIcon_count : sprIcon_nocount;
        if (txtTime != null) txtTime.text = count ? ((int)fCountTime).ToString() : "";
    }

    public void Active(bool active, isRoad? road)
    {
        if (active && road != null) thisRoad = road;
        objGameobject.SetActive(active);
    }

    protected override void OnEnable()
    {
        if (!listening && Level != null)
        {
            Level.Events.OnClickBG += HandleOnClickedBg;
            listening = true;
        }
        tranEffectMove?.gameObject.SetActive(false);
        bEffectMoving = false;
        InvokeRepeating(PlayEffect, MARKER_FIRST_DELAY, MARKER_PERIOD);
    }

    protected override void OnDisable()
    {
        if (tranEffectMove != null && thisRoad != null) PlaceMarker(thisRoad.GetPos(0));
        bEffectMoving = false;
        if (listening && Level != null)
        {
            Level.Events.OnClickBG -= HandleOnClickedBg;
            listening = false;
        }
        CancelInvoke(nameof(PlayEffect));
    }

    protected override void Update()
    {
        if (bEffectMoving && tranEffectMove != null) MoveForward(tranEffectMove, vNextTarget, MARKER_SPEED);

        // A decided level calls no more waves: the countdown runs only while the level plays.
        if (!bCounted || fCountTime <= 0f || !Main_Gameplay.IsPlaying) return;
        fCountTime -= Time.deltaTime;
        if (fCountTime < 0f)
        {
            ThePrefabLevel.Instance?.CURRENT_WAVE?.Load();
            Active(false, null);
            return;
        }
        int seconds = (int)fCountTime;
        if (seconds != shownSeconds && txtTime != null)
        {
            shownSeconds = seconds;
            txtTime.text = CountdownTexts.Get(seconds);
        }
    }

    /// <summary>Runs the marker from the road's start, unless enemies are about or it already runs.</summary>
    public void PlayEffect()
    {
        if (thisRoad == null || tranEffectMove == null) return;
        if (bEffectMoving) return;
        if (TheCharacterInGameplayManager.Instance != null && TheCharacterInGameplayManager.Instance.iTotalEnemyInGameplay > 0) return;
        bEffectMoving = true;
        tranEffectMove.gameObject.SetActive(false);
        iIndexRoad = 1;
        vNextTarget = thisRoad.GetPos(1);
        PlaceMarker(thisRoad.GetPos(0));
        AimMarker(thisRoad.GetPos(0), vNextTarget);
        tranEffectMove.gameObject.SetActive(true);
    }

    /// <summary>The marker reached its target: on to the next road point, or stop at the road's end.</summary>
    public override void Complete()
    {
        if (thisRoad == null) { bEffectMoving = false; return; }
        if (iIndexRoad < thisRoad.iTotalPoint - 1)
        {
            iIndexRoad++;
            AimMarker(vNextTarget, thisRoad.GetPos(iIndexRoad));
            vNextTarget = thisRoad.GetPos(iIndexRoad);
        }
        else
        {
            bEffectMoving = false;
        }
    }

    /// <summary>Turns the marker (drawn pointing right) along the stretch of road it is about to run.</summary>
    private void AimMarker(Vector2 from, Vector2 to)
    {
        if (tranEffectMove == null || from == to) return;
        tranEffectMove.localEulerZ = MathF.Atan2(to.Y - from.Y, to.X - from.X) * (180f / MathF.PI);
    }

    private void PlaceMarker(Vector2 p)
    {
        if (tranEffectMove == null) return;
        tranEffectMove.position = new Vector3(p.X, p.Y, tranEffectMove.position.Z);
    }

    public void HandleOnClickedBg(Vector2 point)
    {
        if (!objGameobject.activeInHierarchy) return;
        if (MyMath.CheckInRange(point, POS, TAP_RADIUS)) Main_Gameplay.Instance?.ClickedRoadmask(this);
    }
}

/// <summary>Countdown labels made once, so the gate's per-frame update does not allocate.</summary>
internal static class CountdownTexts
{
    private static readonly string[] Cache = Build();

    private static string[] Build()
    {
        var texts = new string[121];
        for (int i = 0; i < texts.Length; i++) texts[i] = i.ToString();
        return texts;
    }

    public static string Get(int seconds) =>
        seconds >= 0 && seconds < Cache.Length ? Cache[seconds] : seconds.ToString();
}
