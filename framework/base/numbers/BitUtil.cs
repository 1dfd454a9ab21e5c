namespace tovel.plina.util;

/// <summary>Masks on flag words, and two halves packed into one wider integer.</summary>
public static class BitUtil
{
    static readonly sbyte[] split_tmpB = new sbyte[2];
    static readonly short[] split_tmpS = new short[2];
    static readonly int[] split_tmpI = new int[2];

    /// <summary>Whether any bit of the mask is set.</summary>
    public static bool Check(int v, int bit) => (v & bit) != 0;

    public static bool Check(long v, long bit) => (v & bit) != 0;

    public static int On(byte v, byte bit) => v | bit;

    public static int On(sbyte v, sbyte bit) => v | bit;

    public static short On(short v, short bit) => (short)(v | bit);

    public static int On(int v, int bit) => v | bit;

    public static long On(long v, long bit) => v | bit;

    public static byte Off(byte v, byte bit) => (byte)(v & ~bit);

    public static sbyte Off(sbyte v, sbyte bit) => (sbyte)(v & ~bit);

    public static short Off(short v, short bit) => (short)(v & ~bit);

    public static int Off(int v, int bit) => v & ~bit;

    public static long Off(long v, long bit) => v & ~bit;

    public static short Join(byte high, byte low) => (short)(high << 8 | low);

    public static short Join(sbyte high, sbyte low) => (short)(high << 8 | (byte)low);

    public static int Join(short high, short low) => high << 16 | (ushort)low;

    public static long Join(int high, int low) => (long)high << 32 | (uint)low;

    /// <summary>The high and the low half, in a shared array that the next call overwrites.</summary>
    public static sbyte[] Split(short value) => Fill(split_tmpB, (sbyte)(value >> 8), (sbyte)value);

    /// <inheritdoc cref="Split(short)"/>
    public static short[] Split(int value) => Fill(split_tmpS, (short)(value >> 16), (short)value);

    /// <inheritdoc cref="Split(short)"/>
    public static int[] Split(long value) => Fill(split_tmpI, (int)(value >> 32), (int)value);

    /// <summary>Always 0: no packing of several values is defined.</summary>
    public static int EncodeInt(int[] values) => 0;

    static T[] Fill<T>(T[] halves, T high, T low)
    {
        halves[0] = high;
        halves[1] = low;
        return halves;
    }
}
