using Mellowbite.Engine;

namespace tovel.plina.ui;

/// <summary>A piece of music or a sound effect, played on a port of the <see cref="SoundPlayer"/>.</summary>
public abstract class SoundBase
{
    public const int NO_DATA = 0;
    public const int READY = 1;
    public const int PLAYING = 2;
    public const int PAUSED = 3;
    public const int MIN_PRIORITY = 0;
    public const int NORM_PRIORITY = 1;
    public const int MAX_PRIORITY = 2;
    public const int LOOP_NONE = 0;
    public const int LOOP_INFINITY = -1;
    public const int EVENT_END = -1;
    public const int EVENT_LOOP = -2;
    public const int EVENT_PAUSE = -3;
    public const int MAX_VOLUME_SPF = 127;

    public string name_ = "";
    public AudioClip data_;

    /// <summary><see cref="SoundPlayer.TYPE_BGM"/> or <see cref="SoundPlayer.TYPE_SE"/>.</summary>
    public int type_;

    /// <summary>0 plays once; anything else loops.</summary>
    public int loop_;
    public int priority_ = NORM_PRIORITY;
    public float pitch_ = 1;

    /// <summary>This sound's own volume, 0 to 255.</summary>
    public int baseVolume_ = SoundPlayer.MAX_VOLUME;

    protected SoundBase(AudioClip data, int type, int loop) => (data_, type_, loop_) = (data, type, loop);

    /// <summary>The voice of the port that holds the sound, or null.</summary>
    public AudioVoice track_ => SoundPlayer.GetInstance().GetAudioSource(this);

    /// <summary>A sound that has data and is not playing counts as paused.</summary>
    public int state_ => data_ == null ? NO_DATA : track_ is { IsPlaying: true } ? PLAYING : PAUSED;

    public abstract void Play(int volume, bool mute);

    public abstract void SetVolume(int volume, bool mute);

    public abstract void Stop();

    public abstract int GetState();

    public virtual void Dispose() => (data_, type_) = (null, SoundPlayer.TYPE_BGM);

    public string GetName() => name_;

    public void SetName(string name) => name_ = name;

    public int GetSoundType() => type_;

    public void SetSoundType(int type) => type_ = type;

    public int GetLoop() => loop_;

    public void SetLoop(int loop)
    {
        loop_ = loop;
        track_?.Loop = loop == LOOP_INFINITY;
    }

    public float GetPitch() => pitch_;

    public void SetPitch(float pitch)
    {
        pitch_ = pitch;
        App.Run(() => track_?.Pitch = pitch);
    }

    public object GetData() => data_;

    public void SetBaseVolume(int volume)
    {
        baseVolume_ = volume;
        SoundPlayer.GetInstance().ApplyVolume(this);
    }

    public override string ToString() => $"[{name_}] {base.ToString()}";
}
