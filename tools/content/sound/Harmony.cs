namespace Mellowbite.Content;

/// <summary>Reads the names of notes and chords. Pitches are MIDI numbers: c4 is 60.</summary>
public static class Harmony
{
    const string Scale = "c.d.ef.g.a.b";

    // Root, third, fifth, and the seventh or sixth; a plain chord has its octave there.
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7, 12],
        ["m"] = [0, 3, 7, 12],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["sus"] = [0, 5, 7, 10],
        ["dim"] = [0, 3, 6, 9],
    };

    public static int Pitch(string note, SourceLine line) =>
        Split(note) is var (semitone, octave) && octave is [>= '0' and <= '8']
            ? semitone + 12 * (octave[0] - '0' + 1)
            : throw line.Error($"expected a note such as c4, f#5 or bb3, found '{note}'");

    /// <summary>The chord's four tones, as semitones above some C.</summary>
    public static int[] Chord(string name, SourceLine line) =>
        Split(name) is var (root, kind) && Kinds.TryGetValue(kind, out int[]? tones)
            ? [.. tones.Select(tone => root + tone)]
            : throw line.Error($"expected a chord such as C, Am7 or Bbmaj7, found '{name}'");

    /// <summary>Moves a tone by octaves into the octave that starts at a pitch.</summary>
    public static int Above(int lowest, int tone) => lowest + ((tone - lowest) % 12 + 12) % 12;

    static (int Semitone, string Suffix)? Split(string name)
    {
        int natural = char.IsAsciiLetter(name[0]) ? Scale.IndexOf(char.ToLowerInvariant(name[0])) : -1;
        return natural < 0 ? null : name[1..] switch
        {
            ['#', .. var rest] => (natural + 1, rest),
            ['b', .. var rest] => (natural - 1, rest),
            var rest => (natural, rest),
        };
    }
}
