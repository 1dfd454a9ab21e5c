namespace form;

// The small pictures of the common resource set that many windows show.
public partial class SubForm
{
    const int MostStarsInARow = 5;
    const int MostHalfHearts = 6;

    static ResourceManager Common => AppData.GetInstance().resCom_;

    static Image CommonImage(int image) => Common.img[image];

    static Seb CommonSprite(int sprite) => Common.seb[sprite];

    static void DrawPicture(Graphics g, int image, int x, int y) => g.DrawImage(CommonImage(image), x, y);

    static void DrawNewMark(Graphics g, int x, int y) => DrawPicture(g, AppData.RESCOM_IMG_NEW_MARK, x, y);

    /// <summary>Draws one of the pointing hands at the frame its animation has reached.</summary>
    static void DrawFinger(Graphics g, int sprite, int x, int y) => CommonSprite(sprite).Draw(g, x, y, Common.img, -1);

    /// <summary>Draws a rank as a row of stars, or as one star and a number when the row would be too long.</summary>
    public void Draw_star(Graphics g, int dx, int dy, int star_num, int haba)
    {
        bool numbered = star_num > MostStarsInARow;
        for (int star = numbered ? 0 : star_num - 1; star >= 0; star--)
            apdat_.DrawCommon(g, dx + star * haba, dy, AppData.RESCOM_SEB_STAR00, AppData.RESCOM_IMG_STAR00, 0);
        if (!numbered) return;

        g.SetColor(SC_WINDOW_BLACK);
        apdat_.DrawNumImage(g, AppData.RESCOM_SEB_NUMBER06, star_num, dx + 12, dy + 2, 0, AlignLeft);
    }

    /// <param name="heart_param">Half hearts.</param>
    public static void Draw_heart(Graphics g, int x, int y, int heart_param, bool green = false)
    {
        Image strip = CommonImage(AppData.RESCOM_IMG_HEART);
        int sourceX = green ? 9 : 0;
        int halves = Math.Min(heart_param, MostHalfHearts);
        for (; halves > 1; halves -= 2, x += 10) g.DrawImage(strip, x, y, sourceX, 0, 9, 8);
        if (halves != 1) return;

        g.DrawImage(strip, x, y, sourceX, 0, 4, 8);
        g.DrawImage(strip, x + 4, y, 22, 0, 5, 8);
    }

    /// <summary>Draws money in picture digits, in the player's language and currency.</summary>
    /// <param name="digits">The digit sprite.</param>
    /// <param name="japaneseRight">Where the digits of yen end in Japanese; the word 円 follows after the gap.</param>
    /// <param name="otherRight">Where the amount ends in other languages.</param>
    void DrawPrice(Graphics g, int digits, long yen, int japaneseRight, int otherRight, int y, int signGap = 0) =>
        apdat_.DrawMoneyFigure(g, digits, yen, japaneseRight, otherRight, y, signGap);

    /// <summary>The colour of a price: red when the money is short.</summary>
    int PriceColor(long cost) => CanAfford(cost) ? SC_WINDOW_BLACK : SC_WINDOW_RED;

    void DrawGenerationMark(Graphics g, int generation, int x, int y) =>
        apdat_.DrawCommon(g, x, y, AppData.RESCOM_SEB_ICON_GENERATION, AppData.RESCOM_IMG_ICON_GENERATION, generation);

    void DrawBranchBadge(Graphics g, int slot, int x, int y) =>
        apdat_.DrawCommon(g, x, y, AppData.RESCOM_SEB_ICON_STORE, AppData.RESCOM_IMG_ICON_STORE, slot);

    /// <summary>The little arrow that asks for select.</summary>
    void DrawGoOnMark(Graphics g, int x, int y) =>
        apdat_.DrawCommon(g, x, y, AppData.RESCOM_SEB_ARROW01, AppData.RESCOM_IMG_ARROW01, 0);

    void DrawBlinkingGoOnMark(Graphics g, int x, int y)
    {
        if (frame_ % 50 < 30) DrawGoOnMark(g, x, y);
    }
}
