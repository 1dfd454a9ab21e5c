using System.Globalization;
using System.Text;

namespace java.net;

/// <summary>Percent-codes query values the way the servers expect: letters and digits are coded too.</summary>
public static class URLEncoder
{
    public static string Encode(string s, string enc = JString.Utf8Name)
    {
        Encoding encoding = JString.GetEncoding(enc);
        var coded = new StringBuilder(s.Length * 3);
        foreach (Rune character in s.EnumerateRunes())
        {
            if (character.Value == ' ') coded.Append('+');
            else if (character.Value is '*' or '-' or '.' or '_') coded.Append((char)character.Value);
            else AppendPercentCoded(coded, encoding.GetBytes(character.ToString()));
        }
        return coded.ToString();
    }

    static void AppendPercentCoded(StringBuilder coded, byte[] bytes)
    {
        foreach (byte value in bytes) coded.Append(CultureInfo.InvariantCulture, $"%{value:X2}");
    }
}
