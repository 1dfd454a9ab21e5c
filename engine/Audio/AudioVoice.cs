namespace Mellowbite.Engine;

/// <summary>Plays one clip at a time. Without an audio device it is silent, and keeps time by the clock.</summary>
public sealed class AudioVoice : IDisposable
{
    /// <summary>Sample frames into the clip.</summary>
    double position;

    /// <summary>Giving it another clip stops the voice.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            lock (Mixer.Gate)
            {
                if (value != field) Stop();
                field = value;
            }
        }
    }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed: 2 is an octave higher.</summary>
    public float Pitch { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>Seconds into the clip.</summary>
    public float Time
    {
        get
        {
            lock (Mixer.Gate) return Clip is null ? 0 : (float)(position / Clip.SampleRate);
        }
        set
        {
            lock (Mixer.Gate) position = Clip is null ? 0 : Math.Max(0, value) * Clip.SampleRate;
        }
    }

    public bool IsPlaying => Mixer.IsPlaying(this);

    /// <summary>
    /// Plays from the start, or from <see cref="Time"/> when that was set while the voice was stopped.
    /// </summary>
    public void Play()
    {
        lock (Mixer.Gate)
        {
            Stop(rewind: IsPlaying);
            if (Clip is { FrameCount: > 0 }) Mixer.Start(this);
        }
    }

    public void Stop() => Stop(rewind: true);

    public void Dispose() => Clip = null;

    /// <summary>Adds the next stretch of sound to interleaved stereo samples; false when the clip has ended.</summary>
    internal bool MixInto(Span<float> output, int outputRate)
    {
        var (samples, channels, frames) = (Clip!.Samples, Clip.Channels, Clip.FrameCount);
        var step = (double)Pitch * Clip.SampleRate / outputRate;
        var gain = Volume / 32768;
        for (var i = 0; i < output.Length; i += 2, position += step)
        {
            if (!WrapOrEnd()) return false;
            var frame = (int)position;
            var next = frame + 1 < frames ? frame + 1 : Loop ? 0 : frame;
            var part = (float)(position - frame);
            var (here, there, right) = (frame * channels, next * channels, channels - 1);
            output[i] += gain * float.Lerp(samples[here], samples[there], part);
            output[i + 1] += gain * float.Lerp(samples[here + right], samples[there + right], part);
        }

        return WrapOrEnd();
    }

    /// <summary>Moves on without making sound; false when the clip has ended.</summary>
    internal bool Skip(TimeSpan duration)
    {
        position += duration.TotalSeconds * Pitch * Clip!.SampleRate;
        return WrapOrEnd();
    }

    bool WrapOrEnd()
    {
        var frames = Clip!.FrameCount;
        if (position < frames) return true;
        position = Loop ? position % frames : 0;
        return Loop;
    }

    void Stop(bool rewind)
    {
        lock (Mixer.Gate)
        {
            Mixer.Stop(this);
            if (rewind) position = 0;
        }
    }
}
