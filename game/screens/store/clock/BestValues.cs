using System.Buffers.Binary;

namespace form;

/// <summary>
/// Rewrites a stored block of numbers in order, keeping the larger of each and the one offered for its place.
/// Where the block ends early, because the tables have grown since it was written, the stored number is 0.
/// </summary>
sealed class BestValues(byte[] stored)
{
    readonly ByteArrayOutputStream best = new();
    int position;

    public void OfferByte(int value) => StreamUtil.WriteByte(best, Math.Max(value, Next(1)[0]));

    public void OfferShort(int value) =>
        StreamUtil.WriteShort(best, Math.Max(value, BinaryPrimitives.ReadInt16BigEndian(Next(2))));

    public void OfferInt(int value) =>
        StreamUtil.WriteInt(best, Math.Max(value, BinaryPrimitives.ReadInt32BigEndian(Next(4))));

    public byte[] ToByteArray() => best.ToByteArray();

    ReadOnlySpan<byte> Next(int size)
    {
        position += size;
        return position <= stored?.Length ? stored.AsSpan(position - size, size) : new byte[size];
    }
}
