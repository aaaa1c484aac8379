using System.Globalization;
using Ridgeguard.Engine;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Gameplay;
using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// The replays the window kept (the last victory and the last defeat of each level and difficulty), newest first,
/// each with its level, difficulty, result and date; WATCH plays one in the replay viewer.
/// </summary>
public partial class ReplaysPopup : Popup
{
    public Text? txtSummary;
    public RectTransform? objList;

    /// <summary>One row of the list: its replay and its widgets.</summary>
    public sealed record Row(KeptReplay Replay, RectTransform Root, Text Title, Text Date, Button Watch);

    public List<Row> LIST_ROW = new();

    public ReplaysPopup() => ePopup = TheUIManager.SCREEN.replays;

    protected override void OnEnable() => Refresh();

    /// <summary>Lists the kept replays again from the data folder.</summary>
    public void Refresh()
    {
        if (objList == null) return;
        foreach (var row in LIST_ROW) GameObject.Destroy(row.Root.gameObject);
        LIST_ROW.Clear();
        var kept = ReplayStore.List(Runtime.Current.Paths);
        for (int i = 0; i < kept.Count; i++) LIST_ROW.Add(BuildRow(objList, i, kept[i], Watch));
        SizeList(objList, kept.Count);
        Say(kept.Count == 0 ? Words.Text("replays.none") : Words.Format("replays.kept", WordArg.Count("count", kept.Count)), Palette.Ink);
    }

    /// <summary>"LEVEL 5   EASY   VICTORY" in the language shown.</summary>
    public static string TitleOf(KeptReplay replay) =>
        Words.Format("replays.row", WordArg.Count("level", replay.Level), WordArg.Key("difficulty", "briefing." + replay.Difficulty.ToString().ToLowerInvariant()),
            WordArg.Key("result", replay.Victory ? "replays.victory" : "replays.defeat"));

    public static string DateOf(KeptReplay replay) => Words.DateAndTime(replay.Written);

    /// <summary>Asks for the replay to be shown, once it is known to play in this build; otherwise says why not.</summary>
    public void Watch(KeptReplay replay)
    {
        UiSound.Click();
        try
        {
            var file = ReplayFileFormat.Load(replay.Path);
            if (!File.Exists(LevelTemplateLoader.FileOf(file.Level))) throw new ReplayFileException($"it plays level {file.Level}, which this build does not have");
        }
        catch (ReplayFileException e)
        {
            Say(Words.Format("replays.cannot_play", WordArg.Plain("reason", e.Message)), Palette.LostHeart);
            return;
        }
        ReplayTheatre.Ask(replay.Path);
    }

    private void Say(string text, Color color)
    {
        if (txtSummary == null) return;
        txtSummary.text = text;
        txtSummary.color = color;
    }
}
