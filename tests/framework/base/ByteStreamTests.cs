/*
 * Checks the byte streams in both directions: the written layout, reads that come up short, and
 * moving within a source. Two small sources at the end of the class force the awkward cases: one
 * hands out a single byte per bulk read, the other implements only the single-byte read.
 */
using System.IO;

namespace Mellowbite.Framework.Tests.Base;

public class ByteStreamTests
{
    [Fact]
    public void Values_are_written_big_endian_and_read_back_from_a_slow_source()
    {
        var bytes = new ByteArrayOutputStream();
        using (var output = new DataOutputStream(bytes))
        {
            output.WriteByte(-2);
            output.WriteShort(0x1234);
            output.WriteLong(-3);
            output.WriteFloat(1);
            output.WriteUTF("aあ");
        }
        // FE is -2, then come 1234, eight bytes for -3 and 3F800000 for 1. The text is preceded by
        // 0004, its length in UTF-8 bytes and not its two characters.
        Assert.Equal("FE1234FFFFFFFFFFFFFFFD3F800000000461E38182", Convert.ToHexString(bytes.ToByteArray()));

        var input = new DataInputStream(new Trickle(bytes.ToByteArray()));
        Assert.Equal(-2, input.ReadByte());
        Assert.Equal(0x1234, input.ReadShort());
        Assert.Equal(-3, input.ReadLong());
        Assert.Equal(1, input.ReadFloat());
        Assert.Equal("aあ", input.ReadUTF());
        Assert.Equal(-1, input.Read());
    }

    [Fact]
    public void A_value_that_is_cut_short_is_an_error()
    {
        // Three bytes are too few for the numbers and for the buffer. As a text, 0 and 2 announce
        // two bytes but only one follows.
        Action<DataInputStream>[] reads =
        [
            s => s.ReadInt(), s => s.ReadFloat(), s => s.ReadDouble(), s => s.ReadUTF(), s => s.ReadFully(new byte[4]),
        ];
        foreach (var read in reads)
            Assert.Throws<EndOfStreamException>(() => read(new DataInputStream(new ByteArrayInputStream([0, 2, 65]))));
    }

    [Fact]
    public void A_text_too_long_for_its_count_writes_nothing()
    {
        var bytes = new ByteArrayOutputStream();
        // Each character takes three bytes, 66,000 in all, and a two-byte count ends at 65,535.
        // The check must come before the count is written, or the stream would hold half an entry.
        Assert.ThrowsAny<ArgumentException>(() => new DataOutputStream(bytes).WriteUTF(new string('あ', 22_000)));
        Assert.Equal(0, bytes.Size());
    }

    [Fact]
    public void A_data_stream_moves_through_its_source_in_step_with_it()
    {
        var input = new DataInputStream(new ByteArrayInputStream([9, 1, 2, 3, 9], 1, 3));
        input.Skip(1);
        input.Mark(0);
        Assert.Equal(0x0203, input.ReadShort());
        input.Reset();
        Assert.Equal(2, input.Available());
        // Position counts from the start of the window at offset 1, so zero leads back to the 1
        // and not to the 9 before it.
        input.Position = 0;
        Assert.Equal(1, input.ReadByte());
    }

    [Fact]
    public void The_last_bytes_of_a_bytewise_source_are_not_lost()
    {
        var input = new Bytewise([7, 8]);
        var buffer = new byte[4];
        // The end comes after two bytes. The read must report those two and leave -1 for the next
        // call.
        Assert.Equal(2, input.Read(buffer));
        Assert.Equal([7, 8, 0, 0], buffer);
        Assert.Equal(-1, input.Read(buffer));
    }

    [Fact]
    public void Versions_nest()
    {
        var input = new InputStream();
        input.PushVersion(3);
        input.PushVersion(5);
        // The first pop uncovers 3, the second the initial 0, and one pop too many stays at 0.
        foreach (int expected in (int[])[3, 0, 0])
        {
            input.PopVersion();
            Assert.Equal(expected, input.Version);
        }
    }

    sealed class Trickle(byte[] data) : ByteArrayInputStream(data)
    {
        public override int Read(byte[] b, int off, int len) => base.Read(b, off, Math.Min(len, 1));
    }

    sealed class Bytewise(byte[] data) : InputStream
    {
        int next;

        public override int Read() => next < data.Length ? data[next++] : -1;
    }
}
