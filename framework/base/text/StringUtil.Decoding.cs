using System.Text.Unicode;

namespace tovel.plina.util;

public static partial class StringUtil
{
    /// <summary>The lines of a text file of the archive, or null when it has no such file.</summary>
    public static string[] LoadStringArray(JarInflater jar, string fileName, bool zeroSkip = false)
    {
        using InputStream stream = jar.GetInputStream(fileName);
        return stream == null ? null : LoadStringArray(stream, zeroSkip);
    }

    /// <summary>The stream's UTF-8 text cut at line feeds only: a carriage return stays in its line.</summary>
    public static string[] LoadStringArray(InputStream stream, bool zeroSkip = false) =>
        Split(JString.New(StreamUtil.Read(stream)), "\n", trim: false, zeroSkip, escape: false);

    /// <summary>The name of the encoding that the bytes are in; fails when they are in neither of the two.</summary>
    public static string GetCode(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (Utf8.IsValid(bytes)) return JString.Utf8Name;
        _ = JString.New(bytes, JString.ShiftJisName);
        return JString.ShiftJisName;
    }

    /// <summary>Decodes UTF-8 or Shift_JIS, whichever fits; damaged text comes back with replacement marks.</summary>
    public static string GetString(byte[] bytes)
    {
        try
        {
            return JString.New(bytes, GetCode(bytes));
        }
        catch (IndexOutOfRangeException)
        {
            return JString.New(bytes);
        }
    }
}
