using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Screens;

/// <summary>The bot's verdict on a level, played on a worker: how far it is, and once done, what it says.</summary>
public interface IWorkshopVerdict
{
    /// <summary>0 … 1: the share of the bot's runs played.</summary>
    float Progress { get; }
    bool IsDone { get; }
    string Words { get; }
    void Cancel();
}

/// <summary>No bot at hand: the verdict is done at once and says so.</summary>
public sealed class NullWorkshopVerdict : IWorkshopVerdict
{
    public const string NoBot = "No bot can play here.";

    public static IWorkshopVerdict Start(LevelTemplateData level) => new NullWorkshopVerdict();

    public float Progress => 1f;
    public bool IsDone => true;
    public string Words => NoBot;
    public void Cancel() { }
}
