namespace Ridgeguard.Game.Screens;

/// <summary>Every word the workshop shows, in one place (the rules' own words are <see cref="Level.LevelRules"/>'s).</summary>
public static class WorkshopWords
{
    public const string Title = "WORKSHOP";
    public const string Back = "MAP";
    public const string Undo = "UNDO";
    public const string Redo = "REDO";
    public const string Save = "SAVE";
    public const string SaveAs = "SAVE AS";
    public const string TestPlay = "TEST PLAY";
    public const string Verdict = "BOT VERDICT";
    public const string NewLevel = "NEW";
    public const string Road = "ROAD";
    public const string NewRoad = "+ ROAD";
    public const string Spot = "SPOT";
    public const string Hero = "HERO";
    public const string Erase = "ERASE";
    public const string AddWave = "+ WAVE";
    public const string RemoveWave = "- WAVE";
    public const string AddGroup = "+ GROUP";
    public const string Boss = "BOSS";
    public const string Coins = "COINS";
    public const string Hearts = "HEARTS";
    public const string TitleHint = "level title";
    public const string AuthorHint = "your name";
    public const string NewTitle = "My level";
    public const string BackToWorkshop = "WORKSHOP";
    public const string Faults = "TO FIX BEFORE SAVING";
    public const string NoFaults = "Every rule is kept: the level can be saved and played.";
    public const string ReadOnly = "A campaign level is read-only: SAVE AS makes your own copy.";
    public const string Saved = "Saved as '{0}'.";
    public const string SavedCopy = "Saved as your own copy '{0}'; it is yours to change.";
    public const string NothingToUndo = "Nothing to undo.";
    public const string NothingToRedo = "Nothing to redo.";
    public const string NotPlayable = "Fix the level first: {0}";
    public const string VerdictRunning = "The bot is playing…";
    public const string WaveOf = "WAVE {0}/{1}";
    public const string NoWaves = "NO WAVES";
    public const string CampaignWaves = "The campaign's waves ({0}); + WAVE composes your own.";
    public const string RoadOf = "ROAD {0}/{1}";
    public const string RoadNumber = "ROAD {0}";
    public const string GroupCount = "x{0}";
    public const string GroupPause = "{0:0.0}s";
    public const string PreviewRoad = "Road {0}";
    public const string PreviewEmpty = "No enemies on this wave yet.";
    public const string Won = "Won: {0} stars, {1} of {2} hearts left.";
    public const string Lost = "Lost at wave {0} of {1}.";
    public const string CampaignTitle = "Level {0}";
    public const string Custom = "CUSTOM";
    public const string Workshop = "WORKSHOP";
    public const string Play = "PLAY";
    public const string Edit = "EDIT";
    public const string MakeLevel = "MAKE A LEVEL";
    public const string NoCustomLevels = "No levels of your own yet: make one in the WORKSHOP, or drop a level file into {0}.";
    public const string CustomDetail = "by {0} · {1} road(s) · {2} waves · {3}";
    public const string UnknownAuthor = "unknown";
    public const string BackToMap = "MAP";
    public const string CopyTitle = "Level {0} copy";

    public static string TerrainName(Core.TheEnumManager.LAND land) => land switch
    {
        Core.TheEnumManager.LAND.glass => "GRASS",
        Core.TheEnumManager.LAND.desert => "DESERT",
        _ => "HIGHLAND",
    };

    public static string SceneryName(Level.SceneryKind kind) => kind switch
    {
        Level.SceneryKind.tree => "TREE",
        Level.SceneryKind.rock => "ROCK",
        Level.SceneryKind.bush => "BUSH",
        _ => "HOUSE",
    };
}
