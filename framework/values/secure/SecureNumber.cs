using tovel.plina.secure;

namespace tovel.plina.util;

/// <summary>The base of the secure holders: objects that keep a value in memory only under a random mask.</summary>
public abstract class SecureNumber
{
    MaskedWord word;

    protected SecureNumber() { }

    protected SecureNumber(long value) => SetLong(value);

    protected SecureNumber(SecureNumber src) => SetLong(src.GetLong());

    public SecureNumber SetLong(long value)
    {
        word.Value = value;
        return this;
    }

    public long GetLong() => word.Value;
    public int GetInt() => (int)GetLong();
    public short GetShort() => (short)GetLong();
    public byte GetByte() => (byte)GetLong();
    public long Generate(long value) => value ^ word.Mask;
    public override string ToString() => JString.ValueOf(GetLong());

    /// <summary>Copies values between holders, after giving every empty slot of the destination one.</summary>
    private protected static void CopyValues<T>(T[] srcArray, int srcIndex, T[] dstArray, int dstIndex, int length)
        where T : SecureNumber, new()
    {
        for (int i = 0; i < dstArray.Length; i++) dstArray[i] ??= new T();
        for (int i = 0; i < length; i++) dstArray[dstIndex + i].SetLong(srcArray[srcIndex + i].GetLong());
    }
}
