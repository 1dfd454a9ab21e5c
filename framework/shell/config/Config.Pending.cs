/*
 * Holds service addresses that are null until something assigns them, beside set-up methods that
 * throw when called and a platform name that is empty.
 */
namespace tovel.common.cfg;

public partial class Config
{
    public static string URL_PACKAGE, URL_RANKING, URL_REGIST_SCORE, URL_GET_SCORE, URL_DATA, URL_SITE, URL_SP, URL_PHP;
    public static string URL_REVIEW, URL_VERSIONUP, TOVEL_ACOUNT_SERVER, NUMB_SERVER, TOVEL_NOTIFICATION_SERVER;
    public static void Create(Type gameConfig) => throw new NotImplementedException();
    public static void Init(string sourceUrl) => throw new NotImplementedException();
    public static string GetPlatform() => "";
}
