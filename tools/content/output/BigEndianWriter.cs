namespace Mellowbite.Content;

/// <summary>Collects bytes with numbers in the order that all of the game's formats use.</summary>
public sealed class BigEndianWriter
{
    readonly List<byte> bytes = [];

    public void Byte(int value) => bytes.Add((byte)value);

    public void Short(int value)
    {
        Byte(value >> 8);
        Byte(value);
    }

    public void Int(int value)
    {
        Short(value >> 16);
        Short(value);
    }

    /// <summary>Writes a length and then the bytes.</summary>
    public void Blob(ReadOnlySpan<byte> blob)
    {
        Int(blob.Length);
        bytes.AddRange(blob);
    }

    public byte[] ToArray() => [.. bytes];
}
