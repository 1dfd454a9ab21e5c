namespace main;

// Amounts of money in digit sprites. The game counts in yen; a dollar is a hundred of them.
public partial class AppData
{
    // In the Japanese digit pictures, frame 11 is the yen mark.
    const int GlyphDollar = 11;
    const int GlyphThousand = 12;
    const int GlyphYen = 13;
    const int GlyphPoint = 18;
    const int GlyphTrailingCurrency = 19;

    bool ShowsDollars => sysSave_.ints[SYSSAVEI_CURRENCY] == 1;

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

    void DrawMoneyCentred(Graphics g, int yen, int x, int y)
    {
        if (!MyFormBase.Jp())
        {
            DrawMoney_en(g, RESCOM_SEB_NUMBER03, yen, x, y, 0, 0, Graphics.ANCHOR_CENTER);
            return;
        }
        int left = x - (DigitWidth * CountDigits(yen) + 9) / 2;
        DrawGlyph(g, RESCOM_SEB_NUMBER03, GlyphDollar, left, y);
        DrawDigits(g, RESCOM_SEB_NUMBER03, yen, left + 9, y, DigitWidth, 0);
    }

    public long InCurrency(long yen) => ShowsDollars ? yen / 100 : yen;
}
