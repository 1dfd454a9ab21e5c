using System.Runtime.InteropServices;

namespace tovel.plina.util;

/// <summary>Scrambles bytes in place with a repeating key; doing it twice restores them.</summary>
public static class Encrypter
{
    static readonly Stack<byte[]> keyStack_ = new();

    /// <summary>The current key. The first one leaves data as it is.</summary>
    static byte[] key_ = [0];

    static byte[] storedKey_;

    /// <summary>Makes <paramref name="key"/> current and forgets the pushed keys.</summary>
    public static void SetEncryptionKey(byte[] key)
    {
        key_ = key;
        keyStack_.Clear();
    }

    public static void SetEncryptionKey(sbyte[] key) => SetEncryptionKey(Unsigned(key));

    public static void PushEncryptionKey(byte[] key)
    {
        keyStack_.Push(key_);
        key_ = key;
    }

    public static void PushEncryptionKey(sbyte[] key) => PushEncryptionKey(Unsigned(key));

    public static void PopEncryptionKey()
    {
        if (keyStack_.TryPop(out byte[] key)) key_ = key;
    }

    public static void BackupKey() => storedKey_ = key_;

    public static void RestoreKey() => key_ = storedKey_ ?? key_;

    public static void Encode(byte[] src) => Encode(src, key_);

    public static void Encode(byte[] src, sbyte[] key) => Encode(src, Unsigned(key));

    public static void Encode(byte[] src, byte[] key)
    {
        for (int i = 0, k = 0; i < src.Length; i++)
        {
            src[i] ^= key[k];
            if (++k == key.Length) k = 0;
        }
    }

    public static void Decode(byte[] src) => Encode(src);

    public static void Decode(byte[] src, sbyte[] key) => Encode(src, key);

    public static void Decode(byte[] src, byte[] key) => Encode(src, key);

    static byte[] Unsigned(sbyte[] key) => MemoryMarshal.AsBytes(key.AsSpan()).ToArray();
}
