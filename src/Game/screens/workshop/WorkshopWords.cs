/*
 * Maps the names that workshop code uses to keys of the string table, so that screens never spell
 * a key themselves. Each property hands one fixed key to Words.Text when it is read, and the two
 * methods at the end first pick a key from an enum value. No text is stored here, so a caller that
 * keeps a returned string goes on showing it until it reads the property again. Renaming a key
 * means changing it both here and in the table, since the compiler checks only the property names.
 */
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Screens;

/// <summary>
/// Every word the workshop shows, in the language in use; a text with {0} is a format for its caller (the rules' own
/// words are <see cref="Level.LevelRules"/>'s).
/// </summary>
public static class WorkshopWords
{
    /// <summary>
    /// Shares its key with BackToWorkshop and Workshop below, so a new wording of that one entry
    /// appears in all three places.
    /// </summary>
    public static string Title => Words.Text("workshop.title");
    public static string Back => Words.Text("workshop.map");
    public static string Undo => Words.Text("workshop.undo");
    public static string Redo => Words.Text("workshop.redo");
    public static string Save => Words.Text("workshop.save");
    public static string SaveAs => Words.Text("workshop.save_as");
    public static string TestPlay => Words.Text("workshop.test_play");
    public static string Verdict => Words.Text("workshop.verdict");
    public static string NewLevel => Words.Text("workshop.new");
    public static string Road => Words.Text("workshop.road");
    public static string NewRoad => Words.Text("workshop.new_road");
    public static string Spot => Words.Text("workshop.spot");
    public static string Hero => Words.Text("workshop.hero");
    public static string Erase => Words.Text("workshop.erase");
    public static string AddWave => Words.Text("workshop.add_wave");
    public static string RemoveWave => Words.Text("workshop.remove_wave");
    public static string AddGroup => Words.Text("workshop.add_group");
    public static string Boss => Words.Text("workshop.boss");
    public static string Coins => Words.Text("workshop.coins");
    public static string Hearts => Words.Text("workshop.hearts");
    public static string TitleHint => Words.Text("workshop.title_hint");
    public static string AuthorHint => Words.Text("workshop.author_hint");
    public static string NewTitle => Words.Text("workshop.new_title");
    /// <summary>
    /// The key differs from Title's: this one is workshop.new_title, while workshop.title is the
    /// text that the neighbouring BackToWorkshop reads.
    /// </summary>
    public static string BackToWorkshop => Words.Text("workshop.title");
    public static string Faults => Words.Text("workshop.faults");
    public static string NoFaults => Words.Text("workshop.no_faults");
    public static string ReadOnly => Words.Text("workshop.read_only");
    public static string Saved => Words.Text("workshop.saved");
    public static string SavedCopy => Words.Text("workshop.saved_copy");
    public static string NothingToUndo => Words.Text("workshop.nothing_to_undo");
    public static string NothingToRedo => Words.Text("workshop.nothing_to_redo");
    public static string NotPlayable => Words.Text("workshop.not_playable");
    public static string VerdictRunning => Words.Text("workshop.verdict_running");
    public static string WaveOf => Words.Text("workshop.wave_of");
    public static string NoWaves => Words.Text("workshop.no_waves");
    public static string CampaignWaves => Words.Text("workshop.campaign_waves");
    public static string RoadOf => Words.Text("workshop.road_of");
    public static string RoadNumber => Words.Text("workshop.road_number");
    public static string GroupCount => Words.Text("workshop.group_count");
    public static string GroupPause => Words.Text("workshop.group_pause");
    public static string PreviewRoad => Words.Text("workshop.preview_road");
    public static string PreviewEmpty => Words.Text("workshop.preview_empty");
    public static string Won => Words.Text("workshop.won");
    public static string Lost => Words.Text("workshop.lost");
    public static string CampaignTitle => Words.Text("workshop.campaign_title");
    public static string Custom => Words.Text("workshop.custom");
    public static string Workshop => Words.Text("workshop.title");
    public static string Play => Words.Text("workshop.play");
    public static string Edit => Words.Text("workshop.edit");
    public static string MakeLevel => Words.Text("workshop.make_level");
    public static string NoCustomLevels => Words.Text("workshop.no_custom_levels");
    public static string CustomDetail => Words.Text("workshop.custom_detail");
    public static string UnknownAuthor => Words.Text("workshop.unknown_author");
    /// <summary>
    /// Reads the same entry as Back; giving the two different wordings takes a second key.
    /// </summary>
    public static string BackToMap => Words.Text("workshop.map");
    public static string CopyTitle => Words.Text("workshop.copy_title");

    /// <summary>
    /// Highland is the fallback arm: a land other than glass or desert, even a number the enum does
    /// not define, gets its name instead of making the switch throw. A land added to the enum
    /// therefore compiles without an arm here and is shown as highland. The keys are written out
    /// and not built from the member names, which need not match: LAND.glass reads
    /// workshop.terrain.grass.
    /// </summary>
    public static string TerrainName(Core.TheEnumManager.LAND land) => land switch
    {
        Core.TheEnumManager.LAND.glass => Words.Text("workshop.terrain.grass"),
        Core.TheEnumManager.LAND.desert => Words.Text("workshop.terrain.desert"),
        _ => Words.Text("workshop.terrain.highland"),
    };

    /// <summary>
    /// Works like TerrainName, with house as the fallback: tree, rock and bush have their own arms,
    /// and whatever else comes in is named a house. A new scenery kind needs its own arm above the
    /// last one to get its own name.
    /// </summary>
    public static string SceneryName(Level.SceneryKind kind) => kind switch
    {
        Level.SceneryKind.tree => Words.Text("workshop.scenery.tree"),
        Level.SceneryKind.rock => Words.Text("workshop.scenery.rock"),
        Level.SceneryKind.bush => Words.Text("workshop.scenery.bush"),
        _ => Words.Text("workshop.scenery.house"),
    };
}
