/*
 * Plays the first level from its start to victory through scripted pad input. The test's loop
 * steps the runtime frame by frame, fails at once on a defeat, and now and then lets PadPlayer
 * think. Think reads the live game state, queues a few inputs and returns, so an errand such as
 * aiming the fire rain is spread over many calls and remembered in fields. PadPlayer's counters
 * show at the end that building, upgrading, calling, firing and moving the hero were each tried.
 */
using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

/// <summary>
/// The first level played to victory with nothing but a pad: the level's cursor jumped with the stick between the
/// spots, towers, gate and hero, towers built and upgraded through their panels' focus, the wave called at its gate,
/// a power-up fired with a shoulder and aimed with the stick, the hero sent somewhere. No pointer event, no key.
/// </summary>
public class PadOnlyPlaythroughTests
{
    private const float DT = 1f / 60f;
    /// <summary>
    /// Twenty minutes of game time at 60 frames a second, 72000 frames; a run that neither wins nor
    /// loses ends here.
    /// </summary>
    private const int MAX_FRAMES = 60 * 60 * 20;

    [Fact]
    public void Level_one_is_won_with_the_pad_alone()
    {
        using var runtime = new Runtime(seed: 5);
        runtime.MakeCurrent();
        var ui = GameBoot.CreateGame(paintBackdrops: false);
        runtime.Step(DT);
        // The level, the hero and the power-up stock go into the profile before the scene is
        // loaded, so the level starts with them. Without the hero or the fire rain the last
        // assertions could not be met.
        var profile = TheDataManager.Instance!.PLAYER_DATA;
        profile.LEVEL.iCURRENT_LEVEL = 0;
        profile.HERO.Add(TheEnumManager.HERO_ID.soldier_mercenary);
        profile.HERO.SetEquipHero(TheEnumManager.HERO_ID.soldier_mercenary, true);
        profile.POWER_UP.Get(TheEnumManager.POWER_UP.fire_rain).iValue = 3;
        ui.thisSceneManager.eCurrentScene = TheUIManager.MySceneManager.SCENE.Gameplay;
        runtime.Scenes.LoadNow(GameplayScene.SCENE_NAME);
        var input = new ScriptedInput();
        runtime.InputOverride = input;
        input.PlugPad();
        var player = new PadPlayer(input);

        bool won = false;
        for (int frame = 0; frame < MAX_FRAMES && !won; frame++)
        {
            runtime.Step(DT);
            // Checked after each step, so a pad press that reached the game as a pointer press or
            // a key release would fail the test.
            Assert.False(runtime.Input.PointerPressed || runtime.Input.KeysReleased.Count > 0);
            // A new decision waits until the queued inputs are used up, so it sees the outcome of
            // the last one and does not pile further presses on top. The frame test limits
            // thinking to six times a second.
            if (input.Pending == 0 && frame % 10 == 0) player.Think();
            won = ui.IsShowing(TheUIManager.SCREEN.victory);
            Assert.False(ui.IsShowing(TheUIManager.SCREEN.gameover),
                $"the level was lost at frame {frame}: builds {player.Builds}, upgrades {player.Upgrades}, coins {ThePrefabLevel.Instance?.COIN}");
        }

        Assert.True(won, $"no victory within the time: builds {player.Builds}, upgrades {player.Upgrades}, calls {player.GateCalls}");
        string played = $"builds {player.Builds}, upgrades {player.Upgrades}, calls {player.GateCalls}, power-ups {player.PowerUpsFired}, hero moves {player.HeroMoves}";
        Assert.True(player.Builds >= 2, played);
        Assert.True(player.Upgrades >= 1, played);
        Assert.True(player.GateCalls >= 1, played);
        Assert.True(player.PowerUpsFired >= 1, played);
        Assert.True(player.HeroMoves >= 1, played);
        Assert.True(runtime.CaughtExceptions == 0, runtime.FirstCaughtException);
    }

    /// <summary>Looks at the level and pushes pad buttons, as a player on a couch would.</summary>
    private sealed class PadPlayer
    {
        private readonly ScriptedInput input;
        public int Builds, Upgrades, GateCalls, PowerUpsFired, HeroMoves;
        /// <summary>
        /// Counts the d-pad steps of the present walk through a panel. The ring and the tower panel
        /// share it, and it goes back to zero when the wanted button has the focus, so the next
        /// walk starts with DpadRight again.
        /// </summary>
        private int panelMoves;
        /// <summary>
        /// Errands that outlast one call of Think: aiming is set once the power-up's button is
        /// pressed, sending once the hero is tapped. While one is set, Think goes on with it before
        /// looking for anything new.
        /// </summary>
        private bool aiming, sending;
        /// <summary>
        /// The X the hero is sent to, fixed when it is tapped: 1.5 units toward X = 0, so a hero at
        /// 2 goes to 0.5 and one at -3 to -1.5.
        /// </summary>
        private float heroStartX;

        public PadPlayer(ScriptedInput input) => this.input = input;

        /// <summary>
        /// Takes the first case that applies and returns, so the order of the checks is the order
        /// of importance: open screens and panels, then a started errand, then purchases, the first
        /// wave, the power-up and the hero.
        /// </summary>
        public void Think()
        {
            var ui = TheUIManager.Instance!;
            var gameplay = Main_Gameplay.Instance;
            var level = ThePrefabLevel.Instance;
            if (gameplay == null || level == null) return;
            if (ui.IsShowing(TheUIManager.SCREEN.tutorial))
            {
                Press(PadButton.East);
                return;
            }
            if (ui.IsShowing() || !Main_Gameplay.IsPlaying) return;
            var cursor = gameplay.LEVEL_CURSOR;
            var focus = ui.Focus;

            var ring = gameplay.BUILD_DEFENDER_UI;
            if (ring.IsShowing)
            {
                // Alternates by the number built so far: archer at 0, barrack at 1, archer again
                // at 2.
                var kind = Builds % 2 == 0 ? TheEnumManager.TOWER.archer : TheEnumManager.TOWER.barrack;
                var wanted = ring.LIST_UI.First(e => e.eTower == kind);
                if (!wanted.CanAfford) { Press(PadButton.East); return; }
                if (!ReferenceEquals(focus.focused, wanted.buBuild)) { MoveFocus(); return; }
                panelMoves = 0;
                // Building takes two presses on the same button. The idle steps between them let
                // the game read the first one by itself.
                Press(PadButton.South);
                input.Idle(2);
                Press(PadButton.South);
                Builds++;
                return;
            }
            var towerPanel = gameplay.DEFENDER_PROPERTIES_UI;
            if (towerPanel.IsShowing)
            {
                var tower = towerPanel.CURRENT_TOWER!;
                // The level is tested first, so no upgrade price is asked for at the highest
                // level.
                bool affordable = !tower.isMaxLevel && level.COIN >= tower.DATA.GetUpgradePrice(tower.eLevel);
                if (!affordable) { Press(PadButton.East); return; }
                if (!ReferenceEquals(focus.focused, towerPanel.buUpgrade)) { MoveFocus(); return; }
                panelMoves = 0;
                Press(PadButton.South);
                Upgrades++;
                return;
            }

            if (aiming)
            {
                // The fire rain is aimed with the stick at the first enemy on the road, and let fall there.
                var enemy = TheCharacterInGameplayManager.Instance?.LIST_ENEMY_ON_GAMEPLAY.FirstOrDefault(e => e.IS_ALIVE);
                if (enemy == null || Main_Gameplay.SelectedPowerUp == null) { aiming = false; return; }
                // True means the cursor is still on its way. The enemy's position is read afresh
                // at each thought, so the aim follows it along the road.
                if (Steer(cursor.WORLD, enemy.POS)) return;
                Press(PadButton.South);
                PowerUpsFired++;
                aiming = false;
                return;
            }
            if (sending)
            {
                var hero = gameplay.HERO_IN_GAMEPLAY_MANAGER.LIST_HERO[0];
                var to = hero.POS + new Vector2(hero.POS.X > 0 ? -1.5f : 1.5f, 0f);
                if (!gameplay.HERO_UI.IsReady) { sending = false; return; }
                // X comes from the fixed goal; Y is the hero's present height.
                if (Steer(cursor.WORLD, new Vector2(heroStartX, to.Y))) return;
                Press(PadButton.South);
                HeroMoves++;
                sending = false;
                return;
            }

            if (!cursor.IS_ACTIVE) { Flick(Vector2.UnitX); return; }

            var spots = new List<ThePlayerPos>();
            level.gameObject.GetComponentsInChildren(spots, false);
            // The archer's price decides whether to go to a spot, even when a barrack is next. The
            // ring then checks the wanted tower itself and is closed with East if the coins fall
            // short.
            var cheapest = TheDataManager.Instance!.TOWER_DATA_MANAGER.Get(TheEnumManager.TOWER.archer)!.DATA.GetBuildPrice();
            var free = spots.FirstOrDefault(s => !s.IS_LOCKED && !s.IsHide && !s.bWaitingToBuild);
            // Two towers first, then an upgrade before the next tower.
            bool upgradeFirst = Builds >= 2 && Upgrades == 0;
            if (!upgradeFirst && free != null && level.COIN >= cheapest) { GoAndTap(cursor.WORLD, free.POS); return; }
            foreach (var tower in gameplay.TOWER_IN_GAMEPLAY.LIST)
            {
                if (tower.isMaxLevel || level.COIN < tower.DATA.GetUpgradePrice(tower.eLevel)) continue;
                GoAndTap(cursor.WORLD, tower.POS2);
                return;
            }
            if (!upgradeFirst && free != null && level.COIN >= cheapest) { GoAndTap(cursor.WORLD, free.POS); return; }
            // Reached when the checks above found nothing to buy. The gate is used for the first
            // wave; once one is released this branch is skipped.
            if (Builds > 0 && level.iWavesReleased == 0)
            {
                var gate = level.CALLING_WAVE_MANAGER.LIST_CALLING_WAVE.FirstOrDefault(g => g.gameObject.activeInHierarchy);
                if (gate != null)
                {
                    if (GoAndTap(cursor.WORLD, gate.POS)) GateCalls++;
                    return;
                }
            }
            var bar = TheSkillManager.Instance!;
            // Fired once, and not before a living enemy is there to aim at. The comparison with
            // true also covers a missing character manager.
            if (PowerUpsFired == 0 && level.iWavesReleased > 0 && bar.Get(TheEnumManager.POWER_UP.fire_rain) is { isReady: true } rain
                && TheCharacterInGameplayManager.Instance?.LIST_ENEMY_ON_GAMEPLAY.Any(e => e.IS_ALIVE) == true)
            {
                // The fire rain is the bar's first power-up: the left shoulder chooses it.
                Press(PadButton.LeftShoulder);
                aiming = true;
                return;
            }
            if (HeroMoves == 0 && gameplay.HERO_IN_GAMEPLAY_MANAGER.LIST_HERO.FirstOrDefault(h => h.IS_ALIVE) is { } sent)
            {
                if (GoAndTap(cursor.WORLD, sent.POS))
                {
                    heroStartX = sent.POS.X + (sent.POS.X > 0 ? -1.5f : 1.5f);
                    sending = true;
                }
            }
        }

        /// <summary>One stick push toward a target, or a tap once the cursor stands on it.</summary>
        private bool GoAndTap(Vector2 from, Vector2 to)
        {
            var d = to - from;
            if (d.LengthSquared() < 0.01f)
            {
                Press(PadButton.South);
                return true;
            }
            Flick(MathF.Abs(d.X) >= MathF.Abs(d.Y) ? new Vector2(MathF.Sign(d.X), 0f) : new Vector2(0f, -MathF.Sign(d.Y)));
            return false;
        }

        /// <summary>Holds the stick toward a point for a few frames while the cursor is free; false once it is there.</summary>
        private bool Steer(Vector2 from, Vector2 to)
        {
            var d = to - from;
            if (d.Length() < 0.3f) return false;
            var push = Vector2.Normalize(new Vector2(d.X, -d.Y));
            input.Stick(push);
            input.Idle(Math.Clamp((int)(d.Length() / Main_Gameplay.LevelCursorUI.FREE_SPEED * 60f), 1, 20));
            input.Stick(Vector2.Zero);
            input.Idle(1);
            return true;
        }

        /// <summary>Walks the focus round a map panel's buttons with the d-pad until it lands on the one wanted.</summary>
        private void MoveFocus()
        {
            var order = new[] { PadButton.DpadRight, PadButton.DpadDown, PadButton.DpadLeft, PadButton.DpadUp };
            // Each direction is tried twice before the next: counts 0 and 1 go right, 2 and 3
            // down, 4 and 5 left, 6 and 7 up, and 8 right again.
            Press(order[panelMoves++ / 2 % order.Length]);
        }

        private void Flick(Vector2 stick)
        {
            input.Stick(stick);
            input.Idle(1);
            // Back to the centre, so that the next flick starts as a new push.
            input.Stick(Vector2.Zero);
            input.Idle(1);
        }

        private void Press(PadButton button)
        {
            input.Pad(button);
            // The idle step separates this press from whatever is queued next.
            input.Idle(1);
        }
    }
}
