using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game;

public partial class TheEnemy
{
    /// <summary>The enemy's road follower: heads for a scattered copy of each road point in turn.</summary>
    public class EnemyMovement : BaseTransform
    {
        public TheEnemy thisEnemy;
        public isRoad? thisRoad;
        public int _index;
        public float fSpeed;
        public Vector2 pNextPoision;

        public EnemyMovement(TheEnemy enemy) { thisEnemy = enemy; }

        public float fSPEED { get => fSpeed; set => fSpeed = value; }

        public void SetRoad(isRoad road, float speed)
        {
            thisRoad = road;
            fSpeed = speed;
            _index = 1;
            pNextPoision = road.GetRandomPos(_index);
            thisEnemy.POS = road.GetPos(0);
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
