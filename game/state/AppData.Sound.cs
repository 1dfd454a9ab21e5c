namespace main;

// Music, effects and jingles, by their place in the sound list.
public partial class AppData
{
    /// <summary>Changes the music; a track that is already playing goes on undisturbed.</summary>
    public void PlayBgm(int bgm)
    {
        if (resSound_?.sound is not { Length: > 0 } sounds || sounds[bgm].GetState() == SoundBase.PLAYING) return;

        StopBgm();
        SoundPlayer.GetInstance().Play(sounds[bgm]);
        PlayerData.GetInstance().bgmId_ = bgm;
    }

    public void StopBgm()
    {
        foreach (int track in BGM)
        {
            SoundBase music = resSound_.sound[track];
            if (music.GetState() == SoundBase.PLAYING) SoundPlayer.GetInstance().Stop(music);
        }
    }

    public void PlaySe(int se) => SoundPlayer.GetInstance().Play(resSound_.sound[se]);

    /// <summary>Plays an effect with the music silenced.</summary>
    public void PlayJingle(int jingle)
    {
        Main.SetJingle(resSound_.sound[jingle], Main.JingleSilence);
        PlaySe(jingle);
    }
}
