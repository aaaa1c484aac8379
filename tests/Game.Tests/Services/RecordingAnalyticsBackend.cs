namespace Ridgeguard.Game.Tests.Services;

/// <summary>An analytics service that keeps the events handed to it, in order, as "EVENT param=value" lines.</summary>
internal sealed class RecordingAnalyticsBackend : IAnalyticsBackend
{
    public readonly List<string> Lines = new();
    public DependencyStatus Status = DependencyStatus.Available;

    public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(Status);
    public void LogEvent(string name, string parameterName, string parameterValue) => Lines.Add($"{name} {parameterName}=\"{parameterValue}\"");
    public void LogEvent(string name, string parameterName, long parameterValue) => Lines.Add($"{name} {parameterName}={parameterValue}");
    public int Flushes;
    public void Flush() => Flushes++;
}
