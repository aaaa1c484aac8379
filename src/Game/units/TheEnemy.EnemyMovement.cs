using System.Numerics;
using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Units;

public partial class TheEnemy
{
    /// <summary>
    /// The enemy's road follower: heads for a scattered copy of each road point in turn. Its next point and speed
    /// are kept with the crowd's walking state, where each frame's step reads them.
    /// </summary>
    public class EnemyMovement : BaseTransform
    {
        public TheEnemy thisEnemy;
        public isRoad? thisRoad;
        public int _index;

        public EnemyMovement(TheEnemy enemy) { thisEnemy = enemy; }

        public float fSpeed
        {
            get => thisEnemy.WALKS.SpeedOf(thisEnemy.iWalkSlot);
            set => thisEnemy.WALKS.SetSpeed(thisEnemy.iWalkSlot, value);
        }

        public Vector2 pNextPoision
        {
            get => thisEnemy.WALKS.NextOf(thisEnemy.iWalkSlot);
            set => thisEnemy.WALKS.SetNext(thisEnemy.iWalkSlot, value);
        }

        public float fSPEED { get => fSpeed; set => fSpeed = value; }

        public void SetRoad(isRoad road, float speed)
        {
            thisRoad = road;
            fSpeed = speed;
            _index = 1;
            pNextPoision = road.GetRandomPos(_index);
            var start = road.GetPos(0);
            // Walking keeps the enemy at depth 0.
            thisEnemy.thisTran.position = new Vector3(start.X, start.Y, 0f);
            thisEnemy.thisAnimation?.SetFlipX(thisEnemy.POS, pNextPoision);
        }

        /// <summary>Reached a road point: the last one ends the run, any other aims at the next.</summary>
        public override void Complete()
        {
            var road = thisRoad;
            if (road == null) return;
            if (road.IsLastIndex(_index))
            {
                thisEnemy.SetStatus(STATUS.complete);
            }
            else
            {
                _index++;
                pNextPoision = road.GetRandomPos(_index);
            }
            thisEnemy.thisAnimation?.SetFlipX(thisEnemy.POS, pNextPoision);
        }
    }
}
