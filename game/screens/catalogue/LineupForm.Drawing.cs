/*
 * Paints the catalogue and registers its touch areas in the same pass, so whatever is drawn and
 * touched follows from the same state. Draw dims the view, sets up the shrunken coordinates and
 * hands over to Render, which paints the window, up to SHOW_MAX entries, the footer and, in
 * STATE_DIALOG, the confirmation on top. The pictures come from the static arrays that Load fills
 * together with lineup_, so nothing here may run while lineup_ is null. The selection, scroll
 * position and animation counts are only read here; the form's update moves them.
 */
namespace form;

// The catalogue is laid out on 320 by 320 and shrunk to the game's 240.
public partial class LineupForm
{
    const int LayoutSize = 320;
    const int Centred = Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE;

    /// <summary>The width that each picture was designed at; source rectangles are given in these units.</summary>
    static readonly int[] IMAGE_WIDTH = [320, 512];

    static readonly int[] drawVerticalScroll_tmp = new int[2];

    /// <summary>Which of their two pictures the cursor and the arrows show.</summary>
    int Blink => animFrame1_ / (BlinkCycle / 2);

    /// <summary>Under the confirmation, the list's controls are drawn but take no touch.</summary>
    int ListTouchFlags => state_ == STATE_DIALOG ? TouchOption.FLAG_CANCEL_COMPONENT : 0;

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        if (lineup_ == null) return;

        int width = view_.GetGameWidth(), height = view_.GetGameHeight();
        g.SetColor(0, 0, 0, 128);
        g.FillRect(0, 0, width, height);

        // Touch areas take the origin at its full size, but pictures shrink it by a quarter, which the matrix makes up.
        int left = (width - 240) / 2, top = (height - 240) / 2;
        float viewScale = g.GetScale();
        g.PushFont();
        g.PushOrigin(left, top);
        g.Scale(viewScale * 240 / LayoutSize);
        // A left of 30 would land at 22.5 once shrunk to three quarters; a third of it, 10,
        // shrinks to the missing 7.5.
        g.PushMatrix(Matrix.TranslateTemporary(left / 3f, top / 3f));
        try
        {
            Render(g);
        }
        finally
        {
            // Undone in reverse order, and even when Render throws, so that later drawing does not
            // inherit the catalogue's scale, origin or font.
            g.PopMatrix();
            g.Scale(viewScale);
            g.PopOrigin();
            g.PopFont();
        }
    }

    /// <summary>
    /// Expects a loaded catalogue and the 320-unit coordinates that Draw sets up. The order
    /// matters: the confirmation comes last so that it covers the list and footer.
    /// </summary>
    public void Render(Graphics g)
    {
        DrawImage(g, IMG_WND, 0, 0, 0, 0, LayoutSize, LayoutSize);
        g.SetColor(27, 158, 250);
        DrawCentredLine(g, "トベルニュース", 16, 14);

        ChangeFontSize(g, Font.SIZE_SMALL);
        g.SetColor(Graphics.WHITE);
        for (int row = 0; row < SHOW_MAX && scroll_ + row < lineup_.Length; row++) DrawEntry(g, row);

        var list = TouchOption.Create([lineup_.Length, SHOW_MAX, GameView.VALUE_SELECT], ListTouchFlags);
        GameView.AddTouch(g, GameView.ID_VSCROLLBAR3, 293, 52, 8, 218, GameView.VALUE_SCROLL, list);

        DrawFooter(g);
        if (state_ == STATE_DIALOG) DrawConfirmation(g);
    }

    public static void DrawImage(Graphics g, int imgId, int dx, int dy, int sx, int sy, int width, int height) =>
        DrawScaledImage(g, imgId, dx, dy, width, height, sx, sy, width, height);

    /// <summary>
    /// The destination is in layout units, while the source is multiplied by the picture's density.
    /// A parts picture 1024 wide has density 2, so a source x of 145 reads from pixel 290. The
    /// added 0.1 keeps a product that falls just short of a whole number from being cut to the one
    /// below.
    /// </summary>
    public static void DrawScaledImage(
        Graphics g, int imgId, int dx, int dy, int width, int height, int sx, int sy, int swidth, int sheight)
    {
        Image picture = images_[imgId];
        double density = (double)picture.GetWidth() / IMAGE_WIDTH[imgId];
        g.DrawScaledImage(picture, dx, dy, width, height, Pixels(sx), Pixels(sy), Pixels(swidth), Pixels(sheight));

        int Pixels(int designed) => (int)(0.1 + density * designed);
    }

    public static void DrawIcon(Graphics g, int x, int y, int icon) => g.DrawImage(icons_[icon], x, y);

    /// <summary>Draws a scroll bar's thumb, 12 wide whatever <paramref name="w"/> says.</summary>
    /// <returns>Its top and length, in an array that the next call overwrites; null when it has no length.</returns>
    public static int[] DrawVerticalScroll(
        Graphics g, int x, int y, int w, int h, int value, int maximum, int largeChange, bool touch)
    {
        // At least one step, so the divisions hold for an empty list, and a page longer than the
        // list fills the track. With h 218, value 2, maximum 9 and largeChange 3 there are 10
        // steps: the thumb starts 43 below y and is 65 long.
        int steps = Math.Max(Math.Max(maximum + 1, largeChange), 1);
        int top = y + h * value / steps;
        int length = Math.Min(h * largeChange / steps, y + h - top);
        if (length < 1) return null;

        int source = touch ? 191 : 145;
        // The two-unit ends keep their size; only the middle stretches with the length.
        DrawImage(g, IMG_PRT, x - 2, top, 1, source, 12, 2);
        DrawScaledImage(g, IMG_PRT, x - 2, top + 1, 12, length - 2, 1, source + 1, 12, 43);
        DrawImage(g, IMG_PRT, x - 2, top + length - 2, 1, source + 43, 12, 2);

        (drawVerticalScroll_tmp[0], drawVerticalScroll_tmp[1]) = (top, length);
        return drawVerticalScroll_tmp;
    }

    void DrawEntry(Graphics g, int row)
    {
        // Rows are 73 apart and 70 high, so the three tops are 53, 126 and 199.
        int index = scroll_ + row, top = 53 + 73 * row;
        DrawImage(g, IMG_PRT, 33, top, 1, index == focus_ ? 1 : 74, 254, 70);
        if (index == focus_)
        {
            DrawImage(g, IMG_PRT, 110, top + 47, 299 + 21 * Blink, 26, 20, 22);
            DrawImage(g, IMG_PRT, 252, top + 45, 280 + 30 * Blink, 1, 29, 24);
        }

        TouchOption reach = TouchOption.Create(ListTouchFlags).Margin(120, -10, 3, 3);
        GameView.AddTouch(g, GameView.ID_SLIST, 33, top, 254, 70, GameView.VALUE_SELECT | index, reach);

        DrawIcon(g, 42, top + 8, lineup_[index].icon_);
        TextLayout.Draw(g, lineup_[index].explain_, 117, 73 + 74 * row, 156, 30, Graphics.WHITE, 6, Centred);
    }

    void DrawFooter(Graphics g)
    {
        // An entry with ACTION_NONE gets neither line, in step with UpdateList, which ignores the
        // select key on it.
        g.SetColor(Graphics.WHITE);
        if (Focused.action_ == ACTION_DOWNLOAD) DrawCentredLine(g, "アプリ紹介ページに飛びます", 14, 291);
        if (Focused.action_ == ACTION_SITE) DrawCentredLine(g, "トベルパークに飛びます", 14, 291);

        DrawImage(g, IMG_PRT, 13, 290, 341 + 40 * Blink, 1, 38, 30);
        DrawImage(g, IMG_PRT, 272, 290, 420 + 36 * Blink, 1, 35, 30);
    }

    void DrawConfirmation(Graphics g)
    {
        DrawScaledImage(g, IMG_PRT, 0, 103, LayoutSize, 128, 258, 2, 20, 128);
        DrawButton(g, grown: 0);
        // Matches the button at rest, so the pulse never changes the touch area.
        GameView.AddTouch(g, GameView.ID_DLGCMD, 96, 193, 127, 28);
        if (!view_.touch_) DrawButtonPulse(g);

        g.SetColor(Graphics.WHITE);
        DrawCentredLine(g, Focused.action_ == ACTION_SITE ? "トベルパークへ接続します" : "アプリ紹介ページへ接続します", 16, 142);
        DrawCentredLine(g, "サイトへ行く", 16, 199);

        DrawImage(g, IMG_PRT, 8, 194, 280 + 32 * Blink, 49, 31, 32);
        // Steps through its two pictures in the opposite order to the left one: 376 then 344,
        // against 280 then 312.
        DrawImage(g, IMG_PRT, 280, 194, 376 - 32 * Blink, 49, 31, 32);
    }

    void DrawButtonPulse(Graphics g)
    {
        // Runs from 0 to 15, holding each size for two counts. The two strengths always add up to
        // 255: at count 20 the size is 10 and they are 72 and 183.
        int grown = animFrame2_ / 2 % 16;
        g.SetRenderMode(Graphics.OP_ADD, 192 - 12 * grown, 63 + 12 * grown);
        DrawButton(g, grown);
        g.SetRenderMode();
    }

    /// <summary>
    /// Grows about the button's centre: 10 gives 147 by 38 at 86, 188, against 127 by 28 at 96,
    /// 193.
    /// </summary>
    static void DrawButton(Graphics g, int grown) =>
        DrawScaledImage(g, IMG_PRT, 96 - grown, 193 - grown / 2, 127 + 2 * grown, 28 + grown, 147, 175, 127, 28);

    /// <summary>
    /// Uses the caller's colour and leaves the font size changed; Draw's PushFont and PopFont keep
    /// that from spreading.
    /// </summary>
    static void DrawCentredLine(Graphics g, string text, int fontSize, int y)
    {
        ChangeFontSize(g, fontSize);
        g.DrawString(text, LayoutSize / 2, y, Graphics.ANCHOR_CENTER);
    }
}
