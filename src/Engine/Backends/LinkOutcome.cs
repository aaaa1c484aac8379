namespace Ridgeguard.Engine;

/// <summary>What became of a link the game asked the desktop to open.</summary>
public enum LinkOutcome
{
    /// <summary>The desktop's opener took it.</summary>
    Opened,
    /// <summary>Nothing could open it; its address was put on the clipboard instead.</summary>
    CopiedToClipboard,
    /// <summary>Nothing could open it, nor hold it.</summary>
    NotOpened,
}
