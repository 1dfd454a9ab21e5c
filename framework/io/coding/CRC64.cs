namespace tovel.plina.util;

/// <summary>The checksum of stored and exchanged blocks: 32 significant bits, kept in 64.</summary>
public static class CRC64
{
    /// <summary>Bytes that a stored checksum takes.</summary>
    public const int SIZE = 8;

    const long LowBits = 0xFFFFFFFF;
    const long Polynomial = 0xEDB88320;

    static long[] crcTable_ = BuildTable();

    public static void MakeCrcTable() => crcTable_ = BuildTable();

    /// <summary>Continues <paramref name="crc"/> over the first <paramref name="len"/> bytes.</summary>
    public static long Update(long crc, byte[] buf, int len)
    {
        long[] table = crcTable_;
        for (int i = 0; i < len; i++) crc = table[(crc ^ buf[i]) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    public static long GetValue(byte[] buf) => Update(LowBits, buf, buf.Length) ^ LowBits;

    static long[] BuildTable()
    {
        var table = new long[256];
        for (int i = 0; i < table.Length; i++)
        {
            long entry = i;
            // The bit test is the reverse of standard CRC-32's. Existing saves depend on it.
            for (int bit = 0; bit < 8; bit++) entry = (entry & 1) == 1 ? entry >> 1 : (entry >> 1) ^ Polynomial;
            table[i] = entry;
        }
        return table;
    }
}
