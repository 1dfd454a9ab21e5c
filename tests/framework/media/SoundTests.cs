/*
 * Plays a short silent clip through the shared SoundPlayer and checks which sounds keep running
 * and how loud they are. Music and Effect start a looping and a single sound, whose state and
 * voice the tests then read. Ports, volumes and mutes belong to the player and not to a sound, so
 * one test's settings would reach the next; Dispose therefore clears the ports and disposes the
 * player after the base class has cleaned up.
 */
using System.Linq;
using Mellowbite.Engine;
using static Mellowbite.Framework.Tests.Io.Bytes;
using static tovel.plina.ui.SoundPlayer;

namespace Mellowbite.Framework.Tests.Media;

public class SoundTests : MediaTest
{
    /// <summary>One second of 8-bit mono at 8000 Hz.</summary>
    internal static readonly byte[] Wav =
    [
        .. Hex("52494646 641F0000 57415645 666D7420 10000000 0100 0100 401F0000 401F0000 0100 0800 64617461 401F0000"),
        .. new byte[8000],
    ];

    readonly SoundPlayer player = GetInstance();

    public override void Dispose()
    {
        base.Dispose();
        player.SetPortMax(0);
        GetInstance().Dispose();
    }

    SoundBase Play(int type, int loop)
    {
        var sound = new SoundOGG(AudioClip.FromWav(Wav), type, loop);
        player.Play(sound);
        return sound;
    }

    SoundBase Music() => Play(TYPE_BGM, LOOP_INFINITY);

    SoundBase Effect() => Play(TYPE_SE, LOOP_NONE);

    static bool[] Playing(params SoundBase[] sounds) => [.. sounds.Select(s => s.GetState() == SoundBase.PLAYING)];

    [Fact]
    public void A_folder_of_sounds_loads_by_its_list_and_a_missing_clip_is_reported()
    {
        host.Package("sound/snd.txt", Utf8("Bell.OGG\ngone.ogg"));
        host.Package("sound/bell.wav", Wav);
        var set = new ResourceManager();
        set.Load("sound", 3);
        // The list's Bell.OGG finds bell.wav, so neither case nor extension has to match. The
        // missing clip still gets a sound, in the state NO_DATA, which keeps the ids in step.
        Assert.Equal([SoundBase.PAUSED, SoundBase.NO_DATA], set.sound.Select(sound => sound.GetState()));
        Assert.Single(faults);
    }

    [Fact]
    public void With_every_port_busy_a_sound_replaces_the_first_that_matters_least()
    {
        SoundBase[] first = [Music(), Effect(), Effect(), Music()];
        SoundBase late = Effect();
        // Four ports are taken, so the fifth sound replaces the first effect and leaves the music
        // alone.
        Assert.Equal([true, false, true, true, true], Playing([.. first, late]));

        // The two new loops push out the remaining effects. Now all four ports hold loops, and a
        // further effect does not get to play.
        SoundBase[] loops = [Music(), Music(), first[0], first[3]];
        Assert.Equal([false, true, true, true, true], Playing([Effect(), .. loops]));
    }

    [Fact]
    public void Playing_again_restarts_on_the_same_port()
    {
        SoundBase effect = Effect();
        AudioVoice voice = effect.track_;
        voice.Time = 0.5f;
        player.Play(effect);
        // A second Play must reuse the voice and rewind it, not take another port.
        Assert.Same(voice, effect.track_);
        Assert.Equal(0, voice.Time);
    }

    [Fact]
    public void Loops_follow_the_volume_and_mute_while_effects_keep_theirs()
    {
        player.SetMute(TYPE_BGM, true);
        SoundBase music = Music(), effect = Effect();
        Assert.Equal(0, music.track_.Volume);

        player.SetMute(TYPE_BGM, false);
        player.SetVolume(TYPE_BGM, 255);
        player.SetVolume(TYPE_SE, 255);
        Assert.Equal(1, music.track_.Volume);
        // The effect was already playing when its type's volume rose, so it keeps the 127 that it
        // started with, while the loop follows to full volume.
        Assert.Equal(127 / 255f, effect.track_.Volume, 0.001f);

        player.SetMute(TYPE_SE, true);
        // A muted effect is not started at all, unlike muted music, which runs on at volume 0.
        Assert.Equal([false], Playing(Effect()));
    }

    [Fact]
    public void A_type_that_is_switched_off_stays_silent_when_a_sound_changes_its_own_volume()
    {
        SoundBase music = Music();
        player.SetMasterVolume(TYPE_BGM, 0);
        // A sound's own volume leads to a new calculation, in which the type's master volume of 0
        // must still count.
        music.SetBaseVolume(200);
        Assert.Equal(0, music.track_.Volume);
    }

    [Theory]
    [InlineData(null, 127)]
    [InlineData(40, 40)]
    public void Music_comes_back_a_second_after_a_jingle_unless_its_volume_was_set(int? meanwhile, int restored)
    {
        SoundBase jingle = Effect();
        player.PlayJingle(jingle);
        // The second call finds the music already silenced; it must not take that 0 for the volume
        // to bring back.
        player.PlayJingle(jingle);
        if (meanwhile is { } volume) player.SetVolume(TYPE_BGM, volume);
        jingle.Stop();
        // The updates here fall at 0 to 950 ms and leave the volume as it is. The last NextFrame
        // reaches 1000 ms, so the single update after the loop restores it, unless a volume was
        // set meanwhile.
        for (int frame = 0; frame < 20; frame++, NextFrame()) player.UpdateJingle();
        Assert.Equal(meanwhile ?? 0, player.GetVolume(TYPE_BGM));
        player.UpdateJingle();
        Assert.Equal(restored, player.GetVolume(TYPE_BGM));
    }

    [Fact]
    public void Stopping_all_stops_the_loops_only()
    {
        SoundBase[] sounds = [Music(), Effect(), Music()];
        player.StopAll();
        Assert.Equal([false, true, false], Playing(sounds));
    }
}
