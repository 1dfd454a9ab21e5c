/*
 * Returns text unconverted; the flag has no influence on the result.
 */
namespace tovel.plina.util;

public static partial class Language
{
    public static string UnicodeToChanakya(string text) => text;
    public static bool UnicodeToChanakyaEnable { get; set; } = true;
}
