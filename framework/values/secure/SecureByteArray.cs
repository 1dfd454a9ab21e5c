using tovel.plina.secure;

namespace tovel.plina.util;

/// <summary>Bytes, such as a key, in a secure holder.</summary>
public sealed class SecureByteArray : SecureNumber
{
    byte bitmask_;
    byte[] value_;
    byte[] buffer_;

    public SecureByteArray() => Set([]);
    public SecureByteArray(byte[] ary) => Set(ary);
    public SecureByteArray(SecureByteArray src) => Set(src.Get());

    public byte this[int index] => Generate(value_[index]);

    public static implicit operator byte[](SecureByteArray ary) => ToArray(ary);
    public static implicit operator SecureByteArray(byte[] ary) => new(ary);

    public static byte[] ToArray(SecureByteArray ary) => ary?.Get();
    public static SecureByteArray ValueOf(byte[] ary) => ary == null ? null : new(ary);

    public static void Arraycopy(
        SecureByteArray srcArray, int srcIndex, SecureByteArray dstArray, int dstIndex, int length)
    {
        byte[] plain = dstArray.Get();
        JSystem.Arraycopy(srcArray.Get(), srcIndex, plain, dstIndex, length);
        dstArray.Set(plain);
    }

    public SecureByteArray Set(byte[] ary)
    {
        value_ = new byte[ary.Length];
        bitmask_ = (byte)XConfig.NextMask();
        Generate(ary, value_);
        return this;
    }

    /// <summary>The plain bytes, in a buffer that the next read rewrites.</summary>
    public byte[] Get()
    {
        if (buffer_?.Length != value_.Length) buffer_ = new byte[value_.Length];
        Generate(value_, buffer_);
        return buffer_;
    }

    public byte[] ToArray() => Get();

    public byte Generate(byte value) => (byte)(value ^ bitmask_);

    public void Generate(byte[] from, byte[] to)
    {
        for (int i = 0; i < from.Length; i++) to[i] = Generate(from[i]);
    }
}
