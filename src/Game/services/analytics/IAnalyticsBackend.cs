namespace Ridgeguard.Game.Services;

/// <summary>What the analytics service's start-up check reports.</summary>
public enum DependencyStatus { Available, UnavailableDisabled, UnavailableInvalid, UnavailableMissing, UnavailablePermission, UnavailableOther }

/// <summary>The analytics service as the game uses it: a start-up check and events with one named parameter.</summary>
public interface IAnalyticsBackend
{
    Task<DependencyStatus> CheckDependenciesAsync();
    void LogEvent(string name, string parameterName, string parameterValue);
    void LogEvent(string name, string parameterName, long parameterValue);
    /// <summary>Waits until every event handed over so far is stored.</summary>
    void Flush();
}

/// <summary>The player turned the event log off: the check says so and events go nowhere.</summary>
public sealed class DisabledAnalyticsBackend : IAnalyticsBackend
{
    public static readonly DisabledAnalyticsBackend Shared = new();
    public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.UnavailableDisabled);
    public void LogEvent(string name, string parameterName, string parameterValue) { }
    public void LogEvent(string name, string parameterName, long parameterValue) { }
    public void Flush() { }
}
