using Ridgeguard.Engine;

namespace Ridgeguard.Game.Core;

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

    private WaitForSeconds? wait, waitScaleTime;
    private GameObject? gameobject;
    private float preparedFor = float.NaN;
    private Action? end;

    protected override void Awake()
    {
        PrepareWaits();
        gameobject = gameObject;
    }

    protected override void OnEnable()
    {
        // A lifetime set after creation (templates built in code) still gets matching waits.
        if (preparedFor != fTimelife) PrepareWaits();
        // A named call rather than a routine: effects come and go many times a second, and this costs no garbage.
        Invoke(end ??= LiveThenEnd, (bUnscaleTime ? waitScaleTime : this.wait)!.seconds);
    }

    protected override void OnDisable()
    {
        if (end != null) CancelInvoke(end);
    }

    private void PrepareWaits()
    {
        this.wait = new WaitForSeconds(fTimelife);
        waitScaleTime = new WaitForSeconds(2f * fTimelife);
        preparedFor = fTimelife;
    }

    private void LiveThenEnd()
    {
        gameobject ??= gameObject;
        if (eActive == ACTIVE.ACTIVE) gameobject.SetActive(false);
        else GameObject.Destroy(gameobject);
    }
}
