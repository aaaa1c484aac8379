namespace Ridgeguard.Game.Services;

/// <summary>One line of the event log: the event, its one parameter, the value as written with its type, and when (UTC).</summary>
public sealed record AnalyticsRecord(string Event, string Parameter, string Value, string Type, string Time)
{
    public const string TYPE_STRING = "string";
    public const string TYPE_INT = "int";
}
