using static main.AppData;

namespace form;

// The top bar: date, watch, time, weather and money. On a wide view its three plain pieces stretch.
public partial class GameForm
{
    public const int TBTYPE_ST = 0, TBTYPE_YEAR = 1, TBTYPE_WATCH = 2, TBTYPE_TIME = 3;
    public const int TBTYPE_MA = 4, TBTYPE_MONEY = 5, TBTYPE_END = 6, TBTYPE_MAX = 7;

    /// <summary>The frame after the ten digits of a set of figures: its unit or separator.</summary>
    const int MarkGlyph = 10;

    /// <summary>Where each piece lies in the bar's picture.</summary>
    static readonly (int X, int Width)[] TBDATA = [(0, 1), (1, 36), (37, 23), (60, 39), (99, 1), (100, 139), (239, 1)];

    /// <summary>The percentages of the extra width that go to the start, the middle and the end.</summary>
    static readonly int[] OVERVALUEOFF_RATE = [10, 80, 10];

    /// <summary>Everything is to be drawn again, changed or not.</summary>
    public bool flg_allDraw = true;

    /// <summary>The money's text, and what it was made from.</summary>
    string offscreenMoneyString_;
    (long Yen, int Currency, string Language) offscreenMoney_;

    /// <summary>Makes the picture that keeps the top bar, as wide as the view is now.</summary>
    public void InitOffscreen()
    {
        apdat_.imgOffScreen_?.Dispose();
        apdat_.imgOffScreen_ = Image.CreateImage(view_.GetGameWidth(), VIEW_Y, Image.Format.RGB24);
        Graphics bar = apdat_.graOffScreen_ = apdat_.imgOffScreen_.GetGraphics();
        ForgetTopBar();
        bar.FillRect(0, 0, view_.GetGameWidth(), VIEW_Y, Graphics.FUCHSIA);
        DrawTopBarPieces(bar);
    }

    /// <summary>Draws the bar and, of what it shows, either everything or only what has changed.</summary>
    public void UpdateOffscreenTopBar(Graphics g, bool allUpdate)
    {
        if (allUpdate || flg_allDraw)
        {
            DrawTopBarPieces(g);
            ForgetTopBar();
        }
        DrawDate(g, Get_drawTopBarPartsOx(TBTYPE_YEAR));
        DrawTime(g, Get_drawTopBarPartsOx(TBTYPE_TIME));
        DrawWatchFace(g, Get_drawTopBarPartsOx(TBTYPE_WATCH));

        int moneyLeft = Get_drawTopBarPartsOx(TBTYPE_MONEY);
        if (Changes(ref apdat_.offMoney_, Money)) DrawMoney(g, moneyLeft, Get_drawTopBarPartsOx(TBTYPE_END));
        if (!Changes(ref apdat_.offWeatherAlpha_, weather_alpha)) return;
        if (ChDaytime()) CopyFromBar(g, moneyLeft + 1, 3, 101, 3, 18, 18);
        else g.DrawImage(CommonImage(RESCOM_IMG_ICON_NIGHT), moneyLeft + 1, 3);
    }

    /// <summary>Where a piece begins on the screen; after the last, where the bar ends.</summary>
    public int Get_drawTopBarPartsOx(int type)
    {
        int x = 0;
        for (int piece = 0; piece < Math.Min(type, TBTYPE_MAX); piece++) x += TopBarPieceWidth(piece);
        return x;
    }

    /// <summary>Draws one piece at the width of another's place.</summary>
    public void Draw_topBarParts(Graphics g, int posType, int drawType, int dx, int dy) =>
        Draw_topBarParts2(g, drawType, dx, dy, TopBarPieceWidth(posType));

    public void Draw_topBarParts2(Graphics g, int type, int dx, int dy, int w)
    {
        (int x, int width) = TBDATA[type];

        // The plain pieces are one pixel wide, so stretching them is the same as repeating them, and cheaper.
        int drawn = type is TBTYPE_ST or TBTYPE_MA or TBTYPE_END ? Math.Max(w, width) : width;
        g.DrawScaledImage(CommonImage(RESCOM_IMG_TOP_BAR), dx, dy, drawn, VIEW_Y, x, 0, width, VIEW_Y);
    }

    /// <param name="angle">Degrees counter-clockwise from the right.</param>
    public void Draw_watch(Graphics g, int cx, int cy, double len, int angle)
    {
        (double sin, double cos) = double.SinCosPi(angle / 180.0);
        g.DrawLine(cx, cy, cx + (int)Math.Ceiling(cos * len), cy - (int)Math.Ceiling(sin * len), 1, Graphics.BLACK);
    }

    static bool Changes<T>(ref T shown, T value) where T : IEquatable<T>
    {
        bool changed = !shown.Equals(value);
        shown = value;
        return changed;
    }

    int TopBarPieceWidth(int piece)
    {
        int extra = view_.GetGameWidth() - ScreenSide;
        return piece switch
        {
            TBTYPE_ST => 1 + extra * OVERVALUEOFF_RATE[0] / 100,
            TBTYPE_MA => extra * OVERVALUEOFF_RATE[1] / 100,

            // The last piece runs past the edge, to make up for what the divisions lose.
            TBTYPE_END => 11 + extra * OVERVALUEOFF_RATE[2] / 100,
            _ => TBDATA[piece].Width,
        };
    }

    void ForgetTopBar()
    {
        apdat_.offYear_ = apdat_.offMonth_ = apdat_.offHour_ = apdat_.offSec_ = apdat_.offWeatherAlpha_ = -1;
        apdat_.offMoney_ = long.MinValue;
    }

    void DrawTopBarPieces(Graphics g)
    {
        for (int piece = 0; piece < TBTYPE_MAX; piece++)
            Draw_topBarParts(g, piece, piece, Get_drawTopBarPartsOx(piece), 0);
    }

    void CopyFromBar(Graphics g, int x, int y, int sourceX, int sourceY, int width, int height) =>
        g.DrawImage(CommonImage(RESCOM_IMG_TOP_BAR), x, y, sourceX, sourceY, width, height);

    void DrawFigures(Graphics g, int figures, int value, int right, int y) =>
        apdat_.DrawNumImage(g, figures, value, right, y, 0, Graphics.ANCHOR_RIGHT);

    void DrawDate(Graphics g, int x)
    {
        if (Changes(ref apdat_.offYear_, Year + 1))
        {
            CopyFromBar(g, x, 1, 1, 1, 36, 10);
            DrawFigures(g, RESCOM_SEB_NUMBER01, Year + 1, x + 22, 0);
            apdat_.DrawCommon(g, x + 25, 1, RESCOM_SEB_NUMBER01, RESCOM_IMG_NUMBER01, MarkGlyph);
        }
        if (Changes(ref apdat_.offMonth_, Month + 1))
        {
            CopyFromBar(g, x, 11, 1, 11, 36, 12);
            DrawFigures(g, RESCOM_SEB_NUMBER00, Month + 1, x + 22, 11);
            apdat_.DrawCommon(g, x + 24, 12, RESCOM_SEB_TOP_MONTH, RESCOM_IMG_TOP_MONTH, 0);
        }
    }

    /// <summary>The time to the nearest ten minutes.</summary>
    void DrawTime(Graphics g, int x)
    {
        (int hour, int tens) = Math.DivRem((MinuteOfDay + 5) / 10 % UnitsPerDay, UnitsPerHour);
        bool newHour = Changes(ref apdat_.offHour_, hour), newMinutes = Changes(ref apdat_.offSec_, tens * 10);
        if (newHour)
        {
            CopyFromBar(g, x + 2, 7, 62, 7, 36, 11);
            DrawFigures(g, RESCOM_SEB_NUMBER02, hour, x + 18, 8);
            apdat_.DrawCommon(g, x + 18, 8, RESCOM_SEB_NUMBER02, RESCOM_IMG_NUMBER02, MarkGlyph);
        }
        else if (newMinutes)
        {
            CopyFromBar(g, x + 22, 7, 82, 7, 17, 11);
        }
        if (!newHour && !newMinutes) return;
        DrawFigures(g, RESCOM_SEB_NUMBER02, tens, x + 30, 8);
        DrawFigures(g, RESCOM_SEB_NUMBER02, 0, x + 37, 8);
    }

    /// <summary>The hour hand moves every ten minutes.</summary>
    void DrawWatchFace(Graphics g, int x)
    {
        CopyFromBar(g, x + 1, 2, 38, 2, 22, 20);
        Draw_watch(g, x + 11, 12, 7, (450 - 6 * (MinuteOfDay % 60)) % 360);
        Draw_watch(g, x + 11, 12, 5, (450 - 5 * (MinuteOfDay % 720 / 10)) % 360);
    }

    void DrawMoney(Graphics g, int left, int right)
    {
        if (Changes(ref offscreenMoney_, (Money, apdat_.sysSave_.ints[SYSSAVEI_CURRENCY], Language.GetLanguageCode())))
            offscreenMoneyString_ = YEN("円", Money);

        CopyFromBar(g, left + 24, 3, 124, 3, 93, 15);
        CopyFromBar(g, left + 117, 3, 124, 3, right - left - 122, 15);
        g.SetColor(Money < 0 ? Graphics.RED : Graphics.GetColorOfRGB(20, 29, 49));
        g.DrawString(offscreenMoneyString_, right - 5, 6, Graphics.ANCHOR_RIGHT);
    }
}
