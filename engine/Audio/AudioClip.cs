/*
 * Turns a WAV file's bytes into 16-bit samples for voices to mix. FromWav checks the header, finds
 * the format and data through Chunk, and only then calls the private constructor, so a clip has
 * one or two channels and a positive rate. AudioVoice reads the samples by frame, one sample per
 * channel.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Mellowbite.Engine;

/// <summary>A sound in memory, from a WAV file of 8- or 16-bit PCM with one or two channels.</summary>
public sealed class AudioClip
{
    const int PcmFormat = 1;

    AudioClip(short[] samples, int channels, int sampleRate) =>
        (Samples, Channels, SampleRate) = (samples, channels, sampleRate);

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>The length in seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    internal short[] Samples { get; }

    /// <summary>
    /// Whole division drops an incomplete last frame: five stereo samples count as two frames.
    /// </summary>
    internal int FrameCount => Samples.Length / Channels;

    /// <summary>Loads an asset, with or without its extension; null when there is none.</summary>
    public static AudioClip? Load(string path) => Assets.ReadBytes(path) is { } file ? FromWav(file) : null;

    /// <exception cref="InvalidDataException">The bytes are no WAV file of a supported kind.</exception>
    public static AudioClip FromWav(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("Not a WAV file.");

        var format = Chunk(file, "fmt "u8);
        if (format.Length < 16) throw new InvalidDataException("The WAV file's format is cut short.");
        int channels = BinaryPrimitives.ReadInt16LittleEndian(format[2..]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        int bits = BinaryPrimitives.ReadInt16LittleEndian(format[14..]);
        var isPcm = BinaryPrimitives.ReadInt16LittleEndian(format) == PcmFormat;
        if (!isPcm || channels is not (1 or 2) || bits is not (8 or 16) || rate <= 0)
            throw new InvalidDataException("Only 8- and 16-bit PCM with one or two channels can be played.");

        var data = Chunk(file, "data"u8);
        // The cast drops an odd last byte. Eight-bit samples are unsigned around 128, so 0 becomes
        // -32768, 128 becomes 0 and 255 becomes 32512.
        var samples = bits == 16
            ? MemoryMarshal.Cast<byte, short>(data).ToArray()
            : Array.ConvertAll(data.ToArray(), sample => (short)((sample - 128) << 8));
        return new AudioClip(samples, channels, rate);
    }

    static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        for (var rest = file[12..]; rest.Length >= 8;)
        {
            // A size that runs past the end is cut to the bytes left, so a truncated file yields
            // what it has.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), rest.Length - 8);
            if (rest.StartsWith(name)) return rest.Slice(8, size);
            // Chunks are padded to an even length, so one of 5 bytes is passed by moving 14. The
            // limit allows for a last chunk without its pad byte.
            rest = rest[Math.Min(rest.Length, 8 + size + size % 2)..];
        }

        throw new InvalidDataException("The WAV file lacks its format or its data.");
    }
}
