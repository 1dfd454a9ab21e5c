namespace main;

// Amounts of money in digit sprites. The game counts in yen; a dollar is a hundred of them.
public partial class AppData
{
    // In the Japanese digit pictures, frame 11 is the yen mark, 12 the word 円, 13 the word 万 and 19 the dollar.
    const int GlyphDollar = 11;
    const int GlyphThousand = 12;
    const int GlyphYen = 13;
    const int GlyphPoint = 18;
    const int GlyphTrailingCurrency = 19;
    const int GlyphYenWord = 12, GlyphTenThousandWord = 13, GlyphJapaneseDollar = 19;

    /// <summary>Whether amounts are shown in dollars, a hundred yen each.</summary>
    public bool ShowsDollars => sysSave_.ints[SYSSAVEI_CURRENCY] == 1;

    /// <summary>Only US English puts the currency mark before the figure.</summary>
    static bool MarkLeads => Language.GetLanguageCode() == "en-US";

    /// <param name="in_value">Yen, not negative: callers draw a sign themselves.</param>
    public void DrawMoney_en(
        Graphics g, int seb, long in_value, int x, int y, int padding, int comma_padding, int anchor,
        bool isDollMark = true)
    {
        long amount = InCurrency(in_value);
        int step = DigitWidth + padding;
        int width = CountDigits(amount) * step + (isDollMark ? 10 : 0);
        x -= AnchorShift(width, anchor) + anchor switch
        {
            _ when MarkLeads => 0,
            Graphics.ANCHOR_LEFT when isDollMark => 12,
            Graphics.ANCHOR_RIGHT when isDollMark => 10,
            Graphics.ANCHOR_CENTER => 10,
            _ => 0,
        };

        if (isDollMark)
        {
            if (MarkLeads) DrawGlyph(g, seb, ShowsDollars ? GlyphDollar : GlyphYen, x, y);
            else DrawGlyph(g, seb, GlyphTrailingCurrency, x + width + 2, y);
            x += padding + 10;
        }
        DrawDigits(g, seb, amount, x, y, step, comma_padding);
    }

    /// <summary>Draws an amount in thousands of the currency, dollars to one decimal place.</summary>
    /// <param name="in_value">In units of 10,000 yen.</param>
    public void DrawMoneyK_en(
        Graphics g, int seb, long in_value, int x, int y, int padding, int comma_padding, int anchor, bool kMark)
    {
        long thousands = ShowsDollars ? in_value / 10 : in_value * 10;
        bool tenths = ShowsDollars && in_value != 0;
        int step = DigitWidth + padding;
        x -= AnchorShift(DigitWidth * CountDigits(thousands) + (tenths ? 28 : 17) - (kMark ? 0 : 8), anchor);

        if (MarkLeads) DrawGlyph(g, seb, ShowsDollars ? GlyphDollar : GlyphYen, x, y);
        x = DrawDigits(g, seb, thousands, x + (MarkLeads ? 9 : 3), y, step);
        if (tenths)
        {
            DrawGlyph(g, seb, GlyphPoint, x, y + 1);
            x = DrawDigits(g, seb, in_value % 10, x + 3, y, step);
        }

        if (!kMark) return;
        DrawGlyph(g, seb, GlyphThousand, MarkLeads ? x : x + 1, y);
        if (!MarkLeads) DrawGlyph(g, seb, GlyphTrailingCurrency, x + 8, y);
    }

    /// <summary>
    /// Money in digit sprites, right-aligned, in the player's language and currency. Japanese shows yen as the
    /// digits and then 円, and dollars as the top bar's text does, the mark first.
    /// </summary>
    /// <param name="japaneseRight">In Japanese, where the digits of yen end; 円 follows after the gap.</param>
    /// <param name="otherRight">Where the amount ends in other languages.</param>
    /// <returns>Where what was drawn begins, as far as a sign before it needs to know.</returns>
    public int DrawMoneyFigure(
        Graphics g, int seb, long yen, int japaneseRight, int otherRight, int y, int signGap = 0, int commaPadding = 0)
    {
        if (!Language.Japanese())
        {
            DrawMoney_en(g, seb, yen, otherRight, y, 0, commaPadding, Graphics.ANCHOR_RIGHT);
            return otherRight - DigitWidth * CountDigits(InCurrency(yen)) - 10;
        }
        if (!ShowsDollars)
        {
            DrawNumImageComma(g, seb, yen, japaneseRight, y, 0, commaPadding, Graphics.ANCHOR_RIGHT);
            DrawGlyph(g, seb, GlyphYenWord, japaneseRight + signGap, y);
            return japaneseRight - FiguresWidth(yen, commaPadding);
        }

        // Without the word 円 after it the figure moves right, where the word was.
        long dollars = InCurrency(yen);
        int right = japaneseRight + signGap + 10, left = right - FiguresWidth(dollars, commaPadding);
        DrawNumImageComma(g, seb, dollars, right, y, 0, commaPadding, Graphics.ANCHOR_RIGHT);
        DrawGlyph(g, seb, GlyphJapaneseDollar, left - 10, y);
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
        if (ShowsDollars)
        {
            // The Japanese pictures have no K, so dollars are written out in full.
            DrawMoneyFigure(g, seb, tenThousands * 10_000, otherRight - 10, otherRight, y);
            return;
        }
        DrawNumImageComma(g, seb, tenThousands, japaneseRight, y, 0, 0, Graphics.ANCHOR_RIGHT);
        DrawGlyph(g, seb, GlyphTenThousandWord, japaneseRight + 2, y);
    }

    void DrawMoneyCentred(Graphics g, int yen, int x, int y)
    {
        if (!MyFormBase.Jp())
        {
            DrawMoney_en(g, RESCOM_SEB_NUMBER03, yen, x, y, 0, 0, Graphics.ANCHOR_CENTER);
            return;
        }
        long shown = InCurrency(yen);
        int left = x - (DigitWidth * CountDigits(shown) + 9) / 2;
        DrawGlyph(g, RESCOM_SEB_NUMBER03, ShowsDollars ? GlyphJapaneseDollar : GlyphDollar, left, y);
        DrawDigits(g, RESCOM_SEB_NUMBER03, shown, left + 9, y, DigitWidth, 0);
    }

    static int FiguresWidth(long value, int commaPadding)
    {
        int digits = CountDigits(value);
        return DigitWidth * digits + commaPadding * ((digits - 1) / 3);
    }

    public long InCurrency(long yen) => ShowsDollars ? yen / 100 : yen;
}
