namespace Ridgeguard.Engine;

/// <summary>
/// What keeps the game window from opening on this computer, said in one line with what to do about it; the
/// loader's own words, when there are any, go in <see cref="Detail"/> for the crash report.
/// </summary>
public sealed record WindowProblem(WindowProblemKind Kind, string Line, string Detail = "");

public enum WindowProblemKind
{
    NoDisplay,
    WaylandWithoutX,
    DisplayRefused,
    NoOpenGL,
    MissingLibrary,
    OldCLibrary,
    WindowLibrary,
}
