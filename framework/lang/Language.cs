using tovel.plina.native;

namespace tovel.plina.util;

/// <summary>Chooses the player's language and translates every visible text, written in Japanese, into it.</summary>
/// <remarks>
/// Two notions are kept apart. The language id is Japanese or English, and decides whether anything is translated;
/// a language pack overlays the English. The language code, such as "zh-TW", decides the finer points.
/// </remarks>
public static partial class Language
{
    public const int JAPANESE = 0;
    public const int ENGLISH = 1;

    const int NoLanguage = -1;
    const string JapaneseCode = "ja-JP";
    const string EnglishCode = "en-US";
    const string JapaneseTitle = "日本語";
    const string EnglishTitle = "English";

    /// <summary>The resource folder of each language id.</summary>
    public static readonly string[] FOLDERS = ["Japanese.lproj", "English.lproj"];

    static readonly (string Prefix, Languages Language)[] CodePrefixes =
    [
        ("ja", Languages.Japanese), ("en", Languages.English), ("zh", Languages.TraditionalChinese),
        ("ko", Languages.Korean), ("th", Languages.Thai), ("fr", Languages.French), ("de", Languages.German),
        ("it", Languages.Italian), ("es", Languages.Spanish), ("pt", Languages.Portuguese),
        ("ru", Languages.Russian), ("ar", Languages.Arabic), ("hi", Languages.Hindi), ("tr", Languages.Turkish),
    ];

    /// <summary>The language id of the build or the device, worked out once.</summary>
    static int language_ = NoLanguage;

    /// <summary>The language id that the chosen pack puts in its place.</summary>
    public static int priorityLanguage_ = NoLanguage;

    [ThreadStatic]
    static bool unuseResourceLanguage_;

    /// <summary>Whether this thread looks for resources in the language pack's folders.</summary>
    public static bool UseResourceLanguage
    {
        get => !unuseResourceLanguage_;
        set => unuseResourceLanguage_ = !value;
    }

    /// <summary>The language id. Without an application there is no player, and texts stay as written.</summary>
    public static int Get()
    {
        if (priorityLanguage_ != NoLanguage) return priorityLanguage_;
        if (IApplication.instance_ == null) return JAPANESE;
        if (language_ == NoLanguage) language_ = BuildLanguage();
        return language_;
    }

    /// <summary>The language id that a device locale implies, unless the chosen pack forces one.</summary>
    public static int Get(JLocale locale)
    {
        if (priorityLanguage_ != NoLanguage) return priorityLanguage_;
        return locale == JLocale.JAPAN || locale == JLocale.JAPANESE ? JAPANESE : ENGLISH;
    }

    public static bool Japanese() => Get() == JAPANESE;

    public static bool English() => Get() == ENGLISH;

    /// <summary>Whether the installed package is the Japanese edition.</summary>
    public static bool JapanesePackage()
    {
        const int productWithoutEditions = 122;
        const int japaneseOnlyProduct = 8;

        string name = TovelPlugin.GetPackageName()?.ToLowerInvariant();
        if (name == null || Config.PID == productWithoutEditions) return Japanese();
        return name switch
        {
            [.., 'j', 'a'] or [.., 'j', 'a', 'l'] => true,
            [.., 'e', 'n'] or [.., 'e', 'n', 'l'] => false,
            _ => Config.PID == japaneseOnlyProduct || Japanese(),
        };
    }

    public static string GetLanguageCode()
    {
        if (langPackCode_ is { Length: > 0 } code) return code;
        return Japanese() ? JapaneseCode : EnglishCode;
    }

    public static Languages GetLanguage()
    {
        string code = GetLanguageCode();
        if (code.EqualsIgnoreCase("zh-CN")) return Languages.Chinese;
        foreach ((string prefix, Languages language) in CodePrefixes)
        {
            if (code.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)) return language;
        }
        return Languages.Other;
    }

    /// <summary>Whether dates run from the year down to the day.</summary>
    public static bool IsJapaneseStyleCalendar() => CodeStartsWith("ja", "zh", "ko");

    /// <summary>Whether words are set apart by spaces.</summary>
    public static bool IsWakachiStyle() => !CodeStartsWith("ja", "zh", "th");

    /// <summary>Whether a line may break at any character.</summary>
    public static bool IsJapaneseStyleTextLayout() => CodeStartsWith("ja", "zh", "th", "ar");

    public static string GetFolder(int language) => FOLDERS[language];

    public static string GetFolder() => FOLDERS[Get()];

    static int BuildLanguage()
    {
        if (Config.LANGUAGE != NoLanguage) return Config.LANGUAGE;
        return Config.LANG_EN_ENABLE && Config.TRANSLATE ? Get(JLocale.GetDefault()) : JAPANESE;
    }

    static bool CodeStartsWith(params ReadOnlySpan<string> prefixes)
    {
        string code = GetLanguageCode();
        foreach (string prefix in prefixes)
        {
            if (code.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)) return true;
        }
        return false;
    }

    /// <summary>The language of a code without its region: "pt" for "pt-BR".</summary>
    internal static string WithoutRegion(string code) => code.Split('-')[0];

    static byte[] ReadResource(string name) => Storage.Read(Storage.MEDIA_RESOURCE, false, name);

    static byte[] RequireResource(string name) =>
        ReadResource(name) ?? throw new System.IO.FileNotFoundException($"{name} is missing.");

    /// <summary>Opens a packaged archive; null when there is none.</summary>
    static JarInflater OpenArchive(string name) => ReadResource(name) is { } data ? new JarInflater(data) : null;

    /// <summary>The text of a file in UTF-8 or Shift_JIS, without its carriage returns.</summary>
    static string DecodeLines(byte[] data) => StringUtil.GetString(data).Replace("\r", "");
}
