namespace tovel.plina.util;

// Which language the preferences hold, and the choice that is made for the player when they hold none.
public static partial class Language
{
    public const string PREF_BASE_LANG_PACK = "_language_pack";
    public const string PREF_BASE_LANG_MATCH = "_language_pack_match";
    public const string PREF_BASE_LAST_LOCALE = "_language_pack_locale";
    public const string PREF_BASE_CUSTOM_LANG_LOCATION = "_language_pack_location";
    public const string PREF_BASE_CUSTOM_LANG_SEND = "_language_pack_send";
    public const string PREF_BASE_LANG_NEW = "_language_pack_new";

    /// <summary>The token of the chosen pack.</summary>
    public const string PREF_LANG_PACK = PREF_BASE_LANG_PACK;

    /// <summary>1 when the choice is the player's or fits the device; 0 when it is a mere fallback.</summary>
    public const string PREF_LANG_MATCH = PREF_BASE_LANG_MATCH;

    /// <summary>The device's locale at the last start.</summary>
    public const string PREF_LAST_LOCALE = PREF_BASE_LAST_LOCALE;

    public const string PREF_CUSTOM_LANG_LOCATION = PREF_BASE_CUSTOM_LANG_LOCATION;

    /// <summary>1 when the player has agreed to share the custom pack.</summary>
    public const string PREF_CUSTOM_LANG_SEND = PREF_BASE_CUSTOM_LANG_SEND;

    /// <summary>How many packs were on offer when the player last opened the list.</summary>
    public const string PREF_LANG_NEW = PREF_BASE_LANG_NEW;

    static string StoredText(string key) => PlayerPrefs.HasKey(key) ? PlayerPrefs.GetString(key) : null;

    static void StoreChoice(string file)
    {
        PlayerPrefs.SetString(PREF_LANG_PACK, file ?? "");
        if (!string.IsNullOrEmpty(file)) PlayerPrefs.SetInt(PREF_LANG_MATCH, 1);
        PlayerPrefs.Save();
    }

    static void UpdateStoredChoice(JLocale locale)
    {
        string localeText = $"{locale.GetLanguage()}-{locale.GetCountry()}";
        if (StoredText(PREF_LANG_PACK) is { } stored && !StillHolds(stored, localeText))
        {
            if (Config.PRINT) Log.Info("PlayerPrefs.DeleteKey(PREF_LANG_PACK)");
            PlayerPrefs.DeleteKey(PREF_LANG_PACK);
        }
        PlayerPrefs.SetString(PREF_LAST_LOCALE, localeText);
        if (!PlayerPrefs.HasKey(PREF_LANG_PACK)) ChooseForDevice(locale);
    }

    static bool StillHolds(string stored, string localeText)
    {
        bool isFallback = PlayerPrefs.GetInt(PREF_LANG_MATCH) == 0 && stored is "" or ['*', ..];
        return langConfig_.switchable_
            && !isFallback
            && PlayerPrefs.GetString(PREF_LAST_LOCALE) == localeText
            && !Array.Exists(disableLangPackFiles_, pack => pack[PackFile] == stored);
    }

    static void ChooseForDevice(JLocale locale)
    {
        string[] match = FindPackFor(locale);
        PlayerPrefs.SetInt(PREF_LANG_MATCH, match != null ? 1 : 0);
        if (systemLangPackFiles_ is [var first, ..]) PlayerPrefs.SetString(PREF_LANG_PACK, (match ?? first)[PackFile]);
    }

    /// <summary>The pack of a locale, or else of its language; among several, the last in the list.</summary>
    static string[] FindPackFor(JLocale locale)
    {
        string language = locale.GetLanguage().ToLowerInvariant();
        if (Config.LANGUAGE == ENGLISH && language == "ja") return null;

        string code = WithScriptRegion($"{language}-{locale.GetCountry()}");
        return Array.FindLast(systemLangPackFiles_, pack => pack[PackCode].EqualsIgnoreCase(code))
            ?? Array.FindLast(systemLangPackFiles_, pack => WithoutRegion(pack[PackCode]).EqualsIgnoreCase(language));
    }

    /// <summary>Replaces a Chinese region by the one whose script it shares.</summary>
    static string WithScriptRegion(string code) => code.ToLowerInvariant() switch
    {
        "zh-sg" => "zh-CN",
        "zh-hk" or "zh-mo" => "zh-TW",
        _ => code,
    };
}
