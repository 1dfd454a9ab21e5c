namespace tovel.plina.ui;

/// <summary>The mixer: a volume and a mute switch each for music and for effects, over a few ports.</summary>
public partial class SoundPlayer
{
    public const int MAX_VOLUME = 255;
    public const int MAX_PRIO = 255;
    public const int TYPE_BGM = 0;
    public const int TYPE_SE = 1;
    public const int TYPE_MAX = 2;
    public const int LOOP_NONE = 0;
    public const int LOOP_INFINITY = -1;
    public const int LOOP_MAX = 255;

    static SoundPlayer instance_;

    /// <summary>The application is in the background. Playback goes on regardless.</summary>
    public bool suspend2_;

    readonly int[] volume_ = [127, 127];
    readonly bool[] mute_ = new bool[TYPE_MAX];

    /// <summary>1 for on, 0 for off.</summary>
    readonly int[] masterVolume_ = [1, 1];

    /// <summary>The looping sounds that were started and not stopped.</summary>
    readonly Vector<SoundBase> playingList_ = new();

    SoundPlayer() => SetPortMax(4);

    public static SoundPlayer GetInstance() => instance_ ??= new SoundPlayer();

    /// <summary>Replaces the player with a new one.</summary>
    public static void Init(bool usePort)
    {
        instance_?.Dispose();
        GetInstance();
    }

    public void Dispose()
    {
        instance_?.StopAll();
        instance_ = null;
    }

    public void Play(SoundBase s) => s.Play(Level(s.type_), mute_[s.type_]);

    public void Stop(SoundBase s) => s.Stop();

    /// <summary>Stops every looping sound.</summary>
    public void StopAll()
    {
        foreach (SoundBase sound in (SoundBase[])[.. playingList_]) sound.Stop();
        playingList_.Clear();
    }

    public int GetVolume(int type) => volume_[type];

    /// <summary>Sets a volume of 0 to 255. Loops follow at once; other sounds keep the one they started with.</summary>
    public void SetVolume(int type, int volume)
    {
        // The caller's choice outlasts a jingle.
        if (type == TYPE_BGM) jingleBgmVolume_ = null;
        ChangeVolume(type, volume);
    }

    public bool IsMute(int type) => mute_[type];

    public void SetMute(int type, bool mute)
    {
        mute_[type] = mute;
        ApplyVolumeToLoops(type);
    }

    /// <summary>Switches a type on for any value above 0, and off otherwise.</summary>
    public void SetMasterVolume(int type, int vol)
    {
        type %= TYPE_MAX;
        masterVolume_[type] = vol > 0 ? 1 : 0;
        SetVolume(type, volume_[type]);
    }

    public void ReflectVolumeAndMute()
    {
        SetVolume(TYPE_BGM, volume_[TYPE_BGM]);
        SetVolume(TYPE_SE, volume_[TYPE_SE]);
    }

    public void Suspend() => suspend2_ = true;

    public void Resume() => suspend2_ = false;

    public void AddPlayingList(SoundBase sb)
    {
        if (!playingList_.Contains(sb)) playingList_.Add(sb);
    }

    public void RemovePlayingList(SoundBase sb) => playingList_.RemoveElement(sb);

    public Vector<SoundBase> GetPlayingList() => playingList_;

    // A desktop has no silent switch, and other programs' sound is none of our business.
    public bool IsSilentMode() => false;

    public bool IsOtherAudioPlay() => false;

    public void UpdateOtherAudioPlay() { }

    public void OnReceive(object context, object intent) { }

    internal void ApplyVolume(SoundBase sound) => sound.SetVolume(Level(sound.type_), mute_[sound.type_]);

    int Level(int type) => volume_[type] * masterVolume_[type];

    void ChangeVolume(int type, int volume)
    {
        volume_[type] = volume;
        ApplyVolumeToLoops(type);
    }

    void ApplyVolumeToLoops(int type)
    {
        for (int i = 0; i < playingList_.Size(); i++)
        {
            if (playingList_[i].type_ == type) ApplyVolume(playingList_[i]);
        }
    }
}
