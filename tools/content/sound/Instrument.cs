namespace Mellowbite.Content;

/// <summary>A voice of the synthesiser: a few sine partials that fade at their own rates, and some noise.</summary>
/// <param name="Attack">Seconds to full level.</param>
/// <param name="Release">Seconds to silence after the note's end.</param>
/// <param name="Partials">For each: multiple of the pitch, level, and fading a second.</param>
public sealed record Instrument(double Attack, double Release, (double Ratio, double Level, double Fade)[] Partials)
{
    public static readonly IReadOnlyDictionary<string, Instrument> ByName = new Dictionary<string, Instrument>
    {
        ["flute"] = new(0.045, 0.12, [(1, 0.8, 0.3), (2, 0.2, 0.6), (3, 0.07, 1)]) { Vibrato = 0.004 },
        ["reed"] =
            new(0.035, 0.10, [(1, 0.65, 0.4), (2, 0.1, 0.6), (3, 0.26, 0.8), (5, 0.08, 1.4)]) { Vibrato = 0.003 },
        ["marimba"] = new(0.005, 0.25, [(1, 1, 4), (4, 0.22, 18), (2, 0.08, 8)]),
        ["piano"] = new(0.010, 0.18, [(1, 0.8, 1.6), (2, 0.3, 3), (3, 0.1, 5), (4, 0.05, 9)]),
        ["guitar"] = new(0.006, 0.10, [(1, 0.7, 3), (2, 0.4, 5), (3, 0.22, 8), (4, 0.1, 12), (5, 0.05, 16)]),
        ["bell"] = new(0.003, 0.35, [(1, 0.8, 4), (2, 0.25, 7), (3.01, 0.12, 11), (4.2, 0.06, 18)]),
        ["pad"] = new(0.250, 0.40, [(0.998, 0.4, 0.2), (1.002, 0.4, 0.2), (2, 0.12, 0.3)]),
        ["bass"] = new(0.012, 0.07, [(1, 0.9, 1.8), (2, 0.42, 3), (3, 0.14, 6)]),
        ["pop"] = new(0.003, 0.04, [(1, 1, 22), (2, 0.15, 40)]) { Bend = -0.35 },
        ["kick"] = new(0.002, 0.12, [(1, 1, 20)]) { Bend = 1.2 },
        ["block"] = new(0.001, 0.05, [(1, 0.8, 55), (2.6, 0.25, 90)]),
        ["brush"] = new(0.004, 0.10, []) { Noise = 0.9, NoiseFade = 24 },
        ["shaker"] = new(0.008, 0.04, []) { Noise = 0.6, NoiseFade = 60 },
    };

    const double VibratoHertz = 5.2;
    const double BendFade = 45;

    /// <summary>Depth as a share of the pitch; it sets in over the first third of a second.</summary>
    public double Vibrato { get; init; }

    /// <summary>How far off its pitch a note starts, as a share of the pitch.</summary>
    public double Bend { get; init; }

    public double Noise { get; init; }

    public double NoiseFade { get; init; }

    /// <summary>Sounds one note, given as a MIDI number, from silence to silence.</summary>
    public float[] Play(int pitch, double seconds)
    {
        double hertz = 440 * Math.Pow(2, (pitch - 69) / 12.0);
        var audible = Partials.Where(partial => partial.Ratio * hertz < Synthesiser.SampleRate * 0.45).ToArray();
        var random = new Random(pitch);
        var samples = new float[(int)((seconds + Release) * Synthesiser.SampleRate)];
        double phase = 0, hiss = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double t = i / (double)Synthesiser.SampleRate;
            double waver = Vibrato * Math.Min(1, t * 3) * Math.Sin(Math.Tau * VibratoHertz * t);
            phase += Math.Tau * hertz * (1 + waver + Bend * Math.Exp(-BendFade * t)) / Synthesiser.SampleRate;

            hiss += 0.6 * (random.NextDouble() * 2 - 1 - hiss);
            double value = Noise * hiss * Math.Exp(-NoiseFade * t);
            foreach (var (ratio, level, fade) in audible)
                value += level * Math.Exp(-fade * t) * Math.Sin(phase * ratio);

            double closing = Math.Clamp(1 - (t - seconds) / Release, 0, 1);
            samples[i] = (float)(value * Math.Min(1, t / Attack) * closing * closing);
        }
        return samples;
    }
}
