using System.Numerics;
using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Units;

public partial class TheDefender
{
    /// <summary>A little below the foot still belongs to the drawn tower (its base stone and grass).</summary>
    private const float BODY_BELOW_FOOT = 0.2f;

    /// <summary>
    /// Whether a tap at a world point falls on the tower as it is drawn: round its foot, or anywhere on the walls
    /// and the figure of its current level, up to the top of the picture.
    /// </summary>
    public bool IsUnder(Vector2 point)
    {
        var foot = POS2;
        if (MyMath.CheckInRange(point, foot, TAP_RADIUS)) return true;
        var reaches = thisTowerBody.ARRAY_BODY_REACH;
        int level = (int)eLevel;
        if (level >= reaches.Length) return false;
        var reach = reaches[level] * thisTran.localScale.Y;
        return MathF.Abs(point.X - foot.X) <= reach.X && point.Y >= foot.Y - BODY_BELOW_FOOT && point.Y <= foot.Y + reach.Y;
    }
}
