/*
 * Pairs a language code with an optional country code, compares such pairs by value and works out
 * the device's own pair. GetDefault takes the codes from DefaultCodes, has FromCodes build the
 * locale and keeps it in defaultLocale, so a later change of language goes unnoticed until that
 * field is cleared. The constants are ready-made pairs, some of them equal under different names.
 */
using java.native;
using Preferences = Mellowbite.Engine.Preferences;

namespace java.util;

/// <summary>A language and, where it is known, a country.</summary>
public class JLocale(string language, string country = "")
{
    public static readonly JLocale CANADA = new("en", "CA");
    public static readonly JLocale CANADA_FRENCH = new("fr", "CA");
    public static readonly JLocale CHINA = new("zh", "CN");
    public static readonly JLocale CHINESE = new("zh");
    public static readonly JLocale ENGLISH = new("en");
    public static readonly JLocale FRANCE = new("fr", "FR");
    public static readonly JLocale FRENCH = new("fr");
    public static readonly JLocale GERMAN = new("de");
    public static readonly JLocale GERMANY = new("de", "DE");
    public static readonly JLocale ITALIAN = new("it");
    public static readonly JLocale ITALY = new("it", "IT");
    public static readonly JLocale JAPAN = new("ja", "JP");
    public static readonly JLocale JAPANESE = new("ja");
    public static readonly JLocale KOREA = new("ko", "KR");
    public static readonly JLocale KOREAN = new("ko");
    /// <summary>
    /// A separate object from CHINA and SIMPLIFIED_CHINESE, yet equal to both, since == compares
    /// the codes.
    /// </summary>
    public static readonly JLocale PRC = new("zh", "CN");
    public static readonly JLocale ROOT = new("");
    public static readonly JLocale SIMPLIFIED_CHINESE = new("zh", "CN");
    public static readonly JLocale TAIWAN = new("zh", "TW");
    public static readonly JLocale TRADITIONAL_CHINESE = new("zh", "TW");
    public static readonly JLocale UK = new("en", "GB");
    public static readonly JLocale US = new("en", "US");

    /// <summary>The device's locale as it was when first asked for; null until then.</summary>
    public static JLocale defaultLocale;

    public readonly string language_ = language;
    public readonly string country_ = country;

    public static JLocale GetDefault() => defaultLocale ??= FromCodes(DefaultCodes());

    public string GetLanguage() => language_;

    public string GetCountry() => country_;

    /// <summary>
    /// Goes through object.Equals, which copes with null on either side before it calls the
    /// override below.
    /// </summary>
    public static bool operator ==(JLocale a, JLocale b) => Equals(a, b);

    public static bool operator !=(JLocale a, JLocale b) => !Equals(a, b);

    /// <summary>
    /// Case counts: "jp" and "JP" are different countries here.
    /// </summary>
    public override bool Equals(object obj) =>
        obj is JLocale other && other.language_ == language_ && other.country_ == country_;

    public override int GetHashCode() => HashCode.Combine(language_, country_);

    public override string ToString() => string.IsNullOrEmpty(country_) ? language_ : language_ + "-" + country_;

    static string[] DefaultCodes()
    {
        // The setting counts only in the editor, where a text such as "en-US" overrides the
        // device's codes.
        string emulated = Config.PLINA_EDITOR ? Preferences.GetString("LANGUAGE_EMULATION") : "";
        return emulated.Length > 0 ? emulated.Split('-') : JavaPlugin.GetDefaultLocale();
    }

    /// <summary>
    /// Needs at least one code: "en", "US" gives en-US, "ja" alone gives no country, and parts
    /// after the second are dropped.
    /// </summary>
    static JLocale FromCodes(string[] codes) => new(codes[0], codes.Length > 1 ? codes[1] : "");
}
