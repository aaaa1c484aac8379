/*
 * Keeps the list of humans in play from the level's born and die events, and decides at each death
 * whether the battle noise goes on. Main_Gameplay calls Enable and Disable in pairs with the same
 * events object.
 */
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    /// <summary>The soldiers and heroes in play; stops the battle noise when the last fighter falls.</summary>
    public class HumanInGameplay
    {
        public List<Human> LIST_HUMAN_IN_GAMEPLAY = new();

        internal void Enable(LevelEvents events)
        {
            events.OnHumanDie += HandleOnHumanDie;
            events.OnHumanBorn += HandleOnHumanBorn;
        }

        internal void Disable(LevelEvents events)
        {
            events.OnHumanDie -= HandleOnHumanDie;
            events.OnHumanBorn -= HandleOnHumanBorn;
        }

        public void Add(Human human)
        {
            if (!LIST_HUMAN_IN_GAMEPLAY.Contains(human)) LIST_HUMAN_IN_GAMEPLAY.Add(human);
        }

        public void Remove(Human human) => LIST_HUMAN_IN_GAMEPLAY.Remove(human);

        public void HandleOnHumanBorn(Human human) => Add(human);

        public void HandleOnHumanDie(Human human)
        {
            // Taken out first, so the fallen human cannot count as still fighting. One other
            // living human in the attack status keeps the noise; idle survivors do not.
            Remove(human);
            for (int i = 0; i < LIST_HUMAN_IN_GAMEPLAY.Count; i++)
            {
                var other = LIST_HUMAN_IN_GAMEPLAY[i];
                if (!other.thisHearth.isDie && other.eStatus == Human.STATUS.attack) return;
            }
            GameSound.StopBattleNoise();
        }
    }
}
