/*
 * Checks how voices sound and how clips are read. Clip builds small WAV files in memory; one test
 * mixes them straight into a buffer and compares each sample. Another lets an audio device drain a
 * clip, on SDL's dummy driver, so no sound hardware is needed.
 */
using System.Runtime.InteropServices;

namespace Mellowbite.Engine.Tests;

public class AudioTests
{
    /// <summary>
    /// The header's total size and byte rate stay zero, so FromWav must read mono 16-bit sound
    /// without them.
    /// </summary>
    public static AudioClip Clip(int rate, params short[] samples) => AudioClip.FromWav(
    [
        .. "RIFF\0\0\0\0WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 1, 0, .. BitConverter.GetBytes(rate), 0, 0, 0, 0, 2, 0, 16, 0,
        .. "data"u8, .. BitConverter.GetBytes(samples.Length * 2), .. MemoryMarshal.AsBytes(samples.AsSpan()),
    ]);

    /// <summary>
    /// At pitch 2, volume 0.5 and start 1 the loop reads samples 1, 3, 1, 3, so 0.25 and 0.75 are
    /// heard as 0.125 and 0.375.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 1, 0, new[] { 0, 0.25f, 0.5f, 0.75f, 0, 0 })]
    [InlineData(true, 1, 1, 0, new[] { 0, 0.25f, 0.5f, 0.75f, 0, 0.25f })]
    [InlineData(true, 0.5f, 2, 1, new[] { 0.125f, 0.375f, 0.125f, 0.375f, 0.125f, 0.375f })]
    [InlineData(false, 1, 0.5f, 0, new[] { 0, 0.125f, 0.25f, 0.375f, 0.5f, 0.625f })]
    public void A_voice_follows_its_loop_volume_pitch_and_place(
        bool loop, float volume, float pitch, int start, float[] heard)
    {
        using var voice = new AudioVoice { Clip = Clip(Mixer.SampleRate, 0, 8192, 16384, 24576) };
        (voice.Loop, voice.Volume, voice.Pitch, voice.Time) = (loop, volume, pitch, (float)start / Mixer.SampleRate);
        voice.Play();
        var output = new float[12];
        Mixer.Mix(output);

        Assert.Equal(
            heard.SelectMany(sample => new[] { sample, sample }), output.Select(sample => MathF.Round(sample, 4)));
        // Six frames outlast four samples at pitch 1, but at half pitch they only reach position
        // 3.
        Assert.Equal(loop || pitch < 1, voice.IsPlaying);
    }

    [Fact]
    public void A_damaged_file_is_refused() =>
        Assert.Throws<InvalidDataException>(() => AudioClip.FromWav("RIFF\0\0\0\0WAVEdata"u8));

    [Fact]
    public Task The_audio_device_pulls_a_clip_to_its_end() => Isolated.Run(() =>
    {
        SDL.SDL3.SDL_SetHintWithPriority(
            SDL.SDL3.SDL_HINT_AUDIO_DRIVER, "dummy", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        using var speaker = Speaker.TryOpen();
        var voice = new AudioVoice { Clip = Clip(22050, new short[4000]) };
        voice.Play();
        Assert.True(SpinWait.SpinUntil(() => !voice.IsPlaying, 20_000));
    });
}
