/*
 * Keeps one default typeface for the current language and decides when and how far text shrinks.
 * GetDefaultGUIFont notices a change of language when it is asked, and has ChooseDefaultFont load
 * the new typeface and list the old one's name as invalid; UpdateGUIFont checks that list and
 * swaps a font's typeface. The typeface, the stack of settings and the lock are static, so all
 * fonts share them.
 */
using Mellowbite.Engine;

namespace tovel.plina.ui;

// The typeface of each language, and the shrink that lets longer translations fit screens laid out for Japanese.
public partial class Font
{
    const string DefaultFontPath = "Fonts/default";

    static readonly Stack<bool> localizeSettingStack_ = [];
    static bool localizeSettingLock_;

    /// <summary>Default typefaces of earlier languages; fonts that still hold one switch at their next use.</summary>
    static readonly HashSet<string> invalidFontNames_ = [];
    static FontFace defaultGUIFont_;
    /// <summary>
    /// Null until the first choice, and so unlike any code, even the empty one used for a null
    /// code.
    /// </summary>
    static string defaultGUIFontLanguage_;

    public static void PushLocalizeSetting(bool scale) => localizeSettingStack_.Push(scale);

    public static void PopLocalizeSetting() => localizeSettingStack_.TryPop(out _);

    public static void ClearLocalizeSettings() => localizeSettingStack_.Clear();

    public static void LockLocalizeSetting() => localizeSettingLock_ = true;

    public static void UnlockLocalizeSetting() => localizeSettingLock_ = false;

    public static FontFace GetDefaultGUIFont()
    {
        if (defaultGUIFontLanguage_ != (Language.GetLanguageCode() ?? "")) App.Run(ChooseDefaultFont);
        return defaultGUIFont_;
    }

    public static string GetFontKey(FontFace font) => font?.Name ?? "*";

    public FontFace GetFont() => UpdateGUIFont();

    public FontFace UpdateGUIFont()
    {
        if (guiStyle_ == null) return GetDefaultGUIFont();
        if (invalidFontNames_.Contains(GetFontKey(guiStyle_.Font))) guiStyle_.Font = GetDefaultGUIFont();
        return guiStyle_.Font;
    }

    /// <summary>
    /// The top of the stack overrides the configured setting either way; the lock, Japanese and
    /// sizes up to 5 pixels override both.
    /// </summary>
    public bool IsNeedLocalizeScale() =>
        (localizeSettingStack_.TryPeek(out bool wanted) ? wanted : Config.LOCALIZE_FONT_SCALE)
        && !localizeSettingLock_ && !Language.Japanese() && usedSize_ > 5;

    /// <summary>The shrunk size in pixels. Small text loses one pixel at most.</summary>
    public int GetLocalizeScale()
    {
        float factor = Config.ASIA_FONT_SCALE && (LanguageIs("ko") || LanguageIs("zh")) ? 0.98f : 0.83f;
        // The 0.1 lifts sizes just short of a whole pixel: 12 gives 9.96 + 0.1, cut to 10. A size
        // of 8 gives 6, which the next line raises to 7.
        int size = (int)(0.1f + factor * usedSize_);
        return usedSize_ < 10 ? Math.Max(size, usedSize_ - 1) : size;
    }

    internal static bool LanguageIs(string prefix) =>
        Language.GetLanguageCode()?.StartsWith(prefix, StringComparison.OrdinalIgnoreCase) ?? false;

    static void ChooseDefaultFont()
    {
        if (defaultGUIFontLanguage_ != null) invalidFontNames_.Add(GetFontKey(defaultGUIFont_));
        string code = Language.GetLanguageCode() ?? "";
        string[] tags = code.ToLowerInvariant().Trim().Split('-');
        // From the closest match to the widest: zh-Hant-TW tries zh-hant, then zh, then the plain
        // default.
        defaultGUIFont_ = (tags.Length >= 2 ? FontFace.Load($"{DefaultFontPath}-{tags[0]}-{tags[1]}") : null)
            ?? (tags[0] != "" ? FontFace.Load($"{DefaultFontPath}-{tags[0]}") : null)
            ?? (Language.Japanese() ? FontFace.Load($"{DefaultFontPath}-ja") : null)
            ?? FontFace.Load(DefaultFontPath);
        defaultGUIFontLanguage_ = code;
        // The new typeface may have been dropped earlier, or be the same as the last; left in the
        // set, it would be replaced at each use.
        invalidFontNames_.Remove(GetFontKey(defaultGUIFont_));
        TextLayout.ClearCache();
    }
}
