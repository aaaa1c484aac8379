/*
 * Connects the power-up buttons to the level and runs the two power-ups that act over time. A
 * button either fires at once or stores itself in CURRENT_POWER_UP until it is given a point; its
 * Actived then calls the power-up record, which reaches StartFireRain or StartSmallBomb through
 * the level's PowerUps reference. Those two only fill a slot in a fixed array, and Update later
 * drops the balls and explodes the bombs when their due times pass. JoinLevel has to come before
 * Start, because the buttons look up their records through the bar's Level.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Units;

/// <summary>
/// The power-up bar of a level: one button per power-up that loads from the start of the level and after every
/// use, the choice of a power-up that waits for a target on the map, and the fire-rain and small-bomb routines.
/// </summary>
public partial class TheSkillManager : GameBehaviour, ILevelUnit
{
    public const float FIRE_BALL_PAUSE = 0.25f;
    public const float FIRE_BALL_SPREAD = 0.5f;
    public const float BOMB_DELAY = 0.86f;
    public const float BOMB_EXPLOSION_SCALE = 3f;
    private const int MAX_RAINS = 8;
    private const int MAX_BOMBS = 8;

    public static TheSkillManager? Instance { get => Singleton<TheSkillManager>.Value; set => Singleton<TheSkillManager>.Value = value; }

    // Configuration.
    public GameObject? objUI;
    public SupportUI thisSupportUI = new();
    /// <summary>The call-support button's default picture.</summary>
    public string sprCallSupport = "";
    /// <summary>The widgets of the bar (call-support button, close mark, hint label, panel).</summary>
    public IView VIEW = NullView.Shared;

    private SupportElement? thisCurrentSupport;
    /// <summary>
    /// Slots are structs reused in place, so starting a rain allocates nothing; the active flag
    /// alone tells whether a slot is taken.
    /// </summary>
    private readonly FireRain[] rains = new FireRain[MAX_RAINS];
    private readonly SmallBomb[] bombs = new SmallBomb[MAX_BOMBS];
    private bool subscribed;
    // The game hub it subscribed to (the same one it unsubscribes from).
    private TheEventManager? heardHub;

    /// <summary>The level the bar fires its power-ups in; handed by whoever builds the bar.</summary>
    public LevelContext? Level { get; private set; }

    /// <summary>Takes on the level: its power-ups strike there, and the bar hears the game's board changes.</summary>
    public void JoinLevel(LevelContext level)
    {
        // Joining the same level again must not subscribe twice. For a different one, the old hub
        // is dropped before Level changes, and an inactive bar leaves the subscribing to OnEnable.
        if (ReferenceEquals(Level, level)) return;
        StopListening();
        Level = level;
        level.PowerUps = this;
        if (isActiveAndEnabled) Listen();
    }

    /// <summary>The widget side of the bar; the headless game has none.</summary>
    public interface IView
    {
        void SetCallSupportIcon(string sprite);
        void SetCloseMark(bool opaque);
        void ShowHint(string? text);
        void ShowPanel(bool show);
        bool IsPanelShown { get; }
    }

    public sealed class NullView : IView
    {
        public static readonly NullView Shared = new();
        /// <summary>
        /// Remembered so that bUIShowing, and with it the open/close toggle, still works without
        /// widgets.
        /// </summary>
        private bool panel;
        public void SetCallSupportIcon(string sprite) { }
        public void SetCloseMark(bool opaque) { }
        public void ShowHint(string? text) { }
        public void ShowPanel(bool show) => this.panel = show;
        public bool IsPanelShown => this.panel;
    }

    private struct FireRain
    {
        public bool active;
        public PowerUp_GodFire data;
        public Vector2 point;
        public int left;
        /// <summary>
        /// Time.time at which the next ball drops; it moves on by one pause per ball.
        /// </summary>
        public float due;
    }

    private struct SmallBomb
    {
        public bool active;
        public PowerUp_SmallBoom data;
        public Vector2 point;
        public float due;
    }

    public bool bUIShowing => objUI != null ? objUI.activeSelf : VIEW.IsPanelShown;

    /// <summary>The power-up chosen and waiting for its target, or none.</summary>
    public SupportElement? CURRENT_POWER_UP
    {
        get => thisCurrentSupport;
        // Choosing a power-up hides the panel and clearing the choice shows it again. Button
        // visibility is not updated here, so callers follow up with Refresh or RefreshAll.
        set
        {
            thisCurrentSupport = value;
            VIEW.SetCallSupportIcon(value?.thisPowerUp != null ? value.thisPowerUp.sprIcon : sprCallSupport);
            VIEW.SetCloseMark(value != null);
            ShowPanel(value == null);
        }
    }

    protected override void Awake()
    {
        Instance ??= this;
    }

    protected override void Start()
    {
        // Replaces whatever bar Awake left in place, so the bar that started last is the one
        // buttons without a bar of their own fall back to.
        Instance = this;
        RefreshAll();
        var list = thisSupportUI._list;
        for (int i = 0; i < list.Count; i++) list[i].Setup(this);
        ResetNow();
        // Must follow ResetNow, which opens the panel by clearing the choice; the level would
        // otherwise begin with it open.
        ShowPanel(false);
        VIEW.ShowHint(null);
    }

    protected override void OnEnable() => Listen();

    protected override void OnDisable() => StopListening();

    private void Listen()
    {
        // Without a level there is no hub to hear; JoinLevel calls again once there is one. The
        // flag keeps OnEnable and JoinLevel from subscribing twice.
        if (subscribed || Level == null) return;
        subscribed = true;
        heardHub = Level.Hub;
        heardHub.OnUpdateBoard += HandleUpdateUIState;
    }

    private void StopListening()
    {
        if (!subscribed) return;
        subscribed = false;
        heardHub?.OnUpdateBoard -= HandleUpdateUIState;
        heardHub = null;
    }

    protected override void OnDestroy()
    {
        // A bar destroyed after another took over must not clear the newer one's registration.
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    public void HandleUpdateUIState() => RefreshAll();

    /// <summary>The element of a power-up, or none.</summary>
    public SupportElement? Get(TheEnumManager.POWER_UP powerUp)
    {
        var list = thisSupportUI._list;
        for (int i = 0; i < list.Count; i++)
            if (list[i].ePowerUp == powerUp) return list[i];
        return null;
    }

    protected override void Update()
    {
        // Loading advances only while the level is being played, whereas rains and bombs already
        // started follow Time.time regardless.
        if (Level != null && Level.IsPlaying)
        {
            var list = thisSupportUI._list;
            float dt = Time.deltaTime;
            for (int i = 0; i < list.Count; i++) list[i].CountDown(dt);
        }
        RunFireRains();
        RunSmallBombs();
    }

    public void ResetNow()
    {
        CURRENT_POWER_UP = null;
        VIEW.ShowHint(null);
    }

    /// <summary>The call-support button: cancels a choice, or opens and closes the power-up panel.</summary>
    public void ButtonCallSupport()
    {
        // Cancelling also reopens the panel, through the CURRENT_POWER_UP setter.
        if (CURRENT_POWER_UP != null) ResetNow();
        else ShowPanel(!bUIShowing);
        CombatSound.Play(CombatSound.SFX_CLICK);
        RefreshAll();
    }

    public void ShowHint(string? text) => VIEW.ShowHint(text);

    private void ShowPanel(bool show)
    {
        objUI?.SetActive(show);
        VIEW.ShowPanel(show);
    }

    public void RefreshAll()
    {
        var list = thisSupportUI._list;
        for (int i = 0; i < list.Count; i++) list[i].Refresh(this);
    }

    public void StartFireRain(PowerUp_GodFire data, Vector2 point, int balls)
    {
        // Takes the first free slot; with all eight busy, no rain starts. The due time is now, so
        // the direct RunFireRains call drops the first ball without waiting for the next Update.
        for (int i = 0; i < MAX_RAINS; i++)
        {
            if (this.rains[i].active) continue;
            data.objEffect = null;
            this.rains[i] = new FireRain { active = true, data = data, point = point, left = balls, due = Time.time };
            RunFireRains();
            return;
        }
    }

    private void RunFireRains()
    {
        // The small margin lets a ball drop on its frame even when rounding leaves the summed due
        // time slightly above the clock.
        float now = Time.time + 1e-5f;
        for (int i = 0; i < MAX_RAINS; i++)
        {
            // Loops so that a long frame catches up: with due at 2.00 and the clock at 2.60, balls
            // drop for 2.00, 2.25 and 2.50, and the next is due at 2.75.
            while (this.rains[i].active && now >= this.rains[i].due)
            {
                // Works on the slot itself; a plain local would be a copy, and the count and due
                // time would never change.
                ref var rain = ref this.rains[i];
                if (rain.left <= 0) { rain.active = false; break; }
                rain.left--;
                DropFireBall(rain.data, rain.point);
                // Added to the old due time rather than to the current time, so frame delays don't
                // stretch the rain: ten balls span 2.25 s.
                rain.due += FIRE_BALL_PAUSE;
                if (rain.left <= 0) rain.active = false;
            }
        }
    }

    private void DropFireBall(PowerUp_GodFire data, Vector2 point)
    {
        var level = Level;
        var ball = level?.Effects.Take(TheEnumManager.POOL.support_god_fire, 1f);
        // The ball was already counted off by the caller, so a missing one shortens the rain
        // instead of being retried.
        if (ball == null) return;
        data.objEffect = ball;
        var fire = ball.GetComponent<GodFire>();
        fire?.JoinLevel(level!);
        // Scatters landings up to 0.5 units around the point. Level and position are set before
        // activation, so the ball first appears at its starting height.
        fire?.Setup(point + GameRandom.insideUnitCircle * FIRE_BALL_SPREAD);
        ball.SetActive(true);
    }

    public void StartSmallBomb(PowerUp_SmallBoom data, Vector2 point)
    {
        var effect = Level?.Effects.Take(TheEnumManager.POOL.small_boom, 1f);
        // The effect is only the picture; without one the bomb is still timed and explodes.
        if (effect != null)
        {
            effect.transform.position = new Vector3(point.X, point.Y, effect.transform.position.Z);
            effect.SetActive(true);
            data.objEffect = effect;
        }
        for (int i = 0; i < MAX_BOMBS; i++)
        {
            if (this.bombs[i].active) continue;
            this.bombs[i] = new SmallBomb { active = true, data = data, point = point, due = Time.time + BOMB_DELAY };
            return;
        }
    }

    private void RunSmallBombs()
    {
        float now = Time.time + 1e-5f;
        for (int i = 0; i < MAX_BOMBS; i++)
        {
            if (!this.bombs[i].active || now < this.bombs[i].due) continue;
            // Frees the slot and makes the bomb explode once. No damage is dealt here: the
            // explosion is shown and the event announces the strike point.
            this.bombs[i].active = false;
            var point = this.bombs[i].point;
            Level?.Effects.ShowEffect(TheEnumManager.POOL.eff_exploision, point, BOMB_EXPLOSION_SCALE);
            Level?.Events.PostPowerUpEvent_OnPowerUpActived(TheEnumManager.POWER_UP.tiny_bomb, point);
            CombatSound.Play(CombatSound.SFX_EXPLOSION);
        }
    }

    /// <summary>Game over and scene end stop the rains and bombs still under way.</summary>
    public void StopRoutines()
    {
        // Only clears the slots; balls already dropped move by their own Update and are not
        // recalled.
        for (int i = 0; i < MAX_RAINS; i++) this.rains[i].active = false;
        for (int i = 0; i < MAX_BOMBS; i++) this.bombs[i].active = false;
    }
}
