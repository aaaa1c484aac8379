using System.Globalization;
using Ridgeguard.Engine;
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
        Say(kept.Count == 0
            ? "No replays yet: every level won or lost in the window is kept here."
            : kept.Count + (kept.Count == 1 ? " replay" : " replays") + " kept: the last victory and defeat of each level and difficulty.", Palette.Ink);
    }

    /// <summary>"LEVEL 5   EASY   VICTORY".</summary>
    public static string TitleOf(KeptReplay replay) =>
        $"LEVEL {replay.Level}   {replay.Difficulty.ToString().ToUpperInvariant()}   {replay.ResultText}";

    public static string DateOf(KeptReplay replay) => replay.Written.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);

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
            Say("This replay cannot be played: " + e.Message, Palette.LostHeart);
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
