namespace Mellowbite.Engine;

/// <summary>Sums the voices that are playing.</summary>
static class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Held while a voice or the list changes, since the audio device mixes on a thread of its own.</summary>
    public static readonly Lock Gate = new();

    static readonly List<AudioVoice> Playing = [];

    /// <summary>While true there is silence, and every voice keeps its place.</summary>
    public static bool Paused { get; set; }

    public static bool IsPlaying(AudioVoice voice)
    {
        lock (Gate) return Playing.Contains(voice);
    }

    public static void Start(AudioVoice voice) => Playing.Add(voice);

    public static void Stop(AudioVoice voice) => Playing.Remove(voice);

    /// <summary>Fills a buffer of interleaved stereo samples.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        if (Paused) return;
        lock (Gate)
        {
            for (var i = Playing.Count - 1; i >= 0; i--)
            {
                if (!Playing[i].MixInto(output, SampleRate)) Playing.RemoveAt(i);
            }
        }

        foreach (ref var sample in output) sample = Math.Clamp(sample, -1, 1);
    }

    /// <summary>Lets time pass where no device asks for sound.</summary>
    public static void Skip(TimeSpan duration)
    {
        if (Paused) return;
        lock (Gate)
        {
            for (var i = Playing.Count - 1; i >= 0; i--)
            {
                if (!Playing[i].Skip(duration)) Playing.RemoveAt(i);
            }
        }
    }
}
