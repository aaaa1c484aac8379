using Ridgeguard.Engine;

namespace Ridgeguard.SaveFuzz;

/// <summary>Keeps the game's log lines off the console while the fuzz runs, counting the warnings.</summary>
internal sealed class LogCounter
{
    public int Warnings;

    public void Take(Log.Level level, string line)
    {
        if (level != Log.Level.Info) Warnings++;
    }
}
