/*
 * Plays the small workshop level without a window and checks that its own settings drive the game.
 * Two tests run whole games through LevelSimulation with a bot and read the result; the third
 * builds the scene itself and looks at the composed waves before they are played out.
 */
namespace Ridgeguard.Game.Tests.Workshop;

/// <summary>A workshop level played headless: its own waves, coins and hearts, and no campaign result.</summary>
public class CustomLevelPlayTests
{
    /// <summary>
    /// A level number is still passed along with the custom level. The bot defends unless a test
    /// brings another one.
    /// </summary>
    private static LevelSimulation.Result Play(LevelTemplateData level, IAutoplay? bot = null) =>
        LevelSimulation.Run(new LevelSimulation.Settings { Level = 1, CustomLevel = level, Autoplay = bot ?? new DefendingAutoplay() });

    [Fact]
    public void The_bot_wins_the_small_level_on_its_composed_waves_alone()
    {
        var result = Play(WorkshopLevels.Small());
        Assert.Equal(LevelSimulation.VICTORY, result.Outcome);
        Assert.Equal(2, result.MaxWave);
        Assert.Equal(7, result.Released);
        Assert.Equal(20, result.OriginalHearts);
    }

    [Fact]
    public void Starting_hearts_and_each_groups_count_are_the_makers()
    {
        var level = WorkshopLevels.Small();
        // Few hearts and larger groups, played by a different bot, are meant to end in defeat, so
        // that the changed heart count shows both at the start and at zero.
        level.hearts = 3;
        level.waves[0].groups[0].count = 12;
        level.waves[1].groups.Add(new LevelTemplateData.GroupData { road = 0, enemy = TheEnumManager.ENEMY_ID.knit, count = 5 });
        var result = Play(level, new GateCallerAutoplay());
        Assert.Equal(LevelSimulation.GAMEOVER, result.Outcome);
        Assert.Equal(3, result.OriginalHearts);
        Assert.Equal(0, result.Hearts);
    }

    [Fact]
    public void A_boss_group_leads_with_a_boss_and_the_preview_says_so()
    {
        var level = WorkshopLevels.Small();
        level.waves[0].groups[0].boss = true;
        using var game = TestGame.Create(seed: 3).WithManagers().Build();
        var scene = GameplayScene.Build(1, g => LevelSimulation.PlayCustom(g, level, TheEnumManager.DIFFICUFT.Easy));
        // Lets the scene start up before the level instance and its wave list are read.
        game.Runtime.StepSeconds(0.5f, 1f / 60f);
        var prefab = ThePrefabLevel.Instance!;
        Assert.Equal(2, prefab.LIST_WAVE.Count);
        var entries = new List<WavePreview.Entry>();
        WavePreview.Compose(prefab.LIST_WAVE[0], null, prefab, entries);
        // The one group shows as two entries of the same enemy, first a single boss and then three
        // plain ones; the trait flag alone tells them apart.
        Assert.Equal(new[] { (TheEnumManager.ENEMY_ID.knit, 1, true), (TheEnumManager.ENEMY_ID.knit, 3, false) },
            entries.Select(e => (e.eEnemy, e.iCount, (e.eTraits & WavePreview.TRAIT.boss) != 0)));
        Assert.Equal(300, prefab.COIN);
        Assert.NotNull(scene.Gameplay);
    }
}
