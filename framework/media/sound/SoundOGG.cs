/*
 * Plays a clip through a port borrowed from the SoundPlayer. Play either rewinds a voice that is
 * already running or calls Stop and then Start, which asks for a port, attaches the sound and sets
 * up the voice. The voice is reached through track_, so it exists only while a port is held.
 * Playback work runs through App.Run, and RunOrStop turns a failure into a logged stop.
 */
using Mellowbite.Engine;
using tovel.plina.graph;

namespace tovel.plina.ui;

/// <summary>A sound that the engine plays from a packaged clip.</summary>
public class SoundOGG(AudioClip data, int type, int loop) : SoundBase(data, type, loop)
{
    /// <summary>Loads an effect, whatever extension the name has; a missing clip gives a silent sound.</summary>
    public static SoundOGG Load(string file)
    {
        // The clip is looked up without its extension: "Data/a.ogg" becomes "Data/a".
        string path = file.LastIndexOf('.') is >= 0 and var dot ? file[..dot] : file;
        AudioClip clip = App.Get(() => AudioClip.Load(path));
        if (clip == null) Diagnostics.Missing($"sound {path}");
        return new SoundOGG(clip, SoundPlayer.TYPE_SE, LOOP_NONE);
    }

    public static SoundOGG Load(InputStream stream) =>
        throw new NotSupportedException("load:ストリームからのロードは対応していません。");

    public static SoundOGG Load(byte[] data) =>
        throw new NotSupportedException("load:バイナリからのロードは対応していません。");

    /// <summary>Plays from the start, if a port can be had. A muted effect is not played at all.</summary>
    public override void Play(int volume, bool mute) => RunOrStop(() =>
    {
        // A running sound keeps its port and is only rewound; if muted, it goes on at volume 0,
        // even as an effect.
        if (track_ is { IsPlaying: true } voice)
        {
            SetVolume(volume, mute);
            voice.Time = 0;
            return;
        }
        // Gives back a port still held from earlier before Start asks for a new one.
        Stop();
        if (!mute || type_ != SoundPlayer.TYPE_SE) Start(volume, mute);
    });

    /// <summary>
    /// Multiplies two fractions: with MAX_VOLUME at 255, outside the editor and Steam, volume 51
    /// and base volume 102 give 0.2 * 0.4 = 0.08.
    /// </summary>
    public override void SetVolume(int volume, bool mute) =>
        RunOrStop(() => track_?.Volume = mute ? 0 : Loudness(volume) * baseVolume_ / SoundPlayer.MAX_VOLUME);

    public override void Stop() => App.Run(() =>
    {
        SoundPlayer player = SoundPlayer.GetInstance();
        player.RemovePort(this);
        player.RemovePlayingList(this);
    });

    public override int GetState() => state_;

    public override void Dispose()
    {
        // Runs while data_ is still set, so the port is released before the clip is dropped.
        Stop();
        base.Dispose();
    }

    void Start(int volume, bool mute)
    {
        bool loops = loop_ != LOOP_NONE;
        // Looping sounds ask with the highest priority, then music played once, then effects.
        priority_ = loops ? MAX_PRIORITY : type_ == SoundPlayer.TYPE_BGM ? NORM_PRIORITY : MIN_PRIORITY;
        SoundPlayer player = SoundPlayer.GetInstance();
        int port = player.GetPort(priority_);
        // Without a free port the sound is silently not played.
        if (port == -1) return;

        // Must come before SetVolume and the use of track_, which both find the voice through the
        // port.
        player.SetPort(port, this);
        if (loops) player.AddPlayingList(this);
        SetVolume(volume, mute);
        AudioVoice voice = track_;
        (voice.Loop, voice.Pitch) = (loops, pitch_);
        voice.Play();
    }

    void RunOrStop(Action work)
    {
        try
        {
            App.Run(work);
        }
        catch (Exception e) when (e is not ThreadAbortedException)
        {
            Log.Info(e);
            Diagnostics.Swallowed(e);
            Stop();
        }
    }

    /// <summary>
    /// The editor divides as integers, so 255 becomes 25. Steam follows an easing curve below the
    /// maximum and jumps to 1 at it; elsewhere the scale is linear.
    /// </summary>
    static float Loudness(int volume)
    {
        if (Config.PLINA_EDITOR) volume /= 10;
        if (Config.APPLI_TYPE != Config.APPLITYPE_STEAM) return (float)volume / SoundPlayer.MAX_VOLUME;
        return volume < SoundPlayer.MAX_VOLUME ? Graph.Easing(0f, 0.6f, 204f, volume, -50) : 1;
    }
}
