using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>
/// Switches its object off (back to its pool) or destroys it a fixed time after each switch-on. The wait belongs
/// to the current activation: switching the object off drops it, so a reused effect always gets a fresh full wait.
/// </summary>
public sealed class TimeLife : GameBehaviour
{
    public enum ACTIVE { DESTROY, ACTIVE }

    public ACTIVE eActive = ACTIVE.ACTIVE;
    public float fTimelife = 1f;
    /// <summary>Selects the doubled lifetime (two times <see cref="fTimelife"/> of game time).</summary>
    public bool bUnscaleTime;

    private WaitForSeconds? _wait, _waitScaleTime;
    private GameObject? _gameobject;
    private float _preparedFor = float.NaN;
    private Action? _end;

    protected override void Awake()
    {
        PrepareWaits();
        _gameobject = gameObject;
    }

    protected override void OnEnable()
    {
        // A lifetime set after creation (templates built in code) still gets matching waits.
        if (_preparedFor != fTimelife) PrepareWaits();
        // A named call rather than a routine: effects come and go many times a second, and this costs no garbage.
        Invoke(_end ??= LiveThenEnd, (bUnscaleTime ? _waitScaleTime : _wait)!.seconds);
    }

    protected override void OnDisable() => CancelInvoke(nameof(LiveThenEnd));

    private void PrepareWaits()
    {
        _wait = new WaitForSeconds(fTimelife);
        _waitScaleTime = new WaitForSeconds(2f * fTimelife);
        _preparedFor = fTimelife;
    }

    private void LiveThenEnd()
    {
        _gameobject ??= gameObject;
        if (eActive == ACTIVE.ACTIVE) _gameobject.SetActive(false);
        else GameObject.Destroy(_gameobject);
    }
}
