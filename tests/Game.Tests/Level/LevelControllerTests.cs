/*
 * Plays small fixture levels from the first tap to victory or game over and checks hearts, coins,
 * kills, popups and the status on the way. A test builds a LevelFixture, calls Playing so that
 * waves and gates exist, taps a gate, then steps the runtime with Until or Seconds. What the level
 * reports is read back from the recording HUD and the popup counters. Several tests set
 * CURRENT_HEART directly, which runs the same game-over logic as a real loss.
 */
using System.Numerics;

namespace Ridgeguard.Game.Tests.Level;

public class LevelControllerTests
{
    [Fact]
    public void The_level_starts_with_its_hearts_coins_and_wave_text_and_waits_for_the_first_tap()
    {
        using var f = new LevelFixture(LevelFixture.Data(maxWave: 4)).Playing();
        Assert.Equal(20, f.Level.ORIGINAL_HEART);
        Assert.Equal(TheDataManager.Instance!.GAME_CONFIG.iORIGINAL_HEART, f.Level.CURRENT_HEART);
        // The 3 is the fixture's default level index and the 4 is the wave count given above.
        Assert.Equal(MyMath.GetOriginalCoinForEachLvl(3, 4), f.Level.COIN);
        // The opening text has spaces around the slash; the text for a later wave is written
        // without them, as "2/3".
        Assert.Equal("1 / 4", f.Hud.WaveTexts[0]);
        Assert.Equal(4, f.Level.LIST_WAVE.Count);

        // The first wave never starts by itself.
        f.Seconds(60f);
        Assert.Empty(f.InPlay);
        Assert.Single(f.ShownGates());
        Assert.Equal("", f.Gate().txtTime!.text);
    }

    [Fact]
    public void Each_enemy_through_the_gate_costs_its_heart_loss_and_each_kill_pays_its_coins()
    {
        using var f = new LevelFixture(LevelFixture.Data(maxWave: 3)).Playing();
        f.Tap(f.Gate().POS);
        f.Until(() => f.InPlay.Count == 2);
        var record = f.Record(TheEnumManager.ENEMY_ID.creepy);
        int coins = f.Level.COIN;
        var first = f.InPlay[0];
        // Damage far beyond the enemy's health, so a single hit kills it and pays once.
        first.HitButllet(10000);
        Assert.Equal(coins + record.iCOIN, f.Level.COIN);
        Assert.Equal(1, f.Level.iEnemyKilled);

        int hearts = f.Level.CURRENT_HEART;
        int marks = f.Hud.LostHeartMarks;
        f.Until(() => f.Level.iEnemyMissed >= 1);
        // The count is read back, not taken as 1, because several enemies may get through in the
        // same frame; the sums below scale with it.
        int missed = f.Level.iEnemyMissed;
        Assert.Equal(hearts - missed * record.GetHeartLoss(TheEnemy.SPECIAL_STATUS.normal), f.Level.CURRENT_HEART);
        // One mark appears per enemy that got through, however many hearts it cost.
        Assert.Equal(marks + missed, f.Hud.LostHeartMarks);
        Assert.Equal(f.Level.CURRENT_HEART, f.Hud.HeartTexts[^1]);
        // Nobody was paid for an enemy that got through.
        Assert.Equal(coins + record.iCOIN, f.Level.COIN);
    }

    [Fact]
    public void Losing_the_last_hearts_ends_the_level_at_once_even_with_enemies_on_the_map()
    {
        using var f = new LevelFixture(LevelFixture.Data(maxWave: 3, enemy: TheEnumManager.ENEMY_ID.dire)).Playing();
        f.Level.CURRENT_HEART = 2;
        f.Tap(f.Gate().POS);
        f.Until(() => f.Level.iEnemyMissed == 1);
        // A heart loss of 3 with 2 left: hearts stop at 0 and the text shows 0.
        Assert.Equal(0, f.Level.CURRENT_HEART);
        Assert.Equal(0, f.Hud.HeartTexts[^1]);
        Assert.Equal(Main_Gameplay.GameStatus.STATUS.gameover, f.Gameplay.GAME_STATUS.eStatus);
        Assert.Equal(1, f.Popups.GameoverShown);
        // Enemies still on the map show that the game over did not wait for them to be cleared.
        Assert.NotEmpty(f.InPlay);
        // More losses after the end change nothing more.
        f.Level.CURRENT_HEART -= 3;
        Assert.Equal(1, f.Popups.GameoverShown);

        // The game-over popup stops the releases: nobody else enters the map.
        int released = f.Level.LIST_WAVE[0].LIST_UNIT_WAVE[0].iReleased;
        f.Seconds(30f);
        Assert.Equal(released, f.Level.LIST_WAVE[0].LIST_UNIT_WAVE[0].iReleased);
    }

    [Fact]
    public void Victory_comes_with_the_last_enemy_of_the_last_wave_and_not_before_the_last_wave_is_called()
    {
        using var f = new LevelFixture(LevelFixture.Data(maxWave: 2), enemiesPerUnitWave: 3).Playing();
        var status = f.Gameplay.GAME_STATUS;
        f.Tap(f.Gate().POS);
        var first = f.Level.LIST_WAVE[0];
        // Both conditions matter: the wave has released everybody, so the kills below empty it,
        // and the next gate is there to be tapped.
        f.Until(() => first.isCompleted && f.ShownGates().Count == 1);
        // A kill removes the enemy from InPlay, so the loop runs over a copy; changing the list
        // during foreach would throw.
        foreach (var enemy in f.InPlay.ToList()) enemy.HitButllet(10000);
        Assert.Empty(f.InPlay);
        // Every enemy of the wave before the last is dead, but the last wave was never called.
        Assert.Equal(Main_Gameplay.GameStatus.STATUS.playing, status.eStatus);

        f.Tap(f.ShownGates()[0].POS);
        var last = f.Level.LIST_WAVE[1];
        f.Until(() => f.InPlay.Count > 0);
        f.InPlay[0].HitButllet(10000);
        // Enemies of the last wave are still to come.
        Assert.Equal(Main_Gameplay.GameStatus.STATUS.playing, status.eStatus);
        f.Until(() => last.isCompleted);
        var remaining = f.InPlay.ToList();
        // Leaves exactly one enemy alive, so the status can be checked on both sides of the final
        // kill.
        for (int i = 0; i < remaining.Count - 1; i++) remaining[i].HitButllet(10000);
        Assert.Equal(Main_Gameplay.GameStatus.STATUS.playing, status.eStatus);
        remaining[^1].HitButllet(10000);
        Assert.Equal(Main_Gameplay.GameStatus.STATUS.victory, status.eStatus);
        Assert.Equal(1f, Ridgeguard.Engine.Time.timeScale);

        // The victory popup opens 2 seconds of real time later.
        Assert.Equal(0, f.Popups.VictoryShown);
        // 1.9 seconds stays just short of the delay, and the next 0.2 brings the total to 2.1,
        // just past it.
        f.Seconds(1.9f);
        Assert.Equal(0, f.Popups.VictoryShown);
        f.Seconds(0.2f);
        Assert.Equal(1, f.Popups.VictoryShown);
    }

    [Fact]
    public void After_a_game_over_no_gate_countdown_calls_another_wave()
    {
        using var f = new LevelFixture(LevelFixture.Data(maxWave: 3), enemiesPerUnitWave: 1).Playing();
        f.Tap(f.Gate().POS);
        f.Until(() => f.ShownGates().Count > 0);
        f.Level.CURRENT_HEART = 0;
        // Longer than the 40 seconds a later gate counts down, so a countdown still running would
        // have called the second wave by now.
        f.Seconds(45f);
        Assert.All(f.Level.LIST_WAVE[1].LIST_UNIT_WAVE, u => Assert.Equal(0, u.iReleased));
        Assert.Equal(1, f.Level.iWavesReleased);
    }

    [Fact]
    public void The_last_unit_wave_of_the_last_wave_opens_with_the_level_s_bosses()
    {
        using var f = new LevelFixture(LevelFixture.Data(maxWave: 2, bosses: 2), enemiesPerUnitWave: 3).Playing();
        var bosses = new List<TheEnemy.SPECIAL_STATUS>();
        // Kept in a variable so that the finally block removes the same delegate it added. The
        // list takes the status of every enemy born, not of bosses alone.
        LevelEvents.EnemyEvent record = e => bosses.Add(e.eCurrentSpecialStatus);
        TestLevel.Events.OnEnemyBorned += record;
        try
        {
            f.Tap(f.Gate().POS);
            f.Until(() => f.ShownGates().Count > 0);
            Assert.DoesNotContain(TheEnemy.SPECIAL_STATUS.boss, bosses);
            // Drops the first wave's entries, so the final comparison covers the last wave only.
            bosses.Clear();
            f.Tap(f.ShownGates()[0].POS);
            f.Until(() => f.Level.LIST_WAVE[1].isCompleted);
        }
        finally
        {
            TestLevel.Events.OnEnemyBorned -= record;
        }
        // Three enemies and two bosses: the bosses take the first two places and a normal enemy
        // fills the third. The level's own boss count has then run down to 0.
        Assert.Equal(new[] { TheEnemy.SPECIAL_STATUS.boss, TheEnemy.SPECIAL_STATUS.boss, TheEnemy.SPECIAL_STATUS.normal }, bosses);
        Assert.Equal(0, f.Level.iNumberOfBoss);
    }

    [Fact]
    public void The_last_enemy_taking_the_last_heart_is_a_game_over_not_a_victory()
    {
        using var f = new LevelFixture(LevelFixture.Data(maxWave: 1), enemiesPerUnitWave: 1).Playing();
        // One heart and one enemy make both endings fall due at the same moment: the map empties
        // as the hearts reach 0.
        f.Level.CURRENT_HEART = 1;
        f.Tap(f.Gate().POS);
        f.Until(() => f.Gameplay.GAME_STATUS.eStatus != Main_Gameplay.GameStatus.STATUS.playing);
        Assert.Equal(Main_Gameplay.GameStatus.STATUS.gameover, f.Gameplay.GAME_STATUS.eStatus);
        // Outlasts the 2-second delay of the victory popup, so a late one would be noticed.
        f.Seconds(3f);
        Assert.Equal(0, f.Popups.VictoryShown);
    }

    [Fact]
    public void The_victory_test_sees_the_leaving_enemy_gone_whatever_order_the_listeners_subscribed_in()
    {
        using var f = new LevelFixture(LevelFixture.Data(maxWave: 1), enemiesPerUnitWave: 1).Playing();
        // Put the pools' handler after the level's: the leaving enemy must still not count.
        TestLevel.Events.OnEnemyDestroy -= f.Characters.HandleOnEnemyDestroy;
        // Delegates are called in the order they were added, so removing and adding the handler
        // again moves it to the end.
        TestLevel.Events.OnEnemyDestroy += f.Characters.HandleOnEnemyDestroy;
        f.Tap(f.Gate().POS);
        // The wave must have finished releasing before the kill, otherwise the kill would not
        // count as the level's last.
        f.Until(() => f.Level.LIST_WAVE[0].isCompleted && f.InPlay.Count == 1);
        f.InPlay[0].HitButllet(10000);
        Assert.Equal(Main_Gameplay.GameStatus.STATUS.victory, f.Gameplay.GAME_STATUS.eStatus);
        Assert.Equal(0, f.Characters.iTotalEnemyInGameplay);
    }
}
