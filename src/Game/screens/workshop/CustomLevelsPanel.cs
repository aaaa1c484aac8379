using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

/// <summary>
/// The map's CUSTOM list: the player's own levels from the data folder's levels/ (files dropped there too), each with
/// its title, author, size and the stars won on it at the chosen difficulty, to play or to open in the workshop. A
/// file that cannot be played is listed with the line that says why.
/// </summary>
public partial class CustomLevelsPanel : GameBehaviour
{
    public Button? buClose, buMake;
    public RectTransform? LIST;
    public Text? txtEmpty;
    public readonly List<Row> ROWS = new();

    public sealed class Row
    {
        public GameObject root = null!;
        public Text txtTitle = null!, txtDetail = null!;
        public readonly Image?[] stars = new Image?[3];
        public Button? buPlay, buEdit;
    }

    public void Show()
    {
        gameObject.SetActive(true);
        foreach (var row in ROWS) GameObject.Destroy(row.root);
        ROWS.Clear();
        var paths = Runtime.Current.Paths;
        if (paths == null) return;
        var store = new CustomLevelStore(paths.DataPath);
        var stars = new CustomLevelStars(paths.DataPath);
        var difficulty = TheDataManager.Instance?.PLAYER_DATA?.eDifficuft ?? TheEnumManager.DIFFICUFT.Easy;
        var levels = store.List();
        if (txtEmpty != null) txtEmpty.text = levels.Count == 0 ? string.Format(WorkshopWords.NoCustomLevels, store.Folder) : "";
        if (LIST != null) LIST.sizeDelta = new System.Numerics.Vector2(LIST.sizeDelta.X, Math.Max(1, levels.Count) * ROW_HEIGHT);
        for (int i = 0; i < levels.Count; i++)
        {
            var level = levels[i];
            var row = BuildRow(i, level.Data != null);
            ROWS.Add(row);
            if (level.Data is not { } data)
            {
                row.txtTitle.text = level.Name;
                row.txtDetail.text = Shortened(level.Refusal ?? "");
                continue;
            }
            row.txtTitle.text = data.title;
            row.txtDetail.text = string.Format(WorkshopWords.CustomDetail, data.author.Length > 0 ? data.author : WorkshopWords.UnknownAuthor,
                data.roads.Count, data.maxWave, LevelHash.Short(data.hash));
            int won = stars.Get(data.hash, difficulty);
            for (int s = 0; s < row.stars.Length; s++)
                if (row.stars[s] is { } star) star.sprite = UiSkin.Find(s < won ? UiIcons.Star : UiIcons.StarEmpty) ?? star.sprite;
            string name = level.Name;
            row.buPlay!.Action = () => Play(name, data);
            row.buEdit!.Action = () => Edit(name, data);
        }
    }

    /// <summary>A refusal as one line of the row; the whole of it is what `ridgeguard level list` prints.</summary>
    private static string Shortened(string words) => words.Length <= MAX_REFUSAL ? words : words[..(MAX_REFUSAL - 1)] + "…";

    private const int MAX_REFUSAL = 80;

    public void Hide()
    {
        UiSound.Back();
        gameObject.SetActive(false);
    }

    /// <summary>Plays the level as a level of its own: its stars are kept, and the map comes back after it.</summary>
    public static void Play(string name, LevelTemplateData level)
    {
        UiSound.Click();
        WorkshopSession.Current = new WorkshopSession(new WorkshopEditor(LevelCopy.Of(level), name: name)) { Playing = level, FromMap = true };
        TheUIManager.Instance?.thisSceneManager.OpenScene(TheUIManager.MySceneManager.SCENE.Gameplay);
    }

    public static void Edit(string name, LevelTemplateData level)
    {
        UiSound.Click();
        WorkshopSession.Current = new WorkshopSession(new WorkshopEditor(LevelCopy.Of(level), name: name));
        TheUIManager.Instance?.thisSceneManager.OpenScene(TheUIManager.MySceneManager.SCENE.Workshop);
    }

    public static void OpenWorkshop()
    {
        UiSound.Click();
        TheUIManager.Instance?.thisSceneManager.OpenScene(TheUIManager.MySceneManager.SCENE.Workshop);
    }
}
