namespace main;

// Amounts of money in digit sprites, in the currency and with the mark that Currency decides.
public partial class AppData
{
    // The marks after the digits and the comma. The English and the Japanese money pictures hold different ones in
    // the same frames, so each frame has a name in each. The English G follows the figure in every language but US
    // English, where the $ or the ¥ leads it.
    const int EnglishDollar = 11, EnglishThousand = 12, EnglishYen = 13, EnglishG = 19;
    const int JapaneseYen = 11, JapaneseYenWord = 12, JapaneseTenThousandWord = 13, JapaneseDollar = 19;
    const int GlyphPoint = 18;

    /// <summary>The mark before a figure in US English.</summary>
    static int EnglishMark => Currency.IsDollars ? EnglishDollar : EnglishYen;

    /// <param name="in_value">Yen, not negative: callers draw a sign themselves.</param>
    public void DrawMoney_en(
        Graphics g, int seb, long in_value, int x, int y, int padding, int comma_padding, int anchor,
        bool isDollMark = true)
    {
        long amount = Currency.Figure(in_value);
        bool markLeads = Currency.MarkLeads;
        int step = DigitWidth + padding;
        int width = CountDigits(amount) * step + (isDollMark ? 10 : 0);
        x -= AnchorShift(width, anchor) + anchor switch
        {
            _ when markLeads => 0,
            Graphics.ANCHOR_LEFT when isDollMark => 12,
            Graphics.ANCHOR_RIGHT when isDollMark => 10,
            Graphics.ANCHOR_CENTER => 10,
            _ => 0,
        };

        if (isDollMark)
        {
            if (markLeads) DrawGlyph(g, seb, EnglishMark, x, y);
            else DrawGlyph(g, seb, EnglishG, x + width + 2, y);
            x += padding + 10;
        }
        DrawDigits(g, seb, amount, x, y, step, comma_padding);
    }

    /// <summary>Draws an amount in thousands of the currency, dollars to one decimal place.</summary>
    /// <param name="in_value">In units of 10,000 yen.</param>
    public void DrawMoneyK_en(
        Graphics g, int seb, long in_value, int x, int y, int padding, int comma_padding, int anchor, bool kMark)
    {
        bool dollars = Currency.IsDollars, markLeads = Currency.MarkLeads;
        long thousands = dollars ? in_value / 10 : in_value * 10;
        bool tenths = dollars && in_value != 0;
        int step = DigitWidth + padding;
        x -= AnchorShift(DigitWidth * CountDigits(thousands) + (tenths ? 28 : 17) - (kMark ? 0 : 8), anchor);

        if (markLeads) DrawGlyph(g, seb, EnglishMark, x, y);
        x = DrawDigits(g, seb, thousands, x + (markLeads ? 9 : 3), y, step);
        if (tenths)
        {
            DrawGlyph(g, seb, GlyphPoint, x, y + 1);
            x = DrawDigits(g, seb, in_value % 10, x + 3, y, step);
        }

        if (!kMark) return;
        DrawGlyph(g, seb, EnglishThousand, markLeads ? x : x + 1, y);
        if (!markLeads) DrawGlyph(g, seb, EnglishG, x + 8, y);
    }

    /// <summary>Money in digit sprites, right-aligned, in the player's language and currency.</summary>
    /// <param name="japaneseRight">In Japanese, where the digits of yen end; 円 follows after the gap.</param>
    /// <param name="otherRight">Where the amount ends in other languages.</param>
    /// <returns>Where what was drawn begins, as far as a sign before it needs to know.</returns>
    public int DrawMoneyFigure(
        Graphics g, int seb, long yen, int japaneseRight, int otherRight, int y, int signGap = 0, int commaPadding = 0)
    {
        if (Language.Japanese()) return DrawJapaneseMoney(g, seb, yen, japaneseRight, y, signGap, commaPadding);
        DrawMoney_en(g, seb, yen, otherRight, y, 0, commaPadding, Graphics.ANCHOR_RIGHT);
        return otherRight - DigitWidth * CountDigits(Currency.Figure(yen)) - 10;
    }

    /// <summary>
    /// Money in Japanese digit sprites, right-aligned: yen as the digits and then 円, and dollars as the top bar's
    /// text shows them, the mark first.
    /// </summary>
    /// <param name="right">Where the digits of yen end; 円 follows after the gap.</param>
    /// <returns>Where what was drawn begins.</returns>
    public int DrawJapaneseMoney(Graphics g, int seb, long yen, int right, int y, int signGap = 0, int commaPadding = 0)
    {
        if (!Currency.IsDollars)
        {
            DrawNumImageComma(g, seb, yen, right, y, 0, commaPadding, Graphics.ANCHOR_RIGHT);
            DrawGlyph(g, seb, JapaneseYenWord, right + signGap, y);
            return right - FiguresWidth(yen, commaPadding);
        }

        // Without the word 円 after it the figure moves right, where the word was.
        long dollars = Currency.Figure(yen);
        int end = right + signGap + 10, left = end - FiguresWidth(dollars, commaPadding);
        DrawNumImageComma(g, seb, dollars, end, y, 0, commaPadding, Graphics.ANCHOR_RIGHT);
        DrawGlyph(g, seb, JapaneseDollar, left - 10, y);
        return left - 10;
    }

    /// <summary>Like <see cref="DrawMoneyFigure"/>, for an amount counted in tens of thousands of yen.</summary>
    /// <param name="japaneseRight">In Japanese, where the digits end before the word 万.</param>
    /// <param name="otherRight">Where the amount ends in other languages, in thousands and with a K.</param>
    public void DrawTenThousandsFigure(Graphics g, int seb, long tenThousands, int japaneseRight, int otherRight, int y)
    {
        if (!Language.Japanese())
        {
            DrawMoneyK_en(g, seb, tenThousands, otherRight, y, 0, 0, Graphics.ANCHOR_RIGHT, true);
            return;
        }
        if (Currency.IsDollars)
        {
            // The Japanese pictures have no K, so dollars are written out in full.
            DrawJapaneseMoney(g, seb, tenThousands * 10_000, otherRight - 10, y);
            return;
        }
        DrawNumImageComma(g, seb, tenThousands, japaneseRight, y, 0, 0, Graphics.ANCHOR_RIGHT);
        DrawGlyph(g, seb, JapaneseTenThousandWord, japaneseRight + 2, y);
    }

    void DrawMoneyCentred(Graphics g, int yen, int x, int y)
    {
        if (!Language.Japanese())
        {
            DrawMoney_en(g, RESCOM_SEB_NUMBER03, yen, x, y, 0, 0, Graphics.ANCHOR_CENTER);
            return;
        }
        long shown = Currency.Figure(yen);
        int left = x - (DigitWidth * CountDigits(shown) + 9) / 2;
        DrawGlyph(g, RESCOM_SEB_NUMBER03, Currency.IsDollars ? JapaneseDollar : JapaneseYen, left, y);
        DrawDigits(g, RESCOM_SEB_NUMBER03, shown, left + 9, y, DigitWidth, 0);
    }

    static int FiguresWidth(long value, int commaPadding)
    {
        int digits = CountDigits(value);
        return DigitWidth * digits + commaPadding * ((digits - 1) / 3);
    }
}
