/*
 * Hands back the very string it is given, null included, and writes nothing.
 */
namespace tovel.plina.util;

public static partial class StreamUtil
{
    public static string ReadTranslate(string s) => s;
    public static void WriteTranslate(string s) { }
}
