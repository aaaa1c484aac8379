using Ridgeguard.Engine;

namespace Ridgeguard.Game.Gameplay;

/// <summary>
/// The line saying a replay no longer plays as it was recorded. Another build may play a level differently; the
/// same build plays a recording the same way every time, so there the file itself was damaged or edited.
/// </summary>
public static class ReplayDrift
{
    public static bool SameBuild(ReplayFile replay) => string.Equals(replay.Build, Application.versionWithCommit, StringComparison.Ordinal);

    /// <param name="where">where it parted from the recording and how ("at frame 120: recorded …, now …")</param>
    public static string Line(ReplayFile replay, string where) => SameBuild(replay)
        ? $"this replay does not play as it was recorded {where}; it was recorded with this same build ({Application.versionWithCommit}), so the file is damaged or was edited"
        : $"this replay was recorded with build {PrintableText.Of(replay.Build)} and no longer matches this build ({Application.versionWithCommit}) {where}";
}
