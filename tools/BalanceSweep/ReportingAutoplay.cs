using Ridgeguard.Game;

namespace Ridgeguard.BalanceSweep;

/// <summary>
/// The bot, playing on a profile carried through the campaign: the campaign's play-games service hears the level's
/// achievements, and the game's end popups record the result (<see cref="ProfilePopups"/>).
/// </summary>
public sealed class ReportingAutoplay : IAutoplay
{
    private readonly DefendingAutoplay bot = new();
    private readonly AchievementRecorder recorder;

    public ReportingAutoplay(AchievementRecorder recorder) => this.recorder = recorder;

    public void Begin(Main_Gameplay gameplay, ThePrefabLevel level)
    {
        this.recorder.Install();
        gameplay.POPUPS = new ProfilePopups();
        this.bot.Begin(gameplay, level);
    }

    public void OnFrame(Main_Gameplay gameplay, ThePrefabLevel level) => this.bot.OnFrame(gameplay, level);
}
