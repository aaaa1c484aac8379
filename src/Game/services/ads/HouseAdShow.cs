namespace Ridgeguard.Game.Services;

/// <summary>
/// One full-screen house ad on the stage: how long it runs, from when it may be closed, whether it pays a reward
/// at its end, and what it promotes. Times are seconds of real time.
/// </summary>
public sealed class HouseAdShow
{
    public enum KIND { interstitial, rewarded }

    public readonly KIND eKind;
    /// <summary>Rewarded: the length of the video. Interstitial: how long the card plays before it may be closed.</summary>
    public readonly float fDuration;
    public readonly HouseAdPromotion Promotion;
    public float fElapsed { get; private set; }
    public bool bRewardEarned { get; private set; }
    public bool bClosed { get; private set; }

    internal Action? onOpened;
    internal Action? onRewardEarned;
    /// <summary>Called once with whether the ad ran to its end (a rewarded one: whether it paid).</summary>
    internal Action<bool>? onClosed;

    public HouseAdShow(KIND kind, float duration, HouseAdPromotion promotion)
    {
        eKind = kind;
        fDuration = Math.Max(0f, duration);
        Promotion = promotion;
    }

    public bool IsRewarded => eKind == KIND.rewarded;

    /// <summary>Whole seconds left on the visible countdown (0 once it has run out).</summary>
    public int SecondsLeft => (int)MathF.Ceiling(Math.Max(0f, fDuration - fElapsed));

    public bool HasRunOut => fElapsed >= fDuration;

    /// <summary>An interstitial's close button waits for its countdown; a rewarded video may be left at any time, for nothing.</summary>
    public bool CanClose => IsRewarded || HasRunOut;

    internal void Advance(float dt)
    {
        if (bClosed) return;
        fElapsed += Math.Max(0f, dt);
        if (IsRewarded && HasRunOut && !bRewardEarned)
        {
            bRewardEarned = true;
            onRewardEarned?.Invoke();
        }
    }

    internal void Open() => onOpened?.Invoke();

    internal void Close()
    {
        if (bClosed) return;
        bClosed = true;
        onClosed?.Invoke(IsRewarded ? bRewardEarned : HasRunOut);
    }
}
