using Ridgeguard.Engine;
using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Screens;

/// <summary>
/// The workshop's open level while the game goes from the workshop to its test play and back: the editor with its
/// history, and the level being played. Lives in the running game's singleton slots from the workshop's opening until
/// the player leaves it for the map.
/// </summary>
public sealed class WorkshopSession
{
    public static WorkshopSession? Current { get => Singleton<WorkshopSession>.Value; set => Singleton<WorkshopSession>.Value = value; }

    public WorkshopSession(WorkshopEditor editor) { Editor = editor; }

    public WorkshopEditor Editor { get; set; }
    /// <summary>The level the next gameplay scene plays in place of the campaign's; null once it is back.</summary>
    public LevelTemplateData? Playing { get; set; }
    /// <summary>The level is played from the map's CUSTOM list: its stars are kept and the map comes back after it.</summary>
    public bool FromMap { get; init; }
    /// <summary>The campaign level number shown on the OPEN button.</summary>
    public int CampaignChoice { get; set; } = 1;
    /// <summary>The bot's last verdict, kept across the test play.</summary>
    public string Verdict { get; set; } = "";

    /// <summary>The session of the running game, opened with a new level when there is none.</summary>
    public static WorkshopSession Open(string author) => Current ??= new WorkshopSession(WorkshopEditor.NewLevel(author));
}
