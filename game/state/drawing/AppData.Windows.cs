namespace main;

// The frames that every screen is built from: windows, boxes and rounded rectangles.
public partial class AppData
{
    const int ScreenCentre = 120;
    const int TitleBandHeight = 17;

    /// <summary>A window in the middle of the view, moved down by GTop and OY, with the title T_S or none.</summary>
    public void DrawWindow(Graphics g, int GWidth, int GHeight, int GTop, string T_S, int OY = 0)
    {
        int left = ScreenCentre - GWidth / 2;
        int top = ScreenCentre + GameForm.VIEW_Y / 2 + GTop + OY - GHeight / 2;

        g.SetColor(255, 235, 207);
        g.FillRect(left, top, GWidth, GHeight);
        g.SetColor(199, 146, 105);
        g.DrawRect(left - 1, top - 2, GWidth + 1, GHeight + 2);
        g.SetColor(239, 239, 221);
        g.DrawRect(left, top - 1, GWidth - 1, GHeight);

        // After a failed boot the support screen has to do without pictures.
        g.SetColor(192, 88, 64);
        if (resCom_ == null) g.FillRect(left + 1, top, GWidth - 2, TitleBandHeight);
        else g.DrawImage(resCom_.img[RESCOM_IMG_WND_BAR], left + 1, top, left + 1, 0, GWidth - 2, TitleBandHeight);
        g.SetColor(SubForm.SC_WINDOW_TITLE);
        if (T_S != null) DrawCentred(g, T_S, top + 2);
    }

    /// <summary>The white panel inside a window. Like the window it lies lower by half the top bar.</summary>
    public void DrawBox(Graphics g, int BoxX1, int BoxY1, int BoxX2, int BoxY2, int OY = 0)
    {
        int width = BoxX2 - BoxX1;
        int height = BoxY2 - BoxY1;
        int top = BoxY1 + OY + GameForm.VIEW_Y / 2;

        g.SetColor(255, 255, 255);
        g.FillRect(BoxX1, top, width, height);
        g.SetColor(232, 187, 161);
        g.DrawRect(BoxX1, top, width - 1, height - 1);
        g.SetColor(242, 221, 225);
        g.DrawRect(BoxX1 + 1, top + 1, width - 3, height - 3);
        g.SetColor(255, 255, 255);
        g.DrawRect(BoxX1 + 2, top + 2, width - 5, height - 5);
        if (resCom_ == null) return;

        Seb corners = resCom_.seb[RESCOM_SEB_WNDCORNER];
        corners.DrawFrame(g, BoxX1, top, resCom_.img, 0, EveryLayer);
        corners.DrawFrame(g, BoxX2, top, resCom_.img, 1, EveryLayer);
        corners.DrawFrame(g, BoxX2, top + height, resCom_.img, 2, EveryLayer);
        corners.DrawFrame(g, BoxX1, top + height, resCom_.img, 3, EveryLayer);
    }

    public void DrawArcRect(Graphics g, int x, int y, int w, int h, int r)
    {
        g.DrawLine(x, y + r, x, y + h - r);
        g.DrawLine(x + w, y + r, x + w, y + h - r);
        g.DrawLine(x + r, y, x + w - r, y);
        g.DrawLine(x + r, y + h, x + w - r, y + h);

        int d = 2 * r;
        g.DrawArc(x, y, d, d, 90, 90);
        g.DrawArc(x, y + h - d, d, d, 180, 90);
        g.DrawArc(x + w - d, y, d, d, 0, 90);
        g.DrawArc(x + w - d, y + h - d, d, d, 270, 90);
    }

    public void FillArcRect(Graphics g, int x, int y, int w, int h, int r)
    {
        int d = 2 * r;
        g.FillRect(x, y + r, r, h - d);
        g.FillRect(x + w - r, y + r, r, h - d);
        g.FillRect(x + r, y, w - d, r);
        g.FillRect(x + r, y + h - r, w - d, r);
        g.FillRect(x + r, y + r, w - d, h - d);

        g.FillArc(x, y, d, d, 90, 90);
        g.FillArc(x, y + h - d, d, d, 180, 90);
        g.FillArc(x + w - d, y, d, d, 0, 90);
        g.FillArc(x + w - d, y + h - d, d, d, 270, 90);
    }

    /// <summary>A rounded rectangle with a face in the first colour and a frame in the second.</summary>
    public void DrawFillArcRect(
        Graphics g, int x, int y, int w, int h, int r, int r0, int g0, int b0, int r1, int g1, int b1)
    {
        g.SetColor(r0, g0, b0);
        FillArcRect(g, x + 1, y + 1, w - 2, h - 2, r);
        g.SetColor(r1, g1, b1);
        DrawArcRect(g, x, y, w - 1, h - 1, r);
    }

    /// <param name="colors">Red, green and blue of the frame, the face, the lit edges and the shaded edges.</param>
    public void Draw3DBox(Graphics g, int offset_x, int offset_y, int width, int height, int[][] colors)
    {
        int left = offset_x + 1;
        int top = offset_y + 1;
        int right = offset_x + width - 2;
        int bottom = offset_y + height - 2;

        Use(colors[0]);
        g.DrawRect(offset_x, offset_y, width - 1, height - 1);
        Use(colors[2]);
        g.DrawLine(left, top, right, top);
        g.DrawLine(left, top + 1, left, bottom - 1);
        Use(colors[3]);
        g.DrawLine(left, bottom, right, bottom);
        g.DrawLine(right, top + 1, right, bottom - 1);
        Use(colors[1]);
        g.FillRect(left + 1, top + 1, width - 4, height - 4);

        void Use(int[] rgb) => g.SetColor(rgb[0], rgb[1], rgb[2]);
    }

    static void DrawCentred(Graphics g, string text, int y) =>
        g.DrawString(text, ScreenCentre - g.StringWidth(text) / 2, y);
}
