namespace Ridgeguard.Engine;

/// <summary>
/// A player of clips on an object: one main clip (<see cref="Play"/>, optionally looping) plus any number of
/// overlapping one-shots. Its state follows engine time (unscaled, like sound itself): <see cref="isPlaying"/>
/// stays true for the clip's length, or until stopped when looping, whether or not a device is heard.
/// A muted or silent source keeps running, so unmuting picks up where the sound is now.
/// Disabling or destroying the source stops everything it plays.
/// </summary>
public sealed class AudioSource : GameBehaviour
{
    private const int MaxOneShots = 16;

    private struct OneShot
    {
        public int Voice;
        public double End;
        public float Scale;
    }

    /// <summary>The main clip, played by <see cref="Play"/>.</summary>
    public AudioClip? clip;

    private float volumeLevel = 1f;
    private float channelLevel = 1f;
    private bool muted;
    private bool looping;
    private int mainVoice;
    private bool mainPlaying;
    private double mainStart;
    private double mainEnd;
    private OneShot[] oneShots = new OneShot[MaxOneShots];
    private int oneShotCount;

    /// <summary>0..1, applied to the main clip and to every one-shot, also those already playing.</summary>
    public float volume
    {
        get => volumeLevel;
        set
        {
            volumeLevel = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
            ApplyGains();
        }
    }

    /// <summary>
    /// 0..1, the level of the channel the source plays on (the player's volume settings), multiplied with
    /// <see cref="volume"/>: the game may turn <see cref="volume"/> down and up again without touching the player's level.
    /// </summary>
    public float channelVolume
    {
        get => channelLevel;
        set
        {
            channelLevel = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
            ApplyGains();
        }
    }

    /// <summary>Silences the source without stopping it.</summary>
    public bool mute
    {
        get => muted;
        set
        {
            muted = value;
            ApplyGains();
        }
    }

    /// <summary>Whether the main clip starts again at its end.</summary>
    public bool loop
    {
        get => looping;
        set
        {
            if (looping == value) return;
            double now = Now;
            if (mainPlaying && IsMainSounding(now))
            {
                if (value) mainEnd = double.PositiveInfinity;
                else mainEnd = now + (clip!.length - Position(now));
                Device?.SetVoiceLoop(mainVoice, value);
            }
            looping = value;
        }
    }

    /// <summary>True while the main clip or any one-shot is still playing.</summary>
    public bool isPlaying
    {
        get
        {
            double now = Now;
            if (mainPlaying && IsMainSounding(now)) return true;
            for (int i = 0; i < oneShotCount; i++)
                if (oneShots[i].End > now) return true;
            return false;
        }
    }

    /// <summary>Seconds into the main clip (0 when it is not playing).</summary>
    public float time
    {
        get
        {
            double now = Now;
            return mainPlaying && IsMainSounding(now) ? (float)Position(now) : 0f;
        }
    }

    /// <summary>Starts the main clip from its beginning (restarting it if it plays).</summary>
    public void Play()
    {
        StopMain();
        if (clip == null || clip.samplesPerChannel == 0) return;
        if (!CanPlay(nameof(Play))) return;
        double now = Now;
        mainPlaying = true;
        mainStart = now;
        mainEnd = looping ? double.PositiveInfinity : now + clip.length;
        mainVoice = Device?.StartVoice(clip, Gain(1f), looping) ?? 0;
    }

    /// <summary>Plays a clip once over whatever plays, at <paramref name="volumeScale"/> × <see cref="volume"/>.</summary>
    public void PlayOneShot(AudioClip? shot, float volumeScale = 1f)
    {
        if (shot == null || shot.samplesPerChannel == 0) return;
        if (!CanPlay(nameof(PlayOneShot))) return;
        double now = Now;
        PruneOneShots(now);
        if (oneShotCount == MaxOneShots)
        {
            // Full: the one that ends first makes room.
            int soonest = 0;
            for (int i = 1; i < oneShotCount; i++) if (oneShots[i].End < oneShots[soonest].End) soonest = i;
            if (oneShots[soonest].Voice != 0) Device?.StopVoice(oneShots[soonest].Voice);
            RemoveOneShot(soonest);
        }
        float scale = Math.Max(0f, volumeScale);
        oneShots[oneShotCount++] = new OneShot
        {
            Voice = Device?.StartVoice(shot, Gain(scale), false) ?? 0,
            End = now + shot.length,
            Scale = scale,
        };
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        StopMain();
        var device = Device;
        for (int i = 0; i < oneShotCount; i++)
            if (oneShots[i].Voice != 0) device?.StopVoice(oneShots[i].Voice);
        Array.Clear(oneShots);
        oneShotCount = 0;
    }

    protected override void OnDisable() => Stop();

    protected internal override void OnCloned(Component original)
    {
        // A copy starts silent: the voices belong to the original.
        oneShots = new OneShot[MaxOneShots];
        oneShotCount = 0;
        mainPlaying = false;
        mainVoice = 0;
    }

    private void StopMain()
    {
        if (mainVoice != 0) Device?.StopVoice(mainVoice);
        mainVoice = 0;
        mainPlaying = false;
    }

    private bool CanPlay(string what)
    {
        if (isActiveAndEnabled) return true;
        Log.Warning($"AudioSource on '{SafeName()}': {what} ignored, the source is not active");
        return false;
    }

    private string SafeName()
    {
        try { return gameObject.name; } catch (InvalidOperationException) { return "?"; }
    }

    private bool IsMainSounding(double now) => now < mainEnd;

    private double Position(double now)
    {
        double elapsed = now - mainStart;
        if (clip == null || clip.length <= 0) return 0;
        return looping ? elapsed % clip.length : Math.Min(elapsed, clip.length);
    }

    private float Gain(float scale) => muted ? 0f : volumeLevel * channelLevel * scale;

    private void ApplyGains()
    {
        var device = Device;
        if (device == null) return;
        if (mainVoice != 0) device.SetVoiceGain(mainVoice, Gain(1f));
        for (int i = 0; i < oneShotCount; i++)
            if (oneShots[i].Voice != 0) device.SetVoiceGain(oneShots[i].Voice, Gain(oneShots[i].Scale));
    }

    private void PruneOneShots(double now)
    {
        for (int i = oneShotCount - 1; i >= 0; i--)
            if (oneShots[i].End <= now) RemoveOneShot(i);
    }

    private void RemoveOneShot(int index)
    {
        oneShotCount--;
        oneShots[index] = oneShots[oneShotCount];
        oneShots[oneShotCount] = default;
    }

    private static double Now => Runtime.HasCurrent ? Runtime.Current.Clock.unscaledTimeExact : 0;

    private static IAudioDevice? Device => Runtime.HasCurrent ? Runtime.Current.Platform.Audio : null;
}
