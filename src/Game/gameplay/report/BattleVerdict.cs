namespace Ridgeguard.Game;

/// <summary>The report's one line that says at a glance how the level went and where it went wrong.</summary>
public static class BattleVerdict
{
    public static string Of(BattleRecorder report, bool lost)
    {
        if (report.iHeartsLost == 0) return lost ? "The ridge fell." : "Not one enemy got through!";
        int worst = report.WorstRoad();
        string where = worst >= 0 ? " Most got through on road " + (worst + 1) + " (" + report.HeartsLostOnRoad(worst) + " hearts)." : "";
        return lost
            ? "The first heart was lost in wave " + report.iWaveOfFirstHeartLost + "." + where
            : "Won with " + report.iHeartsLost + (report.iHeartsLost == 1 ? " heart" : " hearts") + " lost." + where;
    }
}
