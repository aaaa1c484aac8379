using System.Numerics;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Level;
using L = Ridgeguard.Game.Level.LevelLimits;

namespace Ridgeguard.Game.Screens;

/// <summary>
/// The level being made in the workshop and every edit of it, apart from the widgets: each edit is undoable, brings
/// the derived parts (walked roads, gates, roster) up to date and tells the rules broken. A campaign level is opened
/// read-only until it is saved as a copy.
/// </summary>
public sealed class WorkshopEditor
{
    /// <summary>A press this close to a point takes that point (world units).</summary>
    public const float GRAB_RADIUS = 0.45f;
    public const int COIN_STEP = 25, HEART_STEP = 1, COUNT_STEP = 1;
    public const float PAUSE_STEP = 0.2f;
    public const int DEFAULT_COINS = 300, DEFAULT_HEARTS = 20;

    private readonly List<LevelTemplateData> undo = new(), redo = new();
    private Grab? grab;

    public WorkshopEditor(LevelTemplateData level, bool readOnly = false, string? name = null)
    {
        Level = level;
        IsReadOnly = readOnly;
        Name = name;
        LevelDerivation.Refresh(Level);
        Faults = LevelRules.Check(Level);
    }

    public LevelTemplateData Level { get; private set; }
    /// <summary>A campaign level: looked at, played and copied, never changed in place.</summary>
    public bool IsReadOnly { get; private set; }
    /// <summary>The name the level is kept under in the levels folder, once saved.</summary>
    public string? Name { get; set; }
    /// <summary>The campaign level this was opened from (0 for the player's own).</summary>
    public int CampaignLevel { get; init; }
    public WorkshopTool Tool { get; set; } = WorkshopTool.Road;
    public SceneryKind Scenery { get; set; } = SceneryKind.tree;
    public int SelectedRoad { get; private set; }
    public int SelectedWave { get; private set; }
    public IReadOnlyList<LevelFault> Faults { get; private set; }
    /// <summary>The last words for the maker (a refused edit, a save); empty when there are none.</summary>
    public string Message { get; set; } = "";
    public bool CanUndo => undo.Count > 0;
    public bool CanRedo => redo.Count > 0;
    public bool IsDragging => grab != null;

    /// <summary>Called after every change of the level or of what is chosen.</summary>
    public event Action? Changed;

    public static WorkshopEditor NewLevel(string author)
    {
        var level = new LevelTemplateData
        {
            level = 1,
            seed = 1,
            title = "",
            author = author,
            land = TheEnumManager.LAND.glass,
            coins = DEFAULT_COINS,
            hearts = DEFAULT_HEARTS,
        };
        level.waves.Add(new LevelTemplateData.WaveData { groups = { DefaultGroup(0) } });
        return new WorkshopEditor(level);
    }

    /// <summary>A campaign level as it is shipped, to look at, play and save as a copy.</summary>
    public static WorkshopEditor Campaign(LevelTemplateData level, int number)
    {
        level.title = string.Format(WorkshopWords.CampaignTitle, number);
        return new WorkshopEditor(level, readOnly: true) { CampaignLevel = number };
    }

    public static LevelTemplateData.GroupData DefaultGroup(int road) =>
        new() { road = road, enemy = TheEnumManager.ENEMY_ID.knit, count = 5, pause = UnitWave.SHORT_PAUSE };

    // ---- History --------------------------------------------------------------------------

    /// <summary>Runs one edit: kept for undo, the derived parts and the rules brought up to date.</summary>
    public bool Edit(Action<LevelTemplateData> change)
    {
        if (IsReadOnly)
        {
            Tell(WorkshopWords.ReadOnly);
            return false;
        }
        undo.Add(LevelCopy.Of(Level));
        redo.Clear();
        change(Level);
        Message = "";
        Settle();
        return true;
    }

    public void Undo()
    {
        if (undo.Count == 0) { Tell(WorkshopWords.NothingToUndo); return; }
        redo.Add(Level);
        Level = undo[^1];
        undo.RemoveAt(undo.Count - 1);
        Message = "";
        Settle();
    }

    public void Redo()
    {
        if (redo.Count == 0) { Tell(WorkshopWords.NothingToRedo); return; }
        undo.Add(Level);
        Level = redo[^1];
        redo.RemoveAt(redo.Count - 1);
        Message = "";
        Settle();
    }

    public void Tell(string words)
    {
        Message = words;
        Changed?.Invoke();
    }

    private void Settle()
    {
        LevelDerivation.Refresh(Level);
        Faults = LevelRules.Check(Level);
        SelectedRoad = Math.Clamp(SelectedRoad, 0, Math.Max(0, Level.roads.Count - 1));
        SelectedWave = Math.Clamp(SelectedWave, 0, Math.Max(0, Level.waves.Count - 1));
        Changed?.Invoke();
    }

    // ---- The map --------------------------------------------------------------------------

    /// <summary>The points a road's maker placed (the walked points of a road never moved).</summary>
    public IReadOnlyList<Vector2> PlacedPoints(int road) =>
        road < Level.roadPoints.Count && Level.roadPoints[road].Count > 0 ? Level.roadPoints[road]
        : road < Level.roads.Count ? Level.roads[road] : Array.Empty<Vector2>();

    /// <summary>A press on the map: on a point it starts moving that point, elsewhere it does the tool's work.</summary>
    public void Press(Vector2 at)
    {
        grab = Tool == WorkshopTool.Erase || IsReadOnly ? null : GrabAt(at);
        if (grab == null) TapWith(Tool, at);
        else undo.Add(LevelCopy.Of(Level));
    }

    public void DragTo(Vector2 at)
    {
        if (grab is not { } g) return;
        Move(g, at);
        Settle();
    }

    public void Release()
    {
        if (grab == null) return;
        grab = null;
        redo.Clear();
        // A press that never moved the point leaves no step to undo.
        if (undo.Count > 0 && LevelTemplateJson.Write(undo[^1]) == LevelTemplateJson.Write(Level)) undo.RemoveAt(undo.Count - 1);
        Settle();
    }

    private void TapWith(WorkshopTool tool, Vector2 at)
    {
        switch (tool)
        {
            case WorkshopTool.Road:
                if (Level.roads.Count == 0) SelectedRoad = 0;
                Edit(d =>
                {
                    Placed(d, SelectedRoad);
                    if (d.roadPoints[SelectedRoad].Count >= L.MAX_PLACED_ROAD_POINTS) return;
                    d.roadPoints[SelectedRoad].Add(RoadShape.Round(at));
                });
                break;
            case WorkshopTool.Spot:
                Edit(d => d.spots.Add(new LevelTemplateData.SpotData { pos = RoadShape.Round(at) }));
                break;
            case WorkshopTool.Hero:
                Edit(d => d.heroPositions = new List<Vector2> { RoadShape.Round(at) });
                break;
            case WorkshopTool.Scenery:
                Edit(d => d.scenery.Add(new LevelTemplateData.SceneryData { kind = Scenery, pos = RoadShape.Round(at) }));
                break;
            case WorkshopTool.Erase:
                if (GrabAt(at) is { } g) Edit(d => Remove(d, g));
                break;
        }
    }

    /// <summary>Makes a road's placed points its own list (a campaign road starts from its walked points).</summary>
    private static void Placed(LevelTemplateData d, int road)
    {
        while (d.roads.Count <= road) d.roads.Add(new());
        while (d.roadPoints.Count < d.roads.Count) d.roadPoints.Add(new());
        if (d.roadPoints[road].Count == 0) d.roadPoints[road].AddRange(d.roads[road]);
    }

    private enum GrabKind { RoadPoint, Spot, Hero, Scenery }

    private readonly record struct Grab(GrabKind Kind, int Index, int Point);

    /// <summary>The nearest point within reach: road points of the chosen road first, then spots, the hero, scenery, other roads.</summary>
    private Grab? GrabAt(Vector2 at)
    {
        Grab? best = null;
        float bestDistance = GRAB_RADIUS;
        void Consider(GrabKind kind, int index, int point, Vector2 p, float bias = 0f)
        {
            float d = Vector2.Distance(p, at) - bias;
            if (d <= bestDistance) { bestDistance = d; best = new Grab(kind, index, point); }
        }
        for (int r = 0; r < Level.roads.Count; r++)
        {
            var points = PlacedPoints(r);
            for (int j = 0; j < points.Count; j++) Consider(GrabKind.RoadPoint, r, j, points[j], r == SelectedRoad ? 0.05f : 0f);
        }
        for (int i = 0; i < Level.spots.Count; i++) Consider(GrabKind.Spot, i, 0, Level.spots[i].pos);
        for (int i = 0; i < Level.heroPositions.Count; i++) Consider(GrabKind.Hero, i, 0, Level.heroPositions[i]);
        for (int i = 0; i < Level.scenery.Count; i++) Consider(GrabKind.Scenery, i, 0, Level.scenery[i].pos);
        return best;
    }

    private void Move(Grab g, Vector2 at)
    {
        var p = RoadShape.Round(at);
        switch (g.Kind)
        {
            case GrabKind.RoadPoint:
                Placed(Level, g.Index);
                Level.roadPoints[g.Index][g.Point] = p;
                SelectedRoad = g.Index;
                break;
            case GrabKind.Spot: Level.spots[g.Index].pos = p; break;
            case GrabKind.Hero: Level.heroPositions[g.Index] = p; break;
            case GrabKind.Scenery: Level.scenery[g.Index].pos = p; break;
        }
    }

    private void Remove(LevelTemplateData d, Grab g)
    {
        switch (g.Kind)
        {
            case GrabKind.RoadPoint:
                Placed(d, g.Index);
                d.roadPoints[g.Index].RemoveAt(g.Point);
                if (d.roadPoints[g.Index].Count == 0) RemoveRoad(d, g.Index);
                break;
            case GrabKind.Spot: d.spots.RemoveAt(g.Index); break;
            case GrabKind.Hero: d.heroPositions.RemoveAt(g.Index); break;
            case GrabKind.Scenery: d.scenery.RemoveAt(g.Index); break;
        }
    }

    // ---- Roads ----------------------------------------------------------------------------

    public void NewRoad()
    {
        if (Level.roads.Count >= L.MAX_ROADS && !IsReadOnly) { Tell($"A level has at most {L.MAX_ROADS} roads."); return; }
        if (Edit(d => { Placed(d, d.roads.Count); }))
        {
            SelectedRoad = Level.roads.Count - 1;
            Tool = WorkshopTool.Road;
            Changed?.Invoke();
        }
    }

    public void NextRoad()
    {
        if (Level.roads.Count == 0) return;
        SelectedRoad = (SelectedRoad + 1) % Level.roads.Count;
        Tool = WorkshopTool.Road;
        Changed?.Invoke();
    }

    public void DeleteRoad()
    {
        if (Level.roads.Count == 0) return;
        int road = SelectedRoad;
        Edit(d => RemoveRoad(d, road));
    }

    /// <summary>A road goes with its placed points; the groups on it walk the first road, those on later roads keep theirs.</summary>
    private static void RemoveRoad(LevelTemplateData d, int road)
    {
        d.roads.RemoveAt(road);
        if (road < d.roadPoints.Count) d.roadPoints.RemoveAt(road);
        if (road < d.gates.Count) d.gates.RemoveAt(road);
        foreach (var wave in d.waves)
            foreach (var group in wave.groups)
                if (group.road == road) group.road = 0;
                else if (group.road > road) group.road--;
    }

    // ---- Numbers and words ----------------------------------------------------------------

    public void SetTitle(string title)
    {
        string clipped = Clip(title, L.MAX_TITLE_LENGTH);
        if (clipped != Level.title) Edit(d => d.title = clipped);
    }

    public void SetAuthor(string author)
    {
        string clipped = Clip(author, L.MAX_AUTHOR_LENGTH);
        if (clipped != Level.author) Edit(d => d.author = clipped);
    }

    public void StepCoins(int sign) => Edit(d => d.coins = Math.Clamp((d.coins > 0 ? d.coins : DEFAULT_COINS) + sign * COIN_STEP, COIN_STEP, L.MAX_COINS));
    public void StepHearts(int sign) => Edit(d => d.hearts = Math.Clamp((d.hearts > 0 ? d.hearts : DEFAULT_HEARTS) + sign * HEART_STEP, 1, L.MAX_HEARTS));

    public void NextTerrain() => Edit(d => d.land = (TheEnumManager.LAND)(((int)d.land + 1) % Enum.GetValues<TheEnumManager.LAND>().Length));

    public void NextScenery()
    {
        Scenery = (SceneryKind)(((int)Scenery + 1) % Enum.GetValues<SceneryKind>().Length);
        Tool = WorkshopTool.Scenery;
        Changed?.Invoke();
    }

    public void Choose(WorkshopTool tool)
    {
        Tool = tool;
        Changed?.Invoke();
    }

    private static string Clip(string text, int max)
    {
        var letters = text.Where(static c => !char.IsControl(c)).ToArray();
        var clean = new string(letters);
        return clean.Length > max ? clean[..max] : clean;
    }

    // ---- Waves ----------------------------------------------------------------------------

    public LevelTemplateData.WaveData? CurrentWave => SelectedWave < Level.waves.Count ? Level.waves[SelectedWave] : null;

    public void SelectWave(int step)
    {
        if (Level.waves.Count == 0) return;
        SelectedWave = (SelectedWave + step + Level.waves.Count) % Level.waves.Count;
        Changed?.Invoke();
    }

    /// <summary>A new wave after the chosen one, starting as a copy of it (one group of goblins when there is none).</summary>
    public void AddWave()
    {
        if (Level.waves.Count >= L.MAX_WAVES && !IsReadOnly) { Tell($"A level has at most {L.MAX_WAVES} waves."); return; }
        int at = Level.waves.Count == 0 ? 0 : SelectedWave + 1;
        var copy = CurrentWave is { } wave && wave.groups.Count > 0
            ? new LevelTemplateData.WaveData { groups = wave.groups.Select(LevelCopy.Group).ToList() }
            : new LevelTemplateData.WaveData { groups = { DefaultGroup(0) } };
        if (Edit(d => d.waves.Insert(at, copy)))
        {
            SelectedWave = at;
            Changed?.Invoke();
        }
    }

    public void RemoveWave()
    {
        if (Level.waves.Count == 0) return;
        int at = SelectedWave;
        Edit(d => d.waves.RemoveAt(at));
    }

    public void AddGroup()
    {
        if (CurrentWave is not { } wave) { AddWave(); return; }
        if (wave.groups.Count >= L.MAX_GROUPS_PER_WAVE && !IsReadOnly) { Tell($"A wave has at most {L.MAX_GROUPS_PER_WAVE} groups."); return; }
        int w = SelectedWave;
        Edit(d => d.waves[w].groups.Add(DefaultGroup(Math.Min(SelectedRoad, Math.Max(0, d.roads.Count - 1)))));
    }

    public void RemoveGroup(int group) => EditGroup(group, (wave, g) => wave.groups.RemoveAt(group));

    public void StepEnemy(int group, int sign)
    {
        int kinds = Enum.GetValues<TheEnumManager.ENEMY_ID>().Length;
        EditGroup(group, (_, g) => g.enemy = (TheEnumManager.ENEMY_ID)(((int)g.enemy + sign + kinds) % kinds));
    }

    public void StepCount(int group, int sign) => EditGroup(group, (_, g) => g.count = Math.Clamp(g.count + sign * COUNT_STEP, 1, L.MAX_GROUP_COUNT));

    public void StepPause(int group, int sign) =>
        EditGroup(group, (_, g) => g.pause = MathF.Round(Math.Clamp(g.pause + sign * PAUSE_STEP, L.MIN_GROUP_PAUSE, L.MAX_GROUP_PAUSE), 1));

    public void NextGroupRoad(int group) => EditGroup(group, (_, g) => g.road = Level.roads.Count == 0 ? 0 : (g.road + 1) % Level.roads.Count);

    public void ToggleBoss(int group) => EditGroup(group, (_, g) => g.boss = !g.boss);

    private void EditGroup(int group, Action<LevelTemplateData.WaveData, LevelTemplateData.GroupData> change)
    {
        if (CurrentWave is not { } wave || group < 0 || group >= wave.groups.Count) return;
        int w = SelectedWave;
        Edit(d => change(d.waves[w], d.waves[w].groups[group]));
    }

    // ---- Copies ---------------------------------------------------------------------------

    /// <summary>Makes the level the player's own: a copy under a new title, changeable, not yet saved.</summary>
    public void MakeOwnCopy(string author)
    {
        if (!IsReadOnly) return;
        IsReadOnly = false;
        Level.title = string.Format(WorkshopWords.CopyTitle, CampaignLevel);
        if (author.Length > 0) Level.author = author;
        if (Level.coins == 0) Level.coins = MyMath.GetOriginalCoinForEachLvl(Math.Max(0, CampaignLevel - 1), Level.maxWave);
        if (Level.hearts == 0) Level.hearts = DEFAULT_HEARTS;
        Name = null;
        Settle();
    }
}
