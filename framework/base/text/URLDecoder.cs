using System.Globalization;
using System.Text;

namespace java.net;

/// <summary>Reads percent-coded query values back; a broken percent sequence is an error.</summary>
public static class URLDecoder
{
    public static string Decode(string s, string enc = JString.Utf8Name)
    {
        Encoding encoding = JString.GetEncoding(enc);
        var bytes = new List<byte>(s.Length);
        int position = 0;
        for (int percent; (percent = s.IndexOf('%', position)) >= 0; position = percent + 3)
        {
            bytes.AddRange(PlainBytes(s[position..percent], encoding));
            bytes.Add(byte.Parse(s.AsSpan(percent + 1, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture));
        }
        bytes.AddRange(PlainBytes(s[position..], encoding));
        return encoding.GetString([.. bytes]);
    }

    static byte[] PlainBytes(string text, Encoding encoding) => encoding.GetBytes(text.Replace('+', ' '));
}
