/*
 * Builds a small encrypted catalogue archive and lets the game read it while a screen opens. Lend
 * gets the pictures from Picture and the bytes from Pack, encrypts them in place and points
 * Assets.Root at the test's data folder for as long as the open action runs.
 */
using System.IO;
using System.Linq;
using System.Text;
using Mellowbite.Engine;

namespace Mellowbite.Tests.Screens;

/// <summary>The game ships no catalogue, so tests bring their own, with plain colours for pictures.</summary>
static class Catalogue
{
    /// <summary>Lets the game find a catalogue with this list while its screen is being opened.</summary>
    public static void Lend(string list, Action open)
    {
        // The icons are 1.png and 3.png, so a list row that starts with 2 names a picture that
        // isn't there.
        byte[] archive = Pack(
            ("lineup.txt", Encoding.UTF8.GetBytes(list)), ("lineup_window.png", Picture(320, 0x203050)),
            ("lineup_parts.png", Picture(512, 0x405880)),
            ("1.png", Picture(54, 0xE08040)), ("3.png", Picture(54, 0x60B060)));
        Encrypter.Encode(archive, Encoding.ASCII.GetBytes(Settings.Current.RecordKey));

        string shipped = Assets.Root;
        Assets.Root = DataFolder.Path;
        AtomicFile.Write(Path.Combine(Assets.Root, "Data", "lineup.dat"), archive);
        // The screen must read the catalogue before this call returns, because the root goes back
        // right after it.
        open();
        Assets.Root = shipped;
    }

    static byte[] Picture(int size, int color)
    {
        using var texture = new PixelTexture(size, size);
        texture.SetArgb(0, 0, size, size, [.. Enumerable.Repeat(0xFF << 24 | color, size * size)]);
        return texture.EncodePng();
    }

    static byte[] Pack(params (string Name, byte[] Data)[] entries)
    {
        // A block is its data after a four-byte length. For entries of 10 and 20 bytes the total
        // is 38 and the offsets are 0 and 14.
        int SizeOfFirst(int count) => entries.Take(count).Sum(entry => sizeof(int) + entry.Data.Length);

        using var stream = new ByteArrayOutputStream();
        StreamUtil.WriteInt(stream, 0);
        StreamUtil.WriteInt(stream, SizeOfFirst(entries.Length));
        StreamUtil.WriteInt(stream, entries.Length);
        foreach (var entry in entries) StreamUtil.WriteString(stream, entry.Name);
        for (int i = 0; i < entries.Length; i++) StreamUtil.WriteInt(stream, SizeOfFirst(i));
        foreach (var entry in entries) StreamUtil.WriteInt(stream, entry.Data.Length);
        stream.Write(new byte[entries.Length]);
        foreach (var entry in entries) StreamUtil.Write(stream, entry.Data, true);
        return stream.ToByteArray();
    }
}
