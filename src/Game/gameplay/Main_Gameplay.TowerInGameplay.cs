using Ridgeguard.Game.Core;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    /// <summary>The towers in play; every change is announced to the towers.</summary>
    public class TowerInGameplay
    {
        public List<TheDefender> LIST = new();

        internal void Enable()
        {
            TheEventManager.Instance.OnDefenderBuild += Add;
            TheEventManager.Instance.OnDefenderDestroy += Removed;
        }

        internal void Disable()
        {
            TheEventManager.Instance.OnDefenderBuild -= Add;
            TheEventManager.Instance.OnDefenderDestroy -= Removed;
        }

        public void Add(TheDefender tower)
        {
            if (LIST.Contains(tower)) return;
            LIST.Add(tower);
            TheEventManager.Instance.PostDefenderEvent_OnUpdatedDefenseListInGameplay(tower);
        }

        public void Removed(TheDefender tower)
        {
            if (!LIST.Remove(tower)) return;
            TheEventManager.Instance.PostDefenderEvent_OnUpdatedDefenseListInGameplay(tower);
        }
    }
}
