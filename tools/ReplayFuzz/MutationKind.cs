namespace Ridgeguard.ReplayFuzz;

/// <summary>The kinds of edits a replay gets, each over contents whose checksum is made again afterwards.</summary>
internal enum MutationKind
{
    /// <summary>A count made huge: enemies per wave, frames, settings, input events, keys, state checks, lists, claimed string lengths.</summary>
    HugeCounts,
    /// <summary>Thousands of heroes in the line-up, the unlocked list or a hero's skills.</summary>
    ManyHeroes,
    /// <summary>A player name of a thousand to fifty million characters.</summary>
    HugeName,
    /// <summary>Bytes of the contents (or of the file) changed at random.</summary>
    EditedBytes,
    /// <summary>Terminal escape codes and other control characters in every text the file holds.</summary>
    EscapeCodes,
    /// <summary>The contents or the file cut short.</summary>
    Truncated,
}
