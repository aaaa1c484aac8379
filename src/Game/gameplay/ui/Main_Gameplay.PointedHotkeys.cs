using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Ui;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    public PointedHotkeys POINTED_HOTKEYS = new();

    /// <summary>
    /// The desktop keys that act on what the pointer points at: build each tower kind on the pointed spot, upgrade
    /// and sell the pointed tower, call the pointed gate's wave (or the next one). They go through the same panels
    /// a tap does, so they ask as taps ask: a build key chooses the tower in the spot's ring and a second press
    /// builds it; a sell key opens the tower's panel and a second press sells. A key that cannot act says why on
    /// the hint strip.
    /// </summary>
    public sealed class PointedHotkeys
    {
        /// <summary>How long a hotkey's note stays on the hint strip (real seconds).</summary>
        public const float NOTE_SECONDS = 3f;

        private float noteUntil = -1f;
        private TheDefender? sellAsked;

        /// <summary>The note the last hotkey left, while it shows.</summary>
        public string? NOTE { get; private set; }

        public void Handle(Main_Gameplay gameplay)
        {
            if (NOTE != null && Time.unscaledTime >= noteUntil) Say(null);
            if (sellAsked != null && !ReferenceEquals(gameplay.DEFENDER_PROPERTIES_UI.CURRENT_TOWER, sellAsked)) sellAsked = null;
            if (!IsPlaying) return;
            for (var action = KeyBindings.ACTION.build_archer; action <= KeyBindings.ACTION.build_barrack; action++)
                if (KeyboardShortcuts.Pressed(action)) Build(gameplay, action);
            if (KeyboardShortcuts.Pressed(KeyBindings.ACTION.upgrade)) Upgrade(gameplay);
            if (KeyboardShortcuts.Pressed(KeyBindings.ACTION.sell)) Sell(gameplay);
            if (KeyboardShortcuts.Pressed(KeyBindings.ACTION.call_wave)) CallWave(gameplay);
        }

        /// <summary>Where the level's cursor stands while the keys or the pad drive it, else the mouse.</summary>
        private static Vector2 Pointed(Main_Gameplay gameplay) =>
            gameplay.LEVEL_CURSOR.IS_ACTIVE ? gameplay.LEVEL_CURSOR.WORLD : gameplay.ScreenToWorld(Input.mousePosition);

        private static string KeyName(KeyBindings.ACTION action) => KeyBindings.Shown(KeyBindings.KeyOf(action));

        private void Build(Main_Gameplay gameplay, KeyBindings.ACTION action)
        {
            var kind = KeyBindings.BuiltBy(action);
            string name = DisplayNames.Of(kind);
            var spot = SpotAt(Pointed(gameplay));
            if (spot == null)
            {
                Say(Words.Format("hotkeys.build_where", WordArg.Plain("key", KeyName(action)), WordArg.Plain("tower", name)));
                return;
            }
            if (spot.IS_LOCKED)
            {
                gameplay.OnTowerPosClaimed(spot);
                Say(Words.Text("hotkeys.spot_locked"));
                return;
            }
            var ring = gameplay.BUILD_DEFENDER_UI;
            var choice = Choice(ring, kind);
            if (choice == null)
            {
                Say(Words.Format("hotkeys.tower_not_here", WordArg.Plain("tower", name)));
                return;
            }
            if (!ring.IsShowing || !ReferenceEquals(ring.CHOOSING_PLAYER_POS, spot)) gameplay.OnTowerPosClaimed(spot);
            bool building = ReferenceEquals(ring.CURRENT_UI, choice);
            choice.Clicked();
            if (!choice.CanAfford) Say(Words.Format("hotkeys.build_too_dear", WordArg.Plain("tower", name), WordArg.Count("price", choice.iPrice)));
            else if (!building) Say(Words.Format("hotkeys.build_again", WordArg.Plain("key", KeyName(action)), WordArg.Plain("tower", name), WordArg.Count("price", choice.iPrice)));
            else Say(null);
        }

        private void Upgrade(Main_Gameplay gameplay)
        {
            var tower = TowerAt(gameplay, Pointed(gameplay));
            if (tower == null)
            {
                Say(Words.Format("hotkeys.upgrade_where", WordArg.Plain("key", KeyName(KeyBindings.ACTION.upgrade))));
                return;
            }
            var panel = gameplay.DEFENDER_PROPERTIES_UI;
            if (!ReferenceEquals(panel.CURRENT_TOWER, tower)) gameplay.OnTowerClaimed(tower);
            if (tower.isMaxLevel || tower.DATA == null)
            {
                Say(Words.Text("hotkeys.upgrade_top"));
                return;
            }
            int price = tower.DATA.GetUpgradePrice(tower.eLevel);
            if ((ThePrefabLevel.Instance?.COIN ?? 0) < price)
            {
                Say(Words.Format("hotkeys.upgrade_too_dear", WordArg.Count("price", price)));
                return;
            }
            panel.SetButton(panel.buUpgrade);
            Say(null);
        }

        private void Sell(Main_Gameplay gameplay)
        {
            var tower = TowerAt(gameplay, Pointed(gameplay));
            string key = KeyName(KeyBindings.ACTION.sell);
            if (tower == null)
            {
                Say(Words.Format("hotkeys.sell_where", WordArg.Plain("key", key)));
                return;
            }
            var panel = gameplay.DEFENDER_PROPERTIES_UI;
            if (ReferenceEquals(sellAsked, tower) && ReferenceEquals(panel.CURRENT_TOWER, tower))
            {
                sellAsked = null;
                panel.SetButton(panel.buSell);
                Say(null);
                return;
            }
            if (!ReferenceEquals(panel.CURRENT_TOWER, tower)) gameplay.OnTowerClaimed(tower);
            sellAsked = tower;
            int price = tower.DATA?.GetSellPrice(tower.eLevel) ?? 0;
            Say(Words.Format("hotkeys.sell_again", WordArg.Plain("key", key), WordArg.Count("price", price)));
        }

        private void CallWave(Main_Gameplay gameplay)
        {
            var gate = PointerHintsUI.GateAt(Pointed(gameplay)) ?? NextGate();
            if (gate == null)
            {
                Say(Words.Text("hotkeys.no_wave"));
                return;
            }
            gameplay.ClickedRoadmask(gate);
            Say(gameplay.WAVE_PREVIEW_UI.isPinned && ReferenceEquals(gameplay.WAVE_PREVIEW_UI.SHOWN_FOR, gate)
                ? Words.Format("hotkeys.call_again", WordArg.Plain("key", KeyName(KeyBindings.ACTION.call_wave)))
                : null);
        }

        private void Say(string? note)
        {
            NOTE = note;
            noteUntil = note == null ? -1f : Time.unscaledTime + NOTE_SECONDS;
            TheSkillManager.Instance?.ShowHint(note);
        }

        private static BuildDefenderUI.UiElement? Choice(BuildDefenderUI ring, TheEnumManager.TOWER kind)
        {
            for (int i = 0; i < ring.LIST_UI.Count; i++)
                if (ring.LIST_UI[i].eTower == kind) return ring.LIST_UI[i];
            return null;
        }

        /// <summary>The building spot under a world point that takes a tap (not hidden under a tower, not being built on).</summary>
        private static ThePlayerPos? SpotAt(Vector2 world)
        {
            var level = ThePrefabLevel.Instance;
            if (level == null) return null;
            var spots = new List<ThePlayerPos>();
            level.GetComponentsInChildren(spots, includeInactive: false);
            for (int i = 0; i < spots.Count; i++)
            {
                var spot = spots[i];
                if (!spot.IsHide && !spot.bWaitingToBuild && MyMath.CheckInRange(world, spot.POS, ThePlayerPos.TAP_RADIUS)) return spot;
            }
            return null;
        }

        private static TheDefender? TowerAt(Main_Gameplay gameplay, Vector2 world)
        {
            var towers = gameplay.TOWER_IN_GAMEPLAY.LIST;
            for (int i = 0; i < towers.Count; i++)
            {
                var tower = towers[i];
                if (tower != null && tower.gameObject.activeInHierarchy && tower.IsUnder(world)) return tower;
            }
            return null;
        }

        /// <summary>The first gate waiting with its wave.</summary>
        private static CallingWave? NextGate()
        {
            var gates = ThePrefabLevel.Instance?.CALLING_WAVE_MANAGER.LIST_CALLING_WAVE;
            if (gates == null) return null;
            for (int i = 0; i < gates.Count; i++)
                if (gates[i].gameObject.activeInHierarchy) return gates[i];
            return null;
        }
    }
}
