using Ridgeguard.Engine;

namespace Ridgeguard.Game.Services;

/// <summary>
/// What both local ad networks share: loads that finish after a delay or fail by the fill rate, and the one
/// full-screen house ad showing at a time. While an ad covers the screen the game stands still, as a phone's
/// game does under a full-screen ad. With no screen to show it on (headless runs and tests), a viewer closes
/// each ad as soon as it has run out.
/// </summary>
public sealed class HouseAdStage
{
    private sealed class PendingLoad
    {
        public float fRemaining;
        public bool bFilled;
        public Action<bool>? done;
    }

    /// <summary>Kept apart from the game's own draws: whether an ad loads must never change how a seeded level plays.</summary>
    private readonly RandomSource random;
    private readonly List<PendingLoad> pending = new();
    private readonly List<PendingLoad> finished = new();
    private readonly HouseAdPromoter promoter;
    private float savedTimeScale = 1f;

    /// <summary>The ad on the screen, if any.</summary>
    public HouseAdShow? Current { get; private set; }

    /// <summary>Set by the window's ad screen: then only the player's close button ends an ad.</summary>
    public bool HasScreen { get; set; }

    public HouseAdStage(IReadOnlyDictionary<HouseAdPromotion.SUBJECT, string> headings, int seed = 0x41_44_53)
    {
        random = new RandomSource(seed);
        promoter = new HouseAdPromoter(random, headings);
    }

    public bool IsShowing => Current != null;

    /// <summary>Starts a load that answers after <paramref name="delay"/> seconds: filled with probability <paramref name="fillRate"/>.</summary>
    public void Load(float delay, float fillRate, Action<bool> done)
    {
        bool filled = fillRate >= 1f || (fillRate > 0f && random.NextFloat() < fillRate);
        pending.Add(new PendingLoad { fRemaining = Math.Max(0f, delay), bFilled = filled, done = done });
    }

    /// <summary>A draw for the networks' other chances (a show that fails).</summary>
    public bool Chance(float probability) => probability >= 1f || (probability > 0f && random.NextFloat() < probability);

    /// <summary>Puts an ad on the screen; false when another one is showing.</summary>
    public bool Show(HouseAdShow show)
    {
        if (Current != null) return false;
        Current = show;
        if (Runtime.HasCurrent)
        {
            savedTimeScale = Time.timeScale;
            Time.timeScale = 0f;
        }
        show.Open();
        return true;
    }

    public HouseAdPromotion NextPromotion() => promoter.Next();

    /// <summary>The player pressed close: refused while an interstitial's countdown runs.</summary>
    public bool PressClose()
    {
        var show = Current;
        if (show == null || !show.CanClose) return false;
        End(show);
        return true;
    }

    /// <summary>One frame of real time: loads answer, the ad on screen plays on.</summary>
    public void Tick(float realDt)
    {
        for (int i = 0; i < pending.Count; i++)
        {
            var load = pending[i];
            load.fRemaining -= realDt;
            if (load.fRemaining <= 0f) finished.Add(load);
        }
        if (finished.Count > 0)
        {
            for (int i = 0; i < finished.Count; i++) pending.Remove(finished[i]);
            // Answers may start new loads; they wait for the next frame.
            for (int i = 0; i < finished.Count; i++) finished[i].done?.Invoke(finished[i].bFilled);
            finished.Clear();
        }

        var show = Current;
        if (show == null) return;
        show.Advance(realDt);
        if (!HasScreen && show.HasRunOut && ReferenceEquals(show, Current)) End(show);
    }

    private void End(HouseAdShow show)
    {
        Current = null;
        // The clock goes back to where the ad found it only while the ad still holds it: a screen switch under the
        // ad (leaving a level at double speed) has set the pace of the next screen, and that pace stays.
        if (Runtime.HasCurrent && Time.timeScale == 0f) Time.timeScale = savedTimeScale;
        show.Close();
    }
}
