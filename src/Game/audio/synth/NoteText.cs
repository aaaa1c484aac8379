/*
 * Turns score text into timed notes. Parse walks the tokens with a running beat position and uses
 * Midi to convert each pitch name; TotalBeats adds up the same lengths without reading the
 * pitches. Numbers are read with the invariant culture, so "1.5" works on any system locale.
 */
namespace Ridgeguard.Game.Audio;

/// <summary>
/// Reads the little note language the music is written in: space-separated "pitch:beats" tokens,
/// where pitch is a name such as C4, F#3, Bb5, a chord joined by '+' (G3+B3+D4), or r for a rest.
/// </summary>
internal static class NoteText
{
    /// <summary>
    /// Notes of a chord share StartBeat and Beats. Rests produce no Note.
    /// </summary>
    public readonly record struct Note(double StartBeat, double Beats, int Midi);

    public static List<Note> Parse(string text)
    {
        var notes = new List<Note>();
        double beat = 0;
        foreach (string token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int colon = token.IndexOf(':');
            if (colon < 0) throw new FormatException($"note '{token}' has no ':beats' part");
            double beats = double.Parse(token.AsSpan(colon + 1), System.Globalization.CultureInfo.InvariantCulture);
            string pitches = token[..colon];
            // Only lower-case "r" is a rest; other text goes to Midi, which throws if it isn't a
            // pitch.
            if (pitches != "r")
                foreach (string pitch in pitches.Split('+'))
                    notes.Add(new Note(beat, beats, Midi(pitch)));
            // Runs once per token, after the chord's notes, so a chord or rest advances time once.
            beat += beats;
        }
        return notes;
    }

    /// <summary>
    /// Counts closing rests, which Parse's list can't show: "C4:1 r:1" gives 2.
    /// </summary>
    public static double TotalBeats(string text)
    {
        double beat = 0;
        foreach (string token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            beat += double.Parse(token.AsSpan(token.IndexOf(':') + 1), System.Globalization.CultureInfo.InvariantCulture);
        return beat;
    }

    public static int Midi(string name)
    {
        int pc = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"pitch '{name}' does not start with a note letter"),
        };
        int i = 1;
        // In "Bb4" the first letter sets 11 and the lower-case b lowers it to 10.
        if (i < name.Length && name[i] == '#') { pc++; i++; }
        else if (i < name.Length && name[i] == 'b') { pc--; i++; }
        if (!int.TryParse(name.AsSpan(i), out int octave)) throw new FormatException($"pitch '{name}' has no octave");
        // C4 gives 60 and Bb4 gives 70. Cb4 gives 59, the same as B3.
        return 12 * (octave + 1) + pc;
    }
}
