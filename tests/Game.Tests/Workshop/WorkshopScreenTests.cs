/*
 * Plays the workshop through scripted taps and typing in a ShellWorld, from an empty level to
 * saving, test play and the list of custom levels. The constructor shows the workshop scene first,
 * then keeps the screen instance that the helpers tap on. Each helper steps the world after its
 * input, so assertions see the result. Checks read the editor's level, the texts on screen and the
 * files in the data folder. After a scene switch the screen has to be fetched again.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.UI;
using SCENE = Ridgeguard.Game.Ui.TheUIManager.MySceneManager.SCENE;

namespace Ridgeguard.Game.Tests.Workshop;

/// <summary>The workshop screen driven by taps on its widgets and its map, as a player makes a level.</summary>
public sealed class WorkshopScreenTests : IDisposable
{
    private readonly ShellWorld w = new();
    private readonly MainCode_Workshop screen;

    public WorkshopScreenTests()
    {
        w.ShowScene(SCENE.Workshop);
        screen = MainCode_Workshop.Instance!;
    }

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Looks up where the button is on the screen and taps there, so a button without a screen
    /// point fails the test instead of being pressed by code.
    /// </summary>
    private void Tap(Button? button)
    {
        var point = Main_Gameplay.ScreenPointOf(button);
        Assert.NotNull(point);
        w.Platform.Script.Tap(point!.Value);
        w.Step(3);
    }

    /// <summary>
    /// Goes through the map's own camera, so tests can name map positions whatever the screen
    /// layout.
    /// </summary>
    private Vector2 ScreenOf(Vector2 world)
    {
        var s = screen.MAP!.thisCamera!.WorldToScreenPoint(new Vector3(world.X, world.Y, 0f));
        return new Vector2(s.X, s.Y);
    }

    private void TapMap(params Vector2[] points)
    {
        foreach (var p in points)
        {
            w.Platform.Script.Tap(ScreenOf(p));
            w.Step(3);
        }
    }

    /// <summary>
    /// Taps the field to focus it, types, then taps a fixed point elsewhere to leave it. The steps
    /// in between let each input be taken in before the next.
    /// </summary>
    private void Type(InputField? field, string text)
    {
        var rect = ((RectTransform)field!.transform).GetScreenRect();
        w.Platform.Script.Tap(rect.center);
        w.Step(2);
        w.Platform.Script.Type(text);
        w.Step(2);
        w.Platform.Script.Tap(new Vector2(1180, 640));
        w.Step(3);
    }

    /// <summary>Two roads, five spots, the hero, a tree and two waves, made by taps alone.</summary>
    private void BuildTwoRoadLevel()
    {
        Type(screen.fieldTitle, "Twin Passes");
        Tap(screen.buRoad);
        TapMap(new Vector2(-8.4f, 1.5f), new Vector2(-3f, 2f), new Vector2(3f, 0f), new Vector2(8.4f, 0.5f));
        // Must come before the next taps, or their points would lengthen the first road.
        Tap(screen.buNewRoad);
        TapMap(new Vector2(-2f, -4.6f), new Vector2(0f, -2f), new Vector2(3f, -0.6f));
        Tap(screen.buSpot);
        TapMap(new Vector2(-3f, 3.5f), new Vector2(0f, 2.6f), new Vector2(2.6f, -2.2f), new Vector2(-1.6f, -1.6f), new Vector2(5f, 1.6f));
        Tap(screen.buHero);
        TapMap(new Vector2(1f, 0.6f));
        Tap(screen.buScenery);
        TapMap(new Vector2(-6.5f, -3.5f));
        // The new level already has one wave, so this adds the second and selects it; the two row
        // taps below therefore change wave 2.
        Tap(screen.buAddWave);
        Tap(screen.ROWS[0].buRoad);
        Tap(screen.ROWS[0].buCountMore);
    }

    [Fact]
    public void A_level_made_by_taps_is_saved_reloaded_equal_won_by_the_bot_and_replayed()
    {
        BuildTwoRoadLevel();
        var e = screen.Editor;
        Assert.Equal(2, e.Level.roads.Count);
        Assert.Equal(5, e.Level.spots.Count);
        Assert.Single(e.Level.heroPositions);
        Assert.Single(e.Level.scenery);
        Assert.Equal(2, e.Level.waves.Count);
        Assert.Equal((1, 6), (e.Level.waves[1].groups[0].road, e.Level.waves[1].groups[0].count));
        // On failure the message lists every fault with its position, which shows what to move in
        // BuildTwoRoadLevel.
        Assert.True(e.Faults.Count == 0, string.Join(" | ", e.Faults.Select(f => f.Words + " " + f.At)));
        Assert.Equal("Every rule is kept: the level can be saved and played.", screen.txtFaults!.text);

        Tap(screen.buSave);
        Assert.Equal("Saved as 'twin-passes'.", screen.txtMessage!.text);
        // A separate store on the same data folder, so the level is read from disk and not from
        // the screen's memory.
        var store = new CustomLevelStore(w.Paths.DataPath);
        var back = store.Load("twin-passes");
        Assert.Equal(LevelTemplateJson.Write(e.Level), LevelTemplateJson.Write(back));

        // On a worker, as the verdict plays: the bot's game is a runtime of its own.
        LevelSimulation.Result? result = null;
        LevelReplay.Outcome? replayed = null;
        var worker = new Thread(() =>
        {
            result = LevelSimulation.Run(new LevelSimulation.Settings { Level = 1, CustomLevel = back, Autoplay = new DefendingAutoplay(), Record = true });
            // The recording goes through its byte form and back before it is played, so the file
            // format is tested too. The level is passed alongside; the recording identifies it by
            // its hash.
            replayed = LevelReplay.PlayHeadless(ReplayFileFormat.FromBytes(ReplayFileFormat.ToBytes(result.Replay!), "twin.rgr"), back);
        });
        worker.Start();
        // The results are read after the join, when the worker has finished writing them.
        worker.Join();
        Assert.Equal(LevelSimulation.VICTORY, result!.Outcome);
        Assert.Equal(2, result.MaxWave);
        Assert.Equal(back.hash, result.Replay!.LevelHash);
        // No mismatch line means that the replay followed the recording to the end, and the result
        // lines must then agree.
        Assert.Null(replayed!.MismatchLine);
        Assert.Equal(result.ResultLine, replayed.Result.ResultLine);
    }

    public static TheoryData<string, string> Breaks() => new()
    {
        { "a spot on the road", "This building spot stands on the road." },
        { "a spot far from the roads", "No tower on this spot would reach a road." },
        { "no hero point", "Place the hero's point: pick HERO and tap the map." },
    };

    [Theory]
    [MemberData(nameof(Breaks))]
    public void A_broken_rule_is_told_in_the_list_and_a_broken_spot_where_it_stands(string how, string words)
    {
        BuildTwoRoadLevel();
        switch (how)
        {
            // The straight line from (-3, 2) to (3, 0) passes x 0 at y 1, so this spot is only 0.3
            // above it.
            case "a spot on the road": Tap(screen.buSpot); TapMap(new Vector2(0f, 1.3f)); break;
            case "a spot far from the roads": Tap(screen.buSpot); TapMap(new Vector2(-7f, -4.3f)); break;
            // The same position where BuildTwoRoadLevel put the hero; the two must change
            // together.
            case "no hero point": Tap(screen.buErase); TapMap(new Vector2(1f, 0.6f)); break;
        }
        Assert.Contains("- " + words, screen.txtFaults!.text);
        var texts = new List<Text>();
        screen.overlay!.GetComponentsInChildren(texts);
        // Skips labels that exist but are hidden, which would otherwise count as marks.
        var marked = texts.Where(t => t.name == "txtFault" && t.gameObject.activeInHierarchy).Select(t => t.text).ToList();
        // Spot faults have a place on the map and get a label there. A missing hero point has
        // none, so it is told in the list alone.
        if (how.StartsWith("a spot", StringComparison.Ordinal)) Assert.Contains(words, marked);
        else Assert.Empty(marked);

        Tap(screen.buSave);
        Assert.Equal("the level is not saved: " + words, screen.txtMessage!.text);
        Assert.Empty(new CustomLevelStore(w.Paths.DataPath).List());
    }

    [Fact]
    public void Undo_and_redo_buttons_step_through_the_taps()
    {
        Tap(screen.buRoad);
        TapMap(new Vector2(-8f, 0f), new Vector2(0f, 0f), new Vector2(8f, 0f));
        Tap(screen.buUndo);
        Tap(screen.buUndo);
        // Every tap is one step: three points less two undos leaves one, and the redo brings back
        // the second.
        Assert.Single(screen.Editor.Level.roadPoints[0]);
        Tap(screen.buRedo);
        Assert.Equal(2, screen.Editor.Level.roadPoints[0].Count);
    }

    [Fact]
    public void A_campaign_level_opens_read_only_and_saves_as_a_copy_equal_to_its_source()
    {
        // The choice starts at level 1, so three presses reach level 4.
        for (int i = 0; i < 3; i++) Tap(screen.buOpenNext);
        Tap(screen.buOpen);
        Assert.True(screen.Editor.IsReadOnly);
        Assert.Equal("SAVE AS", UiKit.CaptionOf(screen.buSave)!.text);
        Tap(screen.buSpot);
        TapMap(new Vector2(0f, 0f));
        Assert.Equal("A campaign level is read-only: SAVE AS makes your own copy.", screen.txtMessage!.text);

        // On a read-only level this button makes an own copy and saves it under a name taken from
        // the new title.
        Tap(screen.buSave);
        Assert.Equal("Saved as your own copy 'level-4-copy'; it is yours to change.", screen.txtMessage!.text);
        var copy = new CustomLevelStore(w.Paths.DataPath).Load("level-4-copy");
        // Clears what the copy and its save fill in; the rest must equal the campaign file
        // character for character.
        copy.title = copy.author = copy.hash = "";
        copy.coins = copy.hearts = 0;
        Assert.Equal(File.ReadAllText(LevelTemplateLoader.FileOf(4)), LevelTemplateJson.Write(copy));
        Assert.False(screen.Editor.IsReadOnly);
    }

    [Fact]
    public void Test_play_plays_the_level_as_it_is_and_comes_back_to_it_unchanged()
    {
        BuildTwoRoadLevel();
        string before = LevelTemplateJson.Write(screen.Editor.Level);
        // Registered before the tap, because test play switches to the gameplay scene.
        GameplayScene.Register();
        Tap(screen.buTestPlay);
        w.FinishSwitch();
        var level = ThePrefabLevel.Instance!;
        Assert.Equal(2, level.MAX_WAVE);
        Assert.Equal(2, level.LIST_ROAD.Count);
        Assert.Equal(300, level.COIN);
        Assert.IsType<CustomLevelResults>(Main_Gameplay.Instance!.RESULTS);
        var overlay = Main_Gameplay.Instance.POPUPS as WorkshopPlayOverlay;
        Assert.NotNull(overlay);

        Tap(overlay!.buWorkshop);
        w.FinishSwitch();
        // Fetched anew after the switch back. The level must return unchanged, and its undo
        // history and title field with it.
        var back = MainCode_Workshop.Instance!;
        Assert.Equal(before, LevelTemplateJson.Write(back.Editor.Level));
        Assert.True(back.Editor.CanUndo);
        Assert.Equal("Twin Passes", back.fieldTitle!.text);
    }

    [Fact]
    public void A_level_played_from_the_custom_list_keeps_its_stars_apart_from_the_campaigns()
    {
        BuildTwoRoadLevel();
        Tap(screen.buSave);
        // Loaded from disk because the saved file carries the hash under which the stars are kept.
        var saved = new CustomLevelStore(w.Paths.DataPath).Load("twin-passes");
        GameplayScene.Register();
        CustomLevelsPanel.Play("twin-passes", saved);
        w.FinishSwitch();
        // Sets the hearts left and records the win directly, which avoids playing the waves.
        ThePrefabLevel.Instance!.iCurrentHeart = 19;
        var result = Main_Gameplay.Instance!.RecordVictory();
        Assert.Equal(3, result.iStar);
        Assert.Equal(0, result.iGiftgem);
        // Stars are looked up by content hash and difficulty in a store of their own; the
        // campaign's star total and win count must stay at 0.
        Assert.Equal(3, new CustomLevelStars(w.Paths.DataPath).Get(saved.hash, TheEnumManager.DIFFICUFT.Easy));
        Assert.Equal(0, w.Data.PLAYER_DATA.LEVEL.GetTotalStar(TheEnumManager.DIFFICUFT.Easy));
        Assert.Equal(0, w.Data.PLAYER_DATA.LEVEL.WonCount);
    }
}
