/*
 * Keeps the list of towers in play from the level's build and destroy events, and posts an update
 * event after each real change. The list is already changed when listeners hear it.
 */
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    /// <summary>The towers in play; every change is announced to the towers.</summary>
    public class TowerInGameplay
    {
        public List<TheDefender> LIST = new();
        private LevelEvents? events;

        internal void Enable(LevelEvents events)
        {
            this.events = events;
            events.OnDefenderBuild += Add;
            events.OnDefenderDestroy += Removed;
        }

        internal void Disable(LevelEvents events)
        {
            events.OnDefenderBuild -= Add;
            events.OnDefenderDestroy -= Removed;
        }

        public void Add(TheDefender tower)
        {
            // A tower already listed is neither added nor announced again.
            if (LIST.Contains(tower)) return;
            LIST.Add(tower);
            events?.PostDefenderEvent_OnUpdatedDefenseListInGameplay(tower);
        }

        public void Removed(TheDefender tower)
        {
            // Likewise, removing a tower that is not listed posts nothing.
            if (!LIST.Remove(tower)) return;
            events?.PostDefenderEvent_OnUpdatedDefenseListInGameplay(tower);
        }
    }
}
