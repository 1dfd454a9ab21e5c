using System.Text;

namespace tovel.plina.util;

/// <summary>Standard Base64, with null as the answer to text that is not Base64.</summary>
public static class Base64
{
    public static string Encode(byte[] data) => Convert.ToBase64String(data);

    public static string Encode(string str) => Encode(Encoding.UTF8.GetBytes(str));

    public static byte[] Decode(string str)
    {
        if (str == null) return null;
        var bytes = new byte[str.Length];
        return Convert.TryFromBase64String(str, bytes, out int length) ? bytes[..length] : null;
    }

    public static byte[] Decode(byte[] data) => Decode(Encoding.UTF8.GetString(data));
}
