namespace Ridgeguard.Monkey;

/// <summary>One seed's outcome as a worker reports it to the parent (one JSON line each).</summary>
internal sealed class SeedReport
{
    public int Seed { get; set; }
    public int Events { get; set; }
    public long Frames { get; set; }
    public double Seconds { get; set; }
    public List<string> Screens { get; set; } = new();
    public List<string> Popups { get; set; } = new();
    public string? Signature { get; set; }
    public string? Message { get; set; }
    /// <summary>The shortest event list found that shows the failure (empty when it was shrunk in an earlier seed).</summary>
    public List<string> Shortest { get; set; } = new();
    public int FailedAfter { get; set; }
    public int Replays { get; set; }
}
