/*
 * Keeps barrack soldiers ready for reuse, one pool per level value. The manager's Start fills the
 * pools with switched-off copies, and a request then returns a parked soldier or makes one more. A
 * soldier that parks calls back into its pool, which notes its slot as free, so a request need not
 * search the whole list.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Units;

public partial class TheCharacterInGameplayManager
{
    /// <summary>Soldiers of every barrack level, made when the gameplay scene starts.</summary>
    public class BarrackSoldierPool
    {
        public static readonly Vector2 HIDE_POS = HIDE_POS_DEFAULT;
        internal TheCharacterInGameplayManager? owner;
        public List<UnitPool> LIST_POOL = new();

        public void CreatePools()
        {
            for (int i = 0; i < LIST_POOL.Count; i++) LIST_POOL[i].Create(owner?.transform, owner?.Level);
        }

        public UnitPool? GetUnitPool(TheEnumManager.LEVEL level)
        {
            for (int i = 0; i < LIST_POOL.Count; i++)
                if (LIST_POOL[i].eSoldierLvl == level) return LIST_POOL[i];
            return null;
        }

        public class UnitPool
        {
            public TheEnumManager.LEVEL eSoldierLvl;
            public GameObject? objSoldierTemplate;
            public List<Soldier> LIST_SOLDIER = new();
            /// <summary>
            /// Until Create runs, the number to make up front; from then on the number made, so 16
            /// drops to 0 and MakeOne counts it up again.
            /// </summary>
            public int iTotal = 16;
            private Transform? parent;
            private LevelContext? level;
            private bool created;
            private readonly FreeSlots free = new();

            internal void Create(Transform? parent, LevelContext? level)
            {
                if (created) return;
                created = true;
                this.parent = parent;
                this.level = level;
                int count = iTotal;
                iTotal = 0;
                for (int i = 0; i < count; i++) MakeOne();
            }

            /// <summary>The first parked soldier (out of play, switched off); a new one when all are out.</summary>
            public Soldier? GetSoldier()
            {
                int n = Math.Min(iTotal, LIST_SOLDIER.Count);
                // The slot is only peeked at, so until the soldier leaves the parked state a
                // second request returns the same one. Stale slots are dropped on the way.
                while (free.TryPeek(out int slot))
                {
                    var soldier = slot < n ? LIST_SOLDIER[slot] : null;
                    if (soldier != null && !soldier.isDestroyed && soldier.IS_PARKED) return soldier;
                    free.DropFirst();
                }
                return MakeOne();
            }

            private Soldier? MakeOne()
            {
                if (objSoldierTemplate == null) return null;
                var at = new Vector3(HIDE_POS.X, HIDE_POS.Y, 0f);
                var copy = level != null ? level.Make(objSoldierTemplate, at, this.parent) : GameObject.Instantiate(objSoldierTemplate, at, this.parent);
                copy.SetActive(false);
                var soldier = copy.GetComponent<Soldier>();
                if (soldier == null) return null;
                // The callback keeps this index, so removing or reordering entries in LIST_SOLDIER
                // would make it name another soldier.
                int slot = LIST_SOLDIER.Count;
                LIST_SOLDIER.Add(soldier);
                iTotal++;
                soldier.parked = () => free.Offer(slot);
                // The switch-off above came before the callback was set, so a soldier already
                // parked is offered here.
                if (soldier.IS_PARKED) free.Offer(slot);
                return soldier;
            }
        }
    }
}
