namespace main;

// The music is silent while a jingle plays, and for a moment after it.
public partial class Main
{
    /// <summary>The frames of silence between the end of a jingle and the return of the music.</summary>
    public const int JingleSilence = 20;

    static SoundBase jingle_;
    static int jingleWait_;

    public static SoundBase GetJingle() => jingle_;

    /// <summary>Silences the music for a jingle, or brings it back for null.</summary>
    public static void SetJingle(SoundBase sound, int wait)
    {
        jingle_ = sound;
        jingleWait_ = wait;
        int level = sound == null ? AppData.GetInstance().sysSave_.ints[AppData.SYSSAVEI_BGM_LEVEL] : 0;
        SoundPlayer.GetInstance().SetVolume(SoundPlayer.TYPE_BGM, level * MyFormBase.VolumePerLevel);
    }

    internal static void UpdateJingle()
    {
        if (jingle_?.GetState() is not (SoundBase.PAUSED or SoundBase.NO_DATA)) return;
        if (jingleWait_-- <= 0) SetJingle(null, JingleSilence);
    }
}
