/*
 * Supplies short texts in English or Japanese, chosen by one shared flag. Lifecycle.Init sets the
 * flag; until then the texts are English. Apart from Ok, each text is picked anew when it is read,
 * so a change of the flag shows at the next read, while a string already stored elsewhere keeps
 * its language.
 */
namespace Mellowbite.Device;

/// <summary>The device's own few texts, in the language that the game is in.</summary>
static class Wording
{
    public static bool IsJapanese { get; set; }

    public static string Ok => "OK";
    public static string Cancel => Pick("Cancel", "キャンセル");
    public static string Yes => Pick("Yes", "はい");
    public static string No => Pick("No", "いいえ");
    public static string Close => Pick("Close", "閉じる");
    public static string Back => Pick("Back", "戻る");
    public static string Report => Pick("Report", "レポート");
    public static string Copy => Pick("Copy", "コピー");
    public static string Copied => Pick("Copied.", "コピーしました。");
    /// <summary>
    /// The Japanese form holds the English word too, for a reader who can't read Japanese.
    /// </summary>
    public static string Language => Pick("Language", "言語 / Language");
    public static string CustomPack => Pick("Custom pack", "カスタムパック");
    public static string Download => Pick("Download", "ダウンロード");
    public static string Help => Pick("About packs", "パックについて");
    public static string JapaneseTemplate => Pick("Template (Japanese)", "ひな形（日本語）");
    public static string EnglishTemplate => Pick("Template (English)", "ひな形（英語）");

    public static string AskPackAddress =>
        Pick("Enter the web address of a language pack.", "言語パックのURLを入力してください。");

    static string Pick(string english, string japanese) => IsJapanese ? japanese : english;
}
