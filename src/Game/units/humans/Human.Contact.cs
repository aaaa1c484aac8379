using System.Numerics;

namespace Ridgeguard.Game.Units;

// What an enemy needs of the soldiers and heroes it fights. The fighting behaviour of humans
// (engagement, walking, blows, death) is written with the barracks and heroes.
public partial class Human
{
    public enum STATUS { idie, move, attack, die, using_skill }

    public Hearth thisHearth = new();
    public STATUS eStatus;
    public TheEnemy? ATTACKING_ENEMY;

    public virtual Vector2 POS
    {
        get { var p = transform.position; return new Vector2(p.X, p.Y); }
        set { var p = transform.position; transform.position = new Vector3(value.X, value.Y, p.Z); }
    }

    /// <summary>An enemy's blow lands.</summary>
    public virtual void Hit(int damage)
    {
        thisHearth.Reduce(damage);
    }
}
