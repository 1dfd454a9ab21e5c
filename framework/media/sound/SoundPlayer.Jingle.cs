namespace tovel.plina.ui;

// A jingle silences the music, which comes back a second after the jingle has ended.
public partial class SoundPlayer
{
    const int SilenceMillis = 1000;

    JingleState jingleState_;
    SoundBase jingle_;
    long jingleEndTime_;

    /// <summary>The music volume to come back to, if any.</summary>
    int? jingleBgmVolume_;

    public enum JingleState { None, Play, End }

    /// <summary>Plays a jingle; null ends the current one and brings the music back at once.</summary>
    public void PlayJingle(SoundBase sound)
    {
        if (sound == null)
        {
            EndJingle();
            return;
        }
        jingleBgmVolume_ ??= volume_[TYPE_BGM];
        (jingle_, jingleState_) = (sound, JingleState.Play);
        ChangeVolume(TYPE_BGM, 0);
        Play(sound);
    }

    /// <summary>Called once a frame.</summary>
    public void UpdateJingle()
    {
        if (jingleState_ == JingleState.Play && jingle_.GetState() is SoundBase.PAUSED or SoundBase.NO_DATA)
            (jingle_, jingleState_, jingleEndTime_) = (null, JingleState.End, JSystem.CurrentTimeMillis());
        else if (jingleState_ == JingleState.End && JSystem.CurrentTimeMillis() - jingleEndTime_ >= SilenceMillis)
            EndJingle();
    }

    void EndJingle()
    {
        jingle_?.Stop();
        (jingle_, jingleState_) = (null, JingleState.None);
        if (jingleBgmVolume_ is { } saved) SetVolume(TYPE_BGM, saved);
    }
}
