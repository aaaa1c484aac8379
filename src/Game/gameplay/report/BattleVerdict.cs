using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Gameplay;

/// <summary>The report's one line that says at a glance how the level went and where it went wrong.</summary>
public static class BattleVerdict
{
    public static string Of(BattleRecorder report, bool lost)
    {
        if (report.iHeartsLost == 0) return Words.Text(lost ? "verdict.fell" : "verdict.clean");
        int worst = report.WorstRoad();
        // On a level of one road, naming the road tells nothing.
        string where = worst >= 0 && report.iRoadCount > 1
            ? Words.Format("verdict.worst_road", WordArg.Count("road", worst + 1), WordArg.Plain("hearts", Hearts(report.HeartsLostOnRoad(worst)))) : "";
        return lost
            ? Words.Format("verdict.first_heart", WordArg.Count("wave", report.iWaveOfFirstHeartLost)) + where
            : Words.Format("verdict.won", WordArg.Plain("hearts", Hearts(report.iHeartsLost))) + where;
    }

    private static string Hearts(int n) => Words.Format("verdict.hearts", WordArg.Count("count", n));
}
