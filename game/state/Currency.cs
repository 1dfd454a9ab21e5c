using System.Globalization;

namespace main;

/// <summary>
/// How money reads, decided here for texts and digit sprites alike. The game counts in yen; the player's setting
/// shows dollars of a hundred yen instead, and the language places the mark. A translator's pack counts in "G".
/// </summary>
public static class Currency
{
    /// <summary>The setting's value for dollars; any other means yen.</summary>
    public const int DollarSetting = 1;

    const int YenToTheDollar = 100;

    /// <summary>Whether amounts are shown in dollars.</summary>
    public static bool IsDollars => AppData.GetInstance().sysSave_.ints[AppData.SYSSAVEI_CURRENCY] == DollarSetting;

    /// <summary>Whether a translator's pack is the language, which counts in "G" rather than in any money.</summary>
    public static bool IsNeutral => Language.GetLanguageCode() is not ("ja-JP" or "en-US");

    /// <summary>Whether the mark stands before the figure in the English pictures: only in US English.</summary>
    public static bool MarkLeads => Language.GetLanguageCode() == "en-US";

    /// <summary>An amount of yen as a figure in the currency shown.</summary>
    public static long Figure(long yen) => IsDollars ? yen / YenToTheDollar : yen;

    /// <summary>An amount of money as text.</summary>
    /// <param name="unit">The Japanese unit: 円 or a backslash for yen, 万円 or 万 for ten thousand yen.</param>
    public static string Text(string unit, long value, bool comma)
    {
        if (unit is "万円" or "万") return TenThousandsText(unit, value, comma);

        string number = Digits(Figure(value), comma);
        if (unit is not ("円" or "\\")) return number + unit;
        if (IsNeutral) return number + "G";
        if (IsDollars) return "$" + number;
        if (!Language.Japanese()) return "¥" + number;
        return unit == "円" ? number + unit : unit + number;
    }

    static string TenThousandsText(string unit, long value, bool comma)
    {
        string thousands = IsDollars ? Tenths(value, comma) : Digits(value * 10, comma);
        if (IsNeutral) return thousands + "KG";
        if (IsDollars) return "$" + thousands + "K";
        return Language.Japanese() ? Digits(value, comma) + unit : "¥" + thousands + "K";
    }

    static string Tenths(long tenths, bool comma) =>
        (tenths < 0 ? "-" : "") + Digits(Math.Abs(tenths / 10), comma) + "." + Digits(Math.Abs(tenths % 10), false);

    /// <summary>A number's decimal digits, with a minus before a negative one.</summary>
    /// <param name="comma">Put a comma between every three digits, whatever the language.</param>
    public static string Digits(long value, bool comma) =>
        value.ToString(comma ? "#,0" : "0", CultureInfo.InvariantCulture);
}
