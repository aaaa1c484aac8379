using Ridgeguard.Engine;

namespace Ridgeguard.Game.Units;

/// <summary>Spins a configured object anticlockwise at a constant rate (fans, windmills, coins).</summary>
public class Rotation : BaseTransform
{
    public Transform? thisTranToTurn;
    public float fSpeed = 15f;
    /// <summary>Keeps the configured speed instead of a random one.</summary>
    public bool bFixHard;

    protected override void Start()
    {
        if (!bFixHard) fSpeed = GameRandom.Range(10f, 25f);
    }

    protected override void Update()
    {
        if (thisTranToTurn != null) base.Rotation(thisTranToTurn, fSpeed, false);
    }
}
