/*
 * Lays out the workshop screen in code: fixed boxes give the places, and Build adds one
 * MainCode_Workshop to the canvas and has a method per panel create the widgets and store them in
 * its fields. The panel sizes derive from the map constants, so that bar, tools, map, side panel
 * and waves share a 1280 by 720 screen. Button handlers read the controller's editor when pressed,
 * not when built, so they reach whichever editor Attach opened last. Widgets whose words depend on
 * the level start blank or empty and are filled by Show, ShowWaves and ShowPreview.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Ui;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Workshop
{
    // The map sits left of the side panel, under the top bar and over the wave panel.
    public const float MAP_LEFT = 180f, MAP_TOP = 84f, MAP_WIDTH = 760f;
    /// <summary>
    /// Keeps the map at 17.7778 to 10: 760 * 10 / 17.7778 is about 427.5. The tool column and the
    /// wave panel take their heights from it, so changing it moves them and the boxes measured from
    /// their edges.
    /// </summary>
    public const float MAP_HEIGHT = MAP_WIDTH * 10f / 17.7778f;

    private static readonly Box TopBarBox = new(0, 0, 1280, MAP_TOP, Anchor.Top);
    /// <summary>Wide enough for the arrow and a short word at the bar's size, up to the title field.</summary>
    private static readonly Box BackBox = new(-562, 0, 136, 62);
    private static readonly Box TitleFieldBox = new(-340, 0, 300, 52);
    private static readonly Box AuthorFieldBox = new(-65, 0, 220, 52);
    /// <summary>
    /// Has no size of its own; Field makes a copy with the width and height of the field it builds.
    /// </summary>
    private static readonly Box FieldTextBox = new(0, 0, 0, 0);
    /// <summary>
    /// The width taken off in all. The text is centred in its field, so 24 leaves 12 free on each
    /// side.
    /// </summary>
    private const float FIELD_INSET = 24f;
    private static readonly Box TerrainBox = new(130, 0, 150, 62);
    private static readonly Box UndoBox = new(290, 0, 130, 62);
    private static readonly Box RedoBox = new(430, 0, 130, 62);
    private static readonly Box NewBox = new(570, 0, 110, 62);

    /// <summary>
    /// Centres the column on the map's height, measured from the middle of the screen: 720 - 84 -
    /// 213.75 - 360 is about 62.
    /// </summary>
    private static readonly Box ToolPanelBox = new(0, 720 - MAP_TOP - MAP_HEIGHT / 2f - 360f, MAP_LEFT, MAP_HEIGHT, Anchor.Left);
    private static readonly Box ScreenTitleBox = new(0, MAP_HEIGHT / 2f - 24, 160, 34);
    /// <summary>The first tool button; the others follow one step lower each.</summary>
    private static readonly Box FirstToolBox = new(0, MAP_HEIGHT / 2f - 70, 150, 40);
    /// <summary>
    /// With seven buttons the centres run from about 144 down to -126, and the last one ends near
    /// -146. The campaign button below begins near -162, so an eighth tool at this step would cover
    /// it.
    /// </summary>
    private const float TOOL_STEP = -45f;
    /// <summary>
    /// Measured up from the column's lower edge, as the tools are measured down from its upper one,
    /// so a change of map height moves the two groups apart or together.
    /// </summary>
    private static readonly Box OpenBox = new(0, -MAP_HEIGHT / 2f + 30, 88, 44);
    private static readonly Box OpenPreviousBox = Box.Square(-64, -MAP_HEIGHT / 2f + 30, 42);
    private static readonly Box OpenNextBox = Box.Square(64, -MAP_HEIGHT / 2f + 30, 42);

    /// <summary>
    /// Takes what the tools and the map leave: 1280 - 180 - 760 = 340 wide and 636 high. Half the
    /// top bar's height downwards, -42, centres it in the space under the bar.
    /// </summary>
    private static readonly Box SidePanelBox = new(0, -MAP_TOP / 2f, 1280 - MAP_LEFT - MAP_WIDTH, 720 - MAP_TOP, Anchor.Right);
    private static readonly Box CoinsBox = new(-55, 270, 190, 40);
    private static readonly Box HeartsBox = new(-55, 222, 190, 40);
    /// <summary>
    /// Not the final place: Stepper moves this box and the next one sideways to suit the width of
    /// its row.
    /// </summary>
    private static readonly Box LessBox = Box.Square(70, 0, 42);
    private static readonly Box MoreBox = Box.Square(122, 0, 42);
    private static readonly Box SaveBox = new(0, 160, 300, 54);
    private static readonly Box TestPlayBox = new(0, 100, 300, 54);
    private static readonly Box VerdictBox = new(0, 40, 300, 54);
    /// <summary>
    /// The bar is switched on by PressVerdict and off again by UpdateVerdict, so this strip is
    /// empty while no verdict runs.
    /// </summary>
    private static readonly Box VerdictBarBox = new(0, -2, 300, 22);
    private const float VERDICT_BAR_BORDER = 3f;
    private static readonly Box VerdictTextBox = new(0, -50, 256, 66);
    private static readonly Box FaultTitleBox = new(0, -100, 256, 28);
    private static readonly Box FaultListBox = new(0, -204, 256, 176);
    private static readonly Box MessageBox = new(0, -272, 256, 40);

    /// <summary>
    /// Fills the corner under the tools and the map: 940 wide and about 208.5 high, which is what
    /// the top bar and the map leave of 720.
    /// </summary>
    private static readonly Box WavePanelBox = new(0, 0, MAP_LEFT + MAP_WIDTH, 720 - MAP_TOP - MAP_HEIGHT, Anchor.BottomLeft);
    private const float WAVE_HEADER_Y = 82f;
    private static readonly Box WavePreviousBox = Box.Square(-420, WAVE_HEADER_Y, 40);
    private static readonly Box WaveTitleBox = new(-335, WAVE_HEADER_Y, 130, 34);
    private static readonly Box WaveNextBox = Box.Square(-250, WAVE_HEADER_Y, 40);
    private static readonly Box AddWaveBox = new(-155, WAVE_HEADER_Y, 120, 38);
    private static readonly Box RemoveWaveBox = new(-28, WAVE_HEADER_Y, 120, 38);
    private static readonly Box AddGroupBox = new(110, WAVE_HEADER_Y, 140, 38);
    /// <summary>
    /// Lies over the place of the first group rows. That works because ShowWaves gives the hint
    /// words only while the level has no composed waves, when there are no groups to list.
    /// </summary>
    private static readonly Box WaveHintBox = new(-110, 0, 620, 40);
    /// <summary>The first group's row; the others follow one step lower each.</summary>
    private static readonly Box FirstRowBox = new(-110, 38, 640, 38);
    /// <summary>
    /// Rows are 38 high, so 3 stay free between them. Centres fall at 38, -3, -44 and -85; the
    /// fourth ends at -104, just inside the panel's lower edge, so a fifth would run out of it.
    /// </summary>
    private const float ROW_STEP = -41f;
    /// <summary>
    /// From here to the remove button, x counts from the middle of the row, not of the panel. The
    /// row is 640 wide, so a column has to stay between -320 and 320.
    /// </summary>
    private static readonly Box EnemyBox = new(-240, 0, 160, 36);
    private static readonly Box CountLessBox = Box.Square(-140, 0, 34);
    private static readonly Box CountBox = new(-97, 0, 50, 34);
    private static readonly Box CountMoreBox = Box.Square(-54, 0, 34);
    private static readonly Box PauseLessBox = Box.Square(-12, 0, 34);
    private static readonly Box PauseBox = new(32, 0, 52, 34);
    private static readonly Box PauseMoreBox = Box.Square(76, 0, 34);
    private static readonly Box GroupRoadBox = new(142, 0, 88, 36);
    private static readonly Box BossBox = new(230, 0, 76, 36);
    private static readonly Box RemoveGroupBox = Box.Square(294, 0, 34);

    /// <summary>
    /// Spans x 225 to 465 in the wave panel: right of the group rows, which end at 210, and just
    /// inside the panel's edge at 470.
    /// </summary>
    private static readonly Box PreviewBox = new(345, -4, 240, 190);
    private static readonly Box PreviewTitleBox = new(0, 72, 200, 30);
    /// <summary>The card's first line; the others follow one step lower each.</summary>
    private static readonly Box FirstPreviewLineBox = new(12, 40, 196, 28);
    private static readonly Box PreviewIconBox = Box.Square(-112, 0, 26);
    /// <summary>Right of the icon and inside the card, so a long line shrinks to fit instead of running off it.</summary>
    private static readonly Box PreviewTextBox = new(4, 0, 184, 26);
    /// <summary>
    /// Five lines put the centres at 40, 11, -18, -47 and -76. The last ends at -90 and the card at
    /// -95, so more lines need a smaller step or a taller card.
    /// </summary>
    private const float PREVIEW_STEP = -29f;
    /// <summary>
    /// Also the most entries the card can show, since ShowPreview walks the lines built here and
    /// leaves out entries past them.
    /// </summary>
    private const int PREVIEW_LINES = 5;

    /// <summary>The caption of a button whose words the screen sets (a button made without words has no caption).</summary>
    private const string Blank = " ";

    private const float BAR_TEXT = 22f, TOOL_TEXT = 20f, SIDE_TEXT = 24f, ROW_TEXT = 17f, SMALL_TEXT = 16f, PREVIEW_TEXT = 14f;

    /// <summary>The workshop's widgets: the top bar, the tool column, the side panel, the wave panel and the map's overlay.</summary>
    public static MainCode_Workshop Build(RectTransform canvas)
    {
        // The controller has to exist first, because the methods below store their widgets in its
        // fields and bind their handlers to it.
        var controller = canvas.gameObject.AddComponent<MainCode_Workshop>();
        controller.overlay = UiKit.Stretch(canvas, "objMapOverlay");
        BuildTopBar(canvas, controller);
        BuildTools(canvas, controller);
        BuildSide(canvas, controller);
        BuildWaves(canvas, controller);
        // Build leaves MAP unset and does not call Show itself; the level-dependent words arrive
        // when Attach runs or the editor raises Changed.
        return controller;
    }

    private static void BuildTopBar(RectTransform canvas, MainCode_Workshop c)
    {
        var bar = UiKit.Node(canvas, "objTopBar", TopBarBox);
        UiKit.Image(bar, Get(Panel), Color.white, sliced: true, raycast: true);
        c.buBack = UiKit.Button(bar, "buBack", WorkshopWords.Back, BackBox, ButtonStyle.Wood, UiIcons.ArrowLeft, BAR_TEXT);
        c.fieldTitle = Field(bar, "fieldTitle", WorkshopWords.TitleHint, TitleFieldBox, Level.LevelLimits.MAX_TITLE_LENGTH);
        c.fieldAuthor = Field(bar, "fieldAuthor", WorkshopWords.AuthorHint, AuthorFieldBox, Level.LevelLimits.MAX_AUTHOR_LENGTH);
        c.buTerrain = UiKit.Button(bar, "buTerrain", Blank, TerrainBox, ButtonStyle.Wood, fontSize: BAR_TEXT);
        c.buUndo = UiKit.Button(bar, "buUndo", WorkshopWords.Undo, UndoBox, ButtonStyle.Blue, fontSize: BAR_TEXT);
        c.buRedo = UiKit.Button(bar, "buRedo", WorkshopWords.Redo, RedoBox, ButtonStyle.Blue, fontSize: BAR_TEXT);
        c.buNew = UiKit.Button(bar, "buNew", WorkshopWords.NewLevel, NewBox, ButtonStyle.Gray, fontSize: BAR_TEXT);
        CaptionRow.Of(c.buBack, c.buTerrain, c.buUndo, c.buRedo, c.buNew);
        // The Press methods can be bound directly, as they look up the editor themselves. The
        // editor's own methods need the lambdas: a direct binding would stay with the editor that
        // was open at this moment.
        c.buBack.Action = c.PressBack;
        c.buTerrain.Action = () => c.editor.NextTerrain();
        c.buUndo.Action = () => c.editor.Undo();
        c.buRedo.Action = () => c.editor.Redo();
        c.buNew.Action = c.PressNew;
        // The editor hears of a new title or author when editing ends, not at each letter.
        // PressSave therefore compares the fields with the level once more before it writes.
        c.fieldTitle.onEndEdit.AddListener(text => c.editor.SetTitle(text));
        c.fieldAuthor.onEndEdit.AddListener(text => c.editor.SetAuthor(text));
    }

    private static void BuildTools(RectTransform canvas, MainCode_Workshop c)
    {
        var panel = UiKit.Node(canvas, "objTools", ToolPanelBox);
        UiKit.Image(panel, Get(Panel), Color.white, sliced: true, raycast: true);
        UiKit.Label(panel, "txtScreenTitle", WorkshopWords.Title, ScreenTitleBox, TextStyle.Outlined(24, Palette.Gold));
        // Counts the buttons made so far, so the order of the Tool calls is the order on the
        // screen. A call put in between pushes the later buttons one step down.
        int place = 0;
        Button Tool(string name, string caption) =>
            UiKit.Button(panel, name, caption, FirstToolBox.Moved(0, place++ * TOOL_STEP), ButtonStyle.Wood, fontSize: TOOL_TEXT);
        c.buRoad = Tool("buRoad", WorkshopWords.Road);
        c.buNewRoad = Tool("buNewRoad", WorkshopWords.NewRoad);
        // Made with a blank caption, because Show writes the selected road's number and the road
        // count on it.
        c.buNextRoad = Tool("buNextRoad", Blank);
        c.buSpot = Tool("buSpot", WorkshopWords.Spot);
        c.buHero = Tool("buHero", WorkshopWords.Hero);
        c.buScenery = Tool("buScenery", Blank);
        c.buErase = Tool("buErase", WorkshopWords.Erase);
        c.buRoad.Action = () => c.editor.Choose(WorkshopTool.Road);
        // Acts at once instead of choosing a tool, like the next-road button, so Show marks
        // neither of them as chosen.
        c.buNewRoad.Action = () => c.editor.NewRoad();
        c.buNextRoad.Action = () => c.editor.NextRoad();
        c.buSpot.Action = () => c.editor.Choose(WorkshopTool.Spot);
        c.buHero.Action = () => c.editor.Choose(WorkshopTool.Hero);
        c.buScenery.Action = c.PressScenery;
        c.buErase.Action = () => c.editor.Choose(WorkshopTool.Erase);

        c.buOpenPrevious = UiKit.IconButton(panel, "buOpenPrevious", UiIcons.ArrowLeft, OpenPreviousBox);
        c.buOpen = UiKit.Button(panel, "buOpen", Blank, OpenBox, ButtonStyle.Blue, fontSize: SMALL_TEXT);
        c.buOpenNext = UiKit.IconButton(panel, "buOpenNext", UiIcons.ArrowRight, OpenNextBox);
        // The arrows change only the number on the button between them; the level is loaded when
        // that button is pressed.
        c.buOpenPrevious.Action = () => c.StepCampaignChoice(-1);
        c.buOpenNext.Action = () => c.StepCampaignChoice(1);
        c.buOpen.Action = c.PressOpenCampaign;
    }

    private static void BuildSide(RectTransform canvas, MainCode_Workshop c)
    {
        var panel = UiKit.Node(canvas, "objSide", SidePanelBox);
        UiKit.Image(panel, Get(Panel), Color.white, sliced: true, raycast: true);
        // The stepper passes -1 or 1 and knows nothing of amounts or limits; what a step is worth
        // is left to the editor.
        c.txtCoins = Stepper(panel, "Coins", CoinsBox, UiIcons.Coin, sign => c.editor.StepCoins(sign));
        c.txtHearts = Stepper(panel, "Hearts", HeartsBox, UiIcons.Heart, sign => c.editor.StepHearts(sign));
        c.buSave = UiKit.Button(panel, "buSave", WorkshopWords.Save, SaveBox, ButtonStyle.Green, UiIcons.Check, SIDE_TEXT);
        c.buTestPlay = UiKit.Button(panel, "buTestPlay", WorkshopWords.TestPlay, TestPlayBox, ButtonStyle.Orange, UiIcons.Play, SIDE_TEXT);
        c.buVerdict = UiKit.Button(panel, "buVerdict", WorkshopWords.Verdict, VerdictBox, ButtonStyle.Blue, UiIcons.Medal, SIDE_TEXT);
        CaptionRow.Of(c.buSave, c.buTestPlay, c.buVerdict);
        c.buSave.Action = c.PressSave;
        c.buTestPlay.Action = c.PressTestPlay;
        c.buVerdict.Action = c.PressVerdict;
        c.imaVerdictFill = UiKit.FillBar(panel, "objVerdictBar", "imaVerdictFill", VerdictBarBox, VERDICT_BAR_BORDER, out var bar);
        c.imaVerdictFill.fillMethod = FillMethod.Horizontal;
        c.imaVerdictFill.fillAmount = 0f;
        // The whole bar, frame included, is what gets hidden; imaVerdictFill is only the part that
        // grows.
        c.objVerdictBar = bar.gameObject;
        c.txtVerdict = UiKit.Label(panel, "txtVerdict", "", VerdictTextBox, TextStyle.InkPlain(SMALL_TEXT));
        UiKit.Label(panel, "txtFaultTitle", WorkshopWords.Faults, FaultTitleBox, new TextStyle(18, Palette.InkSoft));
        // Set from the upper left, because FaultWords returns one line for each broken rule and
        // the list should grow downwards.
        c.txtFaults = UiKit.Label(panel, "txtFaults", "", FaultListBox, TextStyle.InkPlain(SMALL_TEXT).Aligned(TextAnchor.UpperLeft));
        c.txtMessage = UiKit.Label(panel, "txtMessage", "", MessageBox, new TextStyle(SMALL_TEXT, Palette.Link));
    }

    /// <summary>
    /// Builds a row with an icon, a value and two buttons, and returns only the value's label, as
    /// Show has to rewrite that later. The name goes into the widget names: "Coins" gives objCoins,
    /// txtCoins, buCoinsLess and buCoinsMore.
    /// </summary>
    private static Text Stepper(Transform panel, string name, Box box, string icon, Action<int> step)
    {
        var row = UiKit.Node(panel, "obj" + name, box);
        UiKit.Image(row, Get(ButtonName(ButtonStyle.Wood)), Color.white, sliced: true);
        UiKit.Icon(row, "imaIcon", icon, Box.Square(-70, 0, 30));
        var text = UiKit.Label(row, "txt" + name, "", new Box(18, 0, 140, 34), TextStyle.Outlined(20, Palette.Cream));
        // For a row 190 wide the shift is 190 / 2 - 55 = 40, which puts the buttons at 110 and 122
        // + 40 = 162, at the right end of the row. A wider row pushes them further out.
        var less = UiKit.Button(row, "bu" + name + "Less", "-", LessBox.Moved(box.W / 2f - 55, 0), ButtonStyle.Red, fontSize: 24);
        var more = UiKit.Button(row, "bu" + name + "More", "+", MoreBox.Moved(box.W / 2f - 55, 0), ButtonStyle.Green, fontSize: 24);
        less.Action = () => step(-1);
        more.Action = () => step(1);
        return text;
    }

    private static void BuildWaves(RectTransform canvas, MainCode_Workshop c)
    {
        var panel = UiKit.Node(canvas, "objWaves", WavePanelBox);
        UiKit.Image(panel, Get(Panel), Color.white, sliced: true, raycast: true);
        c.buWavePrevious = UiKit.IconButton(panel, "buWavePrevious", UiIcons.ArrowLeft, WavePreviousBox);
        c.txtWave = UiKit.Label(panel, "txtWave", "", WaveTitleBox, TextStyle.Outlined(22, Palette.Cream));
        c.buWaveNext = UiKit.IconButton(panel, "buWaveNext", UiIcons.ArrowRight, WaveNextBox);
        c.buAddWave = UiKit.Button(panel, "buAddWave", WorkshopWords.AddWave, AddWaveBox, ButtonStyle.Green, fontSize: ROW_TEXT + 2);
        c.buRemoveWave = UiKit.Button(panel, "buRemoveWave", WorkshopWords.RemoveWave, RemoveWaveBox, ButtonStyle.Red, fontSize: ROW_TEXT + 2);
        c.buAddGroup = UiKit.Button(panel, "buAddGroup", WorkshopWords.AddGroup, AddGroupBox, ButtonStyle.Green, fontSize: ROW_TEXT + 2);
        c.buWavePrevious.Action = () => c.editor.SelectWave(-1);
        c.buWaveNext.Action = () => c.editor.SelectWave(1);
        c.buAddWave.Action = () => c.editor.AddWave();
        c.buRemoveWave.Action = () => c.editor.RemoveWave();
        c.buAddGroup.Action = () => c.editor.AddGroup();
        c.txtWaveHint = UiKit.Label(panel, "txtWaveHint", "", WaveHintBox, TextStyle.InkPlain(SMALL_TEXT));
        // Builds a row for each group a wave may hold. Rows are then shown or hidden, not created,
        // as waves change, and a row's place in ROWS is the group's index in the wave.
        for (int i = 0; i < Level.LevelLimits.MAX_GROUPS_PER_WAVE; i++) c.ROWS.Add(BuildRow(panel, c, i));
        BuildPreview(panel, c);
    }

    /// <summary>
    /// The handlers capture i, which is safe to rely on because it is this method's own parameter.
    /// Written straight into the for loop of BuildWaves, they would all share one variable and act
    /// on the index after the last row.
    /// </summary>
    private static GroupRow BuildRow(Transform panel, MainCode_Workshop c, int i)
    {
        // Row 0 stays at 38 and row 2 lands at 38 + 2 * -41 = -44.
        var node = UiKit.Node(panel, "objGroup" + i, FirstRowBox.Moved(0, i * ROW_STEP));
        var row = new GroupRow { root = node.gameObject };
        row.buEnemy = UiKit.Button(node, "buEnemy", Blank, EnemyBox, ButtonStyle.Wood, UiIcons.Skull, ROW_TEXT);
        row.buCountLess = UiKit.Button(node, "buCountLess", "-", CountLessBox, ButtonStyle.Red, fontSize: 22);
        row.txtCount = UiKit.Label(node, "txtCount", "", CountBox, TextStyle.Ink(ROW_TEXT + 1));
        row.buCountMore = UiKit.Button(node, "buCountMore", "+", CountMoreBox, ButtonStyle.Green, fontSize: 22);
        row.buPauseLess = UiKit.Button(node, "buPauseLess", "-", PauseLessBox, ButtonStyle.Red, fontSize: 22);
        row.txtPause = UiKit.Label(node, "txtPause", "", PauseBox, TextStyle.Ink(ROW_TEXT + 1));
        row.buPauseMore = UiKit.Button(node, "buPauseMore", "+", PauseMoreBox, ButtonStyle.Green, fontSize: 22);
        row.buRoad = UiKit.Button(node, "buRoad", Blank, GroupRoadBox, ButtonStyle.Blue, fontSize: ROW_TEXT);
        row.buBoss = UiKit.Button(node, "buBoss", WorkshopWords.Boss, BossBox, ButtonStyle.Gray, fontSize: ROW_TEXT);
        row.buRemove = UiKit.Button(node, "buRemove", "x", RemoveGroupBox, ButtonStyle.Red, fontSize: 20);
        CaptionRow.Of(row.buEnemy, row.buRoad, row.buBoss);
        CaptionRow.Of(row.buCountLess, row.buCountMore, row.buPauseLess, row.buPauseMore);
        // Enemies are stepped in one direction only, while count and pause have a button for each
        // way.
        row.buEnemy.Action = () => c.editor.StepEnemy(i, 1);
        row.buCountLess.Action = () => c.editor.StepCount(i, -1);
        row.buCountMore.Action = () => c.editor.StepCount(i, 1);
        row.buPauseLess.Action = () => c.editor.StepPause(i, -1);
        row.buPauseMore.Action = () => c.editor.StepPause(i, 1);
        row.buRoad.Action = () => c.editor.NextGroupRoad(i);
        row.buBoss.Action = () => c.editor.ToggleBoss(i);
        row.buRemove.Action = () => c.editor.RemoveGroup(i);
        return row;
    }

    private static void BuildPreview(Transform panel, MainCode_Workshop c)
    {
        var card = UiKit.Node(panel, "objPreview", PreviewBox);
        UiKit.Image(card, Get(Parchment), Color.white, sliced: true);
        c.txtPreviewTitle = UiKit.Label(card, "txtPreviewTitle", "", PreviewTitleBox, TextStyle.Ink(20));
        for (int i = 0; i < PREVIEW_LINES; i++)
        {
            var line = UiKit.Node(card, "objLine" + i, FirstPreviewLineBox.Moved(0, i * PREVIEW_STEP));
            var icon = UiKit.Icon(line, "imaIcon", UiIcons.Skull, PreviewIconBox);
            var text = UiKit.Label(line, "txtLine", "", PreviewTextBox, TextStyle.InkPlain(PREVIEW_TEXT).Aligned(TextAnchor.MiddleLeft));
            // Added from top to bottom, so the index in this list is the index of the preview
            // entry the line shows.
            c.PREVIEW_LINES_SHOWN.Add((line.gameObject, icon, text));
        }
    }

    /// <summary>
    /// Makes a text field from a backing picture, a value label and a hint label. Both labels use
    /// the same box, so the hint stands exactly where the typed words will appear.
    /// </summary>
    private static InputField Field(Transform bar, string name, string hint, Box box, int limit)
    {
        var node = UiKit.Node(bar, name, box);
        UiKit.Image(node, Get(Row), Color.white, sliced: true, raycast: true);
        var field = node.gameObject.AddComponent<InputField>();
        field.characterLimit = limit;
        // A title field of 300 by 52 gets a text box of 276 by 40.
        var textBox = FieldTextBox with { W = box.W - FIELD_INSET, H = box.H - 12 };
        field.textComponent = UiKit.Label(node, "txtValue", "", textBox, TextStyle.InkPlain(20).Aligned(TextAnchor.MiddleLeft));
        field.placeholder = UiKit.Label(node, "txtHint", hint, textBox, new TextStyle(18, Palette.Placeholder, TextAnchor.MiddleLeft, Bold: false));
        return field;
    }
}
