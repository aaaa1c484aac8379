namespace Ridgeguard.Engine;

/// <summary>Which pictures a pad's buttons carry: Xbox-style letters (A B X Y) or PlayStation-style shapes.</summary>
public enum PadKind { Xbox, PlayStation }
