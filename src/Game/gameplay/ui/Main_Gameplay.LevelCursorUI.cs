using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Ui;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    public LevelCursorUI LEVEL_CURSOR = new();

    /// <summary>
    /// The keys' and pad's pointer on the map. The arrows and the left stick jump it to the nearest building
    /// spot, tower, gate or hero that way; while the hero waits for a place to go or a power-up for its target it moves
    /// freely instead (the stick at its speed, an arrow a step). Enter or the pad's confirm button taps where it
    /// stands, the pad's back button cancels as a right-click does, and the mouse hides it until a key moves it again.
    /// An open map panel takes the keys: the focus moves among its buttons.
    /// </summary>
    public sealed partial class LevelCursorUI
    {
        /// <summary>How far the free cursor goes in a second with the stick pushed all the way, and with one arrow press (world units).</summary>
        public const float FREE_SPEED = 7f, FREE_STEP = 0.6f;
        /// <summary>A target this far off the line pushed counts as much as twice as far along it.</summary>
        public const float SIDE_WEIGHT = 2f;
        public const string CONFIRM_KEY = "Enter";

        public Main_Gameplay? owner;
        public RectTransform? tranCursor;

        /// <summary>The cursor shows and the hints and hotkeys follow it rather than the mouse.</summary>
        public bool IS_ACTIVE { get; private set; }
        public Vector2 WORLD { get; private set; }
        /// <summary>It moves freely (the hero's destination or a power-up's target), not from thing to thing.</summary>
        public bool IS_FREE => owner != null && (owner.HERO_UI.IsReady || TheSkillManager.Instance?.CURRENT_POWER_UP != null);

        private readonly List<Vector2> targets = new();
        private readonly List<ThePlayerPos> spots = new();
        private Vector2 lastPointer = new(float.NaN, float.NaN);
        private bool placed;

        public void Update()
        {
            var gameplay = owner;
            if (gameplay == null) return;
            WatchPointer();
            var ui = TheUIManager.Instance;
            var panel = OpenPanel(gameplay);
            ui?.SetLevelPanel(IS_ACTIVE ? panel : null, reveal: true);
            bool playing = IsPlaying && !gameplay.POPUPS.IsShowing() && (ui == null || !ui.IsShowing());
            if (!playing)
            {
                Show(false);
                return;
            }
            // The pad's back button cancels, whatever is open on the map.
            if (Input.PadReleased(PadButton.East))
            {
                gameplay.CancelWithSecondaryClick();
                Activate();
            }
            if (panel == null)
            {
                bool free = IS_FREE;
                if (free) MoveFreely();
                if (Pushed(out var direction))
                {
                    if (!IS_ACTIVE) Activate();
                    else if (free) Move(direction * FREE_STEP);
                    else Snap(direction);
                }
                if (Input.PadReleased(PadButton.South) || Input.KeyReleased(CONFIRM_KEY))
                {
                    if (!IS_ACTIVE) Activate();
                    else Tap(gameplay);
                }
            }
            Show(IS_ACTIVE && panel == null);
        }

        /// <summary>The map panel open now, whose buttons the focus moves among.</summary>
        private static RectTransform? OpenPanel(Main_Gameplay gameplay)
        {
            if (gameplay.BUILD_DEFENDER_UI.IsShowing) return gameplay.BUILD_DEFENDER_UI.objBuildDefender!.rectTransform;
            if (gameplay.DEFENDER_PROPERTIES_UI.IsShowing) return gameplay.DEFENDER_PROPERTIES_UI.objPropertiesButtons!.rectTransform;
            if (gameplay.UNLOCK_BUILDING_POS.IsShowing) return gameplay.UNLOCK_BUILDING_POS.objUI!.rectTransform;
            return null;
        }

        /// <summary>Taps where the cursor stands, as a click there would.</summary>
        public void Tap(Main_Gameplay gameplay) => gameplay.HandleTap(WORLD);

        /// <summary>Puts the cursor on a world point and shows it (the hero, at first).</summary>
        public void MoveTo(Vector2 world)
        {
            WORLD = world;
            placed = true;
            IS_ACTIVE = true;
            Place();
        }

        private void Activate()
        {
            if (IS_ACTIVE) return;
            IS_ACTIVE = true;
            if (!placed) WORLD = StartPoint();
            placed = true;
            Place();
        }

        /// <summary>The hero when there is one, else the middle of the map's targets.</summary>
        private Vector2 StartPoint()
        {
            var heroes = owner?.HERO_IN_GAMEPLAY_MANAGER.LIST_HERO;
            if (heroes != null)
                for (int i = 0; i < heroes.Count; i++)
                    if (heroes[i] != null && heroes[i].IS_ALIVE) return heroes[i].POS;
            Gather();
            return targets.Count > 0 ? targets[0] : Vector2.Zero;
        }

        private void WatchPointer()
        {
            var at = Input.mousePosition;
            bool moved = !float.IsNaN(lastPointer.X) && Vector2.DistanceSquared(at, lastPointer) > 1f;
            lastPointer = at;
            if (moved || Input.GetMouseButtonDown(0)) IS_ACTIVE = false;
        }

        /// <summary>
        /// An arrow let go, or the left stick pushed, this frame (world directions: up is +y). The d-pad is left to
        /// the actions the player binds to it.
        /// </summary>
        private static bool Pushed(out Vector2 direction)
        {
            bool stick = !IsFreeStick();
            direction = Vector2.Zero;
            if (Input.KeyReleased("Up") || (stick && Input.PadPressed(PadButton.LeftStickUp))) direction = new Vector2(0f, 1f);
            else if (Input.KeyReleased("Down") || (stick && Input.PadPressed(PadButton.LeftStickDown))) direction = new Vector2(0f, -1f);
            else if (Input.KeyReleased("Left") || (stick && Input.PadPressed(PadButton.LeftStickLeft))) direction = new Vector2(-1f, 0f);
            else if (Input.KeyReleased("Right") || (stick && Input.PadPressed(PadButton.LeftStickRight))) direction = new Vector2(1f, 0f);
            return direction != Vector2.Zero;
        }

        /// <summary>While the cursor moves freely the stick drives it smoothly and does not also jump it.</summary>
        private static bool IsFreeStick() => Instance != null && Instance.LEVEL_CURSOR.IS_FREE;

        private void MoveFreely()
        {
            var stick = new Vector2(Input.GetPadAxis(PadAxis.LeftX), -Input.GetPadAxis(PadAxis.LeftY));
            if (stick.LengthSquared() < 0.04f) return;
            if (!IS_ACTIVE) Activate();
            Move(stick * FREE_SPEED * Time.unscaledDeltaTime);
        }

        private void Move(Vector2 by)
        {
            WORLD += by;
            if (owner?.thisMainCamera is { } camera)
            {
                // The cursor stays on the map the camera shows.
                var low = camera.CanvasToWorldPoint(Vector2.Zero);
                var high = camera.CanvasToWorldPoint(new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight));
                WORLD = Vector2.Clamp(WORLD, Vector2.Min(low, high), Vector2.Max(low, high));
            }
            Place();
        }

        /// <summary>Jumps to the nearest target that way, those in line with the push first; stays when there is none.</summary>
        private void Snap(Vector2 direction)
        {
            Gather();
            float best = float.MaxValue;
            int pick = -1;
            for (int i = 0; i < targets.Count; i++)
            {
                var d = targets[i] - WORLD;
                float along = Vector2.Dot(d, direction);
                if (along < 0.15f) continue;
                float side = MathF.Abs(d.X * direction.Y - d.Y * direction.X);
                if (side > along * 2.5f) continue;
                float score = along + SIDE_WEIGHT * side;
                if (score < best) { best = score; pick = i; }
            }
            if (pick < 0) return;
            WORLD = targets[pick];
            Place();
        }

        /// <summary>What the cursor jumps between: free building spots, towers, waiting gates and live heroes.</summary>
        private void Gather()
        {
            targets.Clear();
            var gameplay = owner;
            var level = ThePrefabLevel.Instance;
            if (gameplay == null || level == null) return;
            spots.Clear();
            level.GetComponentsInChildren(spots, includeInactive: false);
            for (int i = 0; i < spots.Count; i++)
                if (!spots[i].IsHide && !spots[i].bWaitingToBuild) targets.Add(spots[i].POS);
            var towers = gameplay.TOWER_IN_GAMEPLAY.LIST;
            for (int i = 0; i < towers.Count; i++)
                if (towers[i] != null && towers[i].gameObject.activeInHierarchy) targets.Add(towers[i].POS2);
            var gates = level.CALLING_WAVE_MANAGER.LIST_CALLING_WAVE;
            for (int i = 0; i < gates.Count; i++)
                if (gates[i].gameObject.activeInHierarchy) targets.Add(gates[i].POS);
            var heroes = gameplay.HERO_IN_GAMEPLAY_MANAGER.LIST_HERO;
            for (int i = 0; i < heroes.Count; i++)
                if (heroes[i] != null && heroes[i].IS_ALIVE) targets.Add(heroes[i].POS);
        }

        private void Place()
        {
            if (tranCursor == null || owner?.thisMainCamera is not { } camera) return;
            var at = camera.WorldToCanvasPoint(WORLD) - new Vector2(Canvas.ReferenceWidth / 2f, Canvas.ReferenceHeight / 2f);
            float size = IS_FREE ? FREE_SIZE : SNAP_SIZE;
            new Box(at.X, at.Y, size, size).Apply(tranCursor);
        }

        private void Show(bool shown)
        {
            if (tranCursor == null) return;
            if (shown) Place();
            if (tranCursor.gameObject.activeSelf != shown) tranCursor.gameObject.SetActive(shown);
        }
    }
}
