namespace Ridgeguard.App;

/// <summary>What the player asked for on the command line.</summary>
public sealed record CommandOptions
{
    public string Command { get; init; } = "window";
    public string? DataDir { get; init; }
    public int? Level { get; init; }
    public string? Difficulty { get; init; }
    public int? EnemiesPerUnitWave { get; init; }
    public int? Seed { get; init; }
    public string? Scene { get; init; }
    public int? Frames { get; init; }
    public string? Out { get; init; }
    /// <summary>A popup to open over the scene before the picture is taken, by its id name (level_info, shop …).</summary>
    public string? Popup { get; init; }
    /// <summary>The backup `profile restore` puts back (1 = newest when not given).</summary>
    public int? Backup { get; init; }
    /// <summary>The shop tab shown when the popup is the shop.</summary>
    public string? ShopTab { get; init; }
    /// <summary>The missions screen's tab shown in a screenshot (level, enemy, other).</summary>
    public string? MissionTab { get; init; }
    /// <summary>The encyclopedia's tab shown in a screenshot (towers, enemies, tips).</summary>
    public string? EncyclopediaTab { get; init; }
    public string? Ad { get; init; }
    /// <summary>A level's moment a screenshot is taken at (wave-card[:WAVE[:ROAD]], frozen-enemy, edge-ring).</summary>
    public string? Stage { get; init; }
    /// <summary>The text size in percent a screenshot is drawn with (100, 125 or 150).</summary>
    public int? TextSize { get; init; }
    /// <summary>The screenshot's player in a level: "defend" (the default) or "gates".</summary>
    public string? Bot { get; init; }
    /// <summary>The replay file `replay` plays.</summary>
    public string? File { get; init; }
    /// <summary>A screenshot's workshop level file: opened in the workshop (scene Workshop) or test-played (scene Gameplay).</summary>
    public string? WorkshopLevel { get; init; }
    /// <summary>A screenshot of the workshop shows the bot's verdict under way.</summary>
    public bool WorkshopVerdict { get; init; }
    /// <summary>A screenshot of the level map shows its CUSTOM list open.</summary>
    public bool CustomList { get; init; }
    /// <summary>Keys (and pad buttons as pad:NAME) pressed one by one before the capture: the focus where the player would move it.</summary>
    public string? Keys { get; init; }
    /// <summary>`simulate` / `replay --level-file`: a workshop level's file, or its name in the data folder's levels.</summary>
    public string? LevelFile { get; init; }
    /// <summary>`level export NAME FILE`: the workshop level's name.</summary>
    public string? LevelName { get; init; }
    /// <summary>`replay --headless`: no window, the result line printed.</summary>
    public bool Headless { get; init; }
    /// <summary>`simulate --record FILE`: where the bot's game is written as a replay.</summary>
    public string? Record { get; init; }
}
