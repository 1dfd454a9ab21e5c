/*
 * Answers with fixed values: a Japanese locale, the Tokyo zone, and no memory figures beyond zero.
 */
namespace java.native;

public static partial class JavaPlugin
{
    public static long TotalMemory() => 0;
    public static long FreeMemory() => 0;
    /// <summary>
    /// In milliseconds: 32,400,000 for Tokyo, 0 for other ids.
    /// </summary>
    public static int GetUtcOffset(string timezone) => timezone == "Asia/Tokyo" ? 9 * 3_600_000 : 0;
    public static string GetDefaultTimeZone() => "Asia/Tokyo";
    public static string[] GetDefaultLocale() => ["ja", "JP"];
}
