using System.Text;

namespace java.lang;

/// <summary>String operations by UTF-16 unit that give the same result in every culture.</summary>
public static partial class StringEx
{
    public static char CharAt(this string str, int index) => str[index];

    public static int Length(string str) => str.Length;

    public static int Length(tovel.plina.secure.XString str) => str.Length;

    public static bool EqualsIgnoreCase(this string str, string anotherString) =>
        string.Equals(str, anotherString, StringComparison.OrdinalIgnoreCase);

    /// <summary>The UTF-8 bytes, without a byte-order mark.</summary>
    public static byte[] GetBytes(this string str) => Encoding.UTF8.GetBytes(str);

    public static byte[] GetBytes(this string str, string enc) => JString.GetEncoding(enc).GetBytes(str);

    public static int IndexOf(string str, int ch, int fromIndex = 0) => str.IndexOf((char)ch, fromIndex);

    public static int LastIndexOf(string str, int ch) => str.LastIndexOf((char)ch);

    public static int LastIndexOf(string str, int ch, int fromIndex) => str.LastIndexOf((char)ch, fromIndex);

    /// <summary>Whether the prefix stands at the offset; an empty prefix stands anywhere.</summary>
    public static bool StartsWith(string str, string prefix, int toffset)
    {
        for (int i = 0; i < prefix.Length; i++)
            if (toffset + i >= str.Length || str[toffset + i] != prefix[i]) return false;
        return true;
    }

    public static string ToLowerCase(this string str) => str.ToLowerInvariant();

    public static string ToUpperCase(this string str) => str.ToUpperInvariant();

    public static string SubstringJ(this string str, int beginIndex) => str[beginIndex..];

    /// <summary>The units up to, but not including, the end index.</summary>
    public static string SubstringJ(this string str, int beginIndex, int endIndex) => str[beginIndex..endIndex];
}
