using System.Text;

namespace java.lang;

public static partial class JString
{
    // The code page answers every undefined value with the katakana middle dot, which has one real code of its own.
    const char MiddleDot = '\u30FB';
    const ushort MiddleDotCode = 0x8145;

    static Encoding codePage932;

    /// <summary>Decodes Shift_JIS; an undefined value becomes U+0000 and a lead byte at the end is an error.</summary>
    public static string GetSJIS(byte[] sjis_bytes, int offset, int length)
    {
        ArgumentNullException.ThrowIfNull(sjis_bytes);
        ReadOnlySpan<byte> bytes = sjis_bytes.AsSpan(offset, length);
        var text = new StringBuilder(length);
        for (int i = 0; i < bytes.Length; i++)
        {
            int value = bytes[i];
            if (IsLeadByte(value)) value = value << 8 | bytes[++i];
            text.Append(GetUnicode((ushort)value));
        }
        return text.ToString();
    }

    /// <summary>The character of a single byte or of a lead and trail pair, U+0000 when there is none.</summary>
    public static char GetUnicode(ushort sjis) => sjis switch
    {
        < 0x80 => (char)sjis,
        >= 0xA1 and <= 0xDF => (char)(sjis - 0xA1 + '\uFF61'),
        MiddleDotCode => MiddleDot,
        _ => IsLeadByte(sjis >> 8) ? DecodePair((byte)(sjis >> 8), (byte)sjis) : '\0',
    };

    // The user-defined area, 0xF0 to 0xF9, is left out.
    static bool IsLeadByte(int value) =>
        value is (>= 0x81 and <= 0x9F) or (>= 0xE0 and <= 0xEA) or 0xED or 0xEE or (>= 0xFA and <= 0xFC);

    static char DecodePair(byte lead, byte trail)
    {
        codePage932 ??= GetEncoding(ShiftJisName);
        Span<char> decoded = stackalloc char[2];
        int count = codePage932.GetChars([lead, trail], decoded);
        return count == 1 && decoded[0] != MiddleDot ? decoded[0] : '\0';
    }
}
