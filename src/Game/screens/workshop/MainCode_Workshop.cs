/*
 * Runs the workshop screen between its widgets and the open WorkshopEditor. Awake takes up a
 * WorkshopSession and attaches its editor; from then on handlers change the editor, its Changed
 * event calls Show, and Show redraws the map, labels and waves from it. Update looks at the bot's
 * verdict and turns the mouse into press, drag and release on the map. The session carries the
 * editor, the last verdict and the campaign choice, so a new editor has to come in through Attach,
 * which keeps session, event and text fields in step.
 */
using System.Numerics;
using System.Text;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Ui;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Screens;

/// <summary>
/// The level workshop: a level's map to draw roads, spots, the hero's point and scenery on, its starting purse,
/// its composed waves with their preview card, undo and redo, the rules still broken in words, saving, test play
/// and the bot's verdict. Every widget press goes to the open <see cref="WorkshopEditor"/>; the map is redrawn from it.
/// </summary>
public partial class MainCode_Workshop : GameBehaviour
{
    public static MainCode_Workshop? Instance { get => Singleton<MainCode_Workshop>.Value; set => Singleton<MainCode_Workshop>.Value = value; }

    public Button? buBack, buTerrain, buUndo, buRedo, buNew;
    public InputField? fieldTitle, fieldAuthor;
    public Button? buRoad, buNewRoad, buNextRoad, buSpot, buHero, buScenery, buErase;
    public Button? buOpenPrevious, buOpen, buOpenNext;
    public Text? txtCoins, txtHearts, txtVerdict, txtFaults, txtMessage;
    public Button? buSave, buTestPlay, buVerdict;
    public Image? imaVerdictFill;
    public GameObject? objVerdictBar;
    public Button? buWavePrevious, buWaveNext, buAddWave, buRemoveWave, buAddGroup;
    public Text? txtWave, txtWaveHint, txtPreviewTitle;
    /// <summary>
    /// One entry for each row built, reused for whichever wave is selected; index i stands for
    /// group i of that wave.
    /// </summary>
    public readonly List<GroupRow> ROWS = new();
    public readonly List<(GameObject root, Image icon, Text text)> PREVIEW_LINES_SHOWN = new();
    public RectTransform? overlay;
    public WorkshopMapView? MAP;

    private WorkshopSession session = null!;
    private WorkshopEditor editor = null!;
    /// <summary>
    /// Null when the runtime has no paths; PressSave then writes no file.
    /// </summary>
    private CustomLevelStore? store;
    /// <summary>
    /// Set only from PressVerdict until UpdateVerdict has shown the result, so null means that no
    /// verdict is under way.
    /// </summary>
    private IWorkshopVerdict? verdict;
    /// <summary>Starts the bot's verdict on a level (handed in by the scene, which knows how the bot plays).</summary>
    public Func<LevelTemplateData, IWorkshopVerdict> StartVerdict = NullWorkshopVerdict.Start;
    /// <summary>
    /// True from a press accepted on the map until the button is let go. It keeps presses that
    /// began on a widget or off the map from reaching the editor as a drag or a release.
    /// </summary>
    private bool pressing;
    /// <summary>
    /// The last point given to the editor, kept so that a mouse held still does not send the same
    /// drag every frame.
    /// </summary>
    private Vector2 lastDrag;
    private readonly List<WavePreview.Entry> previewEntries = new();

    public WorkshopEditor Editor => editor;

    /// <summary>The player's chosen name, the author of what they make (none while they never chose one).</summary>
    private static string PlayerName() =>
        TheDataManager.Instance?.PLAYER_DATA is { } p && !p.IS_NAME_UNCHOSEN ? (p.strPLAYER_NAME ?? "").Trim() : "";
    public IWorkshopVerdict? RunningVerdict => verdict;

    protected override void Awake()
    {
        Instance = this;
        string author = PlayerName();
        // The session may bring back earlier work, which is why the verdict's words are read from
        // it below instead of starting empty.
        session = WorkshopSession.Open(author);
        var paths = Runtime.Current.Paths;
        store = paths != null ? new CustomLevelStore(paths.DataPath) : null;
        Attach(session.Editor);
        if (txtVerdict != null) txtVerdict.text = session.Verdict;
        objVerdictBar?.SetActive(false);
    }

    /// <summary>
    /// The editor can outlive this screen through the session, so Show must be taken off its event,
    /// or a later change would draw on destroyed widgets. Instance is cleared only if it still
    /// points here, so that a newer screen that has already registered stays registered.
    /// </summary>
    protected override void OnDestroy()
    {
        verdict?.Cancel();
        editor.Changed -= Show;
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>
    /// The one way to change the open editor. The old one is unsubscribed first, or its changes
    /// would go on redrawing this screen; on the first call there is none yet, hence the null
    /// check. The two text fields are written here and not in Show, so a redraw leaves words being
    /// typed alone.
    /// </summary>
    private void Attach(WorkshopEditor next)
    {
        if (editor != null) editor.Changed -= Show;
        editor = next;
        session.Editor = next;
        editor.Changed += Show;
        if (fieldTitle != null) fieldTitle.text = editor.Level.title;
        if (fieldAuthor != null) fieldAuthor.text = editor.Level.author;
        Show();
    }

    /// <summary>Opens a level in the workshop (a level of the levels folder, or a campaign level read-only).</summary>
    public void Open(WorkshopEditor next) => Attach(next);

    protected override void Update()
    {
        UpdateVerdict();
        UpdateMapPointer();
    }

    // ---- The map --------------------------------------------------------------------------

    private void UpdateMapPointer()
    {
        if (MAP?.thisCamera is not { } camera) return;
        if (Input.GetMouseButtonDown(0))
        {
            // A click that a widget has taken must not also draw on the map beneath it.
            if (EventSystem.current.pointerConsumedThisFrame) return;
            var at = camera.ScreenToWorldPoint(Input.mousePosition);
            // Only the start of a press is checked against the map. A drag that began on it goes
            // on past the edge, so DragTo can be given points outside.
            if (!OnMap(at)) return;
            pressing = true;
            lastDrag = at;
            editor.Press(at);
            return;
        }
        if (!pressing) return;
        if (Input.GetMouseButton(0))
        {
            var at = camera.ScreenToWorldPoint(Input.mousePosition);
            // A press does not have to start a drag; the editor decides that, and nothing is sent
            // while it is not dragging.
            if (editor.IsDragging && at != lastDrag)
            {
                lastDrag = at;
                editor.DragTo(at);
            }
            return;
        }
        // Reached in the first frame in which the button is no longer held, so one press ends in
        // one Release.
        pressing = false;
        editor.Release();
    }

    /// <summary>
    /// The view is centred on the world's origin and its edges count as inside.
    /// </summary>
    public static bool OnMap(Vector2 world) =>
        MathF.Abs(world.X) <= LevelTemplateData.VIEW_HALF_WIDTH && MathF.Abs(world.Y) <= LevelTemplateData.VIEW_HALF_HEIGHT;

    // ---- What the screen shows ------------------------------------------------------------

    private void Show()
    {
        var d = editor.Level;
        MAP?.Show(editor);
        UiKit.SetLabel(buTerrain, WorkshopWords.TerrainName(d.land));
        // SelectedRoad counts from 0 and the caption from 1; a level without roads shows 0 of 0
        // instead of 1 of 0.
        UiKit.SetLabel(buNextRoad, d.roads.Count == 0 ? string.Format(WorkshopWords.RoadOf, 0, 0) : string.Format(WorkshopWords.RoadOf, editor.SelectedRoad + 1, d.roads.Count));
        UiKit.SetLabel(buScenery, WorkshopWords.SceneryName(editor.Scenery));
        UiKit.SetLabel(buOpen, string.Format(WorkshopWords.CampaignTitle, session.CampaignChoice));
        UiKit.SetLabel(buSave, editor.IsReadOnly ? WorkshopWords.SaveAs : WorkshopWords.Save);
        Chosen(buRoad, editor.Tool == WorkshopTool.Road);
        Chosen(buSpot, editor.Tool == WorkshopTool.Spot);
        Chosen(buHero, editor.Tool == WorkshopTool.Hero);
        Chosen(buScenery, editor.Tool == WorkshopTool.Scenery);
        Chosen(buErase, editor.Tool == WorkshopTool.Erase);
        if (buUndo != null) buUndo.interactable = editor.CanUndo;
        if (buRedo != null) buRedo.interactable = editor.CanRedo;
        // A purse of 0 or less reads as a dash, not as a number; the hearts below follow the same
        // rule.
        if (txtCoins != null) txtCoins.text = d.coins > 0 ? d.coins.ToString(System.Globalization.CultureInfo.InvariantCulture) : "-";
        if (txtHearts != null) txtHearts.text = d.hearts > 0 ? d.hearts.ToString(System.Globalization.CultureInfo.InvariantCulture) : "-";
        if (txtFaults != null) txtFaults.text = FaultWords();
        // The read-only note only fills an empty line; a message from the editor takes its place.
        if (txtMessage != null) txtMessage.text = editor.IsReadOnly && editor.Message.Length == 0 ? WorkshopWords.ReadOnly : editor.Message;
        ShowWaves();
    }

    /// <summary>
    /// The chosen tool is green and the others wood. Show calls this for each tool, so the one
    /// chosen before is set back in the same pass.
    /// </summary>
    private static void Chosen(Button? button, bool chosen)
    {
        if (button?.image is { } image) image.sprite = Get(ButtonName(chosen ? ButtonStyle.Green : ButtonStyle.Wood));
    }

    public string FaultWords()
    {
        // Never returns an empty text: with no fault it says so. Two faults A and B give the lines
        // "- A" and "- B", with no line break at the end.
        if (editor.Faults.Count == 0) return WorkshopWords.NoFaults;
        var sb = new StringBuilder();
        foreach (var fault in editor.Faults)
        {
            if (sb.Length > 0) sb.Append('\n');
            sb.Append("- ").Append(fault.Words);
        }
        return sb.ToString();
    }

    private void ShowWaves()
    {
        var d = editor.Level;
        var wave = editor.CurrentWave;
        if (txtWave != null) txtWave.text = d.waves.Count == 0 ? WorkshopWords.NoWaves : string.Format(WorkshopWords.WaveOf, editor.SelectedWave + 1, d.waves.Count);
        // Only for a level that has a wave count and enemies but no composed waves; a level with
        // neither gets no hint.
        if (txtWaveHint != null) txtWaveHint.text = d.waves.Count == 0 && d.maxWave > 0 && d.enemies.Count > 0 ? string.Format(WorkshopWords.CampaignWaves, d.maxWave) : "";
        var enemies = TheDataManager.Instance?.ENEMY_DATA_MANAGER;
        for (int i = 0; i < ROWS.Count; i++)
        {
            var row = ROWS[i];
            // Null when there is no wave or the wave has fewer groups: with two groups, rows 0 and
            // 1 are shown and the rest are switched off.
            var group = wave != null && i < wave.groups.Count ? wave.groups[i] : null;
            row.root.SetActive(group != null);
            if (group == null) continue;
            var data = enemies?.Get(group.enemy)?.DATA;
            // An enemy with no data or no name is shown by its identifier, so the row can still be
            // told apart.
            UiKit.SetLabel(row.buEnemy, data != null && data.strName.Length > 0 ? data.strName : group.enemy.ToString());
            if (UiKit.IconOf(row.buEnemy) is { } icon && data != null && UiSkin.Find(data.sprIcon) is { } picture)
                icon.sprite = picture;
            row.txtCount.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, WorkshopWords.GroupCount, group.count);
            row.txtPause.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, WorkshopWords.GroupPause, group.pause);
            UiKit.SetLabel(row.buRoad, string.Format(WorkshopWords.RoadNumber, group.road + 1));
            if (row.buBoss.image is { } boss) boss.sprite = Get(ButtonName(group.boss ? ButtonStyle.Orange : ButtonStyle.Gray));
        }
        ShowPreview(wave);
    }

    /// <summary>The wave preview card: what the chosen wave sends, road by road, as the level's own card tells it.</summary>
    private void ShowPreview(LevelTemplateData.WaveData? wave)
    {
        if (txtPreviewTitle != null) txtPreviewTitle.text = wave == null ? WorkshopWords.NoWaves : string.Format(WorkshopWords.WaveOf, editor.SelectedWave + 1, editor.Level.waves.Count);
        // The list is kept between calls, so without this a missing wave would still show the
        // entries of the one before.
        previewEntries.Clear();
        var roads = new List<int>();
        // Fills the two lists side by side: roads[i] is the road, counted from 0, of
        // previewEntries[i].
        if (wave != null) ComposedWavePreview.Compose(wave, previewEntries, roads);
        for (int i = 0; i < PREVIEW_LINES_SHOWN.Count; i++)
        {
            var (root, icon, text) = PREVIEW_LINES_SHOWN[i];
            // With nothing to show, the first line stays on to carry the empty-preview words,
            // without its icon.
            bool shown = i < previewEntries.Count || (i == 0 && previewEntries.Count == 0);
            root.SetActive(shown);
            if (!shown) continue;
            if (previewEntries.Count == 0)
            {
                icon.gameObject.SetActive(false);
                text.text = WorkshopWords.PreviewEmpty;
                continue;
            }
            var entry = previewEntries[i];
            // The line may have been the empty one before, which switched its icon off.
            icon.gameObject.SetActive(true);
            if (UiSkin.Find(entry.sprIcon) is { } picture) icon.sprite = picture;
            string traits = WavePreview.Words(entry.eTraits);
            // Eight of an enemy on road 0 read as the words for road 1, a colon, the count 8 and
            // its name; traits follow after a dot only if there are some.
            text.text = $"{string.Format(WorkshopWords.PreviewRoad, roads[i] + 1)}: {entry.iCount} {entry.strName}{(traits.Length > 0 ? " · " + traits : "")}";
        }
    }

    // ---- Buttons --------------------------------------------------------------------------

    private void PressBack()
    {
        UiSound.Back();
        // The bot is stopped and the session dropped before the map opens. PressTestPlay leaves
        // the session in place instead.
        verdict?.Cancel();
        WorkshopSession.Current = null;
        TheUIManager.Instance?.thisSceneManager.OpenScene(TheUIManager.MySceneManager.SCENE.LevelSelection);
    }

    private void PressNew()
    {
        string author = PlayerName();
        Attach(WorkshopEditor.NewLevel(author));
    }

    private void PressScenery()
    {
        // The first press only picks the tool, keeping the kind of scenery; further presses step
        // through the kinds.
        if (editor.Tool == WorkshopTool.Scenery) editor.NextScenery();
        else editor.Choose(WorkshopTool.Scenery);
    }

    private void StepCampaignChoice(int step)
    {
        int levels = TheDataManager.Instance?.INFO_GAME_MANAGER.iTotalDesignedLevel ?? 0;
        // Stands in when the game data is absent or gives no level count, and keeps the remainder
        // below from dividing by zero.
        if (levels <= 0) levels = 45;
        // Wraps a number that counts from 1. With 45 levels, back from 1 gives (0 - 1 + 45) % 45 +
        // 1 = 45, and on from 45 gives 90 % 45 + 1 = 1. Without the added count the first case
        // would give 0, as a remainder keeps its minus sign in C#.
        session.CampaignChoice = (session.CampaignChoice - 1 + step + levels) % levels + 1;
        // Written directly, because the choice belongs to the session and the editor raises no
        // change for it.
        UiKit.SetLabel(buOpen, string.Format(WorkshopWords.CampaignTitle, session.CampaignChoice));
    }

    private void PressOpenCampaign()
    {
        try
        {
            var level = LevelTemplateJson.Load(LevelTemplateLoader.FileOf(session.CampaignChoice));
            // Reached only after the file has loaded, so a level that fails to load leaves the
            // open one in place with the reason told.
            Attach(WorkshopEditor.Campaign(level, session.CampaignChoice));
        }
        catch (LevelTemplateJson.LevelTemplateException e)
        {
            editor.Tell(e.Message);
        }
    }

    /// <summary>Saves the level in the levels folder; a campaign level is saved as the player's own copy.</summary>
    public void PressSave()
    {
        // Takes over words still in the fields that the editor has not been given. A read-only
        // level skips this and gets its copy first.
        if (fieldTitle != null && fieldTitle.text != editor.Level.title && !editor.IsReadOnly) editor.SetTitle(fieldTitle.text);
        if (fieldAuthor != null && fieldAuthor.text != editor.Level.author && !editor.IsReadOnly) editor.SetAuthor(fieldAuthor.text);
        // Remembered before the copy is made, because the message after saving depends on what the
        // level was when the button was pressed.
        bool copy = editor.IsReadOnly;
        if (copy)
        {
            editor.MakeOwnCopy(PlayerName());
            if (fieldTitle != null) fieldTitle.text = editor.Level.title;
            if (fieldAuthor != null) fieldAuthor.text = editor.Level.author;
        }
        if (store == null) return;
        try
        {
            // The first save picks a free name made from the title; later ones reuse the editor's
            // name, so a new title does not start a second file. What Save returns is kept as the
            // name from then on.
            editor.Name = store.Save(editor.Level, editor.Name ?? store.FreeName(CustomLevelStore.NameFor(editor.Level.title)));
            editor.Tell(string.Format(copy ? WorkshopWords.SavedCopy : WorkshopWords.Saved, editor.Name));
        }
        catch (LevelFileException e)
        {
            editor.Tell(e.Message);
        }
    }

    /// <summary>Plays the level now, as it is; the workshop comes back with it unchanged.</summary>
    public void PressTestPlay()
    {
        if (PlayableOrTell() is not { } level) return;
        // The game scene finds the level to play in the session, so this has to be set before the
        // scene opens.
        session.Playing = level;
        TheUIManager.Instance?.thisSceneManager.OpenScene(TheUIManager.MySceneManager.SCENE.Gameplay);
    }

    /// <summary>Starts the bot's verdict on a worker; the bar fills as its runs finish.</summary>
    public void PressVerdict()
    {
        // One verdict at a time: a press while the bot is playing does nothing.
        if (verdict != null && !verdict.IsDone) return;
        if (PlayableOrTell() is not { } level) return;
        verdict = StartVerdict(level);
        objVerdictBar?.SetActive(true);
        if (imaVerdictFill != null) imaVerdictFill.fillAmount = 0f;
        if (txtVerdict != null) txtVerdict.text = WorkshopWords.VerdictRunning;
    }

    /// <summary>
    /// Asked every frame, so the widgets change from Update and not from the bot's worker. The
    /// words go to the session first, to be there when the screen is opened again. A verdict that
    /// is done at once shows its words in the next Update.
    /// </summary>
    private void UpdateVerdict()
    {
        if (verdict == null) return;
        if (imaVerdictFill != null) imaVerdictFill.fillAmount = verdict.Progress;
        if (!verdict.IsDone) return;
        session.Verdict = verdict.Words;
        if (txtVerdict != null) txtVerdict.text = session.Verdict;
        objVerdictBar?.SetActive(false);
        verdict = null;
    }

    /// <summary>A copy of the level ready to play, or null with the first broken rule told.</summary>
    private LevelTemplateData? PlayableOrTell()
    {
        // A level plays before it has a title; every other rule must hold.
        foreach (var fault in editor.Faults)
        {
            if (fault.Rule == LevelRule.NoTitle) continue;
            // Only the first rule that counts is told: with a missing title and then a broken
            // road, the message is about the road.
            editor.Tell(string.Format(WorkshopWords.NotPlayable, fault.Words));
            return null;
        }
        var level = LevelCopy.Of(editor.Level);
        // The new title goes on the level to be played, so the editor still shows the title as
        // missing. The hash is taken last, once the title is in place.
        if (level.title.Length == 0) level.title = WorkshopWords.NewTitle;
        level.hash = LevelHash.Of(level);
        return level;
    }
}
