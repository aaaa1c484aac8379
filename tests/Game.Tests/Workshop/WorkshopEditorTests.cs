/*
 * Drives WorkshopEditor directly with presses, drags and steps, without a screen. Positions are
 * map coordinates, and a tap is a Press followed by a Release. The tests compare whole levels as
 * JSON text, so a change in any written field shows, and they cover the undo history, road removal
 * and the lock on campaign levels.
 */
using System.Numerics;

namespace Ridgeguard.Game.Tests.Workshop;

/// <summary>The workshop's edits apart from its widgets: undo and redo, drags, roads and read-only campaign levels.</summary>
public class WorkshopEditorTests
{
    private static string Text(WorkshopEditor e) => LevelTemplateJson.Write(e.Level);

    [Fact]
    public void Undo_walks_back_through_a_sequence_of_edits_and_redo_walks_forward_again()
    {
        var e = WorkshopEditor.NewLevel("Ann");
        // Holds the text after each edit, with the untouched level at index 0. Choosing a tool
        // adds no entry, because it must not become a step to undo.
        var states = new List<string> { Text(e) };
        e.Press(new Vector2(-8f, 0f)); e.Release(); states.Add(Text(e));
        e.Press(new Vector2(0f, 1f)); e.Release(); states.Add(Text(e));
        e.Press(new Vector2(8f, 0f)); e.Release(); states.Add(Text(e));
        e.Choose(WorkshopTool.Spot);
        e.Press(new Vector2(0f, 2.6f)); e.Release(); states.Add(Text(e));
        e.StepCoins(1); states.Add(Text(e));
        e.AddWave(); states.Add(Text(e));
        e.StepCount(0, 1); states.Add(Text(e));
        e.NextTerrain(); states.Add(Text(e));
        // Without this check an edit that did nothing would go unnoticed in the walk below.
        Assert.Equal(states.Count, states.Distinct().Count());

        // The last of the nine states is the current one, so the walk starts at index 7 and needs
        // eight undos to reach the new level.
        for (int i = states.Count - 2; i >= 0; i--)
        {
            e.Undo();
            Assert.Equal(states[i], Text(e));
        }
        Assert.False(e.CanUndo);
        e.Undo();
        Assert.Equal("Nothing to undo.", e.Message);
        for (int i = 1; i < states.Count; i++)
        {
            e.Redo();
            Assert.Equal(states[i], Text(e));
        }
        Assert.False(e.CanRedo);
    }

    [Fact]
    public void An_edit_after_an_undo_drops_what_could_be_redone()
    {
        var e = WorkshopEditor.NewLevel("");
        e.StepHearts(1);
        e.StepHearts(1);
        e.Undo();
        e.StepCoins(-1);
        Assert.False(e.CanRedo);
        // The first heart step stays, the second was undone, and the coin step made after the undo
        // replaces it in the history.
        Assert.Equal(21, e.Level.hearts);
        Assert.Equal(275, e.Level.coins);
    }

    [Fact]
    public void A_drag_moves_one_point_and_is_one_step_to_undo()
    {
        var e = WorkshopEditor.NewLevel("");
        foreach (var p in new[] { new Vector2(-8f, 0f), new Vector2(0f, 0f), new Vector2(8f, 0f) }) { e.Press(p); e.Release(); }
        string before = Text(e);
        // Slightly beside the middle point: the press must grab that point, not add a fourth. The
        // point then lands where the drag ends, without keeping the offset.
        e.Press(new Vector2(0.2f, 0.1f));
        Assert.True(e.IsDragging);
        e.DragTo(new Vector2(0f, 1f));
        e.DragTo(new Vector2(0f, 2f));
        e.Release();
        Assert.Equal(new Vector2(0f, 2f), e.Level.roadPoints[0][1]);
        Assert.Equal(3, e.Level.roadPoints[0].Count);
        // The drawn road, derived from the points, must follow the drag as well.
        Assert.True(e.Level.roads[0].Max(p => p.Y) > 1.5f);
        // One undo takes back both DragTo calls, since press to release is a single step.
        e.Undo();
        Assert.Equal(before, Text(e));
    }

    [Fact]
    public void A_second_road_gets_its_own_gate_and_erasing_its_points_removes_it_and_moves_its_groups()
    {
        var e = WorkshopEditor.NewLevel("");
        foreach (var p in new[] { new Vector2(-8f, 0f), new Vector2(8f, 0f) }) { e.Press(p); e.Release(); }
        e.NewRoad();
        foreach (var p in new[] { new Vector2(0f, -4.5f), new Vector2(0f, -1f) }) { e.Press(p); e.Release(); }
        Assert.Equal(2, e.Level.roads.Count);
        Assert.Equal(2, e.Level.gates.Count);
        Assert.Equal(1, e.SelectedRoad);
        // Moves the first group from road 0 to road 1, so that erasing that road would leave it
        // without one.
        e.NextGroupRoad(0);
        Assert.Equal(1, e.Level.waves[0].groups[0].road);

        e.Choose(WorkshopTool.Erase);
        e.Press(new Vector2(0f, -4.5f)); e.Release();
        // Erasing the last point removes the road itself, and its group falls back to road 0.
        e.Press(new Vector2(0f, -1f)); e.Release();
        Assert.Single(e.Level.roads);
        Assert.Equal(0, e.Level.waves[0].groups[0].road);
    }

    [Fact]
    public void A_campaign_level_is_read_only_until_it_is_made_ones_own()
    {
        var source = LevelTemplateJson.Load(LevelTemplateLoader.FileOf(7));
        var e = WorkshopEditor.Campaign(LevelTemplateJson.Load(LevelTemplateLoader.FileOf(7)), 7);
        string before = Text(e);
        e.Choose(WorkshopTool.Spot);
        e.Press(new Vector2(0f, 0f)); e.Release();
        e.StepCoins(1);
        e.AddWave();
        Assert.Equal(before, Text(e));
        Assert.Equal("A campaign level is read-only: SAVE AS makes your own copy.", e.Message);
        Assert.Empty(e.Faults);

        e.MakeOwnCopy("Team");
        Assert.False(e.IsReadOnly);
        Assert.Equal("Level 7 copy", e.Level.title);
        // The blanking is done on a copy. Coins and hearts are zeroed because the campaign file
        // holds 0 there, while an own copy gets starting values of its own.
        var copy = LevelCopy.Of(e.Level);
        copy.title = copy.author = "";
        copy.coins = copy.hearts = 0;
        Assert.Equal(LevelTemplateJson.Write(source), LevelTemplateJson.Write(copy));
    }
}
