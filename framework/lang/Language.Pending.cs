namespace tovel.plina.util;

public partial class Language
{
    public static string LT(string text, string args) => text;
    public static string TranslateText(string text, bool tabCheck) => text;
}
