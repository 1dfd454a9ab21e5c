namespace Mellowbite.Content;

/// <summary>Renders a score to mono samples.</summary>
public static class Synthesiser
{
    public const int SampleRate = 24000;

    // The reflections of a small room: delay in seconds, and level.
    static readonly (double Delay, float Level)[] Reflections =
        [(0.031, 0.13f), (0.053, -0.11f), (0.083, 0.09f), (0.127, -0.07f), (0.181, 0.05f), (0.251, 0.035f)];

    public static float[] Render(Score score)
    {
        Dictionary<(Instrument, int, double), float[]> played = [];
        var sounds = score.Notes.Select(note =>
        {
            double start = score.Seconds(note.Start);
            double seconds = Math.Round(0.92 * (score.Seconds(note.Start + note.Length) - start), 3);
            var key = (note.Instrument, note.Pitch, seconds);
            if (!played.TryGetValue(key, out float[]? samples))
                samples = played[key] = note.Instrument.Play(note.Pitch, seconds);
            return (Start: ToSamples(start), Samples: samples, Level: (float)note.Level);
        }).ToList();

        // A tune is exactly as long as its bars, and what rings on past the end sounds over its beginning.
        int length = score.Loops
            ? ToSamples(score.Seconds(score.Steps))
            : sounds.Max(sound => sound.Start + sound.Samples.Length) + ToSamples(Reflections[^1].Delay);
        var dry = new float[length];
        foreach (var (start, samples, level) in sounds)
            MixInto(dry, samples, start, level);

        float[] wet = [.. dry];
        foreach (var (delay, level) in Reflections)
            MixInto(wet, dry, ToSamples(delay), level);

        float gain = PeakOf(score.Kind) / wet.Max(Math.Abs);
        return Array.ConvertAll(wet, sample => sample * gain);
    }

    public static byte[] ToWav(float[] samples)
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(36 + 2 * samples.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1); // uncompressed
        writer.Write((short)1); // one channel
        writer.Write(SampleRate);
        writer.Write(2 * SampleRate);
        writer.Write((short)2); // bytes a sample
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(2 * samples.Length);
        foreach (float sample in samples)
            writer.Write((short)(sample * short.MaxValue));
        return stream.ToArray();
    }

    // Low enough that a tune and two effects, or a jingle and one, never clip together.
    static float PeakOf(string kind) => kind switch
    {
        "tune" => 0.45f,
        "jingle" => 0.55f,
        _ => 0.25f,
    };

    static int ToSamples(double seconds) => (int)Math.Round(seconds * SampleRate);

    static void MixInto(float[] mix, float[] samples, int start, float level)
    {
        for (int i = 0; i < samples.Length; i++)
            mix[(start + i) % mix.Length] += samples[i] * level;
    }
}
