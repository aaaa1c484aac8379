using Ridgeguard.Game;

namespace Ridgeguard.BalanceSweep;

/// <summary>The bot, playing with the campaign's play-games service installed, so the level's achievements are heard.</summary>
public sealed class ReportingAutoplay : IAutoplay
{
    private readonly DefendingAutoplay bot = new();
    private readonly AchievementRecorder recorder;

    public ReportingAutoplay(AchievementRecorder recorder) => this.recorder = recorder;

    public void Begin(Main_Gameplay gameplay, ThePrefabLevel level)
    {
        this.recorder.Install();
        this.bot.Begin(gameplay, level);
    }

    public void OnFrame(Main_Gameplay gameplay, ThePrefabLevel level) => this.bot.OnFrame(gameplay, level);
}
