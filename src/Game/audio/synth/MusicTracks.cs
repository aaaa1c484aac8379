/*
 * Holds the scores of the music loops and renders them to samples by index. Each piece creates a
 * SongMixer with its tempo, a length of 32 beats and a seed, adds its parts with Notes and Hits,
 * and gets the samples from Finish, which therefore comes last. Parts are note texts or hit
 * patterns paired with a renderer, a delegate that forwards to Instruments. Note texts add up to
 * 32 beats, or to 16 where repeatEvery is 16, so parts stay aligned over the loop.
 */
namespace Ridgeguard.Game.Audio;

/// <summary>
/// The three music loops: a warm theme for the map, a steady march for the first waves and a driving siege
/// piece for the tense part of a level. Each is eight bars that loop without a seam.
/// </summary>
internal static class MusicTracks
{
    /// <summary>
    /// Must agree with the length of Names and with the arms of Render; adding a track means
    /// changing all three.
    /// </summary>
    public const int Count = 3;
    /// <summary>
    /// A name's position is the index that Render takes.
    /// </summary>
    public static readonly string[] Names = { "music_ridge_morning", "music_ridge_watch", "music_ridge_siege" };

    /// <summary>
    /// Builds the whole piece anew on each call and keeps no copy, so a caller that needs it again
    /// should hold on to the array.
    /// </summary>
    public static float[] Render(int index) => index switch
    {
        0 => RidgeMorning(),
        1 => RidgeWatch(),
        2 => RidgeSiege(),
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, "there are three music tracks"),
    };

    /// <summary>
    /// These delegates give the instruments the two signatures the mixer takes, one for pitched
    /// notes and one for hits. Instruments that use noise or plucked strings receive the seed.
    /// </summary>
    private static readonly SongMixer.NoteRenderer Flute = (l, s, hz, len, amp, seed) => Instruments.Flute(l, s, hz, len, amp, seed);
    /// <summary>
    /// The seed is dropped because Lead has no random part; the same goes for the other renderers
    /// that discard it.
    /// </summary>
    private static readonly SongMixer.NoteRenderer Lead = (l, s, hz, len, amp, _) => Instruments.Lead(l, s, hz, len, amp);
    private static readonly SongMixer.NoteRenderer Brass = (l, s, hz, len, amp, _) => Instruments.Brass(l, s, hz, len, amp);
    private static readonly SongMixer.NoteRenderer Strings = (l, s, hz, len, amp, _) => Instruments.Strings(l, s, hz, len, amp);
    private static readonly SongMixer.NoteRenderer Pad = (l, s, hz, len, amp, _) => Instruments.Pad(l, s, hz, len, amp);
    private static readonly SongMixer.NoteRenderer Bass = (l, s, hz, len, amp, _) => Instruments.Bass(l, s, hz, len, amp);
    private static readonly SongMixer.NoteRenderer Harp = (l, s, hz, len, amp, seed) => Instruments.Harp(l, s, hz, len, amp, seed);
    /// <summary>
    /// The written length is dropped because a pizzicato note has a fixed one, so beats in its text
    /// affect timing alone.
    /// </summary>
    private static readonly SongMixer.NoteRenderer Pizz = (l, s, hz, _, amp, seed) => Instruments.Pizzicato(l, s, hz, amp, seed);
    private static readonly SongMixer.HitRenderer Kick = (l, s, amp, _) => Instruments.Kick(l, s, amp);
    private static readonly SongMixer.HitRenderer Snare = (l, s, amp, seed) => Instruments.Snare(l, s, amp, seed);
    /// <summary>
    /// The hit signature has no room for a decay, so it is fixed here: 0.03 gives a closed, 0.18 s
    /// tick.
    /// </summary>
    private static readonly SongMixer.HitRenderer Hat = (l, s, amp, seed) => Instruments.HiHat(l, s, amp, 0.03, seed);
    private static readonly SongMixer.HitRenderer Shaker = (l, s, amp, seed) => Instruments.Shaker(l, s, amp, seed);
    /// <summary>
    /// Taiko and LowTom are the same drum at two pitches, 70 and 105 Hz.
    /// </summary>
    private static readonly SongMixer.HitRenderer Taiko = (l, s, amp, seed) => Instruments.Taiko(l, s, 70, amp, seed);
    private static readonly SongMixer.HitRenderer LowTom = (l, s, amp, seed) => Instruments.Taiko(l, s, 105, amp, seed);
    /// <summary>
    /// A decay of 0.7 lets the crash ring for up to 4.2 s, over nine beats at 138 bpm.
    /// </summary>
    private static readonly SongMixer.HitRenderer Crash = (l, s, amp, seed) => Instruments.Cymbal(l, s, amp, 0.7, seed);

    /// <summary>G major, 96 bpm: flute over harp arpeggios, soft strings pad, frame drum and shaker.</summary>
    private static float[] RidgeMorning()
    {
        // 32 beats at 96 bpm last 20 s.
        var song = new SongMixer(96, 32, 0x6d6f726eu);
        // Start times come from adding up the beats, so changing one length moves all later notes
        // of the text. The closing rest fills the last bar to keep the total at 32.
        song.Notes("B4:1 D5:1 G5:1.5 F#5:0.5 E5:1 D5:1 A4:2 B4:1 C5:0.5 D5:0.5 E5:1 G5:1 E5:1 D5:1 C5:2 " +
                   "B4:1 D5:1 G5:1 A5:1 B5:1.5 A5:0.5 F#5:2 G5:1 E5:1 C5:1 E5:1 D5:2.5 r:1.5",
            Flute, 0.45f, 0.15f, 0.5f);
        // Each row is one bar of eight half-beat notes, going up a chord and back. They come 0.31
        // s apart but Harp rings for at least 1.2 s, so about four overlap and blend into a chord.
        song.Notes("G3:0.5 D4:0.5 G4:0.5 B4:0.5 D5:0.5 B4:0.5 G4:0.5 D4:0.5 " +
                   "F#3:0.5 D4:0.5 A4:0.5 D5:0.5 F#5:0.5 D5:0.5 A4:0.5 D4:0.5 " +
                   "E3:0.5 B3:0.5 E4:0.5 G4:0.5 B4:0.5 G4:0.5 E4:0.5 B3:0.5 " +
                   "C3:0.5 G3:0.5 C4:0.5 E4:0.5 G4:0.5 E4:0.5 C4:0.5 G3:0.5 " +
                   "G3:0.5 D4:0.5 G4:0.5 B4:0.5 D5:0.5 B4:0.5 G4:0.5 D4:0.5 " +
                   "D3:0.5 A3:0.5 D4:0.5 F#4:0.5 A4:0.5 F#4:0.5 D4:0.5 A3:0.5 " +
                   "C3:0.5 G3:0.5 C4:0.5 E4:0.5 G4:0.5 E4:0.5 C4:0.5 G3:0.5 " +
                   "D3:0.5 A3:0.5 D4:0.5 F#4:0.5 A4:0.5 F#4:0.5 D4:0.5 r:0.5",
            Harp, 0.8f, -0.35f, 0.6f);
        // One chord per bar under the harp's rows. The last is cut to 3.5 beats plus a rest, which
        // matches the harp's closing rest before the loop restarts.
        song.Notes("G3+B3+D4:4 F#3+A3+D4:4 E3+G3+B3:4 E3+G3+C4:4 G3+B3+D4:4 F#3+A3+D4:4 E3+G3+C4:4 F#3+A3+C4:3.5 r:0.5",
            Pad, 0.32f, 0.3f, 0.7f, gate: 1.0);
        song.Notes("G2:2 D2:1 G2:1 F#2:2 D2:1 F#2:1 E2:2 B1:1 E2:1 C2:2 G1:1 C2:1 " +
                   "G2:2 D2:1 G2:1 D2:2 A1:1 D2:1 C2:2 G1:1 C2:1 D2:2 A1:1 r:1",
            Bass, 0.45f, 0f, 0.1f);
        song.Hits("X.......o...x.......x...o...o...", LowTom, 0.35f, -0.1f, 0.3f);
        song.Hits("..o...o...o...x...o...o...o...x.", Shaker, 0.18f, 0.4f, 0.2f);
        // Finish returns the mixed samples, so a part added after it would not be in them.
        return song.Finish(roomSize: 0.75f, wet: 2.2f, level: 0.9f);
    }

    /// <summary>A minor, 112 bpm: a march with lead, pizzicato, bass ostinato and snare.</summary>
    private static float[] RidgeWatch()
    {
        // 32 beats at 112 bpm last about 17.1 s.
        var song = new SongMixer(112, 32, 0x77617463u);
        song.Notes("A4:1 C5:1 E5:1 D5:0.5 C5:0.5 B4:1.5 G4:0.5 D5:2 C5:1 A4:1 F4:1 A4:1 B4:1 G#4:1 E4:2 " +
                   "A4:0.5 B4:0.5 C5:1 E5:1 A5:1 G5:1 F5:0.5 E5:0.5 D5:2 C5:1 D5:1 E5:1 F5:1 E5:2 G#4:1 r:1",
            Lead, 0.5f, 0.1f, 0.35f);
        // A rest on each beat puts the plucks on the half beats, between the main pulses. The text
        // covers 16 beats and is played twice under the 32-beat melody.
        song.Notes("r:0.5 A3:0.5 r:0.5 E4:0.5 r:0.5 A3:0.5 r:0.5 C4:0.5 r:0.5 G3:0.5 r:0.5 D4:0.5 r:0.5 G3:0.5 r:0.5 B3:0.5 " +
                   "r:0.5 F3:0.5 r:0.5 C4:0.5 r:0.5 F3:0.5 r:0.5 A3:0.5 r:0.5 E3:0.5 r:0.5 B3:0.5 r:0.5 G#3:0.5 r:0.5 B3:0.5",
            Pizz, 0.9f, -0.4f, 0.4f, repeatEvery: 16);
        // Unlike the pizzicato, the bass plays on the half beats as well as the beats, so it
        // carries the march. Its closing rest comes at the end of both 16-beat passes.
        song.Notes("A2:0.5 A2:0.5 E2:0.5 A2:0.5 A2:0.5 A2:0.5 E2:0.5 A2:0.5 G2:0.5 G2:0.5 D2:0.5 G2:0.5 G2:0.5 G2:0.5 D2:0.5 G2:0.5 " +
                   "F2:0.5 F2:0.5 C2:0.5 F2:0.5 F2:0.5 F2:0.5 C2:0.5 F2:0.5 E2:0.5 E2:0.5 B1:0.5 E2:0.5 E2:0.5 E2:0.5 B1:0.5 r:0.5",
            Bass, 0.45f, 0f, 0.05f, repeatEvery: 16, gate: 0.7);
        // Four one-bar chords, 16 beats in all, repeated to cover the loop.
        song.Notes("A3+C4+E4:4 G3+B3+D4:4 F3+A3+C4:4 E3+G#3+B3:4", Pad, 0.26f, 0.35f, 0.6f, repeatEvery: 16, gate: 1.0);
        song.Hits("X.......x.......X.......x.......", Kick, 0.55f, 0f, 0.05f);
        // Snare strokes at steps 4 and 12 of each 16 fall halfway between the kick's at 0 and 8.
        // The extra strokes near the end of each half lead into the next.
        song.Hits("....x.......x.o.....x.......x.oo", Snare, 0.3f, 0.15f, 0.35f);
        song.Hits("o.o.o.o.o.o.o.o.", Hat, 0.12f, -0.25f, 0.1f);
        return song.Finish(roomSize: 0.65f, wet: 1.8f, level: 0.9f);
    }

    /// <summary>D minor, 138 bpm: war drums, string ostinato, brass melody and bass octaves.</summary>
    private static float[] RidgeSiege()
    {
        // 32 beats at 138 bpm last about 13.9 s.
        var song = new SongMixer(138, 32, 0x73696567u);
        song.Notes("D5:1.5 A4:0.5 D5:1 F5:1 E5:1.5 D5:0.5 C5:1 A4:1 Bb4:1 D5:1 F5:1.5 E5:0.5 E5:1 G5:1 E5:1 C5:1 " +
                   "D5:0.5 D5:0.5 F5:1 A5:1.5 G5:0.5 F5:1 E5:1 D5:2 D5:1 F5:1 Bb5:1 A5:0.5 G5:0.5 A5:1.5 E5:0.5 C#5:1 r:1",
            Brass, 0.9f, 0.05f, 0.35f);
        // Each row is two bars of 16 half-beat notes, and the four rows fill the 32 beats without
        // repeatEvery because the last bar differs from bar 4.
        song.Notes("D4:0.5 D4:0.5 A4:0.5 D4:0.5 F4:0.5 D4:0.5 A4:0.5 D4:0.5 D4:0.5 D4:0.5 A4:0.5 D4:0.5 F4:0.5 D4:0.5 A4:0.5 D4:0.5 " +
                   "Bb3:0.5 Bb3:0.5 F4:0.5 Bb3:0.5 D4:0.5 Bb3:0.5 F4:0.5 Bb3:0.5 C4:0.5 C4:0.5 G4:0.5 C4:0.5 E4:0.5 C4:0.5 G4:0.5 C4:0.5 " +
                   "D4:0.5 D4:0.5 A4:0.5 D4:0.5 F4:0.5 D4:0.5 A4:0.5 D4:0.5 D4:0.5 D4:0.5 A4:0.5 D4:0.5 F4:0.5 D4:0.5 A4:0.5 D4:0.5 " +
                   "Bb3:0.5 Bb3:0.5 F4:0.5 Bb3:0.5 D4:0.5 Bb3:0.5 F4:0.5 Bb3:0.5 A3:0.5 A3:0.5 E4:0.5 A3:0.5 C#4:0.5 A3:0.5 E4:0.5 r:0.5",
            Strings, 0.5f, -0.35f, 0.3f, gate: 0.55);
        // Each low note is answered an octave up on the half beat. The text is 16 beats long and
        // runs twice.
        song.Notes("D2:0.5 D3:0.5 D2:0.5 D3:0.5 D2:0.5 D3:0.5 D2:0.5 D3:0.5 D2:0.5 D3:0.5 D2:0.5 D3:0.5 D2:0.5 D3:0.5 C2:0.5 C3:0.5 " +
                   "Bb1:0.5 Bb2:0.5 Bb1:0.5 Bb2:0.5 Bb1:0.5 Bb2:0.5 Bb1:0.5 Bb2:0.5 C2:0.5 C3:0.5 C2:0.5 C3:0.5 C2:0.5 C3:0.5 C2:0.5 C3:0.5",
            Bass, 0.36f, 0f, 0.05f, repeatEvery: 16, gate: 0.6);
        // The first and fourth chords last two bars, so six chords cover eight bars. The final 3.5
        // beats and rest stop along with the strings.
        song.Notes("D3+F3+A3:8 Bb2+D3+F3:4 C3+E3+G3:4 D3+F3+A3:8 Bb2+D3+F3:4 A2+C#3+E3:3.5 r:0.5", Pad, 0.22f, 0.4f, 0.5f, gate: 1.0);
        song.Hits("X..x..X.X..x..x.X..x..X.X.xxXxXx", Taiko, 0.35f, -0.1f, 0.3f);
        song.Hits("....X.......X.......X.......X...", Snare, 0.32f, 0.15f, 0.3f);
        song.Hits("xoxoxoxoxoxoxoxo", Hat, 0.1f, 0.3f, 0.1f);
        // One stroke followed by 127 silent steps. At four steps a beat that spans all 32 beats,
        // so the crash marks just the start of the loop.
        song.Hits("X" + new string('.', 127), Crash, 0.18f, 0.25f, 0.4f);
        return song.Finish(roomSize: 0.7f, wet: 1.6f, level: 0.9f);
    }
}
