/*
 * Runs the whole game frame by frame while a small scripted player looks at the screen and answers
 * with taps. The test loop steps the runtime, lets the player think when its earlier taps have
 * been played, and stops at victory, at defeat or when the frames run out. The player keeps no
 * plan beyond its counters: each call to Think reads the game's state afresh and makes one
 * decision. It reads that state directly, but acts on the game solely through taps at screen
 * positions.
 */
using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

/// <summary>
/// The first level played to victory with nothing but mouse clicks on the screen: the tutorial closed with its
/// close button, towers built with a click on a building position and two on the archer button, the first wave
/// called with a click on its gate.
/// </summary>
public class MouseOnlyPlaythroughTests
{
    private const float DT = 1f / 60f;
    /// <summary>
    /// 60 frames a second for 60 seconds and 20 minutes: 72000 frames, the limit that ends a run in
    /// which the level is neither won nor lost.
    /// </summary>
    private const int MAX_FRAMES = 60 * 60 * 20;

    [Fact]
    public void Level_one_is_won_with_clicks_alone()
    {
        // A fixed seed, so that a failing run can be repeated.
        using var runtime = new Runtime(seed: 5);
        runtime.MakeCurrent();
        var ui = GameBoot.CreateGame(paintBackdrops: false);
        runtime.Step(DT);
        TheDataManager.Instance!.PLAYER_DATA.LEVEL.iCURRENT_LEVEL = 0;
        ui.thisSceneManager.eCurrentScene = TheUIManager.MySceneManager.SCENE.Gameplay;
        runtime.Scenes.LoadNow(GameplayScene.SCENE_NAME);
        var input = new ScriptedInput();
        runtime.InputOverride = input;
        var player = new ClickingPlayer(input);

        bool won = false;
        for (int frame = 0; frame < MAX_FRAMES && !won; frame++)
        {
            runtime.Step(DT);
            // Waits until all queued input is used up, so a decision is never based on a screen
            // that earlier taps are about to change. The 20-frame rhythm allows at most three
            // decisions a second.
            if (input.Pending == 0 && frame % 20 == 0) player.Think();
            won = ui.IsShowing(TheUIManager.SCREEN.victory);
            // A defeat ends the run at once, with the player's counters and the level's state in
            // the message to show how far it got.
            Assert.False(ui.IsShowing(TheUIManager.SCREEN.gameover),
                $"the level was lost at frame {frame}: builds {player.Builds}, upgrades {player.Upgrades}, gate clicks {player.GateClicks}, towers {Main_Gameplay.Instance?.TOWER_IN_GAMEPLAY.LIST.Count}, coins {ThePrefabLevel.Instance?.COIN}, wave {ThePrefabLevel.Instance?.iWavesReleased}");
        }

        Assert.True(won, "no victory within the time");
        Assert.True(player.Builds >= 2);
        Assert.True(player.GateClicks >= 1);
        Assert.True(player.TutorialClosed);
        // The runtime catches exceptions and counts them, so a victory alone would not reveal one;
        // the first caught is shown as the message.
        Assert.True(runtime.CaughtExceptions == 0, runtime.FirstCaughtException);
    }

    /// <summary>Looks at the screen and clicks, as a first-time player would.</summary>
    private sealed class ClickingPlayer
    {
        private readonly ScriptedInput input;
        public int Builds, Upgrades, GateClicks;
        /// <summary>A point of the map away from roads and spots: a click there closes an open panel.</summary>
        private static readonly Vector2 OpenGround = new(0f, -4.7f);
        public bool TutorialClosed;

        public ClickingPlayer(ScriptedInput input) => this.input = input;

        /// <summary>
        /// Makes one decision per call, in order of what covers the screen: the tutorial, any other
        /// popup, an open panel, then the bare map. The order matters, because a tap meant for the
        /// map would land on whatever is open above it.
        /// </summary>
        public void Think()
        {
            var ui = TheUIManager.Instance!;
            var gameplay = Main_Gameplay.Instance;
            var level = ThePrefabLevel.Instance;
            // Until the level has been loaded there is nothing to click, and the call does
            // nothing.
            if (gameplay == null || level == null) return;
            if (ui.IsShowing(TheUIManager.SCREEN.tutorial))
            {
                Click(ui.GetPopup(TheUIManager.SCREEN.tutorial)!.buBack);
                TutorialClosed = true;
                return;
            }
            if (ui.IsShowing()) return;

            var build = gameplay.BUILD_DEFENDER_UI;
            if (build.IsShowing)
            {
                // Alternates by the number of builds: 0 gives an archer, 1 a barrack, 2 an archer
                // again.
                var kind = Builds % 2 == 0 ? TheEnumManager.TOWER.archer : TheEnumManager.TOWER.barrack;
                var element = build.LIST_UI.First(e => e.eTower == kind);
                if (!element.CanAfford) { ClickWorld(OpenGround); return; }
                Click(element.buBuild);
                // Keeps the two taps apart, so that they count as two clicks: the first picks the
                // tower and the second builds it.
                this.input.Idle(2);
                Click(element.buBuild);
                Builds++;
                return;
            }
            var towerPanel = gameplay.DEFENDER_PROPERTIES_UI;
            if (towerPanel.IsShowing)
            {
                var tower = towerPanel.CURRENT_TOWER!;
                // The panel stays open after an upgrade, so the next call can buy another level
                // or, when the tower is at its maximum or coins are short, close the panel with a
                // click on open ground.
                if (!tower.isMaxLevel && level.COIN >= tower.DATA.GetUpgradePrice(tower.eLevel)) { Click(towerPanel.buUpgrade); Upgrades++; }
                else ClickWorld(OpenGround);
                return;
            }

            var spots = new List<ThePlayerPos>();
            level.gameObject.GetComponentsInChildren(spots, false);
            // A spot that is already waiting for its tower is left out, so the player does not try
            // to build there twice.
            var free = spots.FirstOrDefault(s => !s.IS_LOCKED && !s.IsHide && !s.bWaitingToBuild);
            var cheapest = TheDataManager.Instance!.TOWER_DATA_MANAGER.Get(TheEnumManager.TOWER.archer)!.DATA.GetBuildPrice();
            if (free != null && level.COIN >= cheapest) { ClickWorld(free.POS); return; }
            foreach (var tower in gameplay.TOWER_IN_GAMEPLAY.LIST)
            {
                if (tower.isMaxLevel || level.COIN < tower.DATA.GetUpgradePrice(tower.eLevel)) continue;
                // This click just opens the tower's panel; the upgrade itself is bought by the
                // next call, in the branch for an open panel.
                ClickWorld(tower.POS2);
                return;
            }

            // Reached when no spot or upgrade can be paid for, so the starting coins are spent
            // before the first wave is called. After that wave has been released, the player
            // leaves the gates alone.
            if (Builds > 0 && level.iWavesReleased == 0)
            {
                var gate = level.CALLING_WAVE_MANAGER.LIST_CALLING_WAVE.FirstOrDefault(g => g.gameObject.activeInHierarchy);
                if (gate != null) { ClickWorld(gate.POS); GateClicks++; }
            }
        }

        /// <summary>
        /// Fails the test when the button has no point on the screen, since a player could not
        /// click it either.
        /// </summary>
        private void Click(Button? button)
        {
            var point = Main_Gameplay.ScreenPointOf(button);
            Assert.NotNull(point);
            this.input.Tap(point!.Value);
        }

        /// <summary>
        /// Taps are given in screen points, so a place on the map is first passed through the main
        /// camera.
        /// </summary>
        private void ClickWorld(Vector2 world)
        {
            var camera = Main_Gameplay.Instance!.thisMainCamera!;
            var s = camera.WorldToScreenPoint(new Vector3(world.X, world.Y, 0f));
            this.input.Tap(new Vector2(s.X, s.Y));
        }
    }
}
