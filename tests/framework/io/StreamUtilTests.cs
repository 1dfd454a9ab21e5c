/*
 * Pins down the byte forms that StreamUtil reads and writes, together with its version headers,
 * final callbacks and translation table. Expected bytes are spelled out in hex, since stored data
 * has to stay readable. Callbacks and the translation table live in static state: the callback
 * test runs off what it adds, and the translation test uses a StorageHost to put the statics back.
 */
using static Mellowbite.Framework.Tests.Io.Bytes;

namespace Mellowbite.Framework.Tests.Io;

public class StreamUtilTests
{
    [Fact]
    public void Values_have_their_fixed_big_endian_forms()
    {
        AssertForm("FE", (sbyte)-2, StreamUtil.WriteByte, StreamUtil.ReadByte);
        AssertForm("FF FE", (short)-2, StreamUtil.WriteShort, StreamUtil.ReadShort);
        // The same two bytes as above, read without a sign: 65536 - 2 = 65534.
        AssertForm("FF FE", (ushort)65534, StreamUtil.WriteShort, StreamUtil.ReadUnsignedShort);
        AssertForm("00 00 01 02", 258, StreamUtil.WriteInt, StreamUtil.ReadInt);
        AssertForm("80 00 00 00 00 00 00 01", long.MinValue + 1, StreamUtil.WriteLong, StreamUtil.ReadLong);
        AssertForm("3F C0 00 00", 1.5f, StreamUtil.WriteFloat, StreamUtil.ReadFloat);
        AssertForm("3F F8 00 00 00 00 00 00", 1.5, StreamUtil.WriteDouble, StreamUtil.ReadDouble);
        // The length counts UTF-8 bytes, not characters; one letter takes two here.
        AssertForm("00 00 00 02 C3 A9", "é", StreamUtil.WriteString, StreamUtil.ReadString);
        AssertForm("00 00 00 00", "", StreamUtil.WriteString, StreamUtil.ReadString);
        // A length of -1 marks null and so keeps it apart from the empty string.
        AssertForm("FF FF FF FF", (string)null, StreamUtil.WriteString, StreamUtil.ReadString);
        AssertForm("00000001 00000002 00000003 00000004 00000005",
            new Cylinder { Circle = new() { Position = new() { X = 1, Y = 2, H = 3 }, Radius = 4 }, Height = 5 },
            StreamUtil.WriteCylinder, StreamUtil.ReadCylinder);
        // Only the low 16 bits are written, so 0x12345 loses its leading 1.
        Assert.Equal(Hex("23 45"), Written(os => StreamUtil.WriteShort(os, 0x12345)));
        // After the leading byte come the outer count 2, the first row as count 1 and value 1, and
        // the second row as count 0.
        Assert.Equal(Hex("00 00000002 00000001 00000001 00000000"),
            Written(os => StreamUtil.WriteDoubleIntArray(os, [[1], []])));
    }

    [Fact]
    public void Forms_that_only_others_write_can_be_read()
    {
        Assert.Equal(1, StreamUtil.ReadIntLE(Reading("01 00 00 00")));
        // The old form is an integer in ten-thousandths: 0x3039 is 12345, which gives 1.2345.
        Assert.Equal(1.2345f, StreamUtil.ReadFloat_iOS_OLD(Reading("00 00 30 39")));
        // A byte of 2 is not taken for true.
        Assert.False(StreamUtil.ReadBoolean(Reading("02")));
        // 93 58 is not valid UTF-8, so the text is read as Shift_JIS.
        Assert.Equal("店", StreamUtil.ReadString(Reading("00 00 00 02 93 58")));
    }

    [Theory]
    [InlineData("00 00", "request[4] read[2]")]
    [InlineData("7F FF FF FF 01 02 03", "request[2147483647] read[3]")]
    public void A_stream_that_ends_early_says_how_much_was_missing(string hex, string message) =>
        Assert.Equal(message, Assert.Throws<EOFException>(() => StreamUtil.Read(Reading(hex), true)).Message);

    [Fact]
    public void A_long_block_arrives_whole_from_a_stream_of_unknown_length()
    {
        var data = new byte[5000];
        new Random(1).NextBytes(data);
        // One byte fewer than the stream holds is requested, so reading to the end would show.
        Assert.Equal(data[..4999], StreamUtil.Read(InputStream.Wrap(new System.IO.MemoryStream(data)), 4999));
    }

    /// <summary>
    /// A header is the letters VER and a version of at most 1000 (03 E8). With 1001, -1, another
    /// mark or too few bytes, the version is 0 and the stream stays where it was.
    /// </summary>
    [Theory]
    [InlineData("56 45 52 00 00 03 E8", 1000, 0)]
    [InlineData("56 45 52 00 00 03 E9", 0, 7)]
    [InlineData("56 45 52 FF FF FF FF", 0, 7)]
    [InlineData("56 45 53 00 00 00 01", 0, 7)]
    [InlineData("56 45 52", 0, 3)]
    public void Only_a_sound_version_header_is_consumed(string hex, int version, int left)
    {
        InputStream stream = Reading(hex);
        stream.PushVersion(7);
        var scope = StreamUtil.ReadVersion(stream);
        Assert.Equal((version, left), (stream.Version, stream.Available()));
        scope.Dispose();
        // The second disposal must do nothing; otherwise it would also remove the version 7 pushed
        // above.
        scope.Dispose();
        Assert.Equal(7, stream.Version);
    }

    [Fact]
    public void A_nested_read_runs_its_own_final_callbacks_and_those_they_add()
    {
        string order = "";
        StreamUtil.AddFinalDeserialize(() => order += "outer");
        // With no push before it, this pop must neither run nor drop the outer callback.
        StreamUtil.PopFinalDeserialize();
        StreamUtil.PushFinalDeserialize();
        StreamUtil.AddFinalDeserialize(() => StreamUtil.AddFinalDeserialize(() => order += "added,"));
        // The pop runs the nested callback and then the one it adds, while the outer one waits for
        // the final execution.
        StreamUtil.PopFinalDeserialize();
        StreamUtil.ExecuteFinalDeserialize();
        Assert.Equal("added,outer", order);
    }

    [Fact]
    public void Blocks_can_be_sliced_across_their_boundaries()
    {
        var data = new byte[600];
        new Random(2).NextBytes(data);
        var os = new ByteListOutputStream();
        os.Write(data, 0, 256);
        os.Write(data[256]);
        // The writes of 256, 1 and 343 bytes make up the 600. The slice below starts in the first
        // and ends in the third.
        os.Write(data, 257, 343);
        Assert.Equal(data, os.ToByteArray());
        Assert.Equal(data[250..520], os.ToByteArray(250, 270));
        os.Reset();
        os.Write(9);
        Assert.Equal([9], os.ToByteArray());
    }

    [Fact]
    public void Stored_texts_are_translated_and_new_ones_collected_beside_the_old()
    {
        using var host = new StorageHost();
        // The table holds line breaks and tabs as escapes, and its last line has no tab, so it is
        // no entry.
        host.Package("translate_table.txt", Utf8("a\\nb\tX\\tY\n123\tno\nGPA.1\tno\nno tab"));
        Config.PLINA_EDITOR = true;
        foreach (string text in new[] { "new", "new", "no", "42", "https://x" }) StreamUtil.WriteTranslate(text);

        // "new" is added once, while "no", the number and the address are not collected. The line
        // without a tab is gone from the rewritten table.
        Assert.Equal(Utf8("a\\nb\tX\\tY\n123\tno\nGPA.1\tno\nnew\tnew"), AssetReader.GetData("translate_table.txt"));
        // The first text is found although the table's key lacks its \r and \b. "123" and "GPA.1"
        // come back unchanged despite their entries.
        string[] stored = ["a\r\n\bb", "123", "GPA.1", "other", null];
        Assert.Equal(["X\tY", "123", "GPA.1", "other", null], Array.ConvertAll(stored, StreamUtil.ReadTranslate));
    }

    static void AssertForm<T>(string hex, T value, Action<OutputStream, T> write, Func<InputStream, T> read)
    {
        Assert.Equal(Hex(hex), Written(os => write(os, value)));
        // Reading starts from the expected bytes, not the written ones, so matching mistakes on
        // both sides cannot cancel out.
        Assert.Equal(value, read(Reading(hex)));
    }
}
