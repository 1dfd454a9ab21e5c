namespace tovel.plina.util;

public static partial class Language
{
    public static void Init() { }
    public static int Get() => Japanese() ? 0 : 1;
    public static bool JapanesePackage() => Japanese();
    public static bool TranslateEnable { get; set; }
    public static bool IsJoystickEmulation() => false;
    public static string LT(string text) => text;
    public static bool Japanese() => priorityLanguage_ != 1;
    public static int priorityLanguage_ = -1;
    public static string LT(string text, long value) => LT(text, JString.ValueOf(value));
    public static string LT(string text, string args) => StringUtil.Replace(text, args);
    public static string TranslateText(string text, bool tabCheck) => text;
    public static string[] langPackFolders_;
    public static bool UseResourceLanguage { get; set; } = true;
    public static string GetFolder() => "Japanese.lproj";
    public static byte[] ConvertLanguagePack(string name, byte[] data) => data;
    public static string TranslateSoftLabel(string label) => label;
    public static string GetLanguageCode() => Japanese() ? "ja-JP" : "en-US";
    public static bool English() => !Japanese();
    public static bool IsJapaneseStyleTextLayout() => Japanese();
    public static string UnicodeToChanakya(string text) => text;
    public static bool UnicodeToChanakyaEnable { get; set; } = true;
}
