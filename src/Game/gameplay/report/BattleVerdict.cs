namespace Ridgeguard.Game.Gameplay;

/// <summary>The report's one line that says at a glance how the level went and where it went wrong.</summary>
public static class BattleVerdict
{
    public static string Of(BattleRecorder report, bool lost)
    {
        if (report.iHeartsLost == 0) return lost ? "The ridge fell." : "Not one enemy got through!";
        int worst = report.WorstRoad();
        // On a level of one road, naming the road tells nothing.
        string where = worst >= 0 && report.iRoadCount > 1 ? " Most got through on road " + (worst + 1) + " (" + Hearts(report.HeartsLostOnRoad(worst)) + ")." : "";
        return lost
            ? "The first heart was lost in wave " + report.iWaveOfFirstHeartLost + "." + where
            : "Won with " + Hearts(report.iHeartsLost) + " lost." + where;
    }

    private static string Hearts(int n) => n == 1 ? "1 heart" : n + " hearts";
}
