namespace Ridgeguard.Monkey;

/// <summary>What one run of the game under the monkey came to.</summary>
internal sealed class TrialResult
{
    public int EventsRun;
    public int Frames;
    public Failure? Failure;
    /// <summary>The index of the event after which the failure showed.</summary>
    public int FailedAt = -1;
    public readonly List<MonkeyEvent> Events = new();
    public readonly HashSet<string> Screens = new();
    public readonly HashSet<string> Popups = new();
}

/// <summary>Boots a fresh game and plays events on it, picked at random or given, checking after each.</summary>
internal static class Trial
{
    /// <summary>Set by MONKEY_TRACE=1: each event and the screen after it go to the error output.</summary>
    private static readonly bool Trace = Environment.GetEnvironmentVariable("MONKEY_TRACE") == "1";

    /// <summary>Up to <paramref name="count"/> random events; stops at the first failure.</summary>
    public static TrialResult Random(int seed, int count)
    {
        var picker = new EventPicker(seed);
        return Run(seed, count, game => picker.Next(game));
    }

    /// <summary>The given events, in order; stops at the first failure.</summary>
    public static TrialResult Replay(int seed, IReadOnlyList<MonkeyEvent> events)
    {
        int next = 0;
        return Run(seed, events.Count, _ => events[next++]);
    }

    private static TrialResult Run(int seed, int count, Func<MonkeyGame, MonkeyEvent> nextEvent)
    {
        var result = new TrialResult();
        using var game = new MonkeyGame(seed);
        using var checks = new Checks(game);
        try
        {
            // The splash's first frames: the game as the player first sees it.
            game.Step(1);
            if (Note(result, checks.After(), -1)) return result;
            for (int i = 0; i < count; i++)
            {
                var e = nextEvent(game);
                result.Events.Add(e);
                int before = game.Runtime.Clock.frameCount;
                var failure = EventPlayer.Play(game, e) ?? checks.After();
                result.Frames += game.Runtime.Clock.frameCount - before;
                result.EventsRun++;
                if (Trace) Console.Error.WriteLine($"{i + 1}: {e} => {EventPlayer.Describe(game)}");
                result.Screens.Add(game.Scene.ToString());
                var ui = game.UI;
                if (ui != null) foreach (var p in ui.LIST_SHOWING_POPUP) result.Popups.Add(p.ePopup.ToString());
                if (Note(result, failure, i)) return result;
                if (game.Runtime.QuitRequested) break;
            }
        }
        catch (Exception e)
        {
            result.Failure = new Failure("crash", e.GetType().Name + ": " + e.Message + "\n" + e.StackTrace);
            result.FailedAt = result.Events.Count - 1;
        }
        return result;
    }

    private static bool Note(TrialResult result, Failure? failure, int at)
    {
        if (failure == null) return false;
        result.Failure = failure;
        result.FailedAt = at;
        return true;
    }
}
