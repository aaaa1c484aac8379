using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    public PointerHintsUI POINTER_HINTS = new();

    /// <summary>
    /// What a mouse tells before any tap: pointing at a tower shows its range circle, pointing at an enemy a small
    /// card with its name, hit points and speed, and the pointer turns into a hand over whatever takes a tap.
    /// A right-click cancels the chosen power-up or the hero's move, or closes the open map panel.
    /// </summary>
    public partial class PointerHintsUI
    {
        /// <summary>How near the pointer an enemy must be to be pointed at (world units).</summary>
        public const float ENEMY_PICK_RADIUS = 0.45f;

        public Main_Gameplay? owner;
        public GameObject? objHoverRange;
        public GameObject? objEnemyCard;
        public Text? txtEnemyName, txtEnemyFigures;

        /// <summary>
        /// While the pointer stands still the crowd is searched again only every this many frames (the enemy pointed
        /// at is followed every frame): a crowd of thousands is not walked whole each frame for one card.
        /// </summary>
        public const int ENEMY_REPICK_FRAMES = 6;

        public TheDefender? HOVERED_TOWER { get; private set; }
        public TheEnemy? HOVERED_ENEMY { get; private set; }

        private Vector2 pickedAt = new(float.NaN, float.NaN);
        private int framesSincePick;

        private readonly List<ThePlayerPos> spots = new();
        private bool spotsRead;
        private TheEnemy? cardEnemy;
        private int cardHp = -1;
        private TheEnemy.PACE cardPace;
        private float cardSpeed = -1f;

        public void Update()
        {
            var gameplay = owner;
            if (gameplay == null) return;
            if (Input.GetMouseButtonUp(1)) gameplay.CancelWithSecondaryClick();

            var cursor = gameplay.LEVEL_CURSOR;
            bool pointing = Main_Gameplay.IsPlaying && !gameplay.POPUPS.IsShowing() && (cursor.IS_ACTIVE || !EventSystem.current.IsPointerOverGameObject());
            var preview = gameplay.WAVE_PREVIEW_UI;
            // A called wave's card goes with its gate.
            if (preview.SHOWN_FOR != null && !preview.SHOWN_FOR.gameObject.activeInHierarchy) preview.Hide(evenPinned: true);
            if (!pointing)
            {
                Clear();
                preview.Hide(evenPinned: false);
                return;
            }
            // With the keys or the pad the cards show for what the level's cursor is on.
            var world = cursor.IS_ACTIVE ? cursor.WORLD : gameplay.ScreenToWorld(Input.mousePosition);
            HOVERED_TOWER = TowerAt(gameplay, world);
            HOVERED_ENEMY = HOVERED_TOWER == null ? PickEnemy(world) : null;
            HOVERED_GATE = GateAt(world);
            ShowRange(HOVERED_TOWER);
            ShowCard(gameplay, HOVERED_ENEMY);
            if (HOVERED_GATE != null) preview.Show(HOVERED_GATE, pin: false);
            else preview.Hide(evenPinned: false);
            if (!cursor.IS_ACTIVE && (HOVERED_TOWER != null || HOVERED_ENEMY != null || HOVERED_GATE != null || Tappable(gameplay, world)))
                Runtime.Current.Cursor = PointerCursor.Hand;
        }

        public CallingWave? HOVERED_GATE { get; private set; }

        /// <summary>The waiting gate under a world point.</summary>
        public static CallingWave? GateAt(Vector2 world)
        {
            var level = ThePrefabLevel.Instance;
            if (level == null) return null;
            var gates = level.CALLING_WAVE_MANAGER.LIST_CALLING_WAVE;
            for (int i = 0; i < gates.Count; i++)
                if (gates[i].gameObject.activeInHierarchy && MyMath.CheckInRange(world, gates[i].POS, CallingWave.TAP_RADIUS)) return gates[i];
            return null;
        }

        public void Clear()
        {
            pickedAt = new Vector2(float.NaN, float.NaN);
            HOVERED_GATE = null;
            HOVERED_TOWER = null;
            HOVERED_ENEMY = null;
            if (objHoverRange != null && objHoverRange.activeSelf) objHoverRange.SetActive(false);
            if (objEnemyCard != null && objEnemyCard.activeSelf) objEnemyCard.SetActive(false);
            cardEnemy = null;
        }

        private static TheDefender? TowerAt(Main_Gameplay gameplay, Vector2 world)
        {
            var towers = gameplay.TOWER_IN_GAMEPLAY.LIST;
            for (int i = 0; i < towers.Count; i++)
            {
                var tower = towers[i];
                if (tower != null && tower.gameObject.activeInHierarchy && tower.IsUnder(world))
                    return tower;
            }
            return null;
        }

        /// <summary>The enemy under the pointer: searched for when the pointer moved or every few frames, else followed.</summary>
        private TheEnemy? PickEnemy(Vector2 world)
        {
            bool moved = world != pickedAt;
            if (moved || ++framesSincePick >= ENEMY_REPICK_FRAMES || (HOVERED_ENEMY != null && !StillUnder(HOVERED_ENEMY, world)))
            {
                pickedAt = world;
                framesSincePick = 0;
                return EnemyAt(world);
            }
            return HOVERED_ENEMY;
        }

        private static bool StillUnder(TheEnemy? enemy, Vector2 world) =>
            enemy != null && enemy.IS_ALIVE && enemy.gameObject.activeInHierarchy
            && Vector2.DistanceSquared(enemy.HIT_POS, world) <= ENEMY_PICK_RADIUS * ENEMY_PICK_RADIUS;

        private static TheEnemy? EnemyAt(Vector2 world)
        {
            var characters = TheCharacterInGameplayManager.Instance;
            if (characters == null) return null;
            TheEnemy? nearest = null;
            float best = ENEMY_PICK_RADIUS * ENEMY_PICK_RADIUS;
            var enemies = characters.LIST_ENEMY_ON_GAMEPLAY;
            for (int i = 0; i < enemies.Count; i++)
            {
                // Most of a big crowd is told far away from the packed walking tracks, without visiting the enemy.
                if (characters.ListedSurelyBeyond(i, world, ENEMY_PICK_RADIUS)) continue;
                var enemy = enemies[i];
                if (enemy == null || !enemy.IS_ALIVE || !enemy.gameObject.activeInHierarchy) continue;
                float d = Vector2.DistanceSquared(enemy.HIT_POS, world);
                if (d <= best)
                {
                    best = d;
                    nearest = enemy;
                }
            }
            return nearest;
        }

        /// <summary>Building spots and heroes take taps too.</summary>
        private bool Tappable(Main_Gameplay gameplay, Vector2 world)
        {
            var level = ThePrefabLevel.Instance;
            if (level == null) return false;
            if (!spotsRead)
            {
                level.GetComponentsInChildren(this.spots, true);
                spotsRead = true;
            }
            for (int i = 0; i < this.spots.Count; i++)
                if (this.spots[i].gameObject.activeInHierarchy && MyMath.CheckInRange(world, this.spots[i].POS, ThePlayerPos.TAP_RADIUS)) return true;
            var heroes = gameplay.HERO_IN_GAMEPLAY_MANAGER.LIST_HERO;
            for (int i = 0; i < heroes.Count; i++)
                if (heroes[i] != null && heroes[i].gameObject.activeInHierarchy && MyMath.CheckInRange(world, heroes[i].POS, Hero.TAP_RADIUS)) return true;
            return false;
        }

        private void ShowRange(TheDefender? tower)
        {
            if (objHoverRange == null) return;
            if (tower == null)
            {
                if (objHoverRange.activeSelf) objHoverRange.SetActive(false);
                return;
            }
            var p = tower.POS2;
            var t = objHoverRange.transform;
            t.position = new Vector3(p.X, p.Y, t.position.Z);
            t.localScale = new Vector3(tower.fRANGE, tower.fRANGE, 1f);
            if (!objHoverRange.activeSelf) objHoverRange.SetActive(true);
        }

        private void ShowCard(Main_Gameplay gameplay, TheEnemy? enemy)
        {
            if (objEnemyCard == null) return;
            if (enemy == null)
            {
                if (objEnemyCard.activeSelf) objEnemyCard.SetActive(false);
                cardEnemy = null;
                return;
            }
            int hp = (int)MathF.Ceiling(enemy.thisHearth.fCURRENT);
            var pace = enemy.PACE_NOW;
            float speed = enemy.SPEED_NOW;
            if (!ReferenceEquals(enemy, cardEnemy) || hp != cardHp || pace != cardPace || speed != cardSpeed)
            {
                cardEnemy = enemy;
                cardHp = hp;
                cardPace = pace;
                cardSpeed = speed;
                var data = enemy.DATA;
                if (txtEnemyName != null) txtEnemyName.text = data?.strName ?? enemy.eEnemy.ToString();
                if (txtEnemyFigures != null)
                    txtEnemyFigures.text = EnemyFigures(hp, (int)MathF.Ceiling(enemy.thisHearth.fORIGINAL), speed, pace);
            }
            gameplay.PlaceCard(objEnemyCard, enemy.HIT_POS);
            if (!objEnemyCard.activeSelf) objEnemyCard.SetActive(true);
        }

        /// <summary>The card's second line: "HP 120/200   Speed 1.05", and what holds it back: "Speed 0 (frozen)".</summary>
        public static string EnemyFigures(int hp, int maxHp, float speed, TheEnemy.PACE pace = TheEnemy.PACE.walking) =>
            Data.Words.Format(pace == TheEnemy.PACE.walking ? "hud.enemy_figures" : "hud.enemy_figures_held", WordArg.Count("hp", hp), WordArg.Count("max", maxHp),
                WordArg.Plain("speed", speed.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture)), WordArg.Key("pace", "pace." + pace));
    }

    /// <summary>How far above the enemy's hit point the card's centre sits (world units).</summary>
    public const float ENEMY_CARD_LIFT = 0.95f;

    /// <summary>Puts the pointer card just above a world point, kept inside the screen like the map panels.</summary>
    internal void PlaceCard(GameObject card, Vector2 world) => PANEL_PLACER?.Over(card, world + new Vector2(0f, ENEMY_CARD_LIFT));

    /// <summary>The secondary button undoes the pending choice, else closes the map panels.</summary>
    public void CancelWithSecondaryClick()
    {
        var bar = TheSkillManager.Instance;
        if (bar != null && bar.CURRENT_POWER_UP != null)
        {
            bar.ResetNow();
            bar.RefreshAll();
            return;
        }
        if (HERO_UI.IsReady)
        {
            HERO_UI.Reset();
            return;
        }
        BUILD_DEFENDER_UI.Hide();
        DEFENDER_PROPERTIES_UI.Hide();
        UNLOCK_BUILDING_POS.Hide();
        COMBAT_INFO_UI.Active(false);
    }
}
