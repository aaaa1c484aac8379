using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Units;

public partial class TheCharacterInGameplayManager
{
    /// <summary>One pool per enemy kind of the level's roster, made when the level starts.</summary>
    public class EnemyPool
    {
        internal TheCharacterInGameplayManager? owner;
        public List<UnitPool> LIST_POOL = new();

        /// <summary>Makes twice one unit wave's enemies of every kind in the roster, parked and switched off.</summary>
        public void CreatePool(List<TheEnumManager.ENEMY_ID> ids)
        {
            int perKind = 2 * EnemiesPerUnitWave();
            var hidePos = owner?.HIDE_POS ?? HIDE_POS_DEFAULT;
            for (int i = 0; i < ids.Count; i++)
            {
                var pool = new UnitPool { eEnemyId = ids[i], hidePos = hidePos, parent = owner?.transform };
                pool.objTemplate = EnemyTemplates.Get(ids[i], owner?.Level?.Data);
                pool.level = owner?.Level;
                pool.Fill(perKind);
                LIST_POOL.Add(pool);
            }
            TheDataManager.DebugLog("CREATE ENEMY POOL: DONE!");
        }

        public UnitPool? GetUnitPool(TheEnumManager.ENEMY_ID id)
        {
            for (int i = 0; i < LIST_POOL.Count; i++)
                if (LIST_POOL[i].eEnemyId == id) return LIST_POOL[i];
            return null;
        }

        /// <summary>A free enemy of the kind, or null when the level has no pool of that kind.</summary>
        public TheEnemy? GetEnemy(TheEnumManager.ENEMY_ID id) => GetUnitPool(id)?.GetEnemy();

        private int EnemiesPerUnitWave() =>
            owner?.Level?.Analytics?.iNUMBER_SPAWNED_ENEMIES_EACH_WAVE ?? 5;

        public class UnitPool
        {
            public TheEnumManager.ENEMY_ID eEnemyId;
            public GameObject? objTemplate;
            public List<TheEnemy> LIST_ENEMY = new();
            public int iTotalEnemy;
            internal Vector2 hidePos = HIDE_POS_DEFAULT;
            internal Transform? parent;
            internal LevelContext? level;
            private readonly FreeSlots free = new();

            /// <summary>An enemy in play keeps two calls waiting: its look around for soldiers and its attack.</summary>
            private const int CallsPerEnemy = 2;

            internal void Fill(int count)
            {
                Runtime.Current.ReserveInvokes(count * CallsPerEnemy);
                for (int i = 0; i < count; i++) MakeOne();
            }

            /// <summary>The first parked enemy (out of play, switched off); a new one when all are in play.</summary>
            public TheEnemy? GetEnemy()
            {
                int n = Math.Min(iTotalEnemy, LIST_ENEMY.Count);
                while (this.free.TryPeek(out int slot))
                {
                    var enemy = slot < n ? LIST_ENEMY[slot] : null;
                    if (enemy != null && !enemy.isDestroyed && enemy.IS_PARKED)
                        return enemy;
                    this.free.DropFirst();
                }
                return MakeOne();
            }

            private TheEnemy? MakeOne()
            {
                if (objTemplate == null) return null;
                var at = new Vector3(hidePos.X, hidePos.Y, 0f);
                var copy = level != null ? level.Make(objTemplate, at, parent) : GameObject.Instantiate(objTemplate, at, parent);
                // The copy is made awake so that its creation step (subscriptions, record) runs now.
                copy.SetActive(true);
                var enemy = copy.GetComponent<TheEnemy>();
                copy.SetActive(false);
                if (enemy == null) return null;
                int slot = LIST_ENEMY.Count;
                LIST_ENEMY.Add(enemy);
                iTotalEnemy++;
                enemy.parked = () => this.free.Offer(slot);
                if (enemy.IS_PARKED) this.free.Offer(slot);
                return enemy;
            }
        }
    }
}
