/*
 * Parses a tune, jingle or effect into notes for the synthesiser. The constructor checks the head
 * line, then reads the parts in source order, which matters: chords lay down one chord a step, and
 * patterns and drums need these both to be accepted and to know how long to repeat. Melodies,
 * patterns and drums all go through AddPart, which turns step words into notes. Times stay in
 * steps until Seconds converts them.
 */
namespace Mellowbite.Content;

/// <summary>One note of a score; its start and length are in steps.</summary>
public sealed record Note(Instrument Instrument, int Pitch, int Start, int Length, double Level);

/// <summary>A tune or an effect, read from a .score source.</summary>
public sealed class Score
{
    readonly List<int[]> chordAtStep = [];
    readonly int tempo;
    readonly int stepsPerBar;
    /// <summary>
    /// Percent of a step by which odd steps come late: at tempo 120 a step lasts 0.25 s, so swing
    /// 20 starts step 1 at 0.3 s.
    /// </summary>
    readonly int swing;

    public Score(SourceBlock head, IEnumerable<SourceBlock> parts)
    {
        var line = head.Head;
        if (line.Words is not [("tune" or "jingle" or "effect") and var kind, var id, var name,
            "tempo", var beats, "bar", var steps, "swing", var late])
        {
            throw line.Error("expected tune, jingle or effect, then <id> <name> tempo <n> bar <steps> swing <percent>");
        }
        (Kind, Id, Name, Line) = (kind, line.Int(id, 0), name, line);
        (tempo, stepsPerBar, swing) = (line.Int(beats, 30, 2000), line.Int(steps, 1, 32), line.Int(late, 0, 50));

        foreach (var part in parts)
            Read(part);
        // A score with only chords or rests stops here, since rendering scales by the peak of its
        // sound.
        if (Notes.Count == 0)
            throw line.Error("expected a melody or a pattern below");
    }

    public string Kind { get; }

    public int Id { get; }

    public string Name { get; }

    public SourceLine Line { get; }

    public List<Note> Notes { get; } = [];

    public int Steps { get; private set; }

    public bool Loops => Kind == "tune";

    /// <summary>When a step begins. A beat is two steps, and swing delays the second.</summary>
    public double Seconds(int step) => (step + step % 2 * swing / 100.0) * 30 / tempo;

    void Read(SourceBlock part)
    {
        var line = part.Head;
        switch (line.Words)
        {
            case ["chords"]:
                ReadChords(part);
                break;
            case ["melody", var instrument, var level]:
                AddPart(part, instrument, level, repeat: false, (word, _, at) => [Harmony.Pitch(word, at)]);
                break;
            case ["pattern", var instrument, var level, "from", var note] when chordAtStep.Count > 0:
                int lowest = Harmony.Pitch(note, line);
                AddPart(part, instrument, level, repeat: true,
                    (word, step, at) => Pick(word, chordAtStep[step], lowest, at));
                break;
            case ["drum", var instrument, var level, "at", var note] when chordAtStep.Count > 0:
                AddPart(part, instrument, level, repeat: true, (_, _, _) => [Harmony.Pitch(note, line)]);
                break;
            default:
                throw line.Error("expected chords, melody <instrument> <level> or, after the chords, "
                    + "pattern <instrument> <level> from <note> or drum <instrument> <level> at <note>");
        }
    }

    void ReadChords(SourceBlock part)
    {
        foreach (var (line, chords) in Bars(part))
        {
            // Integer division spreads the chords over the bar: of 8 steps, two chords take 4
            // each, and three take 3, 3 and 2.
            for (int step = 0; step < stepsPerBar; step++)
                chordAtStep.Add(Harmony.Chord(chords[step * chords.Length / stepsPerBar], line));
        }
        Steps = chordAtStep.Count;
    }

    void AddPart(SourceBlock part, string name, string level, bool repeat, Func<string, int, SourceLine, int[]> pitches)
    {
        var instrument = Instrument.ByName.GetValueOrDefault(name)
            ?? throw part.Head.Error($"expected one of {string.Join(", ", Instrument.ByName.Keys)}, found '{name}'");
        var steps = ReadSteps(part);
        // A melody is not repeated to fill the chords, so it must match their length.
        if (!repeat && chordAtStep.Count > 0 && steps.Count != chordAtStep.Count)
            throw part.Head.Error($"expected {chordAtStep.Count / stepsPerBar} bars, as the chords have");
        int count = repeat ? chordAtStep.Count : steps.Count;
        Steps = Math.Max(Steps, count);

        for (int step = 0; step < count; step++)
        {
            var (line, word) = steps[step % steps.Count];
            // A "-" has already been counted in the length of the note before it, or has no note
            // to hold.
            if (word is "-" or ".")
                continue;
            int length = 1;
            // A hold may cross into the pattern's next round: in "- . . x" the x of step 3 lasts
            // through step 4. It stops at the part's end.
            while (step + length < count && steps[(step + length) % steps.Count].Word == "-")
                length++;
            // Odd steps are softer: level 80 gives 0.8 on step 0 and 0.68 on step 1.
            double loudness = part.Head.Int(level, 1, 100) / 100.0 * (step % 2 == 0 ? 1 : 0.85);
            Notes.AddRange(
                pitches(word, step, line).Select(pitch => new Note(instrument, pitch, step, length, loudness)));
        }
    }

    List<(SourceLine Line, string Word)> ReadSteps(SourceBlock part)
    {
        List<(SourceLine, string)> steps = [];
        foreach (var (line, words) in Bars(part))
        {
            if (words.Length != stepsPerBar)
                throw line.Error($"expected {stepsPerBar} steps in the bar '{string.Join(' ', words)}'");
            steps.AddRange(words.Select(word => (line, word)));
        }
        // AddPart takes remainders by this count, so it must not be zero.
        return steps.Count > 0 ? steps : throw part.Head.Error("expected indented bars below");
    }

    /// <summary>
    /// Each copy of the line holds one bar's text, so Words splits only that bar, while errors
    /// still point at the source line.
    /// </summary>
    static IEnumerable<(SourceLine Line, string[] Words)> Bars(SourceBlock part) =>
        from line in part.Body
        from bar in line.Text.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        select (line, (line with { Text = bar }).Words);

    /// <summary>
    /// With Am7 from c4 the root is 69. Digits count up from it, so "3" gives 72 and "7" gives 79,
    /// while "x" folds the tones into the octave from 60: 69, 60, 64 and 67. A plain chord's fourth
    /// tone folds onto its root, and Distinct drops it.
    /// </summary>
    static int[] Pick(string word, int[] chord, int lowest, SourceLine line)
    {
        int root = Harmony.Above(lowest, chord[0]);
        return word switch
        {
            "x" => [.. chord.Select(tone => Harmony.Above(lowest, tone)).Distinct()],
            "1" or "3" or "5" or "7" => [root + chord[(word[0] - '1') / 2] - chord[0]],
            "8" => [root + 12],
            _ => throw line.Error($"expected 1, 3, 5, 7, 8 or x for the whole chord, found '{word}'"),
        };
    }
}
