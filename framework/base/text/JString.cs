using System.Globalization;
using System.Text;

namespace java.lang;

/// <summary>Makes strings from bytes and from values, with the same result in every culture.</summary>
public static partial class JString
{
    public const string Utf8Name = "UTF-8";
    public const string ShiftJisName = "Shift_JIS";

    public static string New() => "";

    public static string New(string value) => new(value);

    /// <summary>Decodes UTF-8, skipping a leading byte-order mark.</summary>
    public static string New(byte[] bytes) => Encoding.UTF8.GetString(WithoutMark(bytes));

    public static string New(byte[] bytes, int off, int len) => Encoding.UTF8.GetString(bytes, off, len);

    public static string New(byte[] bytes, string enc) =>
        IsShiftJis(enc) ? GetSJIS(bytes, 0, bytes.Length) : GetEncoding(enc).GetString(WithoutMark(bytes));

    public static string New(byte[] bytes, int off, int len, string enc) =>
        IsShiftJis(enc) ? GetSJIS(bytes, off, len) : GetEncoding(enc).GetString(bytes, off, len);

    public static string ValueOf(int i) => i.ToString(CultureInfo.InvariantCulture);

    public static string ValueOf(long l) => l.ToString(CultureInfo.InvariantCulture);

    public static string ValueOf(float f) => f.ToString(CultureInfo.InvariantCulture);

    public static string ValueOf(double d) => d.ToString(CultureInfo.InvariantCulture);

    public static string ValueOf(bool b) => b ? bool.TrueString : bool.FalseString;

    public static string ValueOf(char c) => c.ToString();

    public static string ValueOf(char[] data) => new(data);

    public static string ValueOf(char[] data, int offset, int count) => new(data, offset, count);

    public static string ValueOf(object obj) =>
        obj == null ? "null" : Convert.ToString(obj, CultureInfo.InvariantCulture);

    /// <summary>The encoding of that name, legacy code pages included; an unknown name is an argument error.</summary>
    internal static Encoding GetEncoding(string name) =>
        CodePagesEncodingProvider.Instance.GetEncoding(name) ?? Encoding.GetEncoding(name);

    static bool IsShiftJis(string enc) => StringEx.EqualsIgnoreCase(enc, ShiftJisName);

    static ReadOnlySpan<byte> WithoutMark(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        ReadOnlySpan<byte> mark = Encoding.UTF8.Preamble;
        return bytes.AsSpan(bytes.AsSpan().StartsWith(mark) ? mark.Length : 0);
    }
}
