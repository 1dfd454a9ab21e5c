namespace form;

// Numbers, counts and money as the player reads them. Money is always held in yen.
public partial class MyFormBase
{
    /// <param name="cs">Put a comma between every three digits, whatever the language.</param>
    public static string Unit(long value, bool cs) => Currency.Digits(value, cs);

    public static string Comma(long value) => Unit(value, true);

    public static string Yen(long value, bool cs = true) => Unit(value, cs) + "円";

    public static string Manyen(long value, bool omit, bool cs) => Unit(value, cs) + (omit ? "万" : "万円");

    /// <summary>Without a choice of grouping, the amount is shown as plain yen.</summary>
    public static string Manyen(long value, bool omit = false) => Yen(value);

    /// <summary>An amount of money in the player's language and currency.</summary>
    /// <param name="text">The Japanese unit: 円 or a backslash for yen, 万円 or 万 for ten thousand yen.</param>
    public static string YEN(string text, long value, bool comma = true) => Currency.Text(text, value, comma);

    /// <summary>A count with its unit word, which only Japanese shows.</summary>
    public static string UNI(string text, long value, bool comma = true)
    {
        if (Jp()) return Unit(value, comma) + text;
        return text.Contains('万', StringComparison.Ordinal) ? Unit(value * 10, comma) + "k" : Unit(value, comma);
    }
}
