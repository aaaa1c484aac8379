namespace Ridgeguard.Engine;

/// <summary>
/// The last lines the log printed, kept for crash reports. Bounded, and shared by every thread, because a crash
/// report wants whatever the game said last, wherever it was said.
/// </summary>
public static class RecentLog
{
    public const int Capacity = 200;

    private static readonly string[] lines = new string[Capacity];
    private static readonly Lock gate = new();
    private static int next, count;

    public static void Add(Log.Level level, string message)
    {
        string line = level == Log.Level.Info ? message : $"[{level}] {message}";
        lock (gate)
        {
            lines[next] = line;
            next = (next + 1) % Capacity;
            if (count < Capacity) count++;
        }
    }

    /// <summary>The kept lines, oldest first.</summary>
    public static string[] Snapshot()
    {
        lock (gate)
        {
            var copy = new string[count];
            int start = (next - count + Capacity) % Capacity;
            for (int i = 0; i < count; i++) copy[i] = lines[(start + i) % Capacity];
            return copy;
        }
    }
}
