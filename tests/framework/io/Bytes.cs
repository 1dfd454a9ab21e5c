using System.Linq;
using System.Text;

namespace Mellowbite.Framework.Tests.Io;

/// <summary>Short ways to spell the bytes that the tests feed in and expect.</summary>
static class Bytes
{
    public static byte[] Hex(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    public static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    public static ByteArrayInputStream Reading(string hex) => new(Hex(hex));

    public static byte[] Written(Action<OutputStream> write)
    {
        var os = new ByteArrayOutputStream();
        write(os);
        return os.ToByteArray();
    }

    /// <summary>An uncompressed archive of these files.</summary>
    public static byte[] Archive(params (string Name, byte[] Data)[] entries) => Written(os =>
    {
        byte[][] blocks = [.. entries.Select(entry => Written(block => StreamUtil.Write(block, entry.Data, true)))];
        StreamUtil.WriteInt(os, 0);
        StreamUtil.WriteInt(os, blocks.Sum(block => block.Length));
        StreamUtil.WriteInt(os, entries.Length);
        foreach (var entry in entries) StreamUtil.WriteString(os, entry.Name);
        for (int i = 0; i < blocks.Length; i++) StreamUtil.WriteInt(os, blocks[..i].Sum(block => block.Length));
        foreach (var entry in entries) StreamUtil.WriteInt(os, entry.Data.Length);
        os.Write(new byte[entries.Length]);
        foreach (byte[] block in blocks) os.Write(block);
    });

    /// <summary>The data cut at every length, and with each byte in turn set to each of some harmful values.</summary>
    public static IEnumerable<byte[]> Damaged(byte[] data)
    {
        for (int i = 0; i < data.Length; i++)
        {
            yield return data[..i];
            foreach (byte value in Hex("00 01 7F 80 FF")) yield return [.. data[..i], value, .. data[(i + 1)..]];
        }
    }

    /// <summary>Reading may succeed or be refused, but must not stumble or reserve memory on the data's word.</summary>
    public static void AssertSurvives(Action read)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        Exception error = Record.Exception(read);
        Assert.False(error is OutOfMemoryException or OverflowException or NullReferenceException, error?.ToString());
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
    }
}
