/*
 * Pins down the checksum, the scrambler, the compression and the text encodings to exact values,
 * since stored files and other programs depend on them. Compression is also tried on a large round
 * trip and on damaged input.
 */
using System.IO;
using System.Linq;
using static Mellowbite.Framework.Tests.Io.Bytes;

namespace Mellowbite.Framework.Tests.Io;

public class CodingTests
{
    [Theory]
    [InlineData("", 0)]
    [InlineData("abc", 0x359A67D0)]
    [InlineData("123456789", 0xC6DD3518)]
    [InlineData("\0", 0xFF000000)]
    public void The_checksum_has_the_values_that_stored_files_hold(string text, long checksum) =>
        Assert.Equal(checksum, CRC64.GetValue(Utf8(text)));

    [Fact]
    public void The_scrambler_repeats_whichever_key_is_current()
    {
        using var host = new StorageHost();
        Encrypter.SetEncryptionKey(Hex("01 02"));
        Encrypter.BackupKey();
        // The pushed key covers the current one. A key set in the meantime stays in force after
        // the pop, and RestoreKey goes back to the one saved by BackupKey.
        Encrypter.PushEncryptionKey(new sbyte[] { -1 });
        Assert.Equal(Hex("FF FF FF"), ScrambledZeros());

        Encrypter.SetEncryptionKey(Hex("07"));
        Encrypter.PopEncryptionKey();
        Assert.Equal(Hex("07 07 07"), ScrambledZeros());

        Encrypter.RestoreKey();
        Assert.Equal(Hex("01 02 01"), ScrambledZeros());
    }

    /// <summary>
    /// The first four bytes count the bits that follow: 0x15 = 21 for one letter and 0x18 = 24 for
    /// four, one more bit for each repeat. Empty input has no header at all.
    /// </summary>
    [Theory]
    [InlineData("abc", "00 00 00 24 14 73 CC B0 08")]
    [InlineData("a", "00 00 00 15 86 19 06")]
    [InlineData("aaaa", "00 00 00 18 86 19 06")]
    [InlineData("", "")]
    public void Compression_gives_the_bytes_that_peers_expect(string text, string hex)
    {
        Assert.Equal(Hex(hex), Compressor.Compress(Utf8(text)));
        Assert.Equal(Utf8(text), Compressor.Expand(Hex(hex)));
    }

    [Fact]
    public void Skewed_data_with_every_byte_value_shrinks_and_comes_back()
    {
        var random = new Random(3);
        // The first 256 items cover every byte value; the rest lean towards small numbers, which
        // gives the compressor something to gain. The fixed seed keeps the data the same in each
        // run.
        byte[] data = [.. Enumerable.Range(0, 20_000).Select(i => (byte)(i < 256 ? i : random.Next(random.Next(40))))];
        byte[] compressed = Compressor.Compress(data);
        Assert.True(compressed.Length < data.Length);
        Assert.Equal(data, Compressor.Expand(compressed));
    }

    [Fact]
    public void Damaged_compressed_data_does_no_harm()
    {
        Assert.Throws<IndexOutOfRangeException>(() => Compressor.Expand(Hex("7F FF FF FF 14 73 CC B0 08")));
        Assert.Throws<InvalidDataException>(() => Compressor.Expand(Hex("00 00 00 10 C3 00")));
        Assert.Throws<InvalidDataException>(() => Compressor.Expand(new byte[1 << 20]));
        foreach (byte[] damaged in Damaged(Compressor.Compress(Utf8("miso soup"))))
            AssertSurvives(() => Compressor.Expand(damaged));
    }

    [Fact]
    public void Texts_for_the_servers_use_the_standard_spellings()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", MD5.GetValue(Utf8("abc")));
        Assert.Equal(Utf8("é"), Base64.Decode("w6k="));
        Assert.Null(Base64.Decode("w6*="));
    }

    static byte[] ScrambledZeros()
    {
        // Encoding zeros in place leaves the key bytes themselves, repeated over three places.
        var data = new byte[3];
        Encrypter.Encode(data);
        return data;
    }
}
