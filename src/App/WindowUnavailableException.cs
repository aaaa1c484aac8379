using Ridgeguard.Engine;

namespace Ridgeguard.App;

/// <summary>What the crash report names when the game window could not open at all.</summary>
public sealed class WindowUnavailableException : Exception
{
    public WindowProblemKind Kind { get; }

    public WindowUnavailableException(WindowProblem problem) : base(problem.Detail.Length == 0 ? $"{problem.Kind}: {problem.Line}" : $"{problem.Kind}: {problem.Line}\nthe loader said: {problem.Detail}") => Kind = problem.Kind;
}
