/*
 * Feeds the default playback device with stereo floats through an SDL stream: TryOpen starts it,
 * SDL then calls Refill when the stream runs short, and Dispose destroys the stream, which closes
 * the device too.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Mellowbite.Engine;

/// <summary>The audio device, which pulls sound from the <see cref="Mixer"/> on a thread of its own.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int SamplesAtOnce = 2048;
    const int BytesPerFrame = 2 * sizeof(float);

    readonly SDL_AudioStream* stream;

    Speaker(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null when there is no audio device.</summary>
    public static Speaker? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, 0);
        if (stream is null) return null;
        // SDL opens the device paused, so nothing plays before this call.
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Refill(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtOnce];
        // Rounds up to whole frames, then counts floats, two to a frame: 20,001 bytes make 2501
        // frames or 5002 floats, mixed as 2048, 2048 and 906.
        for (var left = (bytesNeeded + BytesPerFrame - 1) / BytesPerFrame * 2; left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            Mixer.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
