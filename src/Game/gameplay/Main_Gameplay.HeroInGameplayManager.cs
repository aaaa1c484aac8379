/*
 * Spawns the profile's line-up of heroes, tracks those in play and brings fallen ones back after a
 * wait. Spawning does not fill LIST_HERO itself: the born and die events do, so Enable must run
 * before Init. A death also moves the hero panel to a survivor, or closes it, and starts the
 * revive routine on the controller. AwakeHeroes wires all this up, and the relay component
 * subscribes and unsubscribes the manager along with its game object.
 */
using System.Collections;
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    public HeroInGameplayManager HERO_IN_GAMEPLAY_MANAGER = new();

    /// <summary>The heroes of the level: spawned at the first road's middle, and brought back after their revive time.</summary>
    public class HeroInGameplayManager
    {
        public const float SPAWN_SPREAD = 2f;

        public List<Hero> LIST_HERO = new();
        public int iTotal => LIST_HERO.Count;

        internal Main_Gameplay? owner;
        private bool subscribed;

        /// <summary>Every hero of the profile's line-up enters play.</summary>
        public void Init()
        {
            var used = owner?.LEVEL_CONTEXT.Data?.PLAYER_DATA?.HERO.LIST_USED_HERO;
            if (used == null) return;
            for (int i = 0; i < used.Count; i++) ReviveHero(used[i]);
        }

        /// <summary>
        /// Makes a new copy from the hero's template, for the first spawn as well as for a revival.
        /// Returns null when the level, the template or a road is missing.
        /// </summary>
        public Hero? ReviveHero(TheEnumManager.HERO_ID id)
        {
            var level = owner?.LEVEL_CONTEXT;
            var template = level?.Data?.HERO_DATA_MANAGER.Get(id)?.objPrefab;
            var roads = level?.Controller?.LIST_ROAD;
            if (level == null || template == null || roads == null || roads.Count == 0) return null;
            // The random offset has a length of at most 1, so heroes land within 2 units of the
            // middle: from (10, 4), an offset of (0.5, -0.25) gives (11, 3.5).
            var at = roads[0].GetMidPos() + SPAWN_SPREAD * GameRandom.insideUnitCircle;
            var copy = level.Make(template, new Vector3(at.X, at.Y, 0f));
            copy.transform.localEulerZ = 0f;
            copy.SetActive(true);
            return copy.GetComponent<Hero>();
        }

        internal void Enable()
        {
            // The flag keeps a repeated call from subscribing twice, which would handle each death
            // twice and start two revivals.
            if (subscribed || owner == null) return;
            subscribed = true;
            var events = owner.LEVEL_CONTEXT.Events;
            events.OnHumanBorn += HandleHumanBorn;
            events.OnHumanDie += HandleHumanDie;
        }

        internal void Disable()
        {
            if (!subscribed || owner == null) return;
            subscribed = false;
            var events = owner.LEVEL_CONTEXT.Events;
            events.OnHumanBorn -= HandleHumanBorn;
            events.OnHumanDie -= HandleHumanDie;
        }

        public void HandleHumanBorn(Human human)
        {
            if (human is not Hero hero) return;
            if (!LIST_HERO.Contains(hero)) LIST_HERO.Add(hero);
            var panel = owner?.HERO_UI;
            // Only a hero born while the panel is hidden becomes the current one; later births
            // leave the player's choice alone.
            if (panel != null && !panel.IsShowing)
            {
                panel.Active(true);
                panel.CURRENT_HERO = hero;
            }
        }

        public void HandleHumanDie(Human human)
        {
            if (human is not Hero hero) return;
            // Removed before the panel is updated, so an empty list means no hero is left and the
            // first entry is a survivor.
            LIST_HERO.Remove(hero);
            var panel = owner?.HERO_UI;
            if (panel != null)
            {
                if (LIST_HERO.Count == 0) panel.Active(false);
                else if (ReferenceEquals(panel.CURRENT_HERO, hero)) panel.SetHero(LIST_HERO[0], false);
            }
            if (owner != null && owner.isActiveAndEnabled) owner.StartCoroutine(ReviveLater(hero.eHeroID));
        }

        private IEnumerator ReviveLater(TheEnumManager.HERO_ID id)
        {
            var data = owner?.LEVEL_CONTEXT.Data?.HERO_DATA_MANAGER.Get(id)?.DATA;
            // The wait follows the hero's level at the time of death; without data it is 0
            // seconds.
            float wait = data != null ? data.GetTimeToRevive(data.CURRENT_LVL) : 0f;
            yield return new WaitForSeconds(wait);
            ReviveHero(id);
        }
    }

    private void AwakeHeroes()
    {
        HERO_IN_GAMEPLAY_MANAGER.owner = this;
        // The manager hears heroes enter and leave play for as long as this controller is enabled.
        gameObject.AddComponent<HeroInGameplayRelay>().manager = HERO_IN_GAMEPLAY_MANAGER;
        // The relay gets its manager only after AddComponent returns, so an OnEnable raised during
        // that call would reach nothing. Subscribing here covers that case, before Init spawns the
        // first heroes.
        if (isActiveAndEnabled || gameObject.activeInHierarchy) HERO_IN_GAMEPLAY_MANAGER.Enable();
        HERO_IN_GAMEPLAY_MANAGER.Init();
    }

    /// <summary>Relays the gameplay controller's enable and disable to the hero manager.</summary>
    internal sealed class HeroInGameplayRelay : GameBehaviour
    {
        public HeroInGameplayManager? manager;
        protected override void OnEnable() => manager?.Enable();
        protected override void OnDisable() => manager?.Disable();
    }
}
